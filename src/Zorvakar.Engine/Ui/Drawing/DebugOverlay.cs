namespace Zorvakar.Engine;

/// <summary>Texts over everything else that last one frame: ask for them again in each update.</summary>
public static class DebugOverlay
{
    /// <summary>The box and the size are in pixels, the box from the screen's lower left corner.</summary>
    public static void Label(
        Rect box,
        string text,
        float size = 18,
        Color? color = null,
        Vector2? align = null,
        Color background = default
    )
    {
        var label = Runtime.System<DebugLabels>().Next(box, background);
        label.Text = text;
        label.Size = size;
        label.Color = color ?? Color.White;
        label.Align = align ?? Anchor.TopLeft;
    }
}

internal sealed class DebugLabels : EngineSystem
{
    private readonly List<Label> labels = [];
    private readonly List<UiQuad> boxes = [];

    public Label Next(Rect box, Color background)
    {
        if (boxes.Count == labels.Count)
            labels.Add(
                new Label
                {
                    Font = Font.Bold,
                    OutlineWidth = 0.08f,
                    Wraps = true,
                }
            );
        boxes.Add(new UiQuad(box, background));
        return labels[boxes.Count - 1];
    }

    public void Paint(UiPainter painter)
    {
        painter.ToScreen = Matrix3x2.Identity;
        painter.Window = new Rect(Vector2.Zero, Screen.Size);
        painter.Opacity = 1;
        for (var i = 0; i < boxes.Count; i++)
        {
            painter.Add(boxes[i]);
            labels[i].Paint(painter, boxes[i].Box);
        }
    }

    protected internal override void BeginFrame() => boxes.Clear();
}
