/*
 * Reads, mixes and writes the global fog as one value, so that zones and menu scenery can ease
 * between presets in the same way.
 */
namespace Zorvakar.Game;

/// <summary>The colour and the range in metres of linear fog.</summary>
internal readonly record struct FogValues(Color Color, float Start, float End)
{
    public static FogValues InForce => new(Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd);

    /// <summary>
    /// From 1 up the target comes back unchanged, alpha included; below that the mixed colour is
    /// made opaque.
    /// </summary>
    public FogValues LerpTo(FogValues to, float amount) =>
        amount >= 1
            ? to
            : new(
                Color.LerpTo(to.Color, amount).WithAlpha(1),
                Scalar.Lerp(Start, to.Start, amount),
                Scalar.Lerp(End, to.End, amount)
            );

    public void Apply() => (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (Color, Start, End);

    public void ApplyWithBackground()
    {
        Apply();
        Camera.Main?.Background = Color;
    }
}
