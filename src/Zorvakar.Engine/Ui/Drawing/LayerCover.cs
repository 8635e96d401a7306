namespace Zorvakar.Engine;

/// <summary>
/// The cells of a coarse grid over the screen that the interface's quads reach into, joined into rectangles along
/// each row, so that laying the interface's picture over the world touches only the pixels that it may cover.
/// </summary>
public sealed class LayerCover
{
    /// <summary>Pixels on a side of a cell: finer cells cover less, at the cost of more rectangles.</summary>
    public const int CellSize = 32;

    private readonly List<(Vector2 Min, Vector2 Max)> rectangles = [];
    private bool[] cells = [];
    private int columns;
    private int rows;

    public IReadOnlyList<(Vector2 Min, Vector2 Max)> Rectangles => rectangles;

    /// <summary>Finds the rectangles for these quads on a screen of this size, in the pixels that they are drawn in.</summary>
    public void Cover(ReadOnlySpan<UiQuad> quads, int width, int height)
    {
        columns = (width + CellSize - 1) / CellSize;
        rows = (height + CellSize - 1) / CellSize;
        if (cells.Length < columns * rows)
            cells = new bool[columns * rows];
        Array.Clear(cells, 0, columns * rows);
        foreach (ref readonly var quad in quads)
            Mark(ScreenBounds(quad));
        Join(width, height);
    }

    /// <summary>Where a quad can leave pixels: its corners as drawn, with a box's skirt, within its window.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBounds(in UiQuad quad)
    {
        var skirt = quad.Skirt;
        var (low, high) = (quad.Box.Min - new Vector2(skirt), quad.Box.Max + new Vector2(skirt));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var point = Vector2.Transform(corner, quad.ToScreen);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (Vector2.Max(min, quad.Window.Min), Vector2.Min(max, quad.Window.Max));
    }

    private void Mark((Vector2 Min, Vector2 Max) bounds)
    {
        if (bounds.Min.X >= bounds.Max.X || bounds.Min.Y >= bounds.Max.Y)
            return;
        var (left, right) = (Cell(bounds.Min.X, columns), Cell(bounds.Max.X, columns));
        var (bottom, top) = (Cell(bounds.Min.Y, rows), Cell(bounds.Max.Y, rows));
        for (var row = bottom; row <= top; row++)
            Array.Fill(cells, true, row * columns + left, right - left + 1);
    }

    private static int Cell(float pixel, int count) => Math.Clamp((int)MathF.Floor(pixel / CellSize), 0, count - 1);

    private void Join(int width, int height)
    {
        rectangles.Clear();
        for (var row = 0; row < rows; row++)
        {
            var column = 0;
            while (column < columns)
            {
                if (!cells[row * columns + column])
                {
                    column++;
                    continue;
                }
                var start = column;
                while (column < columns && cells[row * columns + column])
                    column++;
                var min = new Vector2(start * CellSize, row * CellSize);
                var max = Vector2.Min(new Vector2(column * CellSize, (row + 1) * CellSize), new Vector2(width, height));
                rectangles.Add((min, max));
            }
        }
    }
}
