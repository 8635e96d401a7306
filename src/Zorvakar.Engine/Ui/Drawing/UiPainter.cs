/*
 * Collects quads in the order they are added, dropping those that would not show. The caller sets
 * the transform, window and opacity first, because Add copies their current values into each quad;
 * later changes affect only later quads.
 */
namespace Zorvakar.Engine;

/// <summary>Gathers the quads of a frame, under the transform, window and opacity of the element being painted.</summary>
internal sealed class UiPainter
{
    private const float Invisible = 0.004f;

    public List<UiQuad> Quads { get; } = [];

    public Matrix3x2 ToScreen { get; set; }

    public Rect Window { get; set; }

    public float Opacity { get; set; }

    public void Add(UiQuad quad)
    {
        // The quad stays if any of its three colours shows: alpha 0.5 at opacity 0.005 gives
        // 0.0025, below the limit, so it is dropped.
        var strongest = Math.Max(Math.Max(quad.Color.A, quad.BottomColor.A), quad.OutlineColor.A);
        if (
            strongest * Opacity < Invisible
            || quad.Box.IsEmpty
            || quad.Box.Transformed(ToScreen).Intersect(Window).IsEmpty
        )
            return;
        Quads.Add(
            quad with
            {
                ToScreen = ToScreen,
                Window = Window,
                Color = Faded(quad.Color),
                BottomColor = Faded(quad.BottomColor),
                OutlineColor = Faded(quad.OutlineColor),
            }
        );
    }

    public void AddGlyph(Glyph glyph, Vector2 origin, float em, Color color, float swell)
    {
        var cell = GlyphAtlas.CellOf(glyph);
        // The cell's box is in ems, as is the swell, so both are multiplied by the em's size.
        var box = new Rect(origin + cell.Box.Min * em, cell.Box.Size * em);
        Add(
            new UiQuad(box, color)
            {
                Region = cell.Region,
                Em = em,
                OutlineWidth = swell * em,
            }
        );
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Opacity);
}
