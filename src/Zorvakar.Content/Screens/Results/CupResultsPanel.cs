/*
 * Lays out the standings of a cup as a heading line, one row per driver and a victory banner, and
 * ties them to a CupLevelSuccess. Each row carries its own CupDriverInfoUI, which Build finds
 * again to hand over the rows in order of place. The texts start empty and are filled through
 * those components.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The standings of a cup.</summary>
internal static class CupResultsPanel
{
    /// <summary>
    /// Least number of round cells in a row. It also keeps Max from failing should there be no
    /// cups.
    /// </summary>
    private const int FewestColumns = 3;
    private const float RoundWidth = 58;
    /// <summary>
    /// Shared by the heading and the cells below it, so that the totals stand under their caption.
    /// </summary>
    private const float TotalWidth = 70;

    public static Element Build(ResultScreenParts shared)
    {
        // The list is needed because the rows are used twice, in the column and in the search for
        // their components. A lazy sequence would build a second set that is not on the screen.
        var rows = Enumerable.Range(1, RaceResults.Drivers).Select(DriverRow).ToList();
        var victory = Row(Frame(76, 76, Sunburst(120), Image(Art.Trophy(1), 76)), Title("You won the cup!", 44))
            .StampsIn();
        var heads = Row(Spacer(), Caption("Points by round"), Caption("Total").Width(TotalWidth))
            .Gap(12)
            .Pad(14, 0)
            .FillWidth();
        return Column([heads, .. rows, victory])
            .Named("Cup")
            .Gap(7)
            .FillWidth()
            .Add(
                new CupLevelSuccess
                {
                    Shared = shared,
                    cupDriverInfoUIs = [.. rows.Select(row => row.Find<CupDriverInfoUI>())],
                    wholeCupVictoryParent = victory,
                }
            );
    }

    private static Element DriverRow(int place)
    {
        // Each row gets as many cells as the longest cup has levels, but at least 3: cups of 4 and
        // 5 levels give 5 cells, cups of 2 give 3. The list is kept for the same reason as the
        // rows, since the cells are laid out and also searched for their labels.
        var rounds = Enumerable
            .Range(0, Cups.All.Select(cup => cup.levelIDsInCup.Length).Append(FewestColumns).Max())
            .Select(_ => Heading("", 21).Width(RoundWidth))
            .ToList();
        // The row carries both the player's and the opponent's icon, and the two visibility lists
        // below tell them apart. It rests at full scale; the reveal squeezes its height to 0.02 by
        // 0.18 and brings it back by 0.42.
        var row = ListRow(
                RaceResults.PlayerHighlight().AsNode(out var highlight),
                RaceResults.PlaceBadge(place).As(out Picture medal),
                Icon("user", 22).AsNode(out var playerIcon),
                Icon("car-profile", 22).Tint(UiColor.Muted).AsNode(out var opponentIcon),
                PlayerName("").Align(Anchor.Left).Grow().As(out Label name),
                Disc(UiColor.Red, 34).With(Icon("skull", 20)).AsNode(out var crashed),
                Row(rounds).Gap(2),
                Title("", 32).Width(TotalWidth).As(out Label total)
            )
            .Height(52)
            .Animated(
                out var turn,
                node => [new Clip("rest").Scale(node, (0, 1)), TurnOver(node)],
                AnimationTime.Scaled
            );
        // positionSprites is indexed from 0 for first place, and its fourth item is null because
        // MedalOf has medals for three places only.
        return row.Add(
            new CupDriverInfoUI
            {
                driverNameText = name,
                pointsTotalText = total,
                pointsFromRounds = [.. rounds.Select(round => round.Find<Label>())],
                activeRoundTextColorSO = new(UiColor.Good),
                inactiveRoundTextColorSO = new(UiColor.Muted),
                positionImage = medal,
                positionSprites = [.. Enumerable.Range(1, RaceResults.Drivers).Select(RaceResults.MedalOf)],
                disqualifiedParent = crashed,
                visibleIfIsPlayer = [highlight, playerIcon],
                visibleIfINotPlayer = [opponentIcon],
                totalPointsRevealAnimation = turn,
            }
        );
    }

    /// <summary>The row is edge-on at the moment when it is filled anew.</summary>
    private static Clip TurnOver(Node row) =>
        new Clip("reveal").Stretch(
            row,
            (0, Vector3.One),
            (0.18f, new Vector3(1, 0.02f, 1), Ease.EaseInQuad),
            (0.42f, Vector3.One, Ease.EaseOutBack)
        );
}
