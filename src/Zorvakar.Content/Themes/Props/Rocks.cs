/*
 * Builds stone props from pebbles to mountains. Mesa, Peak, Hill, Crag and BalancedRock share
 * Mass, which turns a profile of relative (radius, height) points into rings of jittered corners
 * and lofts them; they differ in profile, side count, roughness and the callback that colours each
 * cell. Loose stones use the builder's Rock, and Arch sweeps a tube along a bent path instead.
 * Profiles run from a foot below zero up to a point of radius 0, which buries the base and closes
 * the top.
 */
namespace Zorvakar.Content;

/// <summary>Stone, from pebbles to mountains.</summary>
public static class Rocks
{
    /// <summary>
    /// The eleven colours match the eleven bands between the twelve points of MesaProfile, and Mesa
    /// and BalancedRock index them without a clamp. Adding a profile point without a colour would
    /// run past the end. Arch falls back on the same array.
    /// </summary>
    public static readonly Paint[] RedStrata =
    [
        0xDC8A4C,
        0xCC6E40,
        0xE8A468,
        0xB84E34,
        0xE39A62,
        0xC45A38,
        0xE8A468,
        0xB84E34,
        0xD97A46,
        0xE0925A,
        0xE8A468,
    ];

    /// <summary>(radius, height) from the buried foot of the scree to the middle of the cap.</summary>
    private static readonly Vector2[] MesaProfile =
    [
        new(1.9f, -0.2f),
        new(1.36f, 0.16f),
        new(1.13f, 0.33f),
        new(1.02f, 0.36f),
        new(0.99f, 0.52f),
        new(0.95f, 0.57f),
        new(0.93f, 0.74f),
        new(0.87f, 0.77f),
        new(0.85f, 0.9f),
        new(0.89f, 0.92f),
        new(0.84f, 1),
        new(0, 1.01f),
    ];

    public static PropModel Boulders(Paint stone, float size) =>
        (model, rng) =>
        {
            model.Rock(new(0, size * 0.25f, 0), new Vector3(1.25f, 0.9f, 1) * size, stone.Vary(rng, 0.1f), rng);
            for (var i = 0; i < 2; i++)
                model.Rock(
                    Mood.Toward(rng.Range(0, 360), 0) * size * 1.3f,
                    new(size * rng.Range(0.3f, 0.55f)),
                    stone.Vary(rng, 0.1f),
                    rng,
                    sides: 5
                );
        };

    public static PropModel Pebble(Paint stone) =>
        (model, rng) => model.Rock(Vector3.Zero, new(0.6f, 0.45f, 0.5f), stone.Vary(rng, 0.1f), rng, sides: 4);

    /// <summary>A flat-topped table of red sandstone; a narrow one is a spire.</summary>
    public static PropModel Mesa(float radius, float height) =>
        (model, rng) =>
        {
            // The radius describes the cliffs, not the footprint. A radius of 10 has its foot at
            // 19, and with the largest bulge, roughness and stretch it reaches about 10 * 1.9 *
            // 1.18 * 1.035 * 1.5 = 34.8 along x, so leave room when placing one.
            using (model.Scaled(rng.Range(1, 1.5f), rng.Range(0.8f, 1.2f), 1))
                Mass(
                    model,
                    rng,
                    MesaProfile,
                    new(radius, height),
                    radius > 10 ? 15 : 9,
                    0.035f,
                    (band, _) => RedStrata[band].Vary(rng, 0.04f)
                );
        };

    /// <summary>A jagged mountain, coloured from its foot to its summit.</summary>
    public static PropModel Peak(float radius, float height, params Paint[] bands) =>
        (model, rng) =>
        {
            Vector2[] profile =
            [
                new(1.15f, -0.15f),
                new(0.8f, 0.17f),
                new(0.56f, 0.4f),
                new(0.38f, 0.6f),
                new(0.2f, 0.8f),
                new(0, 1),
            ];
            // The five gaps between profile points are spread over however many colours are given,
            // and the random part makes the borders ragged. With three colours, ring 1 gives 0.6
            // to 1.14, so colour 0 or 1, and ring 4 gives colour 2. At least one colour is needed:
            // with none, Math.Clamp gets a maximum of -1 and throws when the mesh is built.
            Paint Band(int ring, int _) =>
                bands[Math.Clamp((int)((ring + rng.Range(0, 0.9f)) * bands.Length / 5), 0, bands.Length - 1)]
                    .Vary(rng, 0.04f);
            Mass(model, rng, profile, new(radius, height), 11, 0.14f, Band);
            // A lower shoulder with the same profile and colours breaks the symmetry of the
            // summit.
            using (model.At(new(radius * 0.55f, 0, radius * 0.2f)))
                Mass(model, rng, profile, new(radius * 0.7f, height * rng.Range(0.55f, 0.8f)), 8, 0.14f, Band);
        };

