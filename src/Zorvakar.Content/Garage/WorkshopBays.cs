/*
 * Models the fittings along the workshop's eight walls into a mesh that the caller is building.
 * WorkshopRoom.ModelHall calls the entries of All by wall index, after moving the builder so that
 * a bay works in its own wall's coordinates: x along the wall, y up from the floor, smaller z
 * nearer the viewer. Flat layers are set slightly apart in z so that the front one shows. The bays
 * draw from one shared Rng in turn, so an extra draw in one changes the look of those after it.
 */
using static Zorvakar.Content.WorkshopPaints;

namespace Zorvakar.Content;

/// <summary>What stands at each of the workshop's walls, which is the plane z = 0. The room lies toward -z.</summary>
internal static class WorkshopBays
{
    /// <summary>Clockwise from the wall that the car faces. The garage opens on the sign, with the door to its left.</summary>
    public static readonly Action<MeshBuilder, Rng>[] All =
    [
        PaintShop,
        Trophies,
        Engines,
        TyreShop,
        Door,
        NeonSign,
        Workbench,
        Pumps,
    ];

    private static void NeonSign(MeshBuilder model, Rng rng)
    {
        // Half the frame's width. The board is 2 * 3.9 + 0.5 = 8.3 wide, which leaves a margin of
        // 0.25 at either end.
        const float half = 3.9f;

        // Low enough to show under the car's name on the screen.
        using (model.At(Vector3.Down * 1.5f))
        {
            model.BevelledBox(new(0, 3.1f, -0.15f), new(2 * half + 0.5f, 2.3f, 0.25f), 0.1f, Coal);
            Vector3[] corners =
            [
                new(-half, 2.2f, -0.32f),
                new(-half, 4, -0.32f),
                new(half, 4, -0.32f),
                new(half, 2.2f, -0.32f),
            ];
            // The remainder closes the frame: for i = 3, (3 + 1) % 4 = 0 leads back to the first
            // corner.
            for (var i = 0; i < corners.Length; i++)
                model.Beam(corners[i], corners[(i + 1) % corners.Length], 0.07f, IceNeon);
            model.Lettering("ZORVAKAR", new(0, 3.35f, -0.34f), 0.85f, Paint.Glowing(0xFFD23F));
            model.Lettering("STUNT WORKS", new(0, 2.58f, -0.34f), 0.34f, PinkNeon);
        }
        // Outside the lowered block, so that these stand on the floor.
        model.ToolChest(new(-5.1f, 0, -0.8f), 1.7f, 5, Red);
        model.TyreStack(new(4.9f, 0, -1), 4, rng);
        model.TyreStack(new(4.4f, 0, -2.1f), 2, rng);
        model.TrafficCone(new(-3.2f, 0, -2.2f));
    }

    /// <summary>A roller door, half open on the desert.</summary>
    private static void Door(MeshBuilder model, Rng rng)
    {
        const float width = 8;
        const float opening = 3.5f;
        // The view outside is a stack of flat pictures, from back to front: sky at z = -0.16, sun,
        // mesas, ground at -0.26, plant at -0.3. The sky starts at 0.7 and is 2.8 high, so it ends
        // at the opening's top.
        model.Dusk(new(0, 0.7f, -0.16f), width, opening - 0.7f);
        model.Disc(new(1.2f, 1.9f, -0.18f), Vector3.Back, 0.6f, Paint.Glowing(0xFFFBE6), 20);
        Mesa(model, -0.2f, 0.2f, 2.6f, 1.45f, 0xF2A47E);
        Mesa(model, -0.23f, -2.6f, 2.7f, 2.5f, 0xD9735E);
        Mesa(model, -0.23f, 3.1f, 1.7f, 2.1f, 0xE0836A);
        model.Panel(new(0, 0.4f, -0.26f), width, 0.8f, Paint.Glowing(0xF5B673));
        using (model.At(new(-0.9f, 0.4f, -0.3f)))
        {
            var green = Paint.Glowing(0x4F8A4A);
            model.Tube([Vector3.Zero, new(0, 1.5f, 0)], 0.11f, green, 5);
            model.BothSides(() =>
                model.Tube([new(0, 0.6f, 0), new(0.33f, 0.7f, 0), new(0.35f, 1.15f, 0)], 0.08f, green, 5)
            );
        }
        // The lowest slat's edge is at about 3.5, level with the opening's top. A pitch of 0.32
        // for slats 0.31 high leaves thin seams.
        for (var slat = 0; slat < 6; slat++)
            model.BevelledBox(
                new(0, opening + 0.15f + slat * 0.32f, -0.35f),
                new(width, 0.31f, 0.16f),
                0.05f,
                slat == 0 ? Yellow : Steel.Shade(0.8f)
            );
        model.BothSides(() =>
        {
            // Eleven bands of 0.5 make a post 5.5 high. Centred at x = 4.15 and 0.45 wide, it
            // hides the picture's edge at x = 4.
            for (var band = 0; band < 11; band++)
                model.Block(
                    new(width / 2 + 0.15f, band * 0.5f, -0.3f),
                    new(0.45f, 0.5f, 0.5f),
                    band % 2 == 0 ? Yellow : Coal
                );
            model.TrafficCone(new(3.4f, 0, -1.4f));
        });
        model.Drum(new(-5.1f, 0, -0.9f), Blue);
    }

