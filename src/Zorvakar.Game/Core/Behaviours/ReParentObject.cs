namespace Zorvakar.Game;

/// <summary>Shows an object and hangs it under another, where it stands, when a car enters the trigger.</summary>
public sealed class ReParentObject : Component, ITriggerEnter
{
    public required Node newParent;
    public required Node theChild;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Car || !newParent.Exists() || !theChild.Exists())
            return;
        theChild.Active = true;
        theChild.SetParent(newParent);
    }
}
