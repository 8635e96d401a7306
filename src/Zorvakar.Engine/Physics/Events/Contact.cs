namespace Zorvakar.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Point">The point that bore the most.</param>
/// <param name="Normal">Away from the other collider.</param>
/// <param name="Impulse">The push between them in this step, in N·s.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before the step.</param>
/// <param name="PointCount">At how many points they touch.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    float Impulse,
    Vector3 RelativeVelocity,
    int PointCount
)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, Impulse, -RelativeVelocity, PointCount);
}
