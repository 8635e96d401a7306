/*
 * Turns a song's patterns and note names into timed sounds on the tape. Play walks the sections
 * with a running step count, PlayBar and PlayTune read one bar each, and Hit and Sound convert
 * steps to seconds. Play can run past the last section only because Song sizes the tape for the
 * same number of steps plus an ending. The song needs at least one section, whose first chord
 * closes the piece.
 */
namespace Zorvakar.Content;

/// <summary>Plays a song onto a tape, bar by bar.</summary>
internal sealed class Performance(Song song, Tape tape)
{
    /// <summary>The snare's last bar of each section, which announces the next.</summary>
    private const string SnareFill = "....x...x.ooxoxx";
    /// <summary>
    /// One hit and seven holds make a note of 8 steps, which Legato cuts to 6.4.
    /// </summary>
    private const string FinalChord = "x-------";
    private const string FinalBass = "0-------";
    private const float SoftHit = 0.5f;

    /// <summary>The share of its steps for which a note is held, which leaves air before the next.</summary>
    private const float Legato = 0.8f;
    private const int StepsPerTuneNote = 2;
    /// <summary>
    /// An odd number, while tune notes start on even steps, so echoes fall between the notes.
    /// </summary>
    private const int EchoSteps = 3;
    private const float EchoGain = 0.25f;

    /// <summary>
    /// The chord's root is the first at or above this note: A stays at A1, while G has to go up to
    /// G2.
    /// </summary>
    private static readonly int LowestBass = NoteNames.Parse("A1");
    private static readonly int LowestChord = NoteNames.Parse("F3");
    private static readonly int LowestArpeggio = NoteNames.Parse("D4");

    public void Play()
    {
        var start = 0;
        foreach (var section in song.Sections)
        {
            Hit(Band.Cymbal, start, new Placement(Pan: -0.3f));
            foreach (var (bar, chord) in section.Chords.Index())
            {
                var isLast = bar == section.Chords.Length - 1;
                // The fill goes on a copy and also replaces an empty snare pattern, so a section
                // without a snare still gets it.
                PlayBar(isLast ? section.Groove with { Snare = SnareFill } : section.Groove, chord, start);
                // A tune needs a line for every chord; lines beyond the last chord are not played.
                if (section.Tune.Length > 0)
                    PlayTune(section.Tune[bar], start);
                start += Song.StepsPerBar;
            }
        }

        Hit(Band.Cymbal, start, new Placement());
        // Patterns left out stay empty and yield no notes.
        PlayBar(
            new Groove
            {
                Kick = "x",
                Chords = FinalChord,
                Bass = FinalBass,
            },
            song.Sections[0].Chords[0],
            start
        );
    }

    /// <summary>Each symbol that begins a note, with its place and the number of places it lasts.</summary>
    private static IEnumerable<(string Symbol, int Place, int Length)> Notes(string[] symbols) =>
        from entry in symbols.Index()
        where entry.Item is not ("." or "-")
        select (entry.Item, entry.Index, 1 + symbols.Skip(entry.Index + 1).TakeWhile(next => next == "-").Count());

    /// <summary>
    /// "x-o." gives x at place 0 for 2 places and o at place 2 for 1.
    /// </summary>
    private static IEnumerable<(string Symbol, int Place, int Length)> Notes(string pattern) =>
        Notes([.. pattern.Select(char.ToString)]);

    private static float Accent(string symbol) => symbol == "o" ? SoftHit : 1;

    /// <summary>
    /// Expects a digit. Chord.Note wraps at three, so 3 is the root an octave up and a seventh is
    /// not reached.
    /// </summary>
    private static int Degree(string symbol) => symbol[0] - '0';

    private void PlayBar(Groove groove, Chord chord, int start)
    {
        foreach (var (symbol, step, _) in Notes(groove.Kick))
            Hit(Band.Kick, start + step, new Placement(Accent(symbol), Room: 0));
        foreach (var (symbol, step, _) in Notes(groove.Snare))
            Hit(Band.Snare, start + step, new Placement(Accent(symbol)));
        // Case matters: "O" is an open hat at full strength, "o" a soft closed one.
        foreach (var (symbol, step, _) in Notes(groove.Hat))
            Hit(symbol == "O" ? Band.OpenHat : Band.ClosedHat, start + step, new Placement(Accent(symbol), Pan: 0.3f));
        foreach (var (symbol, step, length) in Notes(groove.Bass))
            Sound(song.Band.Bass, chord.Note(Degree(symbol), LowestBass), start + step, length, new Placement(Room: 0));
        foreach (var (symbol, step, length) in Notes(groove.Arpeggio))
        {
            var note = chord.Note(Degree(symbol), LowestArpeggio);
            Sound(song.Band.Arpeggio, note, start + step, length, new Placement(Pan: -0.5f));
        }

        foreach (var (symbol, step, length) in Notes(groove.Chords))
        {
            foreach (var (index, note) in chord.Voicing(LowestChord).Index())
            {
                // Neighbouring chord notes go to opposite sides.
                var spread = new Placement(Accent(symbol), Pan: index % 2 == 0 ? 0.4f : -0.6f);
                Sound(song.Band.Chords, note, start + step, length, spread);
            }
        }
    }

    private void PlayTune(string bar, int start)
    {
        var symbols = bar.Split(' ');
        // Eight symbols of 2 steps make 16. A doubled space adds an empty symbol and fails here
        // too.
        if (symbols.Length * StepsPerTuneNote != Song.StepsPerBar)
            throw new FormatException($"\"{bar}\" in {song.Name} does not fill a bar.");
        foreach (var (name, place, length) in Notes(symbols))
        {
            var note = NoteNames.Parse(name);
            var step = start + place * StepsPerTuneNote;
            var steps = length * StepsPerTuneNote;
            Sound(song.Band.Lead, note, step, steps, new Placement());
            Sound(song.Band.Lead, note, step + EchoSteps, steps, new Placement(EchoGain, Pan: 0.7f));
        }
    }

    private void Hit(Generator[] drum, int step, Placement placement)
    {
        foreach (var layer in drum)
            tape.Add(layer, step * song.StepSeconds, placement);
    }

    private void Sound(Generator instrument, int note, int step, int steps, Placement placement)
    {
        // The copy keeps the instrument's own kind and settings. At 168 beats a minute, 2 steps of
        // 0.089 s are held for 0.143 s.
        var held = instrument with { Hz = NoteNames.ToHz(note), Hold = steps * song.StepSeconds * Legato };
        tape.Add(held, step * song.StepSeconds, placement);
    }
}
