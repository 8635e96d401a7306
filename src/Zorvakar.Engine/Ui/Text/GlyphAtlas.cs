using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>
/// One grey picture of all the letters drawn so far. A pixel holds its distance from the letter's edge, which keeps
/// text sharp at any size and gives outlines for nothing.
/// </summary>
public static class GlyphAtlas
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>In ems: black lies this far outside a letter and white this far inside.</summary>
    public const float Reach = 0.2f;

    private const float PixelsPerEm = 60;

    /// <summary>In ems: a little more than the reach, so that no edge within it is overlooked for rounding.</summary>
    private const float Margin = Reach * 1.01f;

    private static readonly Dictionary<Glyph, Cell> cells = [];
    private static int shelfX;
    private static int shelfY;

    /// <summary>Rows from the bottom of the letters up.</summary>
    public static byte[] Pixels { get; } = new byte[Width * Height];

    /// <summary>Grows whenever the pixels change.</summary>
    public static int Version { get; private set; }

    /// <summary>The rows beyond these hold no letters.</summary>
    public static int UsedRows { get; private set; }

    internal static Cell CellOf(Glyph glyph)
    {
        if (!cells.TryGetValue(glyph, out var cell))
            cells[glyph] = cell = Paint(CollectionsMarshal.AsSpan(glyph.Outline()));
        return cell;
    }

    /// <summary>
    /// In ems, positive inside the outline. Only the edges near the point are measured, since farther ones are beyond
    /// the reach of the picture; whether it lies inside is counted from the edges that cross its row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthAt(Vector2 point, ReadOnlySpan<GlyphEdge> nearRow, ReadOnlySpan<Crossing> crossings)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in nearRow)
        {
            if (point.X < Math.Min(from.X, to.X) - Margin || point.X > Math.Max(from.X, to.X) + Margin)
                continue;
            var along = to - from;
            var offset = point - from;
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
            var distance = (offset - along * t).LengthSquared();
            if (distance < nearest)
                nearest = distance;
        }
        var winding = 0;
        foreach (var crossing in crossings)
        {
            if (point.X - crossing.FromX < crossing.Limit)
                winding += crossing.Turn;
        }
        return winding == 0 ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    private static Cell Paint(ReadOnlySpan<GlyphEdge> edges)
    {
        if (edges.IsEmpty)
            return default;
        var (min, max) = (edges[0].From, edges[0].From);
        foreach (var edge in edges)
            (min, max) = (Vector2.Min(min, edge.From), Vector2.Max(max, edge.From));
        min -= new Vector2(Reach);
        max += new Vector2(Reach);

        var width = Scalar.CeilToInt((max.X - min.X) * PixelsPerEm);
        var height = Scalar.CeilToInt((max.Y - min.Y) * PixelsPerEm);
        var (left, bottom) = Reserve(width, height);
        List<GlyphEdge> nearRow = [];
        List<Crossing> crossings = [];
        for (var y = 0; y < height; y++)
        {
            var rowY = (min + new Vector2(0.5f, y + 0.5f) / PixelsPerEm).Y;
            FindRowEdges(edges, rowY, nearRow, crossings);
            for (var x = 0; x < width; x++)
            {
                var point = min + new Vector2(x + 0.5f, y + 0.5f) / PixelsPerEm;
                var depth = DepthAt(point, CollectionsMarshal.AsSpan(nearRow), CollectionsMarshal.AsSpan(crossings));
                Pixels[(bottom + y) * Width + left + x] = (byte)(Scalar.InverseLerp(-Reach, Reach, depth) * 255 + 0.5f);
            }
        }
        Version++;
        var size = new Vector2(width, height);
        var whole = new Vector2(Width, Height);
        return new Cell(new Rect(min, size / PixelsPerEm), new Rect(new Vector2(left, bottom) / whole, size / whole));
    }

    /// <summary>The edges that may lie within reach of a row's points, and those that cross it.</summary>
    private static void FindRowEdges(
        ReadOnlySpan<GlyphEdge> edges,
        float rowY,
        List<GlyphEdge> nearRow,
        List<Crossing> crossings
    )
    {
        nearRow.Clear();
        crossings.Clear();
        foreach (var edge in edges)
        {
            var (from, to) = edge;
            if (rowY >= Math.Min(from.Y, to.Y) - Margin && rowY <= Math.Max(from.Y, to.Y) + Margin)
                nearRow.Add(edge);
            if (from.Y <= rowY != to.Y <= rowY)
            {
                var along = to - from;
                crossings.Add(new Crossing(from.X, along.X * (rowY - from.Y) / along.Y, along.Y > 0 ? 1 : -1));
            }
        }
    }

    private static (int Left, int Bottom) Reserve(int width, int height)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY) = (0, UsedRows);

        // A full atlas starts afresh; the letters still in use come back as they are drawn.
        if (shelfY + height > Height)
        {
            cells.Clear();
            Array.Clear(Pixels);
            shelfX = shelfY = UsedRows = 0;
        }
        UsedRows = Math.Max(UsedRows, shelfY + height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    /// <summary>
    /// An edge that crosses a row: a point of the row lies left of it where its x less <paramref name="FromX"/> is below
    /// <paramref name="Limit"/>, and then the edge turns the winding by <paramref name="Turn"/>.
    /// </summary>
    private readonly record struct Crossing(float FromX, float Limit, int Turn);

    /// <summary>A letter's box in ems from its origin, and where that lies in the atlas.</summary>
    internal readonly record struct Cell(Rect Box, Rect Region);
}
