/*
 * Rewrites two vertices for each point on every Submit, one to either side of the line as seen
 * from the eye, in a mesh that is kept between calls and replaced only when too small. MakeBand
 * lays down the indices once, and Submit then sets how many triangles count.
 */
namespace Zorvakar.Engine;

/// <summary>Draws a band through points, turned toward the camera: a rope, a cable, a beam.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Material Unlit = Material.Overlay(Color.White);
    private Mesh band = new(0, 0);

    public LineRenderer() => Material = Unlit;

    /// <summary>In the world's space.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public override void Submit(DrawList view)
    {
        if (Points.Count < 2)
            return;
        // The list's capacity is at least its count, so points added later can often fit without
        // another mesh.
        if (band.Positions.Length < Points.Count * 2)
            band = MakeBand(Points.Capacity);

        PackedPaint paint = Color;
        var last = Points.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var share = (float)i / last;
            var point = Points[i];
            // An inner point takes the direction between its two neighbours, an end point that to
            // its only one.
            var along = Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)];
            var toEye = view.Eye - point;
            var side = Facet.Unit(Vector3.Cross(toEye, along)) * Width / 2;
            SetVertex(i * 2, point - side, paint, new Vector2(share, 0));
            SetVertex(i * 2 + 1, point + side, paint, new Vector2(share, 1));
        }
        // Spare vertices collapse onto the first, or they would keep positions from a longer line.
        band.Positions.AsSpan(Points.Count * 2).Fill(band.Positions[0]);
        band.TriangleCount = last * 2;
        band.MarkChanged();
        view.Add(band, Material, Matrix4x4.Identity, Tint, castsShadows: false);
    }

    private static Mesh MakeBand(int points)
    {
        var mesh = new Mesh(points * 2, (points - 1) * 2);
        for (var i = 0; i + 1 < points; i++)
        {
            var a = i * 2;
            // With a = 0, vertices 0 and 1 belong to one point, 2 and 3 to the next.
            ReadOnlySpan<int> quad = [a, a + 1, a + 3, a, a + 3, a + 2];
            quad.CopyTo(mesh.Indices.AsSpan(i * quad.Length));
        }
        return mesh;
    }

    private void SetVertex(int index, Vector3 position, PackedPaint paint, Vector2 uv)
    {
        band.Positions[index] = position;
        band.Paints[index] = paint;
        band.Uvs[index] = uv;
    }
}
