namespace Zorvakar.Engine;

/// <summary>
/// Triangles that are solid from their front, the side of (b − a) × (c − a). Bodies slide smoothly only within one mesh,
/// so adjoining road belongs in one. As a trigger or as part of a moving body it is always convex.
/// </summary>
public sealed class MeshCollider(Vector3[] positions, int[] indices) : Collider
{
    /// <summary>Stands for the hull around its points.</summary>
    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The convex hull around some points.</summary>
    public static MeshCollider Hull(Vector3[] points) => new(points, []) { IsConvex = true };

    internal override Geometry BuildGeometry(Vector3 scale)
    {
        if (positions.Length == 0)
            return Geometry.Nothing;
        var points = Array.ConvertAll(positions, position => position * scale);
        if (IsConvex || IsTrigger || Body is { IsKinematic: false })
            return Geometry.Hull(points);

        var corners = indices;
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        if (isMirrored)
            corners = [.. Enumerable.Reverse(indices)];
        return new Geometry(points, 0) { Triangles = new TriangleTree(points, corners) };
    }
}
