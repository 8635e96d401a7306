using Jitter2.Dynamics;

namespace Zorvakar.Engine;

/// <summary>Moves solver bodies that follow a node. Only a velocity carries and pushes; setting a pose does neither.</summary>
internal static class KinematicMotion
{
    /// <summary>A sharper turn in one step is a jump to a new pose, in radians.</summary>
    private const float SharpestTurn = 1;

    /// <summary>Gives it the velocities that cover a share of the way to a pose in one step.</summary>
    public static void Drive(RigidBody solver, Placement target, float share = 1)
    {
        var travel = target.Position - (Vector3)solver.Position;
        var turn = TurnBetween(solver.Orientation, target.Rotation);
        if (travel.Length() * share > Collider.LongestTravel || turn.Length() > SharpestTurn)
        {
            Rest(solver, target);
            return;
        }
        solver.Velocity = travel * share / Clock.StepLength;
        solver.AngularVelocity = turn * share / Clock.StepLength;
    }

    public static void Rest(RigidBody solver, Placement target)
    {
        if (solver.MotionType != MotionType.Static)
            solver.Velocity = solver.AngularVelocity = Vector3.Zero;
        if (!target.IsNear(new Placement(solver.Position, solver.Orientation)))
            (solver.Position, solver.Orientation) = (target.Position, target.Rotation);
    }

    /// <summary>The axis of the shortest turn, as long as its angle in radians.</summary>
    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Sign(turn.W);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W));
    }
}
