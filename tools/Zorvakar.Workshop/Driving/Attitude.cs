namespace Zorvakar.Workshop;

/// <summary>Works the flip pedals so that the car comes down parallel to whatever it will land on.</summary>
internal sealed class Attitude
{
    private const float ForecastStep = 0.15f;
    private const float LongestForecast = 9;

    /// <summary>A shorter flight is a bounce: a flip that was asked for waits for the real jump. In seconds.</summary>
    private const float ShortestFlipFlight = 1.8f;

    /// <summary>The flip pedals are much stronger on the ground, so they are lifted this many seconds before it.</summary>
    private const float LastMoment = 0.15f;

    /// <summary>Above 1 the turning is done early in the flight, and has died away by the landing.</summary>
    private const float Eagerness = 1.7f;

    /// <summary>A spin within this many degrees a second of the wanted one is left alone.</summary>
    private const float SpinTolerance = 22;

    private const float ShortestHorizon = 0.6f;
    private const float SteepestLanding = 55;

    /// <summary>A car on one axle is put down again once it is this many degrees off the road.</summary>
    private const float WheelieLimit = 25;

    private static readonly LayerSet Ground = CarPhysicsLayers.Ground;

    /// <summary>Nose up from level, counted on through whole turns during a flight.</summary>
    private float pitch;

    private int turns;

    public static float PitchOf(CarController car) =>
        Scalar.Atan2(car.Forward.Y, Vector3.Dot(car.Forward, car.LevelPathForward));

    public Pedals Steer(CarController car, RouteFollower? route)
    {
        if (car.IsAnyWheelOnGround)
        {
            (pitch, turns) = (PitchOf(car), 0);
            return StopWheelie(car);
        }

        pitch += Scalar.DeltaAngle(pitch, PitchOf(car));
        var (time, slope) = ForecastLanding(car);
        if (route is { Flips: not 0 } && time > ShortestFlipFlight)
            (turns, route.Flips) = (route.Flips, 0);
        if (time < LastMoment || route?.Point.Kind == RoadKind.Loop)
            return Pedals.None;

        var error = turns == 0 ? Scalar.DeltaAngle(pitch, slope) : slope + 360 * turns - pitch;
        var excess = SpinOf(car) - Eagerness * error / Math.Max(time, ShortestHorizon);
        return Math.Abs(excess) < SpinTolerance ? Pedals.None : Against(excess);
    }

    public static Pedals Against(float noseUp) => noseUp > 0 ? Pedals.FlipForward : Pedals.FlipBackward;

    /// <summary>Nose up, in degrees a second.</summary>
    public static float SpinOf(CarController car) => -Vector3.Dot(car.RB.Spin, car.Right) * Scalar.DegreesPerRadian;

    private static float SlopeOf(RayHit hit, CarController car) =>
        Scalar.Atan2(-Vector3.Dot(hit.Normal, car.LevelPathForward), hit.Normal.Y);

    private static Pedals StopWheelie(CarController car)
    {
        const float lookAhead = 0.15f;
        var tilt = car.IsAnyWheelOnAir ? TiltOf(car, lookAhead) : 0;
        return Math.Abs(tilt) > WheelieLimit ? Against(tilt) : Pedals.None;
    }

    /// <summary>How many degrees the nose will be up from the road below in so many seconds; 0 without a road.</summary>
    public static float TiltOf(CarController car, float lookAhead)
    {
        const float reach = 3;
        return Physics.Cast(car.Position, Vector3.Down, reach, Ground, out var hit)
            ? Scalar.DeltaAngle(SlopeOf(hit, car), PitchOf(car) + SpinOf(car) * lookAhead)
            : 0;
    }

    public static (float Time, float Slope) ForecastLanding(CarController car)
    {
        var position = car.Position + Vector3.Down * (TrackBuilder.CarHeight / 2);
        var velocity = car.RB.Velocity;
        for (var time = 0f; time < LongestForecast; time += ForecastStep)
        {
            var step = (velocity + Physics.Gravity * (ForecastStep / 2)) * ForecastStep;
            if (Physics.Cast(position, step, step.Length(), Ground, out var hit))
            {
                var slope = SlopeOf(hit, car);
                return (
                    time + ForecastStep * hit.Distance / step.Length(),
                    Math.Abs(slope) < SteepestLanding ? slope : 0
                );
            }
            position += step;
            velocity += Physics.Gravity * ForecastStep;
        }
        return (LongestForecast, 0);
    }
}
