/*
 * Builds the design of a sea world once, as data, and shares it through Design. The land function
 * makes a sea bed well below the water level of 0, so the scenery is set on the water or in the
 * air rather than on the ground: the layers end in Afloat, except for the gulls, which are given a
 * range of heights by Flying. Light, road, water and set pieces are independent parts of the same
 * object.
 */
namespace Zorvakar.Content;

/// <summary>A causeway over the open sea, past rigs, wind farms and whales.</summary>
internal static class OceanTheme
{
    /// <summary>
    /// One paint for the sea bed, the crags, the reef and the rock arch, so a change here recolours
    /// them together. It must stay above Design, whose initialiser reads it to build the layers.
    /// </summary>
    private static readonly Paint Basalt = 0x5C6478;

    /// <summary>
    /// The bed lies at -10 where both Bumps are 0, and at 5 + 3 - 10 = -2 where both are 1. Keep
    /// the sum of the two factors below 10 if you change them, or such peaks would break the
    /// surface. Its paint takes no account of spot or height. Sunlight, SunIntensity and CloudTop
    /// are left unset, so the values that Mood itself starts with stand. The nearer crags get their
    /// Cluster through "with", which applies to the finished chain, Afloat included.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xB4DCF0, 0x5898D8, 0x204C9C) with
                {
                    SunDirection = Mood.Toward(72, 10),
                    SunSize = 1.6f,
                    SunGlow = Color.Hex(0xFFF8E0, 0.6f),
                },
                Haze = Color.Hex(0xA0CCE8),
                HazeStart = 110,
                HazeEnd = 1050,
                SkyLight = Color.Hex(0x88A0D0),
                GroundLight = Color.Hex(0x7898B8),
                CloudBase = Color.Hex(0x94B0D8),
                Clouds = 30,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Plates(0xC4C8CC, 0xF0582E, 6),
                Surface = 0xC4C8CC,
                Deck = 0xE8502E,
                Kerbs = (0xF0582E, 0xFFFFFF),
                Frame = 0xE8502E,
                Support = Piers.Posts(0xE8ECF0, 0xF0B01E, 0xE8502E, 0.8f),
                SupportSpacing = 14,
                Railing = (Paint)0xF4F6F8,
                Ornament = new Prop(Ornaments.LifeRing),
            },
            Land = new LandDesign(spot => spot.Bumps(34) * 5 + spot.Bumps(11) * 3 - 10, (_, _) => Basalt)
            {
                Water = new WaterDesign(0x22A8D0, 0x0C4CA4)
                {
                    Level = 0,
                    Murk = 13,
                    Waves = 0.6f,
                },
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Crag(70, 75, Basalt, 0x58A070), 420).Afloat(),
                PropLayer.Far(Vessels.Liner, 420).Between(170, 480).Afloat(),
                PropLayer
                    .Far(Vessels.WindTurbine, 110)
                    .With(Vessels.TurbineBlades)
                    .Between(200, 460)
                    .Afloat()
                    .OnGrid()
                    .Sometimes(0.45f),
                PropLayer.Middle(Vessels.OilRig, 260).Afloat(),
                PropLayer.Row(Harbour.Lighthouse, 520, 55).Afloat(),
                PropLayer.Middle(Rocks.Crag(7, 20, Basalt, 0x68B060), 135).Between(40, 200).Afloat() with
                {
                    Cluster = 3,
                },
                PropLayer.Middle(Vessels.Sailboat, 105).Between(28, 230).Afloat(),
                PropLayer.Near(Vessels.Whale, 125).Between(20, 110).Afloat(),
                PropLayer.Near(Vessels.Tug, 140).Between(20, 120).Afloat(),
                PropLayer.Near(Vessels.Reef(Basalt), 70).Afloat(),
                PropLayer.Near(Vessels.Buoy, 48).Between(8, 70).Afloat(),
                PropLayer.Near(Vessels.SharkFins, 60).Between(0, 40).Afloat(),
                PropLayer.Near(Aloft.Gulls, 95).Between(15, 80).Flying(10, 26),
                PropLayer.Near(Vessels.WaveCrest, 13).Between(0, 130).Afloat().SeenTo(230),
            ],
            Beside = [new(Vessels.OilRig), new(Harbour.Lighthouse), new(Vessels.Liner)],
            Below = [new(Vessels.Whale), new(Vessels.Tug)],
            Arches = [Vessels.Pylon(0xE8502E), Rocks.Arch(Basalt, Basalt.Shade(1.15f))],
        };
}
