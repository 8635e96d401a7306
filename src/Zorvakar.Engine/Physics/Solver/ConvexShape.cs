using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>A collider's convex geometry as the solver takes it.</summary>
internal sealed class ConvexShape(Collider owner, Geometry geometry) : RigidBodyShape
{
    private bool? isBodyPart;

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

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = geometry.BoundsAt(new Placement(position, orientation));
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
