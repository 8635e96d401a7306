namespace Zorvakar.Game;

/// <summary>Turns the pedals into pushes: engine, brake and flips.</summary>
internal sealed class Drive(CarController car)
{
    /// <summary>In m/s².</summary>
    private const float BrakeDeceleration = 50;
    private const float BurnoutDeceleration = 5;

    /// <summary>Up to this speed, in m/s, a pedal against the motion drives instead of braking.</summary>
    private const float CrawlingSpeed = 5;

    /// <summary>Each better engine adds this share to the player's force.</summary>
    private const float BonusPerEngine = 0.02f;

    private const float AirFlipShare = 0.45f;

    /// <summary>The front wheels are on a wall when it stands between these angles to the rear wheels' ground, in degrees.</summary>
    private const float LeastWallAngle = 50;
    private const float GreatestWallAngle = 115;

    /// <summary>The nose must point this steeply up for the car to be helped up a wall.</summary>
    private const float ClimbingNose = 0.7f;

    private int? engineIndex;

    /// <summary>Replaces the car's own cap while it is set, in km/h.</summary>
    public float? overridedMaxSpeedKMH { get; set; }

    private float EngineBonus =>
        car.IsPlayer
            ? 1
                + BonusPerEngine
                    * (engineIndex ??= CarDataManager.Instance.GetCurrentCarPart(car.CarType, CarPart.Engine))
            : 1;

    public float ForceAtShare(float share) =>
        Scalar.Clamp01(share) * car.EngineForce * (car.isOnSand ? car.SandSlowingPercentage01 : 1);

    public void Flip(bool isOnGround)
    {
        if (car.IsRunOver || !(car.IsFlipForwardDown || car.IsFlipBackwardDown))
            return;
        var torque = isOnGround ? car.FlipTorqueOnGround : car.FlipTorqueOnAir * AirFlipShare;
        car.RB.Twist(car.Right * (car.IsFlipForwardDown ? torque : -torque), PushMode.Acceleration);
    }

    public void UpdateGas()
    {
        var (gas, brake) = (car.IsGasDown, car.IsBrakeDown);
        if (car.IsRunOver || (!car.IsPlayer && car.IsGoalReached))
            SlowDown(BrakeDeceleration);
        else if (gas && brake)
            SlowDown(BurnoutDeceleration);
        else if ((gas || brake) && car.IsRearWheelOnGround)
            WorkRearWheels(isReversing: brake);
    }

    private void SlowDown(float deceleration) =>
        car.RB.Velocity = car.RB.Velocity.MoveTowards(Vector3.Zero, deceleration * Clock.StepLength);

    private void WorkRearWheels(bool isReversing)
    {
        var speed = car.RB.Velocity.Length();
        if (speed > CrawlingSpeed && isReversing == car.IsGoingForward)
        {
            SlowDown(BrakeDeceleration);
            var dip = car.BodyTiltingTorqueWhenAccelelrating * (isReversing ? 1 : -1);
            car.RB.TwistLocally(Vector3.Right * dip, PushMode.Acceleration);
            return;
        }

        var (kmh, cap) = (speed * CarController.KmhPerMetrePerSecond, overridedMaxSpeedKMH ?? car.MaxSpeedKMH);
        if (kmh >= cap && !car.forceTest)
            return;
        var share = car.forceTest ? car.ForceCurve2.Evaluate(Scalar.Clamp01(kmh / cap)) : car.ForceCurve.Evaluate(kmh);
        var (direction, point) = Traction(isReversing);
        car.RB.PushAt(direction * ForceAtShare(share) * EngineBonus * Clock.StepLength, point, PushMode.Acceleration);
    }

    /// <summary>Which way the engine pushes and where: along the ground and the plane, whichever way the car faces.</summary>
    private (Vector3 Direction, Vector3 Point) Traction(bool isReversing)
    {
        var direction = AlongGround(car.wheelData[car.FirstRearWheel]) * (isReversing ? -car.BrakingFactor : 1);
        if (car.isDrifting)
            return (direction, car.DriftCenterPoint.Position);

        var front = car.wheelData[0];
        var mayClimb = car.Nylkytystesti && !isReversing && (car.IsFrontWheelOnGround || front.IsRightAboveGround);
        if (mayClimb && car.Forward.Y > ClimbingNose)
        {
            var wall = AlongGround(front);
            if (direction.SignedAngleTo(wall, car.Plane.Normal) is > LeastWallAngle and < GreatestWallAngle)
                return (direction.Length() * (wall + car.Forward) / 2, car.FrontWheelPosition);
        }
        return (direction, car.RearWheelPosition);
    }

    private Vector3 AlongGround(WheelData wheel) => Quaternion.Around(car.Plane.Normal, 90) * wheel.GroundNormal;
}
