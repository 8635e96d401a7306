namespace Zorvakar.Content;

/// <summary>Notes as numbers that count semitones; "A4" is 69 and sounds at 440 Hz.</summary>
internal static class NoteNames
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float ToHz(int note) => 440f * MathF.Pow(2f, (note - 69f) / Octave);

    /// <summary>Reads a name such as "C4", "F#3" or "Bb5".</summary>
    public static int Parse(string name) => Semitone(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter, sharp or flat, that a note or chord begins with.</summary>
    public static int Semitone(string name)
    {
        var natural = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (natural < 0)
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        return name switch
        {
            [_, '#', ..] => natural + 1,
            [_, 'b', ..] => natural - 1,
            _ => natural,
        };
    }
}
