/*
 * Builds port props by adding solids to the MeshBuilder it is given, with random colours and
 * offsets drawn from the Rng passed along. The container is the common unit: stacks, both cranes
 * and the bridge pier call the same method and take their spacing or heights from its size. Lone
 * props stand on y = 0, the stack returns its drawing function, and the straddle crane and the
 * pier fit themselves to a road or a support site. The pier alone works in a frame that is turned
 * and stretched to suit the road.
 */
namespace Zorvakar.Content;

/// <summary>The quayside of a container port.</summary>
public static class Harbour
{
    private static readonly Paint[] Liveries = [0xE04A32, 0x2478C8, 0xF2A81E, 0x2FA070, 0xE87A28, 0xE8E4DA, 0x1FA8B8];

    /// <summary>
    /// Length along x, height and depth. Stack tiers, the straddle crane and the pier's tier count
    /// follow from it, but the gantry's cables repeat the height 2.7 as a number.
    /// </summary>
    public static Vector3 ContainerSize => new(9, 2.7f, 2.8f);

    /// <summary>
    /// The foot is the middle of the underside. Ribs take no random draws, so their number changes
    /// the detail but not the colours or offsets that follow; zero leaves a plain box.
    /// </summary>
    public static void Container(MeshBuilder model, Rng rng, Vector3 foot, int ribs = 6)
    {
        var paint = rng.Pick(Liveries).Vary(rng);
        model.Block(foot, ContainerSize, paint);
        for (var rib = 0; rib < ribs; rib++)
        {
            // Ribs are centred in equal shares of the length: with 6 they start at x -3.75 and
            // stand 1.5 apart. Moving the origin to the rib first lets the half turn put its twin
            // on the opposite wall at the same x.
            using (model.At(foot + new Vector3(ContainerSize.X * ((rib + 0.5f) / ribs - 0.5f), ContainerSize.Y / 2, 0)))
                model.Around(
                    2,
                    _ => model.Pane(new(0, 0, -ContainerSize.Z / 2 - 0.04f), 0.55f, 2.2f, paint.Shade(0.8f))
                );
        }
    }

    public static PropModel Stack(int rows, int tiers) =>
        (model, rng) =>
        {
            for (var row = 0; row < rows; row++)
            {
                // The draw is the index of the top tier and the loop runs down to 0, so a row has
                // at least one container and no gaps. Rows are 3 apart around the centre, 0.2 more
                // than a container's depth.
                for (var tier = rng.Int(0, tiers); tier >= 0; tier--)
                    Container(
                        model,
                        rng,
                        new(rng.Range(-0.4f, 0.4f), tier * ContainerSize.Y, (row - (rows - 1) / 2f) * 3),
                        ribs: 4
                    );
            }
        };

    /// <summary>A gantry crane whose boom reaches out over the water.</summary>
    public static void Gantry(MeshBuilder model, Rng rng)
    {
        const float Height = 27;
        var steel = rng.Pick<Paint>([0xE8482E, 0xF5B01E]);
        model.BothSides(() =>
        {
            model
                .Beam(new(6, -1, -6), new(6, Height, -6), 1.2f, steel)
                .Beam(new(6, -1, 6), new(6, Height, 6), 1.2f, steel);
            model
                .Beam(new(6, 1, -7.5f), new(6, 1, 7.5f), 1.6f, 0x3A3E4A)
                .Strut(new(6, 13, -6), new(6, 13, 6), 0.9f, steel)
                .Strut(new(6, 13, -6), new(6, Height, 6), 0.7f, steel);
            // The two girders run from z -15 to 36, so the boom reaches 30 past the front legs and
            // only 9 behind the rear ones.
            model.Truss(new(1.6f, Height, -15), new(1.6f, Height, 36), 2.4f, 14, 0.6f, 0xF2EEE4);
            // The struts from both sides meet at one peak, from which the two stays below run to
            // the boom's ends.
            model.Strut(new(6, Height, 6), new(0, Height + 15, 4), 0.8f, steel);
        });
        model
            .Box(new(0, Height - 0.5f, -6), new(13, 1.3f, 1.3f), steel)
            .Box(new(0, Height - 0.5f, 6), new(13, 1.3f, 1.3f), steel);
        model
            .Strut(new(0, Height + 15, 4), new(0, Height + 2, 33), 0.3f, steel)
            .Strut(new(0, Height + 15, 4), new(0, Height + 2, -14), 0.3f, steel);
        model
            .Block(new(0, Height + 1, -9), new(6, 4, 8), 0xF2EEE4)
            .Sphere(new(0, Height + 15.5f, 4), 0.6f, Paint.Glowing(0xFF4030), 5);
        // The range keeps the load beyond the front legs at z 6 and well inside the boom's end at
        // 36.
        var hook = new Vector3(0, rng.Range(12, 19), rng.Range(10, 24));
        // The cables start at the container's top edges, 2.7 above its foot, and come together
        // under the middle of the boom. The foot is the hook point itself, so cables and container
        // move as one.
        model.BothSides(() => model.Strut(hook + new Vector3(3, 2.7f, 0), hook.WithY(Height), 0.16f, 0x30303A));
        Container(model, rng, hook);
    }

