/*
 * Builds the hidden panel for a failed run: a dark band at the top and bottom, a title, and a row
 * of buttons. GameUI receives the button nodes from RunDisplay and switches them by whether a
 * checkpoint or more continues can be had. The continue offer belongs to RunOffers, and the MORE
 * button only activates it.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>A quip and the ways to go on, which leave the wreck in view.</summary>
internal sealed class FailPanel
{
    /// <summary>
    /// Restart and Checkpoint share this size, so the row keeps its shape when one takes the
    /// other's place.
    /// </summary>
    private const float MainWidth = 320;
    private const float MainHeight = 90;

    public readonly Element Root;
    /// <summary>
    /// RunDisplay puts Checkpoint in the list shown when a checkpoint is available and Restart in
    /// the list hidden then. They should stay opposites, because both answer to Enter.
    /// </summary>
    public readonly Node Checkpoint,
        Restart,
        SecondRestart,
        MoreContinues;
    public readonly Label ContinuesLeft;

    /// <summary>
    /// The lower band is the same shaded box turned by 180 degrees, so its shade runs the other
    /// way. It is placed by its centre, 140 above the bottom edge, which is half its height of 280
    /// and makes it end at the edge.
    /// </summary>
    public FailPanel(Node continueOffer) =>
        Root = Layer(
                "Failed",
                Box(UiColor.Ink.WithAlpha(0.7f)).Shaded(Color.Clear).FillWidth().Height(330).At(Anchor.Top).FadesIn(),
                Box(UiColor.Ink.WithAlpha(0.8f))
                    .Shaded(Color.Clear)
                    .FillWidth()
                    .Height(280)
                    .CenteredAt(Anchor.Bottom, 0, 140)
                    .Tilt(180)
                    .FadesIn(),
                Title("Whoops.", 84)
                    .Size(1060, 190)
                    .CenteredAt(Anchor.Top, 0, -140)
                    .Tilt(3)
                    .Add(new FailText())
                    .StampsIn(0.1f),
                Row(
                        RunButtons.Menu().Keys(Key.Escape),
                        RunButtons.Garage(),
                        RunButtons.Restart(UiColor.Blue, 210, 70).AsNode(out SecondRestart),
                        TextButton("MORE", UiColor.Orange, "plus", 170)
                            .AsNode(out MoreContinues)
                            .WithClickSound()
                            .OnClick(() => continueOffer.Active = true),
                        RunButtons.Restart(UiColor.Green, MainWidth, MainHeight).AsMainButton().AsNode(out Restart),
                        RunButtons
                            .Checkpoint(UiColor.Green, MainWidth, MainHeight)
                            .AsMainButton()
                            .AsNode(out Checkpoint)
                            .With(Heading("", 24).CenteredAt(Anchor.TopLeft, 30).As(out ContinuesLeft))
                    )
                    .Align(Anchor.Bottom)
                    .At(Anchor.Bottom, 0, 44)
                    .SlidesIn(0, -140, 0.3f)
            )
            .Add(new Modal())
            .Hidden();
}
