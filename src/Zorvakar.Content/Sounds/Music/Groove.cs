namespace Zorvakar.Content;

/// <summary>
/// What the accompaniment plays in each bar, as sixteen steps: "." is a rest and "-" holds a note. An empty pattern
/// leaves the instrument out.
/// </summary>
internal sealed record Groove
{
    /// <summary>"x" is a hit and "o" a soft one, as for the other drums and the chords.</summary>
    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    /// <summary>Besides hits, "O" is an open hat.</summary>
    public string Hat { get; init; } = "";

    public string Chords { get; init; } = "";

    /// <summary>A digit is a note of the chord: 0 the root, 1 the third, 2 the fifth, 3 the octave, and so on up.</summary>
    public string Bass { get; init; } = "";

    /// <inheritdoc cref="Bass"/>
    public string Arpeggio { get; init; } = "";
}
