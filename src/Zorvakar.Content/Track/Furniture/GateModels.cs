/*
 * Builds the start, finish and checkpoint gates and the dead-end barrier as meshes fitted to a
 * road's width. Each public method hands Cached a recipe, which runs when no mesh for that name
 * and width is stored yet; later calls share the stored mesh. The private methods draw the common
 * parts into the MeshBuilder they are given. Many of them rely on a placement opened with
 * model.At, which shifts or turns what is drawn until it is disposed.
 */
using System.Collections.Concurrent;

namespace Zorvakar.Content;

/// <summary>What stands across the road. Each model has its origin on the surface and is seen along +z.</summary>
public static class GateModels
{
    /// <summary>The room under a gantry's banner.</summary>
    public const float Clearance = 6.5f;

    public const float BarrierHeight = 2.2f;

    private const float BannerHeight = 2.2f;
    /// <summary>
    /// Road markings are boxes of twice this height centred on the surface, so this much of them
    /// shows above the road.
    /// </summary>
    private const float PaintLift = 0.04f;

    private static readonly Paint White = Paint.Glowing(0xFFF8EC, 0.25f);
    private static readonly Paint Dark = 0x2B1636;
    private static readonly Paint Red = 0xE23B2E;
    private static readonly Paint Green = Paint.Glowing(0x2FB344, 0.15f);
    private static readonly Paint Blue = Paint.Glowing(0x1C8CF0, 0.4f);
    private static readonly Paint Steel = Paint.Glossy(0xD9DCE6, 0.4f);
    /// <summary>
    /// The name is part of the key because a start and a finish of equal width would otherwise
    /// share one mesh. The width is compared exactly, so 8 and 8.01 are built separately.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, float Width), Mesh> built = [];

    public static Mesh Start(float width) =>
        Cached(
            nameof(Start),
            width,
            model =>
            {
                Gantry(model, width, "START", Green);
                model.Box(new(0, 0, 0), new(width, PaintLift * 2, 0.6f), White);
            }
        );

    public static Mesh Finish(float width) =>
        Cached(
            nameof(Finish),
            width,
            model =>
            {
                Gantry(model, width, "FINISH", Red);
                // Chequers draws an upright board, so the pitch of 90 lays it flat on the road,
                // just above the surface. Three rows of 1 make a band 3 deep.
                using (model.At(new(0, PaintLift, 0), pitch: 90))
                    Chequers(model, Vector3.Zero, width, rows: 3, square: 1);
                model.BothSides(() => ChequeredFlag(model, new(width / 2 + 0.8f, Clearance + BannerHeight, 0)));
            }
        );

    public static Mesh Checkpoint(float width) =>
        Cached(
            nameof(Checkpoint),
            width,
            model =>
            {
                const float height = 1.3f;
                const float top = Clearance + height;
                // The posts stand 0.45 outside the road's edge. On a road 10 wide they are at
                // 5.45, and the outrigger reaches 5.8, enough to carry the feet, whose radius is
                // 0.3.
                var x = width / 2 + 0.45f;
                model.Box(Vector3.Zero, new(width, PaintLift * 2, 0.7f), Blue);
                Outrigger(model, width + 1.6f);
                model.BothSides(() =>
                    model
                        .Cylinder(new(x, -0.3f, 0), new(x, top, 0), 0.14f, Steel, sides: 6)
                        .Cylinder(new(x, -0.3f, 0), new(x, 1.6f, 0), 0.3f, Blue, sides: 8)
                        .Sphere(new(x, top + 0.25f, 0), 0.36f, Paint.Glowing(0x7FE3FF), sides: 8)
                );
                // The board runs from 6.5 to 7.8 high, so its lower edge leaves exactly the
                // clearance free. Its lettering sits at -0.1, in front of the face at -0.075.
                model
                    .Box(new(0, top - height / 2, 0), new(2 * x, height, 0.15f), Blue)
                    .Lettering("CHECKPOINT", new(0, top - height / 2, -0.1f), 0.75f, White);
            }
        );

    /// <summary>A striped buffer at a road's dead end.</summary>
    public static Mesh Barrier(float width) =>
        Cached(
            nameof(Barrier),
            width,
            model =>
            {
                // Stripes are about 1 wide and stretch to fill the road: a width of 7.6 gives 8
                // stripes of 0.95.
                var stripes = Scalar.RoundToInt(width);
                for (var i = 0; i < stripes; i++)
                {
                    // The middle of stripe i, measured from the road's middle. With a width of 8
                    // the first is at -3.5 and the last at 3.5.
                    var x = (i + 0.5f) * width / stripes - width / 2;
                    // The lower and upper rails swap colours at each stripe, which makes the
                    // pattern a chequer instead of upright bars.
                    model.Box(new(x, 0.7f, 0), new(width / stripes, 0.5f, 0.3f), i % 2 == 0 ? Red : White);
                    model.Box(new(x, 1.5f, 0), new(width / stripes, 0.5f, 0.3f), i % 2 == 0 ? White : Red);
                }
                model.BothSides(() =>
                    model
                        .Block(new(width / 2 - 0.5f, 0, 0), new(0.4f, 2, 0.5f), Dark)
                        .Sphere(new(width / 2 - 0.5f, 2.15f, 0), 0.22f, Paint.Glowing(0xFFA216), sides: 6)
                );
            }
        );

