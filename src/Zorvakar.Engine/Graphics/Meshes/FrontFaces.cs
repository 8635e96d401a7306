using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// Picks out the triangles of a mesh that may face an eye, in their order. A software renderer shades the corners of
/// every triangle that it is sent before it finds the ones that face away, which are about half of a solid model.
/// </summary>
public sealed class FrontFaces
{
    /// <summary>
    /// How far behind a triangle's plane the eye must be, as a share of its reach, for the triangle to be left out: far
    /// beyond rounding, so that only triangles that the renderer would surely cull are left out.
    /// </summary>
    private const float Margin = 1e-4f;

    /// <summary>Each triangle's unit normal, and its distance along it from the origin.</summary>
    private readonly Vector4[] planes;
    private readonly int[] corners;
    private readonly Vector3 centre;
    private readonly float radius;

    /// <param name="corners">Three for each triangle, into the positions.</param>
    public FrontFaces(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> corners)
    {
        this.corners = corners.ToArray();
        planes = new Vector4[corners.Length / 3];
        var bounds = Bounds.Empty;
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (positions[corners[i * 3]], positions[corners[i * 3 + 1]], positions[corners[i * 3 + 2]]);
            var areaNormal = Vector3.Cross(b - a, c - a);
            // A triangle without area has no side, so it is always kept.
            var normal = Facet.IsEmpty(areaNormal) ? Vector3.Zero : Vector3.Normalize(areaNormal);
            planes[i] = new Vector4(normal, Vector3.Dot(normal, a));
            bounds = bounds.Include(a).Include(b).Include(c);
        }
        centre = bounds.Center;
        radius = bounds.Size.Length() / 2;
    }

    public int Triangles => planes.Length;

    /// <summary>Copies the corners of the triangles that the eye does not see from behind, in their order.</summary>
    /// <param name="eye">In the mesh's own space.</param>
    /// <param name="into">Room for all the corners.</param>
    /// <returns>How many triangles were copied.</returns>
    public int Facing(Vector3 eye, Span<int> into)
    {
        var from = new Vector4(eye, -1);
        var least = -Margin * (Vector3.Distance(eye, centre) + radius);
        var kept = 0;
        ref var to = ref MemoryMarshal.GetReference(into[..corners.Length]);
        ref var corner = ref MemoryMarshal.GetArrayDataReference(corners);
        ref var plane = ref MemoryMarshal.GetArrayDataReference(planes);
        for (var i = 0; i < planes.Length; i++)
        {
            // Each triangle is copied, and kept by moving on past it; a branch on its facing would be mispredicted.
            ref var slot = ref Unsafe.Add(ref to, kept * 3);
            slot = Unsafe.Add(ref corner, i * 3);
            Unsafe.Add(ref slot, 1) = Unsafe.Add(ref corner, i * 3 + 1);
            Unsafe.Add(ref slot, 2) = Unsafe.Add(ref corner, i * 3 + 2);
            kept += Vector4.Dot(Unsafe.Add(ref plane, i), from) < least ? 0 : 1;
        }
        return kept;
    }
}
