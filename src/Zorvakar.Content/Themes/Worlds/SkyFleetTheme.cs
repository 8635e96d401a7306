/*
 * Builds the design of a world in the sky once and shares it through Design. The land itself plays
 * the part of the clouds: a bumpy floor that lies CloudDepth below zero and glows. The same
 * constant feeds the height, the paint and Raised, so the three stay in step when it changes.
 * Layers of flyers get their height from Flying, while the flyers in Beside are lifted by Raised.
 */
namespace Zorvakar.Content;

/// <summary>A deck borne on gas bags, among airships and floating islands above a sea of cloud.</summary>
internal static class SkyFleetTheme
{
    /// <summary>The clouds lie so many metres below the height at which a falling car is lost.</summary>
    private const float CloudDepth = 9;

    /// <summary>
    /// Adding CloudDepth back in the paint function leaves just the bumps, so the shading does not
    /// depend on how deep the clouds lie. On a level spot the weight is 0.55; a crest 3.15 higher
    /// reaches 1, and a hollow 3.85 lower reaches 0.
    /// </summary>
    public static ThemeDesign Design { get; } =
        new()
        {
            Day = new Mood
            {
                Sky = Mood.SkyOf(0xFFD4D0, 0x90B0F4, 0x3C5CD0) with
                {
                    SunDirection = Mood.Toward(70, 5),
                    SunSize = 2.2f,
                    SunGlow = Color.Hex(0xFFF0C0),
                },
                Haze = Color.Hex(0xF4DCEC),
                HazeStart = 60,
                HazeEnd = 1100,
                Sunlight = Color.Hex(0xFFEED8),
                SunIntensity = 0.85f,
                SkyLight = Color.Hex(0x9C9CDC),
                GroundLight = Color.Hex(0xBCB0D0),
                CloudBase = Color.Hex(0xE4C8EC),
            },
            Road = new RoadDesign
            {
                Paving = Pavings.Planks(0x94562E, 0xB87440),
                Surface = 0xA66538,
                Ground = GroundMaterial.Wood,
                Deck = 0x28488E,
                Kerbs = (0xF0B838, 0x28488E),
                Frame = 0xE0A838,
                Support = Piers.Floats(0xFFF2DC, 0xE0403A, 0x6A4028),
                SupportSpacing = 17,
                Railing = (Paint)0xE0A838,
                Ornament = new Prop(Ornaments.Pennant(0xE0403A, 0x2A68C8), 2),
            },
            Land = new LandDesign(
                spot => spot.Bumps(21) * 4 + spot.Bumps(75) * 5 - CloudDepth,
                (_, height) => Paint.Glowing(Paint.Mix(0xB4B0EC, 0xFCF4FC, 0.55f + (height + CloudDepth) / 7), 0.55f)
            ),
            Layers =
            [
                PropLayer.Horizon(Aloft.Cloud(105, 1.5f), 300),
                PropLayer.Far(Aloft.Cloud(48, 1.2f), 190),
                PropLayer.Far(Aloft.Airship(105), 230).Between(230, 620).Flying(35, 120).OnGrid(),
                PropLayer.Far(Aloft.Island(24, Aloft.Citadel), 300).Between(150, 450).Flying(15, 55),
                PropLayer.Middle(Aloft.Airship(42), 125).Flying(12, 48),
                PropLayer.Middle(Aloft.Island(8, Plants.Tree(0x58B848, 8, 4)), 115).Between(35, 190).Flying(6, 34),
                PropLayer.Near(Aloft.Balloon, 75).Between(24, 220).Flying(8, 44).SeenTo(600),
                PropLayer.Near(Aloft.Biplane, 120).Between(25, 110).Flying(18, 40),
                PropLayer.Near(Aloft.Gulls, 80).Between(15, 80).Flying(14, 34),
                PropLayer.Near(Aloft.Cloud(9), 33).Between(0, 170).Sized(0.6f, 1.5f).SeenTo(360),
            ],
            Beside = [new(Raised(Aloft.Airship(80))), new(Raised(Aloft.Island(22, Aloft.Citadel)))],
            Below = [new(Aloft.Airship(36)), new(Aloft.Balloon)],
            Arches = [Aloft.Hoop, Seaside.Rainbow],
        };

    /// <summary>
    /// Wraps a model in another that builds it higher up. Nothing is built here: the flyer runs
    /// when the returned delegate is called, with the same model and rng.
    /// </summary>
    private static PropModel Raised(PropModel flyer) =>
        (model, rng) =>
        {
            // The lift is 2 * 9 = 18, so a flyer placed on the cloud floor at -9 ends up at 9, as
            // far above zero as the clouds are below it. The shift covers just the call to flyer
            // and ends when the using statement disposes of it.
            using (model.At(Vector3.Up * CloudDepth * 2))
                flyer(model, rng);
        };
}
