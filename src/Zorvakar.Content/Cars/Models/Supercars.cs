/*
 * Describes cars with the engine behind the driver as plain data: each CarDesign gives one Car its
 * measurements, features, stock parts, sound and paint jobs. Nothing is drawn here; Livery later
 * reads a design's width, sill, wheels, cabin and ends to lay out the body's picture and paint it.
 * Lengths are in metres, and z runs from the tail, below zero, to the nose, so Profile and Plan
 * list their points in rising z. Each Paints list opens with a job made for that car and goes on
 * with shared ones from PaintJobs, whose patterns fit themselves to the design they are given.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Wedges and racers with the engine behind the driver.</summary>
internal static class Supercars
{
    /// <summary>
    /// Each read runs the whole expression again and returns a new array of new designs, while the
    /// shared paint jobs inside are the same objects every time. A property that an entry leaves
    /// out keeps the value CarDesign gives it, as Plan does on every car here but the Testarossa.
    /// The layers of a paint job go on in the order listed, so a later one covers an earlier one
    /// where they meet. In Arancio, SideStripe(0.72f, 0.1f) centres a band 0.72 m below the belt,
    /// so Ink covers the side from 0.67 to 0.77 m below it.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.Countach)
            {
                // Livery works out the painted door seam from the wheelbase, the front wheel's
                // radius and the last entry of Pillars, so a change to any of them can move or
                // remove it. Here the door's front edge falls at 2.7 / 2 - 0.45 - 0.24 = 0.66, and
                // its rear edge at the larger of 0.45 and -0.56, which is 0.45. That leaves 0.21
                // m, under the 0.6 m that a seam requires, so this car shows none. The Pantera's
                // last pillar is at -0.4, so its door runs from -0.4 to 0.61 and is drawn.
                Wheels = (2.7f, 0.45f, 0.5f),
                Width = 2.2f,
                WheelWidth = 0.52f,
                Sill = 0.26f,
                Profile = [(-2.15f, 1.16f), (-1.2f, 1.2f), (0.3f, 1.02f), (1.4f, 0.92f), (2.3f, 0.56f)],
                Softness = 0.05f,
                Corners = 0.12f,
                Rake = (0.35f, 0),
                Cabin = new(-1.1f, -0.55f, 0.25f, 1.45f, 1.46f)
                {
                    Pillars = [-0.55f, 0.45f],
                    Softness = 0.05f,
                    Lean = 0.5f,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Intakes,
                    PopUpLamps,
                    Splitter,
                    SideScoop(-0.7f, 0.1f),
                    Vents(-1.75f, 4, 0.6f, 0.9f),
                    BlockLamps(2, 0.2f),
                    Diffuser,
                ],
                EngineAt = -1.45f,
                StockSpoiler = SpoilerStyles.Circuit,
                StockWheels = WheelStyles.Golden,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Arancio", 0xFF8A0A, (SideStripe(0.72f, 0.1f), Ink)),
                    Pearl,
                    Hornet,
                    Aurora,
                    Voltage,
                    Witchfire,
                ],
            },
            new(Car.Pantera)
            {
                Wheels = (2.6f, 0.45f, 0.52f),
                Width = 2.08f,
                WheelWidth = 0.5f,
                Sill = 0.28f,
                Profile = [(-2, 1.2f), (-1.2f, 1.2f), (0.3f, 1.02f), (1.3f, 0.98f), (2.25f, 0.68f)],
                Softness = 0.1f,
                Rake = (0.15f, 0.3f),
                Cabin = new(-0.65f, -0.5f, 0.2f, 1, 1.52f) { Pillars = [-0.4f], Softness = 0.1f },
                Features =
                [
                    Grille(0.7f, 0.45f, y: 0),
                    SweptLamps,
                    Splitter,
                    Buttresses(-1.85f),
                    Vents(1.3f, 3, 0.1f, 0.4f),
                    BlockLamps(1, 0.36f),
                    TailPipes(0.6f),
                    TailPipes(0.4f),
                ],
                EngineAt = -1.2f,
                StockWheels = WheelStyles.Slick,
                Paints =
                [
                    new("Big Cat", 0x14B4A0, (LowerHalf, Ink), (Bonnet, Ink)),
                    Lemon,
                    Skunk,
                    Tiger,
                    Chequered,
                    Inferno,
                ],
            },
            new(Car.Testarossa)
            {
                Wheels = (2.75f, 0.45f, 0.47f),
                Width = 2.24f,
                WheelWidth = 0.48f,
                Sill = 0.27f,
                Profile = [(-2.25f, 1.12f), (-1.2f, 1.14f), (0.6f, 1.02f), (1.5f, 0.96f), (2.45f, 0.66f)],
                Plan = [(-2.25f, 1), (-1.3f, 1), (0.2f, 0.92f), (1.4f, 0.95f), (2.45f, 0.88f)],
                Softness = 0.08f,
                Corners = 0.16f,
                Cabin = new(-1.15f, -0.55f, 0.2f, 1.05f, 1.52f)
                {
                    Pillars = [-0.7f, -0.3f],
                    Softness = 0.12f,
                    HasBrightFrames = false,
                    Width = 0.8f,
                },
                Features =
                [
                    Grille(0.9f, 0.45f, bars: 1, y: 0),
                    PopUpLamps,
                    SideScoop(-0.75f, 0.55f, strakes: 4),
                    Vents(-2.05f, 5, 0, 0.6f),
                    LampBar(0.22f, slats: 3),
                    TailPipes(0.6f),
                ],
                EngineAt = -1.55f,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Ocean Drive", 0xF8F4FA, (SideStripe(0.12f, 0.05f), 0xFF3C9C), (TailBands, 0x1ED2DC)),
                    Cherry,
                    Milkshake,
                    Sunset,
                    Aurora,
                    ColdFire,
                ],
            },
            new(Car.Delorean)
            {
                Wheels = (2.55f, 0.45f, 0.49f),
                Width = 1.96f,
                Profile = [(-2.1f, 1.18f), (-1.2f, 1.17f), (0.7f, 1.07f), (2.15f, 0.9f)],
                Softness = 0.05f,
                Corners = 0.08f,
                Rake = (-0.15f, 0.1f),
                Cabin = new(-1.75f, -0.55f, 0.1f, 0.95f, 1.58f)
                {
                    Pillars = [-1, -0.5f],
                    Softness = 0.04f,
                    Lean = 0.5f,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Grille(0.98f, 0.4f, y: 0.4f),
                    SquareLamps(y: 0.4f),
                    BlackBumpers,
                    Louvres,
                    Coils,
                    Spear(-0.68f, 0.72f, 0.55f, Trim.Neon),
                    BlockLamps(3, 0.13f),
                    TailPipes(),
                ],
                StockWheels = WheelStyles.Turbine,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Brushed Steel", 0xAEB6C4, (SideStripe(0.68f, 0.14f), 0x474A5A)),
                    Midnight,
                    Redline,
                    Aurora,
                    Voltage,
                    Bullion,
                ],
            },
            new(Car.Ferrari330P4)
            {
                Wheels = (2.6f, 0.45f, 0.49f),
                Width = 2.06f,
                WheelWidth = 0.46f,
                Sill = 0.24f,
                Profile = [(-2.25f, 1.04f), (-1.3f, 1), (0, 0.88f), (1.3f, 0.82f), (2.3f, 0.56f)],
                Softness = 0.2f,
                Corners = 0.42f,
                Rake = (0.3f, 0),
                Cabin = new(-1.1f, -0.3f, 0.2f, 1.05f, 1.42f)
                {
                    Pillars = [-0.4f],
                    Softness = 0.36f,
                    Width = 0.72f,
                    Taper = 0.25f,
                },
                Features =
                [
                    Mouth(0.7f),
                    WingLamps,
                    Vents(1.45f, 2, 0, 0.3f),
                    SideScoop(-0.7f, -0.35f),
                    RoundTailLamps(1, 0.09f),
                    TailPipes(0.22f, 0.1f),
                ],
                EngineAt = -1.5f,
                StockSpoiler = SpoilerStyles.Ducktail,
                StockWheels = WheelStyles.Golden,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Twenty-Four Hours", 0xE8281E, (NoseBand, 0xFFD21E), (Roundel, Cream)) { Number = "24" },
                    Pearl,
                    Hornet,
                    Clubman,
                    WorksTeam,
                    Bullion,
                ],
            },
            new(Car.Bugatti)
            {
                Wheels = (2.85f, 0.5f, 0.53f),
                Width = 2.2f,
                WheelWidth = 0.5f,
                Sill = 0.26f,
                Profile = [(-2.2f, 1.1f), (-1.3f, 1.2f), (0.4f, 1.08f), (1.5f, 1), (2.3f, 0.8f)],
                Softness = 0.24f,
                Corners = 0.55f,
                Cabin = new(-1.2f, -0.4f, 0.25f, 1.25f, 1.58f)
                {
                    Pillars = [-0.5f],
                    Softness = 0.36f,
                    Width = 0.8f,
                    Taper = 0.18f,
                },
                Features =
                [
                    Intakes,
                    Mouth(0.36f, 0.95f),
                    SweptLamps,
                    Splitter,
                    RoofScoop,
                    SideScoop(-0.76f, -0.2f),
                    LampBar(0.06f),
                    Diffuser,
                ],
                EngineAt = -1.5f,
                StockSpoiler = SpoilerStyles.Hoop,
                StockWheels = WheelStyles.Alloy,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Al Dente", 0x2EA8FF, (Roof, 0x161C48), (CentreStripe, 0x161C48), (TailBands, 0x161C48)),
                    Tangerine,
                    Skunk,
                    Aurora,
                    Bullion,
                    ColdFire,
                ],
            },
        ];
}
