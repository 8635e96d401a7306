namespace Zorvakar.Game;

/// <summary>A level's own camera run before the start, in place of the rig's sweep.</summary>
public sealed class OverridedStartCameraRun : Component
{
    /// <summary>Seconds that the camera stays on while the view blends away from it.</summary>
    private const float SwitchOffDelay = 2;

    private float cartTimer;
    private bool isStartCameraOn;

    /// <summary>Follows <see cref="Cart"/>.</summary>
    public required VirtualCamera CartCamera { get; init; }

    public required DollyCart Cart { get; init; }

    /// <summary>Seconds that the run takes.</summary>
    public float StartCameraDriveTime { get; set; } = 2;

    public void StartDrive(Node target)
    {
        StopRoutines();
        CartCamera.LookAt = target;
        CartCamera.Node.Active = true;
        CartCamera.Priority = CameraController.CartCarCameraPriority;
        Cart.Position = cartTimer = 0;
        isStartCameraOn = true;
    }

    public void StopDrive(bool instantEnd)
    {
        CartCamera.Priority = 0;
        isStartCameraOn = false;
        if (instantEnd)
            CartCamera.Node.Active = false;
        else
            After(SwitchOffDelay, () => CartCamera.Node.Active = false);
    }

    protected override void OnUpdate()
    {
        if (!isStartCameraOn)
            return;
        cartTimer += Clock.Delta;
        Cart.Position = Ease.EaseInOutCubic.Evaluate(cartTimer / StartCameraDriveTime);
        if (LevelController.Instance.GameState.IsRunning())
            StopDrive(instantEnd: false);
    }
}