    public static void Warehouse(MeshBuilder model, Rng rng)
    {
        var size = new Vector3(30, 8, 15);
        var walls = rng.Pick<Paint>([0xB85A42, 0x6A90A8, 0xD8CDB0]);
        model.Walls(size, walls).GabledRoof(size, 3.5f, 0x56627A, walls);
        model.OnWalls(
            size,
            (width, z) =>
            {
                // Bays are 7.5 wide and start half a bay in from the corner. A 30 wall gets four
                // doors, at -11.25 to 11.25, and a 15 wall gets two; other sizes need a multiple
                // of 7.5 to stay even.
                for (var x = 3.75f - width / 2; x < width / 2; x += 7.5f)
                    model
                        .Pane(new(x, 2.4f, z), 4.6f, 4.8f, 0x3C4658)
                        .Pane(new(x, 6.4f, z), 4.6f, 1, Paint.Glowing(0xFFE8B0, 0.7f));
            }
        );
    }

    public static void Crates(MeshBuilder model, Rng rng)
    {
        // The third crate starts at 1.8, the height of a crate, and at x 1 it rests on both of the
        // others.
        foreach (var foot in (ReadOnlySpan<Vector3>)[Vector3.Zero, new(2.1f, 0, 0.3f), new(1, 1.8f, 0)])
        {
            var wood = ((Paint)0xCC9452).Vary(rng, 0.1f);
            using (model.At(foot, rng.Range(-15, 15)))
                model
                    .Block(Vector3.Zero, new(1.8f), wood.Shade(0.75f))
                    .Around(4, _ => model.Pane(new(0, 0.9f, -0.93f), 1.4f, 1.4f, wood));
        }
    }

    public static void Drums(MeshBuilder model, Rng rng)
    {
        var paint = rng.Pick(Liveries);
        // Even at the shortest distance of 0.7, drums a third of a turn apart have centres 1.21
        // from each other, more than their width of 1.1, so they can't overlap.
        model.Around(
            3,
            _ =>
                model.BandedTower(new(0, 0, rng.Range(0.7f, 1.1f)), 0.55f, 0.55f, 1.5f, 3, paint, paint.Shade(0.75f), 6)
        );
    }

    public static void Forklift(MeshBuilder model, Rng rng) =>
        model
            .Block(new(0, 0.4f, 0), new(1.8f, 1.1f, 2.8f), 0xF5B01E)
            .Block(new(0, 2.9f, 0), new(1.7f, 0.15f, 1.7f), 0xF5B01E)
            .BothSides(() =>
                model
                    .Strut(new(0.7f, 1.4f, -0.7f), new(0.7f, 2.9f, -0.7f), 0.14f, 0x30303A)
                    .Strut(new(0.6f, 0.2f, 1.5f), new(0.6f, 3.6f, 1.3f), 0.22f, 0x30303A)
                    .Beam(new(0.5f, 0.3f, 1.5f), new(0.5f, 0.3f, 3.1f), 0.14f, 0x30303A)
                    .Cylinder(new(0.6f, 0.5f, 0.9f), new(1, 0.5f, 0.9f), 0.5f, 0x26232B, 6)
                    .Cylinder(new(0.6f, 0.5f, -0.9f), new(1, 0.5f, -0.9f), 0.5f, 0x26232B, 6)
            );

    public static void Bollard(MeshBuilder model, Rng rng) =>
        model.Lathe(
            Vector3.Zero,
            Vector3.Up,
            [new(0.5f, -0.3f, 0x30343E), new(0.4f, 0.9f, 0xF5B01E), new(0.7f, 1.1f, 0xF5B01E), new(0, 1.4f, 0xF5B01E)],
            6
        );

