/*
 * Builds road signs as meshes: warning diamonds, speed discs and boards with text. Each public
 * method passes OnPost a key and a recipe for its plate; OnPost draws the post, moves the origin
 * to its top, runs the recipe and caches the result. Plates are therefore drawn round their own
 * middle, with the picture towards -z, facing a driver who looks along +z. Warning pictures are
 * made from flat strokes, arrows and triangles.
 */
using System.Collections.Concurrent;

namespace Zorvakar.Content;

/// <summary>Road signs on a post, with their origin at its foot, readable along +z.</summary>
public static class SignModels
{
    private const float PlateHeight = 3.6f;

    /// <summary>How far the picture stands out from the middle of the plate.</summary>
    private const float Relief = 0.11f;

    private static readonly Paint Ink = 0x2B1636;
    private static readonly Paint Yellow = Paint.Glowing(0xFFCC1F, 0.35f);
    private static readonly Paint White = Paint.Glowing(0xFFF8EC, 0.35f);
    private static readonly Paint Red = Paint.Glowing(0xE23B2E, 0.3f);
    private static readonly Paint Blue = Paint.Glowing(0x1C7FE0, 0.3f);
    private static readonly Paint Steel = Paint.Glossy(0xAEB3C2, 0.3f);
    /// <summary>
    /// One table serves three kinds of key: a RoadSign, an int and a string. Boxed values are equal
    /// only if their types match too, so a speed of 0 does not collide with RoadSign.Jump, whose
    /// value is also 0.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Mesh> built = [];

    public static Mesh Warning(RoadSign sign) =>
        OnPost(
            sign,
            model =>
            {
                // The roll turns the square plates into a diamond and ends before the picture is
                // drawn, which keeps the picture upright. The yellow plate is 0.25 smaller,
                // leaving a dark border 0.125 wide.
                using (model.At(Vector3.Zero, roll: 45))
                    model
                        .BevelledBox(Vector3.Zero, new(2.3f, 2.3f, 0.1f), 0.04f, Ink)
                        .Box(new(0, 0, -0.03f), new(2.05f, 2.05f, 0.1f), Yellow);
                using (model.At(new(0, 0, -Relief)))
                    Picture(model, sign);
            }
        );

    /// <summary>
    /// Three digits are lettered smaller so that they fit the white disc, whose radius is 1.05.
    /// </summary>
    public static Mesh Speed(int kmh) =>
        OnPost(
            kmh,
            model =>
                model
                    .Cylinder(new(0, 0, 0.05f), new(0, 0, -0.05f), 1.35f, Red, sides: 20)
                    .Disc(new(0, 0, -0.08f), Vector3.Back, 1.05f, White, sides: 20)
                    .Lettering(
                        kmh.ToString(CultureInfo.InvariantCulture),
                        new(0, 0, -Relief),
                        kmh < 100 ? 0.95f : 0.7f,
                        Ink
                    )
        );

    /// <summary>A board with a word or two. It reaches away from the road, so that a long one does not hang over it.</summary>
    public static Mesh Board(string text) =>
        OnPost(
            text,
            model =>
            {
                // The width grows with the text, and the shift keeps the blue panel's right edge
                // at 1.2. A text of 4 letters is 4.12 wide and centred at -0.86, so it runs from
                // -2.92 to 1.2.
                var width = text.Length * 0.78f + 1;
                using var plate = model.At(new(1.2f - width / 2, 0, 0));
                model
                    .BevelledBox(Vector3.Zero, new(width + 0.25f, 2, 0.1f), 0.04f, White)
                    .Box(new(0, 0, -0.03f), new(width, 1.75f, 0.1f), Blue)
                    .Lettering(text, new(0, 0, -Relief), 0.9f, White);
            }
        );

    private static Mesh OnPost(object key, Action<MeshBuilder> buildPlate) =>
        built.GetOrAdd(
            key,
            _ =>
            {
                // The post stands at z = 0.15, behind the plates, so that it does not cut through
                // the picture.
                var model = new MeshBuilder()
                    .Cylinder(new(0, -0.6f, 0.15f), new(0, PlateHeight, 0.15f), 0.1f, Steel, sides: 6)
                    .Beam(new(-0.2f, -0.45f, 0.15f), new(1.8f, -0.45f, 0.15f), 0.25f, Ink);
                using (model.At(new(0, PlateHeight, 0)))
                    buildPlate(model);
                return model.Build();
            }
        );

    private static void Picture(MeshBuilder model, RoadSign sign)
    {
        switch (sign)
        {
            case RoadSign.Jump:
                model.Triangle(new(-0.8f, -0.5f, 0), new(0.25f, -0.02f, 0), new(0.25f, -0.5f, 0), Ink, Vector3.Back);
                Arrow(model, new(-0.5f, 0.02f), new(0.62f, 0.55f));
                break;
            case RoadSign.Loop:
                Stroke(model, RoundShapes.Arc(new(0, 0.1f), 0.5f, -90, 270, 16));
                // The road line at -0.44 overlaps the circle's lowest point at -0.4, since strokes
                // are 0.2 thick, and the two read as one shape.
                Stroke(model, [new(-0.8f, -0.44f), new(0.8f, -0.44f)]);
                break;
            case RoadSign.Flip:
                var arc = RoundShapes.Arc(Vector2.Zero, 0.56f, -70, 190, 12);
                Stroke(model, arc);
                // The arrow carries on from the arc's last point. It is about 0.47 long, a little
                // less than its own head, so the head covers the end of the arc.
                Arrow(model, arc[^1], arc[^1] + new Vector2(0.14f, -0.45f));
                break;
            case RoadSign.Danger:
                model.Lettering("!", Vector3.Zero, 1.5f, Ink);
                break;
            default:
                // Handles the plain arrows. Whatever is neither Down nor Right points left, so a
                // new kind of sign needs a case of its own above.
                var tip = sign == RoadSign.Down ? -Vector2.UnitY : Vector2.UnitX * (sign == RoadSign.Right ? 1 : -1);
                Arrow(model, tip * -0.7f, tip * 0.85f);
                break;
        }
    }

    private static void Arrow(MeshBuilder model, Vector2 from, Vector2 tip)
    {
        var along = (tip - from).Normalized;
        // The head takes the last 0.5 of the arrow and is 0.66 wide. For an arrow from -0.7 to
        // 0.85 the shaft ends at 0.35. The two points must differ, or there is no direction to
        // draw along.
        var neck = tip - along * 0.5f;
        var barb = new Vector2(-along.Y, along.X) * 0.33f;
        Stroke(model, [from, neck]);
        model.Triangle(new(neck - barb, 0), new(tip, 0), new(neck + barb, 0), Ink, Vector3.Back);
    }

    private static void Stroke(MeshBuilder model, Vector2[] line)
    {
        // Pairs each point with the next, so n points give n - 1 segments and a single point draws
        // nothing.
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var along = (to - from).Normalized;
            var half = new Vector3(-along.Y, along.X, 0) * 0.1f;
            // Each segment is lengthened by 0.03 at both ends, so that neighbours overlap and
            // narrow the notch at a bend.
            var (start, end) = (new Vector3(from - along * 0.03f, 0), new Vector3(to + along * 0.03f, 0));
            model.Quad(start - half, start + half, end + half, end - half, Ink, Vector3.Back);
        }
    }
}
