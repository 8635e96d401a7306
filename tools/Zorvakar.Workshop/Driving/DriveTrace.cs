/*
 * Writes a report of a drive as lines of text. Driver calls Watch after each frame, which compares
 * the car and the shared RouteFollower with what the last call remembered, and writes when
 * something has changed or enough road has gone by. Close comes at the end, with the result and
 * the missed coins. The route must have been moved on before Watch, since its point supplies the
 * distance, the forecast speed and the road's height and slope.
 */
namespace Zorvakar.Workshop;

/// <summary>Tells a designer what happens in a run: speeds against the forecast, flights, and what became of the coins.</summary>
internal sealed class DriveTrace(TextWriter output, TrackSite site, RouteFollower route)
{
    /// <summary>A shorter time in the air is a bounce and is not reported, in seconds.</summary>
    private const float ShortestFlight = 0.35f;

    /// <summary>Metres between reports of the speed on the ground.</summary>
    private const float ReportSpacing = 60;

    /// <summary>For each coin, where the car was when it came nearest.</summary>
    private readonly Dictionary<Coin, (Vector3 Offset, float Distance)> passes = site
        .Node.FindAll<Coin>()
        .ToDictionary(coin => coin, _ => (new Vector3(1e6f), 0f));

    /// <summary>
    /// The take-off line is held back until the landing shows whether the flight was long enough to
    /// report; null while the car is on the ground.
    /// </summary>
    private (string Line, float Time, Vector3 Position)? takeOff;
    private DriverHint? errand;
    private float nextReport;
    private int checkpoints;
    private int keys;

    private static float Time => LevelController.Instance.GameTime;

    public void Watch(CarController car)
    {
        WatchFlight(car);
        WatchPickups(car);
        if (route.Errand != errand)
            Note(
                car,
                route.Errand switch
                {
                    DriverHint.Wait => "waits",
                    null => "goes on",
                    _ => "reverses",
                }
            );
        errand = route.Errand;
        if (checkpoints < site.Checkpoints.Count && route.Point.Distance >= site.Checkpoints[checkpoints])
            Note(car, $"checkpoint {++checkpoints}");
        if (takeOff is null && route.Point.Distance >= nextReport)
            Note(car, $"{route.Point.Kind}".ToLowerInvariant());
    }

    public void Note(CarController car, string what)
    {
        output.WriteLine(Line(car, what));
        // Any note puts off the next plain report: one at 130 m moves it to 190 m. After a
        // continue, the driver's note also brings it back with the car.
        nextReport = route.Point.Distance + ReportSpacing;
    }

    public void Close(DriveResult result)
    {
        // A run that ends in the air has no landing to release the held line, so it is written
        // here whatever the flight's length.
        if (takeOff is { } flight)
            output.WriteLine(flight.Line);
        var car = LevelController.Instance.PlayerCar!;
        Note(
            car,
            result.Failure is null
                ? "goal"
                : Text($"{result.Failure}, {Height(car):+0.0;-0.0} m from the route's height")
        );
        foreach (var (coin, (offset, distance)) in passes)
        {
            // A coin that was nearest within the last metre may still have been ahead, so it is
            // not called missed: with the end at 300 m, 299.5 is left out and 290 listed.
            if (!coin.IsTriggered && distance < route.Point.Distance - 1)
                output.WriteLine(
                    Text(
                        $"  missed the coin at {distance:0} m by {offset.Length():0.0} m, passing {offset.Y:+0.0;-0.0} m in height"
                    )
                );
        }
    }

    private static string Text(FormattableString text) => FormattableString.Invariant(text);

    private float Height(CarController car) => car.Position.Y - TrackBuilder.CarHeight - route.Point.Pose.Position.Y;

    private string Line(CarController car, string what)
    {
        var (speed, forecast) = (car.RB.Velocity.Length(), route.Point.Speed);
        return Text(
            $"  {Time, 5:0.0} s {route.Point.Distance, 5:0} m {speed * Pace.KmhPerMetreASecond, 4:0} km/h (forecast {forecast * Pace.KmhPerMetreASecond, 3:0})  {what}"
        );
    }

    private void WatchFlight(CarController car)
    {
        if (!car.IsAnyWheelOnGround)
        {
            var velocity = car.RB.Velocity;
            var angle = Scalar.Atan2(velocity.Y, Vector3.Dot(velocity, car.LevelPathForward));
            takeOff ??= (Line(car, Text($"takes off at {angle:0.0} degrees")), Time, car.Position);
            return;
        }
        if (takeOff is { } flight && Time - flight.Time >= ShortestFlight)
        {
            var length = (car.Position - flight.Position).WithY(0).Length();
            // Positive when the nose is above the road: a pitch of 14 on a slope of 10 gives +4.
            var tilt = Scalar.RoundToInt(Scalar.DeltaAngle(route.Point.Pose.Slope, Attitude.PitchOf(car)));
            output.WriteLine(flight.Line);
            Note(
                car,
                Text($"lands after {length:0} m and {Time - flight.Time:0.0} s, nose {tilt:+0;-0} degrees off the road")
            );
        }
        takeOff = null;
    }

    private void WatchPickups(CarController car)
    {
        // Replacing the value of a present key does not disturb the enumeration in modern .NET;
        // adding a coin here would.
        foreach (var (coin, pass) in passes)
        {
            var offset = car.Position - coin.Node.Position;
            if (offset.LengthSquared() < pass.Offset.LengthSquared())
                passes[coin] = (offset, route.Point.Distance);
        }
        var found = SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;
        if (found > keys)
            Note(car, "finds a key");
        keys = found;
    }
}
