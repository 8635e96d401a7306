namespace Zorvakar.Game;

/// <summary>A route through a row of nodes. Its parameter is not spread by length, so positions are searched for.</summary>
internal sealed class PointRoute : TrainRoute
{
    /// <summary>A small step of the parameter, for finding which way the path leads.</summary>
    private const float Probe = 0.001f;

    /// <summary>The most of the path that a car covers in a frame.</summary>
    private const float LongestAdvance = 0.01f;

    /// <summary>From here on a car keeps its heading.</summary>
    private const float EndOfPath = 0.99f;

    /// <summary>Enough halvings to exhaust single precision.</summary>
    private const int Halvings = 24;

    private readonly Vector3[] points;
    private readonly float[] initPercentages;
    private readonly float[] percentages;
    private readonly float[] projectedOffsets;

    public PointRoute(Node parent, Node[] cars)
    {
        points = [.. parent.Children.Select(point => point.Position)];
        initPercentages = Array.ConvertAll(cars, car => Nearest(car.Position));
        percentages = [.. initPercentages];
        projectedOffsets = [.. cars.Select((car, i) => Vector3.Dot(car.Position - At(percentages[i]), car.Right))];
    }

    public override (Vector3 Position, Vector3 Heading) Advance(int car, float distance)
    {
        if (percentages[car] > 1 - Probe)
            return (At(1), Vector3.Zero);

        var reached = percentages[car] = Ahead(percentages[car], distance);
        return (At(reached), reached >= EndOfPath ? Vector3.Zero : CatmullRom.DirectionOnPath(points, reached));
    }

    public override (Vector3 Position, Vector3 Heading) Restart(int car)
    {
        var start = percentages[car] = initPercentages[car];
        return (At(start), CatmullRom.DirectionOnPath(points, start));
    }

    public override float LengthwiseOffset(int car) => projectedOffsets[car];

    private Vector3 At(float position) => CatmullRom.PointOnPath(points, position);

    private float Nearest(Vector3 point)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            var liesAhead = Vector3.Dot(point - At(middle), CatmullRom.DirectionOnPath(points, middle)) > 0;
            (low, high) = liesAhead ? (middle, high) : (low, middle);
        }
        return low;
    }

    private float Ahead(float position, float distance)
    {
        var from = At(position);
        var (low, high) = (position, position + LongestAdvance);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Vector3.Distance(from, At(middle)) < distance ? (middle, high) : (low, middle);
        }
        return low;
    }
}
