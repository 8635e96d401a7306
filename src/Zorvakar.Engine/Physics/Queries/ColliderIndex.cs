using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>
/// Finds colliders by place. It is kept apart from the solver's world, where moved scenery arrives only at the end of a
/// step and triggers do not exist.
/// </summary>
internal sealed class ColliderIndex
{
    private const float Margin = 0.01f;

    /// <summary>The longest ray, in metres.</summary>
    private const float Horizon = 1e5f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Entry> loose = [];
    private readonly List<Entry> candidates = [];
    private readonly List<Entry> gathered = [];
    private RayFan? fan;

    /// <summary>
    /// A collider that moves at nearly every step, as a fast body's do, is better looked at by itself: the tree would
    /// have to take it out and put it back at each move, and then again for the poses shown between steps.
    /// </summary>
    public Entry Add(Collider collider, Bounds bounds, bool movesOften)
    {
        var entry = new Entry(this, collider, movesOften)
        {
            WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max),
        };
        if (movesOften)
            loose.Add(entry);
        else
            tree.AddProxy(entry, active: false);
        return entry;
    }

    /// <summary>Adds the colliders whose boxes reach into a box, in no particular order.</summary>
    public void Gather(Bounds bounds, List<Collider> found) => Gather(bounds, LayerSet.All, found);

    /// <summary>Adds the colliders of some layers whose boxes reach into a box, in no particular order.</summary>
    public void Gather(Bounds bounds, LayerSet layers, List<Collider> found)
    {
        gathered.Clear();
        Gather(bounds, layers, gathered);
        foreach (var entry in gathered)
            found.Add(entry.Collider);
    }

    /// <summary>
    /// Adds the entries of some layers whose boxes reach into a box, in an order that depends on the index's history
    /// alone: those that reach into a smaller box come in the same order among themselves.
    /// </summary>
    public void Gather(Bounds bounds, LayerSet layers, List<Entry> found)
    {
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        var sink = new Sink(found, layers);
        tree.Query(ref sink, box);
        foreach (var entry in loose)
        {
            if (layers.Contains(entry.Collider.Node.Layer) && !JBoundingBox.Disjoint(entry.WorldBoundingBox, box))
                found.Add(entry);
        }
    }

    public bool Cast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerSet layers,
        Predicate<RayHit>? accept,
        out RayHit nearest
    )
    {
        length = Math.Min(length, Horizon);
        candidates.Clear();
        // A test of the hits may move colliders between layers, so they are then told apart only as they come.
        Gather(RayBounds(origin, direction, length), accept is null ? layers : LayerSet.All, candidates);
        nearest = default;
        foreach (var entry in candidates)
        {
            var collider = entry.Collider;
            if (!layers.Contains(collider.Node.Layer))
                continue;
            var placement = collider.Placement;
            var localDirection = placement.Rotation.Inverted * direction;
            if (
                !collider.Geometry.Cast(
                    placement.Undo(origin),
                    localDirection,
                    length,
                    out var distance,
                    out var normal
                )
            )
                continue;
            var hit = new RayHit(collider, origin + direction * distance, placement.Rotation * normal, distance);
            if (!LosesTie(nearest, hit, length) && (accept?.Invoke(hit) ?? true))
                (nearest, length) = (hit, distance);
        }
        return nearest.Collider is not null;
    }

    /// <inheritdoc cref="RayFan.Cast"/>
    public bool CastFan(
        Vector3 origin,
        ReadOnlySpan<Vector3> directions,
        float length,
        LayerSet layers,
        out RayHit nearest
    ) => (fan ??= new RayFan(this)).Cast(origin, directions, Math.Min(length, Horizon), layers, out nearest);

    /// <summary>Where a ray looks for colliders.</summary>
    internal static Bounds RayBounds(Vector3 origin, Vector3 direction, float length) =>
        Bounds.Around(origin, new Vector3(Margin)).Include(origin + direction * length);

    /// <summary>The tree's order depends on its history, so a tie goes to the older collider.</summary>
    internal static bool LosesTie(in RayHit nearest, in RayHit hit, float length) =>
        nearest.Collider is { } rival && hit.Distance == length && rival.Serial < hit.Collider.Serial;

    internal sealed class Entry(ColliderIndex index, Collider collider, bool isLoose) : IDynamicTreeProxy
    {
        public ColliderIndex Index => index;

        public Collider Collider => collider;

        public JBoundingBox WorldBoundingBox { get; set; }

        int IDynamicTreeProxy.NodePtr { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        JVector IDynamicTreeProxy.Velocity => JVector.Zero;

        public void Move(Bounds bounds)
        {
            WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
            if (!isLoose)
                index.tree.Update(this);
        }

        public void Remove()
        {
            if (isLoose)
                index.loose.Remove(this);
            else
                index.tree.RemoveProxy(this);
        }
    }

    private readonly struct Sink(List<Entry> found, LayerSet layers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (Entry)item;
            if (layers.Contains(entry.Collider.Node.Layer))
                found.Add(entry);
        }
    }
}
