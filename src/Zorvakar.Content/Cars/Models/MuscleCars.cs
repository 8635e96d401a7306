/*
 * Describes seven cars with long noses as data: shape, features, stock parts and paints. In each
 * of them the distance from the front of the Cabin to the nose is greater than that from its back
 * to the tail, which gives the family its look. CarDesigns.All reads the array once, joins it to
 * the other families and sorts by Car, so a car can be moved up or down here freely. Names such as
 * Splitter and TwinStripes come in through the static imports.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Long bonnets, short decks and fat rear tyres.</summary>
internal static class MuscleCars
{
    /// <summary>
    /// Fastback alone sets SpoilerAt, to -1.95: its Cabin reaches back to -2.05 on a body that ends
    /// at -2.15, which leaves hardly any deck. It is also the only one without a StockSpoiler.
    /// Demon calls Grille twice, at y 0.55 and y -0.45, and gives its RoundLamps the same 0.55 as
    /// the upper one, so move those two together. Charger has seven paints and the others six, so
    /// the length of Paints must be read and not assumed. The third number of Wheels is never below
    /// the second.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.Charger)
            {
                // With Profile from -2.3 to 2.3 and Cabin from -1.8 to 0.85, the nose is 2.3 -
                // 0.85 = 1.45 long and the deck 2.3 - 1.8 = 0.5. The Vents at 1.1 lie on that
                // nose, ahead of the Cabin, so a Cabin pushed past 1.1 would run into them. The
                // roof at 1.76 stands 0.46 above the highest Profile point, 1.3. Width, Sill,
                // Softness and Corners are left out and keep their defaults, so a change to the
                // defaults of CarDesign reshapes this car.
                Wheels = (2.8f, 0.5f, 0.5f),
                Profile = [(-2.3f, 1.25f), (-1.4f, 1.3f), (-0.5f, 1.2f), (1.4f, 1.19f), (2.3f, 1.06f)],
                Rake = (0.1f, 0.14f),
                Cabin = new(-1.8f, -0.8f, 0.15f, 0.85f, 1.76f) { Pillars = [-1.1f, -0.45f] },
                Features =
                [
                    Grille(),
                    RoundLamps(2, 0.11f),
                    ChromeBumpers,
                    BlockLamps(3),
                    TailPipes(),
                    SidePipes,
                    Vents(1.1f, 3, 0.5f, 0.75f),
                ],
                StockSpoiler = SpoilerStyles.Blade,
                Paints =
                [
                    Racer("Lucky Seven", 0x0A84F0, Cream, "7"),
                    Cherry,
                    Hornet,
                    Chequered,
                    Voltage,
                    Inferno,
                    Bullion,
                ],
            },
            new(Car.Camaro)
            {
                Wheels = (2.6f, 0.47f, 0.5f),
                Profile = [(-2.05f, 1.14f), (-1.3f, 1.2f), (-0.4f, 1.12f), (1.3f, 1.13f), (2.2f, 1)],
                Rake = (0, -0.15f),
                Softness = 0.15f,
                Corners = 0.28f,
                Cabin = new(-1.35f, -0.85f, 0.05f, 0.65f, 1.68f) { Pillars = [-0.95f], Softness = 0.18f },
                Features =
                [
                    Grille(0.62f, bars: 2),
                    RoundLamps(),
                    ChromeBumpers,
                    Splitter,
                    BlockLamps(1, 0.45f, 0.13f, onPanel: false),
                    TailPipes(),
                    Gills,
                ],
                StockSpoiler = SpoilerStyles.Ducktail,
                Paints =
                [
                    new("Stinger Yellow", 0xFFC814, (TwinStripes, Ink), (SideStripe(0.2f, 0.05f), Ink)),
                    Lagoon,
                    Redline,
                    Sunset,
                    WorksTeam,
                    Wildfire,
                ],
            },
            new(Car.Fastback)
            {
                Wheels = (2.7f, 0.47f, 0.5f),
                Profile = [(-2.15f, 1.2f), (-1.2f, 1.22f), (0, 1.15f), (1.5f, 1.16f), (2.3f, 1.1f)],
                Rake = (-0.15f, 0.35f),
                Cabin = new(-2.05f, -0.5f, 0.05f, 0.62f, 1.7f)
                {
                    Pillars = [-0.6f],
                    Softness = 0.2f,
                    Taper = 0.14f,
                },
                Features =
                [
                    Grille(0.58f, 0.6f),
                    RoundLamps(),
                    ChromeBumpers,
                    Louvres,
                    SideScoop(-0.72f, -0.35f),
                    BlockLamps(3, 0.08f, 0.22f, onPanel: false),
                    TailPipes(),
                ],
                SpoilerAt = -1.95f,
                Paints =
                [
                    new("Highland", 0x1C8A52, (SideStripe(0.62f, 0.08f), Cream)),
                    Pearl,
                    Skunk,
                    Chequered,
                    Clubman,
                    ColdFire,
                ],
            },
            new(Car.Roadrunner)
            {
                Wheels = (2.9f, 0.47f, 0.5f),
                Profile = [(-2.45f, 1.17f), (-1.4f, 1.2f), (0.8f, 1.16f), (1.7f, 1.1f), (2.7f, 0.66f)],
                Corners = 0.45f,
                Softness = 0.1f,
                Cabin = new(-1.55f, -0.85f, 0.2f, 0.8f, 1.7f) { Pillars = [-0.95f, -0.4f] },
                Features = [Grille(0.6f, 0.35f, y: 0), PopUpLamps, Splitter, LampBar(), TailPipes()],
                StockSpoiler = SpoilerStyles.Tower,
                StockWheels = WheelStyles.Slick,
                Paints =
                [
                    new("Speedway", 0xFF7A14, (Roof, Ink), (Roundel, Cream)) { Number = "44" },
                    Lime,
                    Redline,
                    Voltage,
                    WorksTeam,
                    Inferno,
                ],
            },
            new(Car.Demon)
            {
                Wheels = (2.9f, 0.5f, 0.58f),
                Width = 2.2f,
                WheelWidth = 0.52f,
                Sill = 0.3f,
                Profile = [(-2.3f, 1.42f), (-1.4f, 1.42f), (0, 1.3f), (1.5f, 1.24f), (2.35f, 1.12f)],
                Softness = 0.1f,
                Corners = 0.3f,
                Cabin = new(-1.65f, -0.95f, 0.1f, 0.8f, 1.8f)
                {
                    Pillars = [-0.95f],
                    HasBrightFrames = false,
                    Width = 0.82f,
                },
                Features =
                [
                    Grille(0.95f, 0.26f, y: 0.55f),
                    RoundLamps(2, 0.09f, 0.55f),
                    Grille(0.7f, 0.3f, y: -0.45f),
                    Splitter,
                    Vents(1.2f, 4, 0.45f, 0.7f),
                    LampBar(0.14f),
                    Diffuser,
                ],
                StockSpoiler = SpoilerStyles.Ducktail,
                StockWheels = WheelStyles.Stealth,
                Paints =
                [
                    new("Brimstone", 0xC8141E, (Bonnet, Ink), (Roof, Ink), (TailBands, Ink)),
                    Plum,
                    Skunk,
                    Tiger,
                    Witchfire,
                    Inferno,
                ],
            },
            new(Car.Mustang)
            {
                Wheels = (2.75f, 0.5f, 0.52f),
                Width = 2.08f,
                Sill = 0.3f,
                Profile = [(-2.15f, 1.27f), (-1.4f, 1.3f), (0.4f, 1.2f), (1.5f, 1.17f), (2.25f, 0.98f)],
                Softness = 0.16f,
                Corners = 0.42f,
                Rake = (-0.1f, 0.15f),
                Cabin = new(-1.85f, -0.65f, 0, 0.85f, 1.72f)
                {
                    Pillars = [-1.2f, -0.55f],
                    Softness = 0.3f,
                    HasBrightFrames = false,
                    Taper = 0.16f,
                },
                Features =
                [
                    Grille(0.75f, 0.62f, y: 0.05f),
                    SweptLamps,
                    Splitter,
                    Vents(1.3f, 2, 0.45f, 0.65f),
                    BlockLamps(3, 0.08f, 0.2f),
                    Diffuser,
                ],
                StockSpoiler = SpoilerStyles.Blade,
                StockWheels = WheelStyles.Alloy,
                Paints =
                [
                    new("Thoroughbred", 0xF4F2F8, (TwinStripes, 0x1650D8), (SideStripe(0.7f, 0.07f), 0x1650D8)),
                    Tangerine,
                    Hornet,
                    Aurora,
                    Chequered,
                    ColdFire,
                ],
            },
            new(Car.Bandit)
            {
                Wheels = (2.75f, 0.47f, 0.5f),
                Profile = [(-2.25f, 1.08f), (-1.3f, 1.17f), (0.3f, 1.13f), (1.5f, 1.1f), (2.45f, 0.92f)],
                Rake = (-0.1f, -0.5f),
                Softness = 0.15f,
                Cabin = new(-1.65f, -0.7f, -0.1f, 0.65f, 1.62f)
                {
                    Pillars = [-0.75f],
                    Softness = 0.22f,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Grille(0.95f, 0.42f, teeth: 1),
                    SquareLamps(),
                    Splitter,
                    Gills,
                    LampBar(0.18f, slats: 2),
                    TailPipes(0.62f),
                    SidePipes,
                ],
                StockSpoiler = SpoilerStyles.Ducktail,
                StockWheels = WheelStyles.Golden,
                Paints =
                [
                    new("Outlaw", Ink, (Bonnet, 0xE8B030), (SideStripe(0.2f, 0.05f), 0xE8B030)),
                    Cherry,
                    Redline,
                    Sunset,
                    Voltage,
                    Wildfire,
                ],
            },
        ];
}
