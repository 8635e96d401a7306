/*
 * Builds one shared design for a flat city laid out on a square grid. BlockSize ties the parts
 * together: IsStreet uses it to colour the ground, and the three tower layers take one, two and
 * three times its value as their spacing, so both change with it. Skyline gives the towers and
 * shops a common look. The ground colour is worked out afresh for each spot asked about, with no
 * stored map.
 */
namespace Zorvakar.Content;

/// <summary>An overpass between lit skyscrapers and neon, at the end of dusk.</summary>
internal static class CityTheme
{
    /// <summary>Metres from one street to the next.</summary>
    private const float BlockSize = 40;

    /// <summary>
    /// Needs to stay above Design, whose initialiser reads it for towers, shops and a landmark;
    /// static fields are filled in textual order. BlockSize is a constant and has no such need.
    /// </summary>
    public static readonly TowerStyle Skyline = new(
        [0x5A62A8, 0x7A5CA8, 0x4A78A8, 0x8A6A98],
        0x2C2E62,
        [0xFFD680, 0xFF4FB0, 0x40E8FF],
        0.42f
    );

    /// <summary>
    /// The tower layers cover 62 to 170, 170 to 420 and 420 to 720, so each band starts where the
    /// nearer one ends; moving one limit without its neighbour leaves a gap or an overlap. Their
    /// spacings come to 40, 80 and 120. The land lambda paints a spot as street when either X or Z
    /// lies on one, which makes streets cross in both directions. Its height is 0 everywhere, so
    /// nothing here hides a tower's foot.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xB058B0, 0x48389C, 0x161858) with
                {
                    SunDirection = Mood.Toward(80, 13),
                    SunSize = 1.5f,
                    SunGlow = Color.Hex(0xFF9AC8, 0.45f),
                    Stars = 0.8f,
                },
                Haze = Color.Hex(0x8A58B8),
                HazeEnd = 900,
                Sunlight = Color.Hex(0xF0E8FF),
                SunIntensity = 0.8f,
                SkyLight = Color.Hex(0x7478C8),
                GroundLight = Color.Hex(0x9A6CA8),
                CloudTop = Color.Hex(0x6A4CB0),
                CloudBase = Color.Hex(0xD070B8),
                Clouds = 10,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Asphalt(0x7878A4, Paint.Glowing(0xFFD680, 0.7f), Paint.Glowing(0xE8ECFF, 0.5f)),
                Surface = 0x7878A4,
                Deck = 0x7A7CB0,
                Kerbs = (0x40E8FF, 0x2888D8),
                Frame = Paint.Glowing(0xF048A8, 0.6f),
                Support = Piers.Column(0x8484B8, Paint.Glowing(0xFF4FB0)),
                SupportSpacing = 16,
                Railing = Paint.Glowing(0xFF4FB0, 0.8f),
                Ornament = new Prop(Ornaments.StreetLamp(0x9A9CC8)),
            },
            Land = new LandDesign(_ => 0, (spot, _) => IsStreet(spot.X) || IsStreet(spot.Z) ? 0x2C2C52 : 0x484674)
            {
                IsPaved = true,
            },
            Layers =
            [
                PropLayer
                    .Horizon(Towers.Tower(Skyline, 50, 170, 17), BlockSize * 3)
                    .Between(420, 720)
                    .OnGrid()
                    .Sometimes(0.6f),
                PropLayer
                    .Far(Towers.Tower(Skyline, 34, 115, 9), BlockSize * 2)
                    .Between(170, 420)
                    .OnGrid()
                    .Sometimes(0.6f),
                PropLayer
                    .Middle(Towers.Tower(Skyline, 24, 58, 5), BlockSize)
                    .Between(62, 170)
                    .OnGrid()
                    .Sometimes(0.45f)
                    .SeenTo(620),
                PropLayer.Row(Towers.Shops(Skyline), 21, 32, variants: 5).Sometimes(0.85f),
                PropLayer.Row(Plants.Tree(0x3A9A88, 3.2f, 1.9f), 12, -20, variants: 2).SeenTo(220),
                PropLayer.Row(Towers.Shops(Skyline), 21, -35, variants: 5).Sometimes(0.8f),
                PropLayer.Row(Towers.Billboard(11, 1, 0xE83898, 0x30C8F0, 0xFFD040), 130, 19, variants: 3),
                PropLayer.Row(Towers.NeonSign(0xFF4FB0, 0x40E8FF, 0xFFE050, 0x70FF90), 57, 15, variants: 4),
                PropLayer.Near(Towers.Bus, 64).Between(6, 45).OnGrid().Sized(1, 1),
                PropLayer
                    .Near(Plants.Tree(0x3A9A88, 4.5f, 2.2f), 16)
                    .Between(10, 50)
                    .OnGrid()
                    .Sometimes(0.4f)
                    .SeenTo(200),
                PropLayer.Near(Towers.ParkedCar, 10).Between(3, 45).OnGrid().Sized(1, 1).Sometimes(0.2f).SeenTo(170),
                PropLayer.Near(Ornaments.Lantern(0x3A3454), 20).Between(6, 60).OnGrid().Sized(0.8f, 0.8f).SeenTo(220),
            ],
            Beside = [new(Towers.TelevisionTower), new(Towers.TowerCrane), new(Towers.Tower(Skyline, 26, 95, 4))],
            Below = [new(Towers.BusRow), new(Towers.Shops(Skyline))],
            Arches = [Towers.NeonHoops, Roadside.SignGantry],
        };

    /// <summary>
    /// Wraps the coordinate into one block and measures how far it is from the middle, giving a
    /// street 8 metres wide centred 20 metres into each block. For example, 58 wraps to 18, which
    /// is 2 from the middle and so street, while 40 wraps to 0, which is 20 away and is not. The
    /// comparison is strict, so 16 and 24 are already outside.
    /// </summary>
    private static bool IsStreet(float metres) => Math.Abs(Scalar.Repeat(metres, BlockSize) - BlockSize / 2) < 4;
}