    /// <summary>
    /// The lamp box ends at 20.1, exactly where its housing begins, so the light hangs beneath it.
    /// </summary>
    public static void FloodMast(MeshBuilder model, Rng rng) =>
        model
            .Cylinder(new(0, -1, 0), new(0, 20, 0), 0.4f, 0xB8BEC8, 5, endRadius: 0.2f)
            .Box(new(0, 20.3f, 0), new(3.6f, 0.4f, 1.2f), 0x565C6A)
            .Box(new(0, 19.7f, 0), new(3.3f, 0.8f, 1), Paint.Glowing(0xFFF4CC));

    public static void Lighthouse(MeshBuilder model, Rng rng)
    {
        // The tower runs from 2 to 28, and BandedTower carries it 4 further down into the rock.
        // Gallery, lamp room and roof then start where the part below ends, so a new height must
        // be passed up through them.
        model
            .Rock(new(0, -1, 0), new(11, 5, 10), 0x7C7E8C, rng, sides: 9)
            .BandedTower(new(0, 2, 0), 4.2f, 2.6f, 26, 5, 0xFAF6EC, 0xE2402F, 12);
        model
            .Cylinder(new(0, 28, 0), new(0, 28.8f, 0), 3.8f, 0x30343E)
            .Cylinder(new(0, 28.8f, 0), new(0, 31.6f, 0), 2, Paint.Glowing(0xFFEE9A), 8);
        model.Cone(new(0, 31.6f, 0), new(0, 34.4f, 0), 2.9f, 0xE2402F);
    }

    /// <summary>A travelling crane that straddles the road.</summary>
    public static void Straddle(MeshBuilder model, Rng rng, float width, float height)
    {
        Paint steel = 0xF5B01E;
        // Leaves room for a whole container and 1 more above the given height.
        var top = height + ContainerSize.Y + 1;
        // The half turn copies one side of the road to the other. The crossbeam is inside it too,
        // at x 2.5, so its copy lands at -2.5 over the other pair of legs.
        model.Around(
            2,
            _ =>
            {
                model.BothSides(() => model.Beam(new(5, -1, width / 2 + 1), new(2.5f, top, width / 2 + 1), 1, steel));
                model
                    .Box(new(0, 0.8f, width / 2 + 1), new(12, 1.4f, 1.4f), 0x3A3E4A)
                    .Box(new(2.5f, top + 0.8f, 0), new(1.2f, 2, width + 5), steel);
            }
        );
        // The cables start at height, inside the container, whose top is at height + 1.7, so no
        // gap shows between them.
        model
            .Block(new(0, top + 1.6f, 3), new(6, 2.4f, 4), 0xF2EEE4)
            .BothSides(() => model.Strut(new(2, height, 3), new(2, top + 2, 3), 0.16f, 0x30303A));
        Container(model, rng, new(0, height - 1, 3));
    }

    /// <summary>Containers piled up to the deck, topped off with steel.</summary>
    public static void ContainerPier(MeshBuilder model, SupportSite site)
    {
        const int TallestPile = 7;
        // Rounds down so that the pile never passes the deck: height 10 holds three tiers, 8.1 in
        // all. Below 2.7 there are none and the steel alone carries the deck.
        var tiers = Math.Min(TallestPile, (int)(site.Height / ContainerSize.Y));
        // Turned to the road's heading, then stretched along x only. A 9 long container comes out
        // an eighth wider than the road, for instance 18 under a width of 16, while tier heights
        // stay true.
        using (
            model.At(
                site.Foot(0),
                Quaternion.Facing(CourseMap.Heading(site.Point)),
                new Vector3(site.Point.Width / 8, 1, 1)
            )
        )
        {
            for (var tier = 0; tier < tiers; tier++)
                Container(
                    model,
                    site.Rng,
                    new(site.Rng.Range(-0.3f, 0.3f), tier * ContainerSize.Y, 0),
                    site.IsDetailed ? 8 : 0
                );
            // Fills what the tiers leave over. It starts 0.5 inside the top container and ends 0.2
            // above the site height, so neither joint shows a gap.
            model.BothSides(() =>
                model.Strut(
                    new(3.2f, tiers * ContainerSize.Y - 0.5f, 0),
                    new(3.2f, site.Height + 0.2f, 0),
                    0.8f,
                    0x3A4658
                )
            );
        }
    }
}
