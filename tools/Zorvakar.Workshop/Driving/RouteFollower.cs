namespace Zorvakar.Workshop;

/// <summary>Knows where on its route the car is, and which hints are in force there.</summary>
internal sealed class RouteFollower(Route chosen, Route main)
{
    /// <summary>A car on the ground this many metres from its point has left the route's order, as by falling off a loop.</summary>
    private const float LostDistance = 25;

    /// <summary>A stop counts as reached from this many metres away.</summary>
    private const float StopReach = 0.6f;

    private Route route = chosen;
    private int index;
    private int nextHint;

    public RoutePoint Point => route.Points[index];

    /// <summary>In km/h.</summary>
    public float HeldSpeed { get; private set; } = float.PositiveInfinity;

    /// <summary>The turns asked for in the next long flight.</summary>
    public int Flips { get; set; }

    /// <summary>A wait or a reversal that has to be done before the car goes on.</summary>
    public DriverHint? Errand { get; set; }

    /// <summary>Metres to the next place at which the car has to stand.</summary>
    public float DistanceToStop { get; private set; }

    public void Follow(Vector3 position, bool isOnGround)
    {
        if (Errand is not null)
            return;
        while (index + 1 < route.Points.Count && Past(route.Points[index + 1], position) >= 0)
            index++;
        if (isOnGround && Vector3.Distance(position, Point.Pose.Position) > LostDistance)
            index = Nearest(position, index);
        TakeHints(Point.Distance + Math.Max(0, Past(Point, position)));
        if (Errand is null && route != main && index == route.Points.Count - 1)
            Join(main, position, route.Fork);
    }

    /// <summary>Nothing but ordinary road lies within so many metres ahead.</summary>
    public bool IsPlainFor(float metres) =>
        route
            .Points.Skip(index)
            .TakeWhile(point => point.Distance < Point.Distance + metres)
            .All(point => point is { Kind: RoadKind.Road, IsAirborne: false });

    /// <summary>Finds the car again after a continue has moved it.</summary>
    public void Restart(Vector3 position)
    {
        (Errand, Flips) = (null, 0);
        Join(main, position, 0);
    }

    /// <summary>How far beyond a point the car is. Outside loops only the map counts, so that it holds in flight too.</summary>
    private static float Past(RoutePoint point, Vector3 position) =>
        Vector3.Dot(
            position - point.Pose.Position,
            (point.Kind == RoadKind.Loop ? point.Pose : point.Pose.Level).Forward
        );

    private void TakeHints(float distance)
    {
        for (; Errand is null && nextHint < route.Hints.Count; nextHint++)
        {
            var hint = route.Hints[nextHint];
            if (hint.Distance > distance + StopReach)
                break;
            if (hint is DriverHint.Hold hold)
                HeldSpeed = hold.Kmh;
            else if (hint is DriverHint.Flip flip)
                Flips = flip.Turns;
            else if (hint is DriverHint.Wait or DriverHint.Reverse)
                Errand = hint;
        }

        DistanceToStop = float.PositiveInfinity;
        for (var i = route.Hints.Count - 1; i >= nextHint; i--)
        {
            if (route.Hints[i] is DriverHint.Wait stop)
                DistanceToStop = stop.Distance - distance;
        }
    }

    private void Join(Route other, Vector3 position, int from)
    {
        route = other;
        index = Nearest(position, Math.Min(from, route.Points.Count - 1));
        var behind = route.Hints.Where(hint => hint.Distance < Point.Distance - StopReach).ToList();
        nextHint = behind.Count;
        HeldSpeed = behind.OfType<DriverHint.Hold>().LastOrDefault()?.Kmh ?? float.PositiveInfinity;
    }

    private int Nearest(Vector3 position, int from) =>
        Enumerable
            .Range(from, route.Points.Count - from)
            .MinBy(i => Vector3.DistanceSquared(route.Points[i].Pose.Position, position));
}
