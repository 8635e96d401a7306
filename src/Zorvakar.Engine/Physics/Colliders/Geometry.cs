using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>
/// A collider's shape: all within a radius of the hull around some points. That covers boxes, spheres, capsules and
/// hulls alike; a mesh also has its triangles, which then count instead where they can.
/// </summary>
internal sealed class Geometry(Vector3[] points, float radius) : ISupportMappable
{
    /// <summary>Hulls with more points than this keep only their outermost in so many directions.</summary>
    private const int HullDetail = 64;

    private readonly Vector3 middle = points.Aggregate(Vector3.Add) / points.Length;

    public static Geometry Nothing { get; } = new([Vector3.Zero], 0);

    public Bounds Bounds { get; } = Surround(points, radius);

    /// <summary>How far the farthest of its points lies from the origin.</summary>
    public float CornerRadius { get; } = points.Max(static point => point.Length());

    public TriangleTree? Triangles { get; init; }

    /// <summary>For a sphere or a capsule, the segment that it rounds; in its own axes.</summary>
    public (Vector3 Start, Vector3 End)? Spine => points.Length <= 2 ? (points[0], points[^1]) : null;

    /// <summary>In metres.</summary>
    public float Radius => radius;

    private bool IsBox { get; init; }

    public static Geometry Box(Vector3 center, Vector3 size)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = center + size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f));
        return new Geometry(corners, 0) { IsBox = true };
    }

    public static Geometry Hull(Vector3[] cloud)
    {
        Vector3[] distinct = [.. cloud.Distinct()];
        if (distinct.Length <= HullDetail)
            return new Geometry(distinct, 0);
        var outermost = Enumerable.Range(0, HullDetail).Select(i => Farthest(distinct, SpreadDirection(i)));
        return new Geometry([.. outermost.Distinct()], 0);
    }

    public Bounds BoundsAt(Placement placement)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(placement.Rotation);
        matrix.Translation = placement.Position;
        return Bounds.Transform(matrix);
    }

    public ConvexShape ShapeFor(Collider owner, Placement offset) =>
        new(owner, offset == Placement.Identity ? this : new Geometry(Array.ConvertAll(points, offset.Apply), radius));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var point = Farthest(points, direction);
        if (radius <= 0)
        {
            result = point;
            return;
        }
        var length = direction.Length();
        result = length > 0 ? point + (Vector3)direction * (radius / length) : point;
    }

    public void GetCenter(out JVector point) => point = middle;

    /// <summary>Casts a ray in the shape's own space.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        if (Triangles is not null)
            return Triangles.Cast(origin, direction, length, out distance, out normal);
        if (IsBox)
            return RayTests.EntersBox(Bounds, origin, direction, out distance, out normal) && distance <= length;

        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = ((Vector3)found).Normalized;
        var startsInside = normal == Vector3.Zero;
        return isHit && !startsInside && distance <= length;
    }

    /// <summary>Whether a convex volume reaches into this shape.</summary>
    public bool Overlaps(Placement own, Geometry volume, Placement placement)
    {
        var relative = new Placement(own.Undo(placement.Position), own.Rotation.Inverted * placement.Rotation);
        return Triangles?.Overlaps(volume, relative)
            ?? NarrowPhase.Overlap(this, volume, relative.Rotation, relative.Position);
    }

    /// <summary>Whether a volume has met this shape's hull on the way that led it to its placement.</summary>
    public bool WasCrossed(Placement own, Geometry volume, Placement placement, Vector3 travel) =>
        NarrowPhase.Sweep(
            this,
            volume,
            own.Rotation.Inverted * placement.Rotation,
            own.Undo(placement.Position),
            own.Rotation.Inverted * -travel,
            out _,
            out _,
            out _,
            out var share
        )
        && share < 1;

    private static Vector3 Farthest(Vector3[] cloud, Vector3 direction)
    {
        var (farthest, reach) = (cloud[0], float.MinValue);
        foreach (var point in cloud)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }
        return farthest;
    }

    /// <summary>Directions spread evenly over a sphere, along a golden spiral.</summary>
    private static Vector3 SpreadDirection(int index)
    {
        const float GoldenAngle = 137.50776f;
        var height = 1 - 2f * index / (HullDetail - 1);
        var ring = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new Vector3(ring * Scalar.Cos(index * GoldenAngle), height, ring * Scalar.Sin(index * GoldenAngle));
    }

    private static Bounds Surround(Vector3[] cloud, float margin)
    {
        var bounds = cloud.Aggregate(Bounds.Empty, static (sum, point) => sum.Include(point));
        return Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * margin));
    }
}
