/*
 * Builds two panels for event races: the result, with winner and loser side by side, and the offer
 * to go on from a checkpoint after a crash. Each public method lays out the elements and adds to
 * them an object with the rules, EventFinishedUI or EventCheckpointUI, whose methods the buttons
 * call. Racer makes one side of the result and serves for both winner and loser, which differ in
 * color and prize.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The in-game display's panels for event races. Both start hidden.</summary>
public static class EventPanels
{
    public static Element Result()
    {
        // Assigned only after the panel is built, because it takes the panel's parts. The buttons
        // therefore reach it through lambdas, which read the variable at the click.
        EventFinishedUI result = null!;
        var won = Title("YOU WIN!", 72).StampsIn(0.15f);
        var lost = Heading("NOT THIS TIME", 60);
        // Holds both headings, won and lost, at once; the lists given to EventFinishedUI below
        // tell which belongs to which outcome. The title is left empty for the level's name. The
        // loser has no prize, but Racer places whatever it gets, so an empty frame of no size
        // stands there.
        var panel = TitledPanel(
                "",
                860,
                won,
                lost,
                Text("", 28).As(out Label reason),
                Row(
                        Racer(
                            UiColor.Orange,
                            Image(Art.Trophy(1), 70),
                            out var winner,
                            out var winnerTime,
                            out var lead
                        ),
                        Heading("VS", 40),
                        Racer(UiColor.Grey, Frame(0, 0), out var loser, out var loserTime, out var lag)
                    )
                    .Gap(18),
                Row(
                    IconButton("house", UiColor.Blue, 70)
                        .Named("Exit")
                        .Keys(Key.Escape)
                        .OnClick(() => result.OnExitButtonPressed()),
                    PushButton(UiColor.Orange, 250, 70, Row(Heading("RETRY", 30), Amount(Art.Gem, "1", 26)))
                        .Named("RETRY")
                        .Keys(Key.R)
                        .OnClick(() => result.OnRetryButtonPressed()),
                    TextButton("CONTINUE", UiColor.Green, "play", 270)
                        .Keys(Key.Enter)
                        .OnClick(() => result.OnContinueButtonPressed())
                )
            )
            .At(Anchor.Center, 0, -16)
            .PopsIn();
        // The colors belong to the sides, not to the player: the winner's difference is good and
        // the loser's bad, whoever won.
        lead.Color = UiColor.Good;
        lag.Color = UiColor.Bad;
        // TitledPanel hands out no label for its title, so Find looks it up in the panel. This
        // counts on the title being found before the other labels; a label placed ahead of it
        // could receive the level's name instead.
        result = new EventFinishedUI
        {
            UI = panel,
            LevelNameText = panel.Find<Label>(),
            Winner = winner,
            Loser = loser,
            WinnerTimeText = winnerTime,
            WinnerDeltaTimeText = lead,
            LoserTimeText = loserTime,
            LoserDeltaTimeText = lag,
            activeOnlyAfterWin = [won, lead.Node],
            activeOnlyAfterLoss = [lost, lag.Node],
            LossReasonText = reason,
        };
        // The rules are added to the backdrop and not to the panel they hold as UI, so turning
        // that panel off does not turn off the node they are on.
        return Backdrop(panel).Named("Event result").Add(result);
    }

    public static Element CheckpointOffer()
    {
        // Needs nothing from the dialog, so it can be made first and its methods passed to the
        // buttons directly, without the lambdas that Result needs.
        var offer = new EventCheckpointUI();
        return Dialog(
                "Crashed!",
                620,
                Icon("flag-pennant", 72).Tint(UiColor.Gold),
                Paragraph("Go on from your last checkpoint?", 26),
                Row(
                    TextButton("GIVE UP", UiColor.Red).Keys(Key.Escape).WithClickSound().OnClick(offer.Abort),
                    TextButton("CHECKPOINT", UiColor.Green, "flag-pennant", 280)
                        .Keys(Key.Enter)
                        .OnClick(offer.Checkpoint)
                )
            )
            .Add(offer);
    }

    /// <summary>
    /// The view bundles name, flag and car, while the two time labels come out separately, because
    /// EventFinishedUI takes them as separate members.
    /// </summary>
    private static Element Racer(Color color, Element prize, out EventRacerView view, out Label time, out Label delta)
    {
        var card = Card(
                color,
                350,
                290,
                Frame(300, 150, Glow(Color.White.WithAlpha(0.6f), 280), Image(null, 260, 195).As(out Picture car)),
                Row(FlagImage().As(out Picture flag), PlayerName("", 28).As(out Label name)).Gap(10).Width(310),
                Row(Number("", 38).As(out time), Number("", 26).As(out delta)).Size(310, 52).Backed(UiColor.Glass),
                prize.At(Anchor.TopLeft, 6, -8)
            )
            .Gap(6);
        view = new EventRacerView(name, flag, car);
        return card;
    }
}
