namespace Zorvakar.Content;

/// <summary>The ground of a world. Heights are measured from the track's ground height and stay near 0 under the road.</summary>
/// <param name="Height">Metres at a spot.</param>
/// <param name="Paint">The colour of a facet, from its middle and its height.</param>
public sealed record LandDesign(Func<Spot, float> Height, Func<Spot, float, Paint> Paint)
{
    /// <summary>Paved ground has square facets; natural ground irregular ones.</summary>
    public bool IsPaved { get; init; }

    public WaterDesign? Water { get; init; }

    /// <summary>The height of the land or of the water that covers it.</summary>
    public float Surface(Spot spot) => Math.Max(Height(spot), Water?.Level ?? float.MinValue);
}

/// <summary>Water that covers all land below its level.</summary>
public sealed record WaterDesign(Paint Shallow, Paint Deep)
{
    public float Level { get; init; } = -0.5f;

    /// <summary>Metres of depth at which it has its deep colour.</summary>
    public float Murk { get; init; } = 6;

    /// <summary>Height of the waves, in metres.</summary>
    public float Waves { get; init; } = 0.25f;
}
