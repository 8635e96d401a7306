using Jitter2.Collision;

namespace Zorvakar.Engine;

/// <summary>
/// A mesh's triangles in nested boxes. Built meshes list neighbours together, so halving the list as it stands makes a
/// good tree without any sorting.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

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
        var nearest = -1;
        distance = length;
        Cast(Root, new Ray(origin, direction, RayTests.Divisor(direction)), ref distance, ref nearest);
        normal = nearest < 0 ? Vector3.Zero : All[nearest].Normal;
        return nearest >= 0;
    }

    public bool Overlaps(Geometry volume, Placement placement) =>
        Overlaps(Root, volume, placement, volume.BoundsAt(placement));

    private Bounds Enclose(Branch branch)
    {
        if (!branch.IsLeaf)
            return boxes[branch.Slot] = Enclose(branch.Lower).Include(Enclose(branch.Upper));
        var box = Bounds.Empty;
        for (var i = branch.Start; i < branch.End; i++)
            box = box.Include(All[i].Bounds);
        return boxes[branch.Slot] = box;
    }

    private void Cast(Branch branch, in Ray ray, ref float distance, ref int nearest)
    {
        if (!RayTests.ReachesBox(boxes[branch.Slot], ray.Origin, ray.Divisor, distance))
            return;
        if (!branch.IsLeaf)
        {
            Cast(branch.Lower, ray, ref distance, ref nearest);
            Cast(branch.Upper, ray, ref distance, ref nearest);
            return;
        }
        for (var i = branch.Start; i < branch.End; i++)
        {
            if (RayTests.HitsFront(All[i], ray.Origin, ray.Direction, out var found) && found <= distance)
                (distance, nearest) = (found, i);
        }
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

    /// <summary>A ray, with what its box tests share.</summary>
    private readonly record struct Ray(Vector3 Origin, Vector3 Direction, Vector3 Divisor);

    /// <summary>A run of triangles, and the place of its box.</summary>
    private readonly record struct Branch(int Slot, int Start, int End)
    {
        public bool IsLeaf => End - Start <= LeafSize;

        public Branch Lower => new(2 * Slot, Start, (Start + End) / 2);

        public Branch Upper => new(2 * Slot + 1, (Start + End) / 2, End);
    }
}
