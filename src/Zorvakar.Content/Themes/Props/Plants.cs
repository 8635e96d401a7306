/*
 * Builds plants from lofted tubes, lathed cones, flat sheets and rough rocks. Factories capture
 * paints and sizes and return a delegate that draws its randomness on each call, so one PropModel
 * can yield many different plants. Larger plants reuse smaller ones: Flowers grows out of Grass,
 * and Palm wears a Rosette as its crown. Trunks and stems begin below y = 0, which keeps their
 * feet buried where the ground dips. Draws come from the Rng in sequence, so adding or moving one
 * changes the values that later steps receive.
 */
namespace Zorvakar.Content;

/// <summary>Trees, shrubs and grass.</summary>
public static class Plants
{
    private static readonly Paint Bark = 0x7A4E32;

    public static PropModel Grass(Paint fresh, Paint dry, float height = 1.2f) =>
        (model, rng) =>
        {
            // One mix of fresh and dry is drawn for the whole tuft; the blades then stray slightly
            // from that shared shade.
            var blade = Paint.Mix(fresh, dry, rng.Value());
            model.Around(
                6,
                _ =>
                    model.Sheet(
                        [
                            new(-0.13f, -0.3f, 0.1f),
                            new(0.13f, -0.3f, 0.1f),
                            new Vector3(0, rng.Range(0.6f, 1), rng.Range(0.2f, 0.8f)) * height,
                        ],
                        blade.Vary(rng, 0.1f)
                    )
            );
        };

    public static PropModel Flowers(Paint leaves, params Paint[] petals) =>
        (model, rng) =>
        {
            var petal = rng.Pick(petals);
            // Passing leaves as both fresh and dry makes the mix come out as that same colour. The
            // blossoms below draw their own heights, so they float among the blades and are not
            // tied to blade tips.
            Grass(leaves, leaves, 0.9f)(model, rng);
            model.Around(
                4,
                _ =>
                    model.Sphere(
                        new(0, rng.Range(0.6f, 1), rng.Range(0.3f, 0.8f)),
                        0.22f,
                        petal,
                        sides: 4,
                        smooth: false
                    )
            );
        };

    public static PropModel Bush(Paint leaves, float size = 1.4f) =>
        (model, rng) =>
        {
            model.Rock(new(0, size * 0.4f, 0), new(size, size * 0.8f, size), leaves.Vary(rng, 0.1f), rng, sides: 5);
            model.Rock(new(size * 0.9f, size * 0.2f, 0), new(size * 0.65f), leaves.Shade(1.12f), rng, sides: 5);
        };

    public static void Saguaro(MeshBuilder model, Rng rng)
    {
        const float Height = 7.5f;
        const float Radius = 0.62f;
        var green = Paint.Mix(0x3F8F4E, 0x6FAE4C, rng.Value());
        // Odd ribs are darkened to suggest pleats. The stripes alternate cleanly around the limb
        // only when sides is even, as 8 and 6 are; an odd count would put two light ribs side by
        // side at the seam.
        void Limb(Vector3[] path, float[] radii, int sides) =>
            model.Loft(SweptShapes.TubeSections(path, radii, sides), (_, rib) => green.Shade(rib % 2 == 0 ? 1 : 0.85f));

        // The last three radii, 0.62, 0.403 and 0 at heights 6.88, 7.35 and 7.5, round off the top
        // and close it.
        Limb(
            [new(0, -1, 0), new(0, Height - Radius, 0), new(0, Height - 0.15f, 0), new(0, Height, 0)],
            [Radius, Radius, Radius * 0.65f, 0],
            8
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The side's sign sets both the direction and the height of the arm: -1 starts at 7.5
            // * 0.33 = 2.475 and reaches to x = -1.85, while 1 starts at 7.5 * 0.51 = 3.825. The
            // higher arm tops out at 6.725 at most, below the trunk's 7.5.
            var (start, reach) = (Height * (0.42f + side * 0.09f), side * 1.85f);
            var top = start + rng.Range(2.1f, 2.9f);
            Limb(
                [
                    new(0, start, 0),
                    new(reach * 0.75f, start, 0),
                    new(reach, start + 0.6f, 0),
                    new(reach, top - 0.3f, 0),
                    new(reach, top, 0),
                ],
                [0.45f, 0.45f, 0.45f, 0.43f, 0.1f],
                6
            );
        }
    }

