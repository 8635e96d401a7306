namespace Zorvakar.Game;

public sealed partial class CameraController
{
    private readonly HashSet<CameraNoise> shaking = [];

    /// <summary>The noise gain of a shake of full intensity.</summary>
    public float ShakeIntensityMax { get; set; } = 10;

    /// <summary>Seconds that a shake lasts unless it says otherwise.</summary>
    public float ShakeDuration { get; set; } = 0.1f;

    /// <summary>Shakes the live camera, if it has noise. A time below 0 means <see cref="ShakeDuration"/>.</summary>
    public void ShakeCamera(float intensity, float time = -1)
    {
        if (cameraBrain.Live?.Noise is not { } noise)
            return;
        noise.Gain = intensity;
        shaking.Add(noise);
        After(time < 0 ? ShakeDuration : time, () => noise.Gain = 0);
    }

    public void ShakeCamera01(float intensity01, float time = -1) => ShakeCamera(ShakeIntensityMax * intensity01, time);

    private void StopShaking()
    {
        foreach (var noise in shaking)
            noise.Gain = 0;
        shaking.Clear();
    }
}