    /// <summary>
    /// GetOrAdd may run the recipe more than once when threads ask for the same key together, but
    /// they all receive the one mesh that was stored. A recipe should therefore depend on nothing
    /// but its width.
    /// </summary>
    private static Mesh Cached(string name, float width, Action<MeshBuilder> build) =>
        built.GetOrAdd(
            (name, width),
            _ =>
            {
                var model = new MeshBuilder();
                build(model);
                return model.Build();
            }
        );

    /// <summary>
    /// The beam's top is at -0.45 + 0.3 = -0.15, below the road surface, so it can cross the full
    /// width without being an obstacle.
    /// </summary>
    private static void Outrigger(MeshBuilder model, float span) =>
        model.Box(new(0, -0.45f, 0), new(span, 0.6f, 1.1f), Dark);

    private static void Gantry(MeshBuilder model, float width, string text, Paint banner)
    {
        const float border = 0.36f;
        // For a road 10 wide the banner spans 10.8, the towers stand at 5.8 and the outrigger
        // reaches 6.4. A tower's foot is 1.1 wide, so it covers 5.25 to 6.35, clear of the road
        // and still on the beam.
        var span = width + 0.8f;
        var middle = Clearance + BannerHeight / 2;
        Outrigger(model, span + 2);
        model.BothSides(() => Tower(model, span / 2 + 0.4f, banner));
        model.Box(new(0, middle, 0), new(span, BannerHeight, 0.4f), banner);
        // Lettering and chequers face one way, so they are drawn again after a half turn to be
        // readable from behind. They lie 0.02 to 0.03 in front of the banner's face at 0.2, which
        // keeps the surfaces from coinciding.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var side = model.At(Vector3.Zero, yaw);
            model.Lettering(text, new(0, middle, -0.23f), 1.1f, White);
            Chequers(model, new(0, Clearance + border / 2, -0.22f), span, rows: 1, border);
            Chequers(model, new(0, Clearance + BannerHeight - border / 2, -0.22f), span, rows: 1, border);
        }
    }

    private static void Tower(MeshBuilder model, float x, Paint colour)
    {
        const int storeys = 7;
        const float half = 0.36f;
        const float height = Clearance + BannerHeight;
        model.Block(new(x, -0.15f, 0), new(1.1f, 0.7f, 1.1f), colour).Block(new(x, height, 0), new(1, 0.2f, 1), colour);
        // Moves the origin to the tower's axis until the method ends, so that the four repeats
        // below go round the tower and not round the middle of the road. The blocks above are
        // drawn before it and so use x themselves.
        using var place = model.At(new(x, 0, 0));
        model.Around(
            4,
            _ =>
            {
                model.Strut(new(half, 0, half), new(half, height, half), 0.14f, Steel);
                for (var i = 0; i < storeys; i++)
                {
                    // Alternating the side makes a zigzag: brace 0 ends at -half, where brace 1
                    // begins. Each of the 7 storeys is 8.7 / 7, about 1.24, high.
                    var side = i % 2 == 0 ? half : -half;
                    model.Strut(
                        new(side, height * i / storeys, half),
                        new(-side, height * (i + 1) / storeys, half),
                        0.08f,
                        Steel
                    );
                }
            }
        );
    }

    private static void ChequeredFlag(MeshBuilder model, Vector3 foot)
    {
        model.Cylinder(foot, foot + new Vector3(0, 2.8f, 0), 0.06f, Steel, sides: 5);
        // The flag is 2 wide, so a centre 1.05 from the pole puts its near edge at 0.05, just
        // inside the pole's radius of 0.06.
        var centre = foot + new Vector3(1.05f, 2.1f, 0);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using (model.At(centre, yaw))
                Chequers(model, Vector3.Zero, 2, rows: 3, square: 0.4f);
        }
    }

    /// <summary>An upright board of squares, facing -z.</summary>
    private static void Chequers(MeshBuilder model, Vector3 centre, float width, int rows, float square)
    {
        // The number of columns is rounded and their width adjusted to fill the board, while the
        // height stays as given. A width of 11 with squares of 0.36 gives 31 columns, each about
        // 0.355 wide.
        var columns = Scalar.RoundToInt(width / square);
        var (across, up) = (Vector3.Right * (width / columns), Vector3.Up * square);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            // Cells are numbered row by row: with 10 columns, cell 13 is row 1, column 3. The sum
            // of the two decides the colour, so neighbours differ.
            var (row, column) = Math.DivRem(cell, columns);
            var corner = centre + across * (column - columns / 2f) + up * (row - rows / 2f);
            var paint = (row + column) % 2 == 0 ? White : Dark;
            model.Quad(corner, corner + up, corner + up + across, corner + across, paint, Vector3.Back);
        }
    }
}
