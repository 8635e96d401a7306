/*
 * Builds a lump as a stack of jittered rings from top to bottom, then joins each neighbouring pair
 * with flat triangles. One Rng supplies the turn, then the corners, then the shades, so reordering
 * the draws changes what a seed gives.
 */
namespace Zorvakar.Engine;

/// <summary>Irregular solids; the same seed gives the same shape.</summary>
public static class NaturalShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>A faceted lump: a boulder, a bush, a tree's crown.</summary>
        /// <param name="roughness">The share of the radius by which corners stray.</param>
        public MeshBuilder Rock(
            Vector3 centre,
            Vector3 radii,
            Paint paint,
            Rng rng,
            float roughness = 0.2f,
            int sides = 6
        )
        {
            var rings = LumpRings(centre, radii, rng, roughness, sides);
            for (var ring = 0; ring + 1 < rings.Length; ring++)
            {
                var (upper, lower) = (rings[ring], rings[ring + 1]);
                for (var i = 0; i < sides; i++)
                {
                    var next = (i + 1) % sides;
                    // At the top ring two corners of this triangle coincide, so Polygon drops it,
                    // yet its shade is still drawn from the Rng.
                    model.Triangle(upper[i], upper[next], lower[i], paint.Vary(rng, 0.03f));
                    model.Triangle(upper[next], lower[next], lower[i], paint.Vary(rng, 0.03f));
                }
            }
            return model;
        }
    }

    private static Vector3[][] LumpRings(Vector3 centre, Vector3 radii, Rng rng, float roughness, int sides)
    {
        const float TopFlattening = 0.85f;
        // Six sides give 4 bands, hence 5 rings counting both poles.
        var bands = Math.Max(3, sides * 2 / 3);
        var turn = rng.Range(0, MathF.Tau);
        var rings = new Vector3[bands + 1][];
        for (var ring = 0; ring <= bands; ring++)
        {
            var (width, height) = float.SinCosPi((float)ring / bands);
            rings[ring] = new Vector3[sides];
            for (var i = 0; i < sides; i++)
            {
                // Each ring is turned half a step further than the one above, which staggers the
                // corners.
                var (sin, cos) = MathF.SinCos(turn + (i + ring * 0.5f) * MathF.Tau / sides);
                // The poles take a fixed reach: with a width of zero, a random one would pull
                // their coinciding corners apart.
                var reach = ring % bands == 0 ? TopFlattening : 1 + rng.Range(-roughness, roughness);
                rings[ring][i] = centre + new Vector3(width * cos, height, width * sin) * radii * reach;
            }
        }
        return rings;
    }
}
