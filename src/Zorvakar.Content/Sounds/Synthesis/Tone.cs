namespace Zorvakar.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>A pitched oscillator behind a low-pass filter.</summary>
internal sealed record Tone(float Hz, Waveform Form = Waveform.Sine) : Generator(Hz)
{
    /// <summary>The filter's frequency in Hz once it has settled.</summary>
    public float Cutoff { get; init; } = 7000f;

    /// <summary>How many times higher the filter starts: above 1 plucks, below 1 swells like brass.</summary>
    public float Pluck { get; init; } = 1f;

    /// <summary>Seconds in which the filter goes most of the way to its cutoff.</summary>
    public float PluckTime { get; init; } = 0.08f;

    /// <summary>The frequency factor of a second oscillator: 1.005 thickens, 1.5 adds a fifth.</summary>
    public float? Twin { get; init; }

    /// <summary>The share by which the frequency wavers.</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 6f;

    protected override void Generate(Span<float> signal, Canvas canvas)
    {
        var filter = new Filter(Pass.Low, resonance: 0.9f);
        double phase = 0;
        double step = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % Filter.SweepInterval == 0)
            {
                var unsettled = MathF.Exp(-i / (PluckTime * Canvas.Rate));
                filter.Tune(Cutoff * MathF.Pow(Pluck, unsettled));
                step = HzAt(i) * (1.0 + Vibrato * Swing(VibratoHz, i)) / Canvas.Rate;
            }

            var sample = Oscillate(phase, step);
            if (Twin is { } twin)
            {
                sample = 0.6f * (sample + Oscillate(phase * twin, step * twin));
            }

            signal[i] = filter.Process(sample);
            phase += step;
        }
    }

    private float Oscillate(double phase, double step) =>
        Form switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * Fraction(phase)),
            Waveform.Triangle => 4f * MathF.Abs(Fraction(phase) - 0.5f) - 1f,
            Waveform.Square => Saw(phase, (float)step) - Saw(phase + 0.5, (float)step),
            _ => Saw(phase, (float)step),
        };

    private static float Fraction(double phase) => (float)(phase - Math.Floor(phase));

    /// <summary>A ramp whose drop is rounded over two samples, which keeps high notes clean.</summary>
    private static float Saw(double phase, float step)
    {
        var position = Fraction(phase);
        var justAfter = MathF.Max(0f, 1f - position / step);
        var justBefore = MathF.Max(0f, 1f - (1f - position) / step);
        return 2f * position - 1f + justAfter * justAfter - justBefore * justBefore;
    }
}
