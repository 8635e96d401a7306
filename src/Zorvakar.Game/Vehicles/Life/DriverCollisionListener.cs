namespace Zorvakar.Game;

/// <summary>On the collider of a driver who sits in the open: whatever hits it wrecks the car.</summary>
public sealed class DriverCollisionListener : Component, IContactBegin
{
    public void OnContactBegan(in Contact contact)
    {
        var main = Node;
        while (main.Tag != Tags.CarMain && main.Parent is not null)
            main = main.Parent;
        main.Find<CarController>()?.SetDead(FailReason.Crash);
    }
}
