/*
 * Holds a single ThemeDesign, put together once when the class is initialised and handed out by
 * Themes.Of as the same object each time. Only the daylight mood is written down;
 * ThemeDesign.Night calls AtNight on it at each read, so edits to Day feed the night as well.
 * Calls such as Rocks.Mesa(62, 84) run while the design is being built, but the two lambdas in
 * Land run only when a height or a colour is asked for.
 */
namespace Zorvakar.Content;

/// <summary>Timber trestles over golden sand and red mesas, at sundown.</summary>
internal static class ArizonaTheme
{
    /// <summary>
    /// The ground is a low ripple plus a swell scaled by Away(120): with both Bumps at 0.5 the
    /// height is 0.45 where Away is 0 and 5.45 where it is 1. The sand's mix weight is 0.5 when
    /// Bumps(22) is 0 and reaches 1 at about 0.42. Railing is not set, so it stays null and the
    /// road has no rail. The with after Between changes a copy of that finished layer, so Cluster =
    /// 2 touches no other mesa.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xF59A87, 0x8F80BD, 0x3861B3) with
                {
                    SunDirection = Mood.Toward(74, 6),
                    SunSize = 2.2f,
                    SunGlow = Color.Hex(0xFFDC8E),
                },
                Haze = Color.Hex(0xF0A690),
                Sunlight = Color.Hex(0xFFE5BB),
                SunIntensity = 1.1f,
                LightAngles = new(30, 20, 0),
                SkyLight = Color.Hex(0x8F8CBF),
                GroundLight = Color.Hex(0xA6867E),
                CloudTop = Color.Hex(0xFFE4C4),
                CloudBase = Color.Hex(0xF4A79A),
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Planks(0xAE6C3A, 0xD29858),
                Surface = 0xBC7E48,
                Ground = GroundMaterial.Wood,
                Deck = 0x92552E,
                Kerbs = (0xE2402F, 0xFFF1DA),
                Frame = 0x84502F,
                Support = Piers.Trestle(0x8C5532, 0xA86A3A, 0xC9A58A),
                SupportSpacing = 7,
                Ornament = new Prop(Ornaments.Pennant(0x19B5B0)),
            },
            Land = new LandDesign(
                spot => spot.Bumps(19) * 0.9f + spot.Away(120) * (spot.Bumps(70) * 6 + 2),
                (spot, _) => Paint.Mix(0xE2A05C, 0xF6CE8A, 0.5f + spot.Bumps(22) * 1.2f)
            ),
            Layers =
            [
                PropLayer.Horizon(Rocks.Mesa(62, 84), 260),
                PropLayer.Far(Rocks.Mesa(30, 50), 175),
                PropLayer.Middle(Rocks.Mesa(15, 33), 125),
                PropLayer.Middle(Rocks.Mesa(4.5f, 27), 95).Between(45, 200) with
                {
                    Cluster = 2,
                },
                PropLayer.Row(Frontier.WindPump, 330, 30).With(Frontier.WindPumpWheel),
                PropLayer.Row(Frontier.Wagon, 270, 17),
                PropLayer.Near(Plants.Saguaro, 34, cluster: 3),
                PropLayer.Near(Rocks.Boulders(0xBA6A48, 1.7f), 27, cluster: 2).Sized(0.5f, 1.6f),
                PropLayer.Near(Plants.DeadTree, 85),
                PropLayer.Near(Plants.PricklyPear, 30, cluster: 2).Between(6, 60).SeenTo(170),
                PropLayer.Litter(Plants.Rosette(0x6FA878, 1.5f, -0.2f), 22),
                PropLayer.Litter(Plants.Grass(0x8FA04A, 0xD8B455), 7),
                PropLayer.Litter(Rocks.Pebble(0xBC7550), 11),
            ],
            Beside = [new(Frontier.WaterTower), new(Rocks.BalancedRock), new(Rocks.Mesa(13, 44))],
            Below = [new(Frontier.Skeleton), new(Frontier.Wagon)],
            Arches = [Rocks.Arch(), Frontier.Gateway],
        };
}
