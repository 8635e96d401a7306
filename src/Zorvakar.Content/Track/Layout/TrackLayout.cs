namespace Zorvakar.Content;

/// <summary>A plain description of a laid track, in world space: all that a theme needs to dress it.</summary>
public sealed record TrackLayout
{
    public required Theme Theme { get; init; }

    /// <summary>Differs from level to level, so that each gets scenery of its own.</summary>
    public int Seed { get; init; }

    /// <summary>Every unbroken stretch of road. Ribbons may run above one another.</summary>
    public required IReadOnlyList<Ribbon> Ribbons { get; init; }

    /// <summary>The way from the start to the end of the run-out, across gaps too, with a point every metre or so.</summary>
    public required IReadOnlyList<RibbonPoint> Course { get; init; }

    /// <summary>The height of the ground or water, which lies below all of the road.</summary>
    public required float GroundHeight { get; init; }

    public IReadOnlyList<Landmark> Landmarks { get; init; } = [];

    /// <summary>Space that machines and trains take up; scenery and supports stay out of it.</summary>
    public IReadOnlyList<Bounds> Clearings { get; init; } = [];

    /// <summary>Space that cameras other than the chase camera look through; props stay out of it.</summary>
    public IReadOnlyList<Bounds> Sightlines { get; init; } = [];

    /// <summary>Gaps in the railing, where a side road joins.</summary>
    public IReadOnlyList<Bounds> Openings { get; init; } = [];
}
