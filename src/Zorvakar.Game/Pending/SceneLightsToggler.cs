/*
 * Accepts the switch for the scene lights, and changes nothing.
 */
namespace Zorvakar.Game;

public sealed class SceneLightsToggler : Component
{
    public void ToggleSceneLights(bool enabled) { }
}
