namespace Zorvakar.Workshop;

/// <summary>Works the gas and the brake. Speeds are in metres a second.</summary>
internal static class Throttle
{
    /// <summary>Both pedals together slow a car gently and then hold it still.</summary>
    private const Pedals Dragging = Pedals.Gas | Pedals.Brake;

    /// <summary>Below this the brake pedal is the reverse gear.</summary>
    private const float WalkingSpeed = 5;

    private const float StandingSpeed = 0.4f;
    private const float ReversingSpeed = 8;

    /// <summary>How much too fast the car may be before it is dragged, and before it is braked.</summary>
    private const float DragMargin = 0.4f;

    private const float BrakeMargin = 2.5f;

    /// <summary>A stop is approached at these decelerations, in m/s²: briskly, and gently over the last metres.</summary>
    private const float BriskBraking = 18;

    private const float GentleBraking = 3;
    private const float GentleLength = 4;

    public static Pedals For(CarController car, RouteFollower route, float limitKmh)
    {
        var speed = Vector3.Dot(car.RB.Velocity, car.Forward);
        switch (route.Errand)
        {
            case DriverHint.Wait wait when Math.Abs(speed) > StandingSpeed || !wait.Until():
                return speed > WalkingSpeed ? Pedals.Brake : Dragging;
            case DriverHint.Reverse back when Vector3.Dot(car.Position - back.To, car.LevelPathForward) > 0:
                return speed > -ReversingSpeed ? Pedals.Brake : Pedals.None;
            case not null:
                route.Errand = null;
                return Pedals.Gas;
        }

        var wanted = Math.Min(
            Math.Min(route.HeldSpeed, limitKmh) / Pace.KmhPerMetreASecond,
            SpeedToStopIn(route.DistanceToStop)
        );
        return (speed - wanted) switch
        {
            < 0 => Pedals.Gas,
            < DragMargin => Pedals.None,
            < BrakeMargin => Dragging,
            _ => Pedals.Brake,
        };
    }

    private static float SpeedToStopIn(float distance) =>
        MathF.Sqrt(
            2 * GentleBraking * Scalar.Clamp(distance, 0, GentleLength)
                + 2 * BriskBraking * Math.Max(0, distance - GentleLength)
        );
}
