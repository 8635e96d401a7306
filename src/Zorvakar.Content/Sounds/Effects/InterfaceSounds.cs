/*
 * Makes the sounds of menus, counters, the garage and the race countdown. They are all one-shots
 * without engine parts, built once in static initialisers from single tones, shared timbres or a
 * Phrase, which plays a voice through a row of named notes. A voice inside a Phrase gets its pitch
 * from the notes, which is why some are made with AnyNote. The envelopes are fitted to the clip
 * lengths, so a longer hold or decay usually needs a longer clip too.
 */
using static Zorvakar.Content.Synth;
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>Buttons, counters and the garage: short and soft, as they are heard all the time.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The snap's decay is cut to 0.015 s, so it only marks the start of the click and the tone
    /// carries the rest.
    /// </summary>
    public static SoundClip ButtonClick { get; } =
        OneShot(
            0.09f,
            peak: 0.35f,
            [
                new Tone(560f)
                {
                    // Rises from 560 to 896 Hz within 0.025 s, well before the 0.08 s decay is
                    // over, so the ear gets a blip and not a slide.
                    Bend = 1.6f,
                    Glide = 0.025f,
                    Decay = 0.08f,
                },
                Snap(3000f) with
                {
                    Decay = 0.015f,
                    Gain = 0.25f,
                },
            ]
        );

    /// <summary>
    /// Two equal low notes, 0.12 s apart. Each lasts about 0.14 s, so the second ends near 0.26 s,
    /// inside the 0.3 s clip.
    /// </summary>
    public static SoundClip ButtonError { get; } =
        OneShot(
            0.3f,
            peak: 0.3f,
            [
                new Phrase(
                    new Tone(AnyNote, Waveform.Square)
                    {
                        Cutoff = 900f,
                        Hold = 0.06f,
                        Decay = 0.08f,
                    },
                    "F3 F3",
                    0.12f
                ),
            ]
        );

    /// <summary>
    /// Three falling notes start at 0, 0.14 and 0.28 s, and each sags by 6 % through the bend. The
    /// with expression makes a copy, so the shared Brass timbre stays as it is.
    /// </summary>
    public static SoundClip NotEnoughFunds { get; } =
        OneShot(0.65f, peak: 0.35f, [new Phrase(Brass with { Cutoff = 1100f, Bend = 0.94f }, "G4 Eb4 B3", 0.14f)]);

    /// <summary>
    /// Two snaps at 0 and 0.05 s come before the chime at 0.1 s, like a till opening. The second
    /// note starts at 0.16 s, and its 0.95 s decay about fills the clip.
    /// </summary>
    public static SoundClip PurchaseSuccess { get; } =
        OneShot(
            1.1f,
            peak: 0.5f,
            [
                Snap(1800f) with
                {
                    Gain = 0.5f,
                },
                Snap(2600f, at: 0.05f) with
                {
                    Gain = 0.5f,
                },
                new Phrase(Chime with { At = 0.1f, Decay = 0.95f }, "E6 A6", 0.06f),
                Debris(Strike.Glass, 3400f, count: 8, seconds: 0.35f),
                new Reverb(0.2f),
            ]
        );

    /// <summary>
    /// A decay of 0.09 s fits the 0.1 s clip, which keeps quick repeats apart.
    /// </summary>
    public static SoundClip CoinsCounted { get; } =
        OneShot(0.1f, peak: 0.25f, [new Strike(2350f, Strike.Glass) { Decay = 0.09f }]);

    /// <summary>
    /// Wood and a lower pitch set it apart from the coins. The very short attack keeps the tick
    /// sharp.
    /// </summary>
    public static SoundClip TimeCounted { get; } =
        OneShot(0.06f, peak: 0.25f, [new Strike(1150f, Strike.Wood) { Attack = 0.0005f, Decay = 0.045f }]);

    /// <summary>
    /// Ends within 0.16 s, so that gains in quick succession stay distinct.
    /// </summary>
    public static SoundClip PointGain { get; } =
        OneShot(
            0.16f,
            peak: 0.3f,
            [
                new Tone(660f, Waveform.Triangle)
                {
                    // Adds the octave above, 1320 Hz, which brightens the soft triangle wave.
                    Twin = 2f,
                    Hold = 0.02f,
                    Decay = 0.13f,
                },
            ]
        );

    /// <summary>
    /// The flutter of 24 a second breaks the rising tone into fast ticks, like a counter running
    /// up.
    /// </summary>
    public static SoundClip ExperienceSlider { get; } =
        OneShot(
            0.6f,
            peak: 0.25f,
            [
                new Tone(420f, Waveform.Triangle)
                {
                    // Climbs from 420 Hz to 1008.
                    Bend = 2.4f,
                    Attack = 0.03f,
                    Hold = 0.35f,
                    Flutter = 24f,
                },
            ]
        );

    /// <summary>
    /// A power tool, then the part seating: tone and hiss are over at 0.28 s, and the clang and
    /// thump land together at 0.29. Move both At values if the hold changes.
    /// </summary>
    public static SoundClip CarPartChange { get; } =
        OneShot(
            0.6f,
            peak: 0.45f,
            [
                new Tone(520f, Waveform.Saw)
                {
                    // The tone and the hiss have the same hold, decay and flutter, so they pulse
                    // as one tool.
                    Bend = 1.8f,
                    Cutoff = 2800f,
                    Hold = 0.2f,
                    Decay = 0.08f,
                    Flutter = 42f,
                    FlutterDepth = 1f,
                    Gain = 0.5f,
                },
                new Hiss(3200f)
                {
                    Hold = 0.2f,
                    Decay = 0.08f,
                    Flutter = 42f,
                    FlutterDepth = 1f,
                    Gain = 0.5f,
                },
                Clang(480f, decay: 0.25f, at: 0.29f),
                Thump(170f, decay: 0.14f) with
                {
                    At = 0.29f,
                    Gain = 0.6f,
                },
            ]
        );

    /// <summary>
    /// Three rattles of 0.07 s each end at 0.21 s, and the spray starts just after, at 0.23. More
    /// notes or a longer step would run into the spray.
    /// </summary>
    public static SoundClip PaintJob { get; } =
        OneShot(
            0.8f,
            peak: 0.3f,
            [
                new Phrase(Clang(AnyNote, decay: 0.05f), "A6 F6 A6", 0.07f),
                new Hiss(5200f, Pass.Band, 1.4f)
                {
                    At = 0.23f,
                    Bend = 1.2f,
                    Attack = 0.03f,
                    Hold = 0.3f,
                    Gain = 0.6f,
                },
            ]
        );

    /// <summary>
    /// Half the frequency of CountdownGo, so the two sound as the same note an octave apart.
    /// </summary>
    public static SoundClip CountdownBeep { get; } =
        OneShot(
            0.35f,
            peak: 0.4f,
            [
                new Tone(523f, Waveform.Square)
                {
                    // Takes the edge off the square wave's upper harmonics.
                    Cutoff = 1800f,
                    Hold = 0.16f,
                    Decay = 0.15f,
                },
            ]
        );

    /// <summary>
    /// An octave above the beep and more than twice as long, which marks it as the last of the
    /// count.
    /// </summary>
    public static SoundClip CountdownGo { get; } =
        OneShot(
            0.9f,
            peak: 0.45f,
            [
                new Tone(1046f, Waveform.Square)
                {
                    // Adds 523 Hz below the main tone, the very pitch of CountdownBeep.
                    Twin = 0.5f,
                    Cutoff = 3000f,
                    Hold = 0.42f,
                    Decay = 0.45f,
                },
            ]
        );
}
