namespace Zorvakar.Game;

/// <summary>Keeps a short touch-down at speed from sending the car off spinning.</summary>
internal sealed class BounceDamper(CarController car)
{
    /// <summary>In m/s.</summary>
    private const float LeastSpeed = 10;

    /// <summary>In seconds.</summary>
    private const float LongestBounce = 0.5f;

    private float wheelOnFloorTimer;

    public void StabilizeBounces()
    {
        if (car.IsAnyWheelOnGround)
        {
            wheelOnFloorTimer += Clock.StepLength;
            return;
        }
        if (wheelOnFloorTimer is > 0 and < LongestBounce && car.RB.Velocity.Length() > LeastSpeed)
            car.RB.Spin = Vector3.Zero;
        wheelOnFloorTimer = 0;
    }
}
