namespace Zorvakar.Content;

/// <summary>Puts the layers before it in a room.</summary>
/// <param name="Amount">The volume of the room against the dry sound.</param>
/// <param name="Seconds">How long the room rings.</param>
internal sealed record Reverb(float Amount, float Seconds = 0.8f) : SoundLayer
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1103, 1279, 1447, 1601, 1777, 1949];
    private static readonly int[] SmearSamples = [541, 223];

    /// <summary>Samples added to every echo; two channels with different offsets sound wide.</summary>
    public int Offset { get; init; }

    public override void AddTo(Canvas canvas) => canvas.Add(Answer(canvas.Samples), 0);

    /// <summary>What the room alone gives back.</summary>
    public float[] Answer(ReadOnlySpan<float> dry)
    {
        var wet = new float[dry.Length];
        foreach (var delay in EchoSamples)
        {
            AddEchoes(dry, wet, delay + Offset);
        }

        foreach (var delay in SmearSamples)
        {
            Smear(wet, delay);
        }

        return wet;
    }

    private void AddEchoes(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        var line = new float[delay];
        var feedback = MathF.Pow(0.001f, delay / (Seconds * Canvas.Rate));
        var share = Amount / MathF.Sqrt(EchoSamples.Length);
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled += (slot - dulled) * Brightness;
            wet[i] += dulled * share;
            slot = dry[i] + dulled * feedback;
        }
    }

    private static void Smear(Span<float> signal, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var entering = signal[i] + slot * Diffusion;
            signal[i] = slot - entering * Diffusion;
            slot = entering;
        }
    }
}
