namespace Zorvakar.Engine.Tests;

public sealed class FrontFacesTests
{
    /// <summary>Culling drops a triangle that the eye sees from behind, so only those may be left out.</summary>
    [Theory]
    [InlineData(3, 0.2f, 0.1f)]
    [InlineData(-2, 4, 1)]
    [InlineData(0.1f, -0.9f, 0.3f)]
    [InlineData(40, 25, -60)]
    public void KeepsInTheirOrderTheTrianglesSeenFromTheFrontAndLeavesOutThoseSeenFromBehind(float x, float y, float z)
    {
        var mesh = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White).Build();
        var eye = new Vector3(x, y, z);

        var kept = Facing(mesh, eye);

        var expected = Enumerable
            .Range(0, mesh.TriangleCount)
            .Where(face => Side(mesh, face, eye) > 0)
            .SelectMany(face => mesh.Indices[(face * 3)..(face * 3 + 3)]);
        Assert.Equal(expected, kept);
    }

    [Fact]
    public void KeepsATriangleSeenEdgeOnAndLeavesOutAllOfABoxSeenFromWithin()
    {
        var box = Meshes.Cube;

        Assert.Empty(Facing(box, new Vector3(0.1f, 0.2f, -0.1f)));
        // In the plane of the top, which then shows only its edge, beside the +x side, which faces the eye.
        var kept = Facing(box, new Vector3(3, 0.5f, 0.2f)).Chunk(3).ToList();
        Assert.Equal(4, kept.Count);
        bool AllOn(int[] face, Func<Vector3, float> axis) => face.All(corner => axis(box.Positions[corner]) == 0.5f);
        Assert.All(kept, face => Assert.True(AllOn(face, at => at.Y) || AllOn(face, at => at.X)));
    }

    private static int[] Facing(Mesh mesh, Vector3 eye)
    {
        var into = new int[mesh.TriangleCount * 3];
        var triangles = new FrontFaces(mesh.Positions, mesh.Indices).Facing(eye, into);
        return into[..(triangles * 3)];
    }

    /// <summary>Above zero for a triangle seen from its front.</summary>
    private static float Side(Mesh mesh, int face, Vector3 eye)
    {
        var (a, b, c) = (
            mesh.Positions[mesh.Indices[face * 3]],
            mesh.Positions[mesh.Indices[face * 3 + 1]],
            mesh.Positions[mesh.Indices[face * 3 + 2]]
        );
        return Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a);
    }
}
