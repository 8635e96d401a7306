namespace Zorvakar.Content;

/// <summary>Layers that many effects share, which makes them sound like one game.</summary>
internal static class Timbres
{
    /// <summary>The frequency of an instrument whose notes come from a phrase or a score.</summary>
    public const float AnyNote = 440f;

    public static readonly Strike Chime = new(AnyNote, Strike.Bell) { Decay = 0.7f };

    public static readonly Strike Mallet = new(AnyNote, Strike.Wood) { Decay = 0.3f };

    public static readonly Tone Brass = new(AnyNote, Waveform.Saw)
    {
        Twin = 1.005f,
        Cutoff = 2600f,
        Pluck = 0.3f,
        PluckTime = 0.03f,
        Attack = 0.015f,
        Hold = 0.07f,
        Decay = 0.2f,
        Gain = 0.6f,
    };

    /// <summary>The weight of a blow: a low tone that drops.</summary>
    public static Tone Thump(float hz, float decay) =>
        new(hz)
        {
            Bend = 0.42f,
            Glide = decay * 0.4f,
            Decay = decay,
            Drive = 1.8f,
        };

    /// <summary>The first instant of a blow.</summary>
    public static Hiss Snap(float hz, float at = 0f) =>
        new(hz)
        {
            At = at,
            Attack = 0.0005f,
            Decay = 0.05f,
        };

    public static Strike Clang(float hz, float decay, float at = 0f) =>
        new(hz, Strike.Metal) { At = at, Decay = decay };

    /// <summary>A burst of noise that darkens as it dies.</summary>
    public static Hiss Blast(float hz, float decay) =>
        new(hz, Pass.Low)
        {
            Bend = 0.06f,
            Glide = decay * 0.6f,
            Hold = decay * 0.04f,
            Decay = decay,
            Drive = 2.2f,
        };

    /// <summary>Air rushing past: it swells for the given time and slides by the given factor.</summary>
    public static Hiss Whoosh(float hz, float bend, float swell) =>
        new(hz, Pass.Band, 1.6f)
        {
            Bend = bend,
            Attack = swell,
            Decay = swell * 3f,
        };

    public static Scatter Sparkle(float at, float seconds, float gain = 0.2f) =>
        new(new Strike(4200f, Strike.Glass) { At = at, Gain = gain }, Count: (int)(seconds * 22f), seconds);

    public static Scatter Crackle(float hz, int count, float seconds, float gain) =>
        new(new Hiss(hz, Pass.Band, 2f) { Decay = 0.03f, Gain = gain }, count, seconds) { Spread = 1.2f };

    /// <summary>Pieces of one material falling after a blow.</summary>
    public static Scatter Debris(float[] material, float hz, int count, float seconds) =>
        new(
            new Strike(hz, material)
            {
                At = 0.03f,
                Decay = 0.12f,
                Gain = 0.5f,
            },
            count,
            seconds
        );
}
