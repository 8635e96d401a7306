/*
 * Describes five low, curved cars as data for CarDesigns.All, which merges them with the other
 * families and sorts the lot by Car. Each design starts from the defaults of CarDesign and
 * overrides what differs, then lists its features and paints using names from the static imports.
 * Positions along the car are shared by Profile, Plan, Cabin and several features, so changing the
 * length of a car touches more than one of them. The array is rebuilt on each read and holds no
 * shared state.
 */
using static Zorvakar.Content.Classics;
using static Zorvakar.Content.Details;
using static Zorvakar.Content.Equipment;
using static Zorvakar.Content.Fronts;
using static Zorvakar.Content.PaintJobs;
using static Zorvakar.Content.Patterns;
using static Zorvakar.Content.Tails;

namespace Zorvakar.Content;

/// <summary>Curvy two-seaters with the engine in front.</summary>
internal static class GrandTourers
{
    /// <summary>
    /// Viper is the one design here without a Cabin: it sets Well and adds a Cockpit feature
    /// instead, so treat those two as a pair when turning an open car into a closed one.
    /// FerrariBerlinetta lists TailPipes twice, at 0.45 and 0.29 with the same second number,
    /// because one call with one position could not give both sets. Its first paint pairs a Roundel
    /// layer with Number "12". Vette sets neither StockWheels nor Sound and so takes the defaults,
    /// as Viper does for Sound.
    /// </summary>
    public static CarDesign[] All =>
        [
            new(Car.Vette)
            {
                // Plan works beside Profile: both lists run over the same positions, here -2.15 to
                // 2.45, and they share their end points wherever Plan is set, so move both when
                // the length changes. Profile holds heights, while the second numbers of Plan stay
                // at 1 or below. Here Plan goes from 1 at -1.3 down to 0.88 at -0.1 and back up to
                // 0.99 at 1.3, which pinches the body at the middle. Buttresses sits at -1.7,
                // behind the back of the Cabin at -0.95 and on the second Profile point.
                Wheels = (2.65f, 0.47f, 0.49f),
                Profile = [(-2.15f, 1.14f), (-1.7f, 1.03f), (-0.3f, 0.98f), (1.1f, 1), (2.45f, 0.68f)],
                Plan = [(-2.15f, 0.88f), (-1.3f, 1), (-0.1f, 0.88f), (1.3f, 0.99f), (2.45f, 0.82f)],
                Rake = (0.3f, 0.4f),
                Corners = 0.35f,
                Cabin = new(-0.95f, -0.75f, -0.15f, 0.5f, 1.5f) { Pillars = [-0.7f] },
                Features =
                [
                    Grille(0.9f, 0.4f, teeth: 1, y: 0),
                    PopUpLamps,
                    Gills,
                    SidePipes,
                    Buttresses(-1.7f),
                    RoundTailLamps(2, 0.1f),
                    TailPipes(0.4f),
                ],
                Paints = [new("Reef", 0xCFE0EE, (Fade, 0x1450B4)), Cherry, Hornet, Tiger, WorksTeam, Wildfire],
            },
            new(Car.CorvetteC7)
            {
                Wheels = (2.8f, 0.48f, 0.52f),
                Width = 2.1f,
                Sill = 0.27f,
                Profile = [(-2.1f, 1.22f), (-1.3f, 1.18f), (0.4f, 1.06f), (1.5f, 0.98f), (2.35f, 0.7f)],
                Softness = 0.08f,
                Corners = 0.45f,
                Rake = (0.2f, 0.2f),
                Cabin = new(-1.9f, -0.75f, -0.25f, 0.65f, 1.55f)
                {
                    Pillars = [-1.25f, -0.75f],
                    Softness = 0.22f,
                    HasBrightFrames = false,
                    Taper = 0.2f,
                    Width = 0.82f,
                },
                Features =
                [
                    Intakes,
                    SweptLamps,
                    Splitter,
                    Gills,
                    Vents(1.2f, 4, 0, 0.3f),
                    BlockLamps(2, 0.2f, 0.1f),
                    Diffuser,
                ],
                StockSpoiler = SpoilerStyles.Blade,
                StockWheels = WheelStyles.Stealth,
                Sound = EngineSounds.Sports,
                Paints = [new("Wasp", 0xFFD21E, (Roof, Ink), (Bonnet, Ink)), Pearl, Redline, Aurora, Voltage, ColdFire],
            },
            new(Car.Viper)
            {
                Wheels = (2.7f, 0.48f, 0.52f),
                Width = 2.14f,
                WheelWidth = 0.48f,
                Sill = 0.28f,
                Profile = [(-2.05f, 1.08f), (-1.4f, 1.17f), (-0.4f, 1.06f), (1, 1.06f), (2.25f, 0.76f)],
                Softness = 0.2f,
                Corners = 0.5f,
                Well = (-0.95f, 0.1f, 0.3f),
                Features =
                [
                    Grille(0.7f, 0.6f, bars: 1, teeth: 1, y: 0),
                    SweptLamps,
                    Cockpit(0.4f, 0.35f),
                    SidePipes,
                    SideScoop(0.3f, 0.68f),
                    BlockLamps(1, 0.34f, 0.13f, onPanel: false),
                    TailPipes(0.2f),
                ],
                StockWheels = WheelStyles.Alloy,
                Paints = [new("Venom", 0x6AD21E, (TwinStripes, Ink)), Cherry, Skunk, Tiger, Chequered, Witchfire],
            },
            new(Car.BondAstonMartin)
            {
                Wheels = (2.6f, 0.46f, 0.46f),
                Width = 1.88f,
                WheelWidth = 0.34f,
                Profile = [(-2.2f, 0.98f), (-1.4f, 1.13f), (0.4f, 1.15f), (1.5f, 1.1f), (2.15f, 0.9f)],
                Softness = 0.2f,
                Corners = 0.3f,
                Cabin = new(-1.7f, -0.65f, 0.05f, 0.55f, 1.7f)
                {
                    Pillars = [-1.05f, -0.45f],
                    Softness = 0.3f,
                    Taper = 0.14f,
                },
                Features =
                [
                    Grille(0.55f, 0.5f, bars: 3),
                    WingLamps,
                    Bumpers(Trim.Chrome, 0.055f),
                    Gills,
                    Fins(1, 0.14f),
                    RoundTailLamps(1, 0.07f),
                    TailPipes(0.35f, 0.07f),
                ],
                StockWheels = WheelStyles.Wire,
                Sound = EngineSounds.Sports,
                Paints = [new("Incognito", 0xB4C0D2), Midnight, Skunk, Clubman, Bullion, ColdFire],
            },
            new(Car.FerrariBerlinetta)
            {
                Wheels = (2.6f, 0.46f, 0.48f),
                Width = 1.94f,
                Sill = 0.3f,
                Profile = [(-2, 1.14f), (-1.6f, 1.08f), (0, 1.08f), (1.2f, 1.02f), (2.4f, 0.72f)],
                Plan = [(-2, 0.9f), (-1.3f, 1), (0, 0.92f), (1.3f, 0.99f), (2.4f, 0.8f)],
                Softness = 0.22f,
                Corners = 0.4f,
                Rake = (0.15f, 0),
                Cabin = new(-1.7f, -0.8f, -0.3f, 0.3f, 1.58f)
                {
                    Pillars = [-0.9f],
                    Softness = 0.32f,
                    Taper = 0.2f,
                },
                Features =
                [
                    Mouth(0.75f),
                    WingLamps,
                    Gills,
                    Vents(1.85f, 2, 0, 0.3f),
                    RoundTailLamps(1),
                    TailPipes(0.45f, 0.07f),
                    TailPipes(0.29f, 0.07f),
                ],
                StockSpoiler = SpoilerStyles.Ducktail,
                StockWheels = WheelStyles.Wire,
                Sound = EngineSounds.Sports,
                Paints =
                [
                    new("Mille Curve", 0xD81420, (CentreStripe, Cream), (Roundel, Cream)) { Number = "12" },
                    Lemon,
                    Redline,
                    Clubman,
                    WorksTeam,
                    Bullion,
                ],
            },
        ];
}
