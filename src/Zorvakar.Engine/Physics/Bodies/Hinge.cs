using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Zorvakar.Engine;

/// <summary>
/// Lets the body on its node only turn about one axis of another body, or of the world. Angles count from the pose in
/// which the two are joined; changing a setting joins them anew. Joined bodies do not collide, and teleporting the
/// connected body takes this one along.
/// </summary>
public sealed class Hinge : Component
{
    private const float LimitBias = 0.2f;

    /// <summary>In metres; no load stretches a hinge this far.</summary>
    private const float TearDistance = 1;

    private HingeJoint? joint;
    private Body? own;
    private Body? joinedTo;

    /// <summary>Null hinges it to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>A point on the axis, in the node's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>In the node's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => Rejoin(ref field, value);
    } = Vector3.Right;

    /// <summary>In degrees; null lets it turn freely.</summary>
    public (float Min, float Max)? Limits
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>Pulls it back to the joining pose, in N·m per radian.</summary>
    public float Spring
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>In N·m per rad/s.</summary>
    public float Damper
    {
        get;
        set => Rejoin(ref field, value);
    }

    protected override void OnEnable() => PhysicsSystem.Current.Hinges.Add(this);

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Hinges.Remove(this);
        Disconnect();
    }

    internal void FollowJump()
    {
        own ??= Node.Get<Body>();
        if (
            own is { Pose.JumpedFrom: null }
            && ConnectedBody is { IsActiveAndEnabled: true, Pose.JumpedFrom: { } from }
        )
            own.Pose.Carry(from, ConnectedBody.Pose.Current);
    }

    internal void Connect(World world)
    {
        if (joint is { BallSocket.IsValid: true } && !IsTornFromWorld)
            return;
        Disconnect();
        own = Node.Get<Body>();
        var other = ConnectedBody is null ? world.NullBody : ConnectedBody.Solver;
        if (own?.Solver is not { } solver || other is null)
            return;

        joint = Join(world, other, solver, own.Pose.Current);
        joinedTo = ConnectedBody;
        if (joinedTo is null)
            return;
        own.Joined.Add(joinedTo);
        joinedTo.Joined.Add(own);
    }

    /// <summary>A body hinged to the world has been taken somewhere else, so its anchor must go there too.</summary>
    private bool IsTornFromWorld =>
        ConnectedBody is null && Vector3.Distance(joint!.BallSocket.Anchor1, joint.BallSocket.Anchor2) > TearDistance;

    private HingeJoint Join(World world, RigidBody other, RigidBody solver, Placement pose)
    {
        var axis = Axis == Vector3.Zero ? Vector3.Right : Axis.Normalized;
        var limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
        var resistance = Damper + Clock.StepLength * Spring;
        var drive = resistance > 0 ? JointDrive.Servo : JointDrive.None;
        var anchor = pose.Apply(Anchor * Node.Scale);
        var made = new HingeJoint(world, other, solver, anchor, pose.Rotation * axis, limit, drive);
        made.BallSocket.Softness = made.HingeAngle.Softness = made.HingeAngle.LimitSoftness = 0;
        made.HingeAngle.LimitBias = LimitBias;
        if (made.Servo is { } servo)
        {
            servo.MaximumTorque = float.PositiveInfinity;
            servo.Softness = 1 / resistance;
            servo.Bias = Clock.StepLength * Spring / resistance;
        }
        return made;
    }

    private void Disconnect()
    {
        if (joint is { BallSocket.IsValid: true })
            joint.Remove();
        joint = null;
        if (own is not null && joinedTo is not null)
        {
            own.Joined.Remove(joinedTo);
            joinedTo.Joined.Remove(own);
        }
        joinedTo = null;
    }

    private void Rejoin<T>(ref T setting, T value)
    {
        setting = value;
        Disconnect();
    }
}
