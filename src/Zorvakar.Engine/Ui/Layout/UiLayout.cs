/*
 * Gathers the children that take part, handles padding and leaves measuring and placing to the
 * derived layout. Measuring removes the padding from the offered width and adds it back to the
 * result, so derived layouts see only the inner space.
 */
namespace Zorvakar.Engine;

/// <summary>Places the active children of its node, whatever their anchors say.</summary>
public abstract class UiLayout : Component, IUiContent
{
    /// <summary>
    /// Refilled by each measurement or arrangement, so a derived layout must not call its own
    /// WantedWidth or WantedHeight while looping over the list it was given.
    /// </summary>
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    /// <summary>Between neighbours, in units.</summary>
    public float Gap { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public float WantedWidth() => ContentWidth(Members()) + Padding.Total.X;

    public float WantedHeight(float width) => ContentHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Members(), Padding.Shrink(area));

    private protected abstract float ContentWidth(List<UiRect> children);

    private protected abstract float ContentHeight(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Rect inside);

    /// <summary>
    /// Three children have two gaps; none or one has no gap.
    /// </summary>
    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Get<UiRect>() is { IgnoresLayout: false } rect)
                members.Add(rect);
        }
        return members;
    }
}
