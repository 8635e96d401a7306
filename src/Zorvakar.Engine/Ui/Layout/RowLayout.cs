/*
 * Divides a row's width among its children. Share works out one set of rules for the whole row,
 * which ContentHeight and Arrange both use, so heights are measured at the widths that the
 * children will really get.
 */
namespace Zorvakar.Engine;

/// <summary>
/// Children from left to right. One whose anchors span its parent's height is stretched to it; those that fit their
/// content give way when the row is too narrow.
/// </summary>
public sealed class RowLayout : UiLayout
{
    private protected override float ContentWidth(List<UiRect> children)
    {
        var width = Gaps(children.Count);
        foreach (var child in children)
            width += child.WantedWidth();
        return width;
    }

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var shares = Share(children, width);
        var height = 0f;
        foreach (var child in children)
            height = Math.Max(height, child.WantedHeight(shares.WidthOf(child)));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect inside)
    {
        var shares = Share(children, inside.Width);
        var x = inside.Min.X + shares.Spare * Align.X;
        foreach (var child in children)
        {
            var width = shares.WidthOf(child);
            // Passes the height spanned by the anchors along with the width, then Align.Y places
            // the child within the row.
            var height = child.WantedHeight(width, (child.AnchorMax.Y - child.AnchorMin.Y) * inside.Height);
            child.Placed = new Rect(x, inside.Min.Y + (inside.Height - height) * Align.Y, width, height);
            x += width + Gap;
        }
    }

    private Shares Share(List<UiRect> children, float width)
    {
        var room = width - Gaps(children.Count);
        var growth = 0f;
        var yielding = 0f;
        foreach (var child in children)
        {
            // A growing child claims no width up front; it only gets a share of what the others
            // leave.
            var wanted = child.Grow > 0 ? 0 : child.WantedWidth();
            growth += child.Grow;
            room -= wanted;
            yielding += child.FitsWidth ? wanted : 0;
        }
        // When 100 units must hold a fixed 40 and a yielding 80, room is -20 and the squeeze 0.75,
        // so the yielding child gets 60. Growing children get nothing.
        if (room < 0 && yielding > 0)
            return new Shares(0, Math.Max(0, 1 + room / yielding), 0);
        // Growing children use up the spare width, so only a row without them has any left for
        // Align.X to distribute.
        return growth > 0 ? new Shares(Math.Max(0, room) / growth, 1, 0) : new Shares(0, 1, room);
    }

    private readonly record struct Shares(float PerGrow, float Squeeze, float Spare)
    {
        public float WidthOf(UiRect child) =>
            child.Grow > 0 ? child.Grow * PerGrow : child.WantedWidth() * (child.FitsWidth ? Squeeze : 1);
    }
}
