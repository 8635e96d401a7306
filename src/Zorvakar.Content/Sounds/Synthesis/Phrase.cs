namespace Zorvakar.Content;

/// <summary>Notes played by one instrument, from the instrument's own start.</summary>
/// <param name="Notes">Names such as "C5 E5 G5".</param>
/// <param name="Gap">Seconds from one note to the next; 0 makes a chord.</param>
internal sealed record Phrase(Generator Instrument, string Notes, float Gap = 0f) : SoundLayer
{
    public override void AddTo(Canvas canvas)
    {
        foreach (var (index, name) in Notes.Split(' ').Index())
        {
            var note = Instrument with { Hz = NoteNames.ToHz(NoteNames.Parse(name)), At = Instrument.At + index * Gap };
            note.AddTo(canvas);
        }
    }
}
