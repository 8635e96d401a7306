using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>A collider's convex geometry as the solver takes it.</summary>
internal sealed class ConvexShape(Collider owner, Geometry geometry) : RigidBodyShape
{
    private bool? isBodyPart;

    /// <summary>While set, the box that the shape gives the solver's tree in place of its own.</summary>
    private JBoundingBox? room;

    public Collider Owner => owner;

    public Geometry Geometry => geometry;

    public GroundVerdicts Verdicts { get; } = new();

    /// <summary>Whether it belongs to a <see cref="Body"/> rather than to scenery, which its solver body never changes.</summary>
    public bool IsBodyPart => isBodyPart ??= RigidBody.Tag is Body;

    /// <summary>
    /// No corner of its hull is farther from its body's centre. A spin about the centre carries the rounding around the
    /// hull along with it, so this bounds how far any of its surface moves.
    /// </summary>
    public float SpinRadius => geometry.CornerRadius;

    public Bounds Bounds => geometry.BoundsAt(new Placement(RigidBody.Position, RigidBody.Orientation));

    public override void SupportMap(in JVector direction, out JVector result) =>
        geometry.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => geometry.GetCenter(out point);

    /// <summary>Whether its box in the solver's tree still holds its own box once that has moved so far.</summary>
    public bool HasRoomFor(Vector3 move)
    {
        var box = WorldBoundingBox;
        var moved = new JBoundingBox(box.Min + move, box.Max + move);
        return RigidBody.World.DynamicTree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(moved);
    }

    /// <summary>
    /// Gives it a new box in the solver's tree that holds its own box as it is, as it would be after a move, and a
    /// margin round both. Unlike the tree's own moves, this drops the pairs of the old box first.
    /// </summary>
    public void Reinsert(Vector3 move, float margin)
    {
        var own = WorldBoundingBox;
        JBoundingBox.CreateMerged(own, new JBoundingBox(own.Min + move, own.Max + move), out var both);
        room = new JBoundingBox(both.Min - new JVector(margin), both.Max + new JVector(margin));
        RigidBody.World.DynamicTree.Update(this);
        room = null;
        WorldBoundingBox = own;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if (room is { } given)
        {
            box = given;
            return;
        }
        var bounds = geometry.BoundsAt(new Placement(position, orientation));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
