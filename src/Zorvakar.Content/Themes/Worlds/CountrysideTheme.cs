/*
 * Builds one shared design in which the ground is a patchwork of fields, coloured spot by spot
 * through FieldAt. That method works from position and noise alone and keeps no state, so a given
 * spot falls in the same field however often or in whatever order it is asked for.
 */
namespace Zorvakar.Content;

/// <summary>A dirt road over rolling fields of wheat, lavender and olives, with windmills on the ridges.</summary>
internal static class CountrysideTheme
{
    /// <summary>The width of a field, in metres.</summary>
    private const float FieldSize = 48;

    /// <summary>
    /// FieldAt scales its pick by the length of this array, so crops can be added or removed
    /// freely, though that reassigns fields; repeating a colour makes it more common.
    /// </summary>
    private static readonly Paint[] Crops = [0xF0C848, 0xE4B43C, 0x9CB848, 0x78A844, 0xC47848, 0x9C78D0, 0xF4D870];

    /// <summary>
    /// Hills come from the Away(170) term: where it is 1 and both Bumps are 0 the height is 13, and
    /// where it is 0 only the small ripple remains. MillSails is attached separately at all three
    /// uses of Windmill, so a new windmill entry needs its own With.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xFFDC98, 0x9CC8D8, 0x4888D0) with
                {
                    SunDirection = Mood.Toward(64, 9),
                    SunSize = 2.2f,
                    SunGlow = Color.Hex(0xFFE8A0),
                },
                Haze = Color.Hex(0xF8DCA4),
                HazeStart = 50,
                HazeEnd = 1100,
                Sunlight = Color.Hex(0xFFE8BC),
                LightAngles = new(32, 20, 0),
                GroundLight = Color.Hex(0xA89878),
                CloudTop = Color.Hex(0xFFF8E4),
                CloudBase = Color.Hex(0xF0CCA8),
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Earth(0xC88C58, 0x90AC48),
                Surface = 0xC88C58,
                Ground = GroundMaterial.Gravel,
                Deck = 0xB0A088,
                Kerbs = (0xFFF8EA, 0xC8502E),
                Frame = 0x7A5236,
                Support = Piers.Viaduct(0xC4B498, 0xE8DCC0),
                SupportSpacing = 14,
                Railing = (Paint)0x8A5E3C,
                Ornament = new Prop(Ornaments.Pennant(0xE0302A, 0xFFC81E), 2),
            },
            Land = new LandDesign(
                spot => spot.Bumps(30) * 0.5f + spot.Away(170) * (13 + spot.Bumps(110) * 22),
                (spot, _) => FieldAt(spot)
            )
            {
                IsPaved = true,
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Hill(150, 95, 0xA8A878, 0xC0B078, 0x98A078), 300),
                PropLayer.Far(Iberia.Castle, 380).Sized(1.2f, 1.6f),
                PropLayer.Far(Iberia.HillTown(36, 20, 14), 330),
                PropLayer.Middle(Iberia.Windmill, 105).With(Iberia.MillSails).Between(45, 300).OnGrid().Sized(1, 1.3f),
                PropLayer.Row(Iberia.Windmill, 230, 27, variants: 2).With(Iberia.MillSails),
                PropLayer.Near(Iberia.Farmhouse, 150).Between(30, 170).SeenTo(550),
                PropLayer.Row(Frontier.Fence(0xA87C50), 12, 11).Sometimes(0.75f).SeenTo(220),
                PropLayer.Row(Frontier.Fence(0xA87C50), 12, -12).Sometimes(0.75f).SeenTo(220),
                PropLayer.Row(Plants.Cypress, 11, 17, variants: 2).Sometimes(0.4f).Sized(0.8f, 1.2f),
                PropLayer.Near(Plants.Cypress, 60, cluster: 4).Between(40, 260).SeenTo(600),
                PropLayer.Near(Plants.Tree(0x7C9C5C, 5, 3), 20).Between(24, 130).OnGrid().Sometimes(0.35f),
                PropLayer.Near(Iberia.HayBales, 32, cluster: 3).SeenTo(240),
                PropLayer.Near(Iberia.Bull, 55, cluster: 3).Between(12, 70).SeenTo(220),
                PropLayer.Near(Plants.Sunflowers, 19, cluster: 3).Between(6, 40).SeenTo(150),
                PropLayer.Litter(Plants.Flowers(0x78A040, 0xF03828), 12),
            ],
            Beside = [new(Iberia.Castle), new Prop(Iberia.Windmill).With(Iberia.MillSails), new(Iberia.Farmhouse)],
            Below = [new(Frontier.Wagon), new(Iberia.Farmhouse)],
            Arches = [Iberia.Aqueduct, Frontier.Gateway],
        };

    /// <summary>One crop to a field, in furrows of two shades.</summary>
    private static Paint FieldAt(Spot spot)
    {
        // A light and a dark furrow take 16 metres, and three such pairs fill FieldSize exactly,
        // so field borders fall on furrow borders.
        const float FurrowWidth = 8;
        // The verge is settled first, so no crop or furrow comes within 12 metres of the road's
        // middle on either side.
        if (Math.Abs(spot.Side) < 12)
            return Paint.Mix(0x98B448, 0xB8C058, 0.5f + spot.Bumps(12));
        // Rounding down, not toward zero, keeps fields equal across the origin: Z of −10 gives row
        // −1, not 0.
        var row = Scalar.FloorToInt(spot.Z / FieldSize);
        // Fields are 96 metres along X, and each row is shifted by half a field like bricks. At X
        // = 60, row 0 gives column 0 (0.625) but row 1 gives column 1 (1.125). Hashing column and
        // row gives one value to the whole field.
        var field = Noise.Hash(Scalar.FloorToInt(spot.X / FieldSize / 2 + row * 0.5f), row);
        // Turns a value from −1 to 1 into an index: 0 gives 3.5, cut to 3. Exactly 1 would give 7,
        // one past the end, and the remainder wraps it to 0.
        var crop = Crops[(int)((field + 1) / 2 * Crops.Length) % Crops.Length];
        // Z of 50 gives 0.25 and full colour; Z of 60 gives 1.5 and the darker shade.
        return crop.Shade(Scalar.Repeat(spot.Z / FurrowWidth, 2) < 1 ? 1 : 0.92f);
    }
}
