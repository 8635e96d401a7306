/*
 * Accepts adding and removing ghosts, and keeps no list of them.
 */
namespace Zorvakar.Game;

public sealed class PositionSlider : Component
{
    public void AddGhostPositionSliderData(GhostCarController ghost) { }

    public void RemoveGhostPositionSliderData(GhostCarController ghost) { }
}
