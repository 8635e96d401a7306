namespace Zorvakar.Engine;

/// <summary>The uniform Catmull-Rom curve through a row of points. It is closed when the ends coincide.</summary>
public static class CatmullRom
{
    /// <summary>The point at <paramref name="t"/> (clamped to 0..1), which is spread evenly over the segments, not by length.</summary>
    public static Vector3 PointOnPath(ReadOnlySpan<Vector3> points, float t)
    {
        if (points.Length == 1)
            return points[0];

        var (start, slope, square, cube, u) = Segment(points, t);
        return start + (slope + (square + cube * u) * u) * u;
    }

    /// <summary>The unit direction of travel at <paramref name="t"/>; zero where the curve stands still.</summary>
    public static Vector3 DirectionOnPath(ReadOnlySpan<Vector3> points, float t)
    {
        var (_, slope, square, cube, u) = Segment(points, t);
        var velocity = slope + (2 * square + 3 * cube * u) * u;
        return velocity == Vector3.Zero ? velocity : Vector3.Normalize(velocity);
    }

    /// <summary>The coefficients of the cubic that covers <paramref name="t"/>, and the parameter within it.</summary>
    private static (Vector3 Start, Vector3 Slope, Vector3 Square, Vector3 Cube, float U) Segment(
        ReadOnlySpan<Vector3> points,
        float t
    )
    {
        var scaled = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)scaled, points.Length - 2);
        var a = PointOrPhantom(points, index - 1);
        var b = points[index];
        var c = points[index + 1];
        var d = PointOrPhantom(points, index + 2);
        return (b, (c - a) / 2, (a - b) + 2 * (c - b) - (d - b) / 2, (d - a + 3 * (b - c)) / 2, scaled - index);
    }

    private static Vector3 PointOrPhantom(ReadOnlySpan<Vector3> points, int index)
    {
        var isClosed = points[0] == points[^1];
        if (index < 0)
            return isClosed ? points[^2] : 2 * points[0] - points[1];
        if (index >= points.Length)
            return isClosed ? points[1] : 2 * points[^1] - points[^2];
        return points[index];
    }
}
