namespace Zorvakar.Engine;

/// <summary>Trembling laid over a virtual camera's view; it leaves the camera's node alone.</summary>
public sealed class CameraNoise
{
    /// <summary>Strength; 0 is still.</summary>
    public float Gain { get; set; }

    /// <summary>Largest turn about each axis for a gain of 1, in degrees.</summary>
    public float Amplitude { get; init; } = 0.1f;

    /// <summary>Changes of direction a second.</summary>
    public float Frequency { get; init; } = 24;

    internal Quaternion Turn
    {
        get
        {
            if (Gain == 0)
                return Quaternion.Identity;
            var phase = Clock.Time * Frequency;
            var angles = new Vector3(Noise.Smooth(phase, 0), Noise.Smooth(phase, 1), Noise.Smooth(phase, 2));
            return Quaternion.Euler(angles * Amplitude * Gain);
        }
    }
}
