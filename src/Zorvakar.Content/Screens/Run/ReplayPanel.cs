/*
 * Builds the hidden controls of a replay and the ReplayPlayer that runs them, attached to the same
 * panel. The buttons reach the player through ReplayPlayer.Instance when clicked, while the player
 * gets the labels, pictures and icons it changes as properties here.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The controls of a recorded run.</summary>
internal static class ReplayPanel
{
    public static Element Build()
    {
        // The buttons are placed in the row and later searched for their pictures, so they must be
        // made once and kept. Their order follows ReplayPlayer.Speeds, and TimeScaleButtonImages
        // has the same order.
        var speeds = ReplayPlayer.Speeds.Select(SpeedButton).ToList();
        var panel = Layer(
            "Replay",
            Sticker("REPLAY", UiColor.Red, 30).At(Anchor.TopLeft, Margin, -Margin),
            IconButton("x", UiColor.Red)
                .Named("Close")
                .Keys(Key.Escape)
                .WithClickSound()
                .OnClick(() => ReplayPlayer.Instance.CloseReplay())
                .At(Anchor.TopRight, -Margin, -Margin),
            Row(
                    PushButton(UiColor.Green, 62, 62, Icon("pause").As(out Picture pauseIcon))
                        .Named("Pause")
                        .Keys(Key.Enter, Key.Space)
                        .OnClick(() => ReplayPlayer.Instance.TogglePause()),
                    Number("", 26).Width(90).As(out Label time),
                    Bar(480, 24).As(out Slider progress),
                    Number("", 26).Width(90).Tint(UiColor.Muted).As(out Label end),
                    Row(speeds).Gap(6)
                )
                .Pad(16, 12)
                .Backed(UiColor.Glass, 26)
                .At(Anchor.Bottom, 0, Margin)
        );
        var player = new ReplayPlayer
        {
            GameTimeText = time,
            EndTimeText = end,
            TimeSliderImage = progress.Bar!,
            TimeScaleButtonImages = [.. speeds.Select(button => button.Find<Picture>())],
            PauseButtonIcon = pauseIcon,
            PauseSprite = Art.Icon("pause"),
            PlaySprite = Art.Icon("play"),
        };
        // The player has just taken this picture as its TimeSliderImage, so the slider lets go of
        // it and does not act on it too. Clearing it any earlier would hand the player a null.
        progress.Bar = null;
        return panel.Add(player).Hidden();
    }

    private static Element SpeedButton(float speed)
    {
        // The invariant culture keeps the decimal point, so a speed of 0.5 reads 0.5x even where a
        // comma is usual.
        var caption = string.Create(CultureInfo.InvariantCulture, $"{speed}x");
        return Pressable(
                Box(Color.White, 14)
                    .Outlined()
                    .Shaded()
                    .Size(68, 48)
                    .Named(caption)
                    .With(Heading(caption, 22).Tint(UiColor.Gold))
            )
            .OnClick(() => ReplayPlayer.Instance.SetTimeScale(speed));
    }
}
