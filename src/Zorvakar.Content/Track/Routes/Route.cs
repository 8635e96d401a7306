namespace Zorvakar.Content;

/// <summary>
/// One way through a level, with the hints for driving it. A side route begins with a copy of the main one, up to where
/// it forks.
/// </summary>
public sealed class Route
{
    private readonly List<RoutePoint> points;
    private readonly List<DriverHint> hints = [];
    private readonly float speedLimit;

    public Route(TrackPose start, float speedLimitKmh)
    {
        points = [new RoutePoint(start, RoadKind.Road, IsSolid: true)];
        speedLimit = speedLimitKmh;
        Pace = new Pace(speedLimitKmh);
    }

    public IReadOnlyList<RoutePoint> Points => points;

    /// <summary>In the order of their distances.</summary>
    public IReadOnlyList<DriverHint> Hints => hints;

    public Pace Pace { get; }

    public RoutePoint End => points[^1];

    /// <summary>The index of the point at which the route leaves the one it was copied from.</summary>
    public int Fork { get; private set; }

    public void Add(TrackPose pose, RoadKind kind, bool isSolid)
    {
        var distance = End.Distance + Vector3.Distance(End.Pose.Position, pose.Position);
        points.Add(Pace.Advance(End, new RoutePoint(pose, kind, isSolid) { Distance = distance }));
    }

    public void Add(DriverHint hint)
    {
        hints.Add(hint with { Distance = End.Distance });
        Pace.Follow(hint, End.Pose);
    }

    /// <summary>A copy on which a further hint applies from some way before the end.</summary>
    public Route Branch(DriverHint approach, float lead)
    {
        var branch = new Route(points[0].Pose, speedLimit) { Fork = points.Count - 1 };
        Queue<DriverHint> due = new(
            hints.Append(approach with { Distance = End.Distance - lead }).OrderBy(hint => hint.Distance)
        );
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0)
                branch.Add(points[i].Pose, points[i].Kind, points[i].IsSolid);
            while (due.TryPeek(out var hint) && hint.Distance <= points[i].Distance)
                branch.Add(due.Dequeue());
        }
        return branch;
    }

    /// <summary>The point at a distance from the start, interpolated between its neighbours.</summary>
    public RoutePoint At(float distance)
    {
        var index = points.FindIndex(point => point.Distance >= distance);
        if (index <= 0)
            return index == 0 ? points[0] : End;
        var (before, after) = (points[index - 1], points[index]);
        var share = Scalar.InverseLerp(before.Distance, after.Distance, distance);
        return after with
        {
            Pose = after.Pose with { Position = before.Pose.Position.LerpTo(after.Pose.Position, share) },
            Lift = Scalar.Lerp(before.Lift, after.Lift, share),
            Distance = distance,
        };
    }
}
