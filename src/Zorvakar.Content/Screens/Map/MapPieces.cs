using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>What the level map and the cup map are both made of.</summary>
public static class MapPieces
{
    private const float RoadWidth = 34;
    private const float DashLength = 16;
    private const float DashPeriod = 30;

    private static readonly Color Asphalt = Color.Hex(0x4A3D63);

    /// <summary>A stretch of road that runs to the right from where it is placed; see its <see cref="LevelButtonConnector"/>.</summary>
    public static Element Road(float length, float width = RoadWidth)
    {
        var scale = width / RoadWidth;
        var dashes = Enumerable
            .Range(0, (int)(length / (DashPeriod * scale)))
            .Select(i => (i + 0.4f) * DashPeriod * scale)
            .ToList();
        var road = Frame(
            length,
            width,
            Layer(
                    "Open",
                    Box(UiColor.Ink.WithAlpha(0.3f)).Fill(new Insets(0, 0, 0, -7 * scale)),
                    Box(Color.White).Fill().Outlined(3 * scale),
                    Box(Asphalt).Fill(new Insets(0, 6 * scale))
                )
                .With(
                    dashes.Select(x => Box(UiColor.Gold, Round).Size(DashLength * scale, 5 * scale).At(Anchor.Left, x))
                )
                .AsNode(out var open),
            Layer("Closed")
                .With(
                    dashes.Select(x =>
                        Box(UiColor.Muted, Round).Size(20 * scale, 13 * scale).Outlined(3 * scale).At(Anchor.Left, x)
                    )
                )
                .AsNode(out var closed)
        );
        return road.At(Anchor.Left)
            .Add(new LevelButtonConnector { pathIsOpenParent = open, pathIsClosedParent = closed });
    }

    /// <summary>A locked look, which answers a press with a refusal.</summary>
    internal static Element Locked(Element look)
    {
        var locked = new LockedButton();
        return look.Named("Locked").Add(locked).OnClick(locked.OnButtonPressed);
    }

    /// <summary>A clipped view of a map, with its layers from back to front.</summary>
    internal static Element View(params IEnumerable<Element> layers) =>
        ScrollRow(new Element("Map").FillHeight().With(layers)).Named("Map view");
}
