namespace Zorvakar.Engine;

/// <summary>One sounding of a clip as the sound device hears it. Guarded by the playback's lock.</summary>
internal sealed class Voice
{
    /// <summary>The share of a change in volume made each sample: about 6 ms, too slow to click.</summary>
    private const float Smoothing = 0.004f;
    private const float Inaudible = 1e-4f;

    private SoundClip? clip;
    private double cursor;
    private Vector2 gain;
    private Vector2 targetGain;
    private float pitch;
    private bool isLooping;
    private bool isStopping;

    public bool IsSounding => clip is not null;

    /// <summary>Counts this voice's soundings, so that a source can tell that it was given away.</summary>
    public int Turn { get; private set; }

    public void Start(SoundClip startedClip, VoiceSettings settings)
    {
        Turn++;
        clip = startedClip;
        startedClip.AddVoice();
        cursor = 0;
        isStopping = false;
        Adjust(settings);

        // A loop is at full swing from its first sample, so it is faded in.
        gain = startedClip.IsLoop ? Vector2.Zero : targetGain;
    }

    public void Adjust(VoiceSettings settings) => (targetGain, pitch, isLooping) = settings;

    public void FadeOut()
    {
        isStopping = true;
        targetGain = Vector2.Zero;
    }

    public void Cut()
    {
        clip?.RemoveVoice();
        clip = null;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (clip is null)
        {
            return;
        }

        var isMuted = IsInaudible(gain) && IsInaudible(targetGain);
        if (isMuted || clip.SamplesIfReady is not { } samples)
        {
            // Time passes unheard, so that the sound still ends when the game expects it to.
            gain = Vector2.Zero;
            if (isStopping || !Advance(clip, frames.Length))
            {
                Cut();
            }

            return;
        }

        foreach (ref var frame in frames)
        {
            gain += (targetGain - gain) * Smoothing;
            frame += Read(clip, samples) * gain;
            if (!Advance(clip, 1))
            {
                Cut();
                return;
            }
        }
    }

    private static bool IsInaudible(Vector2 volume) => volume.X + volume.Y < Inaudible;

    private bool Advance(SoundClip playing, int frameCount)
    {
        cursor += (double)pitch * frameCount;
        if (cursor < playing.FrameCount)
        {
            return true;
        }

        cursor %= playing.FrameCount;
        return isLooping;
    }

    private Vector2 Read(SoundClip playing, short[] samples)
    {
        var index = (int)cursor;
        var afterLast = isLooping ? 0 : index;
        var next = index + 1 < playing.FrameCount ? index + 1 : afterLast;
        var between = (float)(cursor - index);
        return Vector2.Lerp(Frame(playing, samples, index), Frame(playing, samples, next), between);
    }

    private static Vector2 Frame(SoundClip playing, short[] samples, int index)
    {
        var first = index * playing.Channels;
        return new Vector2(samples[first], samples[first + playing.Channels - 1]) / short.MaxValue;
    }
}

/// <summary>How a voice sounds now; the gain is that of the left and the right channel.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool IsLooping);

/// <summary>A source's claim on a voice, which lapses when the voice goes to another sound.</summary>
internal readonly record struct VoiceTicket(Voice? Voice, int Turn)
{
    public Voice? Claimed => Voice?.Turn == Turn ? Voice : null;
}
