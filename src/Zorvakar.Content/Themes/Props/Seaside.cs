/*
 * Models the props of a beach, most of them from fixed shapes with colours, and a few angles or
 * sizes, left to the random source. The big wheel comes in two halves: FerrisStand adds the still
 * part to the builder it is given, while FerrisWheel builds meshes of its own and returns them as
 * moving parts. Both read FerrisAxleHeight and FerrisFront, which keeps the axle on top of the
 * stand's legs.
 */
namespace Zorvakar.Content;

/// <summary>A holiday beach.</summary>
public static class Seaside
{
    private static readonly Paint White = 0xFFFAF0;
    private static readonly Paint[] Brights = [0xF0483A, 0xFFC21E, 0x2E9AF0, 0xF468A8, 0x30C8A0, 0xFF8A2A];

    public static void Parasol(MeshBuilder model, Rng rng)
    {
        var colour = rng.Pick(Brights);
        using (model.At(Vector3.Zero, roll: 9))
        {
            Vector3[] Ring(float radius, float y) =>
                RoundShapes.Circle(Vector3.Up * y, Vector3.Right * radius, Vector3.Forward * radius, 8);
            // The rings run from the pole out along the underside to the rim, then back over the
            // top. The first and last have radius 0, so the canopy closes itself. The number of
            // gores must stay even for the two colours to alternate all the way round.
            model
                .Strut(new(0, -1, 0), new(0, 3.2f, 0), 0.1f, White)
                .Loft(
                    [Ring(0, 2.9f), Ring(2.2f, 2.6f), Ring(1.2f, 3.2f), Ring(0, 3.45f)],
                    (_, gore) => gore % 2 == 0 ? colour : White
                );
        }
        model.Block(new(1.5f, -0.3f, -1), new(1.2f, 0.55f, 2.4f), rng.Pick(Brights));
    }

    public static void Hut(MeshBuilder model, Rng rng)
    {
        var size = new Vector3(4.4f, 3.2f, 3.8f);
        var colour = rng.Pick(Brights);
        using (model.At(Vector3.Zero, 90))
        {
            model.Walls(size, colour).GabledRoof(size, 1.6f, White, colour);
            model.OnWalls(
                size,
                (width, z) =>
                    model.BothSides(() =>
                        model
                            .Pane(new(width * 0.14f, 1.5f, z + 0.08f), 0.5f, 3.4f, White)
                            .Pane(new(width * 0.4f, 1.5f, z + 0.08f), 0.5f, 3.4f, White)
                    )
            );
        }
        // This is outside the quarter turn, where the hut's length of 4.4 lies along z. The end
        // wall is therefore at -2.2, and the door stands 0.1 in front of it.
        model.Pane(new(0, 1.2f, -2.3f), 1.3f, 2.4f, colour.Shade(0.6f));
    }

    public static void LifeguardTower(MeshBuilder model, Rng rng)
    {
        var cab = new Vector3(3.4f, 2.6f, 3.4f);
        model.LatticeTower(4.4f, 3.4f, 4, 1, 0.3f, White).Beam(new(2, 4, 0), new(8, -0.3f, 0), 1.3f, 0.2f, White);
        using (model.At(new(0, 4, 0)))
        {
            model
                .Block(Vector3.Zero, new(5, 0.3f, 5), White)
                .Block(Vector3.Zero, cab, 0x58C8E8)
                .Taper(new(0, 2.6f, 0), new(4.8f), new(0.4f), 1.1f, 0xF0483A);
            model.OnWalls(cab, (_, z) => model.Pane(new(0, 1.7f, z), 2.4f, 1, 0x24466E));
            Ornaments.Pennant(0xF0483A)(model, rng);
        }
    }

    public static void Surfboards(MeshBuilder model, Rng rng)
    {
        for (var i = -1; i <= 1; i++)
        {
            using (model.At(new(i * 1.1f, 1.1f, 0), rng.Range(-20, 20), roll: i * -8))
                model.Ellipsoid(Vector3.Zero, new(0.48f, 1.9f, 0.1f), rng.Pick(Brights), 6);
        }
    }

    public static void BeachBall(MeshBuilder model, Rng rng)
    {
        var rings = RoundShapes
            .Arc(new(0, 0.7f), 0.7f, -90, 90, 4)
            .Select(p => RoundShapes.Circle(Vector3.Up * p.Y, Vector3.Right * p.X, Vector3.Forward * p.X, 6));
        // Gores 0, 2 and 4 take the first three bright colours and the odd ones are white. More
        // than 12 gores would index past the six colours.
        model.Loft([.. rings], (_, gore) => gore % 2 == 0 ? Brights[gore / 2] : White, smooth: true);
    }

    public static void Starfish(MeshBuilder model, Rng rng)
    {
        var colour = rng.Pick<Paint>([0xF8704A, 0xF890A8]);
        model.Around(5, _ => model.Triangle(new(-0.25f, 0.3f, 0), new(0, 0.2f, 0.8f), new(0.25f, 0.3f, 0), colour));
    }

