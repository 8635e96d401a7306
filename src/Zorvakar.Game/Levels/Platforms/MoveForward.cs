namespace Zorvakar.Game;

/// <summary>Moves its node at a constant velocity, for good.</summary>
public sealed class MoveForward : Component
{
    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 25;

    /// <summary>In world axes; its length does not count.</summary>
    public Vector3 Direction { get; set; } = Vector3.Forward;

    protected override void OnUpdate() => Node.Position += Direction.Normalized * Speed * Clock.Delta;
}
