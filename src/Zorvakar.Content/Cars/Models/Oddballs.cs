/*
 * Describes five vehicles that stray furthest from an ordinary car: two rods with bare engines, a
 * van, a bus and a moped. They use the same design type as the rest but switch parts of it off or
 * move them, through HasArches, IsTwoWheeler, EngineAt and SpoilerAt. Each one names its own
 * StockWheels and Sound, and none has a StockSpoiler. CarDesigns.All takes the array, joins it to
 * the other families and sorts by Car, so the order here does not matter.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Rods, a van, a bus and a moped.</summary>
internal static class Oddballs
{
    /// <summary>
    /// HippieVan and Schoolbus have cabins that cover most of the body, so both set EngineAt and
    /// SpoilerAt by hand: the bus has its Cabin end at 1.35 and its engine at 2.05, ahead of it.
    /// Their Pillars are evenly spaced, 0.8 apart on the van and 0.75 on the bus, so keep the step
    /// when adding one. Mopo has no Cabin, Well or Plan; its Profile is two points at one height,
    /// and Moped.Frame is its single feature. It also has no paint of its own, just five shared
    /// ones.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.HotRod)
            {
                // EngineAt repeats the position given to BareEngine, 0.95 here and 1.05 on
                // CoolRod, so change both together or the two will disagree about where the engine
                // is. The body steps down just ahead of the seats: Profile drops from 1.3 at 0.1
                // to 0.98 at 0.45, and Plan narrows from 0.6 at 0.1 to 0.33 at 0.5. That leaves a
                // slim nose with the engine on it. Like Viper, this car is open, with Well and
                // Cockpit in place of a Cabin.
                Wheels = (2.7f, 0.42f, 0.62f),
                Width = 2.15f,
                WheelWidth = 0.44f,
                Sill = 0.42f,
                HasArches = false,
                Profile = [(-1.85f, 1.15f), (-1.3f, 1.36f), (0.1f, 1.3f), (0.45f, 0.98f), (1.65f, 0.9f)],
                Plan = [(-1.85f, 0.6f), (-0.4f, 0.66f), (0.1f, 0.6f), (0.5f, 0.33f), (1.65f, 0.33f)],
                Softness = 0.14f,
                Corners = 0.16f,
                Well = (-1.15f, -0.1f, 0.35f),
                Features =
                [
                    Radiator(0.85f),
                    StalkLamps,
                    BareEngine(0.95f),
                    Axles,
                    Cockpit(0.36f, 0.1f),
                    RoundTailLamps(1, 0.08f),
                ],
                EngineAt = 0.95f,
                StockWheels = WheelStyles.Whitewall,
                Sound = EngineSounds.HotRod,
                Paints =
                [
                    Ablaze("Hot Stuff", 0xE0201E, 0xFF9A14, 0xFFEE6A),
                    Lemon,
                    Skunk,
                    Chequered,
                    Aurora,
                    Witchfire,
                ],
            },
            new(Car.CoolRod)
            {
                Wheels = (3.1f, 0.44f, 0.6f),
                Width = 2.2f,
                WheelWidth = 0.46f,
                Sill = 0.26f,
                HasArches = false,
                Profile = [(-2.15f, 0.85f), (-1.6f, 1.2f), (0.2f, 1.16f), (0.5f, 0.88f), (1.85f, 0.78f)],
                Plan = [(-2.15f, 0.56f), (-0.6f, 0.68f), (0.15f, 0.62f), (0.55f, 0.32f), (1.85f, 0.32f)],
                Softness = 0.12f,
                Corners = 0.16f,
                Rake = (0, -0.25f),
                Cabin = new(-1.45f, -1.25f, -0.05f, 0.1f, 1.6f)
                {
                    Pillars = [-1.15f, -0.7f],
                    Width = 0.95f,
                    Lean = 0.1f,
                    Taper = 0,
                    HasBrightFrames = false,
                },
                Features = [Radiator(0.9f), StalkLamps, BareEngine(1.05f), Axles, RoundTailLamps(1, 0.07f)],
                EngineAt = 1.05f,
                StockWheels = WheelStyles.Slick,
                Sound = EngineSounds.HotRod,
                Paints =
                [
                    new(
                        "Barn Find",
                        0x4E9A96,
                        (Blotches(0.36f, 0.34f, 4), 0xB4622C),
                        (Blotches(0.2f, 0.34f, 4), 0x74381E),
                        (Roundel, Cream)
                    )
                    {
                        // Number is set in the initialiser because the constructor arguments are
                        // the name, the base colour and the pattern layers. It goes with the
                        // Roundel layer above, the pairing that Speedway and Mille Curve use too.
                        // The two Blotches layers differ in their first number and colour and
                        // share 0.34 and 4.
                        Number = "13",
                    },
                    Midnight,
                    Skunk,
                    Woodland,
                    Inferno,
                    Witchfire,
                ],
            },
            new(Car.HippieVan)
            {
                Wheels = (2.5f, 0.45f, 0.45f),
                Width = 1.96f,
                WheelWidth = 0.34f,
                Profile = [(-2.05f, 1.36f), (0, 1.4f), (2.05f, 1.38f)],
                Plan = [(-2.05f, 0.98f), (0, 1), (2.05f, 0.98f)],
                Softness = 0.05f,
                Corners = 0.36f,
                Cabin = new(-2.02f, -1.8f, 1.65f, 2.02f, 2.15f)
                {
                    Pillars = [-1.6f, -0.8f, 0, 0.8f],
                    Softness = 0.24f,
                    Width = 0.97f,
                    Lean = 0.16f,
                    Taper = 0,
                },
                Features =
                [
                    RoundLamps(1, 0.16f, 0),
                    Grille(0.42f, 0.2f, teeth: 5, y: 0),
                    Bumpers(Trim.Ivory, 0.08f),
                    Surfboard,
                    Spear(-1.9f, 1.9f, 1),
                    RoundTailLamps(1, 0.09f),
                    TailPipes(0.35f, 0.06f),
                ],
                EngineAt = 1.3f,
                SpoilerAt = -1.6f,
                StockWheels = WheelStyles.Steelie,
                Sound = EngineSounds.Compact,
                Paints =
                [
                    new(
                        "Flower Power",
                        0x1EC0C8,
                        (Daisies(0.2f, hasPetals: true), 0xFFE0F0),
                        (Daisies(0.06f, hasPetals: false), 0xFF9A14),
                        (Roof, Cream)
                    ),
                    Tangerine,
                    Milkshake,
                    Dairy,
                    Meadow,
                    Sunset,
                ],
            },
            new(Car.Schoolbus)
            {
                Wheels = (3.7f, 0.58f, 0.58f),
                Width = 2.25f,
                WheelWidth = 0.46f,
                Sill = 0.5f,
                Profile = [(-3, 1.68f), (1.2f, 1.68f), (2, 1.6f), (2.75f, 1.45f)],
                Plan = [(-3, 1), (1.1f, 1), (1.85f, 0.97f), (2.75f, 0.82f)],
                Softness = 0.06f,
                Corners = 0.18f,
                Cabin = new(-2.98f, -2.85f, 1.1f, 1.35f, 2.55f)
                {
                    Pillars = [-2.7f, -1.95f, -1.2f, -0.45f, 0.3f],
                    Softness = 0.22f,
                    Width = 0.98f,
                    Lean = 0.08f,
                    Taper = 0,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Grille(0.5f, 0.65f, bars: 4, y: 0.15f),
                    RoundLamps(1, 0.16f, 0),
                    Bumpers(Trim.Carbon, 0.11f),
                    BusSignals,
                    Spear(-2.9f, 1.2f, 0.96f, Trim.Black),
                    Spear(-1.15f, 1.15f, 0.3f, Trim.Black),
                    Lettering("SCHOOL BUS", -0.55f, 1.33f, 0.2f, Trim.Black),
                    RoundTailLamps(2, 0.12f),
                    TailPipes(0.7f, 0.11f),
                ],
                EngineAt = 2.05f,
                SpoilerAt = -2.65f,
                StockWheels = WheelStyles.Pursuit,
                Sound = EngineSounds.Truck,
                Paints = [new("School Run", 0xFFB814), Lagoon, Spearmint, Meadow, Woodland, Wildfire],
            },
            new(Car.Mopo)
            {
                Wheels = (1.9f, 0.42f, 0.42f),
                Width = 0.7f,
                WheelWidth = 0.22f,
                IsTwoWheeler = true,
                HasArches = false,
                Profile = [(-1.35f, 1.05f), (1.35f, 1.05f)],
                Features = [Moped.Frame],
                StockWheels = WheelStyles.Wire,
                Sound = EngineSounds.Moped,
                Paints = [Cherry, Lemon, Lagoon, Sunset, Tiger],
            },
        ];
}
