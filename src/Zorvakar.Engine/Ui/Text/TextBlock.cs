namespace Zorvakar.Engine;

/// <summary>A text broken into lines. Lengths are in ems, so that one block serves any size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    /// <summary>Both typefaces have capitals of this height; a line is centred on them.</summary>
    public const float CapitalHeight = 0.7f;

    private const float Slack = 0.001f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>Of the lines as they were last broken.</summary>
    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, float size, bool hasTags, bool hasEvenDigits)
    {
        Letters.Clear();
        var tags = new TextTags();
        while (!text.IsEmpty)
        {
            var tagLength = hasTags ? tags.Read(text) : 0;
            if (tagLength == 0 && !char.IsLowSurrogate(text[0]))
            {
                var glyph = font.GlyphOf(text[0]);
                var advance = hasEvenDigits && char.IsAsciiDigit(text[0]) ? font.GlyphOf('8').Advance : glyph.Advance;
                var scale = tags.Size / size ?? 1;
                Letters.Add(new Letter(text[0], glyph, advance * scale, scale, tags.Color));
            }
            text = text[Math.Max(1, tagLength)..];
        }
    }

    /// <summary>Breaks lines at spaces, and within a word only when it is wider than a whole line.</summary>
    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        var lastSpace = -1;
        var width = 0f;
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            width += letter.Advance;
            if (letter.Character is ' ' or '\n')
                lastSpace = i;
            if (letter.Character != '\n' && (width <= maxWidth + Slack || i == start))
                continue;
            var hasSpace = lastSpace >= start;
            AddLine(start, hasSpace ? lastSpace : i);
            start = hasSpace ? lastSpace + 1 : i;
            i = start - 1;
            width = 0;
        }
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        var width = 0f;
        var scale = start == end ? 1f : 0;
        for (var i = start; i < end; i++)
        {
            width += Letters[i].Advance;
            scale = Math.Max(scale, Letters[i].Scale);
        }
        Lines.Add(new Line(start, end, width, scale));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + scale * LineHeight);
    }

    public readonly record struct Letter(char Character, Glyph Glyph, float Advance, float Scale, Color? Color);

    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
