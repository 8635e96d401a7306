/*
 * Builds the race result as three goals on the left and a table of drivers on the right. The goals
 * go to a RacingLevelSuccess, while the table is returned as a RaceTable with the node of its
 * rows, for the caller to use. The highlight, medals and place badges are shared with the cup
 * standings.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The result of a race: the places that earn stars, beside the table of drivers.</summary>
internal static class RaceResults
{
    /// <summary>
    /// Also sets the number of rows in the cup standings, so a change here reaches both screens.
    /// </summary>
    public const int Drivers = 4;

    private const float RowHeight = 40;

    public static Element Build(ResultScreenParts shared, out RaceTable table, out Node rows)
    {
        // Three parallel arrays in which index 0 is first place. The loop fills all of them before
        // the table is made.
        var names = new Label[Drivers];
        var times = new Label[Drivers];
        var highlights = new Animator[Drivers];
        var list = Column().Gap(5).Grow().AsNode(out rows);
        for (var row = 0; row < Drivers; row++)
        {
            // Declared inside the loop so that each row's clips fade their own background.
            var highlight = PlayerHighlight();
            list.With(
                ListRow(
                        highlight,
                        PlaceBadge(row + 1),
                        PlayerName("", 24).Align(Anchor.Left).Grow().As(out names[row]),
                        Number("", 24).As(out times[row])
                    )
                    .Height(RowHeight)
                    .Animated(
                        out highlights[row],
                        _ =>
                            [new Clip("plain").Fade(highlight, (0, 0)), new Clip("highlighted").Fade(highlight, (0, 1))]
                    )
            );
            // Both values need a rule, or a row once highlighted could not go back to plain.
            highlights[row].When("isHighlighted", true, "highlighted").When("isHighlighted", false, "plain");
        }
        table = new RaceTable
        {
            driverNameTexts = names,
            driverFinishTimeTexts = times,
            racingPositionAnimators1stTo4th = highlights,
        };

        var goals = Column(
                Goal(3, "Top three", out var third),
                Goal(2, "Top two", out var second),
                Goal(1, "Winner", out var first)
            )
            .Gap(8);
        // The animators run from third to first place, as the component's field expects, so index
        // 0 is the "Top three" goal.
        return Row(goals, list)
            .Named("Race")
            .Gap(18)
            .FillWidth()
            .Add(
                new RacingLevelSuccess { Shared = shared, RaceFinishPositionAnimators3rdTo1st = [third, second, first] }
            );
    }

    /// <summary>The background of the player's own row.</summary>
    public static Element PlayerHighlight() => Box(UiColor.Blue, 14).Shaded().Outlined(2.5f, UiColor.Ice).Fill();

    /// <summary>
    /// Places count from 1. Places 1 to 3 have a medal and 4 gives null, which callers must allow
    /// for.
    /// </summary>
    public static Sprite? MedalOf(int place) => place <= 3 ? Art.Medal(place) : null;

    /// <summary>
    /// The number is written over the medal, so fourth place can still be read without one.
    /// </summary>
    public static Element PlaceBadge(int place) => Image(MedalOf(place), 36).With(Heading($"{place}", 21));

    private static Element Goal(int place, string caption, out Animator animator) =>
        ListRow(Image(Art.Trophy(place), 40), Heading(caption, 22))
            .Align(Anchor.Left)
            .Size(190, 53)
            .Judged(32, out animator);
}
