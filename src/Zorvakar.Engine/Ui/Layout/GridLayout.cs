/*
 * Sizes a block from the child count, aligns it within the padded area and fills it with cells
 * from its top left.
 */
namespace Zorvakar.Engine;

/// <summary>Children in equal cells, row after row from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    private protected override float ContentWidth(List<UiRect> children) =>
        Length(Math.Min(Columns, children.Count), CellSize.X);

    /// <summary>
    /// Rounds up so that a part-filled row counts: 7 children in 3 columns need 3 rows. Columns
    /// must not be zero.
    /// </summary>
    private protected override float ContentHeight(List<UiRect> children, float width) =>
        Length((children.Count + Columns - 1) / Columns, CellSize.Y);

    private protected override void Arrange(List<UiRect> children, Rect inside)
    {
        var block = inside.Aligned(new Vector2(ContentWidth(children), ContentHeight(children, inside.Width)), Align);
        var first = block.Aligned(CellSize, Anchor.TopLeft).Min;
        // Negative in y because rows go down while y grows upwards.
        var stride = new Vector2(CellSize.X + Gap, -(CellSize.Y + Gap));
        for (var i = 0; i < children.Count; i++)
            children[i].Placed = new Rect(first + stride * new Vector2(i % Columns, i / Columns), CellSize);
    }

    private float Length(int cells, float cell) => cells * cell + Gaps(cells);
}
