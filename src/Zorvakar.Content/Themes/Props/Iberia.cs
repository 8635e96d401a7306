/*
 * Builds town and farm props by adding solids to the MeshBuilder it is given, from one small set
 * of shared colours. Larger props reuse smaller ones: the hill town and the cathedral call the
 * bell tower, the farmhouse calls the house, and the castle stacks two rings of battlements on a
 * hill. Facades are drawn once for a wall facing −z and repeated by OnWalls. The windmill is split
 * into a still tower and turning sails that share one rotation. Bunting and aqueduct take the
 * width and height of the road they cross along z.
 */
namespace Zorvakar.Content;

/// <summary>Whitewashed towns and the farmland between them.</summary>
public static class Iberia
{
    private static readonly Paint Whitewash = 0xFFF8EA;
    private static readonly Paint Tiles = 0xD2602F;
    private static readonly Paint Sandstone = 0xE6BE84;
    /// <summary>
    /// The dark of unlit windows and of openings in towers and battlements.
    /// </summary>
    private static readonly Paint Opening = 0x4A3440;
    private static readonly Paint Timber = 0x6E4630;

    public static void House(MeshBuilder model, Rng rng)
    {
        // Sets both the height, at 3.1 for a storey, and the number of window rows below.
        var storeys = rng.Int(2, 4);
        var size = new Vector3(rng.Range(9, 11.5f), storeys * 3.1f, 8.5f);
        // Whitewash fills three of the five entries, which makes it the most likely colour.
        var walls = rng.Pick<Paint>([Whitewash, Whitewash, Whitewash, 0xFFD888, 0xFFC4A4]);
        var trim = rng.Pick<Paint>([0x2A6AC0, 0x2E8A62, 0xE0A020]);
        // The second, low box is 0.05 wider on each side, so it shows as a painted base. OnWalls
        // stands 0.12 proud, which keeps the door in front of it.
        model
            .Walls(size, walls)
            .Walls(new(size.X + 0.1f, 0.9f, size.Z + 0.1f), trim)
            .GabledRoof(size, 2.2f, Tiles.Vary(rng, 0.1f), walls);
        model.Block(new(size.X * 0.3f, size.Y, 1.5f), new(0.9f, 2.9f, 0.9f), walls);
        model.OnWalls(
            size,
            (width, z) =>
            {
                model.ArchedPane(new(0, 0, z), 1.7f, 2.7f, Timber);
                // Starts at 1 because the ground floor has the door. Window centres lie 1.5 above
                // their floor, the first at 4.6.
                for (var storey = 1; storey < storeys; storey++)
                {
                    var y = storey * 3.1f + 1.5f;
                    // The trim is twice as wide as the window and 0.04 behind it, so half a unit
                    // shows on either side as shutters.
                    model.BothSides(() =>
                        model
                            .Pane(new(width * 0.25f, y, z + 0.04f), 2, 1.6f, trim)
                            .Pane(
                                new(width * 0.25f, y, z),
                                1,
                                1.6f,
                                rng.Chance(0.3f) ? Paint.Glowing(0xFFD070) : Opening
                            )
                    );
                }
            }
        );
        // A flower box on the front only, under the left window of the first upper floor. Its top
        // at 3.85 just covers that window's lower edge at 3.8, and its back touches the wall.
        model.Box(new(-size.X * 0.25f, 3.6f, -size.Z / 2 - 0.35f), new(2.4f, 0.5f, 0.7f), 0xE83A78);
    }

    /// <summary>A knot of plain houses up a hill, for the distance.</summary>
    public static PropModel HillTown(float radius, float height, int houses) =>
        (model, rng) =>
        {
            // The cone starts below the ground with a radius a quarter larger, so at y = 0 its
            // radius is exactly the given one. The house positions below rely on that slope.
            model.Lathe(
                Vector3.Zero,
                Vector3.Up,
                [new Vector2(radius * 1.25f, -height * 0.25f), new(0, height)],
                0xA8A858,
                9,
                smooth: false
            );
            // Counting from 1 keeps the first house off the peak, which belongs to the bell tower.
            // With no houses the loop is skipped and nothing is divided by zero.
            for (var i = 1; i <= houses; i++)
            {
                // The square root spreads houses evenly by area rather than crowding the middle.
                // The same share sets distance and height, which keeps them on the cone: the 4th
                // of 16 has share 0.5, so it stands half way out and half way up, and the last is
                // at the rim on y = 0.
                var share = MathF.Sqrt((float)i / houses);
                var size = new Vector3(rng.Range(9, 13), rng.Range(7, 10), 9);
                using (
                    model.At(
                        Mood.Toward(i * 137.5f, 0) * radius * share + Vector3.Up * height * (1 - share),
                        rng.Int(0, 2) * 90
                    )
                )
                {
                    // Walls reach 4 down, which closes the gap on the downhill side.
                    model
                        .Walls(size, Whitewash.Vary(rng, 0.04f))
                        .Taper(
                            Vector3.Up * size.Y,
                            new(size.X + 1, size.Z + 1),
                            new(size.X * 0.5f, 0),
                            2.6f,
                            Tiles.Vary(rng, 0.1f)
                        );
                    model.OnWalls(size, (_, z) => model.Pane(new(1.5f, size.Y - 2.6f, z), 1.4f, 1.8f, Opening));
                }
            }
            // Slightly below the peak, so that the tip of the cone ends inside the shaft.
            using (model.At(Vector3.Up * height * 0.9f))
                BellTower(model, rng);
        };

