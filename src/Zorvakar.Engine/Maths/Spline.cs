namespace Zorvakar.Engine;

/// <summary>
/// A smooth path through points, addressed by a position from 0 to 1 that is spread evenly over its length. The points
/// are local to the node, which may be moved and turned but not scaled. The path is closed when its ends coincide.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 16;

    private readonly Vector3[] points;

    /// <summary>The length of the path up to each of the evenly spaced values of the curve's own parameter.</summary>
    private readonly float[] distances;

    public Spline(params ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(points));
        this.points = points.ToArray();
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    public bool IsClosed => points[0] == points[^1];

    /// <summary>The world point at a position.</summary>
    public Vector3 PointAt(double position) => Node.ToWorldPoint(CatmullRom.PointOnPath(points, Parameter(position)));

    /// <summary>The world direction towards the end at a position.</summary>
    public Vector3 ForwardAt(double position) =>
        Node.ToWorldDirection(CatmullRom.DirectionOnPath(points, Parameter(position)));

    /// <summary>The position reached after a distance, negative towards the start. An open path stops at its ends.</summary>
    public double Travel(double position, float distance)
    {
        var reached = position + distance / (double)Length;
        return IsClosed ? reached - Math.Floor(reached) : Math.Clamp(reached, 0, 1);
    }

    /// <summary>The position nearest to a world point.</summary>
    public double Project(Vector3 worldPoint)
    {
        var point = Node.ToLocalPoint(worldPoint);
        var nearest = (Gap: float.MaxValue, Distance: 0f);
        for (var i = 1; i < distances.Length; i++)
        {
            var (from, to) = (Sample(i - 1), Sample(i));
            var along = Vector3.Dot(point - from, (to - from).Normalized);
            var share = Scalar.InverseLerp(0, distances[i] - distances[i - 1], along);
            var gap = Vector3.DistanceSquared(point, from.LerpTo(to, share));
            if (gap < nearest.Gap)
                nearest = (gap, Scalar.Lerp(distances[i - 1], distances[i], share));
        }
        return nearest.Distance / (double)Length;
    }

    private Vector3 Sample(int index) => CatmullRom.PointOnPath(points, (float)index / (distances.Length - 1));

    private float Parameter(double position)
    {
        var distance = (float)(Math.Clamp(position, 0, 1) * Length);
        var found = Array.BinarySearch(distances, distance);
        var after = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        var share = Scalar.InverseLerp(distances[after - 1], distances[after], distance);
        return (after - 1 + share) / (distances.Length - 1);
    }
}
