/*
 * Models ships, boats, sea life and structures standing in the water. A ship is put together in
 * layers: Hull lofts the body, Decks stacks storeys on it at the hull's own height, and funnels,
 * masts or cargo follow at positions worked out from those sizes. Foam adds the white water around
 * things that break the surface. The wind turbine is split into a still mast and a separate moving
 * part for the blades, which have to agree on the height of the axle.
 */
namespace Zorvakar.Content;

/// <summary>Ships and boats, lying along x with the waterline at 0, and what else is met at sea.</summary>
public static class Vessels
{
    private static readonly Paint White = 0xFAF6EC;
    private static readonly Paint Glass = 0x24466E;

    public static void Hull(MeshBuilder model, Vector3 size, Paint sides, Paint bottom, Paint deck)
    {
        // Returns one cross-section as six points, with every argument a fraction of the hull's
        // size. Rake shifts only the four lower points: at the bow of a hull 130 long the deck
        // edge is at x = 65 and the keel at 65 - 7.8 = 57.2, which gives a sloping stem. The
        // bottom lies 0.3 of the height under water.
        Vector3[] Section(float along, float beam, float sheer, float rake)
        {
            var (x, z, y) = (size.X * along, size.Z / 2 * beam, size.Y * sheer);
            var keel = x - size.X * rake;
            return
            [
                new(x, y, -z),
                new(x, y, z),
                new(keel, size.Y * 0.22f, z * 0.92f),
                new(keel, -size.Y * 0.3f, z * 0.5f),
                new(keel, -size.Y * 0.3f, -z * 0.5f),
                new(keel, size.Y * 0.22f, -z * 0.92f),
            ];
        }
        // Each colour belongs to the side between the section point with the same index and the
        // next one, the last side leading back to the first point. The order must follow any
        // change to the points above.
        Paint[] round = [deck, sides, bottom, bottom, bottom, sides];
        // The sections run from stern to bow. The two at full beam keep the middle straight, with
        // the deck exactly at size.Y, the level that callers pass on to Decks.
        Vector3[][] sections =
        [
            Section(-0.5f, 0.75f, 1.05f, -0.02f),
            Section(-0.35f, 1, 1, 0),
            Section(0.2f, 1, 1, 0),
            Section(0.38f, 0.65f, 1.12f, 0.02f),
            Section(0.5f, 0.02f, 1.3f, 0.06f),
        ];
        model.Loft(sections, (_, side) => round[side], ends: sides);
    }

    public static void Freighter(MeshBuilder model, Rng rng)
    {
        Hull(model, new(110, 8, 17), rng.Pick<Paint>([0x1E3A66, 0x1C6A62, 0x30303C]), 0xC8382A, 0x8A6A58);
        Decks(model, new(-42, 8, 0), new(10, 3.2f, 15), 5, 0);
        model.BandedTower(new(-50, 12, 0), 2.2f, 2, 14, 4, 0xF2A81E, 0x30303C, 6);
        for (var bay = 0; bay < 7; bay++)
        {
            for (var row = -2; row <= 2; row += 2)
            {
                // The random number is the loop's starting value, so it is drawn once for a stack.
                // Counting down to 0 from at least 1 gives every stack two or more tiers.
                for (var tier = rng.Int(1, 4); tier >= 0; tier--)
                {
                    using (
                        model.At(
                            new Vector3(bay * 9.6f - 30, 8 + tier * 2.7f, row * 2.5f),
                            Quaternion.Identity,
                            new(1, 1, 1.7f)
                        )
                    )
                        Harbour.Container(model, rng, Vector3.Zero, ribs: 0);
                }
            }
        }
    }

    public static void Liner(MeshBuilder model, Rng rng)
    {
        Hull(model, new(130, 10, 20), White, 0x1E4A8A, 0xD8B078);
        // The four storeys are 88, 79, 70 and 61 long and end at 10 + 4 * 3 = 22, where the
        // funnels stand.
        Decks(model, new(-6, 10, 0), new(88, 3, 16), 4, 9);
        foreach (var x in (ReadOnlySpan<float>)[-24, -4])
            model.BandedTower(new(x, 22, 0), 4, 3.3f, 9, 3, 0xE2402F, White, 8);
    }

    public static void Tug(MeshBuilder model, Rng rng)
    {
        Hull(model, new(17, 2, 6), rng.Pick<Paint>([0xE2402F, 0x2478C8, 0xF2A81E]), 0x30303C, 0xC89858);
        Decks(model, new(1, 2, 0), new(6.5f, 2.2f, 3.8f), 2, 2);
        model
            .BandedTower(new(-3.2f, 4, 0), 0.9f, 0.8f, 3.4f, 3, 0x30303C, 0xF2A81E, 6)
            .Strut(new(1, 6, 0), new(1, 10, 0), 0.16f, White);
    }

