/*
 * Blends between neighbouring stops, which the constructor copies and requires to be non-empty;
 * Evaluate scans them in order, so they must be given in rising position.
 */
namespace Zorvakar.Engine;

/// <summary>Colours at rising positions, usually from 0 to 1, mixed in between and held beyond the ends.</summary>
public sealed class Gradient
{
    private readonly (float Position, Color Color)[] stops;

    public Gradient(params ReadOnlySpan<(float Position, Color Color)> stops)
    {
        if (stops.IsEmpty)
            throw new ArgumentException("A gradient needs at least one colour.", nameof(stops));
        this.stops = stops.ToArray();
    }

    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public static Gradient Constant(Color color) => new((0, color));

    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Before the first stop the share clamps to 0. With stops at 0, 0.5 and 1, position
            // 0.75 skips the first pair and mixes the second half and half.
            if (position < to.Position)
                return from.Color.LerpTo(to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
        }
        return stops[^1].Color;
    }
}
