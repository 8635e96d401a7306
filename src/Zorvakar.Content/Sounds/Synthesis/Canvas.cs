namespace Zorvakar.Content;

/// <summary>The mono samples that the layers of a sound are added to.</summary>
/// <param name="Wraps">Whether what runs past the end continues at the beginning, as in a loop.</param>
internal sealed record Canvas(float[] Samples, bool Wraps = false)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The number of samples after which noise repeats.</summary>
    public int NoisePeriod { get; init; } = int.MaxValue;

    public static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    public void Add(ReadOnlySpan<float> sound, int start)
    {
        var count = Wraps ? sound.Length : Math.Min(sound.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += sound[i];
        }
    }

    /// <summary>White noise from -1 to 1, always the same for one index and seed.</summary>
    public float Noise(int index, int seed)
    {
        var bits = (uint)(index % NoisePeriod) * 0x9E3779B9u + (uint)seed * 0x85EBCA6Bu;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }
}
