/*
 * Builds the design of a jungle world once and shares it through Design. Its land is gentle near
 * the road and climbs with distance, and it is painted by noise alone, without regard to height.
 * Scenery runs from crags on the horizon down to litter on the ground, and a shared leaf paint
 * links the plants with the overgrown rocks.
 */
namespace Zorvakar.Content;

/// <summary>A paved causeway on columns, through pyramids and idols in a steaming jungle.</summary>
internal static class RuinsTheme
{
    /// <summary>
    /// Used for the crags, the trees, the bushes and the rock arch. It has to be declared before
    /// Design, since static initialisers run in textual order and the layers read it at once.
    /// </summary>
    private static readonly Paint Canopy = 0x2E9448;

    /// <summary>
    /// Away scales the hills: at 0 the ground has just the small bumps of 0.8, and at 1 with
    /// Bumps(80) at 0.5 it gains 6 + 6 = 12. Where Bumps(80) falls below -0.5 the bracket turns
    /// negative and the land dips instead. Surface, 0xD0B486, is the exact midpoint of the two
    /// Paving colours, so work it out again if you change either. Neither Railing nor Water is set,
    /// which leaves both at their defaults.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xF0F0A8, 0x88D4B0, 0x309CA8) with
                {
                    SunDirection = Mood.Toward(58, 12),
                    SunSize = 2,
                    SunGlow = Color.Hex(0xFFF8B8),
                },
                Haze = Color.Hex(0xA8DCBC),
                HazeStart = 40,
                HazeEnd = 920,
                Sunlight = Color.Hex(0xFFECC8),
                SunIntensity = 1.05f,
                SkyLight = Color.Hex(0x8498B0),
                GroundLight = Color.Hex(0x8C9078),
                CloudTop = Color.Hex(0xFFFCDC),
                CloudBase = Color.Hex(0xB8E0BC),
                Clouds = 12,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Stones(0xC0A478, 0xE0C494, 2.2f),
                Surface = 0xD0B486,
                Deck = 0x9C9870,
                Kerbs = (0xF0B828, 0x1C9A84),
                Frame = 0x8A8A60,
                Support = Piers.Posts(0xCDBF94, 0x8AA060, 0xB4A880, 0.85f),
                SupportSpacing = 9,
                Ornament = new Prop(Ornaments.Brazier),
            },
            Land = new LandDesign(
                spot => spot.Bumps(20) * 0.8f + spot.Away(200) * (6 + spot.Bumps(80) * 12),
                (spot, _) => Paint.Mix(0x2C7840, 0x68A440, 0.5f + spot.Bumps(16) * 1.4f)
            ),
            Layers =
            [
                PropLayer.Horizon(Rocks.Crag(62, 170, 0x7A9884, Canopy), 210).Between(400, 720),
                PropLayer.Far(Rocks.Crag(30, 85, 0x8A9C80, Canopy), 175),
                PropLayer.Far(Ruins.Pyramid(80), 260).Between(170, 380),
                PropLayer.Middle(Ruins.Pyramid(42), 140).Between(55, 180),
                PropLayer.Middle(Plants.Tree(Canopy, 22, 12), 46).Between(55, 250).SeenTo(520),
                PropLayer.Row(Ruins.Colonnade, 125, 21, variants: 2),
                PropLayer.Row(Ruins.Idol(7), 165, 19, variants: 2),
                PropLayer.Near(Ruins.Obelisk, 100),
                PropLayer.Near(Plants.Palm(12, 2.5f), 36, cluster: 2),
                PropLayer.Near(Ruins.BrokenColumn, 38, cluster: 2).Between(7, 70).SeenTo(230),
                PropLayer.Near(Ruins.BrokenWall, 36).Between(7, 70).SeenTo(220),
                PropLayer.Near(Plants.Bush(Canopy, 2), 21, cluster: 2).SeenTo(240),
                PropLayer.Litter(Plants.Rosette(0x50B848, 2.4f, 0.3f), 11),
                PropLayer.Litter(Plants.Flowers(0x3E9A48, 0xF8406A, 0xFF9A20), 15),
            ],
            Beside = [new(Ruins.Pyramid(52)), new(Ruins.Idol(20)), new(Ruins.Colonnade)],
            Below = [new(Ruins.SpikePit), new(Ruins.Idol(5))],
            Arches = [Ruins.Gate, Rocks.Arch(0x8A9C80, 0x7A9070, Canopy)],
        };
}
