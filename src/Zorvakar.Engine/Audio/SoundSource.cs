namespace Zorvakar.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it, in real time. What is playing follows the game's clock, so the
/// game behaves alike with and without a sound device. A source that is switched off falls silent.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Sounding> soundings = [];

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Whether the clip starts by itself whenever the source is switched on.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the sound comes from the node's place and fades linearly with distance.</summary>
    public bool Is3D { get; set; }

    /// <summary>Metres from the listener at which a 3D sound has faded away.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => soundings.Count > 0;

    /// <summary>What was started last, whether or not it is still sounding.</summary>
    public SoundClip? LastPlayed { get; private set; }

    private float Speed => Math.Max(0, Pitch * (Group?.Pitch ?? 1));

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        Begin(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source is playing. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? clip) => Begin(clip, isOneShot: true);

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop()
    {
        foreach (var sounding in soundings)
            Playback.Stop(sounding.Ticket);
        soundings.Clear();
    }

    /// <summary>Starts or stops the source, unless it is that way already.</summary>
    public void SetPlaying(bool shouldPlay)
    {
        if (!shouldPlay)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        for (var i = soundings.Count - 1; i >= 0; i--)
        {
            var sounding = soundings[i];
            if (Playback.IsAudible)
                Playback.Adjust(sounding.Ticket, Settings(sounding.IsOneShot));
            if (Repeats(sounding.IsOneShot))
                continue;

            // The device's voice is left to run out by itself: it is a buffer or two behind the game.
            var secondsLeft = sounding.SecondsLeft - seconds * Speed;
            if (secondsLeft > 0)
                soundings[i] = sounding with { SecondsLeft = secondsLeft };
            else
                soundings.RemoveAt(i);
        }
    }

    private void Begin(SoundClip? clip, bool isOneShot)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;
        LastPlayed = clip;
        var ticket = Playback.IsAudible ? Playback.Start(clip, Settings(isOneShot)) : default;
        soundings.Add(new Sounding(ticket, isOneShot, clip.Length));
        Runtime.System<SoundSystem>().Watch(this);
    }

    private void StopClip()
    {
        var index = soundings.FindIndex(static sounding => !sounding.IsOneShot);
        if (index < 0)
            return;
        Playback.Stop(soundings[index].Ticket);
        soundings.RemoveAt(index);
    }

    private bool Repeats(bool isOneShot) => IsLooping && !isOneShot;

    private VoiceSettings Settings(bool isOneShot)
    {
        var ears =
            Is3D && SoundListener.Current is { } listener ? listener.Hear(Node.Position, MaxDistance) : Vector2.One;
        return new VoiceSettings(ears * Scalar.Clamp01(Volume) * (Group?.Gain ?? 1), Speed, Repeats(isOneShot));
    }

    private readonly record struct Sounding(VoiceTicket Ticket, bool IsOneShot, float SecondsLeft);
}
