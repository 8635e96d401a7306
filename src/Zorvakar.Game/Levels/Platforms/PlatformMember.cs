namespace Zorvakar.Game;

/// <summary>One moving part of a <see cref="MovingPlatform"/>, and how far along it is.</summary>
internal sealed class PlatformMember
{
    private readonly Node node;
    private readonly (Vector3 Position, Quaternion Rotation) start;
    private readonly (Vector3 Position, Quaternion Rotation) end;
    private readonly Vector3 axis;

    public PlatformMember(Node node, Node? endPose, Vector3 axis, (Node? Direction, float Amount) push)
    {
        this.node = node;
        this.axis = axis.ApproximatelyEquals(Vector3.Zero) ? Vector3.Forward : axis;
        start = (node.LocalPosition, node.LocalRotation);
        end = endPose is null ? start : (endPose.LocalPosition, endPose.LocalRotation);
        IsRotating =
            start.Position.ApproximatelyEquals(end.Position) && start.Rotation.ApproximatelyEquals(end.Rotation);
        Push = push;
        foreach (var body in node.FindAll<Body>(includeInactive: true))
            body.IsInterpolated = false;
    }

    /// <summary>It has nowhere to go, so it turns on the spot.</summary>
    public bool IsRotating { get; }

    public (Node? Direction, float Amount) Push { get; }

    /// <summary>From 0 at the start pose to 1 at the end pose.</summary>
    public float Status { get; private set; }

    public bool IsReversing { get; set; }

    public bool IsAnimating { get; set; }

    public void Reset(float status, bool isAnimating)
    {
        (Status, IsAnimating, IsReversing) = (status, isAnimating, false);
        (node.LocalPosition, node.LocalRotation) = start;
    }

    /// <summary>Moves on without end: round again, or back and forth.</summary>
    public void Loop(float share, bool restarts)
    {
        Status += IsReversing ? -share : share;
        if (Status > 1 && (restarts || IsRotating))
        {
            Status -= 1;
        }
        else if (Status is < 0 or > 1)
        {
            Status = Status < 0 ? -Status : 2 - Status;
            IsReversing = !IsReversing;
        }
    }

    /// <summary>Moves on as far as an end pose, and tells whether it has run into one.</summary>
    public bool Travel(float share)
    {
        var reached = Status + (IsReversing ? -share : share);
        Status = Scalar.Clamp01(reached);
        return reached != Status;
    }

    public void Turn(float share) => node.LocalRotation = Quaternion.Euler(axis * (-360 * share)) * start.Rotation;

    public void Slide(float share)
    {
        node.LocalPosition = start.Position.LerpTo(end.Position, share);
        node.LocalRotation = start.Rotation.LerpTo(end.Rotation, share);
    }
}
