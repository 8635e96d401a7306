/*
 * Builds the layer shown during a run: counters at the top left, progress at the top, restart and
 * pause at the top right, then the challenges, pedals and countdown. The constructor fills the
 * fields while it builds the tree, and RunDisplay hands them to GameUI, which gets the nodes to
 * switch and the labels to write. The layer itself starts hidden, as do the place badge and the
 * challenge panel.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>What is on the screen while the player drives.</summary>
internal sealed class DrivingDisplay
{
    /// <summary>
    /// The column has this full width, and the pills in it are 9 narrower, 172 - 9 = 163.
    /// </summary>
    private const float PillWidth = 172;

    public readonly Element Root;
    public readonly Label Coins,
        Clock,
        Place,
        Countdown,
        TargetTitle,
        Target;
    public readonly Node CoinCounter,
        PlaceBadge,
        Challenges;
    public readonly PedalHandlerUi PedalHints;
    /// <summary>
    /// RunDisplay adds this handler to the page, not to Root, which starts hidden. Only the panel's
    /// node, Challenges, lies in Root.
    /// </summary>
    public readonly EndlessChallengeUiHandler ChallengeHandler;

    // Each mode switches a node of its own, so that one cannot bring back what another has hidden.
    public readonly Node CoinsUnlessRacing,
        TargetUnlessRacing,
        RestartUnlessEvent,
        RestartUnlessCup;

    /// <summary>
    /// The wrappers around single children are needed: the restart button shows only while both
    /// RestartUnlessEvent and RestartUnlessCup are active, and the coin counter only while both
    /// CoinsUnlessRacing and CoinCounter are. Merging two such nodes would let the later switch
    /// undo the earlier one. Escape pauses here but continues in PausePanel and opens the menu in
    /// FailPanel, so a change of key has to be checked against those panels.
    /// </summary>
    public DrivingDisplay() =>
        Root = Layer(
                "Driving",
                Column(
                        Column(Counter(Art.Coin, "0/0", PillWidth).As(out Coins).AsNode(out CoinCounter))
                            .AsNode(out CoinsUnlessRacing),
                        Pill(Icon("timer", 26).Tint(UiColor.Gold), Number("00.00", 28).Grow().As(out Clock)).Height(40),
                        Column(Text("", 18).As(out TargetTitle), Heading("", 24).Tint(UiColor.Gold).As(out Target))
                            .Gap(-2)
                            .Pad(10, 4)
                            .Width(PillWidth - 9)
                            .Backed(UiColor.Glass, 20)
                            .AsNode(out TargetUnlessRacing),
                        Pill(Image(Art.Trophy(1), 42), Title("1/4", 46).Grow().As(out Place))
                            .Height(60)
                            .AsNode(out PlaceBadge)
                            .Hidden()
                    )
                    .Gap(9)
                    .Width(PillWidth)
                    .Align(Anchor.Right)
                    .At(Anchor.TopLeft, Margin, -Margin - 4),
                ProgressBar.Build().At(Anchor.Top, -8, -Margin - 13),
                Row(
                        Row(
                                IconButton("arrow-counter-clockwise", UiColor.Blue)
                                    .Named("Restart")
                                    .Keys(Key.R)
                                    .With(KeyCap("R").CenteredAt(Anchor.Bottom, 0, 0))
                                    .OnClick(() => GameUI.Instance.RestartPressed())
                                    .AsNode(out RestartUnlessCup)
                            )
                            .AsNode(out RestartUnlessEvent),
                        IconButton("pause", UiColor.Orange)
                            .Named("Pause")
                            .Keys(Key.Escape)
                            .With(KeyCap("Esc").CenteredAt(Anchor.Bottom, 0, 0))
                            .OnClick(() => GameUI.Instance.PausePressed())
                    )
                    .Gap(10)
                    .At(Anchor.TopRight, -Margin, -Margin),
                ChallengePanel.Build(out ChallengeHandler).AsNode(out Challenges).Hidden(),
                Pedals.Build(out PedalHints),
                Heading("", 190).At(Anchor.Center, 0, 40).As(out Countdown)
            )
            .Add(new SafeAreaHandler())
            .Hidden();

    /// <summary>
    /// The right padding is 4 more than the left one. The height is left to the caller, and the
    /// clock uses 40 where the place badge uses 60.
    /// </summary>
    private static Element Pill(params IEnumerable<Element> content) =>
        Row(content).Gap(0).Pad(new Insets(12, 0, 16, 0)).Width(PillWidth - 9).Backed(UiColor.Glass, Round);
}