    /// <summary>A rounded hill in a patchwork of colours.</summary>
    public static PropModel Hill(float radius, float height, params Paint[] patches) =>
        (model, rng) =>
        {
            Vector2[] profile = [new(1.2f, -0.3f), new(0.85f, 0.25f), new(0.6f, 0.65f), new(0.32f, 0.92f), new(0, 1)];
            using (model.Scaled(1.4f, 1, 1))
                Mass(model, rng, profile, new(radius, height), 12, 0.06f, (_, _) => rng.Pick(patches).Vary(rng, 0.03f));
        };

    /// <summary>A steep tower of rock under a cap of green.</summary>
    public static PropModel Crag(float radius, float height, Paint stone, Paint green) =>
        (model, rng) =>
        {
            Vector2[] profile =
            [
                new(1.35f, -0.15f),
                new(1, 0.12f),
                new(0.86f, 0.4f),
                new(0.9f, 0.62f),
                new(0.78f, 0.82f),
                new(0.5f, 0.96f),
                new(0, 1),
            ];
            // Rings count from the foot, so green gathers at the top: ring 5 is green throughout,
            // ring 4 practically so, ring 3 in roughly 0.4 / 1.4 = 29% of cells, and lower rings
            // stay stone.
            Mass(
                model,
                rng,
                profile,
                new(radius, height),
                9,
                0.1f,
                (ring, _) => (ring + rng.Range(0, 1.4f) > 4 ? green : stone).Vary(rng, 0.07f)
            );
            for (var i = 0; i < 4; i++)
                model.Rock(
                    Mood.Toward(rng.Range(0, 360), 0) * radius * 0.7f + Vector3.Up * height * rng.Range(0.55f, 0.9f),
                    new Vector3(0.4f, 0.28f, 0.4f) * radius,
                    green.Vary(rng, 0.12f),
                    rng,
                    sides: 5
                );
        };

    public static void BalancedRock(MeshBuilder model, Rng rng)
    {
        Mass(model, rng, MesaProfile, new(4.5f, 22), 9, 0.06f, (band, _) => RedStrata[band]);
        model.Rock(new(0, 23, 0), new(2.2f, 2, 2.2f), 0xB84E34, rng);
        model.Rock(new(0.8f, 28.5f, 0), new(7.5f, 5.5f, 6), 0xD97A46, rng, sides: 8);
    }

    /// <summary>A natural bridge over the road.</summary>
    public static ArchModel Arch(params Paint[] strata) =>
        (model, rng, width, height) =>
        {
            const float Thickness = 3.6f;
            var bands = strata.Length > 0 ? strata : RedStrata;
            // The arc runs 8 degrees past level at both ends, which carries the feet of the arch
            // below the ground.
            var bow = RoundShapes.Arc(Vector2.Zero, 1, -8, 188, 14);
            Vector3[] path =
            [
                .. bow.Select(p => new Vector3(
                    0,
                    MathF.CopySign(MathF.Pow(Math.Abs(p.Y), 0.8f), p.Y) * (height + Thickness),
                    p.X * (width * 0.6f + Thickness)
                )),
            ];
            // The tube is thick at the feet and thin at the crown. There its radius is 3.6 * 0.7 =
            // 2.52 around a centre line at height + 3.6, which leaves the underside about 1.08
            // above the asked height before jitter.
            var rings = SweptShapes.TubeSections(path, [.. bow.Select(p => Thickness * (1.3f - 0.6f * p.Y))], 7);
            model.Loft(
                [.. rings.Select(ring => ring.Select(point => point + rng.InCube() * 0.5f).ToArray())],
                (ring, _) => bands[Math.Min(ring, 13 - ring) % bands.Length].Vary(rng)
            );
        };

    /// <summary>Turns a profile into a lopsided mass whose corners stray by a share of their radius.</summary>
    public static void Mass(
        MeshBuilder model,
        Rng rng,
        Vector2[] profile,
        Vector2 size,
        int sides,
        float roughness,
        CellPaint paint
    )
    {
        // Each side keeps one bulge for all rings, so ridges and hollows run from foot to summit.
        // The values are stored at once, because a lazy query would draw new ones on each use.
        float[] bulges = [.. Enumerable.Range(0, sides).Select(_ => rng.Range(0.8f, 1.18f))];
        // For the point (1, 0.5), size (10, 20), bulge 1 and roughness 0.1, a corner lands 9 to 11
        // out and 9.3 to 10.7 high. Points of radius 0 get no height jitter, so the corners of the
        // summit fall on one spot and the top stays closed.
        Vector3 Corner(Vector2 point, int side) =>
            Mood.Toward(360f * side / sides, 0)
                * point.X
                * size.X
                * bulges[side]
                * (1 + rng.Range(-roughness, roughness))
            + Vector3.Up * size.Y * (point.Y + (point.X > 0 ? rng.Range(-roughness, roughness) * 0.35f : 0));
        // Corners are computed once and kept in arrays, so neighbouring cells share the same
        // jittered points and no cracks open between them.
        model.Loft(
            [.. profile.Select(point => Enumerable.Range(0, sides).Select(side => Corner(point, side)).ToArray())],
            paint
        );
    }
}
