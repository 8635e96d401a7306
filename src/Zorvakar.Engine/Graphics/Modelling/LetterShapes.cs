namespace Zorvakar.Engine;

/// <summary>Text as geometry, for signs in the world.</summary>
public static class LetterShapes
{
    private const int BandsPerLetter = 20;

    /// <summary>The height of a capital, in ems.</summary>
    private const float CapitalHeight = 0.7f;

    extension(MeshBuilder model)
    {
        /// <summary>A flat line of text around a point, readable along +z. The height is that of its capitals.</summary>
        public MeshBuilder Lettering(string text, Vector3 centre, float height, Paint paint, Font? font = null)
        {
            var glyphs = text.Select((font ?? Font.Display).GlyphOf).ToList();
            var scale = height / CapitalHeight;
            var pen = centre - new Vector3(glyphs.Sum(glyph => glyph.Advance) * scale, height, 0) / 2;
            foreach (var glyph in glyphs)
            {
                using (model.At(pen, scale: scale))
                    Fill(model, glyph.Outline(), paint);
                pen.X += glyph.Advance * scale;
            }
            return model;
        }
    }

    // Level bands of trapezoids need no special care for a letter's holes.
    private static void Fill(MeshBuilder model, List<GlyphEdge> edges, Paint paint)
    {
        if (edges.Count == 0)
            return;
        var (lowest, highest) = (edges.Min(edge => edge.From.Y), edges.Max(edge => edge.From.Y));
        for (var band = 0; band < BandsPerLetter; band++)
        {
            var bottom = Scalar.Lerp(lowest, highest, (float)band / BandsPerLetter);
            var top = Scalar.Lerp(lowest, highest, (band + 1f) / BandsPerLetter);
            var middle = (bottom + top) / 2;
            var crossing = edges.Where(edge => edge.From.Y <= middle != edge.To.Y <= middle);
            var (winding, left) = (0, default(GlyphEdge));
            foreach (var edge in crossing.OrderBy(edge => At(edge, middle).X))
            {
                if (winding == 0)
                    left = edge;
                winding += edge.To.Y > edge.From.Y ? 1 : -1;
                if (winding == 0)
                    model.Quad(At(left, bottom), At(left, top), At(edge, top), At(edge, bottom), paint, Vector3.Back);
            }
        }
    }

    private static Vector3 At(GlyphEdge edge, float y) =>
        new(Scalar.Lerp(edge.From.X, edge.To.X, Scalar.InverseLerp(edge.From.Y, edge.To.Y, y)), y, 0);
}
