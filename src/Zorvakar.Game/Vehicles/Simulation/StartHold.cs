namespace Zorvakar.Game;

/// <summary>Pins a waiting car to its place, and freezes it once its springs have settled.</summary>
internal sealed class StartHold(CarController car, Suspension suspension)
{
    /// <summary>In seconds.</summary>
    private const float SettlingTime = 1;

    /// <summary>How far a wheel's compression may be from what it was when the car first stood on all wheels.</summary>
    private const float SettledCompression = 20 * Clock.StepLength;

    private float[]? prevCompressions;
    private float findingHoldPositionTimer;
    private bool wheelsHoldPositionSet;
    private float yHoldPosition;
    private Freeze constraints;

    /// <summary>The car then stands on something afloat, and must go on riding its springs.</summary>
    private static bool IsWaitingAtSea =>
        LevelController.Current is { GameState: GameState.NotStarted, Theme: Theme.Ocean };

    /// <summary>Sets the body's freezes, which for a frozen car wait until its release.</summary>
    public void SetFreeze(Freeze freeze)
    {
        constraints = freeze;
        if (!wheelsHoldPositionSet)
            car.RB.Freeze = freeze;
    }

    public void Step()
    {
        if (wheelsHoldPositionSet)
            car.SetAiCarVelocity(Vector3.Zero);
        else
            Settle();
        car.Node.Position = car.originalPostion.WithY(wheelsHoldPositionSet ? yHoldPosition : car.Position.Y);

        // A second turn in the same step makes the countdown's burnout twice as lively.
        if (!car.isGarageCar && LevelController.Current is { ShouldUseCountdown: true })
            car.Sway.UpdateBurnoutAngle();
    }

    public void Release()
    {
        if (!wheelsHoldPositionSet)
            return;
        findingHoldPositionTimer = 0;
        wheelsHoldPositionSet = false;
        car.RB.Freeze = constraints;
        car.wobblyBody.Freeze = Freeze.None;
    }

    private void Settle()
    {
        findingHoldPositionTimer += Clock.StepLength;
        suspension.RaycastWheels();
        if (car.IsAnyWheelOnAir)
            return;
        if (prevCompressions is null)
            prevCompressions = Array.ConvertAll(car.wheelData, static wheel => wheel.Compression);
        else if (findingHoldPositionTimer > SettlingTime && IsSteady(prevCompressions) && !IsWaitingAtSea)
            FreezeCar();
    }

    private bool IsSteady(float[] reference)
    {
        for (var i = 0; i < reference.Length; i++)
        {
            if (Math.Abs(reference[i] - car.wheelData[i].Compression) > SettledCompression)
                return false;
        }
        return true;
    }

    private void FreezeCar()
    {
        wheelsHoldPositionSet = true;
        yHoldPosition = car.Position.Y;
        constraints = car.RB.Freeze;
        car.RB.Freeze = car.wobblyBody.Freeze = Freeze.All;
    }
}
