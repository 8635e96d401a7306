/*
 * Models airborne things out of simple shapes. Those without settings are plain methods on a mesh
 * builder and a generator, while Airship, Cloud and Island take sizes and return such a method, so
 * both kinds serve as a PropModel. Hoop also takes a width and height, the form in which
 * PropPlanter calls an arch. Models build on one another: Island carries any other model, and Hoop
 * hangs from two Balloons. Variety comes from the generator passed in, so the order of draws
 * shapes the result.
 */
namespace Zorvakar.Content;

/// <summary>What floats above the clouds.</summary>
public static class Aloft
{
    private static readonly Paint Linen = 0xFFF2DC;
    private static readonly Paint Brass = 0xE0A838;
    private static readonly Paint Teak = 0x8A5232;
    private static readonly Paint[] Liveries = [0xE0403A, 0x2A68C8, 0xF5A81E, 0x20A898, 0x9048C0];

    /// <summary>A wooden ship slung under a striped envelope.</summary>
    public static PropModel Airship(float length) =>
        (model, rng) =>
        {
            var livery = rng.Pick(Liveries);
            // The ship is drawn 40 long and scaled as a whole, so the numbers below are metres
            // only for a length of 40.
            using (model.At(Vector3.Zero, scale: length / 40))
            {
                // Half a circle turned about the x axis: p.Y sets where a ring lies, from -20 to
                // 20, and p.X its radius, which is 6.4 in the middle and nothing at the tips.
                var rings = RoundShapes
                    .Arc(Vector2.Zero, 1, -90, 90, 9)
                    .Select(p =>
                        RoundShapes.Circle(
                            new(p.Y * 20, 13.5f, 0),
                            Vector3.Up * p.X * 6.4f,
                            Vector3.Forward * p.X * 6.4f,
                            12
                        )
                    );
                model.Loft(
                    [.. rings],
                    (ring, gore) =>
                        ring == 8 ? Brass
                        : gore % 2 == 0 ? livery
                        : Linen,
                    smooth: true
                );
                using (model.At(new(-15, 13.5f, 0)))
                    model.Around(
                        4,
                        _ => model.Taper(Vector3.Zero, new(8, 0.4f), new(3.5f, 0.2f), 7.5f, livery, new(-4, 0)),
                        Vector3.Right
                    );
                Vessels.Hull(model, new(19, 3, 5), Teak, Teak.Shade(0.75f), 0xD8A868);
                model
                    .Block(new(-5.5f, 3, 0), new(5, 2, 3.8f), Linen)
                    .Block(new(-5.5f, 3.7f, 0), new(4, 0.8f, 3.9f), Paint.Glowing(0xFFD878));
                // The mirror image and the half turn carry these two ropes to all four quarters of
                // the hull, which makes eight.
                model.Around(
                    2,
                    _ =>
                        model.BothSides(() =>
                            model
                                .Strut(new(6, 3, 2), new(8, 9.5f, 3), 0.16f, Teak)
                                .Strut(new(1, 3, 2.4f), new(2, 9, 3.4f), 0.16f, Teak)
                        )
                );
                using (model.At(new(-10.2f, 1.8f, 0)))
                    model.Around(
                        3,
                        _ => model.Taper(Vector3.Zero, new(0.2f, 0.4f), new(0.1f, 1.2f), 3, Brass),
                        Vector3.Right
                    );
            }
        };

    public static void Balloon(MeshBuilder model, Rng rng)
    {
        var livery = rng.Pick(Liveries);
        // Each entry is a radius and a height. The envelope opens 0.9 wide at 3, just above the
        // basket, and closes to a point at 15.2.
        Vector2[] profile =
        [
            new(0.9f, 3),
            new(3.4f, 6.5f),
            new(5, 9.5f),
            new(4.9f, 12),
            new(3.2f, 14.2f),
            new(0, 15.2f),
        ];
        // Twelve gores are an even number, so the two colours alternate all the way round; with
        // thirteen, the first and last would be neighbours of one colour.
        model.Loft(
            [
                .. profile.Select(p =>
                    RoundShapes.Circle(Vector3.Up * p.Y, Vector3.Right * p.X, Vector3.Forward * p.X, 12)
                ),
            ],
            (_, gore) => gore % 2 == 0 ? livery : Linen,
            smooth: true
        );
        model
            .Taper(Vector3.Zero, new(1.3f), new(1.6f), 1.2f, Teak)
            .Cone(new(0, 1.6f, 0), new(0, 3.2f, 0), 0.35f, Paint.Glowing(0xFFA030), 4);
        model.Around(4, _ => model.Strut(new(0.7f, 1.2f, 0.7f), new(0.7f, 3.2f, 0.7f), 0.08f, Teak));
    }

