using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>Keeps sliding bodies from being kicked up by the edges inside a mesh or between paving slabs.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    /// <summary>A contact this close to a slab's upper face counts as on it, in metres.</summary>
    private const float EdgeDepth = 0.05f;

    private readonly TriangleEdgeCollisionFilter triangleEdges = new();

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (UpOfPaving(shapeA, pointA, normal) is { } upOfA)
            normal = upOfA;
        else if (UpOfPaving(shapeB, pointB, -normal) is { } upOfB)
            normal = -upOfB;
        return triangleEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    private static Vector3? UpOfPaving(RigidBodyShape shape, Vector3 point, Vector3 outward)
    {
        if (shape.RigidBody.Tag is not BoxCollider { IsPaving: true } slab)
            return null;
        var placement = new Placement(shape.RigidBody.Position, shape.RigidBody.Orientation);
        var up = placement.Rotation * Vector3.Up;
        var isOnTop = placement.Undo(point).Y > slab.Geometry.Bounds.Max.Y - EdgeDepth;
        return isOnTop && Vector3.Dot(outward, up) > -0.1f ? up : null;
    }
}
