namespace Zorvakar.Engine;

/// <summary>
/// An element's rectangle within its parent's, in canvas units with y up. The node's own position, turn about z and
/// scale act on top of it, about the pivot, so animation never disturbs layout.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The lower left of the span that the element hangs from, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the element that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span between the anchors. See <see cref="Area"/> for the outcome.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The width is that of the node's text or layout.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Its share of the room left over in a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even though its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle as laid out right now, in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            LayOut();
            return PlacedArea;
        }
    }

    /// <summary>From its own space to pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            LayOut();
            return PlacedToScreen(Node);
        }
    }

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public Rect ScreenBounds => Area.Transformed(PlacedToScreen(Node));

    /// <summary>Where layout last put it, in its parent's space.</summary>
    internal Rect Placed { get; set; }

    internal Rect PlacedArea => new(-Placed.Size * Pivot, Placed.Size);

    internal Matrix3x2 ToParent
    {
        get
        {
            var turn = 2 * MathF.Atan2(Node.LocalRotation.Z, Node.LocalRotation.W);
            var origin = Placed.Min + Placed.Size * Pivot + new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
            return Matrix3x2.CreateScale(Node.LocalScale.X, Node.LocalScale.Y)
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(origin);
        }
    }

    /// <summary>The box around this rectangle in the space of another.</summary>
    public Rect BoundsIn(UiRect other) => Area.Transformed(ToScreen * Inverse(other.ToScreen));

    public Vector2 ToLocalPoint(Vector2 pixel) => Vector2.Transform(pixel, Inverse(ToScreen));

    /// <summary>Moves the pivot to a pixel of the screen.</summary>
    public void MoveToScreenPoint(Vector2 pixel)
    {
        LayOut();
        var target = Vector2.Transform(pixel, Inverse(PlacedToScreen(Node.Parent)));
        Position += target - (Placed.Min + Placed.Size * Pivot);
    }

    internal float WantedWidth(float span = 0) =>
        FitsWidth && Node.Get<IUiContent>() is { } content ? content.WantedWidth() : span + Size.X;

    internal float WantedHeight(float width, float span = 0) =>
        FitsHeight && Node.Get<IUiContent>() is { } content ? content.WantedHeight(width) : span + Size.Y;

    internal void PlaceByAnchors(Rect parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var width = WantedWidth(span.X);
        var size = new Vector2(width, WantedHeight(width, span.Y));
        var pivotPoint = parent.Min + AnchorMin * parent.Size + span * Pivot + Position;
        Placed = new Rect(pivotPoint - size * Pivot, size);
    }

    internal static void PlaceChildren(Node parent, Rect area)
    {
        var layout = parent.Get<UiLayout>();
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Active && child.Get<UiRect>() is { } rect && (layout is null || rect.IgnoresLayout))
                rect.PlaceByAnchors(area);
        }
        layout?.Arrange(area);
    }

    internal static Matrix3x2 Inverse(Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>A node without a rectangle passes on its parent's.</summary>
    private static Rect AreaOf(Node? node) =>
        node is null
            ? new Rect(-UiCanvas.DesignSize / 2, UiCanvas.DesignSize)
            : node.Get<UiRect>()?.Area ?? node.Get<UiCanvas>()?.Area ?? AreaOf(node.Parent);

    private static Matrix3x2 PlacedToScreen(Node? node)
    {
        if (node is null)
            return Matrix3x2.Identity;
        if (node.Get<UiCanvas>() is { } canvas)
            return canvas.ToScreen ?? Matrix3x2.Identity;
        return (node.Get<UiRect>()?.ToParent ?? Matrix3x2.Identity) * PlacedToScreen(node.Parent);
    }

    private void LayOut()
    {
        if (Node.Get<UiCanvas>() is { } canvas)
            Placed = canvas.Area;
        else if (Node.Active && !IgnoresLayout && Node.Parent?.Get<UiLayout>() is { } layout)
            layout.Arrange(AreaOf(Node.Parent));
        else
            PlaceByAnchors(AreaOf(Node.Parent));
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
