/*
 * Builds industrial props by adding simple shapes to a MeshBuilder. Props with a free size are
 * returned as closures over it, while the rest take the model and the random source directly, and
 * PipeBridge takes a width and height as well. Random draws come from the one source passed in, so
 * adding or moving a draw changes what later draws give. Chimney and CoolingTower finish by
 * calling Plume for their smoke, and Factory runs a Chimney inside its own offset. Many shapes
 * begin below y = 0 so that their bases stay sunk on uneven ground.
 */
namespace Zorvakar.Content;

/// <summary>Heavy industry.</summary>
public static class Works
{
    private static readonly Paint Brick = 0xA4503A;
    private static readonly Paint Iron = 0x4A5058;
    private static readonly Paint Rust = 0xC0682E;
    private static readonly Paint Concrete = 0xC4BCA8;
    private static readonly Paint Furnace = Paint.Glowing(0xFFA030);
    private static readonly Paint Hazard = 0xF5C01E;

    public static PropModel Chimney(float height) =>
        (model, rng) =>
        {
            // Just the stack's height varies. Its two widths and its smoke keep to the nominal
            // height, so 32 gives widths of 1.92 and 1.28 but a stack from 25.6 to 38.4 tall. The
            // plume has to start at the varied height, or it would float above the mouth or sink
            // into it.
            var tall = height * rng.Range(0.8f, 1.2f);
            model.BandedTower(Vector3.Zero, height * 0.06f, height * 0.04f, tall, 7, 0xC8402E, 0xE8E0D0, 8);
            Plume(model, rng, Vector3.Up * tall, height * 0.05f, 0x8A8480);
        };

    public static PropModel CoolingTower(float size) =>
        (model, rng) =>
        {
            // Points are fractions of the size: distance from the axis, then height. The last one
            // returns to the axis at 0.95, under the rim at 1, so the top closes as a shallow
            // dish.
            Vector2[] profile =
            [
                new(0.46f, -0.1f),
                new(0.34f, 0.3f),
                new(0.27f, 0.62f),
                new(0.27f, 0.8f),
                new(0.3f, 1),
                new(0, 0.95f),
            ];
            // Points with an odd index are shaded to 0.93, which gives the shell its soft bands.
            model.Lathe(
                Vector3.Zero,
                Vector3.Up,
                [
                    .. profile.Select(
                        (p, i) => new LathePoint(p.X * size, p.Y * size, Concrete.Shade(1 - i % 2 * 0.07f))
                    ),
                ],
                14,
                smooth: false
            );
            Plume(model, rng, Vector3.Up * size, size * 0.2f, 0xEEE8DC);
        };

    /// <summary>A brick shed under a saw-tooth roof.</summary>
    public static void Factory(MeshBuilder model, Rng rng)
    {
        var size = new Vector3(32, rng.Range(9, 14), 18);
        model.Walls(size, rng.Chance(0.6f) ? Brick : 0x5A8080);
        // Runs at x = -12, -4, 4 and 12, so four teeth 8 wide exactly cover the 32 of the shed.
        // The top has no width and is shifted by half a tooth, which leaves one side upright and
        // the other sloping. A new shed length needs new loop bounds.
        for (var x = -12; x <= 12; x += 8)
            model.Taper(new(x, size.Y, 0), new(8, size.Z), new(0, size.Z), 4, Iron, new(-4, 0));
        model.OnWalls(
            size,
            (width, z) =>
            {
                // Panes start 3 in from the wall's end and stop before the last metre: a width of
                // 32 gives seven, from -13 to 12.8. The draw for light or dark is made afresh for
                // each pane.
                for (var x = 3 - width / 2; x < width / 2 - 1; x += 4.3f)
                    model.Pane(
                        new(x, size.Y * 0.58f, z),
                        2.4f,
                        size.Y * 0.45f,
                        rng.Chance(0.6f) ? Furnace.Vary(rng, 0.2f) : 0x2E3840
                    );
            }
        );
        // The chimney is built around its own origin, so it must run before this offset is
        // disposed.
        using (model.At(new(11, 0, 5)))
            Chimney(32)(model, rng);
    }

