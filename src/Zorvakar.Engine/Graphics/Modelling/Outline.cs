/*
 * Cuts an outline into triangles by removing one corner at a time until fewer than three remain.
 * The ring of positions and the list of vertex indices run in parallel, so both must lose the same
 * entry.
 */
namespace Zorvakar.Engine;

/// <summary>Fills flat outlines that may be concave, by clipping ears.</summary>
internal static class Outline
{
    public static void Fill(MeshBuilder model, Vector3[] corners, Paint paint, bool reversed)
    {
        // Drops a corner equal to its successor, the last being compared with the first.
        var ring = corners.Where((c, i) => c != corners[(i + 1) % corners.Length]).ToList();
        if (reversed)
            ring.Reverse();
        // Signed areas are summed, so the dents of a concave outline cancel and the normal follows
        // its overall winding.
        var normal = Vector3.Zero;
        for (var i = 2; i < ring.Count; i++)
            normal += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        if (Facet.IsEmpty(normal))
            return;

        var vertices = ring.ConvertAll(corner => model.Vertex(corner, normal, paint));
        while (ring.Count >= 3)
        {
            var ear = FindEar(ring, normal);
            var before = (ear + ring.Count - 1) % ring.Count;
            model.Face(vertices[before], vertices[ear], vertices[(ear + 1) % ring.Count]);
            ring.RemoveAt(ear);
            vertices.RemoveAt(ear);
        }
    }

    private static int FindEar(List<Vector3> ring, Vector3 normal)
    {
        for (var i = 0; i < ring.Count; i++)
        {
            var a = ring[(i + ring.Count - 1) % ring.Count];
            var b = ring[i];
            var c = ring[(i + 1) % ring.Count];
            if (Turn(a, b, c) > 0 && !ring.Exists(other => Covers(a, b, c, other)))
                return i;
        }
        // With no ear found, corner 0 goes anyway, so the loop in Fill still ends.
        return 0;

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        // Points on an edge count as covered; those at the triangle's own corners do not.
        bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
            point != a
            && point != b
            && point != c
            && Turn(a, b, point) >= 0
            && Turn(b, c, point) >= 0
            && Turn(c, a, point) >= 0;
    }
}
