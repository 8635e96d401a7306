/*
 * Accepts a text, a screen position and an optional time, without effect.
 */
namespace Zorvakar.Game;

public sealed class AnimatedInfoUIText : Component
{
    public void SetText(string text, Vector2 screenPosition, float? overrideTime = null) { }
}
