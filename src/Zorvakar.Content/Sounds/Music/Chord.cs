namespace Zorvakar.Content;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: itself, the third, the fifth and perhaps a seventh.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int TriadSize = 3;

    /// <summary>Reads a name such as "C", "F#m", "Am7" or "Gmaj7".</summary>
    public static Chord Parse(string name) =>
        new(
            NoteNames.Semitone(name),
            name[1..].TrimStart('#', 'b') switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                _ => throw new FormatException($"\"{name}\" is not a chord."),
            }
        );

    /// <summary>A note of the triad, counted up from the first root at or above the given note.</summary>
    public int Note(int degree, int lowest) =>
        AtOrAbove(Root, lowest) + Intervals[degree % TriadSize] + degree / TriadSize * NoteNames.Octave;

    /// <summary>The chord's notes within one octave, so that one chord moves little to reach the next.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(Root + interval, lowest));

    private static int AtOrAbove(int semitone, int lowest) =>
        lowest + (int)Scalar.Repeat(semitone - lowest, NoteNames.Octave);
}
