/*
 * Holds the colours that the workshop's room, bays and props share, as plain, glossy or glowing
 * paints, so that a change here recolours them together.
 */
namespace Zorvakar.Content;

internal static class WorkshopPaints
{
    public static readonly Paint Brick = 0xA85A4C;
    public static readonly Paint Mortar = 0x5E3648;
    public static readonly Paint Teal = 0x25707E;
    public static readonly Paint Girder = 0x352C52;
    public static readonly Paint Coal = 0x221B30;
    public static readonly Paint Rubber = 0x35303F;
    public static readonly Paint Yellow = 0xFFC233;
    public static readonly Paint Cream = 0xF6E7C8;
    public static readonly Paint Wood = 0xC98D52;
    public static readonly Paint Red = Paint.Glossy(0xE2402F, 0.4f);
    public static readonly Paint Blue = Paint.Glossy(0x2B86DC, 0.4f);
    public static readonly Paint Steel = Paint.Glossy(0xC4C8DA, 0.7f);
    public static readonly Paint Brass = Paint.Glossy(0xFFC93C, 0.8f);
    public static readonly Paint Lamp = Paint.Glowing(0xFFF0C4);
    public static readonly Paint IceNeon = Paint.Glowing(0x7FF4FF);
    public static readonly Paint PinkNeon = Paint.Glowing(0xFF6FC8);

    /// <summary>
    /// The bays pick from these at random, lay one spill per entry and read fixed places up to
    /// Tins[5], so fewer than six entries would throw. Seven keep the row of spills centred.
    /// </summary>
    public static readonly Paint[] Tins = [0xE2402F, 0xFFAA26, 0xFFE14A, 0x58CC3F, 0x38A5F5, 0x9466E0, 0xF6E7C8];
}
