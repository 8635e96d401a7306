namespace Zorvakar.Game;

public sealed class Rotator : Component
{
    /// <summary>Degrees a second about the node's own x, y and z.</summary>
    public Vector3 rotationValues;

    protected override void OnUpdate() => Node.Turn(rotationValues * Clock.Delta);
}
