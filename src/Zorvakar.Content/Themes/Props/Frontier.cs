/*
 * Builds desert and mountain props by adding simple solids, tubes and sheets to the MeshBuilder it
 * is given, leaning on the shared shapes in Frameworks for towers, walls, roofs and trusses.
 * Models stand on y = 0 with y up, and several reach a little below it to stay rooted. The wind
 * pump comes in two halves, a still tower and a turning wheel built as its own mesh, and both read
 * one hub matrix so that they meet. The fence is a function that returns the drawing function,
 * while the gateway also takes the size of the gap it must span along z.
 */
namespace Zorvakar.Content;

/// <summary>What settlers left in the desert and the mountains.</summary>
public static class Frontier
{
    private static readonly Paint Timber = 0x8A5632;
    private static readonly Paint PaleTimber = 0xC08A52;

    /// <summary>
    /// Parts stack by height: the legs end at 14 and the platform at 14.4, where the lathe starts,
    /// so its own heights count from there. The eaves at 5.5 dip below the wall top at 5.6 and
    /// stick out 0.6, which makes the roof overhang the tank.
    /// </summary>
    public static void WaterTower(MeshBuilder model, Rng rng) =>
        model
            .LatticeTower(8, 5, 14, 3, 0.5f, Timber)
            .Cylinder(new(0, 14, 0), new(0, 14.4f, 0), 4.6f, Timber, 10, smooth: false)
            .Lathe(
                new(0, 14.4f, 0),
                Vector3.Up,
                [
                    new(3.8f, 0, PaleTimber),
                    new(3.8f, 1, 0x4A3A3A),
                    new(3.8f, 1.3f, PaleTimber),
                    new(3.8f, 4.2f, 0x4A3A3A),
                    new(3.8f, 4.5f, PaleTimber),
                    new(3.8f, 5.6f, Timber),
                    new(4.4f, 5.5f, 0xB8402E),
                    new(0, 8.2f, 0xB8402E),
                ],
                10,
                smooth: false
            );

    /// <summary>The tower and its vane, for <see cref="WindPumpWheel"/>.</summary>
    public static void WindPump(MeshBuilder model, Rng rng)
    {
        model.LatticeTower(4, 0.6f, 13, 4, 0.24f, 0x6E5A52);
        // Working in the hub's frame puts the axle and the tail vane on the wheel's axis wherever
        // the hub is moved.
        using (model.At(WindPumpHub))
            model
                .Beam(new(0, 0, -0.3f), new(0, 0, 3), 0.3f, 0x6E5A52)
                .Sheet([new(0, 0, 2), new(0, 1, 4.4f), new(0, -1, 4.4f)], 0xD8452F);
    }

    public static MovingPart[] WindPumpWheel()
    {
        var wheel = new MeshBuilder();
        // The inner edge of a blade is flat, while its outer corners lie at z 0.2 and -0.2, which
        // gives it a pitch. Blades 0, 3, 6 and 9 are red.
        wheel.Around(
            12,
            i =>
                wheel.Sheet(
                    [new(-0.12f, 0.7f, 0), new(-0.5f, 3, 0.2f), new(0.5f, 3, -0.2f), new(0.12f, 0.7f, 0)],
                    i % 3 == 0 ? 0xD8452F : 0xF2E8D8
                ),
            Vector3.Forward
        );
        return [MovingPart.Turning(wheel.Build(), WindPumpHub, period: 3)];
    }

    /// <summary>
    /// Shared by the tower and the wheel. At y 13.4 it sits just above the tower's top at 13, and z
    /// -0.9 holds the blades clear in front of it.
    /// </summary>
    private static Matrix4x4 WindPumpHub => Matrix4x4.CreateTranslation(0, 13.4f, -0.9f);

