/*
 * Tests that CoarseMesh.Of removes triangles yet leaves a closed surface that faces outward and
 * stays near the old one. The tests start from Ball, whose two paints meet in a seam around the
 * middle, the place where a simplified mesh could tear. They measure the triangles themselves, so
 * they don't depend on which corners the simplifier keeps.
 */
namespace Zorvakar.Engine.Tests;

public sealed class CoarseMeshTests
{
    private static readonly Paint Red = 0xFF0000;
    private static readonly Paint White = 0xFFFFFF;

    /// <summary>A fine ball, red above and white below.</summary>
    private static MeshBuilder Ball()
    {
        var model = new MeshBuilder().Ellipsoid(Vector3.Zero, Vector3.One, Red, 48);
        return model.Repaint((position, _, color) => position.Y > 0 ? new Paint(color) : White);
    }

    [Fact]
    public void FewerTrianglesStayOnTheSurfaceAndFaceOutward()
    {
        var detailed = Ball().Build();
        var coarse = CoarseMesh.Of(detailed, 0.25f);

        Assert.InRange(coarse.TriangleCount, 1, detailed.TriangleCount / 5);
        foreach (var face in coarse.Indices.Chunk(3))
        {
            var (a, b, c) = (coarse.Positions[face[0]], coarse.Positions[face[1]], coarse.Positions[face[2]]);
            Assert.NotEqual(0, Vector3.Cross(b - a, c - a).LengthSquared());
            // The ball is centred on the origin, so a + b + c points outward from the face. A
            // front that points the other way gives a negative product.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
        }
        // Looks only at positions up to the highest index in use, because the array may be longer
        // than that.
        Assert.All(coarse.Positions.Take(coarse.Indices.Max() + 1), p => Assert.InRange(p.Length(), 0.7f, 1.45f));
    }

    /// <summary>Where paints or facings meet, corners stay apart but must meet in one place, or light shows through.</summary>
    [Fact]
    public void NoCrackOpensWherePaintsOrHardEdgesMeet()
    {
        var painted = CoarseMesh.Of(Ball().Build(), 0.25f);
        // The box sticks out through the ball's surface and so adds hard edges to the seam of
        // paints.
        var boxed = CoarseMesh.Of(Ball().Box(new(0, 0, 1), new(0.6f, 0.6f, 0.6f), Red).Build(), 0.25f);

        foreach (var mesh in (Mesh[])[painted, boxed])
        {
            var edges = new Dictionary<(Vector3, Vector3), int>();
            foreach (var face in mesh.Indices.Chunk(3))
            {
                for (var k = 0; k < 3; k++)
                {
                    // Edges are keyed by place and not by index, because corners split by paint or
                    // facing have different indices in the same spot. In a closed mesh, an edge
                    // from A to B in one face is matched by B to A in another.
                    var edge = (mesh.Positions[face[k]], mesh.Positions[face[(k + 1) % 3]]);
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }
            Assert.All(
                edges,
                edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)))
            );
        }
        // Both paints must survive; otherwise there would be no seam left to test.
        Assert.Contains(painted.Paints, paint => paint == (PackedPaint)White);
        Assert.Contains(painted.Paints, paint => paint == (PackedPaint)Red);
    }
}
