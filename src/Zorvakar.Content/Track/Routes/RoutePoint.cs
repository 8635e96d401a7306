namespace Zorvakar.Content;

/// <summary>A point of a route, and what the starting car is expected to be doing as it passes.</summary>
/// <param name="Kind">The road that leads up to the point.</param>
/// <param name="IsSolid">Something carries the car here: the road, or a piece with a surface of its own.</param>
public readonly record struct RoutePoint(TrackPose Pose, RoadKind Kind, bool IsSolid)
{
    /// <summary>Metres from the start.</summary>
    public float Distance { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>How far the wheels are above the point, in metres; 0 on the ground.</summary>
    public float Lift { get; init; }

    public bool IsAirborne { get; init; }
}
