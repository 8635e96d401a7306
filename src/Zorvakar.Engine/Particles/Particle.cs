/*
 * Holds one particle's changing state, with Angle in radians and Spin in radians a second.
 */
namespace Zorvakar.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
