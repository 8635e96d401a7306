/*
 * Holds the paints for the fixed parts of a car, such as tyres, glass and lamps, plus the one
 * paint that the paint job replaces. The fields are built once through Of or Lamp, which both mark
 * their paint as Fixed, and car designs pass them to features such as Bumpers and Lettering.
 */
namespace Zorvakar.Content;

/// <summary>What cars are made of. Only <see cref="Body"/> and its shades take the paint job.</summary>
public static class Trim
{
    /// <summary>
    /// Goes through Paint.Glossy and not Of, because Of would mark it Fixed like the other
    /// materials here. The white is only a starting colour.
    /// </summary>
    public static readonly Paint Body = Paint.Glossy(0xFFFFFF);
    public static readonly Paint Chrome = Of(0xE4EBF5, gloss: 0.9f);
    public static readonly Paint Steel = Of(0x8C93A6, gloss: 0.55f);
    public static readonly Paint Gunmetal = Of(0x474A5A, gloss: 0.5f);
    public static readonly Paint Carbon = Of(0x25232E, gloss: 0.35f);
    public static readonly Paint Black = Of(0x17151D);
    public static readonly Paint Rubber = Of(0x2A2730, gloss: 0.08f);
    public static readonly Paint Gold = Of(0xFFC22E, gloss: 0.75f);
    public static readonly Paint Red = Of(0xE2352B, gloss: 0.5f);
    public static readonly Paint Ivory = Of(0xFFF5E2, gloss: 0.3f);
    public static readonly Paint Wood = Of(0xB97A42);
    public static readonly Paint Leather = Of(0x8A4B2C, gloss: 0.15f);
    public static readonly Paint Glass = Of(0x1B3F6B, gloss: 0.95f);
    public static readonly Paint HeadLamp = Lamp(0xFFF6CF);
    public static readonly Paint TailLamp = Lamp(0xFF3324);
    public static readonly Paint Amber = Lamp(0xFFA51E);
    public static readonly Paint Neon = Lamp(0x4FE6FF);

    /// <summary>
    /// Leaving out gloss gives 0, as Black and Wood do; the glossiest material here is Glass at
    /// 0.95. The colour is written as 0xRRGGBB, so Red, 0xE2352B, has 0xE2 of red.
    /// </summary>
    public static Paint Of(int rgb, float gloss = 0) => new(Color.Hex(rgb), gloss, Fixed: true);

    /// <summary>
    /// Sets Glow to 1 and leaves gloss at the default of Paint. Fixed keeps lamp colours the same
    /// under every paint job.
    /// </summary>
    public static Paint Lamp(int rgb) => new(Color.Hex(rgb), Glow: 1, Fixed: true);
}
