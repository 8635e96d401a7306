namespace Zorvakar.Engine;

/// <summary>A typeface. Letters that it lacks come from its fallback, and failing that are drawn as question marks.</summary>
public sealed class Font(string assetName, Font? fallback = null)
{
    private readonly Dictionary<char, Glyph> glyphs = [];

    /// <summary>For running text and names.</summary>
    public static Font Body { get; } = new("Fonts/BarlowSemiCondensed-SemiBold.ttf");

    public static Font Bold { get; } = new("Fonts/BarlowSemiCondensed-ExtraBold.ttf");

    /// <summary>For headings, numbers and buttons.</summary>
    public static Font Display { get; } = new("Fonts/LilitaOne.ttf", Bold);

    private TrueTypeFile Face => field ??= new TrueTypeFile(File.ReadAllBytes(Assets.PathOf(assetName)));

    internal Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Find(char.IsWhiteSpace(character) ? ' ' : character);
        return glyph;
    }

    private Glyph Find(char character) =>
        Face.GlyphOf(character) is var index and > 0
            ? new Glyph(Face, index)
            : fallback?.GlyphOf(character) ?? GlyphOf('?');
}

internal sealed class Glyph(TrueTypeFile face, int index)
{
    /// <summary>In ems.</summary>
    public float Advance { get; } = face.AdvanceOf(index);

    public List<GlyphEdge> Outline() => face.OutlineOf(index);
}
