namespace Zorvakar.Engine;

/// <summary>Follows the colour and size tags of a text: &lt;color=#RRGGBB&gt;, &lt;color=white&gt;, &lt;size=20&gt;.</summary>
internal struct TextTags
{
    private const string ColorTag = "color=";
    private const string SizeTag = "size=";

    public Color? Color { get; private set; }

    public float? Size { get; private set; }

    /// <summary>Takes the tag that the text begins with and returns its length, or 0 when it begins with none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;
        var tag = text[1..end];
        if (tag is "/color")
            Color = null;
        else if (tag is "/size")
            Size = null;
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color)
            Color = color;
        else if (
            tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out var size)
        )
            Size = size;
        else
            return 0;
        return end + 1;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Engine.Color.White,
            "black" => Engine.Color.Black,
            "red" => Engine.Color.Hex(0xFF5A4D),
            "green" => Engine.Color.Hex(0x7BE05A),
            "yellow" => Engine.Color.Hex(0xFFD23F),
            ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
                Engine.Color.Hex(rgb),
            _ => null,
        };
}
