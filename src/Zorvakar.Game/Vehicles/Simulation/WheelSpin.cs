namespace Zorvakar.Game;

/// <summary>Turns the visible wheels. Speeds are those of the tyres' surface, in m/s.</summary>
internal sealed class WheelSpin(CarController car)
{
    private const float RacingSpeed = 400;
    private const float ScrabblingSpeed = 10;
    private const float StandingSpeed = 0.1f;

    /// <summary>The wheels turn faster than they roll, which looks livelier.</summary>
    private const float Exaggeration = 10 / MathF.Tau;

    private float frontSpeed;
    private float rearSpeed;

    public void Step()
    {
        var speed = car.RB.Velocity.Length();
        if (car.IsRearWheelOnGround)
            (frontSpeed, rearSpeed) = SpeedsOnGround(speed);
        else
            SpinInAir(speed);

        var frontStep = AngleStep(frontSpeed, car.GetFronWheelRadius);
        var rearStep = AngleStep(rearSpeed, car.GetRearWheelRadius);
        for (var i = 0; i < car.WheelModels.Count; i++)
        {
            // Every second wheel is mounted facing the other way.
            var step = (i < 2 ? frontStep : rearStep) * (i % 2 == 0 ? 1 : -1);
            var wheel = car.wheelData[i];
            wheel.CurrentAngle = Scalar.Repeat(wheel.CurrentAngle + step, 360);
            var steering = i < car.FirstRearWheel ? car.tireAngle : 0;
            car.WheelModels[i].LocalAngles = new Vector3(wheel.CurrentAngle, steering, 0);
        }
    }

    private (float Front, float Rear) SpeedsOnGround(float speed)
    {
        if (car.IsDoingBurnout)
            return (speed, RacingSpeed);
        if (speed < StandingSpeed || (car.IsGoingForward && car.IsBrakeDown))
            return (0, 0);
        var rolling =
            car.IsGoingForward ? speed
            : car.IsGasDown ? ScrabblingSpeed
            : -speed;
        return (rolling, rolling);
    }

    private void SpinInAir(float speed)
    {
        if (car.IsGasDown)
            frontSpeed = RacingSpeed;
        else if (car.IsBrakeDown)
            rearSpeed = car.BrakingFactor * RacingSpeed;
        if (car.IsFrontWheelOnGround)
            frontSpeed = speed;
    }

    private float AngleStep(float speed, float radius)
    {
        var step = speed / radius * Scalar.DegreesPerRadian * Exaggeration * Clock.StepLength;
        return Scalar.Clamp(step, -car.MaxWheelDeltaAngleInDegrees, car.MaxWheelDeltaAngleInDegrees);
    }
}
