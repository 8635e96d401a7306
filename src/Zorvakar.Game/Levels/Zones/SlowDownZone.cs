namespace Zorvakar.Game;

/// <summary>Brings an entering car down to a speed, and holds its engine to that while it is inside.</summary>
public sealed class SlowDownZone : Component, ITriggerEnter, ITriggerExit
{
    public enum SlowDownType
    {
        Percentage,
        ClampSpeed,
    }

    public SlowDownType Type;

    /// <summary>Seconds to reach the target speed; 0 is at once.</summary>
    public float SlowDownTime;

    /// <summary>The target as a share of the entry speed.</summary>
    public float Percentage = 0.5f;

    /// <summary>The target for <see cref="SlowDownType.ClampSpeed"/>.</summary>
    public float ClampMaxSpeedKMH = 50;

    public bool CanActivateOnlyOncePerCP;

    private CarController? car;
    private float targetSpeed;
    private float startSpeed;
    private float timer;
    private bool isSlowing;
    private bool isInside;
    private bool activatedThisCp;

    /// <summary>The player's car has stood inside the box since the zone took a car, so it can be seen to leave it.</summary>
    private bool hasReachedBox;

    public void OnTriggerEntered(Collider other)
    {
        if ((activatedThisCp && CanActivateOnlyOncePerCP) || Helpers.GetCar(other) is not { } entering)
            return;
        car = entering;
        startSpeed = car.RB.Velocity.Length();
        targetSpeed =
            Type == SlowDownType.ClampSpeed
                ? ClampMaxSpeedKMH / CarController.KmhPerMetrePerSecond
                : Percentage * startSpeed;
        isInside = activatedThisCp = true;
        hasReachedBox = false;
        isSlowing = SlowDownTime > 0;
        timer = 0;
        if (!isSlowing)
            Slow(car, 1);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.IsAnyCar(other))
            Release();
    }

    protected override void OnStart() =>
        Listen(LevelController.Instance.OnCheckpointActivated, () => isSlowing = isInside = activatedThisCp = false);

    protected override void OnStep()
    {
        if (isSlowing && car is { IsDestroyed: false })
        {
            timer += Clock.StepLength;
            Slow(car, timer / SlowDownTime);
        }

        // A car can leave without an exit, for instance while its colliders are switched off. Its nose enters first,
        // while its middle is still short of the box, so it has only left once it has been in.
        if (isInside && LevelController.Instance.PlayerCar is { } player)
        {
            var isInBox = Node.Require<Collider>().Bounds.Contains(player.Position);
            if (hasReachedBox && !isInBox)
                Release();
            hasReachedBox |= isInBox;
        }
    }

    private void Slow(CarController slowed, float progress)
    {
        if (progress >= 1)
        {
            isSlowing = false;
            slowed.TemporaryOverrideMaxSpeed(isInside, targetSpeed * CarController.KmhPerMetrePerSecond);
        }

        // The frame rides on its own body; left at its speed, it would drag the car back up.
        var velocity = slowed.RB.Velocity.Normalized * Scalar.Lerp(startSpeed, targetSpeed, progress);
        slowed.RB.Velocity = slowed.wobblyBody.Velocity = velocity;
    }

    private void Release()
    {
        isInside = false;
        car.OrNull()?.TemporaryOverrideMaxSpeed(false, 0);
    }
}
