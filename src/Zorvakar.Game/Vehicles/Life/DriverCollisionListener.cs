namespace Zorvakar.Game;

/// <summary>On the collider of a driver who sits in the open: whatever hits it wrecks the car.</summary>
public sealed class DriverCollisionListener : Component, IContactBegin
{
    public void OnContactBegan(in Contact contact)
    {
        // What is made to be touched from above, such as a magnet's face, spares the head too.
        if (contact.Other.Node.Layer == CarPhysicsLayers.RoofSafe)
            return;
        var main = Node;
        while (main.Tag != Tags.CarMain && main.Parent is not null)
            main = main.Parent;
        main.Find<CarController>()?.SetDead(FailReason.Crash);
    }
}
