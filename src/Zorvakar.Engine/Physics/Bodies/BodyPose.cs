namespace Zorvakar.Engine;

/// <summary>
/// Where a body really is. Its node shows this pose during steps and an interpolated one between them, so the node is
/// compared with what was last shown to learn what the game has done to it.
/// </summary>
internal sealed class BodyPose(Body body)
{
    private Placement previous;
    private Placement shown;
    private Placement shownTarget;
    private Placement shownLocal;
    private Node? shownParent;

    public Placement Current { get; private set; }

    /// <summary>The node has moved since it was last looked at.</summary>
    public bool IsDisturbed { get; set; }

    /// <summary>Where the body was before the jump that <see cref="Adopt"/> has just found, if it found one.</summary>
    public Placement? JumpedFrom { get; private set; }

    private Node Node => body.Node;

    public void Reset()
    {
        Current = previous = shownTarget = Placement.Of(Node);
        RememberNode();
    }

    public void BeginStep() => previous = Current;

    public void Advance(Placement placement) => Current = placement;

    public void Adopt()
    {
        JumpedFrom = null;
        if (!IsDisturbed)
            return;
        var now = Placement.Of(Node);
        var from = Current;
        var isSameParent = Node.Parent == shownParent;
        if (body.IsKinematic)
            Current = previous = now;
        else if (isSameParent && new Placement(Node.LocalPosition, Node.LocalRotation) == shownLocal)
            Carry(shown, now);
        else if (isSameParent || !now.IsNear(shown))
            JumpTo(now, isSameParent);
        if (Current != from && !body.IsKinematic)
            JumpedFrom = from;
        RememberNode();
    }

    /// <summary>Moves along with something that has gone from one pose to another.</summary>
    public void Carry(Placement from, Placement to)
    {
        // Working from differences keeps the rounding small far from the origin.
        var turn = from.Rotation == to.Rotation ? Quaternion.Identity : to.Rotation * from.Rotation.Inverted;
        Current = Carried(Current);
        if (!IsNudge(from, to))
            previous = Carried(previous);

        Placement Carried(Placement pose) =>
            new(to.Position + turn * (pose.Position - from.Position), (turn * pose.Rotation).Normalized);
    }

    /// <summary>Puts the node between the last two poses, and tells whether that took moving it.</summary>
    public bool Show(float blend)
    {
        if (body.IsKinematic)
            return false;
        var target =
            blend >= 1 || previous == Current
                ? Current
                : new Placement(
                    previous.Position.LerpTo(Current.Position, blend),
                    previous.Rotation.LerpTo(Current.Rotation, blend)
                );
        if (!IsDisturbed && target.Equals(shownTarget))
            return false;
        shownTarget = target;
        Node.SetPose(target.Position, target.Rotation);
        RememberNode();
        return true;
    }

    /// <summary>A short move made during a step is shown as part of that step's motion.</summary>
    private static bool IsNudge(Placement from, Placement to) =>
        Clock.IsStepping && Vector3.Distance(from.Position, to.Position) < Collider.LongestTravel;

    private void JumpTo(Placement now, bool isSameParent)
    {
        var keepsPosition = isSameParent && now.Position == shown.Position;
        var keepsRotation = isSameParent && now.Rotation == shown.Rotation;
        Current = new Placement(
            keepsPosition ? Current.Position : now.Position,
            keepsRotation ? Current.Rotation : now.Rotation
        );
        if (IsNudge(shown, now))
            return;
        previous = new Placement(
            keepsPosition ? previous.Position : now.Position,
            keepsRotation ? previous.Rotation : now.Rotation
        );
    }

    private void RememberNode()
    {
        shown = Placement.Of(Node);
        shownLocal = new Placement(Node.LocalPosition, Node.LocalRotation);
        shownParent = Node.Parent;
        IsDisturbed = false;
    }
}
