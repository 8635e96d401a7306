/*
 * Describes six cars as plain data: body measurements, a list of features, stock parts and a
 * choice of paints. The static imports let features such as Grille and patterns such as Roof be
 * written without their class names, so a new member in one of those classes can clash with a name
 * already used here. The single property hands its array to CarDesigns.All, which joins it with
 * the other families and sorts by Car. The order of the cars below therefore has no effect on
 * lookup, and nothing is stored between reads.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Big, slow-looking saloons and coupes, and the police.</summary>
internal static class Cruisers
{
    /// <summary>
    /// Builds a new array with new designs on each read; CarDesigns.All reads it once and keeps the
    /// result, so go through there to get the same objects each time. Each car needs a Car value
    /// that no other design uses, since a duplicate shifts the later designs by one index. A
    /// property left out keeps the default of CarDesign: Toronado and Bluesmobile set Width, while
    /// the other four do not, and only Mercury sets Sound. Cop has a single paint, so code that
    /// steps through Paints cannot count on a second one.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.Impala)
            {
                // Positions run from tail to nose, with negative numbers at the back. This Profile
                // goes from -2.7 to 2.3, a length of 5, and its positions rise along the list. The
                // first four Cabin numbers rise too and stay inside that length, and the fifth,
                // 1.58, stands 0.53 above the highest Profile point, 1.05. The Spear from -2.5 to
                // 2.1 stops 0.2 short of each end, so a shorter Profile means moving the Spear as
                // well. Cabin has a Softness of its own, 0.1, apart from the 0.09 of the body.
                Wheels = (2.9f, 0.42f, 0.42f),
                Sill = 0.26f,
                Profile = [(-2.7f, 0.98f), (-1.4f, 1.05f), (1.4f, 1.05f), (2.3f, 1)],
                Softness = 0.09f,
                Corners = 0.14f,
                Rake = (0.2f, 0.2f),
                Cabin = new(-1.3f, -0.85f, 0.35f, 0.85f, 1.58f)
                {
                    Pillars = [-0.85f, -0.3f],
                    Softness = 0.1f,
                    Lean = 0.26f,
                },
                Features =
                [
                    Grille(bars: 3),
                    RoundLamps(2, 0.11f),
                    ChromeBumpers,
                    Spear(-2.5f, 2.1f, 1),
                    RoundTailLamps(3, 0.08f),
                    TailPipes(),
                    Spare(-2.05f),
                ],
                StockWheels = WheelStyles.Wire,
                Paints = [new("Candy Grape", 0xA030C8, (Roof, Cream)), Lagoon, Milkshake, Sunset, Bullion, Witchfire],
            },
            new(Car.Catalina)
            {
                Wheels = (2.95f, 0.46f, 0.46f),
                Sill = 0.3f,
                Profile = [(-2.55f, 1.05f), (-1.4f, 1.13f), (1.5f, 1.15f), (2.35f, 1.16f)],
                Softness = 0.11f,
                Rake = (0, 0.25f),
                Cabin = new(-1.55f, -0.6f, 0.25f, 0.85f, 1.7f) { Pillars = [-1.1f, -0.35f], Softness = 0.3f },
                Features =
                [
                    Grille(0.62f, bars: 2, teeth: 1),
                    RoundLamps(2, 0.11f, 0.6f, stacked: true),
                    Bumpers(Trim.Chrome, 0.1f),
                    Fins(1.7f, 0.42f),
                    Spear(-0.85f, 0.85f, 0.6f),
                    RoundTailLamps(1),
                    TailPipes(),
                ],
                StockWheels = WheelStyles.Whitewall,
                Paints =
                [
                    new("Seafoam", 0x35CDBE, (Roof, Cream), (SideStripe(0.26f, 0.16f), Cream)),
                    Cherry,
                    Milkshake,
                    Spearmint,
                    Aurora,
                    Wildfire,
                ],
            },
            new(Car.Toronado)
            {
                Wheels = (3, 0.5f, 0.5f),
                Width = 2.1f,
                Profile = [(-2.4f, 1), (-1.5f, 1.15f), (0.5f, 1.16f), (1.9f, 1.1f), (2.75f, 0.95f)],
                Softness = 0.07f,
                Corners = 0.12f,
                Rake = (0.25f, 0.45f),
                Cabin = new(-2.25f, -0.8f, 0, 0.6f, 1.66f)
                {
                    Pillars = [-0.95f, -0.45f],
                    Softness = 0.26f,
                    Width = 0.92f,
                    Taper = 0.2f,
                },
                Features =
                [
                    Grille(0.98f, 0.45f, bars: 3),
                    PopUpLamps,
                    ChromeBumpers,
                    Spear(-0.85f, 0.85f, 0.12f),
                    LampBar(0.09f, slats: 1),
                    TailPipes(),
                ],
                StockWheels = WheelStyles.Pursuit,
                Paints =
                [
                    new("Dust Devil", 0xD9922E, (SideStripe(0.18f, 0.04f), Cream), (CentreStripe, 0x7A3F1E)),
                    Midnight,
                    Spearmint,
                    Voltage,
                    Tiger,
                    ColdFire,
                ],
            },
            new(Car.Mercury)
            {
                Wheels = (2.85f, 0.43f, 0.43f),
                Sill = 0.22f,
                Profile = [(-2.55f, 0.8f), (-1.8f, 1.14f), (-0.6f, 1.22f), (1.2f, 1.28f), (2, 1.18f), (2.35f, 0.98f)],
                Softness = 0.28f,
                Corners = 0.45f,
                Cabin = new(-1.95f, -0.6f, 0.2f, 0.7f, 1.68f)
                {
                    Pillars = [-1, -0.35f],
                    Softness = 0.32f,
                    Width = 0.8f,
                    Taper = 0.2f,
                },
                Features =
                [
                    Grille(0.85f, 0.35f, teeth: 7, y: -0.05f),
                    WingLamps,
                    ChromeBumpers,
                    SidePipes,
                    Spear(-0.85f, 0.85f, 0.75f),
                    RoundTailLamps(1, 0.08f),
                    TailPipes(0.4f),
                ],
                StockWheels = WheelStyles.Whitewall,
                Sound = EngineSounds.HotRod,
                Paints =
                [
                    Ablaze("Lead Sled", 0x6E1A3C, 0xF2681E, 0xFFC83C),
                    Midnight,
                    Spearmint,
                    Aurora,
                    Bullion,
                    Witchfire,
                ],
            },
            new(Car.Bluesmobile)
            {
                Wheels = (3, 0.47f, 0.47f),
                Width = 2.05f,
                Profile = [(-2.55f, 1.14f), (-1.5f, 1.2f), (1.5f, 1.2f), (2.45f, 1.14f)],
                Softness = 0.08f,
                Corners = 0.1f,
                Cabin = new(-1.5f, -1.1f, 0.45f, 0.95f, 1.8f)
                {
                    Pillars = [-1.1f, -0.2f],
                    Softness = 0.08f,
                    Lean = 0.24f,
                },
                Features =
                [
                    Grille(bars: 1, teeth: 9),
                    RoundLamps(2, 0.11f),
                    Bumpers(Trim.Chrome, 0.1f),
                    DomeLight,
                    BlockLamps(2, 0.22f, 0.13f, onPanel: false),
                    TailPipes(),
                ],
                StockWheels = WheelStyles.Steelie,
                Paints =
                [
                    new("Retired", 0x8A5A34, (Doors, Cream), (Roof, Cream)),
                    Midnight,
                    new("Night Cab", 0xFFC814, (Chequers, Ink)),
                    Woodland,
                    Voltage,
                    Inferno,
                ],
            },
            new(Car.Cop)
            {
                Wheels = (2.85f, 0.48f, 0.48f),
                Profile = [(-2.35f, 1.2f), (-1.4f, 1.25f), (1.2f, 1.2f), (2.3f, 1.05f)],
                Softness = 0.17f,
                Corners = 0.34f,
                Cabin = new(-1.6f, -0.95f, 0.3f, 1, 1.8f)
                {
                    Pillars = [-1.1f, -0.2f],
                    Softness = 0.2f,
                    HasBrightFrames = false,
                },
                Features =
                [
                    Grille(0.4f, 0.4f, bars: 2),
                    SquareLamps(),
                    BlackBumpers,
                    PushBar,
                    Sirens,
                    Lettering("POLICE", 0, 0.8f, 0.24f, Trim.Black),
                    BlockLamps(1, 0.36f),
                    TailPipes(),
                ],
                StockWheels = WheelStyles.Pursuit,
                Paints = [new("Patrol", Ink, (Doors, Cream), (Roof, Cream))],
            },
        ];
}