    public static void Tank(MeshBuilder model, Rng rng)
    {
        // One radius drives the shell and the beam below, so the two stay in contact whatever is
        // drawn.
        var (paint, radius) = (rng.Pick<Paint>([0xE4DECC, 0x6A9A94, Rust]), rng.Range(5, 7));
        model.Lathe(
            Vector3.Zero,
            Vector3.Up,
            [
                new(radius, -2, paint),
                new(radius, 5, Hazard),
                new(radius, 6, paint),
                new(radius, 8.5f, paint.Shade(0.85f)),
                new(0, 10, paint),
            ],
            12,
            smooth: false
        );
        // Climbs along the tank's side and ends at 8.5, the height where the wall gives way to the
        // roof.
        model.Beam(new(-radius * 0.7f, 0, -radius), new(radius * 0.4f, 8.5f, -radius), 0.9f, 0.25f, Iron);
    }

    /// <summary>
    /// The ball spans 1.5 to 12.5 in height. Its legs stop at 7, level with the centre, where a
    /// radius of 5.4 puts their ends just inside the surface.
    /// </summary>
    public static void GasSphere(MeshBuilder model, Rng rng) =>
        model
            .Sphere(new(0, 7, 0), 5.5f, 0xE8E4D8, 10)
            .Torus(new(0, 7, 0), Vector3.Up, 5.6f, 0.25f, Rust, 10, 3)
            .Around(6, _ => model.Strut(new(5.5f, -1, 0), new(5.4f, 7, 0), 0.45f, Iron));

    public static void Refinery(MeshBuilder model, Rng rng)
    {
        model.Around(
            3,
            i =>
            {
                // Successive indices differ by 9 and the random part by at most 5, so no two
                // columns come closer in height than 4.
                var height = 20 + i * 9 + rng.Range(0, 5);
                model
                    .BandedTower(new(5, 0, 0), 2.3f, 2, height, 5, 0xB8C0C4, 0x98A0A8, 7)
                    .Dome(new(5, height, 0), new(2), 0xB8C0C4, 7);
                model.Cylinder(
                    new(5, height * 0.7f, 0),
                    new(5, height * 0.7f + 0.5f, 0),
                    3.4f,
                    Hazard,
                    7,
                    smooth: false
                );
                model.Tube([new(5, height - 2, 0), new(9, height - 2, 0), new(9, -1, 0)], 0.5f, Rust, 4, smooth: false);
            }
        );
        // The flame's base must match the tower's height of 50. Its tip is 1.5 off the axis, so it
        // leans.
        model.LatticeTower(3, 1, 50, 7, 0.4f, Iron).Cone(new(0, 50, 0), new(1.5f, 58, 0), 1.5f, Furnace, 5);
    }

    /// <summary>A length of pipeline that joins the next one, so many metres on.</summary>
    public static PropModel Pipeline(float length) =>
        (model, rng) =>
        {
            // Each end overruns by 0.6, so neighbours laid one length apart overlap by 1.2 and
            // show no gap. Without a hump the middle points fall on the straight line. The length
            // must exceed 6.8, or the ends would lie inside the bends at 4 and the pipe would
            // double back.
            var (half, hump) = (length / 2 + 0.6f, rng.Chance(0.4f) ? 4 : 0);
            foreach (var (z, paint) in (ReadOnlySpan<(float, Paint)>)[(-0.9f, 0x3E9A8C), (0.9f, Rust)])
                model.Tube(
                    [
                        new(-half, 3, z),
                        new(-4, 3, z),
                        new(-3, 3 + hump, z),
                        new(3, 3 + hump, z),
                        new(4, 3, z),
                        new(half, 3, z),
                    ],
                    0.65f,
                    paint,
                    6
                );
            // The tops reach 2.5, just into the pipes, whose undersides are at 2.35. That holds
            // where the pipe runs low, so a third of the length should lie beyond the bend at 4.
            model.BothSides(() => model.Taper(new(length / 3, -1, 0), new(0.9f, 2), new(0.7f, 3.6f), 3.5f, Concrete));
        };

