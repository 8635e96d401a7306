namespace Zorvakar.Engine;

/// <summary>White shapes for particles, halos and shadows, to be tinted by whoever uses them.</summary>
public static class Textures
{
    private const int Size = 64;

    /// <summary>Bright in the middle and fading to nothing: a halo, a flame, a spark.</summary>
    public static Texture Glow { get; } = Shape(at => MathF.Pow(Fade(1, 0, at.Length()), 1.5f));

    /// <summary>A full disc with a soft rim.</summary>
    public static Texture Disc { get; } = Shape(at => Fade(1, 0.85f, at.Length()));

    /// <summary>A thin circle: a shock wave, a ripple.</summary>
    public static Texture Ring { get; } = Shape(at => Fade(0.14f, 0, MathF.Abs(at.Length() - 0.84f)));

    /// <summary>A lumpy cloud of smoke or dust.</summary>
    public static Texture Puff { get; } =
        Shape(at =>
        {
            var angle = MathF.Atan2(at.Y, at.X);
            var rim = 0.87f + 0.07f * MathF.Sin(angle * 5) + 0.05f * MathF.Sin(angle * 3 + 1);
            return Fade(rim, 0.3f, at.Length());
        });

    /// <summary>A four-pointed glint.</summary>
    public static Texture Sparkle { get; } =
        Shape(at => Fade(1, 0.55f, MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y))));

    /// <summary>A square with rounded corners and soft sides: the shadow under a vehicle.</summary>
    public static Texture SoftSquare { get; } = Shape(at => Fade(1, 0.5f, MathF.Sqrt((at * at).Length())));

    private static Texture Shape(Func<Vector2, float> alphaAt) =>
        Texture.Generate(Size, Size, (u, v) => new Color(1, 1, 1, alphaAt(new Vector2(u * 2 - 1, v * 2 - 1))));

    private static float Fade(float none, float full, float value)
    {
        var t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
