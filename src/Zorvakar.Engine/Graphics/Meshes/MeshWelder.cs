using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// Makes a mesh of flat faces share its corners between faces, for a shader that takes a face's light from its last
/// corner alone. Each face keeps one corner of its own, its last, which carries the face's normal and paint; the other
/// two may belong to any face that meets there at the same texture place. Flat meshes otherwise repeat every corner for
/// each face, and a software driver shades each vertex that it is given. Smooth meshes only lose their repeated corners.
/// </summary>
/// <remarks>
/// A welder keeps its buffers from one mesh to the next, so that welding a level's meshes as they are first sent
/// leaves no garbage; what it gives out holds until the next weld.
/// </remarks>
public sealed class MeshWelder
{
    /// <summary>How far apart two corner normals of one face may point and still count as one.</summary>
    private const float SameNormal = 0.9999f;

    private readonly Dictionary<Corner, int> corners = [];
    private readonly Dictionary<Vertex, int> vertices = [];
    private readonly List<int> firsts = [];
    private readonly List<Face?> claimed = [];
    private int[] weldedOf = [];
    private int[] turned = [];
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private PackedPaint[] paints = [];
    private Vector2[] uvs = [];
    private int vertexCount;
    private int indexCount;

    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, vertexCount);
    public ReadOnlySpan<Vector3> Normals => normals.AsSpan(0, vertexCount);
    public ReadOnlySpan<PackedPaint> Paints => paints.AsSpan(0, vertexCount);
    public ReadOnlySpan<Vector2> Uvs => uvs.AsSpan(0, vertexCount);

    /// <summary>The faces in their first order, each turned so that its own corner comes last.</summary>
    public ReadOnlySpan<int> Indices => turned.AsSpan(0, indexCount);

    /// <summary>Welds a mesh; false for one with a curved or shaded face, or with too little to share.</summary>
    public bool Weld(Mesh mesh)
    {
        var indices = mesh.Indices;
        if (indices.Length == 0 || !IsFaceted(mesh))
            return false;

        corners.Clear();
        firsts.Clear();
        weldedOf = Room(weldedOf, mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var corner = new Corner(mesh.Positions[i], mesh.Uvs[i]);
            if (!corners.TryGetValue(corner, out var welded))
            {
                corners[corner] = welded = firsts.Count;
                firsts.Add(i);
            }
            weldedOf[i] = welded;
        }

        // A face claims one of its corners for its normal; where all three are claimed by other faces, it gets a
        // copy of a corner of its own.
        claimed.Clear();
        claimed.AddRange(Enumerable.Repeat<Face?>(null, firsts.Count));
        turned = Room(turned, indices.Length);
        Span<int> face3 = stackalloc int[3];
        for (var face = 0; face + 2 < indices.Length; face += 3)
        {
            for (var k = 0; k < 3; k++)
                face3[k] = weldedOf[indices[face + k]];
            var look = new Face(mesh.Normals[indices[face]], mesh.Paints[indices[face]]);
            var own = IsDegenerate(look.Normal) ? 2 : Claim(face3, look);
            if (own < 0)
            {
                own = 2;
                face3[2] = firsts.Count;
                firsts.Add(indices[face + 2]);
                claimed.Add(look);
            }
            // Turning a face keeps its winding.
            for (var k = 0; k < 3; k++)
                turned[face + k] = face3[(own + 1 + k) % 3];
        }

        if (firsts.Count * 4 > mesh.Positions.Length * 3)
            return false;
        TakeCorners(mesh, indices.Length, withClaims: true);
        return true;
    }

    /// <summary>
    /// Lets corners that are alike in every bit, as a smooth mesh repeats them where its panels meet, be one vertex;
    /// false if there are none. Every face keeps its corners in their order, so it is drawn exactly as before.
    /// </summary>
    public bool Join(Mesh mesh)
    {
        var indices = mesh.Indices;
        vertices.Clear();
        firsts.Clear();
        weldedOf = Room(weldedOf, mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Paints[i], mesh.Uvs[i]);
            if (!vertices.TryGetValue(vertex, out var joined))
            {
                vertices[vertex] = joined = firsts.Count;
                firsts.Add(i);
            }
            weldedOf[i] = joined;
        }
        if (firsts.Count == mesh.Positions.Length)
            return false;

        turned = Room(turned, indices.Length);
        for (var i = 0; i < indices.Length; i++)
            turned[i] = weldedOf[indices[i]];
        TakeCorners(mesh, indices.Length, withClaims: false);
        return true;
    }

    /// <summary>Copies the first of each set of corners made one, with the look that a face claimed for it.</summary>
    private void TakeCorners(Mesh mesh, int indices, bool withClaims)
    {
        (vertexCount, indexCount) = (firsts.Count, indices);
        positions = Room(positions, vertexCount);
        normals = Room(normals, vertexCount);
        paints = Room(paints, vertexCount);
        uvs = Room(uvs, vertexCount);
        for (var w = 0; w < vertexCount; w++)
        {
            var from = firsts[w];
            var claim = withClaims ? claimed[w] : null;
            positions[w] = mesh.Positions[from];
            normals[w] = claim?.Normal ?? mesh.Normals[from];
            paints[w] = claim?.Paint ?? mesh.Paints[from];
            uvs[w] = mesh.Uvs[from];
        }
    }

    private static T[] Room<T>(T[] buffer, int length) =>
        buffer.Length >= length ? buffer : new T[Math.Max(length, buffer.Length * 2)];

    /// <summary>The corner that this face may carry its normal in, claimed for it; −1 if there is none.</summary>
    private int Claim(ReadOnlySpan<int> face, Face look)
    {
        for (var k = 0; k < 3; k++)
        {
            if (
                claimed[face[k]] is { } taken
                && taken.Paint == look.Paint
                && Vector3.Dot(taken.Normal, look.Normal) >= SameNormal
            )
                return k;
        }
        for (var k = 0; k < 3; k++)
        {
            if (claimed[face[k]] is null)
            {
                claimed[face[k]] = look;
                return k;
            }
        }
        return -1;
    }

    /// <summary>A face without area has no normal, and no corner of it is ever drawn.</summary>
    private static bool IsDegenerate(Vector3 normal) => normal.LengthSquared() < 0.5f;

    private static bool IsFaceted(Mesh mesh)
    {
        var (indices, normals, paints) = (mesh.Indices, mesh.Normals, mesh.Paints);
        for (var face = 0; face + 2 < indices.Length; face += 3)
        {
            var (a, b, c) = (indices[face], indices[face + 1], indices[face + 2]);
            if (IsDegenerate(normals[a]))
                continue;
            if (paints[a] != paints[b] || paints[a] != paints[c])
                return false;
            if (Vector3.Dot(normals[a], normals[b]) < SameNormal || Vector3.Dot(normals[a], normals[c]) < SameNormal)
                return false;
        }
        return true;
    }

    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Corner(Vector3 Position, Vector2 Uv);

    /// <summary>A vertex by its bits, so that a zero's sign, which a shader may carry through, is never lost.</summary>
    private readonly record struct Vertex(Int3 Position, Int3 Normal, long Uv, PackedPaint Paint)
    {
        public Vertex(Vector3 position, Vector3 normal, PackedPaint paint, Vector2 uv)
            : this(Int3.Of(position), Int3.Of(normal), Unsafe.BitCast<Vector2, long>(uv), paint) { }
    }

    private readonly record struct Int3(int X, int Y, int Z)
    {
        public static Int3 Of(Vector3 v) =>
            new(
                BitConverter.SingleToInt32Bits(v.X),
                BitConverter.SingleToInt32Bits(v.Y),
                BitConverter.SingleToInt32Bits(v.Z)
            );
    }

    private readonly record struct Face(Vector3 Normal, PackedPaint Paint);
}
