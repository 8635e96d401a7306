namespace Zorvakar.Content;

/// <summary>The interface's colours. Green goes on, orange buys, blue informs, red stops.</summary>
public static class UiColor
{
    public static readonly Color Green = Color.Hex(0x58CC3F);
    public static readonly Color Orange = Color.Hex(0xFFAA26);
    public static readonly Color Blue = Color.Hex(0x38A5F5);
    public static readonly Color Red = Color.Hex(0xF2503F);
    public static readonly Color Violet = Color.Hex(0x9466E0);
    public static readonly Color Grey = Color.Hex(0x8D85A0);

    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1636);

    public static readonly Color Panel = Color.Hex(0x64429F);

    /// <summary>Dark glass, behind counters and in the hollows of a panel.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.72f);

    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Gem = Color.Hex(0xFF9BE9);
    public static readonly Color Ice = Color.Hex(0x7FEAF0);

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Muted = Color.Hex(0xD3C2F2);

    /// <summary>Text that tells of success.</summary>
    public static readonly Color Good = Color.Hex(0x93F06B);

    /// <summary>Text that tells of failure.</summary>
    public static readonly Color Bad = Color.Hex(0xFF8A7A);

    /// <summary>Multiplies a face towards its lower edge.</summary>
    public static readonly Color Shading = new(0.93f, 0.86f, 0.9f);
}
