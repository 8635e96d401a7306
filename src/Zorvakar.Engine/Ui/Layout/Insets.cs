/*
 * Holds edge distances that layouts and sliced pictures use to shrink a rectangle.
 */
namespace Zorvakar.Engine;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// The minimum corner is the lower left, so it moves by Left and Bottom.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
