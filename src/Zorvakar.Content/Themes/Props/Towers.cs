/*
 * Models a town's buildings, signs and vehicles. Tower and Shops capture a TowerStyle and return a
 * delegate that picks colours and sizes when it runs. Both leave the body to Storeys, which raises
 * walls, roof edge and windows from the current origin, so a block is stacked on another by moving
 * the origin up first. The remaining props need no style and are built from mostly fixed
 * measurements, with the car and the bus lying along x.
 */
namespace Zorvakar.Content;

/// <summary>The colours of a town's tall buildings.</summary>
/// <param name="LitShare">The share of windows with a light on.</param>
public sealed record TowerStyle(Paint[] Walls, Paint Glass, Paint[] Lights, float LitShare);

/// <summary>City blocks, skyscrapers and what stands between them.</summary>
public static class Towers
{
    /// <param name="pane">Metres from one window to the next; far towers need fewer.</param>
    public static PropModel Tower(TowerStyle style, float width, float height, float pane) =>
        (model, rng) =>
        {
            var walls = rng.Pick(style.Walls);
            // The height is a guide, not a limit. This block takes 0.55 to 0.9 of it and the upper
            // one 0.12 to 0.3, together 0.67 to 1.2, and a mast adds another 0.2.
            var size = new Vector3(
                width * rng.Range(0.8f, 1),
                height * rng.Range(0.55f, 0.9f),
                width * rng.Range(0.7f, 1)
            );
            Storeys(model, rng, style, size, walls, pane);
            var upper = new Vector3(size.X * 0.68f, height * rng.Range(0.12f, 0.3f), size.Z * 0.68f);
            // Storeys builds up from the origin, so the origin moves to the main roof; upper.Y is
            // then measured from there.
            using (model.At(Vector3.Up * size.Y))
            {
                Storeys(model, rng, style, upper, walls.Shade(1.08f), pane);
                if (rng.Chance(0.5f))
                    model.Taper(
                        Vector3.Up * upper.Y,
                        new(upper.X * 0.7f, upper.Z * 0.7f),
                        Vector2.Zero,
                        width * 0.6f,
                        walls.Shade(0.9f)
                    );
                else
                    model
                        .Taper(Vector3.Up * upper.Y, new(width * 0.05f), Vector2.Zero, height * 0.2f, walls.Shade(1.2f))
                        .Box(Vector3.Up * (upper.Y + height * 0.2f), new(width * 0.04f), Paint.Glowing(0xFF4040));
            }
        };

    /// <summary>A few storeys with a shop front, an awning and a tank on the roof.</summary>
    public static PropModel Shops(TowerStyle style) =>
        (model, rng) =>
        {
            // Above 4.5 the height grows in steps of 3.6, the same as the window spacing. At 8.1,
            // Storeys puts its rows at 1.98 and 5.58, and the awning at 3.3 falls between them.
            var size = new Vector3(rng.Range(14, 18), 4.5f + rng.Int(1, 4) * 3.6f, 13);
            var (walls, sign) = (rng.Pick(style.Walls), Paint.Glowing(rng.Pick(style.Lights)));
            Storeys(model, rng, style, size, walls, 3.6f);
            model
                .Block(Vector3.Up * 3.3f, new(size.X + 1.8f, 0.5f, size.Z + 1.8f), sign)
                .Block(new(-3, size.Y, 2), new(4, 1.8f, 3), walls.Shade(0.8f));
            model
                .BandedTower(new(3.5f, size.Y, -1), 1.5f, 1.5f, 3, 1, 0x9A6A4A, 0x9A6A4A, 6)
                .Cone(new(3.5f, size.Y + 3, -1), new(3.5f, size.Y + 4.2f, -1), 1.8f, 0x5A4A52, 6, smooth: false);
        };

