/*
 * Builds the progress bar from one slider with a visible bar for the player and one slider without
 * a bar for each opponent. A PositionSlider on the bar receives them all, and the layer of
 * opponents starts hidden.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The way from start to goal, with the player's marker and those of the opponents.</summary>
internal static class ProgressBar
{
    private const float Width = 420;

    /// <summary>
    /// The number of colours decides the number of opponent markers, and their order is the order
    /// of OpponentSliders.
    /// </summary>
    private static readonly Color[] OpponentColors = [UiColor.Red, UiColor.Violet, UiColor.Green];

    public static Element Build()
    {
        // The list is needed because the markers are used twice, as children and as the source of
        // the sliders. A lazy sequence would make a second set, and the sliders would move markers
        // that are not on the screen.
        var opponents = OpponentColors.Select(OpponentMarker).ToList();
        var bar = Bar(Width, 26)
            .As(out Slider slider)
            .With(
                Disc(UiColor.Ink, 42).With(Icon("flag-checkered", 24)).CenteredAt(Anchor.Right, 12),
                Layer("Opponents", opponents).Hidden(),
                Disc(Color.White, 44)
                    .Shaded()
                    .As(out UiRect marker)
                    .With(Icon("car-profile", 30).Tint(UiColor.Blue.Shade(0.85f)))
            );
        slider.Handle = marker;
        return bar.Named("Progress")
            .Add(
                new PositionSlider
                {
                    Bar = slider,
                    OpponentSliders = [.. opponents.Select(lane => lane.Find<Slider>())],
                }
            );
    }

    private static Element OpponentMarker(Color color) =>
        Layer("Opponent", Disc(color, 32).As(out UiRect marker).With(Icon("car-profile", 20)))
            .Add(new Slider { Handle = marker });
}
