/*
 * Models the right half of a spoiler, sized by the half width it is given. A style's Build places
 * slabs whose profiles are pairs of z and y, forward and up from the seat, and AddWing, AddPost
 * and AddEndPlate hold the shapes that several styles share. Wings start at x 0, so that mirrored
 * halves join in the middle.
 */
namespace Zorvakar.Content;

/// <param name="Build">Builds the right half, about the middle of its seat, out to a half width.</param>
public sealed record SpoilerStyle(string Name, Action<MeshBuilder, float> Build);

/// <summary>
/// Accessories compares styles by reference, so a car's stock spoiler has to be one of these
/// instances to be left out of the common range.
/// </summary>
public static class SpoilerStyles
{
    /// <summary>How far supports reach below the seat, so that they meet a body that curves away.</summary>
    private const float Footing = -0.22f;

    public static readonly SpoilerStyle None = new("Clean Deck", (_, _) => { });

    public static readonly SpoilerStyle Ducktail = new(
        "Ducktail",
        (model, half) =>
            model.Slab(
                half * 0.45f,
                half * 0.9f,
                Trim.Body,
                (0.25f, -0.06f),
                (-0.05f, 0.06f),
                (-0.26f, 0.2f),
                (-0.29f, 0.17f),
                (-0.17f, -0.14f)
            )
    );

    public static readonly SpoilerStyle Blade = new(
        "Street Blade",
        (model, half) =>
        {
            AddWing(model, half, height: 0.2f, chord: 0.38f, Trim.Carbon);
            AddPost(model, half * 0.62f, 0.2f, Trim.Carbon);
        }
    );

    public static readonly SpoilerStyle Hoop = new(
        "Basket Handle",
        (model, half) =>
        {
            AddWing(model, half * 0.9f, height: 0.3f, chord: 0.4f, Trim.Body);
            // With half at 0.8 this side spans x 0.664 to 0.744 and so swallows the wing's end at
            // 0.72.
            model.Slab(
                half * 0.88f,
                0.08f,
                Trim.Body,
                (0.42f, Footing),
                (0.1f, 0.32f),
                (-0.3f, 0.39f),
                (-0.12f, Footing)
            );
        }
    );

    public static readonly SpoilerStyle Circuit = new(
        "Gran Premio",
        (model, half) =>
        {
            AddWing(model, half + 0.1f, height: 0.42f, chord: 0.48f, Trim.Carbon);
            AddPost(model, half * 0.45f, 0.42f, Trim.Chrome);
            AddEndPlate(model, half + 0.1f, 0.32f, 0.58f);
        }
    );

    public static readonly SpoilerStyle Tower = new(
        "Goalpost",
        (model, half) =>
        {
            // The shift applies to the wing alone. It puts it between z -0.05 and -0.39, over the
            // top of the legs, which runs from -0.05 to -0.38.
            using (model.At(Vector3.Back * 0.1f))
                AddWing(model, half * 0.9f, height: 0.74f, chord: 0.34f, Trim.Body);
            model.Slab(
                half * 0.88f,
                0.08f,
                Trim.Body,
                (0.5f, Footing),
                (-0.05f, 0.77f),
                (-0.38f, 0.81f),
                (-0.08f, Footing)
            );
        }
    );

    public static readonly SpoilerStyle Biplane = new(
        "Hyper Biplane",
        (model, half) =>
        {
            AddWing(model, half + 0.08f, height: 0.3f, chord: 0.46f, Trim.Carbon);
            AddWing(model, half + 0.08f, height: 0.6f, chord: 0.46f, Trim.Body);
            // The posts stop in the lower wing, so the upper one hangs from the end plates, which
            // span 0.22 to 0.76 and take in both.
            AddPost(model, half * 0.55f, 0.3f, Trim.Carbon);
            AddEndPlate(model, half + 0.08f, 0.22f, 0.76f);
            model.Box(new((half + 0.08f) / 2, 0.67f, -0.36f), new(half + 0.08f, 0.035f, 0.04f), Trim.Neon);
        }
    );

    private static void AddWing(MeshBuilder model, float half, float height, float chord, Paint paint)
    {
        // The 0.12 sets the wing back from the middle of the seat: a chord of 0.4 gives front 0.08
        // and rear -0.32.
        var (front, rear) = (chord / 2 - 0.12f, -chord / 2 - 0.12f);
        model.Slab(
            half / 2,
            half,
            paint,
            (front, height),
            (front - 0.08f, height + 0.035f),
            (rear, height + 0.085f),
            (rear, height + 0.06f),
            (front - 0.14f, height - 0.03f)
        );
    }

    /// <summary>
    /// The top ends inside a wing of the same height, between its two surfaces. With a different
    /// height the post would stop short or poke through.
    /// </summary>
    private static void AddPost(MeshBuilder model, float x, float height, Paint paint) =>
        model.Slab(x, 0.05f, paint, (0.18f, Footing), (-0.02f, height), (-0.17f, height + 0.02f), (-0.02f, Footing));

    private static void AddEndPlate(MeshBuilder model, float x, float low, float high) =>
        model.Slab(x, 0.035f, Trim.Body, (0.16f, low + 0.03f), (0.1f, high - 0.08f), (-0.44f, high), (-0.36f, low));
}
