/*
 * Builds a capsule as a segment thickened by a radius, anew whenever a setting really changes.
 */
namespace Zorvakar.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>Which of the node's axes it lies along.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value.Normalized);
    } = Vector3.Up;

    internal override Geometry BuildGeometry(Vector3 scale)
    {
        // Blanks the scale along the axis, so only the larger sideways scale widens the radius.
        var across = Vector3.Abs(scale) * (Vector3.One - Vector3.Abs(Axis));
        var radius = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        // The caps count in the length: upright at scale (2, 3, 1), the defaults give radius 1 and
        // half 2. Too short a length leaves a ball.
        var half = Axis * Math.Max(Length * (Axis * scale).Length() / 2 - radius, 0);
        return new Geometry([Center * scale - half, Center * scale + half], radius);
    }
}
