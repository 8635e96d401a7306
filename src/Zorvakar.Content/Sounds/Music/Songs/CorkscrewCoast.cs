/*
 * Composes a song from three grooves and the sections laid over them. Compose only builds data: a
 * bad chord name throws here, when Section parses it, but a bad tune line is noticed only when the
 * song is recorded.
 */
namespace Zorvakar.Content;

/// <summary>Fast surf in D major.</summary>
internal static class CorkscrewCoast
{
    public static Song Compose()
    {
        // On a D chord the bass walks D2, F#2, A2, D3 and back down.
        var rolling = new Groove
        {
            Kick = "x.......x.x.....",
            Snare = "....x.x.....x...",
            Hat = "x.o.x.o.x.o.x.o.",
            Chords = "....x-o.....x-..",
            Bass = "0---1-2-3---2-1-",
        };
        // Replaces all five patterns that rolling sets; only the empty arpeggio carries over.
        var breaking = rolling with
        {
            Kick = "x...x...x...x...",
            Snare = "....x..o....x.o.",
            Hat = "x.O.x.O.x.O.x.O.",
            Chords = "x-----x-..x-x---",
            Bass = "0-0-2-2-3-3-2-2-",
        };
        // No snare or chords, so the arpeggio carries the harmony.
        var paddling = new Groove
        {
            Kick = "x..o..x.x..o..x.",
            Hat = "....x.......x...",
            Bass = "0-----0-2-------",
            Arpeggio = "3.2.1.2.3.4.3.2.",
        };

        var intro = new Section("D D C A", paddling);
        var verse = new Section(
            "D D G D Bm G A A",
            rolling,
            "D4 F#4 A4 D5 - A4 B4 A4",
            "F#4 - A4 - - . F#4 A4",
            "B4 D5 B4 G4 - B4 D5 E5",
            "F#5 - D5 - A4 - - .",
            "B4 D5 F#5 - E5 D5 B4 -",
            "G4 B4 D5 - E5 D5 B4 -",
            "C#5 - E5 - A4 B4 C#5 D5",
            "E5 E5 E5 E5 A4 - . ."
        );
        var chorus = new Section(
            "G A F#m Bm G A C A",
            breaking,
            "G5 - - F#5 - D5 B4 -",
            "E5 - - C#5 - - A4 C#5",
            "F#5 - - E5 - C#5 A4 -",
            "D5 - - B4 - - D5 F#5",
            "G5 - B5 - G5 - F#5 G5",
            "A5 - - E5 - - C#5 E5",
            "G5 G5 E5 - C5 - E5 G5",
            "A5 - - - E5 C#5 A4 ."
        );
        // The tune rests for the last half bar, leaving the snare fill exposed.
        var bridge = new Section(
            "Bm Bm G G Em Em A A",
            paddling,
            "F#4 - - - B4 - - -",
            "D5 - C#5 - B4 - - -",
            "G4 - - - B4 - - -",
            "E5 - D5 - B4 - - -",
            "G4 - - - B4 - E5 -",
            "G5 - F#5 - E5 - - -",
            "A4 A4 C#5 C#5 E5 E5 G5 G5",
            "A5 - - - . . . ."
        );

        // 52 bars at 168 beats a minute last about 74 s before the ending, which returns to the
        // intro's D.
        return new Song(
            nameof(CorkscrewCoast),
            Tempo: 168,
            Band.Surf,
            [intro, verse, verse.Over(breaking), chorus, bridge, verse, chorus]
        );
    }
}