    /// <summary>
    /// The foot is fixed at y = 0.7, where the sky starts, and height is the level of the flat top,
    /// not the rise: 1.45 stands 0.75 above the foot. Keep x ± width / 2 within the door's half
    /// width of 4; the mesa at 3.1 with width 1.7 reaches 3.95.
    /// </summary>
    private static void Mesa(MeshBuilder model, float z, float x, float width, float height, int colour) =>
        model.Quad(
            new(x - width / 2, 0.7f, z),
            new(x - width * 0.3f, height, z),
            new(x + width * 0.27f, height, z),
            new(x + width / 2, 0.7f, z),
            Paint.Glowing(colour),
            Vector3.Back
        );

    private static void Workbench(MeshBuilder model, Rng rng)
    {
        // Its top is at 1.4 + 0.18 = 1.58, the level on which the tins and the small red box are
        // placed. The three-drawer chests end at 1.25 and so fit beneath.
        model.Block(new(-0.6f, 1.4f, -0.75f), new(7, 0.18f, 1.3f), Wood);
        model.ToolChest(new(-3, 0, -0.75f), 1.9f, 3, Blue);
        model.ToolChest(new(1.8f, 0, -0.75f), 1.9f, 3, Blue);
        model.Block(new(-0.6f, 0, -0.3f), new(6.6f, 1.4f, 0.3f), Coal);
        model.Block(new(-0.6f, 1.85f, -0.1f), new(6.8f, 2, 0.12f), Wood.Shade(1.15f));
        model.Box(new(-0.6f, 4.05f, -0.4f), new(6, 0.14f, 0.6f), Girder);
        model.Box(new(-0.6f, 3.93f, -0.45f), new(5.6f, 0.1f, 0.2f), Lamp);
        for (var i = 0; i < 8; i++)
        {
            var top = new Vector3(-3.5f + i * 0.4f, 3.45f, -0.22f);
            // The tools get shorter along the row, from 1.2 for i = 0 to 0.5 for i = 7.
            model.Beam(top + Vector3.Down * 0.1f, top + Vector3.Down * (1.3f - i * 0.1f), 0.08f, Girder);
            model.Torus(top, Vector3.Forward, 0.11f, 0.04f, Girder, 8, 4);
        }
        for (var i = 0; i < 3; i++)
        {
            var head = new Vector3(0.1f + i * 0.55f, 3.4f, -0.24f);
            model.Beam(head, head + Vector3.Down, 0.1f, Tins[i * 2]).Box(head, new(0.42f, 0.2f, 0.16f), Girder);
        }
        model.Torus(new(2.15f, 2.9f, -0.25f), Vector3.Forward, 0.42f, 0.09f, Red, 14, 5);
        model.BevelledBox(new(1.6f, 1.82f, -0.9f), new(1.1f, 0.48f, 0.5f), 0.08f, Red);
        model.Tin(new(-2.9f, 1.58f, -1), 0.5f, Yellow).Tin(new(-2.4f, 1.58f, -0.8f), 0.36f, Blue);
        model.ToolChest(new(4.4f, 0, -0.9f), 1.9f, 6, Red);
        model.Drum(new(-5, 0, -1), Yellow);
        model.TyreStack(new(-0.6f, 0, -1.2f), 2, rng);
    }