    public static void BellTower(MeshBuilder model, Rng rng)
    {
        var (shaft, belfry) = (new Vector3(7, 22, 7), new Vector3(5.6f, 6.5f, 5.6f));
        model
            .Walls(shaft, Sandstone)
            .Block(Vector3.Up * shaft.Y, new(8, 0.7f, 8), Whitewash)
            .OnWalls(
                shaft,
                (_, z) =>
                    model
                        .Disc(new(0, 18, z), Vector3.Back, 1.7f, Paint.Glowing(Whitewash, 0.7f), 8)
                        .Pane(new(0, 18.6f, z - 0.1f), 0.25f, 1.3f, Opening)
            );
        // The belfry is decorated around its own origin, so the frame moves to the top of the
        // shaft. Its arches begin at 1.4, above the 0.7 ledge.
        using (model.At(Vector3.Up * shaft.Y))
        {
            model
                .Block(Vector3.Zero, belfry, Whitewash)
                .OnWalls(belfry, (_, z) => model.ArchedPane(new(0, 1.4f, z), 2.4f, 4, Opening));
            model.Taper(Vector3.Up * belfry.Y, new(6.8f), Vector2.Zero, 5.5f, Tiles);
        }
    }

    public static void Cathedral(MeshBuilder model, Rng rng)
    {
        var nave = new Vector3(26, 16, 14);
        // GabledRoof runs its ridge along x, so the nave is turned to lie along z from -7 to 19.
        // That puts a gable at the front, and the door and round window at z -7.15 stand just
        // before it.
        using (model.At(new(0, 0, 6), 90))
            model.Walls(nave, Sandstone).GabledRoof(nave, 5, Tiles, Sandstone);
        // BandedTower reaches 4 below its foot, to y 14. That is under the wall top at 16, so the
        // drum comes out of the sloping roof without a gap.
        model
            .BandedTower(new(0, 18, 10), 5.5f, 5.5f, 6, 1, Whitewash, Whitewash, 8)
            .Dome(new(0, 24, 10), new(5.8f, 6.5f, 5.8f), 0x2A78C8);
        model
            .ArchedPane(new(0, 0, -7.15f), 5, 8, Timber)
            .Disc(new(0, 13, -7.15f), Vector3.Back, 2.5f, Paint.Glowing(0x6A78E8, 0.7f), 10);
        model.BothSides(() =>
        {
            // At x 10 a tower's inner face is at 6.5, half a unit inside the nave's wall at 7,
            // which joins them.
            using (model.At(new(10, 0, -4)))
                BellTower(model, rng);
        });
    }

    public static void Castle(MeshBuilder model, Rng rng)
    {
        // Rocks.Hill returns a drawing function, which is called at once with the same model and
        // rng.
        Rocks.Hill(26, 13, 0xB8A860, 0xC8A868)(model, rng);
        // The castle's walls and corner towers reach 4 below their feet, so raised to 9 they still
        // go down to y 5 where the hill falls away.
        using (model.At(Vector3.Up * 9))
        {
            Battlements(model, new(24, 8, 24));
            Battlements(model, new(10, 20, 10));
            model.Around(
                4,
                _ =>
                    model
                        .BandedTower(new(12, 0, 12), 3.4f, 3, 13, 1, Sandstone, Sandstone, 8)
                        .Cone(new(12, 13, 12), new(12, 17.5f, 12), 3.8f, Tiles, 8, smooth: false)
            );
            // 20 is the height of the inner keep, so the pennant stands on its roof.
            using (model.At(Vector3.Up * 20, scale: 1.8f))
                Ornaments.Pennant(0xE0302A)(model, rng);
        }
    }

