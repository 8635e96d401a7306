/*
 * Builds the song that Soundtrack plays as the menu music. Compose first writes grooves as strings
 * of 16 steps, then joins each to a chord progression and, in the verse and chorus, a melody, and
 * last lists the sections in playing order. The verse returns over a second groove, so its notes
 * are written only once.
 */
namespace Zorvakar.Content;

/// <summary>An easy funk in G major, for browsing cars.</summary>
internal static class OpenGarage
{
    public static Song Compose()
    {
        var idling = new Groove
        {
            Kick = "x.........x.....",
            Hat = "x.o.x.o.x.o.x.o.",
            Chords = "x-----o---------",
            Bass = "0-----....0-2-3-",
        };
        var strolling = new Groove
        {
            Kick = "x.....x...x..o..",
            Snare = "....x..o....x...",
            Hat = "x.oox.o.x.oox.O.",
            Chords = "x--...x-..o...o.",
            Bass = "0--...0.3-.2-.1.",
        };
        // The copy keeps the kick, snare and hat of strolling, so a change to those drums is heard
        // in both grooves.
        var cruising = strolling with
        {
            Chords = "x-----x---x-----",
            Bass = "0-.0..2-3-.3..2-",
            Arpeggio = "..3...4...5...4.",
        };

        var intro = new Section("Gmaj7 Em7 Am7 D7", idling);
        var verse = new Section(
            "Gmaj7 Em7 Am7 D7 Bm7 Em7 Am7 D7",
            strolling,
            ". B4 D5 F#5 - D5 E5 D5",
            "B4 - - G4 - . . .",
            ". A4 C5 E5 - C5 D5 C5",
            "A4 - - F#4 - . . .",
            ". B4 D5 F#5 - A5 F#5 D5",
            "E5 - - G5 - E5 D5 B4",
            "C5 - E5 - A4 - B4 C5",
            "D5 - - - . . . ."
        );
        // The G#5 is the major third of E7, outside G major on purpose: a plain G5 would clash
        // with the chord.
        var chorus = new Section(
            "Cmaj7 D7 Bm7 E7 Am7 Bm7 Cmaj7 D7",
            cruising,
            "E5 - G5 - - E5 G5 B5",
            "A5 - - F#5 - - D5 -",
            "D5 - F#5 - - D5 F#5 A5",
            "G#5 - - E5 - - B4 -",
            "C5 - E5 G5 - E5 C5 -",
            "D5 - F#5 A5 - F#5 D5 -",
            "E5 - G5 B5 - - A5 G5",
            "A5 - - - F#5 - D5 ."
        );
        var interlude = new Section("Em7 Cmaj7 Am7 D7", idling with { Arpeggio = "0.2.3.4.5.4.3.2." });

        return new Song(
            nameof(OpenGarage),
            Tempo: 106,
            Band.Lounge,
            [intro, verse, chorus, interlude, verse.Over(cruising), chorus]
        );
    }
}