    private static void TyreShop(MeshBuilder model, Rng rng)
    {
        float[] shelves = [0.35f, 1.8f];
        model.Rack(new(-1.6f, 0, -0.7f), 6, Yellow, shelves);
        foreach (var shelf in shelves)
        {
            // Thirteen places per shelf, from -4.2 to 0.96 in steps of 0.43, which keeps the tyres
            // between the uprights at -4.6 and 1.4. Where Chance fails, the place stays empty.
            for (var x = -4.2f; x < 1.1f; x += WorkshopProps.TyreWidth + 0.05f)
            {
                if (rng.Chance(0.88f))
                    model.Tyre(new(x, shelf + WorkshopProps.TyreRadius, -0.7f), Vector3.Right, Steel);
            }
        }
        model.Signboard("WHEELS", new(-1.6f, 3.8f, -0.15f), 3.6f, Coal, IceNeon);
        Paint[] rims = [Steel, Brass, Red, Blue];
        // Remainder and whole-number division give a grid of two by two: i = 3 hangs at x = 2.9 +
        // 1.4 = 4.3 and y = 2.4 + 1.3 = 3.7.
        foreach (var (i, rim) in rims.Index())
            model.Tyre(new(2.9f + i % 2 * 1.4f, 2.4f + i / 2 * 1.3f, -0.25f), Vector3.Forward, rim);
        model.TyreStack(new(3, 0, -1.5f), 3, rng);
        model.TyreStack(new(4.3f, 0, -1.1f), 2, rng);
    }

    private static void PaintShop(MeshBuilder model, Rng rng)
    {
        float[] shelves = [0.4f, 1.3f, 2.2f];
        model.Rack(new(-2.3f, 0, -0.7f), 4.6f, Cream, shelves);
        foreach (var shelf in shelves)
        {
            // A step of at least 0.46 is more than a tin's widest diameter of 0.43, so neighbours
            // do not touch. The tallest, 0.62, fits below the next shelf, whose underside is 0.78
            // higher.
            for (var x = -4.2f; x < -0.3f; x += rng.Range(0.46f, 0.66f))
                model.Tin(new(x, shelf, -0.9f), rng.Range(0.4f, 0.62f), rng.Pick(Tins));
        }
        model.Signboard("PAINT SHOP", new(-2.3f, 3.7f, -0.15f), 4.6f, Coal, PinkNeon);
        model.Window(new(3, 2.2f, 0), 3.8f, 2.2f);
        model.Drum(new(1.4f, 0, -1), Red).Drum(new(2.4f, 0, -1.4f), Tins[3]).Drum(new(4.5f, 0, -0.9f), Tins[5]);
        // Paint spills, one per colour, at x = -3 to 3. They lie at least 0.02 above the floor, so
        // as not to share its plane and flicker.
        foreach (var (i, tin) in Tins.Index())
            model.Disc(new(i - 3, 0.02f + i * 0.004f, rng.Range(-3.6f, -2)), Vector3.Up, rng.Range(0.2f, 0.5f), tin, 9);
    }

