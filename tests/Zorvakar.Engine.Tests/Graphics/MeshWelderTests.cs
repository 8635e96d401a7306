namespace Zorvakar.Engine.Tests;

public sealed class MeshWelderTests
{
    private static readonly Paint Red = 0xFF0000;
    private static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)];

    private static readonly Dictionary<string, Func<Mesh>> Faceted = new()
    {
        ["box"] = () => new MeshBuilder().Box(Vector3.Zero, new(1, 2, 3), Red).Build(),
        ["bevelled box"] = () => new MeshBuilder().BevelledBox(Vector3.One, new(2), 0.05f, Red).Build(),
        ["pyramid"] = () => new MeshBuilder().Taper(Vector3.One, new(2), Vector2.Zero, 3, Red).Build(),
        ["extrusion"] = () => new MeshBuilder().Extrude(Notched, 2, Red).Build(),
        ["mirrored halves"] = () =>
        {
            var model = new MeshBuilder();
            return model.BothSides(() => model.Box(new(1, 0, 0), Vector3.One, Red)).Build();
        },
        // Every face in a shade of its own, as rocks and ground are painted.
        ["speckled ground"] = () => SpeckledGround(),
        ["speckled rock"] = () =>
            Speckled(new MeshBuilder().Rock(Vector3.One, Vector3.One, Red, new Rng(3), 0.3f, 8).Build()),
    };

    /// <summary>Each case welds with the buffers that the one before left, as the device does.</summary>
    private static readonly MeshWelder Shared = new();

    public static TheoryData<string> FacetedNames => [.. Faceted.Keys];

    /// <summary>Each face must still be drawn where it was, turned the same way, with its own light and paint.</summary>
    [Theory]
    [MemberData(nameof(FacetedNames))]
    public void EveryFaceKeepsItsCornersWindingAndLookInItsLastCorner(string name)
    {
        var mesh = Faceted[name]();
        var welded = Shared;

        Assert.True(welded.Weld(mesh));
        Assert.Equal(mesh.Indices.Length, welded.Indices.Length);
        Assert.True(welded.Positions.Length < mesh.Positions.Length);
        for (var face = 0; face < mesh.Indices.Length; face += 3)
        {
            var before = Corners(mesh.Positions, mesh.Uvs, mesh.Indices.AsSpan(face, 3));
            var after = Corners(welded.Positions, welded.Uvs, welded.Indices.Slice(face, 3));
            Assert.Contains(Turns(before), turn => turn.SequenceEqual(after));
            var own = welded.Indices[face + 2];
            Assert.Equal(mesh.Normals[mesh.Indices[face]], welded.Normals[own]);
            Assert.Equal(mesh.Paints[mesh.Indices[face]], welded.Paints[own]);
        }
    }

    /// <summary>A grid has two faces for each corner, so almost every face can have a corner of its own.</summary>
    [Fact]
    public void GroundNeedsFewCopiesOfCorners()
    {
        var mesh = SpeckledGround(cells: 30);
        var welded = new MeshWelder();

        Assert.True(welded.Weld(mesh));
        Assert.InRange(welded.Positions.Length, 1, mesh.TriangleCount * 1.1f);
    }

    [Fact]
    public void NoTwoFacesOfDifferentLookShareTheirOwnCorner()
    {
        var mesh = SpeckledGround();
        var welded = new MeshWelder();
        Assert.True(welded.Weld(mesh));

        var owners = new Dictionary<int, (Vector3, PackedPaint)>();
        for (var face = 0; face < mesh.Indices.Length; face += 3)
        {
            var look = (mesh.Normals[mesh.Indices[face]], mesh.Paints[mesh.Indices[face]]);
            Assert.Equal(look, owners.GetValueOrDefault(welded.Indices[face + 2], look));
            owners[welded.Indices[face + 2]] = look;
        }
    }

    [Fact]
    public void CurvedOrShadedFacesAreLeftAsTheyAre()
    {
        var round = new MeshBuilder().Ellipsoid(Vector3.Zero, Vector3.One, Red, 12).Build();
        var shaded = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Red).Build();
        shaded.Paints[shaded.Indices[0]] = PackedPaint.White;

        // One welder for all, as the device keeps.
        var welder = new MeshWelder();
        Assert.True(welder.Weld(SpeckledGround()));
        Assert.False(welder.Weld(round));
        Assert.False(welder.Weld(shaded));
    }

    /// <summary>Joined corners must be drawn exactly as before: the same values, in the same order, face by face.</summary>
    [Fact]
    public void SmoothMeshesShareOnlyCornersAlikeInEveryBit()
    {
        // Two squares side by side, each with corners of its own; one corner on their seam faces up with a negative zero.
        Vector3[] places = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];
        Vector3[] positions = [.. places, .. places.Select(place => place + Vector3.UnitX)];
        var normals = Enumerable.Repeat(Vector3.UnitY, positions.Length).ToArray();
        normals[4] = new Vector3(-0f, 1, 0);
        var mesh = new Mesh(positions, [0, 3, 2, 0, 2, 1, 4, 7, 6, 4, 6, 5], normals);
        var joined = Shared;

        Assert.True(joined.Join(mesh));
        Assert.Equal(positions.Length - 1, joined.Positions.Length);
        Assert.Equal(mesh.Indices.Length, joined.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var (was, now) = (mesh.Indices[i], joined.Indices[i]);
            Assert.Equal(
                (mesh.Positions[was], mesh.Paints[was], mesh.Uvs[was]),
                (joined.Positions[now], joined.Paints[now], joined.Uvs[now])
            );
            Assert.Equal(
                BitConverter.SingleToInt32Bits(mesh.Normals[was].X),
                BitConverter.SingleToInt32Bits(joined.Normals[now].X)
            );
        }
        Assert.False(joined.Join(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Red).Build()));
    }

    /// <summary>Every triangle lies in one plane, but each is painted a shade of its own.</summary>
    private static Mesh SpeckledGround(int cells = 4)
    {
        var model = new MeshBuilder();
        for (var x = 0; x < cells; x++)
        {
            for (var z = 0; z < cells; z++)
            {
                model.Triangle(new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), Red);
                model.Triangle(new(x, 0, z), new(x + 1, 0, z + 1), new(x + 1, 0, z), Red);
            }
        }
        return Speckled(model.Build());
    }

    private static Mesh Speckled(Mesh mesh)
    {
        var rng = new Rng(7);
        foreach (var face in mesh.Indices.Chunk(3))
        {
            PackedPaint paint = Red.Vary(rng, 0.2f);
            foreach (var corner in face)
                mesh.Paints[corner] = paint;
        }
        return mesh;
    }

    private static (Vector3, Vector2)[] Corners(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> face
    ) => [(positions[face[0]], uvs[face[0]]), (positions[face[1]], uvs[face[1]]), (positions[face[2]], uvs[face[2]])];

    private static IEnumerable<(Vector3, Vector2)[]> Turns((Vector3, Vector2)[] face) =>
        Enumerable.Range(0, 3).Select(turn => face.Select((_, k) => face[(k + turn) % 3]).ToArray());
}
