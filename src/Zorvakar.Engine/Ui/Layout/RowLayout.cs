namespace Zorvakar.Engine;

/// <summary>Children from left to right. One whose anchors span its parent's height is stretched to it.</summary>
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
        var share = ShareOfRoom(children, width, out _);
        var height = 0f;
        foreach (var child in children)
            height = Math.Max(height, child.WantedHeight(WidthOf(child, share)));
        return height;
    }

    private protected override void Arrange(List<UiRect> children, Rect inside)
    {
        var share = ShareOfRoom(children, inside.Width, out var spare);
        var x = inside.Min.X + spare * Align.X;
        foreach (var child in children)
        {
            var width = WidthOf(child, share);
            var height = child.WantedHeight(width, (child.AnchorMax.Y - child.AnchorMin.Y) * inside.Height);
            child.Placed = new Rect(x, inside.Min.Y + (inside.Height - height) * Align.Y, width, height);
            x += width + Gap;
        }
    }

    private static float WidthOf(UiRect child, float share) =>
        child.Grow > 0 ? child.Grow * share : child.WantedWidth();

    private float ShareOfRoom(List<UiRect> children, float width, out float spare)
    {
        var room = width - Gaps(children.Count);
        var shares = 0f;
        foreach (var child in children)
        {
            shares += child.Grow;
            room -= WidthOf(child, 0);
        }
        spare = shares > 0 ? 0 : room;
        return shares > 0 ? Math.Max(0, room) / shares : 0;
    }
}
