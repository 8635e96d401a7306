namespace Zorvakar.Game;

/// <summary>Pulls the player's car to its centre and holds it there until the lift's animation drops it.</summary>
public sealed class MagneticLift : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds after a drop for which the car is ignored.</summary>
    private const float RestTime = 0.5f;

    private float tooSoonTime;
    private bool isIn;
    private bool alreadySpit;

    /// <summary>The pull, in newtons.</summary>
    public float SuckingForce { get; init; } = 211111;

    /// <summary>The share of the car's speed across the pull that is taken away, per second.</summary>
    public float SlowCarForce { get; init; } = 100;

    public bool CanHappenOnlyOncePerCheckpoint { get; init; }

    public bool SpitsCarOut { get; init; }

    /// <summary>The push at the drop, in m/s² for one physics step.</summary>
    public float SpitForce { get; init; }

    /// <summary>Its forward axis is the direction of that push; without one the car is pushed straight away.</summary>
    public Node? SpitDirection { get; init; }

    /// <summary>Carries the car while the lift moves.</summary>
    public ParentCarZone? MagnetCarZone { get; init; }

    /// <summary>Shown while the car is held.</summary>
    public Node? electricityEffect { get; init; }

    public bool AlreadyUsedThisCheckpoint { get; private set; }

    private CarController? HeldCar => isIn ? LevelController.Instance.PlayerCar.OrNull() : null;

    public void OnTriggerEntered(Collider other)
    {
        var isSpent = AlreadyUsedThisCheckpoint && CanHappenOnlyOncePerCheckpoint;
        if (Helpers.IsPlayerCar(other) && Clock.Time >= tooSoonTime && !isSpent)
            SetHolding(true);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            SetHolding(false);
    }

    public void DropCar()
    {
        if (HeldCar is not { } car)
            return;
        if (SpitsCarOut && !alreadySpit)
        {
            alreadySpit = true;
            var direction = SpitDirection?.Forward ?? (car.Position - Node.Position).Normalized;
            car.RB.Push(direction * SpitForce, PushMode.Acceleration);
        }
        MagnetCarZone?.ForceUnparent();
        isIn = false;
        AlreadyUsedThisCheckpoint = true;
        tooSoonTime = Clock.Time + RestTime;
    }

    public void OnCheckpoint() => isIn = AlreadyUsedThisCheckpoint = alreadySpit = false;

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);

    protected override void OnStep()
    {
        if (HeldCar is not { } car)
            return;
        var pull = (Node.Position - car.Position).Normalized;
        car.RB.Push(pull * SuckingForce);
        car.RB.Velocity -= car.Velocity.OnPlane(pull) * SlowCarForce * Clock.StepLength;
    }

    private void SetHolding(bool isHolding)
    {
        isIn = isHolding;
        electricityEffect?.Active = isHolding;
    }
}
