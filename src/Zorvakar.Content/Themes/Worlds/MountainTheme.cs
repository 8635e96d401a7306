/*
 * Describes a valley world as one ThemeDesign, built once when the class is initialised. HeightAt
 * shapes the ground, and its result is passed on to the paint function beside it, which picks
 * shore, snow or grass by height. The river bed, the water level and the shore colour are separate
 * numbers that must agree with one another. The three shared paints tie the rocks, the snow line
 * and the trees together.
 */
namespace Zorvakar.Content;

/// <summary>A log bridge up a valley of pines and lakes, under snowy peaks.</summary>
internal static class MountainTheme
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these paints must stay above Design. Below
    /// it, the layers and arches would be built while the fields still held their default value.
    /// </summary>
    private static readonly Paint Granite = 0x8890A4;
    private static readonly Paint Snow = 0xF4F8FF;
    private static readonly Paint Needles = 0x27805A;

    /// <summary>
    /// The order of the paint tests matters: the shore comes first, so that no snow lands in the
    /// river bed. Snow depends on height plus noise: where Bumps(26) is 0 it starts above 11, and
    /// where it is 0.25 it starts above 5.5, since 0.25 * 22 is added. That breaks up the snow
    /// line.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xC0E0F8, 0x68A8EC, 0x2858C0),
                Haze = Color.Hex(0xB8D4F0),
                HazeStart = 50,
                HazeEnd = 1250,
                Sunlight = Color.Hex(0xFFF4E0),
                LightAngles = new(34, 20, 0),
                SkyLight = Color.Hex(0x8498D4),
                GroundLight = Color.Hex(0x84948C),
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Earth(0xA88460, 0xE8F0F8),
                Surface = 0xA88460,
                Ground = GroundMaterial.Gravel,
                Deck = 0x6A4630,
                Kerbs = (0xD83A30, 0xF4F8FF),
                Frame = 0x6A4630,
                Support = Piers.Trestle(0x5E4030, 0x8A6040, Granite, 0.62f),
                SupportSpacing = 9,
                Railing = (Paint)0x9A6C44,
                Ornament = new Prop(Ornaments.Pennant(0xFF7A20)),
            },
            Land = new LandDesign(
                HeightAt,
                (spot, height) =>
                    height < -0.9f ? 0xB0B0A8
                    : height + spot.Bumps(26) * 22 > 11 ? Snow
                    : Paint.Mix(0x58A04C, 0x88BC54, 0.5f + spot.Bumps(19) * 1.3f)
            )
            {
                // The level lies between the river bed, at -4, and the paint limit, at -0.9. The
                // water is thus 2.6 deep in midstream, and a strip of shore half a metre high
                // shows above it. Move the three together.
                Water = new WaterDesign(0x80DCE8, 0x2C8CD0)
                {
                    Level = -1.4f,
                    Murk = 2.5f,
                    Waves = 0.1f,
                },
            },
            Layers =
            [
                PropLayer.Horizon(Rocks.Peak(190, 235, Granite, Granite, Snow, Snow), 290),
                PropLayer.Far(Rocks.Peak(95, 115, Needles, Granite, Granite.Shade(0.9f), Snow, Snow), 200),
                PropLayer.Middle(Rocks.Peak(26, 34, Granite.Shade(0.9f), Granite, Snow), 150).Between(90, 220),
                PropLayer.Middle(Plants.Forest(Needles), 42).Between(85, 300).SeenTo(700),
                PropLayer.Row(Frontier.Cabin, 210, 20, variants: 2),
                PropLayer.Near(Plants.Pine(Needles, Snow), 21, cluster: 3).Between(7, 95).Sized(0.7f, 1.5f).SeenTo(300),
                PropLayer.Near(Plants.Tree(0xF5B828, 7, 2.6f), 55, cluster: 2),
                PropLayer.Near(Rocks.Boulders(Granite, 1.7f), 30).Sized(0.5f, 1.6f).Anywhere(),
                PropLayer.Near(Frontier.Tent, 75, cluster: 2).Between(9, 45),
                PropLayer.Near(Frontier.Logs, 60).Between(7, 45).SeenTo(180),
                PropLayer.Litter(Plants.Flowers(0x4E9A48, 0x8A68E8, 0xFFFFFF, 0xFFD030), 12),
                PropLayer.Litter(Plants.Grass(0x4E9A48, 0x98C050), 10),
            ],
            Beside = [new(Frontier.Lookout), new(Rocks.Peak(34, 70, Granite, Granite, Snow)), new(Frontier.Cabin)],
            Below = [new(Frontier.Logs), new(Frontier.Cabin)],
            Arches = [Rocks.Arch(Granite, Granite.Shade(0.88f), Granite, Granite, Snow, Snow, Snow), Frontier.Gateway],
        };

    /// <summary>A river winds along the far side of the road, and the valley climbs beyond it.</summary>
    private static float HeightAt(Spot spot)
    {
        // The midline of the river runs 48 to the side of the road and swings by up to 26 for each
        // unit of noise. Abs makes the two banks mirror each other.
        var fromRiver = Math.Abs(spot.Side - 48 - spot.Bumps(120) * 26);
        // Close to the road, where Away is small, just the low bumps count. With Away at 0.5 and
        // no noise the ground is at 13, which is already above the snow limit of 11.
        var banks = spot.Bumps(17) * 0.7f + spot.Away(330) * (26 + spot.Bumps(90) * 24);
        // Rises from the bed at -4 to the height of the banks over 30 metres. With banks at 0, a
        // spot 15 metres from the midline is halfway up, at -2, and still under water; the water's
        // edge is about 18 metres out.
        return Scalar.SmoothStep(-4, banks, fromRiver / 30);
    }
}
