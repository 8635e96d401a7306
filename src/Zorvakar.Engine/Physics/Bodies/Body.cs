namespace Zorvakar.Engine;

/// <summary>
/// Makes a node a rigid body, shaped by the colliders on it and below it. Moving the node teleports the body, and a
/// moving parent takes it along.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;
    private Vector3 pendingAngularImpulse;

    public Body() => Pose = new BodyPose(this);

    /// <summary>In kg.</summary>
    public float Mass
    {
        get;
        set => Retune(ref field, Math.Max(value, 1e-3f));
    } = 1;

    /// <summary>In metres along the node's axes; null takes the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>About the node's axes, in kg·m²; null works it out from the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set => Retune(ref field, value);
    }

    public Freeze Freeze
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Against scenery this counts alone; between two bodies the larger counts.</summary>
    public float Friction
    {
        get;
        set => Retune(ref field, value);
    } = 0.6f;

    /// <summary>From 0 for no rebound to 1 for a full one.</summary>
    public float Bounce
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Looks ahead for collisions, so that it cannot pass through thin things at speed.</summary>
    public bool IsFast
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>A kinematic body goes where its node is put, and pushes others without being pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Retune(ref field, value);
            Halt();
            if (IsActiveAndEnabled)
                Restart();
        }
    }

    /// <summary>The share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the spin lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In rad/s.</summary>
    public float MaxSpin { get; set; } = 7;

    public bool HasGravity { get; set; } = true;

    /// <summary>Between steps the node is shown on its way from the last pose but one to the last.</summary>
    public bool IsInterpolated { get; set; } = true;

    /// <summary>At rest it is left out of the simulation until something disturbs it.</summary>
    public bool CanSleep { get; set; } = true;

    /// <summary>In m/s.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The angular velocity about the world's axes, in rad/s.</summary>
    public Vector3 Spin { get; set; }

    public Vector3 WorldCenterOfMass => Placement.Of(Node).Apply(CenterOfMass ?? massCenter);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - WorldCenterOfMass);

    public void Push(Vector3 push, PushMode mode = PushMode.Force) => pendingVelocity += VelocityChange(push, mode);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void PushAt(Vector3 push, Vector3 point, PushMode mode = PushMode.Force)
    {
        var change = VelocityChange(push, mode);
        pendingVelocity += change;
        pendingAngularImpulse += Vector3.Cross(point - WorldCenterOfMass, change * Mass);
    }

    /// <summary>Adds a torque about the world's axes.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        if (IgnoresMass(mode))
            pendingSpin += torque * Duration(mode);
        else
            pendingAngularImpulse += torque * Duration(mode);
    }

    /// <summary>Adds a torque about the body's own axes.</summary>
    public void TwistLocally(Vector3 torque, PushMode mode = PushMode.Force) => Twist(Node.Rotation * torque, mode);

    /// <summary>Takes away all motion, and the pushes that have not acted yet.</summary>
    public void Halt()
    {
        Velocity = Spin = Vector3.Zero;
        ForgetPushes();
    }

    private static bool IgnoresMass(PushMode mode) => mode is PushMode.Acceleration or PushMode.VelocityChange;

    private static float Duration(PushMode mode) =>
        mode is PushMode.Force or PushMode.Acceleration ? Clock.StepLength : 1;

    private Vector3 VelocityChange(Vector3 push, PushMode mode) =>
        push * (Duration(mode) / (IgnoresMass(mode) ? 1 : Mass));

    private void ForgetPushes() => pendingVelocity = pendingSpin = pendingAngularImpulse = Vector3.Zero;

    private void Retune<T>(ref T setting, T value)
    {
        isTuningStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
