namespace Zorvakar.Content;

/// <summary>A layer that makes a signal and shapes it: it swells, holds and dies away.</summary>
/// <param name="Hz">The frequency at the start.</param>
internal abstract record Generator(float Hz) : SoundLayer
{
    /// <summary>What is left of the volume after <see cref="Decay"/>: -60 dB.</summary>
    private const float DecayFloor = 0.001f;

    /// <summary>Seconds from the start of the clip.</summary>
    public float At { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Seconds from silence to full volume.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds at full volume.</summary>
    public float Hold { get; init; }

    /// <summary>Seconds from full volume to silence.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>The factor that the frequency slides to.</summary>
    public float Bend { get; init; } = 1f;

    /// <summary>Seconds that the slide takes; the whole layer when absent.</summary>
    public float? Glide { get; init; }

    /// <summary>How often in a second the volume dips.</summary>
    public float Flutter { get; init; }

    /// <summary>How deep the volume dips, 0 to 1.</summary>
    public float FlutterDepth { get; init; } = 0.6f;

    /// <summary>Overdrive: 0 is clean, 5 is harsh.</summary>
    public float Drive { get; init; }

    private float Seconds => Attack + Hold + Decay;

    /// <summary>Tells apart the noise of layers that sound together.</summary>
    protected int Seed => (int)(Hz * 7f + At * 1009f + Decay * 101f);

    public sealed override void AddTo(Canvas canvas) => canvas.Add(Render(canvas), Canvas.ToSamples(At));

    public float[] Render(Canvas canvas)
    {
        var signal = new float[Canvas.ToSamples(Seconds)];
        Generate(signal, canvas);
        Shape(signal);
        return signal;
    }

    protected abstract void Generate(Span<float> signal, Canvas canvas);

    protected float HzAt(int index) =>
        Bend == 1f ? Hz : Hz * MathF.Pow(Bend, MathF.Min(1f, index / ((Glide ?? Seconds) * Canvas.Rate)));

    protected static float Swing(float hz, int index) => (float)Math.Sin(Math.Tau * hz * index / Canvas.Rate);

    private void Shape(Span<float> signal)
    {
        var attack = Math.Max(1, Canvas.ToSamples(Attack));
        var decayStart = Canvas.ToSamples(Attack + Hold);
        var decayStep = MathF.Pow(DecayFloor, 1f / (Decay * Canvas.Rate));
        var level = Gain;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i >= decayStart)
            {
                level *= decayStep;
            }

            var sample = Drive > 0f ? MathF.Tanh(signal[i] * Drive) : signal[i];
            var dip = Flutter > 0f ? FlutterDepth * (0.5f - 0.5f * Swing(Flutter, i)) : 0f;
            signal[i] = sample * level * MathF.Min(1f, (float)i / attack) * (1f - dip);
        }
    }
}
