namespace Zorvakar.Content;

public static partial class Kit
{
    private const float PanelRadius = 30;
    private const float PanelLip = 9;

    /// <summary>A raised panel that holds its children in a column and is as high as they are.</summary>
    public static Element Panel(float width, params IEnumerable<Element> children) =>
        Column(Slab(UiColor.Panel, PanelRadius))
            .With(children)
            .Named("Panel")
            .Width(width)
            .Pad(new Insets(30, 26, 30, 26 + PanelLip))
            .Add(new PointerArea());

    /// <summary>A panel with a ribbon over its upper edge; its first label is the title.</summary>
    public static Element TitledPanel(string title, float width, params IEnumerable<Element> children) =>
        Panel(width, Ribbon(title, Math.Min(width - 130, 520)).CenteredAt(Anchor.Top))
            .With(children)
            .Pad(new Insets(30, 54, 30, 26 + PanelLip));

    /// <summary>A titled panel that pops up over a dimmed screen and keeps all input to itself. It starts hidden.</summary>
    public static Element Dialog(string title, float width, params IEnumerable<Element> children) =>
        Backdrop(TitledPanel(title, width, children).At(Anchor.Center, 0, -14).PopsIn()).Named(title);

    /// <summary>Dims the screen and keeps keys and clicks from all behind it. It starts hidden.</summary>
    public static Element Backdrop(params IEnumerable<Element> children) =>
        Layer("Backdrop", Box(UiColor.Ink.WithAlpha(0.6f)).Fill().FadesIn()).Add(new Modal()).With(children).Hidden();

    /// <summary>A dark hollow in a panel, as wide as its column, that holds its children in a column.</summary>
    public static Element Well(params IEnumerable<Element> children) =>
        Column(children).Gap(8).Pad(16, 12).FillWidth().Backed(UiColor.Ink.WithAlpha(0.45f), 18);

    /// <summary>A dark line of a list, as wide as its column, that holds its children in a row.</summary>
    public static Element ListRow(params IEnumerable<Element> children) =>
        Row(children).Gap(12).Pad(14, 0).FillWidth().Height(50).Backed(UiColor.Ink.WithAlpha(0.45f), 14);

    /// <summary>A coloured tile that holds its children in a column.</summary>
    public static Element Card(Color color, float width, float height, params IEnumerable<Element> children) =>
        Column(Slab(color, 22))
            .With(children)
            .Named("Card")
            .Size(width, height)
            .Gap(8)
            .Pad(new Insets(14, 14, 14, 14 + PanelLip));

    /// <summary>A banner with folded ends.</summary>
    public static Element Ribbon(string title, float width, Color? color = null)
    {
        var cloth = color ?? UiColor.Red;
        return Frame(
            width,
            68,
            RibbonEnd(cloth).CenteredAt(Anchor.Left, 2, -10).Tilt(9),
            RibbonEnd(cloth).CenteredAt(Anchor.Right, -2, -10).Tilt(-9),
            Box(cloth, 16).Fill().Outlined(4).Shaded(new Color(0.84f, 0.74f, 0.86f)),
            Box(Color.White.WithAlpha(0.28f), Round).FillWidth(16).Height(6).At(Anchor.Top, 0, -8),
            Heading(title, 40).Fill(new Insets(20, 0, 20, 2))
        );
    }

    /// <summary>The background of a panel or card: a shadow, a lip and a face.</summary>
    public static Element Slab(Color color, float radius) =>
        Layer(
            "Slab",
            Box(UiColor.Ink.WithAlpha(0.45f), radius + 18)
                .Set<Picture>(shadow => shadow.Softness = 30)
                .Fill(new Insets(-18, -8, -18, -28)),
            Box(color.LerpTo(UiColor.Ink, 0.6f), radius).Outlined(4).Fill(),
            Box(color, radius - 4)
                .Shaded(new Color(0.78f, 0.68f, 0.8f))
                .Outlined(2, color.LerpTo(Color.White, 0.2f))
                .Fill(new Insets(4, 4, 4, 4 + PanelLip))
        );

    private static Element RibbonEnd(Color cloth) => Box(cloth.LerpTo(UiColor.Ink, 0.35f), 10).Size(64, 52).Outlined(4);
}
