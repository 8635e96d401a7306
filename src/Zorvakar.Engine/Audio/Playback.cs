using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// Where sources meet the sound device: the game's thread starts and adjusts voices, the device's
/// thread pulls their sum. Without a device no voice is started and no clip is made.
/// </summary>
public static class Playback
{
    public const int Channels = 2;

    private const int VoiceCount = 96;
    private const float Ceiling = 0.95f;

    /// <summary>The share of its lost volume that the limiter wins back each sample: about 0.15 s.</summary>
    private const float LimiterRecovery = 0.00015f;

    private static readonly Lock Gate = new();
    private static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    private static float limiterGain = 1f;

    /// <summary>Whether a device is pulling samples.</summary>
    public static bool IsAudible { get; private set; }

    /// <summary>Called by a device before the game starts; it must then keep calling <see cref="Mix"/>.</summary>
    public static void Open() => IsAudible = true;

    public static void Close()
    {
        lock (Gate)
        {
            IsAudible = false;
            limiterGain = 1f;
            foreach (var voice in Voices)
            {
                voice.Cut();
            }
        }
    }

    /// <summary>Writes the next interleaved stereo samples. Safe to call from any thread.</summary>
    public static void Mix(Span<float> output)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        frames.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(frames);
            }

            Limit(frames);
        }
    }

    /// <summary>Starts a voice. When all are busy the sound goes unheard among so many.</summary>
    internal static VoiceTicket Start(SoundClip clip, VoiceSettings settings)
    {
        clip.Request();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (!voice.IsSounding)
                {
                    voice.Start(clip, settings);
                    return new VoiceTicket(voice, voice.Turn);
                }
            }
        }

        return default;
    }

    internal static void Adjust(VoiceTicket ticket, VoiceSettings settings)
    {
        lock (Gate)
        {
            ticket.Claimed?.Adjust(settings);
        }
    }

    internal static void LetGo(SoundClip clip)
    {
        lock (Gate)
        {
            clip.ForgetIfSilent();
        }
    }

    internal static void Stop(VoiceTicket ticket)
    {
        lock (Gate)
        {
            ticket.Claimed?.FadeOut();
        }
    }

    /// <summary>Turns a pile-up of loud sounds down instead of letting it clip.</summary>
    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            limiterGain += (1f - limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            frame *= limiterGain;
        }
    }
}
