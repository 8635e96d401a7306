namespace Zorvakar.Game;

/// <summary>Keeps track of what is inside its trigger.</summary>
public sealed class TouchingObjectsTracker : Component, ITriggerEnter, ITriggerExit
{
    public List<Collider> TouchingObjects { get; } = [];

    public bool IsTouchingPlayer
    {
        get
        {
            // What is destroyed inside never reports leaving.
            TouchingObjects.RemoveAll(static collider => collider.IsDestroyed);
            return TouchingObjects.Exists(Helpers.IsPlayerCar);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!TouchingObjects.Contains(other))
            TouchingObjects.Add(other);
    }

    public void OnTriggerExited(Collider other) => TouchingObjects.Remove(other);
}
