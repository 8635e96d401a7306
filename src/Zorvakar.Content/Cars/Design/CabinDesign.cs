namespace Zorvakar.Content;

/// <summary>The cabin, by four places along the car and the height of its roof, in metres.</summary>
/// <param name="Rear">The foot of the rear window.</param>
/// <param name="Front">The foot of the windscreen.</param>
public sealed record CabinDesign(float Rear, float RoofRear, float RoofFront, float Front, float Height)
{
    /// <summary>Where the side windows begin at the rear, and then the pillars between them.</summary>
    public required float[] Pillars { get; init; }

    /// <summary>How much the roof's ends are rounded off, in metres.</summary>
    public float Softness { get; init; } = 0.14f;

    /// <summary>As a share of the body's width.</summary>
    public float Width { get; init; } = 0.86f;

    /// <summary>How far the sides lean inward for each metre of height.</summary>
    public float Lean { get; init; } = 0.34f;

    /// <summary>The share of its width that the cabin loses toward the rear.</summary>
    public float Taper { get; init; } = 0.08f;

    /// <summary>Chrome round the windows; otherwise black rubber.</summary>
    public bool HasBrightFrames { get; init; } = true;
}
