namespace Zorvakar.Game;

/// <summary>A burning hoop that gives points to a car that flies through it.</summary>
public sealed class FlameWheel : Component, ITriggerEnter
{
    private PassingWatch passing;

    /// <summary>The burning look.</summary>
    public Node? activeWheelEffect { get; init; }

    /// <summary>The burst as the car passes through.</summary>
    public Node? explosionWheelEffect { get; init; }

    /// <summary>Seconds from then until it disappears.</summary>
    public float waitTime { get; init; } = 0.3f;

    public bool AlreadyTriggered { get; private set; }

    /// <summary>It is done with, and may be hung elsewhere.</summary>
    public bool canBeMoved { get; private set; } = true;

    public void ResetWheel()
    {
        StopRoutines();
        Node.Active = true;
        canBeMoved = AlreadyTriggered = false;
        passing = default;
        ShowEffects();
    }

    public void SetAsPlaceableIfPassed(float startX, float endX)
    {
        if (Node.Position.X > startX && Node.Position.X < endX)
            Free();
    }

    public void Free() => (canBeMoved, Node.Active) = (true, false);

    public void OnTriggerEntered(Collider other)
    {
        if (AlreadyTriggered || other != EndlessPlayer.LivingCar?.carCapsuleCollider)
            return;

        AlreadyTriggered = canBeMoved = true;
        LevelController.Instance.OnFlameWheelThrough();
        ShowEffects();
        SoundController.Current?.PlayFlameRingSound();
        After(waitTime, Free);
    }

    protected override void OnUpdate()
    {
        if (!canBeMoved && passing.HasJustLeft(Node.Position.X))
            Free();
    }

    private void ShowEffects()
    {
        activeWheelEffect?.Active = !AlreadyTriggered;
        explosionWheelEffect?.Active = AlreadyTriggered;
    }
}
