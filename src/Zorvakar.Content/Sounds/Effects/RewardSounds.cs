/*
 * Builds one-off clips by layering phrases, bare tones, noise bursts and reverb. The initialisers
 * run once, top to bottom, so later reads return the same clip, and an exception in one makes the
 * whole class unusable. Most pitched layers copy an instrument from Timbres using a with
 * expression, which leaves the shared one unchanged, while an edit in Timbres reaches these clips
 * and the song bands alike. Phrases space their notes by a step in seconds, and the layers that
 * must land with them repeat that timing by hand in At.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>Pickups and jingles. Gains rise, losses fall.</summary>
public static class RewardSounds
{
    /// <summary>
    /// The second note enters after 0.05 s and rings longer than the first, 0.4 s against 0.14 s.
    /// Snap takes no gain, so it is set on the copy.
    /// </summary>
    public static SoundClip Coin { get; } =
        OneShot(
            0.45f,
            peak: 0.4f,
            [
                new Phrase(Chime with { Decay = 0.14f }, "C6"),
                new Phrase(Chime with { At = 0.05f, Decay = 0.4f }, "G6"),
                Snap(7000f) with
                {
                    Gain = 0.12f,
                },
            ]
        );

    public static SoundClip Gem { get; } =
        OneShot(
            0.8f,
            peak: 0.38f,
            [new Phrase(new Strike(AnyNote, Strike.Glass) { Decay = 0.5f }, "E6 B6 E7", 0.04f), new Reverb(0.35f)]
        );

    /// <summary>
    /// Sparkle truncates its count: 0.4 s times 22 is 8.8, which gives 8 grains.
    /// </summary>
    public static SoundClip Star { get; } =
        OneShot(
            1f,
            peak: 0.55f,
            [
                Thump(190f, decay: 0.18f),
                new Phrase(Chime with { Decay = 0.9f }, "G5 D6 G6", 0.012f),
                Sparkle(at: 0.05f, seconds: 0.4f),
                new Reverb(0.25f),
            ]
        );

    /// <summary>
    /// Seven notes 0.065 s apart put the last at 0.39 s, so the sparkle at 0.35 s enters just
    /// before the run is complete.
    /// </summary>
    public static SoundClip SecretKey { get; } =
        OneShot(
            1.7f,
            peak: 0.5f,
            [
                new Phrase(Chime with { Decay = 1f }, "D5 F#5 A5 C#6 E6 G#6 A6", 0.065f),
                Sparkle(at: 0.35f, seconds: 0.8f),
                new Reverb(0.4f, 1.2f),
            ]
        );

    /// <summary>
    /// The whoosh slides from 700 Hz towards 3500 Hz and swells for 0.1 s, peaking between the
    /// second note at 0.08 s and the third at 0.16 s.
    /// </summary>
    public static SoundClip Checkpoint { get; } =
        OneShot(
            0.9f,
            peak: 0.5f,
            [
                Whoosh(700f, bend: 5f, swell: 0.1f) with
                {
                    Gain = 0.3f,
                },
                new Phrase(Chime with { Decay = 0.6f }, "F5 C6 F6", 0.08f),
                new Reverb(0.25f),
            ]
        );

    /// <summary>
    /// The run's fifth note starts at 0.32 s. The held chord and the sparkle share 0.42 s, so move
    /// them together.
    /// </summary>
    public static SoundClip LevelUp { get; } =
        OneShot(
            1.9f,
            peak: 0.55f,
            [
                new Phrase(Brass, "D4 F#4 A4 D5 F#5", 0.08f),
                new Phrase(Brass with { At = 0.42f, Hold = 0.4f, Decay = 0.9f, Vibrato = 0.004f }, "D4 A4 F#5 A5"),
                Sparkle(at: 0.42f, seconds: 0.9f, gain: 0.4f),
                new Reverb(0.3f, 1.1f),
            ]
        );

    /// <summary>
    /// Six notes at 0.13 s take 0.78 s, which is where the chord, thump and hiss all enter. A
    /// change to the spacing or the number of notes means changing all three At values.
    /// </summary>
    public static SoundClip LevelWon { get; } =
        OneShot(
            2.4f,
            peak: 0.6f,
            [
                new Phrase(Brass, "E5 G5 E5 F5 A5 B5", 0.13f),
                new Phrase(Brass, "C4 E4 G4 A4 C5 D5", 0.13f),
                new Phrase(Brass with { At = 0.78f, Hold = 0.55f, Decay = 0.9f, Vibrato = 0.005f }, "C3 G4 E5 C6"),
                Thump(130f, decay: 0.5f) with
                {
                    At = 0.78f,
                },
                new Hiss(6000f, Pass.High)
                {
                    At = 0.78f,
                    Decay = 1.5f,
                    Gain = 0.6f,
                },
                new Reverb(0.3f, 1.1f),
            ]
        );

    /// <summary>
    /// Three notes at 0.24 s end at 0.72 s, where the low chord takes over. Its Bend below 1 makes
    /// the pitch sag.
    /// </summary>
    public static SoundClip LevelLost { get; } =
        OneShot(
            2f,
            peak: 0.45f,
            [
                new Phrase(Brass with { Cutoff = 1200f, Hold = 0.14f }, "G4 Eb4 D4", 0.24f),
                new Phrase(
                    Brass with
                    {
                        At = 0.72f,
                        Cutoff = 900f,
                        Bend = 0.9f,
                        Hold = 0.45f,
                        Decay = 0.7f,
                        Vibrato = 0.012f,
                    },
                    "C3 Eb3 C4"
                ),
                new Reverb(0.25f),
            ]
        );

    public static SoundClip ChallengePartCompleted { get; } =
        OneShot(0.7f, peak: 0.45f, [new Phrase(Mallet with { Decay = 0.45f }, "A5 C#6 E6", 0.07f), new Reverb(0.25f)]);

    /// <summary>
    /// Opens with the three notes of ChallengePartCompleted at the same spacing. The sixth note
    /// falls at 5 × 0.07 = 0.35 s, together with the brass chord and the sparkle.
    /// </summary>
    public static SoundClip ChallengeSetCompleted { get; } =
        OneShot(
            1.5f,
            peak: 0.55f,
            [
                new Phrase(Mallet, "A5 C#6 E6 C#6 E6 A6", 0.07f),
                new Phrase(Brass with { At = 0.35f, Hold = 0.25f, Decay = 0.7f }, "A3 E4 C#5 A5"),
                Sparkle(at: 0.35f, seconds: 0.6f),
                new Reverb(0.3f),
            ]
        );

    /// <summary>
    /// AnyNote is only a placeholder here, since the phrase supplies the pitches: a drop of six
    /// semitones.
    /// </summary>
    public static SoundClip ChallengeFailed { get; } =
        OneShot(
            0.7f,
            peak: 0.38f,
            [
                new Phrase(
                    new Tone(AnyNote, Waveform.Square)
                    {
                        Twin = 1.03f,
                        Cutoff = 1300f,
                        Bend = 0.85f,
                        Hold = 0.12f,
                        Decay = 0.3f,
                    },
                    "E4 Bb3",
                    0.2f
                ),
            ]
        );

    public static SoundClip ExtraLife { get; } =
        OneShot(
            1.5f,
            peak: 0.5f,
            [
                new Tone(180f, Waveform.Saw)
                {
                    // A Bend of 4 takes 180 Hz up to 720 Hz, just under the F#5 (about 740 Hz)
                    // that starts the chime at 0.42 s, as the 0.45 s glide is ending.
                    Twin = 1.5f,
                    Bend = 4f,
                    Glide = 0.45f,
                    Cutoff = 2200f,
                    Attack = 0.4f,
                    Flutter = 18f,
                    Gain = 0.6f,
                },
                new Phrase(Chime with { At = 0.42f, Decay = 1f }, "F#5 A#5 C#6 F#6", 0.03f),
                new Reverb(0.35f),
            ]
        );
}
