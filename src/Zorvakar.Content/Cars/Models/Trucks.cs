/*
 * Describes pickups and monster trucks as plain data, one CarDesign for each Car, in metres with z
 * rising from tail to nose. All is the way in; it takes the 1954 pickup from Oldie twice, once as
 * it stands and once as a copy with changes that turn it into a monster. The other trucks are
 * written out in full and share nothing but paint jobs and features. As with other designs, Livery
 * reads the measurements later, when it maps the body and paints it.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Pickups, and what becomes of them on giant wheels.</summary>
internal static class Trucks
{
    /// <summary>
    /// Each read builds new designs, and Oldie is evaluated once for each of its two entries. The
    /// copy made by "with" replaces just the properties it names, so the monster keeps Oldie's
    /// Width, Profile, Plan, Cabin and Well, and a change to those reaches both trucks. Features
    /// and Paints are replaced whole, not added to: Wings appears again because it must be named to
    /// stay, while Stakes and ChromeBumpers are gone because the new list lacks them. The monsters
    /// here all set Lift to 1.2 and bring an Undercarriage in a colour of their own.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.Pickup)
            {
                // The wheelbase also stretches the painted doors. Here the front edge is at 2.95 /
                // 2 - 0.54 - 0.24 = 0.695 and the rear edge at the last pillar, -0.25, so the door
                // is 0.945 m long and its seam is drawn. The Well further down has to fit the
                // other measurements: its first two numbers, -2.26 and -0.65, lie between the tail
                // end of Profile at -2.4 and the start of the cabin at -0.5. Move the cabin back
                // and the Well must be shortened to keep that gap.
                Wheels = (2.95f, 0.54f, 0.54f),
                Width = 2.05f,
                Sill = 0.48f,
                Profile = [(-2.4f, 1.42f), (0.9f, 1.42f), (2.3f, 1.34f)],
                Softness = 0.08f,
                Corners = 0.12f,
                Cabin = new(-0.5f, -0.35f, 0.55f, 1.05f, 2.08f)
                {
                    Pillars = [-0.25f],
                    Softness = 0.1f,
                    Width = 0.92f,
                    Lean = 0.2f,
                    Taper = 0,
                },
                Well = (-2.26f, -0.65f, 0.22f),
                Features =
                [
                    Grille(bars: 2, teeth: 3),
                    SquareLamps(1),
                    Bumpers(Trim.Chrome, 0.1f),
                    RollBar,
                    Spare(-1.6f, 0.18f),
                    BlockLamps(1, 0.14f, 0.32f, onPanel: false),
                    TailPipes(),
                ],
                EngineAt = 1.62f,
                StockWheels = WheelStyles.Mudder,
                Sound = EngineSounds.Truck,
                Paints =
                [
                    new("Ranch Hand", 0xD8362A, (SideStripe(0.3f, 0.26f), Cream), (Roof, Cream)),
                    Lemon,
                    Spearmint,
                    Woodland,
                    Dairy,
                    ColdFire,
                ],
            },
            Oldie,
            Oldie with
            {
                Car = Car.Pickup_1954_monster,
                Lift = 1.2f,
                Wheels = (3.2f, 0.5f, 0.5f),
                Features =
                [
                    Grille(0.8f, 0.6f, teeth: 5, y: 0),
                    StalkLamps,
                    Wings,
                    Stacks,
                    RoundTailLamps(1, 0.09f),
                    Undercarriage(0xFF8FB8),
                ],
                StockWheels = WheelStyles.Tractor,
                Sound = EngineSounds.Monster,
                Paints = [Ablaze("Hot Fudge", 0x6B3A20, 0xE89A4A, 0xFFE8B8), Lime, Milkshake, Dairy, Tiger, Witchfire],
            },
            new(Car.MonsterPickup)
            {
                Wheels = (3.4f, 0.55f, 0.55f),
                Width = 2.05f,
                Lift = 1.2f,
                Profile = [(-2.55f, 1.3f), (0.9f, 1.3f), (2.55f, 1.22f)],
                Softness = 0.1f,
                Cabin = new(-0.6f, -0.42f, 0.5f, 1.15f, 1.9f)
                {
                    Pillars = [-0.3f],
                    Width = 0.9f,
                    Lean = 0.25f,
                    Taper = 0,
                    HasBrightFrames = false,
                },
                Well = (-2.4f, -0.75f, 0.12f),
                Features =
                [
                    Grille(bars: 3),
                    SquareLamps(),
                    ChromeBumpers,
                    RollBar,
                    BlockLamps(1, 0.14f, 0.3f, onPanel: false),
                    TailPipes(0.5f, 0.12f),
                    Undercarriage(0xFFD21E),
                ],
                StockWheels = WheelStyles.Mudder,
                Sound = EngineSounds.Monster,
                Paints = [new("Thunderfoot", 0x1668E8, (Lightning, 0xFFE62E)), Cherry, Woodland, Chequered, Inferno],
            },
            new(Car.Monster)
            {
                Wheels = (3.4f, 0.55f, 0.55f),
                Width = 2.1f,
                Lift = 1.2f,
                Profile = [(-2.45f, 1.3f), (0.8f, 1.36f), (1.9f, 1.3f), (2.45f, 1.12f)],
                Softness = 0.2f,
                Corners = 0.3f,
                Cabin = new(-2.35f, -1.9f, 0.4f, 0.95f, 2)
                {
                    Pillars = [-1.8f, -1, -0.25f],
                    Softness = 0.28f,
                    Width = 0.88f,
                    Lean = 0.22f,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Grille(0.55f, 0.6f, teeth: 5),
                    RoundLamps(1, 0.15f),
                    BlackBumpers,
                    Tusks,
                    RoofRack,
                    RoundTailLamps(2),
                    TailPipes(0.5f, 0.12f),
                    Undercarriage(0x86DC1E),
                ],
                SpoilerAt = -1.8f,
                StockWheels = WheelStyles.Mudder,
                Sound = EngineSounds.Monster,
                Paints = [new("Ice Age", 0x7A3CD0, (Claws, 0x2E1A5C)), Tangerine, Skunk, Woodland, Voltage, Inferno],
            },
        ];

    /// <summary>
    /// The base for both 1954 trucks, so check the monster too when changing it. Its wheels are
    /// overridden there, which alters the doors as well: the rear edge stays at the pillar, -0.28,
    /// while the front edge moves from 2.85 / 2 - 0.48 - 0.24 = 0.705 to 3.2 / 2 - 0.5 - 0.24 =
    /// 0.86, making the door 1.14 m long instead of 0.985. Being a property, it returns a new
    /// design at each read.
    /// </summary>
    private static CarDesign Oldie =>
        new(Car.Pickup_1954)
        {
            Wheels = (2.85f, 0.48f, 0.48f),
            Width = 2.05f,
            WheelWidth = 0.36f,
            Sill = 0.42f,
            HasArches = false,
            Profile = [(-2.3f, 1.3f), (-0.6f, 1.3f), (0.6f, 1.44f), (1.6f, 1.42f), (2.2f, 1.22f)],
            Plan = [(-2.3f, 0.72f), (-0.7f, 0.72f), (-0.3f, 0.84f), (0.5f, 0.82f), (1.2f, 0.62f), (2.2f, 0.54f)],
            Softness = 0.16f,
            Cabin = new(-0.55f, -0.35f, 0.4f, 0.75f, 2.08f)
            {
                Pillars = [-0.28f],
                Softness = 0.3f,
                Width = 0.93f,
                Lean = 0.18f,
                Taper = 0,
            },
            Well = (-2.16f, -0.72f, 0.3f),
            Features =
            [
                Grille(0.85f, 0.6f, bars: 3, y: 0),
                StalkLamps,
                Wings,
                ChromeBumpers,
                Stakes,
                RoundTailLamps(1, 0.08f),
                TailPipes(0.35f, 0.07f),
            ],
            StockWheels = WheelStyles.Whitewall,
            Sound = EngineSounds.Truck,
            Paints = [new("Orchard", 0x58B868, (Roof, Cream)), Cherry, Spearmint, Dairy, Meadow, Wildfire],
        };
}
