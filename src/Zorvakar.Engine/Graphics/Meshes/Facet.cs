namespace Zorvakar.Engine;

/// <summary>Directions of small faces, whose areas are far below everyday tolerances.</summary>
internal static class Facet
{
    private const float NoArea = 1e-18f;

    public static bool IsEmpty(Vector3 areaNormal) => areaNormal.LengthSquared() < NoArea;

    public static Vector3 Unit(Vector3 vector) => IsEmpty(vector) ? Vector3.UnitY : Vector3.Normalize(vector);

    public static Vector3 AreaNormal(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Vector3.Cross(c - a, d - b);

    /// <summary>Two unit vectors square to an axis; the first is level.</summary>
    public static (Vector3 Side, Vector3 Up) Across(Vector3 axis)
    {
        axis = Unit(axis);
        var side = MathF.Abs(axis.Y) > 0.999f ? Vector3.UnitX : Unit(Vector3.Cross(Vector3.UnitY, axis));
        return (side, Unit(Vector3.Cross(axis, side)));
    }
}
