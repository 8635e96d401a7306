/*
 * Stores a curve's radius and angle, both 0 until set.
 */
namespace Zorvakar.Game;

public sealed class Curve : Component
{
    public float CurveRadius;
    public float CurveAngle;
}
