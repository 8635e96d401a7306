namespace Zorvakar.Game;

/// <summary>Shakes the camera whenever it is switched on.</summary>
public sealed class ShakeCamera : Component
{
    /// <summary>The noise gain; the rig's full intensity is 10.</summary>
    public float Intensity { get; init; } = 20;

    public bool UseCustomTime { get; init; }

    /// <summary>Seconds of shaking, with <see cref="UseCustomTime"/>.</summary>
    public float Time { get; init; } = 1;

    protected override void OnEnable() => CameraController.Current?.ShakeCamera(Intensity, UseCustomTime ? Time : -1);
}
