/*
 * Builds the pause dialog with the level's brief and the ways to go on, most of them taken from
 * RunButtons. RunDisplay hands the three nodes kept here to GameUI, which switches them by
 * checkpoint, event and cup.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

internal sealed class PausePanel
{
    private const float ButtonWidth = 380;
    /// <summary>
    /// Two halves leave 380 - 2 * 183 = 14 of the full width, which becomes the gap before the
    /// garage button.
    /// </summary>
    private const float HalfWidth = 183;

    public readonly Element Root;
    /// <summary>
    /// The two garage nodes are nested, so the button shows only while neither an event nor a cup
    /// has switched it off.
    /// </summary>
    public readonly Node Checkpoint,
        GarageUnlessEvent,
        GarageUnlessCup;

    public PausePanel() =>
        Root = Dialog(
            "Paused",
            480,
            LevelBrief.Build(),
            TextButton("CONTINUE", UiColor.Green, "play", ButtonWidth, 86)
                .Keys(Key.Escape)
                .AsMainButton()
                .OnClick(() => GameUI.Instance.ContinuePressed()),
            RunButtons.Checkpoint(UiColor.Blue, ButtonWidth, 70).AsNode(out Checkpoint),
            RunButtons.Restart(UiColor.Blue, ButtonWidth, 70),
            // The gap goes with the garage button, so that the menu button takes the whole row when it is hidden.
            Row(
                    RunButtons.Menu(HalfWidth).Grow(),
                    Row(
                            Row(RunButtons.Garage(HalfWidth))
                                .Pad(new Insets(ButtonWidth - 2 * HalfWidth, 0, 0, 0))
                                .AsNode(out GarageUnlessCup)
                        )
                        .AsNode(out GarageUnlessEvent)
                )
                .Gap(0)
                .Width(ButtonWidth)
        );
}
