/*
 * Describes a sphere as one point with a radius around it, rebuilding nothing but that pair when
 * the collider is scaled.
 */
namespace Zorvakar.Engine;

public sealed class SphereCollider : Collider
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

    internal override Geometry BuildGeometry(Vector3 scale)
    {
        // A sphere stays round, so the longest axis decides: scale (1, -3, 2) turns radius 0.5
        // into 1.5.
        var size = Vector3.Abs(scale);
        return new Geometry([Center * scale], Radius * Math.Max(size.X, Math.Max(size.Y, size.Z)));
    }
}