    public static void Sailboat(MeshBuilder model, Rng rng)
    {
        var colour = rng.Pick<Paint>([0xF0483A, 0xFFB81E, 0x2E8AE8, 0xF060A0]);
        using (model.At(Vector3.Zero, pitch: 7))
        {
            Hull(model, new(11, 1.3f, 3.4f), White, colour, 0xD8B078);
            model
                .Strut(new(0.6f, 1, 0), new(0.6f, 14, 0), 0.2f, White)
                .Block(new(-1, 1.3f, 0), new(3, 0.7f, 1.9f), White);
            model.Sheet([new(0.4f, 2.6f, 0), new(0.4f, 13.6f, 0), new(-4.8f, 2.6f, 1.4f)], Paint.Glowing(White, 0.4f));
            model.Sheet([new(5.3f, 1.8f, 0), new(0.8f, 12.4f, 0), new(0.9f, 2.2f, 1.3f)], Paint.Glowing(colour, 0.4f));
        }
    }

    public static void Buoy(MeshBuilder model, Rng rng)
    {
        var colour = rng.Chance(0.5f) ? (Paint)0xF0402E : 0x22B060;
        using (model.At(Vector3.Zero, roll: 8))
            model
                .Cylinder(new(0, -0.6f, 0), new(0, 0.6f, 0), 1.3f, colour, 7, smooth: false)
                .BandedTower(new(0, 0.6f, 0), 0.8f, 0.3f, 2.7f, 3, colour, White, 5)
                .Sphere(new(0, 3.6f, 0), 0.36f, Paint.Glowing(0xFFEE9A), 5);
        // Added after the roll has ended, so the foam lies flat while the buoy leans.
        Foam(model, rng, 2);
    }

