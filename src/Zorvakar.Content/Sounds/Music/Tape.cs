namespace Zorvakar.Content;

/// <summary>Where a note sits in the mix.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
internal sealed record Placement(float Gain = 1, float Pan = 0, float Room = 1);

/// <summary>The interleaved stereo samples of a song while it is recorded.</summary>
internal sealed class Tape(float[] samples)
{
    private const float Peak = 0.85f;

    /// <summary>How hard the mix is pushed into saturation, which rounds off the drums' peaks.</summary>
    private const float Saturation = 0.8f;

    private static readonly Reverb LeftRoom = new(Amount: 0.22f, Seconds: 1.2f);
    private static readonly Reverb RightRoom = LeftRoom with { Offset = 38 };

    private readonly Canvas room = new(new float[samples.Length / 2]);

    // A song has thousands of notes but only a few hundred different ones.
    private readonly Dictionary<Generator, float[]> rendered = [];

    public void Add(Generator note, float seconds, Placement placement)
    {
        if (!rendered.TryGetValue(note, out var sound))
            rendered[note] = sound = note.Render(room);
        var left = placement.Gain * Math.Min(1, 1 - placement.Pan);
        var right = placement.Gain * Math.Min(1, 1 + placement.Pan);
        var send = placement.Gain * placement.Room;
        var start = Canvas.ToSamples(seconds);
        var count = Math.Min(sound.Length, room.Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            var frame = start + i;
            samples[2 * frame] += sound[i] * left;
            samples[2 * frame + 1] += sound[i] * right;
            room.Samples[frame] += sound[i] * send;
        }
    }

    /// <summary>Adds the room and brings the song to its final loudness.</summary>
    public void Master()
    {
        MasterChannel(0, LeftRoom);
        MasterChannel(1, RightRoom);
        Synth.FadeOut(samples, Canvas.Rate);
        Synth.Normalise(samples, Peak);
    }

    /// <summary>The room answers sample by sample: a song is too long to hold its answer beside it.</summary>
    private void MasterChannel(int channel, Reverb reverb)
    {
        var answer = reverb.Enter();
        for (var frame = 0; frame < room.Samples.Length; frame++)
        {
            ref var sample = ref samples[2 * frame + channel];
            sample = MathF.Tanh((sample + answer.Answer(room.Samples[frame])) * Saturation);
        }
    }
}
