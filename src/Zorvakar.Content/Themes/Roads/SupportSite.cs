namespace Zorvakar.Content;

/// <summary>A place under the road that needs holding up.</summary>
/// <param name="Point">The road above it.</param>
/// <param name="Ground">The world height of the ground or water.</param>
/// <param name="Span">The road from the support before up to this one; empty when there is none to join.</param>
/// <param name="IsDetailed">Whether it will be seen from close by.</param>
public readonly record struct SupportSite(
    RibbonPoint Point,
    float Ground,
    IReadOnlyList<RibbonPoint> Span,
    bool IsDetailed,
    Rng Rng
)
{
    public float HalfWidth => Point.Width / 2;

    /// <summary>From the ground to the underside of the deck, in metres.</summary>
    public float Height => Under(0).Y - Ground;

    /// <summary>Turns a model's +x along the road and its +z to the far side.</summary>
    public Quaternion Turn => Quaternion.Facing(-Point.Right);

    /// <summary>The support before this one, when they are to be joined.</summary>
    public SupportSite? Previous => Span.Count > 0 ? this with { Point = Span[0], Span = [] } : null;

    /// <summary>A point on the deck's underside, so many metres toward the camera.</summary>
    public Vector3 Under(float across) => Point.Position + Point.Right * across - Point.Up * Ribbon.Thickness;

    public Vector3 Foot(float across) => Under(across).WithY(Ground);
}
