namespace Zorvakar.Engine;

/// <summary>Rays against simple shapes. All are a little generous, so that no ray slips through a seam.</summary>
internal static class RayTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// A ray's direction with no part so small that dividing by it overflows. A ray that meets many boxes works it out
    /// once.
    /// </summary>
    public static Vector3 Divisor(Vector3 direction) =>
        Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    /// <summary>Whether any of a ray's first stretch lies within a box. The divisor comes from <see cref="Divisor"/>.</summary>
    public static bool ReachesBox(Bounds box, Vector3 origin, Vector3 divisor, float length)
    {
        var (entries, exit) = Slabs(box, origin, divisor);
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry <= exit && exit >= 0 && entry <= length;
    }

    public static bool EntersBox(Bounds box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var (entries, exit) = Slabs(box, origin, Divisor(direction));
        var axis = entries.X > entries.Y ? 0 : 1;
        if (entries.Z > entries[axis])
            axis = 2;
        distance = entries[axis];
        normal = Vector3.Zero;
        normal[axis] = -Scalar.Sign(direction[axis]);
        return distance >= 0 && distance <= exit;
    }

    public static bool HitsFront(Triangle triangle, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0;
        var (first, second) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var across = Vector3.Cross(direction, second);
        var facing = Vector3.Dot(first, across);
        if (facing < 1e-10f)
            return false;
        // Each part is worked out only if the ones before it leave the triangle in question.
        var offset = origin - triangle.A;
        var u = Vector3.Dot(offset, across) / facing;
        if (!(u >= -Tolerance))
            return false;
        var side = Vector3.Cross(offset, first);
        var v = Vector3.Dot(direction, side) / facing;
        if (!(v >= -Tolerance && u + v <= 1 + Tolerance))
            return false;
        distance = Vector3.Dot(second, side) / facing;
        return distance >= 0;
    }

    /// <summary>The distances at which the ray enters each pair of faces, and at which it first leaves one.</summary>
    private static (Vector3 Entries, float Exit) Slabs(Bounds box, Vector3 origin, Vector3 divisor)
    {
        var near = (box.Min - origin - new Vector3(Tolerance)) / divisor;
        var far = (box.Max - origin + new Vector3(Tolerance)) / divisor;
        var exits = Vector3.MaxNative(near, far);
        return (Vector3.MinNative(near, far), Math.Min(exits.X, Math.Min(exits.Y, exits.Z)));
    }
}
