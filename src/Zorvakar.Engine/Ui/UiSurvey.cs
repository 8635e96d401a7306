/*
 * Sorts the canvases by rank and visits each node tree depth first, passing area, transform,
 * clipping window and opacity down to the children. A parent is noted before its children, so the
 * lists run from back to front and TargetAt searches from the end. Run refills the same lists, so
 * their contents hold only until its next call. Without a painter the walk still lays out and
 * collects, but paints nothing.
 */
namespace Zorvakar.Engine;

/// <summary>One walk over the canvases, from back to front: it lays them out, paints them and notes what takes input.</summary>
internal sealed class UiSurvey
{
    private const float FadedAway = 0.01f;

    /// <summary>
    /// Run loops over this copy, so a canvas that joins or leaves the given list during painting
    /// does not disturb the loop.
    /// </summary>
    private readonly List<UiCanvas> ordered = [];
    private UiPainter? painter;
    private bool takesInput;

    /// <summary>From back to front, without those behind a modal.</summary>
    public List<Target> Targets { get; } = [];

    /// <summary>The labels on the screen, covered or not.</summary>
    public List<Label> Labels { get; } = [];

    public bool HasModal { get; private set; }

    public void Run(List<UiCanvas> canvases, UiPainter? paintWith)
    {
        painter = paintWith;
        Targets.Clear();
        Labels.Clear();
        HasModal = false;
        Order(canvases);
        foreach (var canvas in ordered)
        {
            if (canvas.ToScreen is not { } toScreen)
                continue;
            takesInput = canvas.WorldScale is null;
            canvas.Node.Get<UiRect>()?.Placed = canvas.Area;
            Visit(canvas.Node, canvas.Area, toScreen, new Rect(Vector2.Zero, Screen.Size), 1);
        }
    }

    public PointerArea? TargetAt(Vector2 pixel)
    {
        // Targets that are not interactable are returned too, since they still cover what lies
        // behind them.
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            if (Targets[i].Bounds.Contains(pixel))
                return Targets[i].Area;
        }
        return null;
    }

    private static int Rank(UiCanvas canvas) => canvas.WorldScale is null ? canvas.SortOrder : int.MinValue;

    private static void Paint(Visual visual, UiPainter painter, Rect area)
    {
        try
        {
            visual.Paint(painter, area);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, visual);
        }
    }

    private void Order(List<UiCanvas> canvases)
    {
        ordered.Clear();
        foreach (var canvas in canvases)
        {
            var index = ordered.Count;
            // Passes only strictly higher ranks, so equal ones keep their given order: in ranks 0,
            // 5, 0 the third canvas goes between the first two.
            while (index > 0 && Rank(ordered[index - 1]) > Rank(canvas))
                index--;
            ordered.Insert(index, canvas);
        }
    }

    private void Visit(Node node, Rect area, Matrix3x2 toScreen, Rect window, float opacity)
    {
        opacity *= node.Get<Opacity>()?.Value ?? 1;
        // This stands before the fade test, so an enabled modal drops the targets gathered so far,
        // its own ancestors included, even while too faint to be drawn.
        if (node.Get<Modal>() is { Enabled: true })
        {
            HasModal = true;
            Targets.Clear();
        }
        // Leaves out the whole subtree: opacities of 0.1 and 0.05 multiply to 0.005, so nothing
        // there is painted or takes input.
        if (opacity < FadedAway)
            return;

        var visible = area.Transformed(toScreen).Intersect(window);
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Enabled)
                continue;
            if (component is PointerArea { CatchesPointer: true } target && takesInput)
                Targets.Add(new Target(target, visible));
            if (component is Label label && !visible.IsEmpty)
                Labels.Add(label);
            if (component is Visual visual && painter is not null)
            {
                (painter.ToScreen, painter.Window, painter.Opacity) = (toScreen, window, Math.Min(1, opacity));
                Paint(visual, painter, area);
            }
        }
        // A mask clips only what is below its node; the node's own visuals were painted with the
        // wider window.
        VisitChildren(node, area, toScreen, node.Get<Mask>() is null ? window : visible, opacity);
    }

    private void VisitChildren(Node node, Rect area, Matrix3x2 toScreen, Rect window, float opacity)
    {
        UiRect.PlaceChildren(node, area);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A nested canvas is walked from its own entry in the list given to Run; entering it
            // here too would paint it twice.
            if (!child.Active || child.Get<UiCanvas>() is not null)
                continue;
            if (child.Get<UiRect>() is { } rect)
                Visit(child, rect.PlacedArea, rect.ToParent * toScreen, window, opacity);
            else
                Visit(child, area, toScreen, window, opacity);
        }
    }

    /// <summary>The bounds are in pixels.</summary>
    public readonly record struct Target(PointerArea Area, Rect Bounds);
}