    public static void Sandcastle(MeshBuilder model, Rng rng)
    {
        Paint sand = 0xE8C078;
        model
            .Walls(new(7, 2, 7), sand)
            .BandedTower(Vector3.Zero, 1.9f, 1.6f, 4.4f, 1, sand, sand, 8)
            .Cone(new(0, 4.4f, 0), new(0, 6.4f, 0), 2, sand.Shade(0.9f), 8, smooth: false);
        model.Around(
            4,
            _ =>
                model
                    .BandedTower(new(3.5f, 0, 3.5f), 1.3f, 1.1f, 3, 1, sand, sand, 6)
                    .Cone(new(3.5f, 3, 3.5f), new(3.5f, 4.3f, 3.5f), 1.4f, sand.Shade(0.9f), 6, smooth: false)
                    .ArchedPane(new(0, 0, -3.55f), 1.4f, 1.6f, 0x9A7040)
        );
    }

    public static void PalmIsland(MeshBuilder model, Rng rng)
    {
        Rocks.Hill(13, 3, 0xFBE6AE)(model, rng);
        model.Around(
            4,
            _ =>
            {
                using (model.At(new(rng.Range(2, 7), 1.5f, 0), scale: rng.Range(0.9f, 1.4f)))
                    Plants.Palm(9, 3)(model, rng);
            }
        );
    }

    /// <summary>The stand, for <see cref="FerrisWheel"/>.</summary>
    public static void FerrisStand(MeshBuilder model, Rng rng)
    {
        using var front = model.At(FerrisFront);
        model.Block(new(0, -4, 0), new(30, 5.5f, 14), 0xC89858);
        model.Around(
            2,
            _ => model.BothSides(() => model.Strut(new(9, 0, 4), new(0, FerrisAxleHeight, 1.4f), 0.9f, White))
        );
    }

    public static MovingPart[] FerrisWheel()
    {
        const float Radius = 19;
        const float Period = 24;
        const int Cabins = 14;
        // The left matrix applies first: lift to the axle, then turn to the front. HangingAt puts
        // its own offset before both, so the cabins circle in the turned plane of the wheel.
        var hub = Matrix4x4.CreateTranslation(0, FerrisAxleHeight, 0) * FerrisFront;
        var wheel = new MeshBuilder()
            .Torus(Vector3.Zero, Vector3.Back, Radius, 0.4f, Paint.Glowing(0xF0483A, 0.6f), Cabins * 2, 4)
            .Torus(Vector3.Zero, Vector3.Back, Radius * 0.6f, 0.25f, Paint.Glowing(0xFFC21E, 0.6f), Cabins, 4);
        // This is a separate statement because the lambda uses wheel, which must be assigned
        // first.
        wheel.Around(Cabins, _ => wheel.Strut(Vector3.Zero, Vector3.Right * Radius, 0.3f, White), Vector3.Back);
        // There is one mesh for each bright colour, shared among the cabins by the modulo in
        // Cabin. The origin is the tip of the roof, from which a cabin hangs, and the floor is 3.2
        // below. At the lowest point that is 25 - 19 - 3.2 = 2.8, clear of the stand's base, whose
        // top is at 1.5.
        Mesh[] cabins =
        [
            .. Brights.Select(paint =>
                new MeshBuilder()
                    .Taper(Vector3.Down * 3.2f, new(1.8f), new(2.8f), 1.5f, paint)
                    .Taper(Vector3.Down, new(3), Vector2.Zero, 1, paint)
                    .Build()
            ),
        ];
        return [MovingPart.Turning(wheel.Build(), hub, Period), .. Enumerable.Range(0, Cabins).Select(Cabin)];

        // The offset spaces the cabins evenly: cabin 7 of 14 is 180 degrees ahead of cabin 0.
        // Using the wheel's own Period keeps the two in time.
        MovingPart Cabin(int i) =>
            new(cabins[i % cabins.Length], Period, cycle => HangingAt(cycle + 360f * i / Cabins));

        // The angle only moves the cabin and never rotates it, so it stays upright all the way
        // round.
        Matrix4x4 HangingAt(float angle) =>
            Matrix4x4.CreateTranslation(Scalar.Cos(angle) * Radius, Scalar.Sin(angle) * Radius, 0) * hub;
    }

    private static float FerrisAxleHeight => 25;

    private static Matrix4x4 FerrisFront => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, 30, 0));

    /// <summary>An inflatable rainbow.</summary>
    public static void Rainbow(MeshBuilder model, Rng rng, float width, float height)
    {
        Paint[] colours = [0x8A58E0, 0x2E9AF0, 0x30C870, 0xFFD21E, 0xF0483A];
        foreach (var (band, colour) in colours.Index())
        {
            // The arc goes 5 degrees past level at both ends to bury the feet: for a height of 10
            // the inner band ends at 12 * sin(-5°), about -1.05. Adding band to both radii nests
            // the bows one unit apart.
            var bow = RoundShapes
                .Arc(Vector2.Zero, 1, -5, 185, 16)
                .Select(p => new Vector3(0, p.Y * (height + 2 + band), p.X * (width * 0.6f + band)));
            model.Tube([.. bow], 0.62f, Paint.Glowing(colour, 0.4f), 6);
        }
    }
}