    public static PropModel Cloud(float size, float tallness = 1) =>
        (model, rng) =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Lumps shrink as they move out. For a size of 10 the radii fall from 6.2 to 3.4,
                // while the distances grow from 0 to 8.4. Steps of 137 degrees, close to the
                // golden angle, keep them from lining up.
                var radius = size * (0.62f - i * 0.07f);
                model.Rock(
                    Mood.Toward(i * 137, 0) * MathF.Sqrt(i) * size * 0.42f,
                    new(radius, radius * tallness * (i == 0 ? 1 : 0.75f), radius),
                    Color.White,
                    rng,
                    0.05f,
                    i < 2 ? 8 : 6
                );
            }
            // Paints all the lumps together by height, so they read as one cloud. At size 10 and
            // tallness 1 the tint goes from lilac at the middle to white 3.5 above it; dividing by
            // tallness keeps that share for flatter clouds.
            model.Repaint(
                (place, _, _) => Paint.Glowing(Paint.Mix(0xD0C8F4, 0xFFFFFF, place.Y / (size * 0.35f * tallness)), 0.5f)
            );
        };

    /// <summary>A lump of meadow that hangs in the air, with the given thing standing on it.</summary>
    public static PropModel Island(float radius, PropModel crown) =>
        (model, rng) =>
        {
            // Radius and height as shares of the whole, from the tip below to the flat top. The
            // origin is that lower tip, not the meadow.
            Vector2[] profile =
            [
                new(0, 0),
                new(0.35f, 0.35f),
                new(0.8f, 0.75f),
                new(1, 0.93f),
                new(0.96f, 1),
                new(0, 1),
            ];
            // One paint for each band between two profile points: six points need five. Another
            // point needs another paint, or the index runs out of range.
            Paint[] bands = [0x7A6484, 0x96788A, 0xB08A68, 0x58A844, 0x7CC850];
            Rocks.Mass(model, rng, profile, new(radius, radius * 1.2f), 9, 0.05f, (band, _) => bands[band].Vary(rng));
            // The crown stands at the top of the rock, at 12 for a radius of 10. It keeps its own
            // size, so it has to fit the radius given.
            using (model.At(Vector3.Up * radius * 1.2f))
                crown(model, rng);
        };

    public static void Citadel(MeshBuilder model, Rng rng)
    {
        void Turret(Vector3 foot, float radius, float height) =>
            model
                .BandedTower(foot, radius, radius * 0.9f, height, 1, Linen, Linen, 8)
                .Cone(
                    foot + Vector3.Up * height,
                    foot + Vector3.Up * (height + radius * 2.6f),
                    radius * 1.3f,
                    0x2A68C8,
                    8,
                    smooth: false
                );
        // The corners at 7.5 are half of the walls' 15. The lambda runs once for each turret, so
        // each draws a height of its own.
        model
            .Walls(new(15, 7, 15), Linen.Shade(0.92f))
            .Around(4, _ => Turret(new(7.5f, 0, 7.5f), 2.2f, rng.Range(10, 14)));
        Turret(Vector3.Zero, 3.6f, 20);
    }

    public static void Biplane(MeshBuilder model, Rng rng)
    {
        var livery = rng.Pick(Liveries);
        // The plane is modelled level with its nose toward +z, and the bank tilts all of it
        // together.
        using (model.At(Vector3.Zero, roll: rng.Range(-25, 25)))
        {
            model
                .Tube([new(0, 0.2f, -4), new(0, 0, 0), new(0, 0, 2.4f)], [0.2f, 0.75f, 0.65f], livery, 6)
                .Box(new(0, 0, 2.5f), new(0.25f, 2.6f, 0.1f), Teak);
            model
                .Box(new(0, 1.2f, 0.8f), new(8.5f, 0.15f, 1.5f), Linen)
                .Box(new(0, -0.4f, 0.8f), new(7.5f, 0.15f, 1.5f), livery)
                .Box(new(0, 0.25f, -3.6f), new(3, 0.1f, 0.9f), Linen);
            model
                .Taper(new(0, 0.2f, -3.6f), new(0.12f, 1.2f), new(0.1f, 0.6f), 1.2f, livery)
                .BothSides(() => model.Strut(new(2.8f, -0.4f, 0.8f), new(2.8f, 1.2f, 0.8f), 0.12f, Teak));
        }
    }

    public static void Gulls(MeshBuilder model, Rng rng)
    {
        for (var i = -2; i <= 2; i++)
        {
            // The five birds form a wedge: the middle one leads, and the outer two fly 4.8 to the
            // side and 4 behind. Only one wing is modelled and then mirrored.
            using (model.At(new(i * 2.4f, rng.Range(0, 1), -Math.Abs(i) * 2)))
                model.BothSides(() =>
                    model.Sheet(
                        [new(0, 0, 0.5f), new(0.6f, 0.45f, 0.2f), new(1.3f, 0.2f, -0.2f), new(0, 0, -0.3f)],
                        Paint.Glowing(0xFFFFFF, 0.6f)
                    )
                );
        }
    }

    /// <summary>A brass ring held up by balloons.</summary>
    public static void Hoop(MeshBuilder model, Rng rng, float width, float height)
    {
        var radius = width / 2;
        // PropPlanter gives an arch the road's clearance plus 11 as its height, which would put
        // this centre 2 above the road.
        var centre = new Vector3(0, height - 9, 0);
        model.Torus(centre, Vector3.Right, radius, 0.6f, Paint.Glowing(Brass, 0.4f), 24, 6);
        foreach (var side in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            // Offsets of 0.6 and 0.8 of the radius form a right triangle whose long side is 1, so
            // each basket sits exactly on the ring. Each call picks its own livery, so the two may
            // differ.
            using (model.At(centre + new Vector3(0, 0.8f, side) * radius, scale: 0.7f))
                Balloon(model, rng);
        }
    }
}
