namespace Zorvakar.Game;

/// <summary>
/// Spans one branch of a fork. When the player's car first drives through, the other branch's arrows go out.
/// </summary>
public sealed class SpecialDoubleArrowHelper : Component, ITriggerEnter
{
    public required SpecialHelperArrows manager { get; init; }
    public required BoxCollider boxCollider { get; init; }

    /// <summary>True on the side branch's trigger, so that the main branch's arrows are the ones hidden.</summary>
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
