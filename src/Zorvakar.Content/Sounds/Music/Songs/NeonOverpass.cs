/*
 * Composes a song whose sections alternate between a sparse groove and two driven ones. Tunes are
 * optional, but one that is given needs a line for each chord, with eight symbols in each.
 */
namespace Zorvakar.Content;

/// <summary>Night-time synthesisers in A minor over a steady kick.</summary>
internal static class NeonOverpass
{
    public static Song Compose()
    {
        // One chord is held for the whole bar while the arpeggio strikes every step.
        var floating = new Groove
        {
            Hat = "..x...x...x...x.",
            Chords = "x---------------",
            Arpeggio = "0232423202324232",
        };
        // The bass rests on steps 0, 4, 8 and 12, exactly where the kick lands, so the two
        // alternate.
        var pulsing = new Groove
        {
            Kick = "x...x...x...x...",
            Snare = "....x.......x...",
            Hat = "o.x.o.x.o.x.o.xo",
            Chords = "o-----o---------",
            Bass = ".000.003.000.030",
        };
        // Kick and snare come from pulsing, so changing them there changes the chorus too.
        var racing = pulsing with
        {
            Hat = "ooO.ooO.ooO.ooO.",
            Chords = "x-.x-.x-..x-.x-.",
            Bass = "0-3-0-3-0-3-0-32",
            Arpeggio = "0232423202324232",
        };

        var intro = new Section("Am Am F G", floating);
        var verse = new Section(
            "Am Am F G Am Am Dm E",
            pulsing,
            "E5 - - A4 - - C5 D5",
            "E5 - G5 - E5 - D5 C5",
            "A4 - - - - . F4 A4",
            "B4 - - D5 - - G4 -",
            "E5 - - A4 - - C5 D5",
            "E5 - A5 - G5 - E5 C5",
            "D5 - - F5 - - E5 D5",
            "B4 - - - G#4 - - ."
        );
        var chorus = new Section(
            "F G Em Am Dm G C E",
            racing,
            "A5 - - F5 - C5 F5 A5",
            "G5 - - D5 - - B4 D5",
            "G5 - - E5 - B4 E5 G5",
            "E5 - - C5 - - A4 C5",
            "F5 - - D5 - A4 D5 F5",
            "G5 - A5 - B5 - G5 -",
            "C6 - - G5 - - E5 G5",
            "G#5 - - - B5 - - ."
        );
        var breakdown = new Section(
            "F Dm Am E",
            floating,
            "C5 - - - - - A4 -",
            "F4 - - - - - A4 -",
            "E4 - - - A4 - C5 -",
            "B4 - - - - - - -"
        );

        // The second verse keeps its chords and tune but gains an arpeggio in eighths, half the
        // pace of the chorus's. The 40 bars last about 73 s, then the song closes on Am.
        return new Song(
            nameof(NeonOverpass),
            Tempo: 132,
            Band.Synthesisers,
            [intro, verse, chorus, breakdown, verse.Over(pulsing with { Arpeggio = "0.2.3.2.4.2.3.2." }), chorus]
        );
    }
}
