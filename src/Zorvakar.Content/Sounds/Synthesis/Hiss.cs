namespace Zorvakar.Content;

/// <summary>Filtered noise: a rumble when low, a rush in a band, a sizzle when high.</summary>
/// <param name="Resonance">0.7 is broad, 20 almost whistles.</param>
internal sealed record Hiss(float Hz, Pass Pass = Pass.Band, float Resonance = 0.8f) : Generator(Hz)
{
    protected override void Generate(Span<float> signal, Canvas canvas)
    {
        var filter = new Filter(Pass, Resonance);
        var seed = Seed;
        var makeUp = 1f;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % Filter.SweepInterval == 0)
            {
                var hz = HzAt(i);
                filter.Tune(hz);
                makeUp = MakeUpGain(hz);
            }

            signal[i] = filter.Process(canvas.Noise(i, seed)) * makeUp;
        }
    }

    /// <summary>Keeps a narrow band as loud as a wide one, so that gains compare across layers.</summary>
    private float MakeUpGain(float hz)
    {
        const float Nyquist = Canvas.Rate / 2f;
        var width = Pass switch
        {
            Pass.Low => hz,
            Pass.Band => hz / Resonance,
            _ => Nyquist,
        };
        return 0.6f * MathF.Sqrt(Nyquist / width);
    }
}
