namespace Zorvakar.Engine;

/// <summary>
/// A view that a <see cref="CameraDirector"/> may show. It moves its node after <see cref="Follow"/> and turns it to
/// <see cref="LookAt"/>; without them the node stays as it is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Node? followed;
    private Vector3 followedPosition;
    private float followedHeading;
    private Vector3 positionLag;
    private float headingLag;
    private Node? aimedAt;
    private Vector2 aimAngles;
    private Vector2 aimLag;

    /// <summary>The enabled camera with the highest priority is live; on a tie, the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    public Lens Lens { get; set; } = new(40);

    public Node? Follow { get; set; }

    /// <summary>Metres right of, above and ahead of the followed node, by its heading alone.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds to catch up sideways, vertically and lengthwise; 0 follows rigidly.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>Seconds to swing round after a change of the followed node's heading.</summary>
    public float HeadingDamping { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>Metres from the node looked at to the point aimed at, in world axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Where on the screen that point is held, from (-1, -1) at the lower left to (1, 1).</summary>
    public Vector2 Framing { get; set; }

    /// <summary>Seconds for the aim to catch up horizontally and vertically.</summary>
    public Vector2 AimDamping { get; set; }

    /// <summary>The most that the aim falls behind, as a share of the field of view.</summary>
    public float MaxAimLag { get; set; } = 0.2f;

    public CameraNoise? Noise { get; set; }

    /// <summary>This frame's view; the last one while the camera is off.</summary>
    internal Viewpoint View { get; private set; }

    /// <summary>Drops all lag: the next frame shows the camera where it belongs.</summary>
    public void Snap() => followed = aimedAt = null;

    /// <summary>The followed node has been teleported by this much; the camera goes along instead of gliding after it.</summary>
    public void TargetJumped(Vector3 jump)
    {
        followedPosition += jump;
        Node.Position += jump;
        View = View with { Position = View.Position + jump };
    }

    protected override void OnEnable()
    {
        Snap();
        Runtime.System<CameraSystem>().Cameras.Add(this);
    }

    protected override void OnDisable() => Runtime.System<CameraSystem>().Cameras.Remove(this);

    internal void Move(float delta)
    {
        if (Follow.Exists())
            Track(Follow, delta);
        followed = Follow;

        var focusDistance = LookAt.Exists() ? Aim(LookAt, delta) : 0;
        aimedAt = LookAt;

        var rotation = Node.Rotation * (Noise?.Turn ?? Quaternion.Identity);
        View = new Viewpoint(Node.Position, rotation, Lens, focusDistance);
    }

    private void Track(Node target, float delta)
    {
        var position = target.Position;
        var heading = Scalar.Atan2(target.Forward.X, target.Forward.Z);
        if (target != followed)
            (followedPosition, followedHeading, positionLag, headingLag) = (position, heading, Vector3.Zero, 0);

        headingLag = Damping.NextLag(headingLag, Scalar.DeltaAngle(followedHeading, heading), HeadingDamping, delta);
        var frame = Quaternion.Euler(0, heading - headingLag, 0);
        var moved = frame.Inverted * (position - followedPosition);
        positionLag = new Vector3(
            Damping.NextLag(positionLag.X, moved.X, FollowDamping.X, delta),
            Damping.NextLag(positionLag.Y, moved.Y, FollowDamping.Y, delta),
            Damping.NextLag(positionLag.Z, moved.Z, FollowDamping.Z, delta)
        );
        (followedPosition, followedHeading) = (position, heading);
        Node.Position = position + frame * (FollowOffset - positionLag);
    }

    /// <summary>Returns the distance to the point aimed at.</summary>
    private float Aim(Node target, float delta)
    {
        var toTarget = target.Position + AimOffset - Node.Position;
        if (toTarget.Normalized == Vector3.Zero)
            return 0;

        var yaw = Scalar.Atan2(toTarget.X, toTarget.Z);
        var pitch = Scalar.Atan2(-toTarget.Y, toTarget.WithY(0).Length());
        if (target != aimedAt)
            (aimAngles, aimLag) = (new Vector2(yaw, pitch), Vector2.Zero);

        var limit = new Vector2(MaxAimLag * Lens.FieldOfView);
        var lag = new Vector2(
            Damping.NextLag(aimLag.X, Scalar.DeltaAngle(aimAngles.X, yaw), AimDamping.X, delta),
            Damping.NextLag(aimLag.Y, pitch - aimAngles.Y, AimDamping.Y, delta)
        );
        (aimAngles, aimLag) = (new Vector2(yaw, pitch), Vector2.Clamp(lag, -limit, limit));

        var halfHeight = Scalar.Tan(Lens.FieldOfView / 2);
        var framingYaw = Scalar.Atan2(Framing.X * halfHeight * Screen.Aspect, 1);
        var framingPitch = Scalar.Atan2(Framing.Y * halfHeight * Scalar.Cos(framingYaw), 1);
        Node.Rotation = Quaternion.Euler(pitch - aimLag.Y + framingPitch, yaw - aimLag.X - framingYaw, 0);
        return toTarget.Length();
    }
}
