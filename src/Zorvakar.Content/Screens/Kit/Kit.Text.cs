namespace Zorvakar.Content;

public static partial class Kit
{
    /// <summary>Large golden display letters. Like all texts it is as large as its letters; given a width, they shrink to fit.</summary>
    public static Element Title(string text, float size = 56) => Heading(text, size).Tint(UiColor.Gold);

    /// <summary>White display letters with an outline.</summary>
    public static Element Heading(string text, float size = 30) => Fitted("Heading", Inked(text, Font.Display, size));

    /// <summary>A heading whose digits are equally wide, for a running clock.</summary>
    public static Element Number(string text, float size = 30) =>
        Heading(text, size).Set<Label>(label => label.HasEvenDigits = true);

    /// <summary>A player's name, in the typeface that has every letter.</summary>
    public static Element PlayerName(string text, float size = 26) => Fitted("Name", Inked(text, Font.Bold, size));

    /// <summary>One plain line, for use on a panel.</summary>
    public static Element Text(string text, float size = 24) => Fitted("Text", new Label { Text = text, Size = size });

    /// <summary>A small, quiet line.</summary>
    public static Element Caption(string text, float size = 20) => Text(text, size).Tint(UiColor.Muted);

    /// <summary>Plain text that wraps at the width of its column.</summary>
    public static Element Paragraph(string text, float size = 24) => Text(text, size).FillWidth().Wrapping();

    public static Element Wrapping(this Element text) => text.Set<Label>(label => label.Wraps = true);

    /// <summary>Shows a player which key to press.</summary>
    public static Element KeyCap(Element face) =>
        Row(face.Tint(UiColor.Ink)).Pad(8, 0).Height(28).Backed(Color.White, 8).Outlined(2.5f).Shaded();

    public static Element KeyCap(string key) => KeyCap(Text(key, 16).Set<Label>(label => label.Font = Font.Bold));

    private static Label Inked(string text, Font font, float size) =>
        new()
        {
            Text = text,
            Font = font,
            Size = size,
            OutlineWidth = size > 44 ? 0.085f : 0.1f,
            OutlineColor = UiColor.Ink,
            ShadowOffset = new Vector2(0, -0.06f),
            ShadowColor = UiColor.Ink,
        };
}
