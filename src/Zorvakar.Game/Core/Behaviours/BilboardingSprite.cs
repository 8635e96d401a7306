namespace Zorvakar.Game;

/// <summary>Turns its node's front, which is its local back, to the camera's position.</summary>
public sealed class BilboardingSprite : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Node.Face(camera.Node.Position);
        Node.Turn(new Vector3(0, 180, 0));
    }
}
