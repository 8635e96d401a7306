namespace Zorvakar.Content;

/// <summary>A cross-section of the road.</summary>
/// <param name="Position">The middle of the driving surface.</param>
/// <param name="Forward">The direction of travel. In a loop the road also drifts sideways, which this leaves out.</param>
/// <param name="Up">The surface's normal; it points down at the top of a loop.</param>
/// <param name="Width">From edge to edge, in metres.</param>
/// <param name="Kind">The kind of the road that leads up to this point.</param>
public readonly record struct RibbonPoint(Vector3 Position, Vector3 Forward, Vector3 Up, float Width, RoadKind Kind)
{
    /// <summary>Always level. The camera stands on this side.</summary>
    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Vector3 LeftEdge => Position - Right * (Width / 2);

    public Vector3 RightEdge => Position + Right * (Width / 2);
}
