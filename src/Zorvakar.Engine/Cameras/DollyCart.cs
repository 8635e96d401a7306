namespace Zorvakar.Engine;

/// <summary>Holds its node on a track, for a virtual camera to follow.</summary>
public sealed class DollyCart : Component
{
    public required Spline Track { get; init; }

    /// <summary>From 0 at the start of the track to 1 at its end.</summary>
    public float Position { get; set; }

    protected override void OnLateUpdate() =>
        Node.SetPose(Track.PointAt(Position), Quaternion.Facing(Track.ForwardAt(Position)));
}