    /// <summary>The tower, for <see cref="MillSails"/>.</summary>
    public static void Windmill(MeshBuilder model, Rng rng)
    {
        model
            .BandedTower(Vector3.Zero, 4, 3.5f, 12, 1, Whitewash, Whitewash, 12)
            .Cone(new(0, 12, 0), new(0, 16, 0), 4, 0x4A4858, 12, smooth: false);
        // The frame turns the door and window to the side the sails are on. The tower narrows from
        // 4 to about 3.67 at y 8, so the window sits closer in than the door.
        using (model.At(MillFront))
            model.ArchedPane(new(0, 0, -4.05f), 1.6f, 2.8f, 0x2A6AC0).Pane(new(0, 8, -3.75f), 0.9f, 1.1f, Opening);
    }

    public static MovingPart[] MillSails()
    {
        // The axle runs back 3 from the hub, far enough to end inside the cap.
        var sails = new MeshBuilder().Beam(new(0, 0, -0.4f), new(0, 0, 3), 0.7f, Timber);
        sails.Around(
            4,
            _ =>
                sails
                    .Strut(Vector3.Zero, new(0, 10.5f, 0), 0.3f, Timber)
                    .Box(new(1.1f, 6.4f, 0.1f), new(2.1f, 8, 0.1f), 0xEED9B0)
                    .Box(new(2.1f, 6.4f, 0), new(0.16f, 8, 0.2f), Timber),
            Vector3.Forward
        );
        // The order matters: the hub is first moved out to z -4.4 and then swung round the tower
        // with the door. The other way round it would stay at −z while the door turned away. From
        // 12.6 the arms of 10.5 sweep down to 2.1 above the ground.
        return [MovingPart.Turning(sails.Build(), Matrix4x4.CreateTranslation(0, 12.6f, -4.4f) * MillFront, period: 8)];
    }

