namespace Zorvakar.Content;

/// <summary>
/// The parts that every screen is made of, for use with <c>using static</c>. Screens are designed for 1280 by 720 units;
/// a window of another shape adds room either at the sides or above and below.
/// </summary>
/// <example>
/// <code>
/// Dialog("Leave?", 560,
///     Paragraph("Your run will be lost.").As(out Label body),
///     Row(TextButton("STAY", UiColor.Blue).Keys(Key.Escape).ClosesDialog(),
///         TextButton("LEAVE", UiColor.Red, "house").Keys(Key.Enter).OnClick(Leave)))
/// </code>
/// </example>
public static partial class Kit
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 999;

    /// <summary>Between the screen's edge and what stands at it.</summary>
    public const float Margin = 20;

    private const float UsualGap = 14;

    /// <summary>The root of a screen; see <see cref="SortOrders"/>.</summary>
    public static Element Page(string name, int sortOrder, params IEnumerable<Element> children) =>
        Layer(name, children).OnLayer(sortOrder);

    /// <summary>Covers its parent and holds children that place themselves.</summary>
    public static Element Layer(string name, params IEnumerable<Element> children) =>
        new Element(name).Fill().With(children);

    /// <summary>A fixed room for children that place themselves; without any, a gap.</summary>
    public static Element Frame(float width, float height, params IEnumerable<Element> children) =>
        new Element("Frame").Size(width, height).With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Element Spacer() => new Element("Spacer").Grow();

    /// <summary>Children side by side; as large as they are until it is given a size.</summary>
    public static Element Row(params IEnumerable<Element> children) =>
        Fitted("Row", new RowLayout { Gap = UsualGap }).With(children);

    public static Element Column(params IEnumerable<Element> children) =>
        Fitted("Column", new ColumnLayout { Gap = UsualGap }).With(children);

    public static Element Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Element> children) =>
        Fitted(
                "Grid",
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Gap = UsualGap,
                }
            )
            .With(children);

    /// <summary>A clipped view that scrolls its content up and down. Give it a size.</summary>
    public static Element ScrollColumn(Element content) => Scroller(content.At(Anchor.Top), isHorizontal: false);

    /// <summary>A clipped view that scrolls its content sideways. Give it a size.</summary>
    public static Element ScrollRow(Element content) => Scroller(content.At(Anchor.Left), isHorizontal: true);

    private static Element Scroller(Element content, bool isHorizontal) =>
        new Element("Scroller")
            .Add(new Mask())
            .Add(new ScrollView { Content = content.Rect, IsHorizontal = isHorizontal })
            .With(content);

    private static Element Fitted(string name, Component content)
    {
        var element = new Element(name).Add(content);
        element.Rect.FitsWidth = element.Rect.FitsHeight = true;
        return element;
    }
}
