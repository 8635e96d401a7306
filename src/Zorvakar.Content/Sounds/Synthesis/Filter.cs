namespace Zorvakar.Content;

/// <summary>What a filter lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal struct Filter(Pass pass, float resonance)
{
    /// <summary>Samples between retunings during a sweep; more often cannot be heard.</summary>
    public const int SweepInterval = 16;

    private const float HighestHz = Canvas.Rate * 0.45f;

    private readonly float damping = 1f / resonance;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / Canvas.Rate);
        scale = 1f / (1f + slope * (slope + damping));
    }

    public float Process(float input)
    {
        var high = (input - (damping + slope) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => high,
        };
    }
}
