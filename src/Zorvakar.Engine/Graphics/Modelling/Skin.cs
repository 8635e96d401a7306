/*
 * Covers the gaps between neighbouring rows with cells of two triangles. Callers first settle
 * which way the cells face, for which EnclosedVolume and TotalNormal supply a sign, and pass the
 * answer to Add as reversed. Add gets one normal for each cell from CellNormals, then asks for
 * four vertices per cell, so that paint and normal can change abruptly from cell to cell. Rows
 * must have equally many points.
 */
namespace Zorvakar.Engine;

/// <summary>Covers rows of points with quads; the common ground of lofts, lathes and tubes.</summary>
internal static class Skin
{
    /// <summary>Rows that meet at more than 50 degrees keep a sharp edge between them.</summary>
    private const float RowCreaseCosine = 0.64f;

    /// <summary>Round a row the limit is 75 degrees, so that a five-sided pipe still looks round.</summary>
    private const float PointCreaseCosine = 0.26f;

    public static void Add(
        MeshBuilder model,
        IReadOnlyList<Vector3[]> rows,
        CellPaint paintOf,
        bool smooth,
        bool wraps,
        bool reversed
    )
    {
        var normals = CellNormals(rows, wraps, reversed);
        for (var row = 0; row < normals.GetLength(0); row++)
        {
            for (var point = 0; point < normals.GetLength(1); point++)
            {
                // CellNormals leaves the normal of a cell without area at zero; such a cell gets
                // no faces.
                if (normals[row, point] == Vector3.Zero)
                    continue;
                PackedPaint paint = paintOf(row, point);
                var a = Corner(row, point, 0, 0, paint);
                var b = Corner(row, point, 0, 1, paint);
                var c = Corner(row, point, 1, 1, paint);
                var d = Corner(row, point, 1, 0, paint);
                // Swapping the last two corners turns both triangles over, to match the normals
                // that CellNormals negated.
                model.Face(a, reversed ? c : b, reversed ? b : c);
                model.Face(a, reversed ? d : c, reversed ? c : d);
            }
        }

        int Corner(int row, int point, int rowStep, int pointStep, PackedPaint paint)
        {
            // A step of 0 or 1 becomes -1 or 1, so each corner blends with the neighbours on its
            // own side of the cell.
            var normal = smooth
                ? Blend(normals, row, point, rowStep * 2 - 1, pointStep * 2 - 1, wraps)
                : normals[row, point];
            var uv = new Vector2(
                (float)(point + pointStep) / normals.GetLength(1),
                (float)(row + rowStep) / normals.GetLength(0)
            );
            // In a wrapped ring of 12 points the last cell ends at point 12 % 12 = 0, while its uv
            // runs on to 1 instead of jumping back to 0.
            var position = rows[row + rowStep][(point + pointStep) % rows[0].Length];
            return model.Vertex(position, normal, paint, uv);
        }
    }

    /// <summary>Positive when closed sections, skinned as listed, face outward.</summary>
    public static float EnclosedVolume(IReadOnlyList<Vector3[]> sections)
    {
        var volume = 0f;
        for (var row = 0; row + 1 < sections.Count; row++)
        {
            var middle = (Centre(sections[row]) + Centre(sections[row + 1])) / 2;
            for (var point = 0; point < sections[row].Length; point++)
            {
                var outward = (sections[row][point] + sections[row + 1][point]) / 2 - middle;
                // The end caps are left out of the sum, and Loft uses only its sign.
                volume += Vector3.Dot(AreaNormal(sections, row, point), outward);
            }
        }
        return volume;
    }

    public static Vector3 TotalNormal(IReadOnlyList<Vector3[]> rows)
    {
        var total = Vector3.Zero;
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            // Stops before the last point, because AreaNormal would wrap round there and add a
            // cell that closes the open row.
            for (var point = 0; point + 1 < rows[row].Length; point++)
                total += AreaNormal(rows, row, point);
        }
        return total;
    }

    private static Vector3 Centre(Vector3[] section) => section.Aggregate(Vector3.Add) / section.Length;

    private static Vector3 AreaNormal(IReadOnlyList<Vector3[]> rows, int row, int point)
    {
        var next = (point + 1) % rows[row].Length;
        var (near, far) = (rows[row], rows[row + 1]);
        return Facet.AreaNormal(near[point], near[next], far[next], far[point]);
    }

    private static Vector3[,] CellNormals(IReadOnlyList<Vector3[]> rows, bool wraps, bool reversed)
    {
        var normals = new Vector3[rows.Count - 1, rows[0].Length - (wraps ? 0 : 1)];
        for (var row = 0; row < normals.GetLength(0); row++)
        {
            for (var point = 0; point < normals.GetLength(1); point++)
            {
                var normal = AreaNormal(rows, row, point);
                if (!Facet.IsEmpty(normal))
                    normals[row, point] = Vector3.Normalize(reversed ? -normal : normal);
            }
        }
        return normals;
    }

    /// <summary>The mean normal of the cells that share a corner and are not across a crease.</summary>
    private static Vector3 Blend(Vector3[,] normals, int row, int point, int rowStep, int pointStep, bool wraps)
    {
        var points = normals.GetLength(1);
        var otherRow = row + rowStep;
        var otherPoint = wraps ? (point + pointStep + points) % points : point + pointStep;
        var own = normals[row, point];
        // The cast turns -1 into a huge number, so one comparison rejects both ends. An empty
        // neighbour has a zero normal, whose dot product of 0 passes neither limit.
        var joinsRow =
            (uint)otherRow < normals.GetLength(0) && Vector3.Dot(own, normals[otherRow, point]) > RowCreaseCosine;
        // Sides of a five-sided pipe turn by 72 degrees, cosine 0.31, and blend; those of a square
        // one turn by 90, cosine 0, and stay sharp.
        var joinsPoint = (uint)otherPoint < points && Vector3.Dot(own, normals[row, otherPoint]) > PointCreaseCosine;

        var sum = own;
        if (joinsRow)
            sum += normals[otherRow, point];
        if (joinsPoint)
            sum += normals[row, otherPoint];
        // The diagonal cell joins only when both direct neighbours do, so a crease on either side
        // keeps it out.
        if (joinsRow && joinsPoint)
            sum += normals[otherRow, otherPoint];
        return sum;
    }
}
