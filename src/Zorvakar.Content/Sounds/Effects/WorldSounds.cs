/*
 * Builds ambient and hazard clips, mostly from filtered noise and raw tones at fixed frequencies,
 * with phrases only for the train. The initialisers run once and the clips are then shared. All
 * but the last are one-shots, whose layers have to die away within the stated length. TrainRolling
 * is a loop, so its pattern must fill the length exactly: four notes 0.5 s apart make 2 s, and the
 * second phrase trails the first by 0.12 s to form the pairs.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>Fire, wind, lightning and trains.</summary>
public static class WorldSounds
{
    /// <summary>
    /// The crackle carries the sound: 50 grains in 0.7 s at gain 1.2, over a hum at 0.5.
    /// </summary>
    public static SoundClip Electricity { get; } =
        OneShot(
            0.9f,
            peak: 0.5f,
            [
                new Tone(100f, Waveform.Saw)
                {
                    // Hold and Decay add up to 0.8 s, which ends the hum inside the 0.9 s clip.
                    Twin = 1.02f,
                    Hold = 0.4f,
                    Decay = 0.4f,
                    Drive = 4f,
                    Flutter = 17f,
                    Gain = 0.5f,
                },
                Crackle(4200f, count: 50, seconds: 0.7f, gain: 1.2f),
            ]
        );

    /// <summary>
    /// A falling zap, a wavering buzz, crackle and a thump start together. The buzz lasts longest,
    /// 0.8 s of hold and 0.9 s of decay, and so sets the 1.8 s length.
    /// </summary>
    public static SoundClip ElectricDeath { get; } =
        OneShot(
            1.8f,
            peak: 0.7f,
            [
                new Tone(2600f, Waveform.Saw)
                {
                    // 2600 Hz × 0.05 is 130 Hz, so the zap lands close to the 120 Hz buzz beneath
                    // it.
                    Bend = 0.05f,
                    Glide = 0.2f,
                    Decay = 0.4f,
                },
                new Tone(120f, Waveform.Square)
                {
                    Twin = 1.49f,
                    Bend = 0.4f,
                    Hold = 0.8f,
                    Decay = 0.9f,
                    Vibrato = 0.15f,
                    VibratoHz = 29f,
                    Flutter = 13f,
                    Gain = 0.5f,
                },
                Crackle(3500f, count: 90, seconds: 1.5f, gain: 1.3f),
                Thump(110f, decay: 0.4f),
            ]
        );

    /// <summary>
    /// The whoosh fades after about 0.6 s (0.15 s of swell and three times that of decay). The low
    /// hiss lasts 1.08 s and carries the flame to the end of the clip.
    /// </summary>
    public static SoundClip FlameRing { get; } =
        OneShot(
            1.1f,
            peak: 0.65f,
            [
                Whoosh(350f, bend: 6f, swell: 0.15f),
                new Hiss(420f, Pass.Low)
                {
                    Bend = 0.4f,
                    Attack = 0.08f,
                    Decay = 1f,
                    Flutter = 21f,
                    FlutterDepth = 0.4f,
                },
                Crackle(2600f, count: 18, seconds: 0.8f, gain: 0.35f),
            ]
        );

    /// <summary>
    /// In each layer Attack, Hold and Decay add up to the clip's 4 s, for example 0.7 + 1.3 + 2.
    /// Lengthen one stage and another must shrink, or the tail is cut off.
    /// </summary>
    public static SoundClip Wind { get; } =
        OneShot(
            4f,
            peak: 0.5f,
            [
                new Hiss(950f, Pass.Band, 14f)
                {
                    // This band sinks from 950 Hz to about 430 Hz while the next climbs from 420
                    // Hz to about 710 Hz, so the two cross.
                    Bend = 0.45f,
                    Attack = 0.7f,
                    Hold = 1.3f,
                    Decay = 2f,
                    Flutter = 0.9f,
                },
                new Hiss(420f, Pass.Band, 5f)
                {
                    Bend = 1.7f,
                    Attack = 1.2f,
                    Hold = 0.8f,
                    Decay = 2f,
                    Flutter = 0.6f,
                    Gain = 0.7f,
                },
                new Hiss(500f, Pass.Low)
                {
                    Attack = 0.5f,
                    Hold = 1.5f,
                    Decay = 2f,
                    Gain = 0.4f,
                },
            ]
        );

    /// <summary>
    /// A short blast, then a long one on the same chord. The second enters at 0.48 s, as the first
    /// finishes dying away, and ends near 1.93 s, which leaves about half a second for the reverb.
    /// </summary>
    public static SoundClip TrainHorn { get; } =
        OneShot(
            2.4f,
            peak: 0.65f,
            [
                new Phrase(Brass with { Cutoff = 1900f, Attack = 0.05f, Hold = 0.25f }, "Eb4 F#4 Bb4"),
                new Phrase(
                    Brass with
                    {
                        At = 0.48f,
                        Cutoff = 1900f,
                        Attack = 0.05f,
                        Hold = 1f,
                        Decay = 0.4f,
                        Bend = 0.985f,
                    },
                    "Eb4 F#4 Bb4"
                ),
                new Reverb(0.35f, 1.2f),
            ]
        );

    /// <summary>Wheels over rail joints, in pairs.</summary>
    public static SoundClip TrainRolling { get; } =
        Loop(
            2f,
            peak: 0.6f,
            [
                new Drone(new Hiss(170f, Pass.Low) { Gain = 0.45f }),
                new Drone(
                    new Hiss(1500f)
                    {
                        Flutter = 8f,
                        FlutterDepth = 0.9f,
                        Gain = 0.2f,
                    }
                ),
                new Drone(
                    new Tone(48f, Waveform.Saw)
                    {
                        Cutoff = 260f,
                        Flutter = 8f,
                        Gain = 0.4f,
                    }
                ),
                new Phrase(Clang(AnyNote, decay: 0.13f, at: 0.05f), "G3 E3 G3 E3", 0.5f),
                new Phrase(Clang(AnyNote, decay: 0.16f, at: 0.17f), "D3 C3 D3 C3", 0.5f),
            ]
        );
}
