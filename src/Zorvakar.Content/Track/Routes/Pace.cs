namespace Zorvakar.Content;

/// <summary>
/// The starting car as a point that follows the hints along a route while it is laid. Its speed sizes the jumps, and its
/// flights carry the coins.
/// </summary>
public sealed class Pace(float speedLimitKmh)
{
    public const float Gravity = 9.81f;
    public const float KmhPerMetreASecond = 3.6f;

    private const float Braking = 50;

    /// <summary>Keeps the forecast moving where a real car would stall.</summary>
    private const float SlowestSpeed = 1;

    /// <summary>How far below an edge the wheels can arrive and still climb it, in metres.</summary>
    private const float EdgeReach = 0.3f;

    /// <summary>The upward speed that a car loses as its front wheels leave an edge before its rear ones, in m/s.</summary>
    private const float EdgeSag = 0.4f;

    /// <summary>The deceleration of a car that scrapes round a loop on bottomed springs, in m/s².</summary>
    private const float LoopDrag = 1.5f;

    /// <summary>The starting car's acceleration in m/s², by its speed in km/h.</summary>
    private static readonly KeyCurve Engine = KeyCurve.Linear((0, 12.8f), (100, 8.8f), (200, 4.8f), (250, 3.2f));

    private float heldSpeed = float.PositiveInfinity;
    private Vector2 flight;
    private float altitude;

    /// <summary>In metres a second.</summary>
    public float Speed { get; private set; }

    public bool IsAirborne { get; private set; }

    /// <summary>Where the car first arrives below the road that should catch it.</summary>
    public float? FallsShortAt { get; private set; }

    /// <summary>How far a flight goes before it is so many metres below its start; 0 when it never gets that high.</summary>
    public static float Range(float speed, float angle, float drop)
    {
        var rise = speed * Scalar.Sin(angle);
        var square = rise * rise + 2 * Gravity * drop;
        return square < 0 ? 0 : speed * Scalar.Cos(angle) * (rise + MathF.Sqrt(square)) / Gravity;
    }

    public void Follow(DriverHint hint, TrackPose at)
    {
        switch (hint)
        {
            case DriverHint.Hold hold:
                heldSpeed = hold.Kmh / KmhPerMetreASecond;
                break;
            case DriverHint.Wait or DriverHint.Reverse:
                (Speed, IsAirborne) = (0, false);
                break;
            case DriverHint.Launch launch:
                Speed = launch.Kmh / KmhPerMetreASecond;
                if (launch.Angle is { } angle)
                    TakeOff(at with { Slope = angle }, sag: 0);
                break;
        }
    }

    /// <summary>Moves on to the next point and returns it with the forecast filled in.</summary>
    public RoutePoint Advance(RoutePoint from, RoutePoint to)
    {
        var step = to.Pose.Position - from.Pose.Position;
        var ahead = Vector3.Dot(step, from.Pose.Level.Forward);
        if (!IsAirborne && to.Kind != RoadKind.Loop && (!to.IsSolid || Outruns(from.Pose, ahead, step.Y)))
            TakeOff(from.Pose, sag: to.IsSolid ? 0 : EdgeSag);
        if (IsAirborne)
            Fly(ahead, from, to);
        else
            Drive(step, to.Kind);
        return to with
        {
            Speed = Speed,
            IsAirborne = IsAirborne,
            Lift = IsAirborne ? altitude - to.Pose.Position.Y : 0,
        };
    }

    /// <summary>The road falls away faster than the car does.</summary>
    private bool Outruns(TrackPose from, float ahead, float rise)
    {
        const float tolerance = 2e-4f;
        var time = ahead / Math.Max(Speed * Scalar.Cos(from.Slope), SlowestSpeed);
        return ahead > 0 && ahead * Scalar.Tan(from.Slope) - Gravity * time * time / 2 > rise + tolerance;
    }

    private void TakeOff(TrackPose from, float sag)
    {
        IsAirborne = true;
        altitude = from.Position.Y;
        flight = new Vector2(
            Math.Max(Speed * Scalar.Cos(from.Slope), SlowestSpeed),
            Speed * Scalar.Sin(from.Slope) - sag
        );
    }

    private void Fly(float ahead, RoutePoint from, RoutePoint to)
    {
        var time = ahead / flight.X;
        altitude += flight.Y * time - Gravity * time * time / 2;
        flight.Y -= Gravity * time;
        Speed = flight.Length();

        var depth = to.Pose.Position.Y - altitude;
        var isClosing = flight.Y / flight.X <= Scalar.Tan(to.Pose.Slope);
        if (!to.IsSolid || depth < 0 || !isClosing)
            return;
        if (!from.IsSolid && from.Lift < -EdgeReach)
            FallsShortAt ??= to.Distance;
        IsAirborne = false;
        Speed = Math.Max(flight.X * Scalar.Cos(to.Pose.Slope) + flight.Y * Scalar.Sin(to.Pose.Slope), SlowestSpeed);
    }

    private void Drive(Vector3 step, RoadKind kind)
    {
        var drag = kind == RoadKind.Loop ? LoopDrag : 0;
        var coasting = Speed * Speed - 2 * (Gravity * step.Y + drag * step.Length());
        var pull = Engine.Evaluate(Speed * KmhPerMetreASecond) * (kind == RoadKind.Sand ? 0.5f : 1);
        var wanted = Math.Min(heldSpeed, speedLimitKmh / KmhPerMetreASecond);

        // The limit only cuts the engine, so a car runs past it downhill; a held speed is kept with the brake.
        var slowest = float.IsFinite(heldSpeed) ? coasting - 2 * Braking * step.Length() : coasting;
        var square = Scalar.Clamp(wanted * wanted, slowest, coasting + 2 * pull * step.Length());
        Speed = MathF.Sqrt(Math.Max(square, SlowestSpeed));
    }
}
