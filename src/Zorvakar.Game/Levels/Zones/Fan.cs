namespace Zorvakar.Game;

/// <summary>Blows on the player's car while it is inside.</summary>
public sealed class Fan : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Each frame the car is accelerated for one step by this times the frame's length, so in m/s³.</summary>
    public float Force = 10;

    /// <summary>It blows along this node's forward axis.</summary>
    public required Node Direction;

    private Body? blown;

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            blown = Helpers.GetCar(other)?.RB;
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.IsPlayerCar(other))
            blown = null;
    }

    protected override void OnUpdate() =>
        blown.OrNull()?.Push(Direction.Forward * (Force * Clock.Delta), PushMode.Acceleration);
}
