namespace Zorvakar.Game;

public enum CopCarType
{
    SpawnBehind,
    Train,
    Ram,
}

/// <summary>
/// Holds a police car, which stays hidden until the player enters the trigger on this node. It then appears at the
/// player's speed, and follows or rams.
/// </summary>
public sealed class CopCar : Component, ITriggerEnter
{
    /// <summary>In seconds.</summary>
    private const float DecisionInterval = 1;

    /// <summary>Until it rams, it keeps up at this multiple of the player's speed.</summary>
    private const float CatchUpFactor = 1.1f;

    /// <summary>It steers for errors between these, in degrees.</summary>
    private const float LeastSteering = 4;
    private const float FullLock = 45;

    private const float SteeringTorque = 5;

    private CarController? thisCar;
    private float lastTimeChangedMind = -1;
    private bool startedFromTheLeftSide;
    private float playerVelo;
    private Vector3 simulatedPos;

    public CopCarType CopCarType { get; set; }

    /// <summary>It starts to ram this far behind the player, in metres.</summary>
    public float RamDistance { get; set; } = 20;

    public bool isTriggered => thisCar is not null;

    public bool isRamming { get; private set; }

    public void Initialize(CopCarType type, float ramDistance) => (CopCarType, RamDistance) = (type, ramDistance);

    public void OnTriggerEntered(Collider other)
    {
        if (isTriggered || Helpers.GetCar(other) is not { IsPlayer: true } player)
            return;
        thisCar = Node.Find<CarController>(includeInactive: true);
        if (thisCar is null)
            return;
        foreach (var child in Node.Children.ToList())
            child.Active = true;
        thisCar.Node.Active = thisCar.wobblyFrame.Active = true;
        thisCar.SetAiCarVelocity(player.Velocity);
        thisCar.SetCopCarOverrided(true);
    }

    protected override void OnStep()
    {
        if (thisCar is not { IsAlive: true } car || LevelController.Current?.PlayerCar.OrNull() is not { } player)
            return;
        if (CopCarType == CopCarType.SpawnBehind)
            Follow(car, player);
        else if (CopCarType == CopCarType.Ram && isRamming)
            Ram(car, player);
        else if (CopCarType == CopCarType.Ram)
            CloseIn(car, player);
    }

    private static void Accelerate(CarController car, Vector3 direction) =>
        car.RB.Push(direction * car.CurrentForce * Clock.StepLength, PushMode.Acceleration);

    private static bool IsOnTheLeft(CarController car, CarController player) => car.Position.Z > player.Position.Z;

    /// <summary>The pedals are for show: the car rolls on at the speed it appeared with.</summary>
    private void Follow(CarController car, CarController player)
    {
        if (Clock.Time - lastTimeChangedMind <= DecisionInterval)
            return;
        lastTimeChangedMind = Clock.Time;
        var isBehind = car.Position.X < player.Position.X;
        car.SetAiCarCommands(isBehind, !isBehind);
    }

    private void CloseIn(CarController car, CarController player)
    {
        var playerSpeed = player.Velocity.Length();
        if (player.Position.X - car.Position.X < RamDistance)
        {
            isRamming = true;
            startedFromTheLeftSide = IsOnTheLeft(car, player);
            (playerVelo, simulatedPos) = (playerSpeed, player.Position);
            return;
        }
        car.SetAiCarCommands(true, false);
        Accelerate(car, car.Forward);
        if (car.RB.Velocity.Length() < playerSpeed)
            car.RB.Velocity = car.RB.Velocity.Normalized * playerSpeed * CatchUpFactor;
    }

    /// <summary>Aims at where the player would be at a steady speed, and drives straight on once across their lane.</summary>
    private void Ram(CarController car, CarController player)
    {
        var hasCrossed = IsOnTheLeft(car, player) != startedFromTheLeftSide;
        car.SetAiCarCommands(true, !hasCrossed);
        var (direction, error) = (car.Forward, 0f);
        if (!hasCrossed)
        {
            simulatedPos += Vector3.Right * playerVelo * Clock.StepLength;
            direction = (simulatedPos - car.Position).Normalized;
            error = Scalar.Clamp(direction.SignedAngleTo(car.Forward, Vector3.Up), -FullLock, FullLock);
            if (Math.Abs(error) > LeastSteering)
                car.RB.Twist(Vector3.Up * -error * SteeringTorque * Clock.StepLength, PushMode.Acceleration);
        }
        car.tireAngle = -error;
        car.RB.Velocity = car.RB.Velocity.Along(car.Forward);
        Accelerate(car, direction);
    }
}
