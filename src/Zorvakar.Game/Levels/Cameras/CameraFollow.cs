namespace Zorvakar.Game;

/// <summary>Holds its node at a fixed offset from a car and looks at it.</summary>
public sealed class CameraFollow : Component
{
    public required Node carToFollow { get; set; }

    /// <summary>Metres along the car's right, world up and the car's forward.</summary>
    public Vector3 offset { get; set; }

    protected override void OnLateUpdate()
    {
        Node.Position = carToFollow.Position + carToFollow.ToWorldDirection(offset.WithY(0)) + Vector3.Up * offset.Y;
        Node.Face(carToFollow.Position);
    }
}
