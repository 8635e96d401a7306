namespace Zorvakar.Game;

/// <summary>Steers a body with the arrow keys, for trying things out.</summary>
public sealed class AddForceMovement : Component
{
    /// <summary>In N, and N·m for turning.</summary>
    public float moveForce = 200;

    protected override void OnStep()
    {
        var body = Node.Require<Body>();
        if (Input.IsHeld(Key.Up))
            body.Push(-Node.Forward * moveForce);
        if (Input.IsHeld(Key.Down))
            body.Push(Node.Forward * moveForce);
        if (Input.IsHeld(Key.Left))
            body.Twist(Node.Right * moveForce);
        if (Input.IsHeld(Key.Right))
            body.Twist(-Node.Right * moveForce);
    }
}
