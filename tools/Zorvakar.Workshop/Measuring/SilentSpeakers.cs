namespace Zorvakar.Workshop;

/// <summary>
/// Stands in for a sound card on a machine without one, so that the game makes and holds its sounds as it does for a
/// player who hears them. It pulls one frame's worth of samples whenever it is told that a frame has passed.
/// </summary>
public sealed class SilentSpeakers : IDisposable
{
    private readonly float[] frame = new float[
        (int)MathF.Ceiling(SoundClip.SampleRate * HeadlessHost.FrameLength) * Playback.Channels
    ];

    private readonly bool isStandingIn;

    /// <summary>Open it after the real speakers, and before the game starts.</summary>
    public SilentSpeakers()
    {
        isStandingIn = !Playback.IsAudible;
        if (isStandingIn)
            Playback.Open();
    }

    public void Pull()
    {
        if (isStandingIn)
            Playback.Mix(frame);
    }

    public void Dispose()
    {
        if (isStandingIn)
            Playback.Close();
    }
}
