/*
 * Models small ornaments by chaining primitives on a MeshBuilder. Methods that take paints return
 * a PropModel delegate, so the colours are fixed when it is made, while the mesh and any random
 * choice are made when it is called; the rest take the builder and Rng directly. Lamplight is the
 * glow shared by the lamps and the pennant's finial, and LifeRing reuses Lantern as its post.
 */
namespace Zorvakar.Content;

/// <summary>Things that stand on the far edge of the road.</summary>
public static class Ornaments
{
    private static readonly Paint Lamplight = Paint.Glowing(0xFFF0B8);

    public static PropModel Pennant(params Paint[] colours) =>
        (model, rng) =>
        {
            // The pick is made once per model, so both sheets of the flag share one colour.
            var cloth = Paint.Glowing(rng.Pick(colours), 0.4f);
            Vector3 upper = new(-1, 4.75f, 0.35f),
                lower = new(-1, 3.95f, 0.35f);
            model.Beam(Vector3.Zero, new(0, 5.1f, 0), 0.13f, 0xFFF1DA).Sphere(new(0, 5.2f, 0), 0.2f, Lamplight, 5);
            model
                .Sheet([new(0, 5, 0), new(0, 3.7f, 0), lower, upper], cloth)
                .Sheet([upper, lower, new(-2.2f, 4.3f, 0.1f)], cloth.Shade(0.88f));
        };

    public static PropModel StreetLamp(Paint pole) =>
        (model, _) =>
            model
                .Tube(
                    [Vector3.Zero, new(0, 6, 0), new(0, 6.9f, -0.4f), new(0, 7.1f, -1.2f)],
                    [0.16f, 0.11f, 0.09f, 0.08f],
                    pole,
                    4,
                    smooth: false
                )
                .Box(new(0, 7.1f, -1.6f), new(0.5f, 0.16f, 1.1f), pole)
                .Box(new(0, 6.94f, -1.6f), new(0.44f, 0.2f, 0.95f), Lamplight);

    public static PropModel Lantern(Paint iron) =>
        (model, _) =>
            model
                .Cylinder(Vector3.Zero, new(0, 3.6f, 0), 0.17f, iron, 5, smooth: false, endRadius: 0.08f)
                .Taper(new(0, 3.6f, 0), new(0.35f), new(0.62f), 0.75f, Lamplight)
                .Taper(new(0, 4.35f, 0), new(0.85f), new(0.05f), 0.45f, iron);

    public static void Brazier(MeshBuilder model, Rng rng) =>
        model
            .Taper(Vector3.Zero, new(0.9f), new(0.55f), 2.4f, 0xB9B08A)
            .Cylinder(new(0, 2.4f, 0), new(0, 2.9f, 0), 0.35f, 0x8A5A2A, 6, smooth: false, endRadius: 0.75f)
            .Cone(new(0, 2.9f, 0), new(0.15f, 4.3f, 0), 0.5f, Paint.Glowing(0xFF8A1E), 5)
            .Cone(new(-0.15f, 2.9f, -0.25f), new(-0.2f, 3.7f, -0.25f), 0.32f, Paint.Glowing(0xFFE070), 4);

    public static void Beacon(MeshBuilder model, Rng rng)
    {
        // The step of 0.7 equals the block height, so the bands meet without gaps; bands 0, 2 and
        // 4 are yellow, which puts yellow at both ends.
        for (var band = 0; band < 5; band++)
            model.Block(new(0, band * 0.7f, 0), new(0.26f, 0.7f, 0.26f), band % 2 == 0 ? 0xFFC62E : 0x33303A);
        model.Sphere(new(0, 3.75f, 0), 0.34f, Paint.Glowing(0xFF5A28), 6);
    }

    public static void LifeRing(MeshBuilder model, Rng rng)
    {
        Lantern(0xF4F0E6)(model, rng);
        var ring = RoundShapes.Arc(new(0, 2.2f), 0.55f, 0, 360, 8).Select(point => new Vector3(point, -0.25f));
        // The radii are projected from the path itself, so each point gets one even if the arc's
        // step count changes.
        model.Loft(
            SweptShapes.TubeSections([.. ring], [.. ring.Select(_ => 0.17f)], 4),
            (arc, _) => arc % 2 == 0 ? 0xF04830 : 0xFFFFFF
        );
    }
}
