namespace Zorvakar.Engine;

/// <summary>
/// The colour and finish of a modelled surface. A plain <c>0xRRGGBB</c> converts to matte paint.
/// </summary>
/// <param name="Color">The colour in full light.</param>
/// <param name="Gloss">From 0 (matte) through 0.5 (lacquer) to 1 (chrome, glass).</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shines by itself).</param>
/// <param name="Fixed">Keeps its colour whatever the colour of the material.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, bool Fixed = false)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static Paint Glossy(Paint paint, float gloss = 0.5f) => paint with { Gloss = gloss };

    public static Paint Glowing(Paint paint, float glow = 1) => paint with { Glow = glow };

    public static Paint Mix(Paint from, Paint to, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return new Paint(
            from.Color.LerpTo(to.Color, amount),
            float.Lerp(from.Gloss, to.Gloss, amount),
            float.Lerp(from.Glow, to.Glow, amount),
            from.Fixed
        );
    }

    /// <summary>The same paint, darker (below 1) or lighter (above 1).</summary>
    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    /// <summary>The same paint, lighter or darker by a random share up to the spread.</summary>
    public Paint Vary(Rng rng, float spread = 0.05f) => Shade(1 + rng.Range(-spread, spread));
}
