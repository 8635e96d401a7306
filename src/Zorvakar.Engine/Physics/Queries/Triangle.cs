/*
 * Three corners that serve both ray tests and, through the support mapping, convex overlap tests;
 * their order decides which way the normal points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Bounds => new Bounds(A, A).Include(B).Include(C);

    public void SupportMap(in JVector direction, out JVector result)
    {
        // On a tie the later corner wins.
        var farther = Vector3.Dot(A - B, direction) > 0 ? A : B;
        result = Vector3.Dot(farther - C, direction) > 0 ? farther : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
