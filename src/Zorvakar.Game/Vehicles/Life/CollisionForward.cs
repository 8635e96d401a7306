namespace Zorvakar.Game;

/// <summary>Tells a car what the colliders of its other body hit and enter.</summary>
public sealed class CollisionForward : Component, IContactBegin, ITriggerEnter, ITriggerExit
{
    public required CarController car { get; init; }

    public void OnContactBegan(in Contact contact) => car.ForwardedCollision(contact);

    public void OnTriggerEntered(Collider other)
    {
        if (other.IsTrigger)
            car.EnterVolume(other.Node);
    }

    public void OnTriggerExited(Collider other) => car.LeaveVolume(other.Node);
}
