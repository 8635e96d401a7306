/*
 * Builds roadside buildings, vehicles, signs and an oil pump, mostly as plain methods that draw
 * straight into the MeshBuilder. Villa alone draws from the Rng, so the others give the same mesh
 * for the same arguments. Diner, FillingStation and Motel finish with the shared ArrowSign. The
 * oil pump is split in two: OilPump draws the still parts, and NoddingBeam supplies the beam as a
 * MovingPart, with PumpPivot holding them together. Trim and windows are made slightly larger than
 * the body behind them, or set just in front, so that coinciding faces do not flicker.
 */
namespace Zorvakar.Content;

/// <summary>What lines a highway or a boulevard.</summary>
public static class Roadside
{
    private static readonly Paint Cream = 0xFAF0DC;
    private static readonly Paint Cherry = 0xE0403A;
    private static readonly Paint Mint = 0x38C0B0;
    private static readonly Paint Steel = 0x8A909C;

    /// <summary>A pole whose wires sag to the next one, so many metres on.</summary>
    public static PropModel TelegraphPole(float spacing) =>
        (model, _) =>
        {
            model
                .Strut(new(0, -2, 0), new(0, 12, 0), 0.36f, 0x6E4A32)
                .Beam(new(0, 11.2f, -1.7f), new(0, 11.2f, 1.7f), 0.24f, 0x6E4A32);
            // Each pole draws half a span both ways, from 11.4 at the crossarm down to 10.3
            // midway. With a spacing of 40 the wire ends at x = 20, where the next pole's wire
            // arrives from its own x = -20. The wires meet only if poles stand in line along x at
            // exactly this spacing and at equal height.
            foreach (var z in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                model
                    .Strut(new(0, 11.4f, z), new(spacing / 2, 10.3f, z), 0.06f, 0x3A3038)
                    .Strut(new(-spacing / 2, 10.3f, z), new(0, 11.4f, z), 0.06f, 0x3A3038);
        };

    public static void Diner(MeshBuilder model, Rng rng)
    {
        model
            .BevelledBox(new(0, 1.8f, 0), new(20, 5.6f, 9), 0.9f, Cream)
            .Box(new(0, 0.6f, 0), new(20.1f, 1.2f, 9.1f), Mint);
        // The window box is shorter than the body but 0.1 deeper, so it shows as a strip on the
        // front and back and stays hidden at the ends.
        model
            .Box(new(0, 2.5f, 0), new(17, 1.5f, 9.1f), Paint.Glowing(0xFFDF94, 0.8f))
            .Box(new(0, 3.9f, 0), new(21, 0.45f, 10), Cherry);
        // The doughnut's icing is a thinner ring pushed 0.45 towards -z. It reaches 1.15 + 0.45 =
        // 1.6 forwards, past the dough's 1.35, but only 0.7 backwards, so the pink shows on the
        // front alone.
        using (model.At(new(0, 8.6f, 0), 30))
            model
                .Torus(Vector3.Zero, Vector3.Back, 2.8f, 1.35f, 0xE0A45A, 14, 7)
                .Torus(new(0, 0, -0.45f), Vector3.Back, 2.8f, 1.15f, 0xFF7FB4, 14, 7);
        ArrowSign(model, new(-14, 0, -3));
    }

    public static void FillingStation(MeshBuilder model, Rng rng)
    {
        var shop = new Vector3(11, 4.2f, 6);
        model
            .Block(new(0, -1, 0), new(24, 1.5f, 17), 0xB8B0A8)
            .Block(new(0, 5.6f, -3), new(18, 1.2f, 9), Cream)
            .Block(new(0, 6, -3), new(18.2f, 0.45f, 9.2f), Cherry);
        // Only the +x column and pump are written out; BothSides repeats them mirrored at -x.
        model.BothSides(() =>
            model
                .Strut(new(5, 0, -3), new(5, 5.6f, -3), 0.5f, Cream)
                .Block(new(3, 0.5f, -3), new(1.1f, 2, 0.8f), Cherry)
                .Sphere(new(3, 2.9f, -3), 0.42f, Paint.Glowing(Cream), 5)
        );
        // The pane is placed in the shop's frame: the front wall is half of the 6 depth away, at z
        // = -3, and the glass sits 0.1 before it.
        using (model.At(new(0, 0, 5)))
            model.Walls(shop, Mint).Pane(new(0, 2.2f, -3.1f), 8, 2, Paint.Glowing(0xFFDF94, 0.8f));
        ArrowSign(model, new(-14, 0, -5));
    }

    public static void Motel(MeshBuilder model, Rng rng)
    {
        var size = new Vector3(30, 4, 8);
        model.Walls(size, 0xF8B898).GabledRoof(size, 1.6f, Mint, Cream);
        // This gives six rooms, with doors at -13, -8, -3, 2, 7 and 12. The last window is centred
        // at 14.1 and ends at 14.95, just inside the wall's half-length of 15, so another room
        // needs a longer building.
        for (var x = -13f; x < 14; x += 5)
            model
                .Pane(new(x, 1.3f, -4.1f), 1.2f, 2.6f, Cherry)
                .Pane(new(x + 2.1f, 2, -4.1f), 1.7f, 1.2f, Paint.Glowing(0xFFDF94, 0.7f));
        ArrowSign(model, new(-18, 0, -4));
    }

    /// <summary>
    /// The mint strip is longer than the body but much narrower, so it shows at the two ends only;
    /// the dark window box is deeper than the body and shows on the long sides. One cylinder across
    /// the full width serves as both wheels.
    /// </summary>
    public static void Caravan(MeshBuilder model, Rng rng) =>
        model
            .BevelledBox(new(0, 1.8f, 0), new(7, 2.8f, 2.8f), 0.8f, 0xDDE2EA)
            .Box(new(0, 1.5f, 0), new(7.05f, 0.4f, 1.4f), Mint)
            .Box(new(0, 2.1f, 0), new(4, 0.7f, 2.85f), 0x2A4A70)
            .Cylinder(new(0, 0.45f, -1.4f), new(0, 0.45f, 1.4f), 0.5f, 0x26232B, 7);

    public static void Lorry(MeshBuilder model, Rng rng)
    {
        model
            .Block(new(-2, 1.1f, 0), new(12, 3.2f, 2.7f), Cream)
            .Block(new(-2, 2.2f, 0), new(12.05f, 0.8f, 2.75f), Cherry);
        model
            .Block(new(5.6f, 0.7f, 0), new(2.4f, 2.9f, 2.5f), Cherry)
            .Block(new(7.6f, 0.7f, 0), new(2, 1.6f, 2.1f), Cherry)
            .Block(new(5.9f, 2.5f, 0), new(1.9f, 0.8f, 2.55f), 0x2A4A70);
        // Each cylinder runs through the lorry and makes a pair of wheels, its ends standing 0.05
        // out from the 2.7 wide body.
        foreach (var x in (ReadOnlySpan<float>)[-6.5f, -5.1f, 3, 7.5f])
            model.Cylinder(new(x, 0.55f, -1.4f), new(x, 0.55f, 1.4f), 0.6f, 0x26232B, 8);
    }

    /// <summary>The fixed frame of an oil pump, whose beam rocks about <see cref="PumpPivot"/>.</summary>
    public static void PumpFrame(MeshBuilder model, Rng rng) =>
        model
            .Block(new(0, -1, 0), new(13, 1.6f, 3.4f), Steel)
            .LatticeTower(3, 0.8f, PumpPivot.Y, 2, 0.3f, 0x3A3E4A)
            .Cylinder(new(-4.2f, 2.2f, -0.7f), new(-4.2f, 2.2f, 0.7f), 1.7f, Cherry, 8, smooth: false);

    /// <summary>
    /// The tower's height and the beam's position both come from here, so the pump can be raised in
    /// one place. The rods in OilPump have fixed heights and must be adjusted by hand.
    /// </summary>
    public static Vector3 PumpPivot => new(0, 7, 0);

    /// <summary>
    /// The beam is modelled around the origin rather than at pump height, because the origin
    /// becomes the axle it rocks on once NoddingBeam moves it to PumpPivot.
    /// </summary>
    public static void PumpBeam(MeshBuilder model, Rng rng) =>
        model
            .Box(Vector3.Zero, new(9.5f, 0.8f, 0.6f), 0x3A3E4A)
            .Extrude(
                [new Vector2(4.2f, 0.4f), new(5.2f, 1.6f), new(5.8f, 0), new(5.5f, -2), new(4.4f, -0.6f)],
                0.9f,
                0xF5B01E
            );

    /// <summary>The frame and its rods, for <see cref="NoddingBeam"/>.</summary>
    public static void OilPump(MeshBuilder model, Rng rng)
    {
        PumpFrame(model, rng);
        // The rods stand still while the beam rocks. The head hangs 2 below the pivot, to y = 5 at
        // rest, so it overlaps the front rod's top at 6.4.
        model
            .Strut(new(5.3f, 0, 0), new(5.3f, 6.4f, 0), 0.12f, 0x30303A)
            .Strut(new(-4.2f, 2, 0), new(-4.2f, 7.4f, 0), 0.25f, 0x3A3E4A);
    }

    public static MovingPart[] NoddingBeam() =>
        [
            MovingPart.Rocking(
                new Prop(PumpBeam).Variants[0],
                Matrix4x4.CreateTranslation(PumpPivot),
                period: 3.5f,
                degrees: 9
            ),
        ];

    public static void Dinosaur(MeshBuilder model, Rng rng)
    {
        Paint hide = 0x58B868;
        // The path runs from the tail tip at +x to the snout at -x, and each of its eight points
        // takes the radius at the same index; add or remove both together.
        model.Tube(
            [
                new(17, 1, 0),
                new(10, 5, 0),
                new(4, 8, 0),
                new(-3, 8.5f, 0),
                new(-8, 12, 0),
                new(-10, 19, 0),
                new(-11.5f, 22, 0),
                new(-14.5f, 21.6f, 0),
            ],
            [0.1f, 1.4f, 4, 4, 1.7f, 1.1f, 1.4f, 0.7f],
            hide,
            9
        );
        // One leg becomes four: the half turn carries it to the opposite corner, and the mirroring
        // fills the other two.
        model.Around(
            2,
            _ =>
                model.BothSides(() => model.Cylinder(new(3.4f, -1, 2), new(3.4f, 7, 2), 1.3f, hide, 7, endRadius: 1.7f))
        );
        model.Sphere(new(-12.2f, 22.5f, -1.1f), 0.35f, 0x20202A, 5);
    }

    /// <summary>A flat-roofed house in pastel stucco, with a pool.</summary>
    public static void Villa(MeshBuilder model, Rng rng)
    {
        var stucco = rng.Pick<Paint>([0xFFB4B8, 0xFFF0D8, 0x9AE0D4, 0xFFD690]);
        // The upper storey starts at 4, the height of the lower one. Its shift of up to 3 plus its
        // half-width of 4.5 gives 7.5, exactly the lower half-width, so it cannot overhang the
        // walls beneath.
        foreach (
            var (foot, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(new(0, 0, 2), new(15, 4, 9)), (new(rng.Range(-3, 3), 4, 2.5f), new(9, 3.6f, 7))]
        )
        {
            using (model.At(foot))
                model
                    .Walls(size, stucco)
                    .Block(Vector3.Up * size.Y, new(size.X + 1.6f, 0.4f, size.Z + 1.6f), 0xFFFAF0)
                    .OnWalls(
                        size,
                        (width, z) => model.Pane(new(0, 2, z), width * 0.7f, 1.7f, Paint.Glowing(0x4A86B8, 0.5f))
                    );
        }
        model
            .Block(new(1, -1, -6), new(12, 1.4f, 6), Cream)
            .Block(new(1, 0, -6), new(10, 0.5f, 4), Paint.Glowing(0x3AD4F0, 0.6f));
    }

    public static void Observatory(MeshBuilder model, Rng rng)
    {
        var hall = new Vector3(36, 9, 12);
        model
            .Walls(hall, Cream)
            .BandedTower(Vector3.Zero, 8, 8, 15, 1, Cream, Cream, 12)
            .Dome(new(0, 15, 0), new(7.6f), 0x4FA898);
        // The side towers are centred on the ends of the 36 wide hall, at x = 18 and -18, and each
        // dome is a little narrower than its tower, which leaves a rim.
        model.BothSides(() =>
            model.BandedTower(new(18, 0, 0), 4.5f, 4.5f, 11, 1, Cream, Cream).Dome(new(18, 11, 0), new(4.2f), 0x4FA898)
        );
        model.BothSides(() =>
            model.ArchedPane(new(10, 2, -6.15f), 1.8f, 5, 0x3A5A80).ArchedPane(new(12.6f, 2, -6.15f), 1.8f, 5, 0x3A5A80)
        );
    }

    /// <summary>A gantry with green direction boards.</summary>
    public static void SignGantry(MeshBuilder model, Rng rng, float width, float height)
    {
        model.Around(2, _ => model.Strut(new(0, -1, width / 2), new(0, height + 1, width / 2), 0.8f, Steel));
        model.Truss(new(0, height - 1, -width / 2), new(0, height - 1, width / 2), 1.8f, 14, 0.3f, Steel);
        // The boards stay at fixed places whatever the width. Each is 7.2 wide, so together they
        // reach 7.6 either side of the centre with a gap of 0.8, and a gantry narrower than about
        // 15.2 would leave them sticking out.
        foreach (var z in (ReadOnlySpan<float>)[-4, 4])
        {
            using (model.At(new(-0.4f, height, z), 90))
            {
                // Board, green field and lettering lie at -0.1, -0.15 and -0.2, each slightly
                // ahead of the last, so the layers draw in the right order.
                model
                    .Box(Vector3.Zero, new(7.2f, 4.2f, 0.2f), Cream)
                    .Pane(new(0, 0, -0.15f), 6.8f, 3.8f, Paint.Glowing(0x1C8A58, 0.5f))
                    .Pane(new(0, 1, -0.2f), 5, 0.6f, Paint.Glowing(Cream));
                model.Triangle(new(-1, -0.3f, -0.2f), new(1, -0.3f, -0.2f), new(0, -1.5f, -0.2f), Paint.Glowing(Cream));
            }
        }
    }

    private static void ArrowSign(MeshBuilder model, Vector3 foot)
    {
        using (model.At(foot, 35))
        {
            model
                .Strut(new(0, -1, 0), new(0, 11, 0), 0.45f, Steel)
                .Cylinder(new(0, 14, -0.3f), new(0, 14, 0.3f), 2.5f, Paint.Glowing(Cherry, 0.7f))
                .Disc(new(0, 14, -0.36f), Vector3.Back, 1.5f, Paint.Glowing(Cream));
            // The outline is an arrow pointing to +x, symmetrical about y = 10.6: the shaft spans
            // 9.8 to 11.4 and the head 9.2 to 12. It fits just under the round sign, whose lowest
            // point is 14 - 2.5 = 11.5.
            model.Extrude(
                [
                    new Vector2(-3, 11.4f),
                    new(1.6f, 11.4f),
                    new(1.6f, 12),
                    new(3.6f, 10.6f),
                    new(1.6f, 9.2f),
                    new(1.6f, 9.8f),
                    new(-3, 9.8f),
                ],
                0.7f,
                Paint.Glowing(0xFFC62E, 0.8f)
            );
        }
    }
}
