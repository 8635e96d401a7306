/*
 * Builds the first of the driving tracks. Compose writes three grooves of 16 steps, sets chords
 * and melodies over them, and returns the sections in playing order. Verse and chorus are each
 * written once and listed more than once, so an edit to either changes every repeat.
 */
namespace Zorvakar.Content;

/// <summary>Driving rock in E minor; the first thing a new player hears.</summary>
internal static class RedRockRun
{
    public static Song Compose()
    {
        var chugging = new Groove
        {
            Kick = "x.....x.x.......",
            Snare = "....x.......x...",
            Hat = "x.o.x.o.x.o.x.o.",
            Chords = "x-o.o.x-o.o.x-o.",
            Bass = "0-0-0-0-0-0-2-3-",
        };
        // Only the snare comes through from chugging; the other four patterns are replaced.
        var soaring = chugging with
        {
            Kick = "x...x.x.x...x.x.",
            Hat = "x.O.x.O.x.O.x.O.",
            Chords = "x-----x-----x---",
            Bass = "0-0-3-0-0-0-3-2-",
        };
        var halfTime = new Groove
        {
            Kick = "x.........x.....",
            Snare = "........x.......",
            Hat = "x...o...x...o...",
            Bass = "0---------0-2---",
            Arpeggio = "0-2-3-4-3-2-3-2-",
        };

        var intro = new Section("Em Em C D", chugging);
        // Eight chords stand against eight melody lines of eight entries each; a chord added or
        // removed needs its line changed too.
        var verse = new Section(
            "Em Em G A Em Em C D",
            chugging,
            "E4 . E4 G4 - A4 B4 -",
            "D5 - B4 A4 - G4 A4 -",
            "B4 - - G4 - D4 G4 -",
            "A4 - - - E4 G4 A4 .",
            "E4 . E4 G4 - A4 B4 -",
            "D5 - E5 D5 - B4 D5 -",
            "E5 - - C5 - G4 C5 -",
            "D5 - A4 - F#4 - A4 B4"
        );
        var chorus = new Section(
            "C G D Em C G D B",
            soaring,
            "E5 - - G5 - E5 D5 C5",
            "D5 - - B4 - - G4 B4",
            "A4 - D5 - F#5 - E5 D5",
            "E5 - - - - . B4 D5",
            "E5 - - G5 - E5 G5 A5",
            "B5 - - G5 - - D5 G5",
            "F#5 - A5 - F#5 - E5 D5",
            "F#5 - - - D#5 - B4 -"
        );
        // The last two lines use D#5, the third of the B chord beneath them, where the scale of E
        // minor has D.
        var bridge = new Section(
            "Am Am Em Em C C B B",
            halfTime,
            "A4 - - - - - C5 -",
            "E5 - - - D5 - C5 -",
            "B4 - - - - - - -",
            ". . . . G4 - B4 -",
            "C5 - - - - - E5 -",
            "G5 - - - F#5 - E5 -",
            "D#5 - - - - - - -",
            "F#5 - D#5 - B4 - F#4 -"
        );

        // The last chorus keeps its chords and melody but gets a copy of soaring with an arpeggio,
        // which leaves the earlier chorus without one.
        return new Song(
            nameof(RedRockRun),
            Tempo: 152,
            Band.Rock,
            [intro, verse, chorus, bridge, verse, chorus, chorus.Over(soaring with { Arpeggio = "3-2-4-2-3-2-4-2-" })]
        );
    }
}
