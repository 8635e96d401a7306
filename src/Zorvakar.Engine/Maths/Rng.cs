namespace Zorvakar.Engine;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number that excludes the upper bound; an empty range gives the lower.</summary>
    public int Int(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    /// <summary>Each coordinate from -1 to 1.</summary>
    public Vector3 InCube() => new(Range(-1, 1), Range(-1, 1), Range(-1, 1));

    public Vector3 OnSphere()
    {
        var y = Range(-1, 1);
        var heading = Range(0, 360);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * Scalar.Cos(heading), y, radius * Scalar.Sin(heading));
    }
}
