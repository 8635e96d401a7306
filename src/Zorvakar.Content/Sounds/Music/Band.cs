/*
 * Holds the sounds that Performance plays: four pitched instruments for each band, and static drum
 * layers common to all songs. Performance copies a pitched instrument for every note and
 * overwrites its Hz and Hold, so AnyNote is a placeholder and a Hold set here, or inherited from
 * Brass, has no effect. Drums go to the tape as they stand, so their frequencies and holds do
 * count. The arrays and instruments are shared, so treat them as fixed once built.
 */
using static Zorvakar.Content.Timbres;

namespace Zorvakar.Content;

/// <summary>The pitched instruments of a song. All bands share one drum kit.</summary>
internal sealed record Band(Generator Bass, Generator Chords, Generator Arpeggio, Generator Lead)
{
    /// <summary>
    /// Both layers sound on the same step: a tone falling from 150 Hz to about 50 Hz for the body,
    /// and a click for the attack. The click shortens Snap's decay from 0.05 s to 0.02 s.
    /// </summary>
    public static readonly Generator[] Kick =
    [
        new Tone(150f)
        {
            Bend = 0.33f,
            Glide = 0.06f,
            Hold = 0.03f,
            Decay = 0.25f,
            Drive = 1.5f,
            Gain = 0.75f,
        },
        Snap(2500f) with
        {
            Decay = 0.02f,
            Gain = 0.2f,
        },
    ];

    /// <summary>
    /// A pitched body under a longer burst of noise, which gives the drum its tail.
    /// </summary>
    public static readonly Generator[] Snare =
    [
        new Tone(230f, Waveform.Triangle)
        {
            // Falls from 230 Hz to about 173 Hz, a much smaller drop than the kick's, so it reads
            // as a drum skin and not as a thud.
            Bend = 0.75f,
            Glide = 0.04f,
            Decay = 0.16f,
            Gain = 0.45f,
        },
        new Hiss(3000f, Pass.Band, 0.5f)
        {
            Hold = 0.01f,
            Decay = 0.24f,
            Gain = 0.42f,
        },
    ];

    /// <summary>
    /// A decay of 0.07 s ends before the next sixteenth even at 168 beats a minute, where a step
    /// lasts 0.089 s, so hits on neighbouring steps stay apart.
    /// </summary>
    public static readonly Generator[] ClosedHat = [new Hiss(9000f, Pass.Band, 1.5f) { Decay = 0.07f, Gain = 0.16f }];

    /// <summary>
    /// Rings across several steps. Performance sends nothing to stop it, so a closed hat that
    /// follows sounds on top of its tail.
    /// </summary>
    public static readonly Generator[] OpenHat = [new Hiss(8500f, Pass.Band, 1.5f) { Decay = 0.35f, Gain = 0.13f }];

    /// <summary>
    /// Its 2 s decay fits the 2.2 s that Song adds for the ending, where the last cymbal is struck.
    /// A longer decay would need a longer ending.
    /// </summary>
    public static readonly Generator[] Cymbal =
    [
        new Hiss(7000f)
        {
            Bend = 0.8f,
            Decay = 2f,
            Gain = 0.2f,
        },
    ];

    /// <summary>Overdriven, like guitars.</summary>
    public static Band Rock { get; } =
        new(
            Bass: new Tone(AnyNote, Waveform.Saw)
            {
                Cutoff = 420f,
                Pluck = 3f,
                Decay = 0.08f,
                Drive = 1.6f,
                Gain = 0.34f,
            },
            Chords: new Tone(AnyNote, Waveform.Saw)
            {
                Twin = 1.004f,
                Cutoff = 1300f,
                Pluck = 2f,
                Decay = 0.1f,
                Drive = 4f,
                Gain = 0.085f,
            },
            Arpeggio: new Tone(AnyNote, Waveform.Saw)
            {
                Cutoff = 1200f,
                Pluck = 4f,
                Decay = 0.2f,
                Gain = 0.13f,
            },
            Lead: new Tone(AnyNote, Waveform.Saw)
            {
                Twin = 1.003f,
                Cutoff = 2400f,
                Attack = 0.008f,
                Decay = 0.15f,
                Vibrato = 0.006f,
                Drive = 2.5f,
                Gain = 0.24f,
            }
        );

    /// <summary>
    /// Chords are added to the tape once for each of their three or four notes, so their gain of
    /// 0.13 weighs more in the mix than it looks beside the lead's 0.24. With a decay of 0.45 s, a
    /// chord held for a whole bar runs slightly into the next.
    /// </summary>
    public static Band Synthesisers { get; } =
        new(
            Bass: new Tone(AnyNote, Waveform.Saw)
            {
                Cutoff = 330f,
                Pluck = 6f,
                PluckTime = 0.05f,
                Decay = 0.06f,
                Gain = 0.48f,
            },
            Chords: new Tone(AnyNote, Waveform.Saw)
            {
                Twin = 1.007f,
                Cutoff = 1700f,
                Attack = 0.03f,
                Decay = 0.45f,
                Gain = 0.13f,
            },
            Arpeggio: new Tone(AnyNote, Waveform.Square)
            {
                Cutoff = 900f,
                Pluck = 6f,
                PluckTime = 0.04f,
                Gain = 0.1f,
            },
            Lead: new Tone(AnyNote, Waveform.Square)
            {
                Twin = 1.005f,
                Cutoff = 2800f,
                Attack = 0.01f,
                Decay = 0.3f,
                Vibrato = 0.004f,
                Gain = 0.24f,
            }
        );

    /// <summary>A twanging lead over an organ.</summary>
    public static Band Surf { get; } =
        new(
            Bass: new Tone(AnyNote, Waveform.Square)
            {
                Cutoff = 300f,
                Pluck = 3f,
                Decay = 0.08f,
                Gain = 0.27f,
            },
            Chords: new Tone(AnyNote, Waveform.Square)
            {
                Twin = 2f,
                Cutoff = 2200f,
                Decay = 0.08f,
                Vibrato = 0.004f,
                Gain = 0.1f,
            },
            Arpeggio: Mallet with
            {
                Gain = 0.2f,
            },
            Lead: new Tone(AnyNote, Waveform.Saw)
            {
                Cutoff = 1500f,
                Pluck = 4f,
                PluckTime = 0.1f,
                Decay = 0.3f,
                Flutter = 11f,
                FlutterDepth = 0.3f,
                Drive = 1.8f,
                Gain = 0.32f,
            }
        );

    /// <summary>An electric piano and a soft horn.</summary>
    public static Band Lounge { get; } =
        new(
            Bass: new Tone(AnyNote, Waveform.Saw)
            {
                Cutoff = 260f,
                Pluck = 4f,
                PluckTime = 0.06f,
                Decay = 0.1f,
                Gain = 0.48f,
            },
            Chords: new Tone(AnyNote, Waveform.Triangle)
            {
                Twin = 2.002f,
                Cutoff = 1100f,
                Pluck = 4f,
                Decay = 0.35f,
                Flutter = 4.5f,
                FlutterDepth = 0.3f,
                Gain = 0.18f,
            },
            Arpeggio: Chime with
            {
                Decay = 0.4f,
                Gain = 0.12f,
            },
            Lead: Brass with
            {
                Cutoff = 1900f,
                Vibrato = 0.003f,
                Gain = 0.34f,
            }
        );
}