    /// <summary>A hoarding with a sunburst of bright stripes.</summary>
    public static PropModel Billboard(float height, float glow, params Paint[] inks) =>
        (model, rng) =>
        {
            var first = rng.Int(0, inks.Length);
            // Takes inks in order from a random start and wraps round: with 4 inks and first = 3,
            // Ink(1) is inks[0]. At least one ink is required; with three different ones, the
            // background, disc and lower stripes all differ.
            Paint Ink(int i) => Paint.Glowing(inks[(first + i) % inks.Length], glow);
            model.BothSides(() => model.Strut(new(3, -1, 0.4f), new(3, height, 0.4f), 0.5f, 0x565064));
            using (model.At(new(0, height + 2.6f, 0), 35))
            {
                // The layers step out towards negative z: the box face is at -0.2, the background
                // at -0.26 and the figures at -0.34. At equal depths they would flicker through
                // each other.
                model
                    .Box(Vector3.Zero, new(12, 5.6f, 0.4f), 0xF2EEE4)
                    .Pane(new(0, 0, -0.26f), 11.3f, 4.9f, Ink(0))
                    .Disc(new(-3.3f, 0, -0.34f), Vector3.Back, 1.8f, Ink(1), 10);
                model
                    .Pane(new(2, 1.1f, -0.34f), 5.6f, 1.1f, Paint.Glowing(0xFFFFFF, glow))
                    .Pane(new(1.4f, -0.4f, -0.34f), 4.4f, 0.6f, Ink(2))
                    .Pane(new(1, -1.4f, -0.34f), 3.6f, 0.6f, Ink(2));
            }
        };

    public static PropModel NeonSign(params Paint[] tubes) =>
        (model, rng) =>
        {
            var (outer, inner) = (Paint.Glowing(rng.Pick(tubes)), Paint.Glowing(rng.Pick(tubes)));
            // The ring's axis points halfway between x and z, which is why the bolt below is
            // turned 45 degrees to lie in the same plane. The ring's lowest point, 12.5 - 2.5 =
            // 10, meets the top of the post.
            model
                .Strut(new(0, -1, 0), new(0, 10, 0), 0.4f, 0x3A3454)
                .Torus(new(0, 12.5f, 0), Vector3.One.WithY(0), 2.5f, 0.24f, outer, 12, 3);
            using (model.At(new(0, 12.5f, 0), 45))
                model.Extrude(
                    [
                        new Vector2(0.7f, 1.9f),
                        new(-1.1f, -0.3f),
                        new(-0.1f, -0.3f),
                        new(-0.7f, -1.9f),
                        new(1.1f, 0.4f),
                        new(0.1f, 0.4f),
                    ],
                    0.3f,
                    inner
                );
        };

    public static void ParkedCar(MeshBuilder model, Rng rng)
    {
        var paint = rng.Pick<Paint>([0xF5C01E, 0xE0483A, 0x3A9AE0, 0xF0ECE4, 0x48B888]);
        model
            .Taper(new(0, 0.35f, 0), new(4.4f, 1.9f), new(4.2f, 1.8f), 0.7f, paint)
            .Taper(new(-0.3f, 1.05f, 0), new(2.7f, 1.7f), new(1.7f, 1.5f), 0.6f, 0x24365A);
        model
            .Block(new(-0.3f, 1.65f, 0), new(1.75f, 0.06f, 1.5f), paint)
            .Box(new(2.17f, 0.8f, 0), new(0.1f, 0.2f, 1.5f), Paint.Glowing(0xFFF4CC));
        // One cylinder runs right through the car and shows as two wheels, being 2 long under a
        // body 1.9 wide. BothSides adds the second axle.
        model.BothSides(() => model.Cylinder(new(1.35f, 0.4f, -1), new(1.35f, 0.4f, 1), 0.42f, 0x26232B, 6));
    }

    /// <summary>
    /// Two window boxes run through the body. One is 0.05 longer than the body and shows only at
    /// the ends, the other is 0.05 wider and shows only along the sides; the body hides the rest of
    /// both.
    /// </summary>
    public static void Bus(MeshBuilder model, Rng rng) =>
        model
            .BevelledBox(new(0, 1.9f, 0), new(11, 2.9f, 2.7f), 0.25f, 0xF5B01E)
            .Box(new(0, 2.4f, 0), new(11.05f, 0.9f, 2.2f), 0x24365A)
            .Box(new(0, 2.4f, 0), new(10, 0.9f, 2.75f), Paint.Glowing(0xBFE4F4, 0.6f))
            .BothSides(() => model.Cylinder(new(3.4f, 0.55f, -1.4f), new(3.4f, 0.55f, 1.4f), 0.58f, 0x26232B, 8));

    public static void BusRow(MeshBuilder model, Rng rng)
    {
        for (var i = -2; i <= 2; i++)
        {
            using (model.At(new(i * 3.2f, 0, 0), 90))
                Bus(model, rng);
        }
    }

