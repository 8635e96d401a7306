/*
 * Builds the workshop hall round the car's turntable: two meshes, a collider, a fill light and
 * lamp halos. ModelHall makes the solid mesh, with floor and turntable first, then wall, bay and
 * pillar for each of the eight sides; ModelBeams makes the light cones apart, as they need an
 * additive material. Both are modelled with the floor at y = 0, and Build lowers the whole room by
 * the table's height. The pillars, halos and cones repeat the same lamp position, so they have to
 * be moved together.
 */
using static Zorvakar.Content.WorkshopPaints;

namespace Zorvakar.Content;

/// <summary>An eight-sided brick hall round a turntable, whose top is at the origin. Each wall has a bay of its own.</summary>
internal static class WorkshopRoom
{
    private const int Walls = 8;

    /// <summary>In metres, like all lengths here.</summary>
    private const float WallDistance = 15;

    /// <summary>
    /// The side of an octagon whose walls are 15 from the centre: 2 * 15 * tan(22.5°) = 12.43. It
    /// must follow a change of WallDistance or Walls, or the corners will gap or overlap.
    /// </summary>
    private const float WallWidth = 12.43f;
    private const float WallHeight = 9;
    private const float DadoHeight = 1.5f;
    private const float TableRadius = 4.1f;
    private const float TableHeight = 0.22f;
    private const float LampHeight = 4.9f;

    /// <summary>
    /// Modelled on first use and then kept, so building the room again reuses the meshes.
    /// </summary>
    private static readonly Lazy<Mesh> Hall = new(ModelHall);
    private static readonly Lazy<Mesh> Beams = new(ModelBeams);

    public static void Build(Node root)
    {
        var room = root.Child("Workshop", Vector3.Down * TableHeight);

        // The sun that lights the car has to pass through the walls.
        room.Show(Hall.Value).CastsShadows = false;
        room.Child("Lamplight").Show(Beams.Value, Material.Additive(Color.White)).CastsShadows = false;
        // The box is 1 high and centred 0.5 below the table's top, so its upper face is level with
        // the deck.
        room.Child("Turntable", Vector3.Up * (TableHeight - 0.5f))
            .Add(new BoxCollider { Size = new Vector3(3 * TableRadius, 1, 3 * TableRadius) });

        var fill = room.Child("Fill light", default, Quaternion.Euler(42, 205, 0));
        fill.Tag = SceneLightsToggler.MenuLightTag;
        fill.Add(new Light { Color = Color.Hex(0xDDE8FF), Intensity = 0.75f });

        for (var wall = 0; wall < Walls; wall++)
        {
            // The half step turns the halos to the corners, at 22.5, 67.5 degrees and so on, where
            // the pillars carry the lamps.
            var place = Quaternion.Euler(0, 360f / Walls * (wall + 0.5f), 0) * new Vector3(0, LampHeight - 0.3f, 14.9f);
            room.Child("Lamp", place).Halo(Color.Hex(0xFFD9A0, 0.7f), 2.6f);
        }
    }

    private static Mesh ModelHall()
    {
        // The fixed seed gives the same hall on each run, as long as the order of the draws below
        // is kept.
        var (model, rng) = (new MeshBuilder(), new Rng(7));
        Floor(model, rng);
        Turntable(model);
        model.Around(
            Walls,
            wall =>
            {
                using (model.At(Vector3.Forward * WallDistance))
                {
                    Wall(model, rng);
                    // Needs an entry in All for each wall; a shorter list would throw here.
                    WorkshopBays.All[wall](model, rng);
                }
                using (model.At(Vector3.Zero, yaw: 180f / Walls))
                    Pillar(model);
            }
        );
        return model.Build();
    }

    /// <summary>Chequered tiles, brightest under the lamps over the turntable.</summary>
    private static void Floor(MeshBuilder model, Rng rng)
    {
        const float tile = 1.4f;
        const int tiles = 12;
        // Tiles reach 12 * 1.4 = 16.8 from the centre, past the walls at 15, so no edge of the
        // floor shows.
        for (var row = -tiles; row < tiles; row++)
        {
            for (var column = -tiles; column < tiles; column++)
            {
                var corner = new Vector3(column, 0, row) * tile;
                var (across, along) = (Vector3.Right * tile, Vector3.Forward * tile);
                // Taken at the tile's middle: full brightness at the centre, 0.75 at 7.5 and 0.5
                // at the walls.
                var light = Scalar.SmoothStep(1, 0.5f, (corner + (across + along) / 2).Length() / WallDistance);
                // Comparing with 0 keeps the pattern regular for negative sums too, where the
                // remainder can be -1.
                Paint paint = (row + column) % 2 == 0 ? 0x8F86AC : 0x625A84;
                paint = Paint.Glossy(paint.Shade(light).Vary(rng, 0.025f), 0.15f);
                model.Quad(corner, corner + along, corner + along + across, corner + across, paint, Vector3.Up);
            }
        }
    }