    public static void Wagon(MeshBuilder model, Rng rng)
    {
        model
            .Box(new(0, 1.5f, 0), new(5.4f, 0.9f, 2.4f), Timber)
            .Beam(new(2.7f, 1.1f, 0), new(5.5f, 0.2f, 0), 0.16f, Timber);
        // Six hoops stand at x -2.5 to 2.5. Alternating radii of 1.42 and 1.3 make the cloth sag
        // between the wide ones, and starting 20 degrees below the centre brings it down to about
        // 1.9, level with the top of the bed at 1.95.
        var hoops = Enumerable
            .Range(0, 6)
            .Select(i =>
                RoundShapes
                    .Arc(new(0, 2.4f), i % 2 == 0 ? 1.42f : 1.3f, -20, 200, 6)
                    .Select(p => new Vector3(i - 2.5f, p.Y, p.X))
                    .ToArray()
            );
        model.Loft([.. hoops], (_, _) => 0xF6EBD2, ends: 0x6A4A38);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.7f, -1.35f), (1.7f, -1.35f), (-1.7f, 1.35f), (1.7f, 1.35f)]
        )
        {
            using (model.At(new(x, 0.9f, z)))
            {
                model.Torus(Vector3.Zero, Vector3.Forward, 0.9f, 0.1f, 0x5A3824, 8, 3, smooth: false);
                // A strut spans the whole wheel, so three of them turned by 120 degrees give six
                // evenly spaced spokes.
                model.Around(
                    3,
                    _ => model.Strut(new(0, -0.9f, 0), new(0, 0.9f, 0), 0.09f, PaleTimber),
                    Vector3.Forward
                );
            }
        }
    }

    public static void Skeleton(MeshBuilder model, Rng rng)
    {
        Paint bone = 0xF6ECD4;
        model.Tube(
            [new(-9, 0, 0), new(-4, 3.2f, 0), new(1, 3.8f, 0), new(6, 1.4f, 0)],
            [0.1f, 0.35f, 0.4f, 0.3f],
            bone,
            5,
            smooth: false
        );
        model.Rock(new(7.4f, 0.9f, 0), new(2, 1.1f, 1.1f), bone, rng, 0.1f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            model.Tube(
                [new(6.8f, 1.4f, side * 0.6f), new(7, 2, side * 2), new(8, 3.2f, side * 2.2f)],
                [0.3f, 0.22f, 0],
                bone,
                4,
                smooth: false
            );
            // Ribs start close to the spine, bulge out to 2.5 and end at y -0.5, so that their
            // tips are buried.
            for (var x = -4f; x < 3; x += 1.4f)
                model.Tube(
                    [new(x, 3.4f, 0), new(x, 2.7f, side * 1.8f), new(x, 1.2f, side * 2.5f), new(x, -0.5f, side * 2)],
                    0.2f,
                    bone,
                    4,
                    smooth: false
                );
        }
    }

    public static PropModel Fence(Paint wood) =>
        (model, rng) =>
        {
            // Posts stand at -6, -3, 0 and 3, but the last rails run on to 6. A copy placed 12
            // further along x therefore supplies the closing post without doubling it.
            for (var x = -6f; x < 6; x += 3)
            {
                model.Beam(new(x, -1, 0), new(x + rng.Range(-0.1f, 0.1f), 1.7f, 0), 0.24f, wood.Shade(0.85f));
                model
                    .Strut(new(x, 1.3f, 0), new(x + 3, rng.Range(1.15f, 1.4f), 0), 0.15f, wood)
                    .Strut(new(x, 0.6f, 0), new(x + 3, rng.Range(0.5f, 0.75f), 0), 0.15f, wood);
            }
        };

    public static void Cabin(MeshBuilder model, Rng rng)
    {
        var size = new Vector3(9, 4, 6.5f);
        // The chimney starts at the wall top and reaches 8.2, which clears the ridge at 7.
        model
            .Walls(size, Timber)
            .GabledRoof(size, 3, rng.Chance(0.5f) ? 0xB8402E : 0x3E6A78, PaleTimber)
            .Block(new(2.8f, 4, 1), new(1.1f, 4.2f, 1.1f), 0x8E9098);
        model.OnWalls(
            size,
            (width, z) =>
            {
                // Log strips lie at 0.4, 1.4, 2.4 and 3.4. Adding 0.05 to z moves them back
                // towards the wall, behind the window and door, which would otherwise flicker
                // against them.
                for (var y = 0.4f; y < size.Y; y += 1)
                    model.Pane(new(0, y, z + 0.05f), width + 0.6f, 0.5f, PaleTimber.Shade(0.85f));
                model
                    .Pane(new(-width / 4, 2.2f, z), 1.3f, 1.3f, Paint.Glowing(0xFFD878))
                    .Pane(new(width / 4, 1.3f, z), 1.3f, 2.6f, 0x4A2E20);
            }
        );
    }

    public static void Lookout(MeshBuilder model, Rng rng)
    {
        var cab = new Vector3(5, 3, 5);
        model.LatticeTower(9, 4.5f, 22, 4, 0.5f, Timber);
        // OnWalls works around the local origin, so the frame must be raised to the deck before
        // the cab is decorated.
        using (model.At(new(0, 22, 0)))
        {
            model
                .Block(Vector3.Zero, new(7.5f, 0.4f, 7.5f), Timber)
                .Block(Vector3.Zero, cab, PaleTimber)
                .Taper(new(0, 3, 0), new(7.5f), Vector2.Zero, 2.4f, 0xB8402E);
            model.OnWalls(cab, (width, z) => model.Pane(new(0, 2, z), width - 1, 1.1f, Paint.Glowing(0xFFD878)));
        }
    }

    /// <summary>
    /// The top of the taper has no width but full length, which makes a ridge along z. The dark
    /// entrance lies 0.05 in front of the end at z -2.
    /// </summary>
    public static void Tent(MeshBuilder model, Rng rng) =>
        model
            .Taper(new(0, -0.3f, 0), new(3.6f, 4), new(0, 4), 2.8f, rng.Pick<Paint>([0xFF8A2A, 0xF2C230, 0xE0483A]))
            .Triangle(new(-0.7f, 0, -2.05f), new(0, 2, -2.05f), new(0.7f, 0, -2.05f), 0x4A2E28)
            .Cone(new(3, 0, -2), new(3, 1.2f, -2), 0.5f, Paint.Glowing(0xFF9A28), 5);

    public static void Logs(MeshBuilder model, Rng rng)
    {
        // Three logs below and two in the hollows between them. The start along x varies by up to
        // 0.8, so the ends don't line up.
        foreach (
            var (y, z) in (ReadOnlySpan<(float, float)>)
                [(0.4f, -1.1f), (0.4f, 0), (0.4f, 1.1f), (1.35f, -0.55f), (1.35f, 0.55f)]
        )
            model.Lathe(
                new(rng.Range(-3.4f, -2.6f), y, z),
                Vector3.Right,
                [
                    new(0, 0, 0xE8C88A),
                    new(0.56f, 0, Timber.Vary(rng, 0.1f)),
                    new(0.56f, 6, 0xE8C88A),
                    new(0, 6, Timber),
                ],
                6,
                smooth: false
            );
    }

    /// <summary>A ranch gate of logs with a hanging board.</summary>
    public static void Gateway(MeshBuilder model, Rng rng, float width, float height)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Low gates still get two tiers: height 6 would give one, height 14 gives three. The
            // minimum also keeps LatticeTower from dividing by zero.
            using (model.At(new(0, 0, side * (width / 2 + 1.5f))))
                model.LatticeTower(3.4f, 1.6f, height + 3, Math.Max(2, (int)(height / 4)), 0.45f, Timber);
        }
        // With a depth of 2, the upper chord lies at height + 3, level with the tops of both
        // towers.
        model.Truss(new(0, height + 1, -width / 2 - 3), new(0, height + 1, width / 2 + 3), 2, 12, 0.5f, Timber);
        // The red box is smaller but 0.1 thicker, so it shows on both faces inside a pale frame.
        // The board's lower edge is at height + 0.6, above the opening.
        model
            .Box(new(0, height + 2, 0), new(0.8f, 2.8f, 9), PaleTimber)
            .Box(new(0, height + 2, 0), new(0.9f, 1.8f, 8), 0xB8402E);
    }
}
