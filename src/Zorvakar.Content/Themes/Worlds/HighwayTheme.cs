/*
 * Defines one shared design for flat, pale country with a paved road, built once when the class is
 * initialised. Several Mood and RoadDesign settings are left out on purpose of their defaults: the
 * sky keeps the sun that Mood.SkyOf gives it, and Ground keeps its type's default value. Land is a
 * pair of lambdas over Spot, so the terrain is computed on request and not stored with the design.
 */
namespace Zorvakar.Content;

/// <summary>A two-lane highway past diners and oil pumps, over pale sagebrush flats at noon.</summary>
internal static class HighwayTheme
{
    /// <summary>
    /// The wide swell has no constant part, so where Bumps(140) is 0 the land stays low however
    /// large Away(300) is; with Away at 1 and Bumps(140) at 0.5 it adds 4.5. The colour is mixed
    /// twice: first two sands around an even 0.5, then a green whose weight starts from 0, so it is
    /// absent where Bumps(48) is 0 and has weight 0.55 at 0.25. NoddingBeam is joined to OilPump
    /// through With before the range is set, and both belong to the one layer.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xA8E0EC, 0x48B0E8, 0x1C6CD0),
                Haze = Color.Hex(0xC8E0EC),
                HazeStart = 70,
                HazeEnd = 1300,
                Sunlight = Color.Hex(0xFFF4DC),
                SunIntensity = 0.85f,
                LightAngles = new(52, 34, 0),
                GroundLight = Color.Hex(0xB09C88),
                Clouds = 26,
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Asphalt(0x4C4A54, 0xFFC62E, 0xF8F4E8),
                Surface = 0x4C4A54,
                Deck = 0xC4B8A4,
                Kerbs = (0xF8F4E8, 0x3A3840),
                Frame = 0xC8442E,
                Support = Piers.Trestle(0xB83E2C, 0xD85A3A, 0xC4B8A4, 0.42f),
                SupportSpacing = 10,
                Railing = (Paint)0xD0D6DE,
                Ornament = new Prop(Ornaments.StreetLamp(0x9AA0AC)),
            },
            Land = new LandDesign(
                spot => spot.Bumps(30) * 0.4f + spot.Away(300) * spot.Bumps(140) * 9,
                (spot, _) =>
                    Paint.Mix(Paint.Mix(0xDCA870, 0xECC890, 0.5f + spot.Bumps(17)), 0xA8B068, spot.Bumps(48) * 2.2f)
            ),
            Layers =
            [
                PropLayer.Horizon(Rocks.Peak(160, 170, 0x9A6888, 0x7C5C98, 0x9878B0), 270),
                PropLayer.Far(Rocks.Peak(66, 62, 0xC88858, 0xB0543C, 0xE0A878, 0xA04838), 190),
                PropLayer.Middle(Rocks.Crag(15, 17, 0xC06C44, 0xDCA870), 125),
                PropLayer.Row(Roadside.Diner, 370, 26),
                PropLayer.Row(Roadside.FillingStation, 290, 27),
                PropLayer.Row(Roadside.Motel, 450, 29),
                PropLayer.Row(Towers.Billboard(8, 0.3f, 0xE0403A, 0xFFC62E, 0x28A8C0), 150, 20, variants: 3),
                PropLayer.Row(Roadside.TelegraphPole(32), 32, 13),
                PropLayer.Row(Frontier.Fence(0x9A7858), 12, -16).Sometimes(0.8f).SeenTo(220),
                PropLayer.Near(Roadside.OilPump, 80).With(Roadside.NoddingBeam).Between(28, 170).SeenTo(500),
                PropLayer.Near(Roadside.Caravan, 120),
                PropLayer.Near(Plants.Saguaro, 70).Sized(0.5f, 0.9f),
                PropLayer.Near(Rocks.Boulders(0xC8A488, 1.3f), 45),
                PropLayer.Near(Plants.Bush(0x6E9C68, 1), 15, cluster: 2).Between(4, 90).SeenTo(190),
                PropLayer.Litter(Plants.Rosette(0x5C9A80, 1.7f, -0.3f), 19),
                PropLayer.Litter(Plants.Grass(0xB0B060, 0xE0C878), 9),
            ],
            Beside = [new(Roadside.Dinosaur), new(Roadside.FillingStation), new(Frontier.WaterTower)],
            Below = [new(Roadside.Lorry), new(Towers.BusRow)],
            Arches = [Roadside.SignGantry, Rocks.Arch(0xD8A888, 0xC48070, 0xE0B898)],
        };
}
