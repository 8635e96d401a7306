/*
 * Layers short sources into one-shot clips of collisions, landings and explosions. Most of the
 * sources come from the helpers in Timbres, and a with expression adjusts a helper's result for
 * one clip without touching the helper. Gains weigh the parts against each other, while the peak
 * sets the level of the clip. Each list ends with the same Saturation, after the sources. The
 * clips are static and built once, and CarSounds hands several of them to every car it wires.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>Things that hit, break and blow up: a snap, a body, and what falls afterwards.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// The 26 crackles within 0.35 s and the 7 metal pieces within 0.4 s all start in the first
    /// half of the clip, which leaves the rest for their tails.
    /// </summary>
    public static SoundClip Crunch { get; } =
        OneShot(
            0.8f,
            peak: 0.8f,
            [
                Thump(130f, decay: 0.3f),
                Blast(3500f, decay: 0.5f) with
                {
                    Gain = 0.7f,
                },
                Crackle(1400f, count: 26, seconds: 0.35f, gain: 1f),
                Debris(Strike.Metal, 420f, count: 7, seconds: 0.4f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// Two clangs, at 233 and 347 Hz, start 0.04 s apart, so they are heard as two parts hitting
    /// and not as one chord. The debris is spread over 0.8 s of the 1.2 s, so the last pieces still
    /// have time to ring.
    /// </summary>
    public static SoundClip MetalCrash { get; } =
        OneShot(
            1.2f,
            peak: 0.8f,
            [
                Snap(2500f),
                Thump(150f, decay: 0.25f),
                Clang(233f, decay: 0.9f) with
                {
                    Drive = 2.5f,
                    Gain = 0.6f,
                },
                Clang(347f, decay: 0.6f, at: 0.04f) with
                {
                    Gain = 0.6f,
                },
                new Hiss(2800f)
                {
                    Bend = 0.5f,
                    Decay = 0.6f,
                    Flutter = 31f,
                    Gain = 0.7f,
                },
                Debris(Strike.Metal, 900f, count: 12, seconds: 0.8f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// Weight comes from low pitches, a thump at 95 Hz and a clang at 118, and from a thump gain of
    /// 1.3. A gain above 1 only makes that part dominate the mix; the peak still sets the clip's
    /// level.
    /// </summary>
    public static SoundClip HeavyCrash { get; } =
        OneShot(
            1.5f,
            peak: 0.85f,
            [
                Thump(95f, decay: 0.7f) with
                {
                    Gain = 1.3f,
                },
                Blast(1800f, decay: 1f) with
                {
                    Gain = 0.8f,
                },
                Clang(118f, decay: 1.2f) with
                {
                    Drive = 2f,
                    Gain = 0.6f,
                },
                Crackle(700f, count: 22, seconds: 0.9f, gain: 0.8f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// The glass is in the 40 high strikes, about 47 a second over 0.85 s, and in the high-passed
    /// hiss. The low thump gives the hit a body beneath them.
    /// </summary>
    public static SoundClip GlassCrash { get; } =
        OneShot(
            1.1f,
            peak: 0.75f,
            [
                Thump(140f, decay: 0.25f),
                Blast(5000f, decay: 0.3f) with
                {
                    Gain = 0.7f,
                },
                new Hiss(5500f, Pass.High) { Decay = 0.5f, Gain = 0.6f },
                Debris(Strike.Glass, 3600f, count: 40, seconds: 0.85f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// The clang follows the thump by 0.03 s, like a chassis rattling after the wheels touch. The
    /// narrow hiss at 1300 Hz slides down to 1040 as a short tyre squeak.
    /// </summary>
    public static SoundClip Landing { get; } =
        OneShot(
            0.5f,
            peak: 0.75f,
            [
                Thump(115f, decay: 0.32f),
                new Hiss(600f, Pass.Low) { Decay = 0.18f, Gain = 0.7f },
                Clang(310f, decay: 0.15f, at: 0.03f) with
                {
                    Gain = 0.3f,
                },
                new Hiss(1300f, Pass.Band, 14f)
                {
                    Bend = 0.8f,
                    Attack = 0.01f,
                    Decay = 0.2f,
                    Gain = 0.25f,
                },
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// The blast's decay of 2.8 s is longer than the clip, so the clip's length bounds the sound.
    /// Change the two together when making it longer or shorter.
    /// </summary>
    public static SoundClip Explosion { get; } =
        OneShot(
            2f,
            peak: 0.85f,
            [
                Snap(1500f),
                Thump(90f, decay: 0.9f),
                Blast(2600f, decay: 2.8f),
                Crackle(900f, count: 24, seconds: 1.2f, gain: 0.5f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// Two blasts make it larger than Explosion: a bright, short one, then a darker one 0.12 s
    /// later with a much longer decay. Glass falls for 1 s and metal for 1.8 s, so the metal is
    /// heard last.
    /// </summary>
    public static SoundClip CarExplosion { get; } =
        OneShot(
            2.7f,
            peak: 0.9f,
            [
                Thump(80f, decay: 1.1f),
                Blast(4200f, decay: 1.2f),
                Blast(1400f, decay: 3.8f) with
                {
                    At = 0.12f,
                    Gain = 0.8f,
                },
                Debris(Strike.Metal, 620f, count: 16, seconds: 1.8f),
                Debris(Strike.Glass, 3900f, count: 20, seconds: 1f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>At full scale, as it is played at a fifth of the volume.</summary>
    public static SoundClip BoxShatter { get; } =
        OneShot(
            0.7f,
            peak: 0.95f,
            [
                Thump(190f, decay: 0.14f) with
                {
                    Gain = 0.7f,
                },
                new Hiss(1300f)
                {
                    Bend = 0.5f,
                    Hold = 0.04f,
                    Decay = 0.3f,
                    Drive = 3f,
                    Flutter = 53f,
                },
                Debris(Strike.Wood, 430f, count: 24, seconds: 0.5f),
                Crackle(2200f, count: 14, seconds: 0.25f, gain: 0.7f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// The thump at 85 Hz and the clang at 92 lie close together, so they merge into one heavy
    /// blow. The reverb is listed after the sources and before the saturation.
    /// </summary>
    public static SoundClip PlatformSlam { get; } =
        OneShot(
            1.4f,
            peak: 0.85f,
            [
                Snap(900f),
                Thump(85f, decay: 0.6f) with
                {
                    Gain = 1.3f,
                },
                Clang(92f, decay: 1.1f) with
                {
                    Gain = 0.8f,
                },
                new Hiss(400f, Pass.Low) { Decay = 0.7f, Gain = 0.6f },
                new Reverb(0.25f),
                new Saturation(2.6f),
            ]
        );

    /// <summary>
    /// The tone and the hiss both hold for 0.3 s, the time the blade bites, and then fade inside
    /// the 1 s clip. CarSounds uses this as the circle clip.
    /// </summary>
    public static SoundClip SawHit { get; } =
        OneShot(
            1f,
            peak: 0.65f,
            [
                new Tone(1900f, Waveform.Saw)
                {
                    // A ratio close to the square root of 2, which puts the second pitch near 2680
                    // Hz. It is a harsh interval, where a whole ratio would sound like a clean
                    // note.
                    Twin = 1.41f,
                    Bend = 0.55f,
                    Hold = 0.3f,
                    Decay = 0.6f,
                    Vibrato = 0.03f,
                    VibratoHz = 47f,
                    Gain = 0.6f,
                },
                new Hiss(4200f)
                {
                    Hold = 0.3f,
                    Decay = 0.5f,
                    Flutter = 90f,
                    Gain = 0.7f,
                },
                Clang(520f, decay: 0.4f),
                new Saturation(2.6f),
            ]
        );
}
