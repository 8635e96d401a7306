/*
 * Holds the look of one world as a single ThemeDesign: light and haze, road, land, scenery layers
 * and set pieces. It is plain data apart from two functions handed to LandDesign, the first giving
 * the height of the ground at a Spot and the second its paint. The object is built once, when the
 * class is initialised, and whoever reads Design gets that same instance.
 */
namespace Zorvakar.Content;

/// <summary>Steel walkways through chimneys, tanks and pipes, in sulphurous smog.</summary>
internal static class IndustrialTheme
{
    /// <summary>
    /// The last number of a Row is a signed distance across the road, so the two Pipeline rows, at
    /// 14 and -25, run on opposite sides. Their 22 stands both in Pipeline(22) and as the row's
    /// second argument, so change the two together. In the chimney layer, "with" binds to the whole
    /// chain before it: Cluster is set on a copy of what Between returned.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xF0C070, 0x6CA098, 0x285868) with
                {
                    SunDirection = Mood.Toward(60, 11),
                    SunSize = 2.4f,
                    SunGlow = Color.Hex(0xFFD070, 0.85f),
                },
                Haze = Color.Hex(0xD4C094),
                HazeStart = 50,
                HazeEnd = 950,
                Sunlight = Color.Hex(0xFFF0D8),
                SunIntensity = 1.05f,
                SkyLight = Color.Hex(0x849CB4),
                GroundLight = Color.Hex(0x948470),
                CloudTop = Color.Hex(0xC8B484),
                CloudBase = Color.Hex(0x7C8070),
                Clouds = 24,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Plates(0x9CACB4, 0xF07A20, 3),
                Surface = 0x9CACB4,
                Deck = 0x3E5A5E,
                Kerbs = (0xF07A20, 0x33303A),
                Frame = 0xF0B01E,
                Support = Piers.Trestle(0xE0A41E, 0x4A5A60, 0xA8A294, 0.55f),
                SupportSpacing = 9,
                Railing = (Paint)0xF0B01E,
                Ornament = new Prop(Ornaments.Beacon),
            },
            Land = new LandDesign(
                _ => 0,
                (spot, _) =>
                    Paint.Mix(Paint.Mix(0x545860, 0x70706E, 0.5f + spot.Bumps(11)), 0x8A6444, spot.Bumps(37) * 2)
            )
            {
                // The height function above returns 0 for every spot, so the floor is level and
                // the paint function can ignore the height. The paint is blended twice: where both
                // Bumps are 0, the weight between the two greys is 0.5 and that of the brown is 0;
                // Bumps(37) at 0.25 brings the brown to 0.5.
                IsPaved = true,
            },
            Layers =
            [
                PropLayer.Horizon(Works.CoolingTower(105), 250).Between(380, 700),
                PropLayer.Far(Works.Chimney(85), 125).Between(170, 520) with
                {
                    Cluster = 2,
                },
                PropLayer.Far(Works.CoolingTower(58), 210).Between(150, 400),
                PropLayer.Middle(Works.Refinery, 125).Between(45, 240).SeenTo(560),
                PropLayer.Middle(Works.Factory, 64).Between(45, 230).OnGrid().Sometimes(0.55f).SeenTo(540),
                PropLayer.Row(Works.PowerPylon, 120, 24),
                PropLayer.Row(Works.Pipeline(22), 22, 14, variants: 4).SeenTo(300),
                PropLayer.Row(Works.Tank, 19, -38, variants: 3).Sometimes(0.5f).SeenTo(360),
                PropLayer.Row(Works.Pipeline(22), 22, -25, variants: 4).SeenTo(300),
                PropLayer.Near(Works.Tank, 32).Between(24, 130).OnGrid().Sometimes(0.4f).SeenTo(350),
                PropLayer.Near(Works.GasSphere, 70).Between(24, 110).SeenTo(300),
                PropLayer.Near(Rocks.Hill(5, 4, 0x34323A, 0x3E3C44), 65),
                PropLayer.Near(Works.SlimePool, 36).Between(0, 60).SeenTo(220),
                PropLayer.Near(Works.PipeStack, 34).Between(7, 60).SeenTo(190),
                PropLayer.Near(Harbour.Drums, 21, cluster: 2).Between(5, 45).SeenTo(150),
                PropLayer.Litter(Rocks.Pebble(0x54504E), 12),
            ],
            Beside = [new(Works.Refinery), new(Works.CoolingTower(48)), new(Works.Factory)],
            Below = [new(Works.Crucible), new(Works.Tank)],
            Arches = [Works.PipeBridge, Harbour.Straddle],
        };
}