    public static void Whale(MeshBuilder model, Rng rng)
    {
        Paint skin = 0x3C5A88;
        // Points and radii pair up from the head to the raised tail, so the two lists must stay
        // equally long.
        model.Tube(
            [new(9, -0.6f, 0), new(7, 0, 0), new(1, 0, 0), new(-5, -1.4f, 0), new(-9, -0.6f, 0), new(-11, 3.2f, 0)],
            [0.8f, 2.5f, 3, 1.8f, 1, 0.4f],
            skin,
            8
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            model.Sheet(
                [
                    new(-10.8f, 2.6f, 0),
                    new(-10.6f, 4.4f, side * 1.8f),
                    new(-12.4f, 5.6f, side * 3.4f),
                    new(-11.7f, 4.2f, 0),
                ],
                skin
            );
        // The cone's wide end is given first and lies on top, so the spout opens upwards. Its tip
        // at y = 2 is hidden in the back, which is about 2.7 high there.
        model
            .Cone(new(5, 6, 0), new(5, 2, 0), 0.8f, Paint.Glowing(0xE8F8FF, 0.6f), 5)
            .Rock(new(5, 6.2f, 0), new(1.7f, 0.9f, 1.7f), Paint.Glowing(0xF4FCFF, 0.6f), rng);
        using (model.Scaled(2.2f, 1, 1))
            Foam(model, rng, 4.4f);
    }

    /// <summary>
    /// The tip is shifted by 1.1, half the length of the base, which sets it right above one end
    /// and makes that edge upright. The base starts 0.4 under water.
    /// </summary>
    public static void SharkFins(MeshBuilder model, Rng rng) =>
        model.Around(
            3,
            _ => model.Taper(new(0, -0.4f, rng.Range(3, 5)), new(2.2f, 0.35f), Vector2.Zero, 2, 0x4A5870, new(-1.1f, 0))
        );

    public static PropModel Reef(Paint stone) =>
        (model, rng) =>
        {
            Rocks.Boulders(stone, 2.6f)(model, rng);
            Foam(model, rng, 5);
        };

    public static void WaveCrest(MeshBuilder model, Rng rng) =>
        model.Taper(
            new(0, -0.1f, 0),
            new(rng.Range(2.5f, 5), 0.7f),
            new(0.8f, 0),
            0.55f,
            Paint.Glowing(0xEAFAFF, 0.5f)
        );

    /// <summary>The mast, for <see cref="TurbineBlades"/>.</summary>
    public static void WindTurbine(MeshBuilder model, Rng rng) =>
        model
            .BandedTower(Vector3.Zero, 2.4f, 2.2f, 5, 1, 0xF5C01E, White, 6)
            .Cylinder(new(0, 5, 0), new(0, 52, 0), 1.8f, White, 6, endRadius: 1)
            .Box(new(0, 52, 0.5f), new(2.4f, 2.4f, 6), White);

    public static MovingPart[] TurbineBlades()
    {
        var blades = new MeshBuilder();
        blades.Around(3, _ => blades.Taper(Vector3.Zero, new(2.4f, 0.6f), new(0.4f, 0.2f), 27, White), Vector3.Forward);
        // The 52 repeats the height of the mast in WindTurbine, so both must change together. At z
        // = -2.8 the blades clear the housing, which ends at -2.5, and being 27 long they pass 25
        // above the water.
        return [MovingPart.Turning(blades.Build(), Matrix4x4.CreateTranslation(0, 52, -2.8f), period: 6)];
    }

    public static void OilRig(MeshBuilder model, Rng rng)
    {
        // Each quarter turn adds one leg and the two crossed struts of one side, so four turns
        // brace the whole square.
        model.Around(
            4,
            _ =>
                model
                    .BandedTower(new(11, 0, 11), 2, 2, 15, 3, 0xF08A1E, 0xE8641E, 8)
                    .Strut(new(11, 2, 11), new(-11, 14, 11), 0.7f, 0xE8641E)
                    .Strut(new(-11, 2, 11), new(11, 14, 11), 0.7f, 0xE8641E)
        );
        model
            .Block(new(0, 15, 0), new(30, 2.5f, 30), 0x4A5262)
            .Cylinder(new(-14, 26, -8), new(-14, 26.6f, -8), 8, 0x2FA070, 8, smooth: false);
        // The storeys start on the platform, at 15 + 2.5 = 17.5. Three of 2.8 end at 25.9, just
        // below the round plate at 26.
        Decks(model, new(-8, 17.5f, -4), new(12, 2.8f, 16), 3, 0);
        using (model.At(new(6, 17.5f, 3)))
            model.LatticeTower(10, 2, 30, 6, 0.6f, 0xE2402F);
        model
            .Truss(new(12, 17, -10), new(28, 30, -12), 1.4f, 7, 0.4f, 0xF5C01E)
            .Cone(new(28, 31, -12), new(29, 37, -12), 1.3f, Paint.Glowing(0xFF9A28), 5);
    }

    /// <summary>The pylon of a cable-stayed bridge.</summary>
    public static ArchModel Pylon(Paint paint) =>
        (model, _, width, height) =>
        {
            var top = height + 16;
            model.Around(
                2,
                _ =>
                {
                    model
                        .Block(new(0, -3, width / 2 + 1), new(5, 5, 5), 0xB8BCC4)
                        .Taper(new(0, 0, width / 2 + 1), new(3), new(1.8f), top, paint);
                    // The higher a cable is fixed, the farther out it lands: from top - 6 to x =
                    // 11, from top - 4 to 22 and from top - 2 to 33. They fan out without
                    // crossing.
                    for (var stay = 1; stay <= 3; stay++)
                        model.BothSides(() =>
                            model.Strut(
                                new(0, top - 8 + stay * 2, width / 2 + 1),
                                new(stay * 11, -1, width / 2 + 1),
                                0.18f,
                                White
                            )
                        );
                }
            );
            model
                .Truss(new(0, height, -width / 2), new(0, height, width / 2), 3, 8, 0.9f, paint)
                .Truss(new(0, top - 4, -width / 2), new(0, top - 4, width / 2), 3, 8, 0.9f, paint);
        };

    private static void Foam(MeshBuilder model, Rng rng, float radius) =>
        model.Rock(Vector3.Zero, new(radius, 0.45f, radius), Paint.Glowing(0xE4F8FF, 0.5f), rng, 0.15f, 7);

    /// <summary>White storeys with a band of windows, each shorter than the one below.</summary>
    private static void Decks(MeshBuilder model, Vector3 foot, Vector3 size, int count, float shortening)
    {
        for (var deck = 0; deck < count; deck++)
        {
            // Storeys share one centre, so the shortening comes off both ends equally. The total,
            // shortening * (count - 1), must stay below size.X.
            var storey = size - Vector3.Right * shortening * deck;
            var floor = foot + Vector3.Up * size.Y * deck;
            // The glass band is 0.2 larger than the storey in x and z, so it stands 0.1 proud of
            // each wall and is not hidden inside the block.
            model
                .Block(floor, storey, White)
                .Block(
                    floor + Vector3.Up * size.Y * 0.45f,
                    new(storey.X + 0.2f, size.Y * 0.3f, storey.Z + 0.2f),
                    Glass
                );
        }
    }
}
