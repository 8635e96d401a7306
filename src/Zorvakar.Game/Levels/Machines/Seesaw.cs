namespace Zorvakar.Game;

/// <summary>A board that tilts under the player's car, the faster the further the car is from the pivot.</summary>
public sealed class Seesaw : Component, ITriggerable
{
    private Vector3 origo;
    private float currentAngle;
    private bool isPlayerInside;
    private bool isInEquilibrium = true;

    public required Node Board { get; init; }

    /// <summary>The board goes back to its resting pose when the car is off it.</summary>
    public bool ShouldAimToEquilibrium { get; init; } = true;

    /// <summary>Degrees a second for each metre of lever, and degrees a second on the way back.</summary>
    public float RotatingSpeed { get; init; } = 1;

    /// <summary>Divides the speed of tilting under the car.</summary>
    public float MassFactor { get; init; } = 1;

    /// <summary>The tilt's limit either way, in degrees.</summary>
    public float MaxAngle { get; init; } = 30;

    /// <summary>The board's local Euler angles for each degree of tilt. The tilt is negative with the car beyond the pivot.</summary>
    public Vector3 AngleToRotate { get; init; } = Vector3.Forward;

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            (isPlayerInside, isInEquilibrium) = (true, false);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            isPlayerInside = false;
    }

    /// <summary>The board then eases back by itself.</summary>
    public void ResetValues() => isPlayerInside = isInEquilibrium = false;

    /// <summary>The same for a seesaw that has been moved.</summary>
    public void ForceResetValues()
    {
        ResetValues();
        origo = Board.Position;
    }

    protected override void OnStart()
    {
        Listen(LevelController.Instance.OnCheckpointActivated, ResetValues);
        origo = Board.Position;
    }

    protected override void OnUpdate()
    {
        var car = isPlayerInside ? LevelController.Instance.PlayerCar.OrNull() : null;
        if (car is not null && (car.IsAnyWheelOnGround || car.IsTouchingSomething))
        {
            var lever = Vector3.Distance(origo, car.Position) * (IsBeyondPivot(car) ? -1 : 1);
            SetAngle(currentAngle + lever * RotatingSpeed * Clock.Delta / MassFactor);
        }
        else if (!isInEquilibrium && ShouldAimToEquilibrium)
        {
            SetAngle(Scalar.MoveTowards(currentAngle, 0, RotatingSpeed * Clock.Delta));
            isInEquilibrium = currentAngle == 0;
        }
    }

    private bool IsBeyondPivot(CarController car)
    {
        var path = LevelPath.Instance;
        if (path.IsCurvedLevel)
            return Vector3.Dot(car.Position - origo, car.LevelPathForward) > 0;
        return Vector3.Distance(origo, path.GoalPosition) > Vector3.Distance(car.Position, path.GoalPosition);
    }

    private void SetAngle(float angle)
    {
        currentAngle = Scalar.Clamp(angle, -MaxAngle, MaxAngle);
        Board.LocalAngles = AngleToRotate * currentAngle;
    }
}
