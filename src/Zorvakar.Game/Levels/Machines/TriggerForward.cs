namespace Zorvakar.Game;

/// <summary>Hands the entries and exits of its volume to a machine on another node.</summary>
public sealed class TriggerForward : Component, ITriggerEnter, ITriggerExit
{
    public required ITriggerable TargetScript { get; init; }

    public void OnTriggerEntered(Collider other) => TargetScript.OnTriggerEntered(other);

    public void OnTriggerExited(Collider other) => TargetScript.OnTriggerExited(other);
}
