namespace Zorvakar.Game;

/// <summary>Makes an object jump to another's place when a car enters the trigger.</summary>
public sealed class QuickTransformPosition : Component, ITriggerEnter
{
    public required Node objectToMove;
    public required Node newPositionObject;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Car && objectToMove.Exists() && newPositionObject.Exists())
            objectToMove.Position = newPositionObject.Position;
    }
}
