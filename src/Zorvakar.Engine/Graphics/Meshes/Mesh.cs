namespace Zorvakar.Engine;

/// <summary>
/// Painted triangles whose front is (b − a) × (c − a). The arrays may be edited in place; call
/// <see cref="MarkChanged"/> afterwards. Meshes are shared, so edit a <see cref="Copy"/>.
/// </summary>
public sealed class Mesh
{
    private static int lastId;
    private Bounds? bounds;

    /// <summary>A white mesh with zeroed vertices and indices, to be filled in.</summary>
    public Mesh(int vertexCount, int triangleCount)
        : this(new Vector3[vertexCount], new int[triangleCount * 3]) { }

    /// <summary>Normals left out are computed; paints left out are white.</summary>
    public Mesh(
        Vector3[] positions,
        int[] indices,
        Vector3[]? normals = null,
        PackedPaint[]? paints = null,
        Vector2[]? uvs = null
    )
    {
        Positions = positions;
        Indices = indices;
        Normals = normals ?? new Vector3[positions.Length];
        Paints = paints ?? [.. Enumerable.Repeat(PackedPaint.White, positions.Length)];
        Uvs = uvs ?? new Vector2[positions.Length];
        TriangleCount = indices.Length / 3;
        HasGloss = Array.Exists(Paints, paint => paint.Gloss > 0);
        if (normals is null)
            RecomputeNormals();
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public PackedPaint[] Paints { get; }
    public Vector2[] Uvs { get; }
    public int[] Indices { get; }

    /// <summary>How many of the leading triangles are drawn; all of them at first.</summary>
    public int TriangleCount { get; set; }

    /// <summary>Whether it was made with any glossy paint, which costs more to draw.</summary>
    public bool HasGloss { get; }

    /// <summary>Rises with every change, so that the device knows when to read it again.</summary>
    public int Version { get; private set; }

    /// <summary>The box round all vertices; follows changes by itself.</summary>
    public Bounds Bounds => bounds ??= Measure();

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that use it.</summary>
    public void RecomputeNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i < TriangleCount * 3; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = Facet.Unit(Normals[i]);
        MarkChanged();
    }

    public Mesh Copy() =>
        new([.. Positions], [.. Indices], [.. Normals], [.. Paints], [.. Uvs]) { TriangleCount = TriangleCount };

    private Bounds Measure()
    {
        var min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return new Bounds(min, max);
    }
}
