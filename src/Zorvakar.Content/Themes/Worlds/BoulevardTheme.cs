/*
 * Combines one evening mood, a road and layers of palms, villas and towers into a design built
 * once at class initialisation. The Downtown style is shared by the far towers, the shops and a
 * landmark beside the road, so one edit recolours them all. The land is coloured in strips by
 * distance from the road, the same on both sides, while its height depends on Away and Bumps.
 */
namespace Zorvakar.Content;

/// <summary>A freeway among tall palms and pastel villas, under a pink evening sky.</summary>
internal static class BoulevardTheme
{
    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, and Design passes this to
    /// Towers.Tower and Towers.Shops as it is built. Declared below, it would still hold its
    /// default value at that moment.
    /// </summary>
    private static readonly TowerStyle Downtown = new(
        [0xF4D8D0, 0xB8C4E8, 0xF8E8D0, 0xD8B0D0],
        0x6A78B8,
        [0xFFE8B0, 0xFF7FB4, 0x50D8D0],
        0.08f
    );

    /// <summary>
    /// The −3 inside Math.Max keeps the ground at exactly 0 until the hills outgrow it: with
    /// Bumps(130) at 0, Away(420) must pass one sixth, and at 1 the height is 15. The colour arms
    /// are tested in order, so a Side of −10 becomes 10, fails the first test and takes the second
    /// strip's colour. Layers nearer the top claim their places first, so the villa rows come
    /// before the looser Near villas, and moving a line changes which prop gives way. Ground is not
    /// set and keeps its type's default.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xFF8E9E, 0xC468C0, 0x5848B0) with
                {
                    SunDirection = Mood.Toward(66, 7),
                    SunSize = 4.2f,
                    SunGlow = Color.Hex(0xFFD070),
                },
                Haze = Color.Hex(0xFFAEA4),
                Sunlight = Color.Hex(0xFFDCC4),
                LightAngles = new(28, 34, 0),
                SkyLight = Color.Hex(0xA48CCC),
                GroundLight = Color.Hex(0xA8849C),
                CloudTop = Color.Hex(0xFFD4B8),
                CloudBase = Color.Hex(0xE878B0),
                Clouds = 14,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Asphalt(0x5C566E, 0xFFF4E0, 0xFFF4E0),
                Surface = 0x5C566E,
                Deck = 0xE4D4C8,
                Kerbs = (0x20C0B8, 0xFFF4E8),
                Frame = 0xF8E8E0,
                Support = Piers.Column(0xE4D4C8, 0xF468A8),
                SupportSpacing = 16,
                Railing = (Paint)0xF4E8E0,
                Ornament = new Prop(Ornaments.StreetLamp(0xE8E0E8)),
            },
            Land = new LandDesign(
                spot => Math.Max(0, spot.Away(420) * (18 + spot.Bumps(130) * 26) - 3),
                (spot, _) =>
                    Math.Abs(spot.Side) switch
                    {
                        < 8 => 0x787084,
                        < 16 => 0xE0CCBC,
                        _ => Paint.Mix(0x68B058, 0xA8C060, 0.5f + spot.Bumps(25) * 1.4f),
                    }
            )
            {
                IsPaved = true,
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Hill(130, 95, 0x9A78A8, 0xA884A8), 300),
                PropLayer.Far(Towers.Tower(Downtown, 30, 105, 7), 105).Between(260, 470).OnGrid().Sometimes(0.45f),
                PropLayer.Middle(Towers.Shops(Downtown), 72).OnGrid().SeenTo(600),
                PropLayer.Row(Roadside.Diner, 410, 27),
                PropLayer.Row(Towers.Billboard(10, 0.5f, 0xF468A8, 0xFFD040, 0x20B8C8), 170, 22, variants: 3),
                PropLayer.Row(Roadside.Villa, 27, 32, variants: 5).Sometimes(0.85f),
                PropLayer.Row(Plants.Palm(13, 1), 22, -27, variants: 2).Sized(0.85f, 1.15f),
                PropLayer.Row(Towers.ParkedCar, 11, -6.5f, variants: 4).Sometimes(0.35f).SeenTo(200),
                PropLayer.Row(Roadside.Villa, 27, -36, variants: 5).Sometimes(0.85f),
                PropLayer.Row(Plants.Palm(19, 1.2f), 15, 14, variants: 3).Sized(0.85f, 1.15f),
                PropLayer.Near(Roadside.Villa, 36).Between(45, 140).OnGrid().SeenTo(420),
                PropLayer.Near(Plants.Palm(15, 2), 34, cluster: 2).Between(20, 170).SeenTo(420),
                PropLayer.Row(Towers.ParkedCar, 11, 6.5f, variants: 4).Sometimes(0.35f).SeenTo(200),
                PropLayer.Near(Plants.Bush(0xE8489A), 24, cluster: 2).Between(14, 70).SeenTo(200),
                PropLayer.Near(Plants.Bush(0x3E9A58), 20, cluster: 2).Between(14, 70).SeenTo(200),
            ],
            Beside = [new(Roadside.Observatory), new(Roadside.Diner), new(Towers.Tower(Downtown, 24, 70, 4))],
            Below = [new(Towers.BusRow), new(Roadside.Villa)],
            Arches = [Roadside.SignGantry, Seaside.Rainbow],
        };
}
