namespace Zorvakar.Game;

/// <summary>A route along a spline, on which cars face the spline's start.</summary>
internal sealed class SplineRoute : TrainRoute
{
    private readonly Spline spline;
    private readonly Vector3 shift;
    private readonly float direction;
    private readonly double[] initPercentages;
    private readonly double[] percentages;

    /// <param name="levelOffset">How far the spline lies from the level that it was drawn for.</param>
    /// <param name="offset">Added to every position.</param>
    public SplineRoute(Spline spline, Node[] cars, Vector3 levelOffset, Vector3 offset, bool towardsEnd)
    {
        this.spline = spline;
        shift = offset - levelOffset;
        direction = towardsEnd ? 1 : -1;
        initPercentages = Array.ConvertAll(cars, car => spline.Project(car.Position + levelOffset));
        percentages = [.. initPercentages];
    }

    public override (Vector3 Position, Vector3 Heading) Advance(int car, float distance) =>
        MoveTo(car, spline.Travel(percentages[car], distance * direction));

    public override (Vector3 Position, Vector3 Heading) Restart(int car) => MoveTo(car, initPercentages[car]);

    private (Vector3 Position, Vector3 Heading) MoveTo(int car, double position)
    {
        percentages[car] = position;
        return (spline.PointAt(position) + shift, -spline.ForwardAt(position));
    }
}
