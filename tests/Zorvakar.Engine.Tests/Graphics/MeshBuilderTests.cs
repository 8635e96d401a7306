/*
 * Tests the meshes that MeshBuilder makes by measuring them: the volume they enclose, the way
 * their faces turn and their normals. Solids pairs a shape with its volume worked out by hand, and
 * the theory receives only the names and looks the rest up. The last test covers copying a mesh
 * and changing the copy.
 */
namespace Zorvakar.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Paint Red = 0xFF0000;
    /// <summary>
    /// A 2 by 2 square with a notch of area 1 cut into its top, so the area is 3 and an extrusion
    /// by 2 has volume 6.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)];
    /// <summary>
    /// A profile of distance from the axis and place along it. Turned round, it is a cylinder of
    /// radius 1 and length 2, with volume 2π.
    /// </summary>
    private static readonly Vector2[] Drum = [new(0, 0), new(1, 0), new(1, 2), new(0, 2)];

    /// <summary>
    /// To add a shape, give its exact volume, as if curves were perfectly round and bevels absent:
    /// the beam is 4 × 0.5 × 0.5 = 1, the pyramid 2 × 2 × 3 / 3 = 4. The test allows 2% for the
    /// difference.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(new(5, 1, 2), new(1, 2, 3), Red), 6),
        ["bevelled box"] = (model => model.BevelledBox(Vector3.One, new(2), 0.05f, Red), 8),
        ["upright beam"] = (model => model.Beam(new(1, 4, 1), new(1, 0, 1), 0.5f, Red), 1),
        ["pyramid"] = (model => model.Taper(Vector3.One, new(2), Vector2.Zero, 3, Red), 4),
        ["concave extrusion"] = (model => model.Extrude(Notched, 2, Red), 6),
        ["extrusion listed backwards"] = (model => model.Extrude([.. Enumerable.Reverse(Notched)], 2, Red), 6),
        ["lathe"] = (model => model.Lathe(Vector3.One, Vector3.Left, Drum, Red, 48), MathF.Tau),
        ["lathe listed backwards"] = (
            model => model.Lathe(Vector3.One, Vector3.Down, [.. Enumerable.Reverse(Drum)], Red, 48),
            MathF.Tau
        ),
        ["ellipsoid"] = (model => model.Ellipsoid(Vector3.One, new(1, 2, 3), Red, 48), 8 * MathF.PI),
        ["torus"] = (model => model.Torus(Vector3.Zero, Vector3.Back, 2, 0.5f, Red, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (model => model.Tube([new(0, 0, 0), new(0, 1, 0), new(0, 2, 0)], 1, Red, 48), MathF.Tau),
        ["smooth rock"] = (model => model.Rock(Vector3.One, Vector3.One, Red, new Rng(1), 0, 48), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole, an overlap or a face turned inward all change the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardAlsoWhenMirrored(string name)
    {
        var (add, volume) = Solids[name];
        var model = new MeshBuilder();
        // Moved and turned away from the origin, so a shape that is right only in its own axes
        // fails.
        using (model.At(new(3, -2, 1), yaw: 40, roll: 10))
            model.BothSides(() => add(model));
        var mesh = model.Build();

        var enclosed = 0f;
        foreach (var face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the face. Faces
            // turned towards the origin subtract, so the sum is right for a closed mesh wherever
            // the origin lies.
            enclosed += Vector3.Dot(a, front) / 6;
            Assert.True(Vector3.Dot(front, mesh.Normals[face[0]]) > 0);
        }
        // BothSides added the shape and its mirror image, hence the half. A mirrored copy with its
        // winding left unturned would cancel the first one out.
        Assert.InRange(enclosed / 2, volume * 0.98f, volume * 1.02f);
    }

    [Fact]
    public void ASmoothCylinderIsRoundButKeepsItsRims()
    {
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, Vector3.Up, 1, Red, sides: 6).Build();

        // A corner belongs either to a flat end, with its normal straight up or down, or to the
        // side. With radius 1, the side's smooth normal equals the position with its height
        // removed.
        foreach (var (position, normal) in mesh.Positions.Zip(mesh.Normals))
            Assert.True(Math.Abs(normal.Y) > 0.999f || Vector3.Distance(normal, position.WithY(0)) < 0.001f);
    }

    [Fact]
    public void ADentedCopyHasNewBoundsAndLeavesTheOriginalAlone()
    {
        var dented = Meshes.Cube.Copy();
        Assert.Equal(Meshes.Cube.Bounds, dented.Bounds);

        dented.Positions[0] = new Vector3(3, 0, 0);
        dented.RecomputeNormals();

        // The copy's bounds reach 3 only because RecomputeNormals renews them too. Meshes.Cube is
        // shared, so a dent that reached it would spoil other users.
        Assert.Equal((3, 0.5f), (dented.Bounds.Max.X, Meshes.Cube.Bounds.Max.X));
    }
}
