/*
 * Builds the meshes of small props with MeshBuilder and holds the sizes that track pieces use to
 * space them. Cone, Crate, Barrel and Dynamite are made once, when the class is initialised, and
 * then shared, while Wreck builds a new mesh at each call because its paint varies.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Small things that stand on and beside the road. Each stands on its origin unless it says otherwise.</summary>
internal static class PropModels
{
    public const float CrateSize = 1.3f;
    public const float BarrelHeight = 1.6f;
    public const float WreckLength = 4.4f;
    /// <summary>
    /// The height of the bump that wheels climb, used for the collider's outline. The model itself
    /// is taller, with its roof at 0.92 m.
    /// </summary>
    public const float WreckHeight = 0.55f;

    /// <summary>
    /// Has to stay above Cone: static initialisers run in the order they are written, and Cone's
    /// reads this.
    /// </summary>
    private static readonly Paint Orange = 0xFF7A1C;

    public static Mesh Cone { get; } =
        new MeshBuilder()
            .Block(Vector3.Zero, new(0.8f, 0.08f, 0.8f), Black)
            .Lathe(
                Vector3.Zero,
                Vector3.Up,
                [
                    new(0.32f, 0.08f, Orange),
                    new(0.22f, 0.45f, White),
                    new(0.15f, 0.72f, Orange),
                    new(0.05f, 1.1f, Orange),
                ],
                8
            )
            .Build();

    /// <summary>Centred on its origin.</summary>
    public static Mesh Crate { get; } = BuildCrate();

    public static Mesh Barrel { get; } = BuildBarrel();

    public static Mesh Dynamite { get; } = BuildDynamite();

    public static Mesh Wreck(Paint paint)
    {
        // The parts stack: the cabin starts at 0.45, just inside the body, and ends at 0.85, where
        // the roof begins. The spare wheel in BreakablePieces is set at 0.89 to meet that roof, so
        // move them together.
        var model = new MeshBuilder()
            .BevelledBox(new(0, 0.22f, 0), new(2.2f, 0.5f, WreckLength), 0.15f, paint)
            .Taper(new(0, 0.45f, -0.2f), new(1.9f, 2.4f), new(1.6f, 1.5f), 0.4f, Paint.Glossy(0x27405E))
            .Block(new(0, 0.85f, -0.2f), new(1.65f, 0.07f, 1.55f), paint.Shade(0.9f))
            .Box(new(0, 0.15f, WreckLength / 2), new(2.2f, 0.18f, 0.2f), Chrome)
            .Box(new(0, 0.15f, -WreckLength / 2), new(2.2f, 0.18f, 0.2f), Chrome);
        return model
            .BothSides(() =>
            {
                foreach (var z in (float[])[-1.35f, 1.35f])
                    model.Cylinder(new(0.9f, 0.15f, z), new(1.18f, 0.15f, z), 0.36f, Black, 8);
            })
            .Build();
    }

    private static Mesh BuildCrate()
    {
        const float edge = CrateSize / 2 - 0.07f;
        var model = new MeshBuilder().Box(Vector3.Zero, new(CrateSize - 0.12f), 0xDDA563);
        // Each quarter turn adds one upright, one top edge, one bottom edge and a diagonal. Four
        // turns thus complete the twelve edges of the cube without doubling an upright.
        return model
            .Around(
                4,
                _ =>
                    model
                        .Beam(new(edge, -edge, edge), new(edge, edge, edge), 0.17f, Timber)
                        .Beam(new(-edge, edge, edge), new(edge, edge, edge), 0.17f, Timber)
                        .Beam(new(-edge, -edge, edge), new(edge, -edge, edge), 0.17f, Timber)
                        .Strut(new(-edge, -edge, edge), new(edge, edge, edge), 0.14f, Timber)
            )
            .Build();
    }

    private static Mesh BuildBarrel()
    {
        var red = Paint.Glossy(Red);
        // Runs from the axis at the bottom to the axis at the top, which closes both ends. The
        // last point is 0.05 m lower, so the lid dips inside the rim.
        LathePoint[] profile =
        [
            new(0, 0, red),
            new(0.6f, 0, red),
            new(0.6f, 0.55f, Paint.Glowing(Yellow, 0.5f)),
            new(0.6f, 1.05f, red),
            new(0.6f, BarrelHeight, Black),
            new(0, BarrelHeight - 0.05f, Black),
        ];
        // The hoops sit at 0.55 and 1.05, the heights of the middle points in the profile; change
        // both together.
        return new MeshBuilder()
            .Lathe(Vector3.Zero, Vector3.Up, profile, 10)
            .Torus(Vector3.Up * 0.55f, Vector3.Up, 0.6f, 0.05f, Black, 10, 4)
            .Torus(Vector3.Up * 1.05f, Vector3.Up, 0.6f, 0.05f, Black, 10, 4)
            .Build();
    }

    private static Mesh BuildDynamite()
    {
        var model = new MeshBuilder();
        // Neighbouring sticks are about 0.33 m apart but 0.38 m thick, so they overlap into a
        // bundle. They reach 0.47 m out, just inside the band.
        return model
            .Around(5, _ => model.Cylinder(new(0.28f, 0, 0), new(0.28f, 1.3f, 0), 0.19f, Red, 6))
            .Cylinder(Vector3.Up * 0.5f, Vector3.Up * 0.75f, 0.5f, Black, 10)
            .Tube([new(0, 1.2f, 0), new(0.05f, 1.6f, 0), new(0.3f, 1.8f, 0)], 0.04f, White, 4)
            .Sphere(new(0.3f, 1.8f, 0), 0.12f, Paint.Glowing(Yellow), 6)
            .Build();
    }
}
