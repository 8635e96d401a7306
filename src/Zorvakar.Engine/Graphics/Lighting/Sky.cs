namespace Zorvakar.Engine;

/// <summary>The colours of a sky above its horizon, which always has the colour of the fog.</summary>
/// <param name="Low">Colour a few degrees above the horizon.</param>
/// <param name="Middle">Colour some fifteen degrees up.</param>
/// <param name="Zenith">Colour from about thirty degrees up.</param>
public readonly record struct Sky(Color Low, Color Middle, Color Zenith)
{
    /// <summary>Toward the disc of the sun or moon, which need not be where the light comes from.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.UnitY;

    /// <summary>The disc's radius in degrees; 0 for none.</summary>
    public float SunSize { get; init; }

    /// <summary>The glow round the disc and in the haze beneath it; alpha is its strength.</summary>
    public Color SunGlow { get; init; }

    /// <summary>Brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Multiplies the colour of the clouds.</summary>
    public Color CloudTint { get; init; } = Color.White;

    public static Sky Lerp(Sky from, Sky to, float amount) =>
        new(
            from.Low.LerpTo(to.Low, amount),
            from.Middle.LerpTo(to.Middle, amount),
            from.Zenith.LerpTo(to.Zenith, amount)
        )
        {
            SunDirection = Facet.Unit(Vector3.Lerp(from.SunDirection, to.SunDirection, amount)),
            SunSize = float.Lerp(from.SunSize, to.SunSize, amount),
            SunGlow = from.SunGlow.LerpTo(to.SunGlow, amount),
            Stars = float.Lerp(from.Stars, to.Stars, amount),
            CloudTint = from.CloudTint.LerpTo(to.CloudTint, amount),
        };
}
