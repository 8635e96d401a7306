/*
 * Rounds a paint's float channels to bytes; a bare colour converts by way of Paint and so gets no
 * gloss or glow.
 */
namespace Zorvakar.Engine;

/// <summary>A vertex's <see cref="Paint"/> in the eight bytes that the graphics card reads.</summary>
public readonly record struct PackedPaint(
    byte R,
    byte G,
    byte B,
    byte A,
    byte Gloss,
    byte Glow,
    byte Fixed,
    byte Padding = 0
)
{
    public static readonly PackedPaint White = new(255, 255, 255, 255, 0, 0, 0);

    public Color Color => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public static implicit operator PackedPaint(Color color) => new Paint(color);

    public static implicit operator PackedPaint(Paint paint) =>
        new(
            ToByte(paint.Color.R),
            ToByte(paint.Color.G),
            ToByte(paint.Color.B),
            ToByte(paint.Color.A),
            ToByte(paint.Gloss),
            ToByte(paint.Glow),
            paint.Fixed ? byte.MaxValue : byte.MinValue
        );

    /// <summary>
    /// Clamping first keeps out-of-range values from wrapping; adding a half turns truncation into
    /// rounding, so 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    internal static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
