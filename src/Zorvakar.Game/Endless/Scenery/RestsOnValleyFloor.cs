namespace Zorvakar.Game;

/// <summary>Keeps its node at the height of the <see cref="ValleyFloor"/>.</summary>
public sealed class RestsOnValleyFloor : Component
{
    /// <summary>After a biome change has moved the floor.</summary>
    protected override int CallOrder => 1;

    protected override void OnLateUpdate() => Node.Position = Node.Position.WithY(ValleyFloor.Instance.Height);
}