    public static void PowerPylon(MeshBuilder model, Rng rng) =>
        model
            .LatticeTower(7, 1, 30, 6, 0.35f, Iron)
            .Taper(new(0, 21, 0), new(0.5f, 15), new(0.5f, 1), 1.6f, Iron)
            .Taper(new(0, 26, 0), new(0.5f, 11), new(0.5f, 1), 1.4f, Iron);

    public static void PipeStack(MeshBuilder model, Rng rng)
    {
        // The lower two pipes touch at z = 0, and the third lies in the groove between them. The
        // profile starts on the axis 0.1 inside the mouth in a dark paint, so a closed end looks
        // hollow.
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.7f, -0.85f), (0.7f, 0.85f), (2.1f, 0)])
            model.Lathe(
                new(-3, y, z),
                Vector3.Right,
                [
                    new(0, 0.1f, 0x26232B),
                    new(0.6f, 0.1f, Concrete),
                    new(0.85f, 0, Concrete.Vary(rng)),
                    new(0.85f, 6, 0x26232B),
                    new(0, 6, Concrete),
                ],
                7,
                smooth: false
            );
    }

    public static void SlimePool(MeshBuilder model, Rng rng) =>
        model
            .Rock(Vector3.Zero, new(4.6f, 0.5f, 3.4f), Paint.Glowing(0x9AE82E, 0.85f), rng, 0.25f, 8)
            .BandedTower(new(3, -0.3f, 1), 0.55f, 0.55f, 1.5f, 3, Hazard, Iron, 6);

    /// <summary>
    /// The profile climbs the outside to the rim at 3, then turns inward and down to 2.6, which
    /// leaves the glowing surface 0.4 below the rim.
    /// </summary>
    public static void Crucible(MeshBuilder model, Rng rng) =>
        model.Lathe(
            Vector3.Zero,
            Vector3.Up,
            [
                new(5, -1, Iron),
                new(6.5f, 2.4f, Hazard),
                new(6.6f, 3, Iron),
                new(5.8f, 3, Furnace.Shade(0.8f)),
                new(4, 2.6f, Paint.Glowing(0xFFD850)),
                new(0, 2.6f, Furnace),
            ],
            14,
            smooth: false
        );

    public static void PipeBridge(MeshBuilder model, Rng rng, float width, float height)
    {
        Paint[] pipes = [Rust, 0x3E9A8C, Hazard];
        // The uprights stand 1 outside the given width. The bends go 2 in and 2 up, so the width
        // must exceed 2 for the level stretch to run forwards.
        var z = width / 2 + 1;
        foreach (var (i, paint) in pipes.Index())
        {
            var x = (i - 1) * 2;
            model.Tube(
                [
                    new(x, -1, -z),
                    new(x, height, -z),
                    new(x, height + 2, 2 - z),
                    new(x, height + 2, z - 2),
                    new(x, height, z),
                    new(x, -1, z),
                ],
                0.8f,
                paint,
                7
            );
        }
        model.BothSides(() => model.Truss(new(3.2f, height, -z), new(3.2f, height, z), 3, 12, 0.35f, Iron));
    }

    /// <summary>
    /// Stacks four puffs upward from the mouth. Sideways drift grows with the square of the index
    /// (0, 0.35, 1.4, 3.15 times the size), so the trail bends over, while the puffs swell to 1.84
    /// times the first and grow paler.
    /// </summary>
    private static void Plume(MeshBuilder model, Rng rng, Vector3 mouth, float size, Paint smoke)
    {
        for (var puff = 0; puff < 4; puff++)
            model.Rock(
                mouth + new Vector3(puff * puff * 0.35f, 0.4f + puff * 1.25f, 0) * size,
                new(size * (1 + puff * 0.28f)),
                Paint.Glowing(smoke.Shade(1 + puff * 0.06f), 0.45f),
                rng,
                0.1f
            );
    }
}
