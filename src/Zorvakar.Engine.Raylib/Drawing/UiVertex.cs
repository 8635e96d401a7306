/*
 * Spreads one interface quad into the six corners of two triangles for the shader. Only place, box
 * offset and colour differ between corners; the rest is repeated in all six, so the shader can
 * read it flat.
 */
namespace Zorvakar.Engine.Raylib;

/// <summary>A corner of a quad, laid out as the interface shader reads it.</summary>
internal readonly record struct UiVertex(
    Vector4 Place,
    Vector4 Box,
    Vector4 Color,
    Vector4 Outline,
    Vector4 Edge,
    Vector4 Window,
    Vector4 Kind
)
{
    public const int Attributes = 7;
    public const int PerQuad = 6;

    /// <summary>The two triangles of a quad, as fractions of its box.</summary>
    public static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    public static void Write(in UiQuad quad, Span<UiVertex> vertices)
    {
        var pixel = quad.PixelInBox;
        var edge = new Vector4(quad.Radius, quad.OutlineWidth, quad.Softness, pixel);
        var window = Join(quad.Window.Min, quad.Window.Max);
        // An em above zero selects the shader's letter branch, zero its box branch.
        var kind = new Vector4(2 * GlyphAtlas.Reach * quad.Em, quad.Texture is null ? 0 : 1, quad.Sweep, 0);

        // Widens the quad for what is drawn past the box. With a skirt of 2 on a width of 100,
        // fractions run from -0.02 to 1.02, and the texture region stretches alike, so the picture
        // stays in place.
        var skirt = new Vector2(quad.Skirt) / quad.Box.Size;
        for (var i = 0; i < PerQuad; i++)
        {
            var fraction = Corners[i] * (Vector2.One + 2 * skirt) - skirt;
            var point = quad.Box.Min + fraction * quad.Box.Size;
            var place = Join(Vector2.Transform(point, quad.ToScreen), quad.Region.Min + fraction * quad.Region.Size);
            var box = Join(point - quad.Box.Center, quad.Box.Size / 2);
            var color = Corners[i].Y > 0 ? quad.Color : quad.BottomColor;
            vertices[i] = new UiVertex(place, box, color.Rgba, quad.OutlineColor.Rgba, edge, window, kind);
        }
    }

    private static Vector4 Join(Vector2 first, Vector2 second) => new(first, second.X, second.Y);
}
