namespace Zorvakar.Game;

/// <summary>Keeps its node parallel to the screen.</summary>
public sealed class RotateTowardsCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
