namespace Zorvakar.Content;

/// <summary>Many copies of one grain at random moments and pitches: debris, crackle, sparkle.</summary>
/// <param name="Seconds">The time over which they fall, from the grain's own start.</param>
internal sealed record Scatter(Generator Grain, int Count, float Seconds) : SoundLayer
{
    /// <summary>Octaves by which a copy may lie above or below the grain.</summary>
    public float Spread { get; init; } = 0.7f;

    /// <summary>Whether the copies keep coming evenly instead of thinning out and fading.</summary>
    public bool IsEven { get; init; }

    public override void AddTo(Canvas canvas)
    {
        var seed = (int)Grain.Hz + Count;
        float Draw(int index) => 0.5f + 0.5f * canvas.Noise(index, seed);

        for (var n = 0; n < Count; n++)
        {
            var progress = (n + Draw(3 * n)) / Count;
            var fade = IsEven ? 1f : 1f - 0.85f * progress;
            var copy = Grain with
            {
                At = Grain.At + Seconds * (IsEven ? progress : progress * progress),
                Hz = Grain.Hz * MathF.Pow(2f, Spread * (2f * Draw(3 * n + 1) - 1f)),
                Gain = Grain.Gain * fade * (0.4f + 0.6f * Draw(3 * n + 2)),
            };
            copy.AddTo(canvas);
        }
    }
}