    public static void TelevisionTower(MeshBuilder model, Rng rng)
    {
        Paint concrete = 0xB8B0E0;
        var band = Paint.Glowing(0x40E8FF);
        LathePoint[] profile =
        [
            new(7, -2, concrete),
            new(3, 14, concrete),
            new(2, 48, concrete),
            new(8.5f, 53, band),
            new(9, 55, concrete),
            new(8.5f, 56.5f, Paint.Glowing(0xFF4FB0)),
            new(7, 58, concrete),
            new(1, 62, concrete),
            new(0.2f, 84, band),
            new(0, 85, band),
        ];
        model.Lathe(Vector3.Zero, Vector3.Up, profile, 12, smooth: false);
    }

    public static void TowerCrane(MeshBuilder model, Rng rng)
    {
        const float Height = 44;
        Paint steel = 0xF5B01E;
        model
            .LatticeTower(3, 3, Height + 7, 12, 0.4f, steel)
            .Truss(new(-11, Height, 0), new(32, Height, 0), 2, 16, 0.4f, steel);
        model
            .Box(new(-9, Height - 1, 0), new(4, 3, 2), 0x9A98A4)
            .Box(new(2.4f, Height - 1.4f, -1), new(2.4f), 0xF2EEE4);
        // The stay runs from the mast's top down to the jib's upper edge, and the rope drops 15 to
        // the middle of the load. All of it is measured from Height, so the crane can be made
        // taller in one place.
        model
            .Strut(new(0, Height + 7, 0), new(24, Height + 2, 0), 0.2f, steel)
            .Strut(new(22, Height, 0), new(22, Height - 15, 0), 0.14f, 0x30303A)
            .Box(new(22, Height - 15, 0), new(9, 0.8f, 0.8f), 0xD8452F);
    }

    /// <summary>A tunnel of glowing hoops.</summary>
    public static void NeonHoops(MeshBuilder model, Rng rng, float width, float height)
    {
        for (var i = -2; i <= 2; i++)
        {
            var (x, z) = (i * 7, width / 2);
            // The path goes up one leg, across and down the other, with each corner cut by 4. That
            // needs a height above 4 and a width above 8, or the path doubles back on itself. In
            // the colour test, -1 % 2 is -1 in C#, so comparing with 0 also works for the hoops at
            // negative i.
            model.Tube(
                [
                    new(x, -1, -z),
                    new(x, height - 4, -z),
                    new(x, height, 4 - z),
                    new(x, height, z - 4),
                    new(x, height - 4, z),
                    new(x, -1, z),
                ],
                0.3f,
                Paint.Glowing(i % 2 == 0 ? 0xFF4FB0 : 0x40E8FF),
                4
            );
        }
    }

    /// <summary>A plain block with windows, standing on the origin.</summary>
    public static void Storeys(MeshBuilder model, Rng rng, TowerStyle style, Vector3 size, Paint walls, float pane)
    {
        // Windows use the first light, so Lights must not be empty; here the other entries can
        // only reach the roof edge.
        var light = Paint.Glowing(style.Lights[0]);
        model
            .Walls(size, walls)
            .Block(
                Vector3.Up * (size.Y - 0.3f),
                new(size.X + 0.7f, 0.8f, size.Z + 0.7f),
                rng.Chance(style.LitShare) ? Paint.Glowing(rng.Pick(style.Lights)) : walls.Shade(1.15f)
            );
        model.Block(Vector3.Up * size.Y, new(size.X - 0.4f, 0.7f, size.Z - 0.4f), walls.Shade(0.8f));
        model.OnWalls(
            size,
            (width, z) =>
            {
                // A wall 16 wide with a pane of 3.6 gets 4 columns, centred at -5.4, -1.8, 1.8 and
                // 5.4 on the 14.4 wide band. Max leaves one column on a wall narrower than a pane.
                var columns = Math.Max(1, (int)(width / pane));
                // Rows keep 0.35 of a pane free below the top, so a wall up to 0.9 of a pane high
                // gets none. The pane must be above zero, or y would not advance and the loop
                // would not end.
                for (var y = pane * 0.55f; y < size.Y - pane * 0.35f; y += pane)
                {
                    // A dark storey is one band of glass; only lit windows are modelled singly.
                    model.Pane(new(0, y, z), width - 1.6f, pane * 0.42f, style.Glass);
                    for (var column = 0; column < columns; column++)
                    {
                        if (rng.Chance(style.LitShare))
                            model.Pane(
                                new((width - 1.6f) * ((column + 0.5f) / columns - 0.5f), y, z - 0.15f),
                                pane * 0.62f,
                                pane * 0.42f,
                                light.Vary(rng, 0.2f)
                            );
                    }
                }
            }
        );
    }
}
