namespace Zorvakar.Content;

/// <summary>An engine: a train of firings that makes the exhaust ring at its resonances.</summary>
/// <param name="Hz">Firings in a second.</param>
internal sealed record Combustion(float Hz, EngineDesign Design) : Generator(Hz)
{
    /// <summary>The share of the time between firings that a valve is open.</summary>
    private const float PulseWidth = 0.3f;
    private const float PipeResonance = 2.5f;

    /// <summary>How hard the engine works, 0 to 1; a working engine is brighter and harsher.</summary>
    public float Load { get; init; } = 1f;

    protected override void Generate(Span<float> signal, Canvas canvas)
    {
        var pipes = Array.ConvertAll(Design.Resonances, TunedPipe);
        var muffler = new Filter(Pass.Low, resonance: 0.7f);
        muffler.Tune(Design.Brightness * (0.35f + 0.65f * Load));

        // Starting between two firings keeps a loop's joint away from one.
        var phase = 0.5;
        var strength = 0f;
        var cylinder = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            phase += (double)HzAt(i) / Canvas.Rate;
            if (phase >= 1)
            {
                phase -= 1;
                cylinder = (cylinder + 1) % Design.Firings.Length;
                strength = Design.Firings[cylinder] * (1f + Design.Roughness * canvas.Noise(i, 1));
            }

            var open = MathF.Max(0f, 1f - (float)phase / PulseWidth);
            var pulse = strength * open * open * (1f + Design.Rasp * canvas.Noise(i, 2));
            var exhaust = 0f;
            foreach (ref var pipe in pipes.AsSpan())
            {
                exhaust += pipe.Process(pulse);
            }

            signal[i] = muffler.Process(MathF.Tanh(exhaust * (1.5f + Design.Growl * Load)));
        }
    }

    private static Filter TunedPipe(float hz)
    {
        var pipe = new Filter(Pass.Band, PipeResonance);
        pipe.Tune(hz);
        return pipe;
    }
}
