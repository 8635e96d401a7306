/*
 * Builds one shared design whose land slopes down into water on the side where Spot.Side is
 * positive and rises into hills on the other. HeightAt shapes the ground, and the colour lambda in
 * Land takes a height as well as a spot, so a change to the slope also moves the colours. Shore
 * sets where the slope begins, and HeightAt is its one user.
 */
namespace Zorvakar.Content;

/// <summary>A boardwalk between parasols and palms, beside a turquoise lagoon.</summary>
internal static class BeachTheme
{
    /// <summary>Metres from the road to the waterline, on average.</summary>
    private const float Shore = 30;

    /// <summary>
    /// Ground above 2.5 turns green, which HeightAt can reach only where Side is negative, because
    /// its first term never exceeds 0. Below that the sand's mix weight includes the height: with
    /// Bumps(15) at 0 it is 0.6 at height 0 and 0.1 at −0.5. The parasol layer's with runs after
    /// the whole chain and replaces the Prop that Near was given, keeping the chain's other
    /// settings.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xA0E8F4, 0x48BCF4, 0x1C84E4) with
                {
                    SunDirection = Mood.Toward(62, 15),
                    SunSize = 1.8f,
                    SunGlow = Color.Hex(0xFFFAD8, 0.6f),
                },
                Haze = Color.Hex(0xC8F2F4),
                HazeStart = 70,
                Sunlight = Color.Hex(0xFFF6DC),
                SunIntensity = 0.8f,
                LightAngles = new(46, 34, 0),
                SkyLight = Color.Hex(0x94A8D0),
                GroundLight = Color.Hex(0xB8AC98),
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Planks(0xB89470, 0xD8B890),
                Surface = 0xC8A680,
                Ground = GroundMaterial.Wood,
                Deck = 0xF4EEE0,
                Kerbs = (0x1EA8E0, 0xFFFAF0),
                Frame = 0xF86A58,
                Support = Piers.Posts(0x9A7250, 0xF4EEE0, 0x8A6444, 0.42f),
                SupportSpacing = 7,
                Railing = (Paint)0xFFFAF0,
                Ornament = new Prop(Ornaments.Pennant(0xF0483A, 0xFFC21E, 0xF468A8), 3),
            },
            Land = new LandDesign(
                HeightAt,
                (spot, height) =>
                    height > 2.5f ? 0x88C858 : Paint.Mix(0xF6DC9C, 0xFFEEC0, 0.6f + spot.Bumps(15) + height)
            )
            {
                // The bed beneath comes from HeightAt, which goes no lower than −14 where Side is
                // zero or more.
                Water = new WaterDesign(0x90F4E0, 0x10A8D8) { Murk = 3.5f, Waves = 0.14f },
            },
            Layers =
            [
                PropLayer
                    .Horizon(Rocks.Peak(120, 105, 0xF0DCA0, 0x48A868, 0x38985C, 0x58A070, 0x8A8478), 380)
                    .Anywhere(),
                PropLayer.Far(Rocks.Crag(22, 40, 0xB8A890, 0x48B050), 200).Afloat() with
                {
                    Cluster = 2,
                },
                PropLayer.Middle(Seaside.PalmIsland, 135).Between(85, 260).Afloat(),
                PropLayer.Middle(Vessels.Sailboat, 75).Between(50, 300).Afloat(),
                PropLayer.Row(Seaside.LifeguardTower, 190, 18),
                PropLayer.Row(Seaside.Hut, 7, 12, variants: 6).Sometimes(0.22f).SeenTo(300),
                PropLayer.Near(Plants.Palm(10, 3.5f), 19, cluster: 3),
                PropLayer.Near(Vessels.Buoy, 70).Afloat(),
                PropLayer.Near(Seaside.Parasol, 14).Between(7, 55).SeenTo(220).Sometimes(0.55f) with
                {
                    Prop = new(Seaside.Parasol, 5),
                },
                PropLayer.Near(Seaside.Surfboards, 34).Between(6, 45).SeenTo(170),
                PropLayer.Near(Seaside.Sandcastle, 45).Between(6, 45).Sized(0.25f, 0.4f).SeenTo(150),
                PropLayer.Near(Vessels.WaveCrest, 15).Afloat().SeenTo(220),
                PropLayer.Litter(Seaside.BeachBall, 30),
                PropLayer.Litter(Seaside.Starfish, 13),
            ],
            Beside =
            [
                new Prop(Seaside.FerrisStand).With(Seaside.FerrisWheel),
                new(Harbour.Lighthouse),
                new(Seaside.PalmIsland),
            ],
            Below = [new(Seaside.Sandcastle), new(Vessels.Tug)],
            Arches = [Seaside.Rainbow, Rocks.Arch(0xD8C8A8, 0xC4B090)],
        };

    /// <summary>
    /// The first term falls 0.07 for each metre of Side and is clamped between −14 and 0, so the
    /// land by the road stays level. With Bumps at 0 it leaves 0 at a Side of about 23, is −0.5 at
    /// 30 (Shore) and −5.4 at 100, and bottoms out near 223. Bumps(70) shifts that line by 14
    /// metres per unit, which makes the shore wander. The second term adds hills for negative Side
    /// only.
    /// </summary>
    private static float HeightAt(Spot spot) =>
        Scalar.Clamp((Shore + spot.Bumps(70) * 14 - spot.Side) * 0.07f - 0.5f, -14, 0)
        + spot.Away(90) * (spot.Side < 0 ? 5 + spot.Bumps(50) * 5 : 0);
}
