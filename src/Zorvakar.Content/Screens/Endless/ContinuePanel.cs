/*
 * Builds the dialog offered after a death: a countdown ring, two lines of text and four buttons. A
 * UiWindow holds the texts and buttons, and an EndlessModePurgatory holds that window together
 * with the timer; both sit on the dialog. The clicks are joined to the offer last, because the
 * buttons are made before it exists.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The offer of another life after a death in the endless mode.</summary>
internal static class ContinuePanel
{
    /// <summary>Under the store, which opens over it for a player who is short of gems.</summary>
    private const int SortOrder = SortOrders.Game + 1;

    public static Element Build()
    {
        // The gold disc is inset by 7 on each side, which makes it 136 across, and the panel disc
        // of 108 covers its middle. A gold band 14 wide is left to show the time.
        var ring = Disc(UiColor.Ink, 150)
            .With(
                Box(UiColor.Gold, Round).Shaded(new Color(1, 0.7f, 0.5f)).Fill(7).As(out Picture sweep),
                Disc(UiColor.Panel, 108).Shaded(),
                Number("", 60).As(out Label seconds)
            );
        sweep.FillDirection = FillDirection.Clockwise;
        // The ring is not made by Bar, so it gets a Slider of its own, which drives the clockwise
        // fill of the gold disc.
        var timer = ring.Node.Add(new Slider { Bar = sweep });

        // The empty, hidden picture is there to give UiWindow a headerIcon, while the ring takes
        // its place on screen. WATCH, CONTINUE and the price button share Enter, so the key is
        // unambiguous only while one of them is active.
        var dialog = Dialog(
            "Respawn?",
            600,
            Row(
                    Image(null, 0).As(out Picture picture).Hidden(),
                    Frame(150, 150, Sunburst(270, UiColor.Gold.WithAlpha(0.4f)), ring)
                )
                .Pad(0, 6),
            Heading("", 32).As(out Label subtitle),
            Heading("", 32).As(out Label body),
            Caption("You keep your score, and start a new mission.", 22),
            Row(
                TextButton("GIVE UP", UiColor.Red, "flag-checkered")
                    .Keys(Key.Escape)
                    .WithClickSound()
                    .As(out Button giveUp),
                TextButton("WATCH", UiColor.Green, "film-slate", 250)
                    .Keys(Key.Enter)
                    .WithClickSound()
                    .As(out Button watch),
                TextButton("CONTINUE", UiColor.Green, "play", 250).Keys(Key.Enter).As(out Button goOn),
                PriceButton(out var buy).Keys(Key.Enter)
            )
        );
        var window = new UiWindow
        {
            headerIcon = picture,
            headerText = dialog.Find<Label>(),
            subTitleText = subtitle,
            defaultTextBody = body,
            buyButton = buy,
            buttonAgree = watch,
            middleButton = goOn,
            leftButton = giveUp,
        };
        var offer = new EndlessModePurgatory
        {
            timerText = seconds,
            timerSlider = timer,
            uiWindow = window,
        };
        giveUp.OnClick.Add(offer.GoToLevelEndingScreen);
        watch.OnClick.Add(offer.OnWatchRewardedAdClicked);
        goOn.OnClick.Add(offer.CheckIfAdSuccessfulAndClosed);
        return dialog.Named("Endless continue").OnLayer(SortOrder).Add(window).Add(offer);
    }
}