    private static void Turntable(MeshBuilder model)
    {
        const int stripes = 48;
        Paint deck = Paint.Glossy(0x4A4668, 0.25f);
        LathePoint[] profile =
        [
            new(0, TableHeight, deck.Shade(1.25f)),
            new(2.7f, TableHeight, Cream),
            new(2.76f, TableHeight, deck),
            new(TableRadius - 0.42f, TableHeight, IceNeon),
            new(TableRadius - 0.33f, TableHeight, Steel),
            new(TableRadius - 0.08f, TableHeight, Steel.Shade(0.8f)),
            new(TableRadius, TableHeight - 0.08f, Coal),
            new(TableRadius, 0, Coal),
        ];
        model.Lathe(Vector3.Zero, Vector3.Up, profile, stripes);

        static Vector3 At(float stripe, float radius) =>
            Quaternion.Euler(0, 360 * stripe / stripes, 0) * new Vector3(0, 0.02f, radius);
        const float outer = TableRadius + 0.5f;
        for (var i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? Yellow : Coal;
            // The outer edge is one step ahead of the inner, which slants the stripes. Neighbours
            // share an edge, and as 48 is even, the colours still alternate where the ring closes.
            model.Quad(
                At(i, TableRadius),
                At(i + 1, TableRadius),
                At(i + 2, outer),
                At(i + 1, outer),
                paint,
                Vector3.Up
            );
        }
        model.Around(
            stripes / 2,
            _ => model.Dome(new(0, TableHeight, TableRadius - 0.2f), new(0.055f, 0.035f, 0.055f), Girder, 6)
        );
    }

    /// <summary>Like the bays, it stands in the plane z = 0 and is seen from behind that.</summary>
    private static void Wall(MeshBuilder model, Rng rng)
    {
        const int bricksInRow = 12;
        const float course = 0.42f;
        const float joint = 0.05f;
        const float brick = WallWidth / bricksInRow;
        // Its face is 0.05 behind the bricks, so it shows through the gaps between them as mortar.
        model.Block(new(0, 0, 0.25f), new(WallWidth + 1, WallHeight, 0.4f), Mortar);
        for (var row = 0; DadoHeight + row * course < WallHeight; row++)
        {
            var y = DadoHeight + (row + 0.5f) * course;
            var shade = Scalar.Lerp(1, 0.45f, y / WallHeight);
            // Odd rows start half a brick later, for the bond. The added joint keeps the last
            // brick of even rows, centred on the wall's very end, from being lost to rounding.
            for (var x = -WallWidth / 2 + row % 2 * brick / 2; x < WallWidth / 2 + joint; x += brick)
                model.Panel(new(x, y, 0), brick - joint, course - joint, Brick.Shade(shade).Vary(rng, 0.1f));
        }
        model.Block(new(0, 0, -0.02f), new(WallWidth, DadoHeight, 0.1f), Teal);
        model.Block(new(0, DadoHeight, -0.04f), new(WallWidth, 0.16f, 0.14f), Cream);
        model.Block(new(0, 0, -0.05f), new(WallWidth, 0.22f, 0.14f), Girder);
        model.Box(new(0, 5.9f, -0.2f), new(WallWidth, 0.5f, 0.4f), Girder);
        model.Cylinder(new(-WallWidth / 2, 5.4f, -0.2f), new(WallWidth / 2, 5.4f, -0.2f), 0.09f, Red, 6);
    }

    /// <summary>A steel column in a corner, with a striped foot and a lamp.</summary>
    private static void Pillar(MeshBuilder model)
    {
        const float z = 15.9f;
        model.Block(new(0, 0, z), new(0.8f, WallHeight, 0.7f), Girder);
        // Five bands of 0.3 reach 1.5, the height of the dado beside them.
        for (var band = 0; band < 5; band++)
            model.Block(new(0, band * 0.3f, z), new(0.9f, 0.3f, 0.8f), band % 2 == 0 ? Yellow : Coal);
        var lamp = new Vector3(0, LampHeight, z - 0.85f);
        model.Tube([lamp + new Vector3(0, 0.1f, 0.6f), lamp + new Vector3(0, 0.4f, 0.25f), lamp], 0.04f, Coal, 5);
        model.Dome(lamp + Vector3.Down * 0.25f, new(0.45f, 0.34f, 0.45f), Teal.Shade(1.3f), 10);
        model.Sphere(lamp + Vector3.Down * 0.27f, 0.19f, Lamp, 8);
    }

    /// <summary>The cones of light under the lamps, which fade toward the floor.</summary>
    private static Mesh ModelBeams()
    {
        var model = new MeshBuilder();
        // Just under the lamp that Pillar hangs at z = 15.9 - 0.85 = 15.05. The cone is as long as
        // this point is high, so it ends on the floor.
        var top = new Vector3(0, LampHeight - 0.3f, 15.05f);
        using (model.At(Vector3.Zero, yaw: 180f / Walls))
            model.Around(Walls, _ => model.Lathe(top, Vector3.Down, [new(0.35f, 0), new(2, top.Y)], Lamp, 14));
        // Replaces the Lamp paint by height: opacity is 0.3 at the lamp, 0.15 halfway and 0 at the
        // floor, so the cone has no visible lower edge.
        return model.Repaint((point, _, _) => Paint.Glowing(Color.Hex(0xFFD08A, 0.3f * point.Y / top.Y))).Build();
    }
}
