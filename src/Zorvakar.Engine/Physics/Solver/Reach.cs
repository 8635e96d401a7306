using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zorvakar.Engine;

/// <summary>
/// Quick ways to tell that two shapes cannot meet within a step. They spare the solver most of its work for fast bodies
/// that hover over the ground or race side by side, as cars do. The solver looks for contacts where the bodies stand
/// when the step begins, and sweeps fast bodies with the velocities that they have then, as this does: a pair that it
/// turns away would have given the solver nothing.
/// </summary>
internal static class Reach
{
    /// <summary>Allows for rounding, here and in the solver, far from the origin, in metres.</summary>
    private const float Margin = 0.01f;

    public static bool CanMeet(RigidBodyShape first, RigidBodyShape second) =>
        (first, second) switch
        {
            (ConvexShape a, ConvexShape b) => BoxesCanMeet(a, b),
            (ConvexShape shape, TriangleShape triangle) => CanReachPlane(shape, triangle),
            (TriangleShape triangle, ConvexShape shape) => CanReachPlane(shape, triangle),
            _ => true,
        };

    private static bool BoxesCanMeet(ConvexShape a, ConvexShape b)
    {
        var travel = (Vector3)(a.RigidBody.Velocity - b.RigidBody.Velocity) * Clock.StepLength;
        var slack = new Vector3(Swing(a) + Swing(b) + Margin);
        var box = a.Bounds;
        var swept = new Bounds(
            box.Min + Vector3.Min(travel, Vector3.Zero) - slack,
            box.Max + Vector3.Max(travel, Vector3.Zero) + slack
        );
        return swept.Overlaps(b.Bounds);
    }

    private static bool CanReachPlane(ConvexShape shape, TriangleShape triangle)
    {
        var (ground, body) = (triangle.RigidBody, shape.RigidBody);
        if (ground.MotionType != MotionType.Static)
            return true;
        var face = triangle.Mesh.Indices[triangle.Index];
        var normal = (Quaternion)ground.Orientation * (Vector3)face.Normal;
        var corner = new Placement(ground.Position, ground.Orientation).Apply(triangle.Mesh.Vertices[face.IndexA]);

        // The shape's nearest point to the plane is found, and measured, in the shape's own axes.
        var side = Vector3.Dot((Vector3)body.Position - corner, normal);
        var towardsShape = normal * Scalar.Sign(side);
        var inward = ((Quaternion)body.Orientation).Inverted * -towardsShape;
        shape.SupportMap(inward, out var nearest);
        var gap = Math.Abs(side) - Vector3.Dot(nearest, inward);
        var approach = Math.Max(-Vector3.Dot(body.Velocity, towardsShape), 0) * Clock.StepLength;
        return gap <= approach + Swing(shape) + Margin;
    }

    /// <summary>How far its spin can move any point of it in a step.</summary>
    private static float Swing(ConvexShape shape) =>
        shape.RigidBody.AngularVelocity.Length() * shape.SpinRadius * Clock.StepLength;
}
