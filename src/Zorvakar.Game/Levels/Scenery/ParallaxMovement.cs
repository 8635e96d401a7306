namespace Zorvakar.Game;

/// <summary>A background layer that goes a share of the way that its target goes along x.</summary>
public sealed class ParallaxMovement : Component
{
    public required Node target;
    public float multiplier = 1;

    protected override void OnLateUpdate() => Node.Position = Node.Position.WithX(target.Position.X * multiplier);
}
