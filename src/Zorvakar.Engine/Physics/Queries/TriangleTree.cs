using Jitter2.Collision;

namespace Zorvakar.Engine;

/// <summary>
/// A mesh's triangles in nested boxes. Built meshes list neighbours together, so halving the list as it stands makes a
/// good tree without any sorting.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>A walk down the tree leaves one branch waiting at each level, and no mesh has 2^60 triangles.</summary>
    private const int MostPending = 64;

    private readonly Bounds[] boxes;

    public TriangleTree(Vector3[] points, int[] corners)
    {
        All = new Triangle[corners.Length / 3];
        for (var i = 0; i < All.Length; i++)
            All[i] = new Triangle(points[corners[3 * i]], points[corners[3 * i + 1]], points[corners[3 * i + 2]]);
        boxes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(All.Length / LeafSize + 1))];
        Enclose(Root);
    }

    public Triangle[] All { get; }

    private Branch Root => new(1, 0, All.Length);

    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var divisor = RayTests.Divisor(direction);
        var nearest = -1;
        distance = length;

        // Depth first, the lower half before the upper, so that of two triangles at the same distance the same one wins.
        Span<Branch> pending = stackalloc Branch[MostPending];
        var count = 0;
        pending[count++] = Root;
        while (count > 0)
        {
            var branch = pending[--count];
            if (!RayTests.ReachesBox(boxes[branch.Slot], origin, divisor, distance))
                continue;
            if (!branch.IsLeaf)
            {
                pending[count++] = branch.Upper;
                pending[count++] = branch.Lower;
                continue;
            }
            Cast(branch, origin, direction, ref distance, ref nearest);
        }
        normal = nearest < 0 ? Vector3.Zero : All[nearest].Normal;
        return nearest >= 0;
    }

    /// <summary>
    /// Casts a ray at some of the leaves, from <see cref="GatherLeaves"/>, and finds what <see cref="Cast(Vector3,
    /// Vector3, float, out float, out Vector3)"/> would if they hold all that the ray reaches. A leaf's box lies within
    /// those above it, so a ray that reaches the leaf also reaches them, however near it has found a triangle before.
    /// </summary>
    public bool Cast(
        ReadOnlySpan<Branch> leaves,
        Vector3 origin,
        Vector3 direction,
        float length,
        out float distance,
        out Vector3 normal
    )
    {
        var divisor = RayTests.Divisor(direction);
        var nearest = -1;
        distance = length;
        foreach (var leaf in leaves)
        {
            if (RayTests.ReachesBox(boxes[leaf.Slot], origin, divisor, distance))
                Cast(leaf, origin, direction, ref distance, ref nearest);
        }
        normal = nearest < 0 ? Vector3.Zero : All[nearest].Normal;
        return nearest >= 0;
    }

    /// <summary>Adds the leaves whose boxes reach into a box, in the order in which a ray would meet them.</summary>
    public void GatherLeaves(Bounds reach, List<Branch> found)
    {
        Span<Branch> pending = stackalloc Branch[MostPending];
        var count = 0;
        pending[count++] = Root;
        while (count > 0)
        {
            var branch = pending[--count];
            if (!boxes[branch.Slot].Overlaps(reach))
                continue;
            if (branch.IsLeaf)
                found.Add(branch);
            else
            {
                pending[count++] = branch.Upper;
                pending[count++] = branch.Lower;
            }
        }
    }

    public bool Overlaps(Geometry volume, Placement placement) =>
        Overlaps(Root, volume, placement, volume.BoundsAt(placement));

    private void Cast(Branch leaf, Vector3 origin, Vector3 direction, ref float distance, ref int nearest)
    {
        for (var i = leaf.Start; i < leaf.End; i++)
        {
            if (RayTests.HitsFront(All[i], origin, direction, out var found) && found <= distance)
                (distance, nearest) = (found, i);
        }
    }

    private Bounds Enclose(Branch branch)
    {
        if (!branch.IsLeaf)
            return boxes[branch.Slot] = Enclose(branch.Lower).Include(Enclose(branch.Upper));
        var box = Bounds.Empty;
        for (var i = branch.Start; i < branch.End; i++)
            box = box.Include(All[i].Bounds);
        return boxes[branch.Slot] = box;
    }

    private bool Overlaps(Branch branch, Geometry volume, Placement placement, Bounds reach)
    {
        if (!boxes[branch.Slot].Overlaps(reach))
            return false;
        if (!branch.IsLeaf)
            return Overlaps(branch.Lower, volume, placement, reach) || Overlaps(branch.Upper, volume, placement, reach);
        for (var i = branch.Start; i < branch.End; i++)
        {
            if (NarrowPhase.Overlap(All[i], volume, placement.Rotation, placement.Position))
                return true;
        }
        return false;
    }

    /// <summary>A run of triangles, and the place of its box.</summary>
    internal readonly record struct Branch(int Slot, int Start, int End)
    {
        public bool IsLeaf => End - Start <= LeafSize;

        public Branch Lower => new(2 * Slot, Start, (Start + End) / 2);

        public Branch Upper => new(2 * Slot + 1, (Start + End) / 2, End);
    }
}