    private static void Trophies(MeshBuilder model, Rng rng)
    {
        const float square = 0.4f;
        model.Block(new(0, 0, -0.6f), new(5.4f, 1.3f, 1), Wood.Shade(0.75f));
        model.Block(new(0, 1.3f, -0.6f), new(5.6f, 0.12f, 1.15f), Wood);
        Paint[] metals = [Paint.Glossy(0xD98A4E, 0.8f), Steel, Brass, Brass, Steel];
        // The sizes run 0.9, 1.2, 1.5, 1.2, 0.9. A cup is as high as its size, so the middle one
        // ends at 1.42 + 1.5 = 2.92, below the chequered flag, which starts at 3.1.
        foreach (var (i, metal) in metals.Index())
            model.Trophy(new(i * 1.1f - 2.2f, 1.42f, -0.7f), 1.5f - 0.3f * Math.Abs(i - 2), metal);
        for (var i = 0; i < 14 * 3; i++)
        {
            // Fills a column of three, then moves on: i = 4 is column 1, row 1. Subtracting 6.5
            // centres the fourteen columns on x = 0.
            var (column, row) = (i / 3, i % 3);
            var centre = new Vector3((column - 6.5f) * square, 3.3f + row * square, -0.06f);
            model.Panel(centre, square, square, (column + row) % 2 == 0 ? Cream : Coal);
        }
        model.BothSides(() =>
        {
            for (var x = 3.6f; x < 5.3f; x += 0.8f)
            {
                model.BevelledBox(new(x, 1.4f, -0.5f), new(0.76f, 2.8f, 0.7f), 0.04f, Blue);
                model.Box(new(x + 0.22f, 1.4f, -0.87f), new(0.06f, 0.3f, 0.05f), Steel);
                for (var vent = 0; vent < 3; vent++)
                    model.Panel(new(x, 2.2f + vent * 0.14f, -0.87f), 0.44f, 0.06f, Coal);
            }
            model.Sphere(new(4.2f, 3.08f, -0.5f), 0.32f, Paint.Glossy(rng.Pick(Tins)), 10);
        });
    }

    private static void Engines(MeshBuilder model, Rng rng)
    {
        using (model.At(new(-2, 0, -1.7f)))
        {
            model.BothSides(() =>
                model
                    .Beam(new(2, 0, -0.9f), new(2, 3.7f, 0), 0.18f, Yellow)
                    .Beam(new(2, 0, 0.9f), new(2, 3.7f, 0), 0.18f, Yellow)
            );
            model.Box(new(0, 3.7f, 0), new(4.6f, 0.3f, 0.3f), Yellow).Box(new(0, 3.4f, 0), new(0.5f, 0.4f, 0.4f), Red);
            // Ends at 2.3, inside the engine's round top, which reaches 1.7 + 0.7 = 2.4, so that
            // no gap shows.
            model.Strut(new(0, 3.3f, 0), new(0, 2.3f, 0), 0.06f, Steel);
            model.EngineBlock(new(0, 1.7f, 0), Red);
        }
        model.Signboard("ENGINES", new(3, 3.6f, -0.15f), 3.8f, Coal, Paint.Glowing(0xFFAA26));
        // The crates are 1 high, and an engine block reaches 0.35 below its centre, so a centre at
        // 1.36 rests it on the lid.
        foreach (var x in (ReadOnlySpan<float>)[2, 4.2f])
        {
            model.BevelledBox(new(x, 0.5f, -1), new(1.7f, 1, 1.4f), 0.06f, Wood.Vary(rng, 0.12f));
            model.Beam(new(x - 0.75f, 0.1f, -1.72f), new(x + 0.75f, 0.9f, -1.72f), 0.12f, Wood.Shade(0.75f));
            model.EngineBlock(new(x, 1.36f, -1), x < 3 ? Blue : Brass);
        }
    }

    private static void Pumps(MeshBuilder model, Rng rng)
    {
        model.BothSides(() => model.Window(new(3.5f, 2.2f, 0), 3, 2.2f));
        model.FuelPump(new(-1, 0, -1.1f), Red);
        model.FuelPump(new(1, 0, -1.1f), Blue);
        model.Signboard("FUEL", new(0, 4.1f, -0.15f), 2.6f, Coal, Paint.Glowing(0x93F06B));
        model.Drum(new(3.3f, 0, -1), Red).Drum(new(4.3f, 0, -1.2f), Red).Drum(new(3.7f, 0, -2), Yellow);
        model.TyreStack(new(-4.2f, 0, -1.2f), 3, rng);
        model.TrafficCone(new(-3, 0, -1.9f));
    }
}
