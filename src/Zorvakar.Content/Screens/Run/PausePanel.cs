using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

internal sealed class PausePanel
{
    private const float ButtonWidth = 380;
    private const float HalfWidth = 183;

    public readonly Element Root;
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
            Row(
                    RunButtons.Menu(HalfWidth).Grow(),
                    Row(RunButtons.Garage(HalfWidth).AsNode(out GarageUnlessCup)).AsNode(out GarageUnlessEvent)
                )
                .Width(ButtonWidth)
        );
}
