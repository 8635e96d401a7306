namespace Zorvakar.Game;

/// <summary>A trigger on one way of a fork. It tells the guide arrows that the car has come this way.</summary>
public sealed class SpecialDoubleArrowHelper : Component, ITriggerEnter
{
    public required SpecialHelperArrows manager { get; init; }
    public required BoxCollider boxCollider { get; init; }

    /// <summary>It lies on the way that is not the main one.</summary>
    public bool alternative { get; init; }

    public bool AlreadyTriggered { get; private set; }

    public void ResetHelper() => (boxCollider.Enabled, AlreadyTriggered) = (true, false);

    public void OnTriggerEntered(Collider other)
    {
        if (AlreadyTriggered || !EndlessPlayer.Owns(other))
            return;
        (boxCollider.Enabled, AlreadyTriggered) = (false, true);
        manager.SetVisibilityInDouble(alternative);
    }
}