    public static void PricklyPear(MeshBuilder model, Rng rng)
    {
        foreach (
            var (x, y, lean) in (ReadOnlySpan<(float, float, float)>)
                [(0, 0.5f, 0), (-0.6f, 1.5f, 30), (0.65f, 1.45f, -35), (0.8f, 2.4f, 5)]
        )
        {
            using (model.At(new(x, y, 0), rng.Range(-25, 25), roll: lean))
                model.Ellipsoid(
                    Vector3.Zero,
                    new(0.55f, 0.7f, 0.2f),
                    ((Paint)0x5FA85A).Vary(rng, 0.1f),
                    5,
                    smooth: false
                );
        }
        // These spheres are placed by hand on the tips of two pads, in the plant's own frame. The
        // last pad ends at 2.4 + 0.7 = 3.1; the one leaning 30 degrees ends near x = -0.6 - 0.35
        // and y = 1.5 + 0.61. Moving either pad means moving its sphere too.
        model.Sphere(new(0.8f, 3.1f, 0), 0.2f, 0xF0508A, 4).Sphere(new(-0.95f, 2.15f, 0), 0.2f, 0xF0508A, 4);
    }

    /// <summary>A rosette of arching leaves: an agave, a fern, the crown of a palm.</summary>
    public static PropModel Rosette(Paint leaves, float length, float droop, int count = 8) =>
        (model, rng) =>
            model.Around(
                count,
                i =>
                {
                    // Even leaves rise higher than odd ones, giving two tiers. For the palm's 4.4
                    // length and 0.75 droop, before the random factor, an even leaf rises 1.98 at
                    // the knee and ends at 1.98 * 1.8 - 3.3 = 0.26, while an odd one rises 0.88
                    // and hangs to -1.72.
                    var rise = length * (i % 2 == 0 ? 0.45f : 0.2f) * rng.Range(0.8f, 1.2f);
                    var (knee, tip) = (
                        new Vector3(0, rise, length * 0.5f),
                        new Vector3(0, rise * 1.8f - droop * length, length)
                    );
                    // The small downward part tilts the leaf across its width, so one edge of the
                    // knee sits higher than the other. Both sheets use the same two knee corners
                    // and therefore join without a crack.
                    var wing = new Vector3(length * 0.15f, -length * 0.05f, 0);
                    var leaf = leaves.Vary(rng, 0.12f);
                    model
                        .Sheet([Vector3.Zero, knee - wing, knee + wing], leaf.Shade(0.9f))
                        .Sheet([knee - wing, tip, knee + wing], leaf);
                }
            );

    public static void DeadTree(MeshBuilder model, Rng rng)
    {
        Paint wood = 0x8A6048;
        model.Tube(
            [new(0, -1, 0), new(0.2f, 2, 0), new(-0.3f, 4.8f, 0.2f)],
            [0.45f, 0.3f, 0.04f],
            wood,
            5,
            smooth: false
        );
        // Each bough starts 0.6 above the previous one. The highest elbow is at 2.4 + 2 * 0.6 =
        // 3.6, below the lowest possible tip of 3.8, so boughs keep climbing to their ends.
        model.Around(
            3,
            i =>
                model.Tube(
                    [new(0, 1.5f + i * 0.6f, 0), new(0, 2.4f + i * 0.6f, 1.2f), new(0.3f, rng.Range(3.8f, 5), 1.8f)],
                    [0.2f, 0.14f, 0],
                    wood,
                    4,
                    smooth: false
                )
        );
    }

    public static PropModel Palm(float height, float lean) =>
        (model, rng) =>
        {
            const int Joints = 4;
            var bend = lean * rng.Range(0.5f, 1.2f);
            // The sideways shift grows with the square of i, so the trunk leaves the ground
            // upright and curves more towards the top: halfway up it has made a quarter of the
            // bend. Heights run from -1 to exactly height. Multiplying by the floats first avoids
            // integer division, and the five radii below must match Joints + 1.
            Vector3[] trunk =
            [
                .. Enumerable
                    .Range(0, Joints + 1)
                    .Select(i => new Vector3(bend * i * i / (Joints * Joints), (height + 1) * i / Joints - 1, 0)),
            ];
            model.Loft(
                SweptShapes.TubeSections(trunk, [0.5f, 0.36f, 0.3f, 0.26f, 0.24f], 5),
                (ring, _) => ring % 2 == 0 ? 0xA87848 : 0x8E6038
            );
            // The last trunk point becomes the origin, so the crown follows whatever bend was
            // drawn.
            using (model.At(trunk[^1]))
            {
                Rosette(0x3FA648, 4.4f, 0.75f, 10)(model, rng);
                model.Sphere(new(0, -0.2f, 0), 0.6f, 0x6B4A2A, 4, smooth: false);
            }
        };

