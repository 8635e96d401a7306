/*
 * Culls boxes by Set turning a view-projection into six inward-facing planes, against which
 * Touches then tests world-space boxes.
 */
namespace Zorvakar.Engine;

/// <summary>The six planes round what a view can see.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        // Clip x is the point dotted with column X, so x ≥ −w becomes W + X ≥ 0.
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        // Needs depth from −w to w, as DrawList's ToSignedDepth gives.
        planes[4] = columns.W + columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    /// <summary>Whether an upright box may be seen.</summary>
    public bool Touches(Vector3 centre, Vector3 reach)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Both sides scale with the normal's length, so the planes stay unnormalised.
            if (Vector3.Dot(normal, centre) + plane.W < -Vector3.Dot(Vector3.Abs(normal), reach))
                return false;
        }
        return true;
    }
}
