namespace Zorvakar.Game;

/// <summary>The sweep past the car before the run starts: the rig's own, or one that the level brings.</summary>
public sealed partial class CameraController
{
    private OverridedStartCameraRun? overridedStartCameraRun;
    private float cartTimer;
    private bool isOwnSweepOn;

    /// <summary>The camera of the sweep; it follows <see cref="Cart"/>.</summary>
    public required VirtualCamera CartCamera { get; init; }

    /// <summary>Carries the cart's track, drawn as if round a car at its origin.</summary>
    public required Node Track { get; init; }

    public required DollyCart Cart { get; init; }

    /// <summary>Seconds that the sweep takes.</summary>
    public float StartCameraDriveTime { get; set; } = 2;

    public void EndStartCameraRunFromOutside() => overridedStartCameraRun.OrNull()?.StopDrive(instantEnd: true);

    private void SetStartCameraDrive(Node car)
    {
        overridedStartCameraRun = LevelController.Instance.LevelTransform.Find<OverridedStartCameraRun>();
        overridedStartCameraRun?.StartDrive(car);
        isOwnSweepOn = CartCamera.Node.Active = overridedStartCameraRun is null;
        if (!isOwnSweepOn)
            return;

        Track.SetPose(car.Position, car.Rotation);
        CartCamera.LookAt = car;
        CartCamera.Priority = CartCarCameraPriority;
        CartCamera.Snap();
        Cart.Position = cartTimer = 0;
    }

    private void UpdateStartCameraDrive()
    {
        if (!isOwnSweepOn)
            return;
        cartTimer += Clock.Delta;
        Cart.Position = Ease.EaseInOutCubic.Evaluate(cartTimer / StartCameraDriveTime);
        if (LevelController.Instance.GameState.IsRunning())
            StopStartCamera();
    }

    private void StopStartCamera()
    {
        EndStartCameraRunFromOutside();
        overridedStartCameraRun = null;
        if (!isOwnSweepOn)
            return;
        isOwnSweepOn = false;
        CartCamera.Priority = 0;
        SwitchOffAfterBlend(CartCamera);
    }
}
