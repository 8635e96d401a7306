using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>A collider's convex geometry as the solver takes it.</summary>
internal sealed class ConvexShape(Collider owner, Geometry geometry) : RigidBodyShape
{
    public Collider Owner => owner;

    /// <summary>No point of it is farther from its body's centre.</summary>
    public float Radius { get; } = geometry.Bounds.Center.Length() + geometry.Bounds.Size.Length() / 2;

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