    /// <summary>
    /// The tower's door and the sails both use this turn, so the mill can face another way by
    /// changing it here alone.
    /// </summary>
    private static Matrix4x4 MillFront => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, 40, 0));

    public static void Farmhouse(MeshBuilder model, Rng rng)
    {
        House(model, rng);
        var barn = new Vector3(12, 3.8f, 7);
        // The barn covers x 4 to 16. Even the narrowest house reaches 4.5, so the two always join.
        using (model.At(new(10, 0, 1)))
            model
                .Walls(barn, Sandstone)
                .GabledRoof(barn, 2, Tiles, Sandstone)
                .ArchedPane(new(1, 0, -3.6f), 3, 3.2f, Timber);
    }

    /// <summary>
    /// The axis lies along x and the start at -0.9 centres the length of 1.8. At y 1 with radius
    /// 1.2 the bale sinks slightly into the ground. Two rings at offset 0 give the near end its
    /// shades.
    /// </summary>
    public static void HayBales(MeshBuilder model, Rng rng) =>
        model.Lathe(
            new(-0.9f, 1, 0),
            Vector3.Right,
            [
                new(0, 0, 0xC89830),
                new(0.6f, 0, 0xE0B440),
                new(1.2f, 0, 0xF5D060),
                new(1.2f, 1.8f, 0xE0B440),
                new(0, 1.8f, 0xE0B440),
            ],
            8,
            smooth: false
        );

    public static void Bull(MeshBuilder model, Rng rng)
    {
        var hide = rng.Pick<Paint>([0x2E2830, 0x2E2830, 0x6A3A28]);
        model
            .Taper(new(0, 0.9f, 0), new(1.1f, 2.6f), new(0.9f, 2.2f), 1.2f, hide)
            .Box(new(0, 1.7f, 1.6f), new(0.65f, 0.75f, 0.9f), hide);
        model.BothSides(() =>
            model
                .Strut(new(0.35f, -0.5f, 0.95f), new(0.35f, 1, 0.95f), 0.28f, hide)
                .Strut(new(0.35f, -0.5f, -1), new(0.35f, 1, -1), 0.28f, hide)
                .Cone(new(0.3f, 2, 1.6f), new(0.85f, 2.5f, 1.9f), 0.12f, Whitewash, 3)
        );
    }

    public static void Fountain(MeshBuilder model, Rng rng)
    {
        var water = Paint.Glowing(0x58CCF0, 0.5f);
        // The outline is followed from the outer wall inwards and up: rim, pool, pedestal, bowl
        // and jet. The order of the points is the shape, and the last one, at radius 0, closes the
        // top.
        LathePoint[] profile =
        [
            new(4.4f, -1, Sandstone),
            new(4.4f, 0.9f, Whitewash),
            new(3.9f, 0.9f, water),
            new(0.5f, 0.7f, Sandstone),
            new(0.4f, 2.2f, Sandstone),
            new(1.9f, 2.8f, water),
            new(0.2f, 2.8f, water),
            new(0.5f, 4.2f, water),
            new(0, 4.5f, water),
        ];
        model.Lathe(Vector3.Zero, Vector3.Up, profile, 8, smooth: false);
    }

    public static void MarketStall(MeshBuilder model, Rng rng)
    {
        var awning = rng.Pick<Paint>([0xE0302A, 0xF5B81E, 0x2A78C8]);
        model
            .Block(Vector3.Zero, new(4, 1, 2), Timber)
            .Block(Vector3.Up, new(3.6f, 0.3f, 1.6f), 0xFF9420)
            .BothSides(() => model.Strut(new(1.9f, 0, 0), new(1.9f, 2.8f, 0), 0.12f, Timber));
        // Five strips of 0.9 lie edge to edge from -2.25 to 2.25, coloured at both ends. They
        // start at 2.6, below the pole tops at 2.8, which hides those.
        for (var stripe = 0; stripe < 5; stripe++)
            model.Taper(
                new(stripe * 0.9f - 1.8f, 2.6f, 0),
                new(0.9f, 3),
                new(0.9f, 0),
                0.8f,
                stripe % 2 == 0 ? awning : Whitewash
            );
    }

    /// <summary>Strings of festival flags across the road.</summary>
    public static void Bunting(MeshBuilder model, Rng rng, float width, float height)
    {
        const int Flags = 18;
        Paint[] colours = [0xE0302A, 0xFFC81E, 0x2A78C8, 0x30B070];
        for (var x = -10; x <= 10; x += 10)
        {
            // A point on the string, which takes fractions so that a flag can hang midway between
            // knots. Knot 0 is at z -width/2 and full height, knot 9 in the middle hangs 3 lower,
            // and knot 18 is back up at the far side. Flag tips add 1.6, so the lowest is about
            // 4.6 under height.
            Vector3 Knot(float i) => new(x, height - 3 * MathF.Sin(MathF.PI * i / Flags), width * (i / Flags - 0.5f));
            model
                .Strut(Knot(0).WithY(-1), Knot(0), 0.3f, Whitewash)
                .Strut(Knot(Flags).WithY(-1), Knot(Flags), 0.3f, Whitewash);
            for (var i = 0; i < Flags; i++)
                model.Sheet(
                    [Knot(i), Knot(i + 1), Knot(i + 0.5f) + Vector3.Down * 1.6f],
                    Paint.Glowing(colours[i % colours.Length], 0.5f)
                );
        }
    }

    /// <summary>One tall span of an aqueduct, under a row of small arches.</summary>
    public static void Aqueduct(MeshBuilder model, Rng rng, float width, float height)
    {
        var (half, top) = (width / 2, height + 4);
        // A half circle stretched to the road's width and 7 high. It springs from height - 5 and
        // peaks at height + 2, and is above height over roughly the middle 70 percent of the
        // width.
        var opening = RoundShapes
            .Arc(Vector2.Zero, 1, 0, 180, 10)
            .Select(p => new Vector2(p.X * half, height - 5 + p.Y * 7));
        // The outline is drawn along x and turned to cross the road along z.
        using (model.At(Vector3.Zero, 90))
        {
            // One closed outline: up the left edge, over the top, down the right, then back
            // through the opening. The arc runs from right to left, which fits this direction;
            // reversed, the outline would cross itself.
            model.Extrude(
                [
                    new Vector2(-half - 2.6f, -2),
                    new(-half - 2.6f, top),
                    new(half + 2.6f, top),
                    new(half + 2.6f, -2),
                    new(half, -2),
                    .. opening,
                    new(-half, -2),
                ],
                2.6f,
                Sandstone.Shade(0.9f),
                Sandstone
            );
            // Nine piers that widen from 1.1 to 2 towards the top, so the gaps between them narrow
            // like arches. At width 20 they stand 2.95 apart.
            for (var i = 0; i <= 8; i++)
                model.Taper(
                    new((width + 3.6f) * (i / 8f - 0.5f), top, 0),
                    new(1.1f, 2.2f),
                    new(2, 2.2f),
                    3.4f,
                    Sandstone.Vary(rng)
                );
            model.Block(Vector3.Up * (top + 3.4f), new(width + 6.4f, 1.2f, 2.8f), Tiles);
        }
    }

    private static void Battlements(MeshBuilder model, Vector3 size) =>
        model
            .Walls(size, Sandstone)
            .OnWalls(
                size,
                (width, z) =>
                {
                    // Merlons are 2.8 apart and start 0.8 from the corner. The row ends evenly
                    // only if width - 1.6 is a multiple of 2.8, as for 24, which gets nine, and
                    // 10, which gets four. The 0.6 moves them back onto the wall, nearly flush
                    // with its face.
                    for (var x = 0.8f - width / 2; x < width / 2; x += 2.8f)
                        model.Block(new(x, size.Y, z + 0.6f), new(1.5f, 1.3f, 1), Sandstone);
                    model.ArchedPane(new(0, size.Y - 5, z), 1.4f, 3, Opening);
                }
            );
}
