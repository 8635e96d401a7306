namespace Zorvakar.Game;

/// <summary>
/// A catapult: a car that stops in its volume starts a countdown and is then thrown at a target. Its animator has the
/// triggers "idle", "countdown" and "launch", and calls back at the end of the countdown and at the moment of release.
/// </summary>
public sealed class ThrowingPlatform : Component, ITriggerStay, ITriggerExit
{
    private Animator animator = null!;
    private CarController? carController;

    public enum Status
    {
        Idle,
        Countdown,
        Launched,
    }

    /// <summary>The car is given the velocity that would take it here in a second.</summary>
    public required Node Target { get; init; }

    /// <summary>The moving part that carries the car until it is released.</summary>
    public required Node Platform { get; init; }

    /// <summary>The countdown runs while the car is slower than this many metres a second.</summary>
    public float SpeedLimitOnCountdown { get; init; } = 2;

    /// <summary>Multiplies the velocity of the throw.</summary>
    public float ExtraForceFactor { get; init; } = 1;

    public Status status { get; private set; }

    public void OnTriggerStayed(Collider other)
    {
        if (status == Status.Launched || Helpers.GetCar(other) is not { } car)
            return;
        carController = car;
        var isSlow = car.RB.Velocity.Length() < SpeedLimitOnCountdown;
        SetStatus(isSlow ? Status.Countdown : Status.Idle);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.GetCar(other) is not null)
            Cancel();
    }

    public void OnCountdownAnimationFinished()
    {
        if (status != Status.Countdown || !carController.Exists())
            return;
        carController.Node.Parent?.SetParent(Platform);
        carController.SetParentOverrided(true);
        SetStatus(Status.Launched);
    }

    public void OnLauncAnimationLaunchFrameReached()
    {
        if (status != Status.Launched || !carController.Exists())
            return;
        LetGo();
        carController.RB.Push((Target.Position - carController.Position) * ExtraForceFactor, PushMode.VelocityChange);
    }

    protected override void OnCreate() => animator = Node.Require<Animator>();

    protected override void OnStep()
    {
        // A car that is replaced at a checkpoint leaves without an exit.
        if (carController is { IsDestroyed: true })
            Cancel();
    }

    private void Cancel()
    {
        LetGo();
        carController = null;
        SetStatus(Status.Idle);
    }

    private void LetGo()
    {
        if (carController.Exists() && carController.Node.IsWithin(Platform))
            carController.SetParentOverrided(false);
    }

    private void SetStatus(Status next)
    {
        if (next == status)
            return;
        status = next;
        animator.Trigger(
            next switch
            {
                Status.Countdown => "countdown",
                Status.Launched => "launch",
                _ => "idle",
            }
        );
    }
}
