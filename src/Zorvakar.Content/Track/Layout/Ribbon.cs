namespace Zorvakar.Content;

/// <summary>An unbroken stretch of road, with a point about every metre. The points lie on the driving surface.</summary>
public sealed record Ribbon(IReadOnlyList<RibbonPoint> Points)
{
    /// <summary>How far the solid deck reaches below the surface, in metres.</summary>
    public const float Thickness = 0.6f;
}
