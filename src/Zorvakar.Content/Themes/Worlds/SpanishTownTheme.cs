/*
 * Builds the design of a town world once and shares it through Design. The land is level around
 * the road, where the houses, stalls and fountains stand, and rises into hills further off. Its
 * paint changes with distance rather than height, from a chequered pavement to dry grassland. Rows
 * of houses and trees line both sides of the road, and grids fill the space behind them.
 */
namespace Zorvakar.Content;

/// <summary>A cobbled viaduct over the squares and tiled roofs of a whitewashed town, on a feast day.</summary>
internal static class SpanishTownTheme
{
    /// <summary>
    /// The -1 with Max keeps the town flat: without noise, the ground stays at 0 until Away passes
    /// 1/26, and at 0.5 it is 12 high. Within 150 metres the paint is a chequerboard of squares 8
    /// wide: X = 20, Z = 5 gives 2 + 0, which is even and takes the lighter paint, while X = 12
    /// gives 1 + 0 and the darker. Floor keeps the squares even across zero, where cutting off the
    /// fraction would make one 16 wide. Surface is the midpoint of the two Paving colours.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xB8DCF8, 0x58A0F0, 0x1C54C8) with
                {
                    SunDirection = Mood.Toward(78, 12),
                    SunSize = 1.8f,
                    SunGlow = Color.Hex(0xFFF4D8, 0.4f),
                },
                Haze = Color.Hex(0xE8E0DC),
                HazeStart = 50,
                HazeEnd = 1250,
                Sunlight = Color.Hex(0xFFECCC),
                SunIntensity = 0.85f,
                LightAngles = new(36, 20, 0),
                SkyLight = Color.Hex(0x949CD4),
                GroundLight = Color.Hex(0xB89C90),
                Clouds = 12,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Stones(0x8C8088, 0xB0A098, 1.3f),
                Surface = 0x9E9090,
                Deck = 0xDCB078,
                Kerbs = (0xD8302A, 0xFFC81E),
                Frame = 0x3A3444,
                Support = Piers.Viaduct(0xE6BE84, 0xC8603A),
                SupportSpacing = 10,
                Railing = (Paint)0x3A3444,
                Ornament = new Prop(Ornaments.Lantern(0x3A3444)),
            },
            Land = new LandDesign(
                spot => Math.Max(0, spot.Away(330) * (26 + spot.Bumps(120) * 16) - 1),
                (spot, _) =>
                    spot.Distance > 150 ? Paint.Mix(0xA8A858, 0xD0B870, 0.5f + spot.Bumps(50))
                    : Scalar.Repeat(MathF.Floor(spot.X / 8) + MathF.Floor(spot.Z / 8), 2) < 1 ? 0xDCC4A0
                    : 0xD0B08C
            )
            {
                // The flag belongs to the land as a whole, so it covers the hills beyond 150
                // metres as well as the chequered squares.
                IsPaved = true,
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Peak(160, 130, 0xB0A070, 0xB89880, 0xC0A8A0), 300),
                PropLayer.Far(Iberia.HillTown(58, 40, 30), 210),
                PropLayer.Middle(Iberia.Cathedral, 230).Between(60, 160),
                PropLayer.Middle(Iberia.HillTown(26, 9, 10), 72).Between(85, 210).SeenTo(590),
                PropLayer.Row(Iberia.BellTower, 240, 38),
                PropLayer.Row(Iberia.House, 12.5f, 25, variants: 7).Sometimes(0.85f).SeenTo(350),
                PropLayer.Row(Plants.Tree(0x3A9444, 3.2f, 1.9f), 13, -19, variants: 2).SeenTo(220),
                PropLayer.Row(Iberia.House, 12.5f, -29, variants: 7).Sometimes(0.85f).SeenTo(350),
                PropLayer.Near(Iberia.House, 17).Between(36, 85).OnGrid().Sized(1, 1.1f).Sometimes(0.7f).SeenTo(280),
                PropLayer.Near(Iberia.Fountain, 56).Between(11, 35).OnGrid().Sized(0.7f, 0.7f),
                PropLayer
                    .Row(Plants.Tree(0x3A9444, 5, 2.3f, Paint.Glowing(0xFF9420, 0.4f)), 17, 13, variants: 2)
                    .SeenTo(240),
                PropLayer.Near(Iberia.MarketStall, 16).Between(7, 35).OnGrid().Sized(1, 1).Sometimes(0.35f).SeenTo(190),
                PropLayer.Near(Plants.Cypress, 30, cluster: 2).Between(18, 130),
                PropLayer.Near(Plants.Bush(0xE83A88, 1.1f), 22).Between(8, 45).SeenTo(170),
            ],
            Beside = [new(Iberia.Cathedral), new(Iberia.Castle), new(Iberia.BellTower)],
            Below = [new(Iberia.Fountain), new(Iberia.House)],
            Arches = [Iberia.Bunting, Iberia.Aqueduct],
        };
}
