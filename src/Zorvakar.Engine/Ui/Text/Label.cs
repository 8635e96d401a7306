namespace Zorvakar.Engine;

/// <summary>A text. It shrinks when it would not fit its rectangle, and is taken literally unless it asks for tags.</summary>
public sealed class Label : Visual, IUiContent
{
    private const float ShrinkStep = 0.95f;
    private const float CaretWidth = 0.07f;

    private readonly TextBlock block = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private int textVersion;
    private Style style;
    private float naturalWidth;
    private (float Width, float Height)? wrapped;
    private Vector2? fittedTo;
    private float fittedSize;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public Font Font { get; set; } = Font.Body;

    /// <summary>The em, in units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>It shrinks no further than this.</summary>
    public float MinSize { get; set; } = 6;

    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Colour and size tags are obeyed. Never for text that a player wrote.</summary>
    public bool HasTags { get; set; }

    /// <summary>All digits are equally wide, so that a running number stands still.</summary>
    public bool HasEvenDigits { get; set; }

    /// <summary>In ems, up to about 0.17.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems; zero for no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    internal bool ShowsCaret { get; set; }

    /// <summary>Changes the text without making a string, for those that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (characters.Length < value.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        textVersion++;
    }

    /// <summary>Shows a number in the player's regional format, without making a string.</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "")
        where T : ISpanFormattable
    {
        const int longestNumber = 64;
        Span<char> line = stackalloc char[prefix.Length + longestNumber + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line.Slice(prefix.Length, longestNumber), out var digits, format, CultureInfo.CurrentCulture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }

    public float WantedWidth()
    {
        Refresh();
        return naturalWidth * Size;
    }

    public float WantedHeight(float width)
    {
        Refresh();
        if (wrapped?.Width != width)
        {
            block.Break(Wraps ? width / Size : float.MaxValue);
            wrapped = (width, block.Size.Y * Size);
            fittedTo = null;
        }
        return wrapped.Value.Height;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        if (length == 0 && !ShowsCaret)
            return;
        Fit(area.Size);

        // What lies behind the letters fades sooner than they do, or it would show through them.
        var backing = Color.A * Color.A * painter.Opacity;
        if (ShadowOffset != Vector2.Zero)
        {
            var shifted = area with { Min = area.Min + ShadowOffset * fittedSize };
            PaintLetters(painter, shifted, ShadowColor.WithAlpha(ShadowColor.A * backing), OutlineWidth);
        }
        if (OutlineWidth > 0)
            PaintLetters(painter, area, OutlineColor.WithAlpha(OutlineColor.A * backing), OutlineWidth);
        var end = PaintLetters(painter, area, null, 0);
        if (ShowsCaret)
        {
            var caret = new Rect(
                end + new Vector2(CaretWidth, -0.15f) * fittedSize,
                new Vector2(CaretWidth, 1) * fittedSize
            );
            painter.Add(new UiQuad(caret, Color));
        }
    }

    private void Refresh()
    {
        var now = new Style(textVersion, Font, Size, Wraps, HasTags, HasEvenDigits);
        if (now == style)
            return;
        style = now;
        block.Read(characters.AsSpan(0, length), Font, Size, HasTags, HasEvenDigits);
        block.Break(float.MaxValue);
        naturalWidth = block.Size.X;
        wrapped = null;
        fittedTo = null;
    }

    private void Fit(Vector2 room)
    {
        const float slack = 0.5f;
        Refresh();
        if (fittedTo == room)
            return;
        fittedTo = room;
        for (fittedSize = Size; ; fittedSize = Math.Max(MinSize, fittedSize * ShrinkStep))
        {
            block.Break(Wraps ? room.X / fittedSize : float.MaxValue);

            // The room above the first line and below the last may be given up.
            var needed = (block.Size - new Vector2(0, TextBlock.LineHeight - 1)) * fittedSize;
            if (fittedSize <= MinSize || (needed.X <= room.X + slack && needed.Y <= room.Y + slack))
                return;
        }
    }

    /// <summary>Returns the point of the baseline at which the text ends.</summary>
    private Vector2 PaintLetters(UiPainter painter, Rect area, Color? plainColor, float swell)
    {
        var top = area.Aligned(block.Size * fittedSize, Align).Max.Y;
        var pen = Vector2.Zero;
        foreach (var line in block.Lines)
        {
            var em = line.Scale * fittedSize;
            pen.X = area.Min.X + (area.Width - line.Width * fittedSize) * Align.X;
            pen.Y = top - (TextBlock.LineHeight + TextBlock.CapitalHeight) / 2 * em;
            top -= TextBlock.LineHeight * em;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var margin = (letter.Advance - letter.Glyph.Advance * letter.Scale) / 2 * fittedSize;
                var color = plainColor ?? letter.Color?.WithAlpha(Color.A) ?? Color;
                painter.AddGlyph(letter.Glyph, pen + new Vector2(margin, 0), letter.Scale * fittedSize, color, swell);
                pen.X += letter.Advance * fittedSize;
            }
        }
        return pen;
    }

    private readonly record struct Style(
        int TextVersion,
        Font Font,
        float Size,
        bool Wraps,
        bool HasTags,
        bool HasEvenDigits
    );
}
