/*
 * Builds the summary of the current level and hands its labels and icons to a CurrentLevelInfoUI,
 * which is attached to the same element. The texts start empty here. Three arrays of equal length
 * hold the objective lines, the earned stars and the unearned stars, and one index means the same
 * objective in all of them.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>What the paused run says of its level: the number, the name, a line for each star and the keys found.</summary>
internal static class LevelBrief
{
    private const float LineHeight = 28;
    private const float StarSize = 24;

    public static Element Build()
    {
        // Each call makes a separate label. The count must match the two star arrays below, since
        // Zip stops at the shorter one and would drop a star without an error.
        var lines = new[] { Line(), Line(), Line() };
        var earned = new[]
        {
            StarIcon(StarSize, isEarned: true),
            StarIcon(StarSize, isEarned: true),
            StarIcon(StarSize, isEarned: true),
        };
        var unearned = new[] { StarIcon(StarSize), StarIcon(StarSize), StarIcon(StarSize) };
        // Each pair of stars shares one frame as high as a text line. With the same gap of 2 in
        // both columns, row i starts at i * 30, so the third star and the third line both start at
        // 60.
        var stars = Column(earned.Zip(unearned, (on, off) => Frame(StarSize, LineHeight, on, off))).Gap(2);
        var brief = Well(
                Row(
                        Title("", 30).As(out Label number),
                        Heading("", 24).Grow().Align(Anchor.Left).As(out Label name),
                        Row(Image(Art.Key, 26), Heading("", 22).As(out Label keys)).Gap(4).AsNode(out var keyChip)
                    )
                    .Gap(10)
                    .FillWidth(),
                Row(stars.AsNode(out var starColumn), Column(lines).Gap(2).Grow()).Gap(8).FillWidth()
            )
            .Named("Level brief")
            .Gap(6);
        // This comes after the layout because the out variables it uses are set while the layout
        // is built.
        return brief.Add(
            new CurrentLevelInfoUI
            {
                endlessChallengeDataSO = EndlessTexts.Data,
                levelNumberText = number,
                levelNameText = name,
                levelObjectiveTexts = Array.ConvertAll(lines, line => line.Find<Label>()),
                levelObjectiveFinishedGOs = Array.ConvertAll(earned, star => star.Node),
                levelObjectiveNotFinishedGOs = Array.ConvertAll(unearned, star => star.Node),
                keysFoundText = keys,
                keysFoundParent = keyChip,
                additionalTextParent = starColumn,
            }
        );
    }

    private static Element Line() => Text("", 20).Align(Anchor.Left).FillWidth().Height(LineHeight);
}
