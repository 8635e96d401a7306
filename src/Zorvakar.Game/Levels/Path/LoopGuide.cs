namespace Zorvakar.Game;

/// <summary>
/// Slides cars sideways as they go round a loop. A car cannot steer, and a loop has to come out beside its own entry.
/// The node stands at the loop's centre, with +z along the road.
/// </summary>
public sealed class LoopGuide : Component
{
    /// <summary>The part of the turn, at each end, in which the road keeps its lane; in degrees.</summary>
    private const float StraightAngle = 15;

    /// <summary>The share of the drift in which it builds up, and in which it dies away.</summary>
    private const float EaseShare = 0.15f;

    /// <summary>How far outside the loop a car is taken in hand, in metres.</summary>
    private const float Margin = 2;

    /// <summary>Keeps a car that falls through the middle from jumping sideways: metres of drift for each one driven.</summary>
    private const float SteepestDrift = 0.6f;

    /// <summary>In metres.</summary>
    public required float Radius;

    /// <summary>How far the exit lies to the right of the entry, in metres.</summary>
    public required float Shift;

    private readonly Dictionary<CarController, (float Angle, float Drift)> riders = [];

    /// <summary>The share of the shift that the road has made, so many degrees round the centre from the bottom.</summary>
    public static float ShareAt(float angle)
    {
        var t = Scalar.InverseLerp(StraightAngle, 360 - StraightAngle, angle);
        var fromEnd = Math.Min(t, 1 - t);
        var eased = fromEnd < EaseShare ? fromEnd * fromEnd / (2 * EaseShare) : fromEnd - EaseShare / 2;
        var share = eased / (1 - EaseShare);
        return t < 0.5f ? share : 1 - share;
    }

    /// <summary>The angle of a point round the centre, counted on from the angle of the point before it.</summary>
    public static float AngleOf(Vector3 local, float before) =>
        before + Scalar.DeltaAngle(before, Scalar.Atan2(local.Z, -local.Y));

    protected override void OnStep()
    {
        var cars = LevelController.Instance.AllCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var local = Node.ToLocalPoint(cars[i].Position);
            var isInside = Math.Max(Math.Abs(local.Y), Math.Abs(local.Z)) < Radius + Margin;
            if (isInside && cars[i].Exists() && cars[i].IsAlive)
                Guide(cars[i], local);
            else if (riders.Remove(cars[i]))
                cars[i].PositionInFlatLoop = null;
        }
    }

    private void Guide(CarController car, Vector3 local)
    {
        if (!riders.TryGetValue(car, out var rider))
        {
            // One that comes from the far end is reversing into the exit.
            rider = local.Z < 0 ? (0, 0) : (360, Shift);
        }
        var angle = AngleOf(local, rider.Angle);
        var most = SteepestDrift * car.Velocity.Length() * Clock.StepLength;
        var drift = Scalar.MoveTowards(rider.Drift, Shift * ShareAt(angle), most);
        car.Node.Position += Node.Right * (drift - rider.Drift);
        riders[car] = (angle, drift);
        car.PositionInFlatLoop = Node.ToWorldPoint(local.WithZ(FlatPlaceAt(angle)));
    }

    /// <summary>Spreads the whole turn over the length of road in which cars are guided; in metres from the centre.</summary>
    private float FlatPlaceAt(float angle)
    {
        var reach = Radius + Margin;
        var approach = Scalar.Atan2(reach, Radius);
        return Scalar.Lerp(-reach, reach, Scalar.InverseLerp(-approach, 360 + approach, angle));
    }
}
