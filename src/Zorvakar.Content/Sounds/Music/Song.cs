namespace Zorvakar.Content;

/// <summary>A piece in four-four time. It ends on its first chord, which is left to ring.</summary>
/// <param name="Tempo">Beats in a minute.</param>
internal sealed record Song(string Name, float Tempo, Band Band, Section[] Sections)
{
    public const int StepsPerBar = 16;

    private const float EndingSeconds = 2.2f;

    /// <summary>The length of a sixteenth note.</summary>
    public float StepSeconds => 60f / Tempo * 4 / StepsPerBar;

    public SoundClip ToClip()
    {
        var steps = Sections.Sum(section => section.Chords.Length) * StepsPerBar;
        var seconds = steps * StepSeconds + EndingSeconds;
        return SoundClip.InPieces(Name, seconds, take => Record(SoundClip.FramesIn(seconds), take), channels: 2);
    }

    private void Record(int frames, Action<ReadOnlySpan<float>> take)
    {
        var tape = new Tape(frames);
        new Performance(this, tape).Play();
        tape.Master(take);
    }
}
