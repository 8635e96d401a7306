namespace Zorvakar.Content;

/// <summary>A verse, a chorus or the like.</summary>
/// <param name="progression">One chord for each bar, such as "Em C G D7".</param>
/// <param name="tune">
/// A line for each bar, of eight eighth notes: a note's name, "-" to hold it, or "." for a rest. It may be left out.
/// </param>
internal sealed class Section(string progression, Groove groove, params string[] tune)
{
    public Chord[] Chords { get; } = Array.ConvertAll(progression.Split(' '), Chord.Parse);

    public Groove Groove { get; } = groove;

    public string[] Tune { get; } = tune;

    /// <summary>The same chords and tune over another accompaniment.</summary>
    public Section Over(Groove other) => new(progression, other, Tune);
}
