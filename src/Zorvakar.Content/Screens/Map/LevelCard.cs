/*
 * Builds the wide card that describes the chosen level: name, difficulty, gems and keys on the
 * left, three objectives on the right, and a tag naming a required car at the top corner. Build
 * returns the card for placing and passes out a LevelInfoUI that refers to its labels, which the
 * level map gives to its selection handler.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The card under the map that describes the selected level.</summary>
internal static class LevelCard
{
    /// <summary>
    /// The level map also uses this to centre the road and its dark band and to line up the offer
    /// badge, so a change here moves those too.
    /// </summary>
    public const float Height = 140;

    /// <summary>
    /// Less the side padding of 24 and 18, this leaves 708 for the summary of 380 and the
    /// objectives of 312, with 16 to spare between them.
    /// </summary>
    private const float Width = 750;
    private const float SummaryWidth = 380;

    public static Element Build(out LevelInfoUI info)
    {
        var summary = Column(
            Title("", 32).Tagged().Size(SummaryWidth, 52).Align(Anchor.Left).As(out Label name),
            Row(
                    Chip(Image(null, 34).As(out Picture gauge), Heading("", 24).As(out Label difficulty)),
                    Chip(Image(Art.Gem, 30), Heading("", 24).As(out Label gems)),
                    Chip(Image(Art.Key, 30), Heading("", 24).As(out Label keys)).AsNode(out var keyChip)
                )
                .Gap(8)
        );
        // Three rows of 29, two gaps of 2 and padding of 7 above and below come to 105, which fits
        // the 131 that the card's bottom padding leaves.
        var objectives = new[] { Objective(), Objective(), Objective() };
        var card = Row(
                Slab(UiColor.Panel, 26),
                summary.Gap(4).Align(Anchor.Left),
                Well(objectives).Gap(2).Pad(12, 7).Width(312)
            )
            .With(
                Row(Icon("car-profile", 28), Heading("", 22).As(out Label car), Heading("only", 22))
                    .Gap(6)
                    .Pad(14, 3)
                    .Backed(UiColor.Orange, 12)
                    .Outlined()
                    .At(Anchor.TopLeft, 24, 24)
                    .AsNode(out var oneCar)
            )
            .Named("Level card")
            .Size(Width, Height)
            .Pad(new Insets(24, 0, 18, 9))
            .Animated(out var animator, node => [new Clip("appear").Slide(node, new Vector2(0, -18))]);
        // The check marks are found by the name "Done" that Objective gives them, so the two must
        // be changed together. The "!" only quiets the compiler and does not guard against a
        // missing mark.
        info = new LevelInfoUI
        {
            levelDifficultyIconHandlerSO = LevelIcons.Difficulties,
            chosenLevelNameText = name,
            difficultyLevelText = difficulty,
            difficultyLevelIcon = gauge,
            levelInfoCornerAnimator = animator,
            levelObjectiveFinishedGOs = Array.ConvertAll(objectives, line => line.Node.FindNamed("Done")!),
            levelObjectiveTexts = Array.ConvertAll(objectives, line => line.Find<Label>()),
            secretsFoundText = keys,
            secretsFoundParent = keyChip,
            gemsRewardText = gems,
            specificCarRequiredInfo = new(oneCar, car),
        };
        return card;
    }

    private static Element Chip(params IEnumerable<Element> children) =>
        Row(children).Gap(6).Pad(new Insets(8, 0, 14, 0)).Height(44).Backed(UiColor.Ink.WithAlpha(0.45f), Round);

    private static Element Objective() =>
        Row(
                Image(Art.Star, 27),
                Text("", 22).Grow().Align(Anchor.Left),
                Icon("check", 22).Tint(UiColor.Good).Named("Done")
            )
            .Gap(8)
            .FillWidth()
            .Height(29);
}
