using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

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

    /// <summary>
    /// How many times a shape that keeps clear of a triangle is looked at again within a step. A shape that skims a
    /// triangle, or spins, needs many looks to be shown clear; each costs far less than the sweep it spares.
    /// </summary>
    private const int Looks = 32;

    /// <summary>
    /// The gap that shows a shape clear, in metres: many times what the solver's sweep counts as touching (a tenth of a
    /// millimetre) and the rounding of a position, which grows with its distance from the origin.
    /// </summary>
    private static float ClearanceAt(Vector3 position) => 0.002f + position.Length() * 1e-6f;

    public static bool CanMeet(RigidBodyShape first, RigidBodyShape second) =>
        (first, second) switch
        {
            (ConvexShape a, ConvexShape b) => BoxesCanMeet(a, b),
            (ConvexShape shape, GroundTriangle triangle) => CanReachPlane(shape, triangle),
            (GroundTriangle triangle, ConvexShape shape) => CanReachPlane(shape, triangle),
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

    private static bool CanReachPlane(ConvexShape shape, GroundTriangle triangle)
    {
        var (ground, body) = (triangle.RigidBody, shape.RigidBody);
        if (ground.MotionType != MotionType.Static)
            return true;
        var (normal, corner) = triangle.Plane;

        // The shape's nearest point to the plane is found, and measured, in the shape's own axes.
        var side = Vector3.Dot((Vector3)body.Position - corner, normal);
        var towardsShape = normal * Scalar.Sign(side);
        var inward = ((Quaternion)body.Orientation).Inverted * -towardsShape;
        shape.SupportMap(inward, out var nearest);
        var gap = Math.Abs(side) - Vector3.Dot(nearest, inward);
        var approach = Math.Max(-Vector3.Dot(body.Velocity, towardsShape), 0) * Clock.StepLength;
        return gap <= approach + Swing(shape) + Margin && !KeepsClear(shape, triangle);
    }

    /// <summary>
    /// Whether a sphere or a capsule stays apart from a triangle all through the step, moving and turning as the
    /// solver's sweep moves it. Between the nearest points the gap can close no faster than the shape moves along the
    /// line that joins them and turns across it, so it stays open for a while; from there it is looked at again. This
    /// spares the sweep of a shape that runs along a curved road, whose next triangles lean towards it.
    /// </summary>
    private static bool KeepsClear(ConvexShape shape, GroundTriangle triangle)
    {
        if (shape.Geometry.Spine is not var (start, end))
            return false;
        var body = shape.RigidBody;
        var face = triangle.Face;
        var (velocity, spin) = (body.Data.Velocity, body.Data.AngularVelocity);
        var clearance = ClearanceAt(body.Data.Position);
        var time = 0f;
        for (var look = 0; look < Looks; look++)
        {
            Quaternion turn = MathHelper.RotationQuaternion(spin, time) * body.Data.Orientation;
            var center = (Vector3)(body.Data.Position + velocity * time);
            var (onShape, onTriangle) = Nearest.SegmentToTriangle(center + turn * start, center + turn * end, face);
            var between = onTriangle - onShape;
            var apart = between.Length();
            var gap = apart - shape.Geometry.Radius;
            if (gap <= clearance)
                return false;
            var toward = between / apart;
            var closing =
                Math.Max(Vector3.Dot(velocity, toward), 0) + Vector3.Cross(toward, spin).Length() * shape.SpinRadius;
            if (closing <= 0)
                return true;
            time += (gap - clearance) / closing;
            if (time >= Clock.StepLength)
                return true;
        }
        return false;
    }

    /// <summary>How far its spin can move any point of it in a step.</summary>
    private static float Swing(ConvexShape shape) =>
        shape.RigidBody.AngularVelocity.Length() * shape.SpinRadius * Clock.StepLength;
}
