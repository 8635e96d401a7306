namespace Zorvakar.Content;

/// <summary>
/// A piece of a screen under construction. Every method returns the element, so a screen is one nested expression;
/// <see cref="As{T}"/> and <see cref="AsNode"/> hand out the parts that the rules need. Lengths are canvas units, y up.
/// </summary>
public sealed class Element
{
    public Element(string name)
    {
        Node = new Node(name);
        Rect = Node.Add<UiRect>();
    }

    public Node Node { get; }

    public UiRect Rect { get; }

    private bool IsStretchedAcross => Rect.AnchorMin.X != Rect.AnchorMax.X;

    private bool IsStretchedUp => Rect.AnchorMin.Y != Rect.AnchorMax.Y;

    public static implicit operator Node(Element element) => element.Node;

    public Element Named(string name) => Do(() => Node.Name = name);

    /// <summary>Adds children; later ones are drawn on top.</summary>
    public Element With(params IEnumerable<Element> children)
    {
        foreach (var child in children)
            Node.Attach(child);
        return this;
    }

    public Element Add(Component component) => Do(() => Node.Add(component));

    /// <summary>Hands out the first component of a type on the element or below it.</summary>
    public Element As<T>(out T component)
        where T : Component
    {
        component = Find<T>();
        return this;
    }

    public Element AsNode(out Node node)
    {
        node = Node;
        return this;
    }

    /// <summary>Adjusts the first component of a type on the element or below it.</summary>
    public Element Set<T>(Action<T> adjust)
        where T : Component => Do(() => adjust(Find<T>()));

    public T Find<T>()
        where T : Component =>
        Node.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");

    public Element Hidden() => Do(() => Node.Active = false);

    public Element Size(float width, float height) => Width(width).Height(height);

    public Element Size(float side) => Size(side, side);

    public Element Width(float width)
    {
        Rect.FitsWidth = false;
        Rect.Size = Rect.Size with { X = width };
        return IsStretchedAcross ? SpanAcross(Rect.Pivot.X, Rect.Pivot.X) : this;
    }

    public Element Height(float height)
    {
        Rect.FitsHeight = false;
        Rect.Size = Rect.Size with { Y = height };
        return IsStretchedUp ? SpanUp(Rect.Pivot.Y, Rect.Pivot.Y) : this;
    }

    /// <summary>Puts the element's own corner or edge at its parent's, shifted by x and y, outside any row or column.</summary>
    public Element At(Vector2 anchor, float x = 0, float y = 0)
    {
        Rect.Pivot = anchor;
        return CenteredAt(anchor, x, y);
    }

    /// <summary>Like <see cref="At"/>, but it is the element's middle that is placed.</summary>
    public Element CenteredAt(Vector2 anchor, float x = 0, float y = 0)
    {
        if (!IsStretchedAcross)
            SpanAcross(anchor.X, anchor.X);
        if (!IsStretchedUp)
            SpanUp(anchor.Y, anchor.Y);
        Rect.Position = new Vector2(x, y);
        Rect.IgnoresLayout = true;
        return this;
    }

    /// <summary>Covers the parent but for a margin, outside any row or column.</summary>
    public Element Fill(Insets margin = default)
    {
        FillWidth().FillHeight();
        Rect.OffsetMin = new Vector2(margin.Left, margin.Bottom);
        Rect.OffsetMax = -new Vector2(margin.Right, margin.Top);
        Rect.IgnoresLayout = true;
        return this;
    }

    /// <summary>As wide as the parent, or as the inside of its column.</summary>
    public Element FillWidth(float margin = 0) => Width(-2 * margin).SpanAcross(0, 1);

    public Element FillHeight(float margin = 0) => Height(-2 * margin).SpanUp(0, 1);

    /// <summary>Takes a share of the spare room of its row or column.</summary>
    public Element Grow(float share = 1) => Do(() => Rect.Grow = share);

    public Element Gap(float gap) => Set<UiLayout>(layout => layout.Gap = gap);

    public Element Pad(Insets padding) => Set<UiLayout>(layout => layout.Padding = padding);

    public Element Pad(float sides, float ends) => Pad(new Insets(sides, ends));

    /// <summary>Where a text's letters, or the children of a row, column or grid, gather.</summary>
    public Element Align(Vector2 anchor) =>
        Node.Get<Label>() is { } label
            ? Do(() => label.Align = anchor)
            : Set<UiLayout>(layout => layout.Align = anchor);

    public Element Tint(Color color) => Set<Visual>(visual => visual.Color = color);

    /// <summary>Anticlockwise, in degrees.</summary>
    public Element Tilt(float degrees) => Do(() => Node.LocalRotation = Quaternion.Around(Vector3.UnitZ, degrees));

    public Element Mirrored() => Do(() => Node.LocalScale *= new Vector3(-1, 1, 1));

    public Element Faded(float opacity) => Do(() => Node.Fader.Value = opacity);

    /// <summary>Gives the element a plain rounded background.</summary>
    public Element Backed(Color color, float radius = 16) => Add(new Picture { Color = color, Radius = radius });

    /// <summary>Outlines the element's picture, in ink unless told otherwise.</summary>
    public Element Outlined(float width = 3, Color? color = null) =>
        Set<Picture>(picture => (picture.OutlineWidth, picture.OutlineColor) = (width, color ?? UiColor.Ink));

    /// <summary>Lets a text use colour and size tags. Never for text that a player wrote.</summary>
    public Element Tagged() => Set<Label>(label => label.HasTags = true);

    /// <summary>Wires a click; an element without a button becomes one, with no look of its own.</summary>
    public Element OnClick(Action action) => Do(() => OwnButton().OnClick.Add(action));

    /// <summary>For buttons whose action plays no sound itself.</summary>
    public Element WithClickSound() => OnClick(() => SoundController.Current?.PlayGeneralButtonClickSound());

    /// <summary>A click hides the dialog that the button is in.</summary>
    public Element ClosesDialog() => WithClickSound().OnClick(() => Node.FindAbove<Modal>()?.Node.Active = false);

    /// <summary>Enter belongs on a panel's main button, Escape on the one that leaves it.</summary>
    public Element Keys(params Key[] keys) => Do(() => OwnButton().Keys = keys);

    /// <summary>Draws the element as a full-screen layer of its own, whatever it is a child of.</summary>
    public Element OnLayer(int sortOrder) => Add(new UiCanvas { SortOrder = sortOrder });

    private Button OwnButton() => Node.Get<Button>() ?? Node.Add<Button>();

    private Element SpanAcross(float from, float to)
    {
        Rect.AnchorMin = Rect.AnchorMin with { X = from };
        Rect.AnchorMax = Rect.AnchorMax with { X = to };
        return this;
    }

    private Element SpanUp(float from, float to)
    {
        Rect.AnchorMin = Rect.AnchorMin with { Y = from };
        Rect.AnchorMax = Rect.AnchorMax with { Y = to };
        return this;
    }

    private Element Do(Action change)
    {
        change();
        return this;
    }
}
