namespace Zorvakar.Content;

/// <summary>Models a set piece round the origin; a road passes along +x, and its front faces −z.</summary>
public delegate void PropModel(MeshBuilder model, Rng rng);

/// <summary>Models something that a road along x runs through, leaving an opening centred on the origin.</summary>
public delegate void ArchModel(MeshBuilder model, Rng rng, float width, float height);

/// <summary>Everything that makes one of the game's worlds look like itself.</summary>
public sealed record ThemeDesign
{
    public required Mood Day { get; init; }

    public Mood Night => Day.AtNight();

    public required RoadDesign Road { get; init; }

    public required LandDesign Land { get; init; }

    /// <summary>Skyline and props, from large to small: later layers keep out of earlier ones.</summary>
    public required IReadOnlyList<PropLayer> Layers { get; init; }

    /// <summary>Tall landmarks for the far side of the road.</summary>
    public required IReadOnlyList<Prop> Beside { get; init; }

    /// <summary>Low landmarks to be jumped over.</summary>
    public required IReadOnlyList<Prop> Below { get; init; }

    public required IReadOnlyList<ArchModel> Arches { get; init; }
}
