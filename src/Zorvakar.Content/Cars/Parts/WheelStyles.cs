/*
 * Describes wheels by a few numbers and builds their meshes from them. A style's Template shows
 * Mesh near the camera and DistantMesh farther off; both are built on first use and then kept, so
 * wheels of one style share them. Build turns the profile of tyre and rim about x, then adds the
 * cap, the spokes or the dots of a dish, and the lugs.
 */
namespace Zorvakar.Content;

/// <summary>A wheel of radius 1 and width 1 with its face toward +x, which its mount scales to the car.</summary>
/// <param name="Rim">The radius of the rim.</param>
/// <param name="Spokes">With none, the rim is a smooth dish.</param>
public sealed record WheelStyle(string Name, float Rim, Paint Metal, int Spokes, float SpokeWidth = 0.1f)
{
    private const int Sides = 20;
    private const float Face = 0.5f;

    /// <summary>Metres from the camera beyond which a wheel is drawn plainer, as its car's body is.</summary>
    private const float DistantFrom = 30;

    /// <summary>The smallest detail of a wheel seen from far off, as a share of its radius.</summary>
    private const float DistantDetail = 0.3f;

    /// <summary>A ring on the tyre's wall.</summary>
    public Paint? Wall { get; init; }

    public Paint Cap { get; init; } = Trim.Chrome;

    /// <summary>Degrees by which the spokes sweep round.</summary>
    public float Sweep { get; init; }

    /// <summary>The blocks round an off-road tread.</summary>
    public int Lugs { get; init; }

    public Template Template =>
        field ??= new Template(Name, node => node.Show(Mesh).Distant = (DistantMesh, DistantFrom));

    public Mesh Mesh => field ??= Build();

    public Mesh DistantMesh => field ??= CoarseMesh.Of(Mesh, DistantDetail);

    private Mesh Build()
    {
        var model = new MeshBuilder();
        // Lugs are centred at 0.9 and reach 0.1 either way, so the tread drops to 0.92 to let them
        // stand out while the wheel keeps its radius of 1.
        var tread = Lugs > 0 ? 0.92f : 1;
        // Points give radius and place along x, from the middle of the outer face round the tread
        // to the middle of the inner one. Behind spokes the face is a black floor set back to
        // 0.22, so that the spokes, from 0.3 to 0.46, stand clear of it.
        LathePoint[] profile =
        [
            new(0, Spokes > 0 ? 0.22f : 0.4f, Spokes > 0 ? Trim.Black : Metal),
            new(Rim - 0.09f, Spokes > 0 ? 0.22f : 0.34f, Metal),
            new(Rim - 0.05f, Face, Metal),
            new(Rim, Face, Wall ?? Trim.Rubber),
            new(float.Lerp(Rim, tread, 0.5f), Face + 0.04f, Trim.Rubber),
            new(tread - 0.05f, Face - 0.06f, Trim.Rubber),
            new(tread, Face - 0.22f, Trim.Rubber),
            new(tread, 0.15f - Face, Trim.Rubber),
            new(tread - 0.12f, -Face, Trim.Black),
            new(0, -Face, Trim.Black),
        ];
        model.Lathe(Vector3.Zero, Vector3.Right, profile, Sides);
        var cap = Spokes > 0 ? 0.17f : Rim * 0.55f;
        model.Lathe(
            Vector3.Zero,
            Vector3.Right,
            [new(0, Face + 0.08f), new(cap * 0.7f, Face + 0.02f), new(cap, 0.3f)],
            Cap,
            sides: 10
        );
        model.Around(Spokes, _ => AddSpoke(model), Vector3.Right);
        // The dish lies near x 0.35 where the dots go, so 0.385 keeps them in front of it.
        if (Spokes == 0)
            model.Around(
                5,
                _ => model.Disc(new(0.385f, Rim * 0.7f, 0), Vector3.Right, 0.055f, Trim.Black, 6),
                Vector3.Right
            );
        // Neighbouring lugs take turns on the two sides. An even count, such as 22, keeps that
        // pattern unbroken where the ring closes.
        model.Around(Lugs, i => AddLug(model, i % 2 == 0 ? 1 : -1), Vector3.Right);
        return model.Build();
    }

    private void AddSpoke(MeshBuilder model)
    {
        // Half the way from the axis to the spoke's tip, since Box takes half extents. The shift
        // and the factor 1.5 below keep the tip in place but start a swept spoke off the axis: Rim
        // 0.76 and Sweep 22 give y 0.329 and z 0.133, so the spoke runs from y 0, z -0.133 to y
        // 0.658, z 0.266, which is 0.71 out.
        var end = new Vector3(0, Scalar.Cos(Sweep), Scalar.Sin(Sweep)) * (Rim - 0.05f) / 2;
        model.Box(
            end + new Vector3(0.38f, 0, -end.Z / 2),
            Vector3.Right * 0.08f,
            end with
            {
                Z = end.Z * 1.5f,
            },
            Vector3.Forward * SpokeWidth / 2,
            Metal
        );
    }

    private static void AddLug(MeshBuilder model, int side) =>
        model.Box(
            new(side * 0.26f, 0.9f, 0),
            new(0.26f, 0, side * 0.06f),
            Vector3.Up * 0.1f,
            Vector3.Forward * 0.075f,
            Trim.Rubber
        );
}

/// <summary>
/// Accessories compares these by reference, so a car's stock wheels have to be one of these
/// instances to be listed just once.
/// </summary>
public static class WheelStyles
{
    public static readonly WheelStyle FiveSpoke = new("Boulevard Five", 0.66f, Trim.Chrome, 5, 0.15f)
    {
        Cap = Trim.Gold,
    };
    public static readonly WheelStyle Steelie = new("Workhorse", 0.6f, Trim.Ivory, 0);
    public static readonly WheelStyle Pursuit = new("Pursuit", 0.62f, Trim.Gunmetal, 0);
    public static readonly WheelStyle Whitewall = new("Sunday Best", 0.54f, Trim.Red, 0) { Wall = Trim.Ivory };
    public static readonly WheelStyle Wire = new("Spindle", 0.68f, Trim.Chrome, 16, 0.035f);
    public static readonly WheelStyle Alloy = new("Apex Seven", 0.76f, Trim.Chrome, 7, 0.09f) { Cap = Trim.Carbon };
    public static readonly WheelStyle Stealth = new("Nightshade", 0.74f, Trim.Steel, 6, 0.11f) { Cap = Trim.Red };
    public static readonly WheelStyle Slick = new("Quarter Mile", 0.58f, Trim.Gunmetal, 5, 0.2f)
    {
        Wall = Trim.Of(0xFFD21E),
    };
    public static readonly WheelStyle Golden = new("Corona d'Oro", 0.72f, Trim.Gold, 10, 0.07f) { Cap = Trim.Gold };
    public static readonly WheelStyle Mudder = new("Bog Hog", 0.5f, Trim.Chrome, 6, 0.16f)
    {
        Lugs = 22,
        Cap = Trim.Red,
    };
    public static readonly WheelStyle Tractor = new("Ploughman", 0.48f, Trim.Of(0xFFC814, 0.3f), 0) { Lugs = 22 };
    public static readonly WheelStyle Turbine = new("Ion Turbine", 0.76f, Trim.Chrome, 9, 0.09f)
    {
        Sweep = 22,
        Wall = Trim.Neon,
        Cap = Trim.Neon,
    };
}
