namespace Zorvakar.Content;

/// <summary>Squashes the peaks of the layers before it, so that their body is louder at the same peak.</summary>
/// <param name="Amount">How many times louder the quiet parts become.</param>
internal sealed record Saturation(float Amount) : SoundLayer
{
    public override void AddTo(Canvas canvas)
    {
        Synth.Normalise(canvas.Samples, Amount);
        foreach (ref var sample in canvas.Samples.AsSpan())
            sample = MathF.Tanh(sample);
    }
}
