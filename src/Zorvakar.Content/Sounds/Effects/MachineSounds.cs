/*
 * Provides sounds for platforms of different materials: one-shots for setting off and stopping,
 * loops for the time in between. A loop is meant to repeat without a seam, so its tone, vibrato
 * and flutter rates times its length come to whole numbers; 3.5 flutters a second, for one, make 7
 * in 2 s. Scattered grains are given the loop's own length for the same reason. The clips are
 * static, built once, and independent of each other except where a start is tuned to lead into its
 * loop.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>The start, moving and end clips of moving platforms, by what they are made of.</summary>
public static class MachineSounds
{
    /// <summary>
    /// The motor tone runs up from 45 Hz by a factor of 2.4 to 108, the pitch at which MotorRunning
    /// hums, so the loop can take over without a jump. The glide of 0.35 s equals attack plus hold,
    /// so the pitch arrives as the tone begins to fade. Retune both clips together.
    /// </summary>
    public static SoundClip MotorStart { get; } =
        OneShot(
            0.6f,
            peak: 0.55f,
            [
                Clang(260f, decay: 0.2f),
                Thump(140f, decay: 0.15f),
                new Tone(45f, Waveform.Saw)
                {
                    Bend = 2.4f,
                    Glide = 0.35f,
                    Cutoff = 900f,
                    Attack = 0.15f,
                    Hold = 0.2f,
                    Gain = 0.5f,
                },
            ]
        );

    /// <summary>
    /// The upper tone of 756 Hz is the seventh harmonic of the 108 Hz hum, so they blend into one
    /// motor. In 2 s they make 1512 and 216 whole periods.
    /// </summary>
    public static SoundClip MotorRunning { get; } =
        Loop(
            2f,
            peak: 0.35f,
            [
                new Drone(
                    new Tone(108f, Waveform.Saw)
                    {
                        Cutoff = 900f,
                        Flutter = 9f,
                        FlutterDepth = 0.25f,
                    }
                ),
                new Drone(
                    new Tone(756f, Waveform.Triangle)
                    {
                        Vibrato = 0.004f,
                        VibratoHz = 3f,
                        Gain = 0.12f,
                    }
                ),
                new Drone(new Hiss(1800f) { Flutter = 18f, Gain = 0.15f }),
            ]
        );

    /// <summary>
    /// The thump and clang are the stop itself; the hiss enters 0.1 s later as released air and is
    /// gone by about 0.83 s, before the clip ends.
    /// </summary>
    public static SoundClip MotorStop { get; } =
        OneShot(
            0.9f,
            peak: 0.65f,
            [
                Thump(120f, decay: 0.3f),
                Clang(165f, decay: 0.55f),
                new Hiss(4500f)
                {
                    At = 0.1f,
                    Attack = 0.03f,
                    Decay = 0.7f,
                    Gain = 0.25f,
                },
            ]
        );

    /// <summary>
    /// 36 clangs in 2 s are 18 a second, one about every 0.056 s. Each decays over 0.09 s, so
    /// neighbours overlap and the chain rattles on without gaps.
    /// </summary>
    public static SoundClip ChainRunning { get; } =
        Loop(
            2f,
            peak: 0.4f,
            [
                new Scatter(Clang(950f, decay: 0.09f), Count: 36, Seconds: 2f) { IsEven = true, Spread = 0.25f },
                new Drone(new Hiss(240f, Pass.Low) { Flutter = 6f, Gain = 0.2f }),
            ]
        );

    /// <summary>
    /// The noise gives the grain of the wood and the tone its groan. Both are over by about 0.83 s,
    /// within the 0.9 s clip.
    /// </summary>
    public static SoundClip WoodCreak { get; } =
        OneShot(
            0.9f,
            peak: 0.45f,
            [
                new Hiss(520f, Pass.Band, 18f)
                {
                    // Pitch rises from 520 to 780 Hz, with the tone below rising alongside from
                    // 190 to 266. Both share a flutter of 37 at full depth, so they stick and slip
                    // together.
                    Bend = 1.5f,
                    Attack = 0.08f,
                    Hold = 0.45f,
                    Decay = 0.3f,
                    Flutter = 37f,
                    FlutterDepth = 1f,
                },
                new Tone(190f, Waveform.Saw)
                {
                    Bend = 1.4f,
                    Cutoff = 1500f,
                    Attack = 0.1f,
                    Hold = 0.4f,
                    Decay = 0.3f,
                    Vibrato = 0.05f,
                    VibratoHz = 23f,
                    Flutter = 37f,
                    FlutterDepth = 1f,
                    Gain = 0.5f,
                },
            ]
        );

    /// <summary>
    /// One strike with a thump under it, then five small pieces within 0.25 s, which leaves half
    /// the clip for them to die away.
    /// </summary>
    public static SoundClip WoodKnock { get; } =
        OneShot(
            0.5f,
            peak: 0.65f,
            [
                Thump(140f, decay: 0.22f),
                new Strike(205f, Strike.Wood) { Decay = 0.25f },
                Debris(Strike.Wood, 380f, count: 5, seconds: 0.25f),
            ]
        );

    /// <summary>
    /// 110 grains in 2 s, 55 a second, are sparse enough to be heard as grit over the slowly
    /// swelling rumble.
    /// </summary>
    public static SoundClip StoneGrinding { get; } =
        Loop(
            2f,
            peak: 0.55f,
            [
                new Drone(new Hiss(140f, Pass.Low) { Flutter = 3.5f, FlutterDepth = 0.3f }),
                Crackle(600f, count: 110, seconds: 2f, gain: 0.8f) with
                {
                    IsEven = true,
                },
            ]
        );

    /// <summary>
    /// The blade's 1240 Hz is eight times the motor's 155, so the two tones fuse. Their slight
    /// vibrato and the fluttering hiss keep the loop from sounding static.
    /// </summary>
    public static SoundClip SawRunning { get; } =
        Loop(
            2f,
            peak: 0.3f,
            [
                new Drone(
                    new Tone(1240f, Waveform.Saw)
                    {
                        Cutoff = 3800f,
                        Vibrato = 0.006f,
                        VibratoHz = 11f,
                        Gain = 0.5f,
                    }
                ),
                new Drone(new Tone(155f, Waveform.Saw) { Cutoff = 1100f, Gain = 0.6f }),
                new Drone(new Hiss(4800f, Pass.Band, 3f) { Flutter = 31f, Gain = 0.35f }),
            ]
        );
}
