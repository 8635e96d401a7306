namespace Zorvakar.Game;

/// <summary>The cameras that others add to the rig, and the blends to and from them.</summary>
public sealed partial class CameraController
{
    public const int BaseCarCameraPriority = 15;
    public const int CartCarCameraPriority = 16;
    public const int InsideCameraZonePriority = 20;
    public const int GoalCameraZonePriority = 25;

    private readonly List<VirtualCamera> currentCameras = [];
    private Routine? temporaryTimeRoutine;
    private float originalBlendTime;
    private float currentBlendTime;
    private bool isResetting;

    public static int GetPriority(VirtualCameraType type) =>
        type switch
        {
            VirtualCameraType.Start => CartCarCameraPriority,
            VirtualCameraType.CameraZone => InsideCameraZonePriority,
            VirtualCameraType.Death or VirtualCameraType.Goal => GoalCameraZonePriority,
            _ => BaseCarCameraPriority,
        };

    public int GetCurrentPriority()
    {
        var highest = BaseCarCameraPriority;
        foreach (var camera in currentCameras)
            highest = Math.Max(highest, camera.Priority);
        return highest;
    }

    /// <summary>Switches a camera on. Its own blend time counts only when it outranks all that are on.</summary>
    public void SetVirtualCamera(VirtualCamera camera, VirtualCameraType type, float? customEnterTime = null)
    {
        if (currentCameras.Contains(camera))
            return;
        var priority = GetPriority(type);
        if (customEnterTime is { } time && priority > GetCurrentPriority())
            SetTemporaryTime(time);
        camera.Node.Active = true;
        camera.Priority = priority;
        currentCameras.Add(camera);
    }

    /// <summary>Blends away from a camera and then switches it off.</summary>
    public void DisableVirtualCamera(VirtualCamera camera, float? customExitTime = null)
    {
        camera.Priority = 0;
        if (!currentCameras.Remove(camera))
        {
            camera.Node.Active = false;
            return;
        }
        if (customExitTime is { } time)
            SetTemporaryTime(time);
        SwitchOffAfterBlend(camera);
    }

    public void SetBlendTime(float time) => cameraBrain.BlendTime = currentBlendTime = time;

    /// <summary>Uses a blend time for the length of one such blend.</summary>
    public void SetTemporaryTime(float time)
    {
        if (isResetting)
            return;
        temporaryTimeRoutine?.Stop();
        SetBlendTime(time);
        temporaryTimeRoutine = Run(RestoreBlendTime(time));
    }

    private IEnumerator<Wait> RestoreBlendTime(float seconds)
    {
        // The director must see even a time of 0 once.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(seconds);
        SetBlendTime(originalBlendTime);
    }

    private void SwitchOffAfterBlend(VirtualCamera camera) =>
        After(
            currentBlendTime,
            () =>
            {
                if (camera.Exists() && !currentCameras.Contains(camera))
                    camera.Node.Active = false;
            }
        );

    private void DropAddedCameras()
    {
        foreach (var camera in currentCameras)
        {
            camera.Priority = 0;
            camera.OrNull()?.Node.Active = false;
        }
        currentCameras.Clear();
    }

    /// <summary>For two frames every change of camera is a cut.</summary>
    private IEnumerator<Wait> SuspendBlending()
    {
        isResetting = true;
        SetBlendTime(0);
        cameraBrain.Cut();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        SetBlendTime(originalBlendTime);
        isResetting = false;
    }
}
