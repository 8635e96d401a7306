/*
 * Chooses a surface speed for the front and rear wheels in each step, then turns it into an angle
 * that is added to the wheel models. With a rear wheel on the ground both speeds are set afresh;
 * otherwise they carry over from the step before until a pedal or a grounded front wheel changes
 * them.
 */
namespace Zorvakar.Game;

/// <summary>Turns the visible wheels. Speeds are those of the tyres' surface, in m/s.</summary>
internal sealed class WheelSpin(CarController car)
{
    private const float RacingSpeed = 400;
    private const float ScrabblingSpeed = 10;
    private const float StandingSpeed = 0.1f;

    /// <summary>The wheels turn faster than they roll, which looks livelier.</summary>
    private const float Exaggeration = 10 / MathF.Tau;

    private float previousFrontWheelMagnitude;
    private float previousRearWheelMagnitude;

    public void UpdateWheelRotation()
    {
        var speed = car.RB.Velocity.Length();
        if (car.IsRearWheelOnGround)
            (previousFrontWheelMagnitude, previousRearWheelMagnitude) = SpeedsOnGround(speed);
        else
            SpinInAir(speed);

        var frontStep = VelocityToWheelAngle(previousFrontWheelMagnitude, car.GetFronWheelRadius);
        var rearStep = VelocityToWheelAngle(previousRearWheelMagnitude, car.GetRearWheelRadius);

        // Every second wheel is mounted facing the other way.
        for (var i = 0; i < car.WheelModels.Count; i++)
            SetWheelAngle(i, (i < 2 ? frontStep : rearStep) * (i % 2 == 0 ? 1 : -1));
    }

    private void SetWheelAngle(int index, float deltaAngle)
    {
        var wheel = car.wheelData[index];
        wheel.CurrentAngle = Scalar.Repeat(wheel.CurrentAngle + deltaAngle, 360);
        var steering = index < car.FirstRearWheel ? car.tireAngle : 0;
        car.WheelModels[index].LocalAngles = new Vector3(wheel.CurrentAngle, steering, 0);
    }

    private (float Front, float Rear) SpeedsOnGround(float speed)
    {
        // Tested before standstill, so that a burnout on the spot still spins the rear wheels.
        if (car.IsDoingBurnout)
            return (speed, RacingSpeed);
        if (speed < StandingSpeed || (car.IsGoingForward && car.IsBrakeDown))
            return (0, 0);
        // A car that is not going forward turns its wheels forwards at a fixed 10 m/s under gas;
        // without gas they follow it backwards.
        var rolling =
            car.IsGoingForward ? speed
            : car.IsGasDown ? ScrabblingSpeed
            : -speed;
        return (rolling, rolling);
    }

    private void SpinInAir(float speed)
    {
        if (car.IsGasDown)
            previousFrontWheelMagnitude = RacingSpeed;
        else if (car.IsBrakeDown)
            previousRearWheelMagnitude = car.BrakingFactor * RacingSpeed;
        // Comes last, so that a front wheel on the ground rolls at the car's speed even under gas.
        if (car.IsFrontWheelOnGround)
            previousFrontWheelMagnitude = speed;
    }

    private float VelocityToWheelAngle(float speed, float radius)
    {
        // At 10 m/s and a radius of 0.5 m this is 20 rad/s, about 1146 degrees a second, which
        // Exaggeration raises to about 1824.
        var step = speed / radius * Scalar.DegreesPerRadian * Exaggeration * Clock.StepLength;
        return Scalar.Clamp(step, -car.MaxWheelDeltaAngleInDegrees, car.MaxWheelDeltaAngleInDegrees);
    }
}
