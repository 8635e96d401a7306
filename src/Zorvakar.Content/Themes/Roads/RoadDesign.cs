namespace Zorvakar.Content;

/// <summary>Paints the driving surface of one step of road.</summary>
public delegate void RoadPaving(RoadStep step);

/// <summary>Builds what holds the road up at one place, and what joins it to the place before.</summary>
public delegate void RoadSupport(MeshBuilder model, SupportSite site);

/// <summary>How a world builds its road.</summary>
public sealed record RoadDesign
{
    public required RoadPaving Paving { get; init; }

    /// <summary>The paving's overall colour, used from afar.</summary>
    public required Paint Surface { get; init; }

    /// <summary>What the road sounds like.</summary>
    public GroundMaterial Ground { get; init; }

    /// <summary>The sides and underside of the deck.</summary>
    public required Paint Deck { get; init; }

    /// <summary>The two colours that alternate along the edges.</summary>
    public required (Paint First, Paint Second) Kerbs { get; init; }

    /// <summary>The framework round a loop.</summary>
    public required Paint Frame { get; init; }

    public required RoadSupport Support { get; init; }

    /// <summary>Metres between supports.</summary>
    public int SupportSpacing { get; init; } = 8;

    /// <summary>The rail along the far edge, if there is one.</summary>
    public Paint? Railing { get; init; }

    /// <summary>Flags, lamps or torches that stand on the far edge.</summary>
    public required Prop Ornament { get; init; }
}
