namespace Zorvakar.Engine;

/// <summary>The randomness of the game's rules, seeded by the host. Mere decoration draws from an <see cref="Rng"/> of its own.</summary>
public static class Dice
{
    public static Rng Source { get; private set; } = new(0);

    public static void Reseed(int seed) => Source = new Rng(seed);

    /// <inheritdoc cref="Rng.Value"/>
    public static float Value() => Source.Value();

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="Rng.Int"/>
    public static int Int(int min, int maxExclusive) => Source.Int(min, maxExclusive);

    public static bool Chance(float probability) => Source.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);
}
