namespace Zorvakar.Game;

/// <summary>
/// A gate across one way of a forked piece. Once the player drives through it, the arrows on the other way go dark.
/// </summary>
public sealed class SpecialDoubleArrowHelper : Component, ITriggerEnter
{
    public required SpecialHelperArrows manager { get; init; }
    public required BoxCollider boxCollider { get; init; }

    /// <summary>Set on the second way's gate, which hides the first way's arrows rather than the second's.</summary>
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
