/*
 * Stacks children downwards from the top edge, y growing upwards. Arrange first measures the
 * height left over by gaps and children that don't grow, then either splits it among growing
 * children or lets Align.Y place the whole stack.
 */
namespace Zorvakar.Engine;

/// <summary>Children from top to bottom. One whose anchors span its parent's width is stretched to it.</summary>
public sealed class ColumnLayout : UiLayout
{
    private protected override float ContentWidth(List<UiRect> children)
    {
        var width = 0f;
        foreach (var child in children)
            width = Math.Max(width, child.WantedWidth());
        return width;
    }

    private protected override float ContentHeight(List<UiRect> children, float width)
    {
        var height = Gaps(children.Count);
        // Growing children count as nothing here, so that Arrange can hand them all of the
        // remaining room.
        foreach (var child in children)
            height += child.Grow > 0 ? 0 : child.WantedHeight(WidthOf(child, width));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect inside)
    {
        var room = inside.Height - ContentHeight(children, inside.Width);
        var shares = 0f;
        foreach (var child in children)
            shares += child.Grow;

        // Without growing children, Align.Y 1 starts at the top edge and 0 lowers the stack by all
        // the spare room.
        var top = inside.Max.Y - (shares > 0 ? 0 : room * (1 - Align.Y));
        foreach (var child in children)
        {
            var width = WidthOf(child, inside.Width);
            // With 60 units of room and Grow values of 1 and 2, the children get 20 and 40.
            var height = child.Grow > 0 ? Math.Max(0, room) * child.Grow / shares : child.WantedHeight(width);
            child.Placed = new Rect(inside.Min.X + (inside.Width - width) * Align.X, top - height, width, height);
            top -= height + Gap;
        }
    }

    private static float WidthOf(UiRect child, float room) =>
        child.FitsWidth
            ? Math.Min(room, child.WantedWidth())
            : child.WantedWidth((child.AnchorMax.X - child.AnchorMin.X) * room);
}
