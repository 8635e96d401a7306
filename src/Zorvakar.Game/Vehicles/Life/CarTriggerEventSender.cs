namespace Zorvakar.Game;

/// <summary>A trigger volume that lets a level act when the player's car enters and leaves it.</summary>
public sealed class CarTriggerEventSender : Component, ITriggerEnter, ITriggerExit
{
    public Signal OntriggerEnterEvent { get; } = new();

    public Signal OntriggerExitEvent { get; } = new();

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            OntriggerEnterEvent.Raise();
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            OntriggerExitEvent.Raise();
    }
}
