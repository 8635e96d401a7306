namespace Zorvakar.Game;

/// <summary>Pushes loose props when a train enters.</summary>
public sealed class AddForceToObject : Component, ITriggerEnter
{
    /// <summary>The push goes along its forward axis.</summary>
    public required Node direction;

    /// <summary>The acceleration for one step, in m/s².</summary>
    public float force = 100;

    public required Node[] ObjectsToForce;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Train)
            return;
        foreach (var prop in ObjectsToForce)
            prop.OrNull()?.Get<Body>()?.Push(direction.Forward * force, PushMode.Acceleration);
    }
}
