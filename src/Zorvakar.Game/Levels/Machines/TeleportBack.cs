namespace Zorvakar.Game;

/// <summary>Puts its node back where it started once it has strayed too far.</summary>
public sealed class TeleportBack : Component
{
    private Vector3 origPos;

    /// <summary>In metres.</summary>
    public float DistanceToMoveBeforeTeleportBack { get; init; } = 500;

    protected override void OnStart() => origPos = Node.Position;

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.Position, origPos) > DistanceToMoveBeforeTeleportBack)
            Node.Position = origPos;
    }
}
