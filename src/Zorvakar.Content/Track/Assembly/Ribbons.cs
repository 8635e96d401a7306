/*
 * Turns routes into ribbons in two steps: Stretches cuts a route wherever its road is missing, and
 * Of then joins a stretch that ends where another begins. A point's Kind describes the piece of
 * road that leads up to it, and both steps keep to that rule.
 */
namespace Zorvakar.Content;

/// <summary>Finds the unbroken stretches of road along a level's routes.</summary>
internal static class Ribbons
{
    private const float SamePlace = 0.05f;

    public static List<Ribbon> Of(IEnumerable<Route> routes, float width)
    {
        var stretches = routes.SelectMany(route => Stretches(route, width)).ToList();

        // A side route that rejoins the main one becomes one ribbon with it, so that the collider has no seam there.
        for (var i = stretches.Count - 1; i >= 0; i--)
        {
            var end = stretches[i][^1].Position;
            if (stretches.Find(other => Vector3.Distance(other[0].Position, end) < SamePlace) is not { } next)
                continue;
            // The joint now has road behind it, so it takes the Kind of that road. This must come
            // before the insertion, which moves the joint away from index 0; SkipLast then keeps
            // it from appearing twice.
            next[0] = next[0] with { Kind = stretches[i][^1].Kind };
            next.InsertRange(0, stretches[i].SkipLast(1));
            stretches.RemoveAt(i);
        }
        return stretches.ConvertAll(points => new Ribbon(points));
    }

    public static RibbonPoint Section(RoutePoint point, float width) =>
        new(point.Pose.Position, point.Pose.Forward, point.Pose.Up, width, point.Kind);

    private static List<List<RibbonPoint>> Stretches(Route route, float width)
    {
        List<List<RibbonPoint>> stretches = [];
        // Starts one past the fork, so that the fork itself serves as the first "before" and the
        // side route touches the road it leaves.
        for (var i = route.Fork + 1; i < route.Points.Count; i++)
        {
            var (before, point) = (route.Points[i - 1], route.Points[i]);
            if (point.Kind == RoadKind.None)
                continue;
            // The opening section borrows the Kind of the next point, as its own describes what
            // lies behind it. Kinds None, Sand, None, Sand give two stretches of two points.
            if (stretches.Count == 0 || before.Kind == RoadKind.None)
                stretches.Add([Section(before with { Kind = point.Kind }, width)]);
            stretches[^1].Add(Section(point, width));
        }
        return stretches;
    }
}