    public static PropModel Pine(Paint needles, Paint? snow = null) =>
        (model, rng) =>
        {
            var green = needles.Vary(rng, 0.15f);
            model.Strut(new(0, -2, 0), new(0, 2.5f, 0), 0.6f, Bark);
            // Tiers start at 1.8, 4.5 and 7.2 and each is 4.6 tall, so every tip pokes 1.9 into
            // the tier above and hides the bare trunk between them.
            for (var tier = 0; tier < 3; tier++)
            {
                var (radius, foot) = (3 - tier * 0.75f, 1.8f + tier * 2.7f);
                LathePoint[] bough =
                [
                    new(0.3f, foot + 0.4f, green.Shade(0.8f)),
                    new(radius, foot, green.Shade(1 + tier * 0.08f)),
                    new(0, foot + 4.6f, green),
                ];
                // A six-sided bough looks the same after 60 degrees, so this range already covers
                // every distinct turn.
                using (model.At(Vector3.Zero, rng.Range(0, 60)))
                    model.Lathe(Vector3.Zero, Vector3.Up, bough, 6, smooth: false);
            }
            // Without snow the test stops before Chance, and no random number is used. The cap
            // starts at 9.6, where the top tier is about 0.72 wide, so its radius of 0.9 covers
            // the needles.
            if (snow is { } white && rng.Chance(0.6f))
                model.Cone(new(0, 9.6f, 0), new(0, 11.9f, 0), 0.9f, white, 5, smooth: false);
        };

    /// <summary>A stand of plain cones, for forests too far off to show their trees.</summary>
    public static PropModel Forest(Paint needles) =>
        (model, rng) =>
        {
            for (var i = 0; i < 9; i++)
            {
                // Turning 137 degrees per step, close to the golden angle, while the distance
                // grows with the square root of i spreads the cones evenly without rows. The first
                // stands at the centre and the last at 5.5 * 2.83 = 15.6.
                var foot = Mood.Toward(i * 137, 0) * MathF.Sqrt(i) * 5.5f + Vector3.Down * 4;
                model.Lathe(
                    foot,
                    Vector3.Up,
                    [new Vector2(4.4f, 0), new(0, rng.Range(15, 23))],
                    needles.Vary(rng, 0.15f),
                    5,
                    smooth: false
                );
            }
        };

    public static void Cypress(MeshBuilder model, Rng rng) =>
        model.Lathe(
            Vector3.Zero,
            Vector3.Up,
            [new Vector2(0.3f, -1), new(0.4f, 0.6f), new(1.25f, 2.2f), new(1.1f, 6), new(0, rng.Range(10, 12))],
            ((Paint)0x2F6B3C).Vary(rng, 0.12f),
            6,
            smooth: false
        );

    /// <summary>A broad-leaved tree whose crown is a few lumps.</summary>
    public static PropModel Tree(Paint leaves, float height, float spread, Paint? fruit = null) =>
        (model, rng) =>
        {
            var fork = new Vector3(rng.Range(-0.4f, 0.4f), height * 0.6f, 0);
            model.Tube(
                [new(0, -1, 0), new(0, height * 0.2f, 0.1f), fork],
                [spread * 0.2f, spread * 0.11f, spread * 0.09f],
                Bark,
                5,
                smooth: false
            );
            // WithY keeps the fork's random sideways offset, so the main lump stays over the
            // trunk; the three lumps below circle the tree's own axis instead.
            model.Rock(
                fork.WithY(height * 0.8f),
                new(spread * 0.8f, height * 0.24f, spread * 0.8f),
                leaves.Shade(1.1f),
                rng,
                0.12f
            );
            model.Around(
                3,
                _ =>
                {
                    model.Rock(
                        new(0, height * rng.Range(0.58f, 0.7f), spread * 0.55f),
                        new(spread * 0.6f, height * 0.18f, spread * 0.6f),
                        leaves.Vary(rng, 0.12f),
                        rng,
                        0.12f,
                        5
                    );
                    // Fruit is placed without random draws, so a tree with fruit has the same
                    // shape as one without it for the same sequence.
                    if (fruit is { } ripe)
                        model.Sphere(new(spread * 0.3f, height * 0.7f, spread * 0.95f), 0.3f, ripe, 4, smooth: false);
                }
            );
        };

    public static void Sunflowers(MeshBuilder model, Rng rng)
    {
        for (var i = 0; i < 7; i++)
        {
            var foot = Mood.Toward(i * 137, 0) * MathF.Sqrt(i) * 1.1f;
            var head = foot + Vector3.Up * rng.Range(1.8f, 2.6f);
            // One fixed direction makes the whole patch look the same way. It points out of the
            // flower's face: the petals narrow backwards from the head, and the dark disc is
            // lifted 0.05 forwards so the two surfaces do not flicker.
            var facing = new Vector3(-0.5f, 0.7f, -0.6f);
            model.Lathe(foot, Vector3.Up, [new Vector2(0.5f, -0.5f), new(0, head.Y)], 0x4E9A38, 3, smooth: false);
            model
                .Cone(head, head - facing * 0.3f, 0.62f, Paint.Glowing(0xFFCB1F, 0.3f), 6, smooth: false)
                .Disc(head + facing * 0.05f, facing, 0.27f, 0x6B3A1A, 5);
        }
    }
}
