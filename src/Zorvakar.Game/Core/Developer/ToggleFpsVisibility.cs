/*
 * Flips the flag that FrameRateOverlay checks at each update.
 */
namespace Zorvakar.Game;

public sealed class ToggleFpsVisibility : Component
{
    public void FpsVisiblityOnOff() => GameManager.Instance.SHOW_FPS_ON_SCREEN ^= true;
}
