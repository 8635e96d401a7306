using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// A mesh of flat faces with its corners shared between faces, for a shader that takes a face's light from its last
/// corner alone. Each face keeps one corner of its own, its last, which carries the face's normal; the other two may
/// belong to any face that meets there with the same paint and texture place. Flat meshes otherwise repeat every
/// corner for each face, and a software driver shades each vertex that it is given.
/// </summary>
public sealed class WeldedMesh
{
    /// <summary>How far apart two corner normals of one face may point and still count as one.</summary>
    private const float SameNormal = 0.9999f;

    private WeldedMesh(int vertexCount, int[] indices)
    {
        Indices = indices;
        Positions = new Vector3[vertexCount];
        Normals = new Vector3[vertexCount];
        Paints = new PackedPaint[vertexCount];
        Uvs = new Vector2[vertexCount];
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public PackedPaint[] Paints { get; }
    public Vector2[] Uvs { get; }

    /// <summary>The faces in their first order, each turned so that its own corner comes last.</summary>
    public int[] Indices { get; }

    /// <summary>The welded form, or null for a mesh with a curved face or with too little to share.</summary>
    public static WeldedMesh? Of(Mesh mesh)
    {
        var indices = mesh.Indices;
        if (indices.Length == 0 || !IsFaceted(mesh))
            return null;

        var corners = new Dictionary<Corner, int>();
        var weldedOf = new int[mesh.Positions.Length];
        var firsts = new List<int>();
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
        var claimed = new List<Face?>(firsts.Count);
        claimed.AddRange(Enumerable.Repeat<Face?>(null, firsts.Count));
        var turned = new int[indices.Length];
        Span<int> face3 = stackalloc int[3];
        for (var face = 0; face + 2 < indices.Length; face += 3)
        {
            for (var k = 0; k < 3; k++)
                face3[k] = weldedOf[indices[face + k]];
            var look = new Face(mesh.Normals[indices[face]], mesh.Paints[indices[face]]);
            var own = IsDegenerate(look.Normal) ? 2 : Claim(face3, look, claimed);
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
            return null;
        var result = new WeldedMesh(firsts.Count, turned);
        for (var w = 0; w < firsts.Count; w++)
        {
            var from = firsts[w];
            result.Positions[w] = mesh.Positions[from];
            result.Normals[w] = claimed[w]?.Normal ?? mesh.Normals[from];
            result.Paints[w] = claimed[w]?.Paint ?? mesh.Paints[from];
            result.Uvs[w] = mesh.Uvs[from];
        }
        return result;
    }

    /// <summary>The corner that this face may carry its normal in, claimed for it; −1 if there is none.</summary>
    private static int Claim(ReadOnlySpan<int> face, Face look, List<Face?> claimed)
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

    private readonly record struct Face(Vector3 Normal, PackedPaint Paint);
}
