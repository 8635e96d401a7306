namespace Zorvakar.Content;

/// <summary>Where a note sits in the mix.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
internal sealed record Placement(float Gain = 1, float Pan = 0, float Room = 1);

/// <summary>
/// The notes of a song, mixed into interleaved stereo samples a piece at a time: a whole song in full precision would
/// take tens of megabytes for a moment.
/// </summary>
internal sealed class Tape(int frameCount)
{
    private const float Peak = 0.85f;

    /// <summary>How hard the mix is pushed into saturation, which rounds off the drums' peaks.</summary>
    private const float Saturation = 0.8f;

    /// <summary>The frames mixed at a time.</summary>
    private const int PieceFrames = Canvas.Rate;

    private static readonly Reverb LeftRoom = new(Amount: 0.22f, Seconds: 1.2f);
    private static readonly Reverb RightRoom = LeftRoom with { Offset = 38 };

    /// <summary>What notes are made on: only its noise is read.</summary>
    private static readonly Canvas Studio = new([]);

    // A song has thousands of notes but only a few hundred different ones.
    private readonly Dictionary<Generator, float[]> rendered = [];

    /// <summary>In the order they were played, which is the order in which they are summed.</summary>
    private readonly List<Entry> notes = [];

    public void Add(Generator note, float seconds, Placement placement)
    {
        if (!rendered.TryGetValue(note, out var sound))
            rendered[note] = sound = note.Render(Studio);
        var left = placement.Gain * Math.Min(1, 1 - placement.Pan);
        var right = placement.Gain * Math.Min(1, 1 + placement.Pan);
        var send = placement.Gain * placement.Room;
        notes.Add(new Entry(sound, Canvas.ToSamples(seconds), left, right, send));
    }

    /// <summary>
    /// Adds the room and brings the song to its final loudness, handing it over piece by piece. It is mixed twice:
    /// first to find its loudest sample.
    /// </summary>
    public void Master(Action<ReadOnlySpan<float>> take)
    {
        var loudest = float.Epsilon;
        Mix(piece =>
        {
            foreach (var sample in piece)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        });
        Mix(piece =>
        {
            foreach (ref var sample in piece)
                sample = sample / loudest * Peak;
            take(piece);
        });
    }

    /// <summary>Gives each piece of the saturated mix with its room, faded out at the end.</summary>
    private void Mix(Action<Span<float>> take)
    {
        var (leftRoom, rightRoom) = (LeftRoom.Enter(), RightRoom.Enter());
        var stereo = new float[2 * PieceFrames];
        var room = new float[PieceFrames];
        for (var first = 0; first < frameCount; first += PieceFrames)
        {
            var count = Math.Min(PieceFrames, frameCount - first);
            Array.Clear(stereo);
            Array.Clear(room);
            foreach (var note in notes)
                note.AddTo(stereo, room, first, count);
            for (var frame = 0; frame < count; frame++)
            {
                stereo[2 * frame] = MathF.Tanh((stereo[2 * frame] + leftRoom.Answer(room[frame])) * Saturation);
                stereo[2 * frame + 1] = MathF.Tanh(
                    (stereo[2 * frame + 1] + rightRoom.Answer(room[frame])) * Saturation
                );
            }
            var piece = stereo.AsSpan(0, 2 * count);
            FadeOut(piece, 2 * first);
            take(piece);
        }
    }

    /// <summary>Fades the last second of samples out, as <see cref="Synth.FadeOut"/> does for a whole clip.</summary>
    private void FadeOut(Span<float> piece, int firstSample)
    {
        var samples = 2 * frameCount;
        for (var i = 0; i < piece.Length; i++)
        {
            var fromEnd = samples - 1 - (firstSample + i);
            if (fromEnd < Canvas.Rate)
                piece[i] *= (float)fromEnd / Canvas.Rate;
        }
    }

    private readonly record struct Entry(float[] Sound, int Start, float Left, float Right, float Send)
    {
        public void AddTo(Span<float> stereo, Span<float> room, int first, int count)
        {
            var from = Math.Max(Start, first);
            var to = Math.Min(Start + Sound.Length, first + count);
            for (var frame = from; frame < to; frame++)
            {
                var sound = Sound[frame - Start];
                stereo[2 * (frame - first)] += sound * Left;
                stereo[2 * (frame - first) + 1] += sound * Right;
                room[frame - first] += sound * Send;
            }
        }
    }
}
