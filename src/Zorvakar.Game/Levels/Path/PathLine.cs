namespace Zorvakar.Game;

/// <summary>The dense polyline of a curved level. Nearness is measured horizontally.</summary>
internal sealed class PathLine
{
    /// <summary>Straights between curves get a point every metre, or about this many when they are longer.</summary>
    private const int BridgePoints = 100;

    /// <summary>Metres before a curve's first point that a bridge keeps clear.</summary>
    private const float BridgeMargin = 0.5f;

    /// <summary>Points nearer than this many metres to the one before give no direction.</summary>
    private const float ShortestSegment = 1e-3f;

    private readonly Vector3[] pathPoints;
    private readonly Vector3[] pathDirections;
    private readonly float[] distance01;

    private PathLine(List<Vector3> points)
    {
        pathPoints = [.. points];
        pathDirections = new Vector3[points.Count];
        distance01 = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            pathDirections[i - 1] = pathDirections[i] = (points[i] - points[i - 1]).WithY(0).Normalized;
            distance01[i] = distance01[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        var length = distance01[^1];
        for (var i = 1; i < points.Count; i++)
            distance01[i] /= length;
    }

    /// <summary>Strings the curves together; null when they lead nowhere.</summary>
    public static PathLine? Through(Vector3 start, Curve[] curves, Vector3 goal)
    {
        List<Vector3> points = [start];
        foreach (var curve in curves)
        {
            curve.CreatePathPoints(forceCreate: true);
            var gap = Vector3.Distance(points[^1], curve.StartPosition);
            var spacing = Math.Max(1, (int)(gap / BridgePoints));
            Bridge(points, points[^1], curve.StartPosition, gap - BridgeMargin, spacing);
            foreach (var point in curve.PathPoints)
                Append(points, point);
        }

        // The last curve's points stop just short of its end, which the road to the goal sets out from.
        var end = curves is [.., var last] ? last.EndPosition : start;
        Bridge(points, end, goal, Vector3.Distance(end, goal), spacing: 1);
        Append(points, goal);
        return points.Count > 1 ? new PathLine(points) : null;
    }

    public int NearestIndex(Vector3 position)
    {
        var nearest = (Index: 0, Gap: float.MaxValue);
        for (var i = 0; i < pathPoints.Length; i++)
        {
            var gap = SquaredGap(i, position);
            if (gap < nearest.Gap)
                nearest = (i, gap);
        }
        return nearest.Index;
    }

    /// <summary>Walks from a point for as long as that gets nearer, so a path that crosses itself is not left.</summary>
    public int NearestIndexFrom(int index, Vector3 position)
    {
        index = Math.Min(index, pathPoints.Length - 1);
        while (index + 1 < pathPoints.Length && SquaredGap(index + 1, position) < SquaredGap(index, position))
            index++;
        while (index > 0 && SquaredGap(index - 1, position) < SquaredGap(index, position))
            index--;
        return index;
    }

    /// <summary>The point whose progress is nearest; the later one on a tie.</summary>
    public int IndexAt(float percentage01)
    {
        var found = Array.BinarySearch(distance01, percentage01);
        var after = Math.Clamp(found < 0 ? ~found : found, 1, distance01.Length - 1);
        return percentage01 - distance01[after - 1] < distance01[after] - percentage01 ? after - 1 : after;
    }

    /// <summary>Projects a position onto the segment before or after its nearest point.</summary>
    public LevelPath.PathPosition PositionNear(int index, Vector3 position)
    {
        var isBefore =
            index == pathPoints.Length - 1
            || (index > 0 && SquaredGap(index - 1, position) < SquaredGap(index - 1, pathPoints[index]));
        var (a, b) = isBefore ? (index - 1, index) : (index, index + 1);
        var (from, to) = (pathPoints[a].WithY(0), pathPoints[b].WithY(0));
        var t = Helpers.InverseLerp(from, to, position.WithY(0));
        var direction = pathDirections[a].LerpTo(pathDirections[b], t);
        return new LevelPath.PathPosition(
            from.LerpTo(to, t),
            Scalar.Atan2(direction.X, direction.Z),
            Scalar.Lerp(distance01[a], distance01[b], t)
        );
    }

    private static void Bridge(List<Vector3> points, Vector3 from, Vector3 to, float length, int spacing)
    {
        var direction = (to - from).Normalized;
        for (var along = 1; along < length; along += spacing)
            Append(points, from + direction * along);
    }

    /// <summary>A repeated point would have no heading, and would stop the walk to the nearest point.</summary>
    private static void Append(List<Vector3> points, Vector3 point)
    {
        if (points[^1].DistanceIgnoreY(point) >= ShortestSegment)
            points.Add(point);
    }

    private float SquaredGap(int index, Vector3 position)
    {
        var (x, z) = (pathPoints[index].X - position.X, pathPoints[index].Z - position.Z);
        return x * x + z * z;
    }
}
