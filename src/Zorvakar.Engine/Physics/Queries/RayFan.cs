using System.Runtime.InteropServices;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>
/// Casts rays that start at one point, as a wheel's fan does. The colliders and triangles that any of them can reach
/// are looked up once for all; each ray then picks out of them, and in the same order, those that it would find alone.
/// </summary>
internal sealed class RayFan(ColliderIndex index)
{
    private readonly List<ColliderIndex.Entry> gathered = [];
    private readonly List<Sighting> sightings = [];
    private readonly List<TriangleTree.Branch> leaves = [];

    /// <summary>
    /// The nearest hit of the rays, the earlier ray's on a tie; each ray hits what it would alone. The directions are
    /// of length one.
    /// </summary>
    public bool Cast(
        Vector3 origin,
        ReadOnlySpan<Vector3> directions,
        float length,
        LayerSet layers,
        out RayHit nearest
    )
    {
        gathered.Clear();
        sightings.Clear();
        leaves.Clear();
        var reach = Bounds.Empty;
        foreach (var direction in directions)
            reach = reach.Include(ColliderIndex.RayBounds(origin, direction, length));
        index.Gather(reach, layers, gathered);
        foreach (var entry in gathered)
            sightings.Add(Sight(entry.Collider, origin, directions, length));

        var isFound = false;
        nearest = default;
        foreach (var direction in directions)
        {
            if (CastOne(origin, direction, length, out var hit) && (!isFound || hit.Distance < nearest.Distance))
                (nearest, isFound) = (hit, true);
        }
        return isFound;
    }

    /// <summary>
    /// Wider than any ray of the fan can reach beyond the box around their ends: a ray test's tolerance and its rounding,
    /// which grows with the distance from the origin, in metres.
    /// </summary>
    private static float SlackAt(Vector3 point) => 0.01f + point.Length() * 1e-5f;

    private Sighting Sight(Collider collider, Vector3 origin, ReadOnlySpan<Vector3> directions, float length)
    {
        var placement = collider.Placement;
        var start = placement.Undo(origin);
        var firstLeaf = leaves.Count;
        if (collider.Geometry.Triangles is { } triangles)
        {
            var reach = new Bounds(start, start);
            foreach (var direction in directions)
                reach = reach.Include(start + placement.Rotation.Inverted * direction * length);
            var slack = new Vector3(SlackAt(start) + length * 1e-5f);
            triangles.GatherLeaves(new Bounds(reach.Min - slack, reach.Max + slack), leaves);
        }
        return new Sighting(placement, start, firstLeaf, leaves.Count - firstLeaf);
    }

    private bool CastOne(Vector3 origin, Vector3 direction, float length, out RayHit nearest)
    {
        var bounds = ColliderIndex.RayBounds(origin, direction, length);
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        var allLeaves = CollectionsMarshal.AsSpan(leaves);
        nearest = default;
        for (var i = 0; i < gathered.Count; i++)
        {
            // The index would have turned it away for this ray alone.
            if (JBoundingBox.Disjoint(gathered[i].WorldBoundingBox, box))
                continue;
            var (collider, sighting) = (gathered[i].Collider, sightings[i]);
            var (placement, geometry) = (sighting.Placement, collider.Geometry);
            var localDirection = placement.Rotation.Inverted * direction;
            float distance;
            Vector3 normal;
            var isHit = geometry.Triangles is { } triangles
                ? triangles.Cast(
                    allLeaves.Slice(sighting.FirstLeaf, sighting.LeafCount),
                    sighting.Start,
                    localDirection,
                    length,
                    out distance,
                    out normal
                )
                : geometry.Cast(sighting.Start, localDirection, length, out distance, out normal);
            if (!isHit)
                continue;
            var hit = new RayHit(collider, origin + direction * distance, placement.Rotation * normal, distance);
            if (!ColliderIndex.LosesTie(nearest, hit, length))
                (nearest, length) = (hit, distance);
        }
        return nearest.Collider is not null;
    }

    /// <summary>A collider as the fan's rays see it: where they start in its own axes, and the leaves they may reach.</summary>
    private readonly record struct Sighting(Placement Placement, Vector3 Start, int FirstLeaf, int LeafCount);
}
