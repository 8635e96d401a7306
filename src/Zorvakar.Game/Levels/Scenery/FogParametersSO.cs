namespace Zorvakar.Game;

/// <summary>A fog preset of the menu scenery.</summary>
/// <param name="startDistance">Metres at which the fog begins.</param>
/// <param name="endDistance">Metres at which it hides everything.</param>
public sealed record FogParametersSO(
    Color fogColor,
    float startDistance = 1,
    float endDistance = 200,
    float transitionTimeInSeconds = 1,
    Ease Easing = Ease.EaseInQuad
)
{
    internal FogValues Values => new(fogColor, startDistance, endDistance);
}
