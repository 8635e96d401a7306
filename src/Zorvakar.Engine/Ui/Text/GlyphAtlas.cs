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

    /// <summary>In ems, positive inside the outline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float DepthAt(Vector2 point, ReadOnlySpan<GlyphEdge> edges)
    {
        var nearest = float.MaxValue;
        var winding = 0;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var offset = point - from;
            var t = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-12f), 0, 1);
            var distance = (offset - along * t).LengthSquared();
            if (distance < nearest)
                nearest = distance;
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < along.X * offset.Y / along.Y)
                winding += along.Y > 0 ? 1 : -1;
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
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var depth = DepthAt(min + new Vector2(x + 0.5f, y + 0.5f) / PixelsPerEm, edges);
                Pixels[(bottom + y) * Width + left + x] = (byte)(Scalar.InverseLerp(-Reach, Reach, depth) * 255 + 0.5f);
            }
        }
        Version++;
        var size = new Vector2(width, height);
        var whole = new Vector2(Width, Height);
        return new Cell(new Rect(min, size / PixelsPerEm), new Rect(new Vector2(left, bottom) / whole, size / whole));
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

    /// <summary>A letter's box in ems from its origin, and where that lies in the atlas.</summary>
    internal readonly record struct Cell(Rect Box, Rect Region);
}
