namespace Zorvakar.Engine;

/// <summary>
/// A sound of known length whose samples are made only once somebody could hear them. Clips never
/// change, so one instance serves every source and every run of the game.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Action<Action<ReadOnlySpan<float>>> play;
    private readonly Lock making = new();
    private volatile short[]? samples;
    private volatile bool isRequested;

    /// <summary>The voices that play it, and whether it lets go of its samples when the last one ends.</summary>
    /// <remarks>Guarded by the playback's lock.</remarks>
    private int voices;

    private bool isLettingGo;

    /// <summary>How many times the samples were let go; samples made across a letting go are not kept.</summary>
    private volatile int timesForgotten;

    /// <param name="render">
    /// Fills a silent buffer of interleaved samples from -1 to 1. It runs on a worker thread.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> render, int channels = 1)
        : this(name, seconds, channels, take => take(RenderWhole(render, seconds, channels))) { }

    private SoundClip(string name, float seconds, int channels, Action<Action<ReadOnlySpan<float>>> play)
    {
        Name = name;
        Channels = channels;
        FrameCount = FramesIn(seconds);
        this.play = play;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Whether the end was made to join the beginning.</summary>
    public bool IsLoop { get; init; }

    public bool IsReady => samples is not null;

    internal short[]? SamplesIfReady => samples;

    /// <summary>
    /// Makes the clips one after another in the background, so that they are there when first
    /// played. Does nothing when nobody could hear them.
    /// </summary>
    public static void Preload(IReadOnlyList<SoundClip> clips)
    {
        if (Playback.IsAudible)
        {
            Task.Run(() => PrepareAll(clips));
        }
    }

    /// <summary>
    /// A clip too long to be made whole in full precision beside its samples, such as a song. Its maker hands over
    /// consecutive pieces of interleaved samples from -1 to 1, which together fill the clip; it runs on a worker thread.
    /// </summary>
    public static SoundClip InPieces(
        string name,
        float seconds,
        Action<Action<ReadOnlySpan<float>>> play,
        int channels = 1
    ) => new(name, seconds, channels, play);

    /// <summary>Makes the samples on the calling thread, unless they are there already.</summary>
    public void Prepare()
    {
        lock (making)
        {
            if (samples is not null)
                return;
            var forgottenBefore = timesForgotten;
            var made = new short[FrameCount * Channels];
            var next = 0;
            play(piece =>
            {
                foreach (var sample in piece)
                    made[next++] = ToSixteenBits(sample);
            });

            // Nobody wants samples that were let go while they were being made, and nobody would let go of them
            // again. A voice started since then has asked for them anew.
            if (timesForgotten == forgottenBefore)
                samples = made;
        }
    }

    /// <summary>
    /// Starts making the samples in the background, unless they are there or on their way, or nobody could hear them.
    /// </summary>
    public void Request()
    {
        if (Playback.IsAudible && !isRequested && !IsReady)
        {
            isRequested = true;
            Preload([this]);
        }
    }

    /// <summary>
    /// Lets go of the samples of a long clip that will not be heard for a while, once no voice plays it any more.
    /// They are made again when it is next played.
    /// </summary>
    public void LetGo() => Playback.LetGo(this);

    /// <summary>Makes a fresh copy of the samples at full precision, on the calling thread.</summary>
    public float[] Render()
    {
        var buffer = new float[FrameCount * Channels];
        var next = 0;
        play(piece =>
        {
            piece.CopyTo(buffer.AsSpan(next));
            next += piece.Length;
        });
        return buffer;
    }

    public override string ToString() => Name;

    private static void PrepareAll(IReadOnlyList<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            clip.Prepare();
        }
    }

    /// <summary>Called under the playback's lock as a voice starts to play it.</summary>
    internal void AddVoice()
    {
        voices++;
        isLettingGo = false;
    }

    /// <summary>Called under the playback's lock as a voice stops playing it.</summary>
    internal void RemoveVoice()
    {
        voices--;
        if (isLettingGo)
            ForgetIfSilent();
    }

    /// <summary>Called under the playback's lock.</summary>
    internal void ForgetIfSilent()
    {
        isLettingGo = true;
        if (voices > 0)
            return;
        isLettingGo = false;
        samples = null;
        isRequested = false;
        timesForgotten++;
    }

    /// <summary>The number of samples in each channel of a clip that lasts so many seconds.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    private static float[] RenderWhole(Action<float[]> render, float seconds, int channels)
    {
        var buffer = new float[FramesIn(seconds) * channels];
        render(buffer);
        return buffer;
    }

    private static short ToSixteenBits(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
