/*
 * Builds what stands or hangs under a road, one support site per call. Each public method captures
 * its paints and returns a closure, which RoadChunks runs with a mesh and a site; the site's
 * IsDetailed flag decides how many parts are modelled. Trestle braces back to site.Previous and
 * Viaduct spans its arches along site.Span, and both leave out that link when there is nothing to
 * join. Standing supports start Buried metres below the foot, while Floats never touches the
 * ground.
 */
namespace Zorvakar.Content;

/// <summary>The kinds of structure that carry a road.</summary>
public static class Piers
{
    /// <summary>Legs go this far into the ground, in metres, which is not quite level.</summary>
    private const float Buried = 3;

    /// <summary>Splayed legs with cross-bracing in tiers, of timber or steel.</summary>
    public static RoadSupport Trestle(Paint legs, Paint braces, Paint footing, float thickness = 0.5f) =>
        (model, site) =>
        {
            const float TierHeight = 6.5f;
            const float Splay = 0.11f;
            // A point on one leg, so many metres below the road. Each metre down moves it 0.11
            // outward: with a half width of 5 and a drop of 20 it lies 6.7 from the middle. The
            // site is a parameter so that the same sum also finds the legs of the support before.
            Vector3 Leg(SupportSite at, int side, float drop) =>
                at.Under(side * (at.HalfWidth - 0.5f + drop * Splay)) + Vector3.Down * drop;

            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                model.Strut(
                    Leg(site, side, 0),
                    Leg(site, side, site.Height + Buried),
                    thickness,
                    legs.Vary(site.Rng, 0.08f)
                );
                if (site.IsDetailed)
                    model.Box(Leg(site, side, site.Height + 0.5f), new(1.2f, 2, 1.2f), footing);
            }
            if (site.IsDetailed)
                model.Beam(
                    Leg(site, -1, 0.25f) - site.Point.Right,
                    Leg(site, 1, 0.25f) + site.Point.Right,
                    thickness,
                    legs
                );

            // A height of 20 gives three tiers. At least one is kept, since Joint divides by this
            // number.
            var tiers = Math.Max(1, Scalar.RoundToInt(site.Height / TierHeight));
            var thin = thickness * 0.5f;
            for (var tier = 0; tier < tiers; tier++)
            {
                // Tiers share the stretch from 0.4 below the road to 0.8 above the foot, and the
                // bottom of one is the top of the next. A height of 20 puts the joints at drops of
                // 0.4, 6.7, 12.9 and 19.2. The neighbour is divided by this site's tier count over
                // its own height, so braces pair up even where the ground clearance differs.
                Vector3 Joint(SupportSite at, int side, int below) =>
                    Leg(at, side, 0.4f + (at.Height - 1.2f) * (tier + below) / tiers);
                model.Strut(Joint(site, -1, 0), Joint(site, 1, 1), thin, braces);
                if (site.IsDetailed)
                    model.Strut(Joint(site, 1, 0), Joint(site, -1, 1), thin * 0.9f, braces);
                // Without a support to join, the tier keeps just its braces between the two legs.
                if (site.Previous is not { } before)
                    continue;
                // This diagonal is the one link to the neighbour that the plain version keeps; the
                // three after it are for close views.
                model.Strut(Joint(before, 1, 0), Joint(site, 1, 1), thin, braces.Shade(1.08f));
                if (!site.IsDetailed)
                    continue;
                model.Strut(Joint(before, 1, 1), Joint(site, 1, 0), thin * 0.9f, braces);
                model.Strut(Joint(before, 1, 1), Joint(site, 1, 1), thin * 1.2f, legs);
                model.Strut(Joint(before, -1, 1), Joint(site, -1, 0), thin, braces);
            }
        };

    /// <summary>One concrete column under a flared head, with a painted band.</summary>
    public static RoadSupport Column(Paint concrete, Paint band) =>
        (model, site) =>
        {
            // On a low road the head shrinks to the full height, so the flare starts at the foot
            // and not below it.
            var head = Math.Min(1.8f, site.Height);
            var width = site.HalfWidth * 0.7f;
            using (model.At(site.Foot(0), site.Turn))
            {
                model.Taper(
                    new(0, site.Height - head, 0),
                    new(1.6f, width),
                    new(1.6f, site.Point.Width - 0.6f),
                    head + 0.2f,
                    concrete
                );
                // Its top meets the base of the flare at Height - head, and both have the same
                // width across the road, so the shaft runs straight into the head.
                model.Block(new(0, -Buried, 0), new(1.5f, site.Height - head + Buried, width), concrete.Shade(0.95f));
                if (site.IsDetailed)
                    model.Block(
                        new(0, -Buried, 0),
                        new(1.9f, Buried + Math.Min(1.3f, site.Height / 3), width + 0.4f),
                        band
                    );
            }
        };

    /// <summary>Two round posts under a cross-beam, with a collar at each end: piles, or a temple's columns.</summary>
    public static RoadSupport Posts(Paint post, Paint collar, Paint beam, float radius) =>
        (model, site) =>
        {
            // Sets the posts in by their own radius, so their shafts end flush with the road's
            // edge.
            var reach = site.HalfWidth - radius;
            foreach (var across in (ReadOnlySpan<float>)[-reach, reach])
            {
                var wide = radius * 1.35f;
                // Keeps the neck from dropping below the profile point at 0.8, which matters for
                // heights under 2.1.
                var neck = Math.Max(0.8f, site.Height - 1.3f);
                LathePoint[] profile = site.IsDetailed
                    ?
                    [
                        new(wide, -Buried, collar),
                        new(wide, 0.7f, collar),
                        new(radius, 0.8f, post.Vary(site.Rng)),
                        new(radius * 0.88f, neck, collar),
                        new(wide, neck + 0.4f, collar),
                        new(wide, site.Height, collar),
                    ]
                    : [new(radius, -Buried, post), new(radius, site.Height, post)];
                model.Lathe(site.Foot(across), Vector3.Up, profile, site.IsDetailed ? 8 : 4, smooth: false);
            }
            var drop = Vector3.Down * 0.3f;
            model.Beam(
                site.Under(-site.HalfWidth - 0.5f) + drop,
                site.Under(site.HalfWidth + 0.5f) + drop,
                radius * 2.8f,
                0.7f,
                beam
            );
        };

    /// <summary>A masonry viaduct: piers joined by round arches.</summary>
    public static RoadSupport Viaduct(Paint stone, Paint trim) =>
        (model, site) =>
        {
            // Pier parts use coordinates local to the foot. The arches below work from the road's
            // own points, so they must come after this scope has ended or they would be moved
            // twice.
            using (model.At(site.Foot(0), site.Turn))
            {
                var top = new Vector2(1.8f, site.Point.Width + 0.3f);
                // The base is wider than the top by a twentieth of the height both ways, so a pier
                // 20 high spreads by 1.
                model.Taper(
                    new(0, -Buried, 0),
                    top + new Vector2(site.Height * 0.05f),
                    top,
                    site.Height + Buried - 0.3f,
                    stone.Vary(site.Rng)
                );
                model.Block(new(0, site.Height - 0.7f, 0), new(2.2f, 0.4f, top.Y + 0.4f), trim);
            }
            var stride = site.IsDetailed ? 1 : 2;
            // The end index is clamped so that the last slice may be shorter. Six points at a
            // stride of 2 give 0 to 2, 2 to 4 and 4 to 5; an empty span gives no arch.
            for (var i = 0; i + 1 < site.Span.Count; i += stride)
                ArchSlice(model, site, i, Math.Min(i + stride, site.Span.Count - 1), stone.Vary(site.Rng, 0.04f), trim);
        };

    /// <summary>No legs: a keel with a gas bag slung across under the deck.</summary>
    public static RoadSupport Floats(Paint bag, Paint stripe, Paint frame) =>
        (model, site) =>
        {
            const float Radius = 2.1f;
            var length = site.HalfWidth + 3.5f;
            var centre = site.Under(0) + Vector3.Down * (Radius + 0.7f);
            // A half circle turned about the bag's long axis. X becomes the radius and Y the
            // position along it, scaled apart, so the bag is long and its tips close at radius 0.
            var profile = RoundShapes
                .Arc(Vector2.Zero, 1, -90, 90, site.IsDetailed ? 9 : 5)
                .Select((point, i) => new LathePoint(point.X * Radius, point.Y * length, i % 2 == 0 ? bag : stripe));
            model.Lathe(centre, site.Point.Right, [.. profile], site.IsDetailed ? 10 : 5);
            if (!site.IsDetailed)
                return;
            foreach (var across in (ReadOnlySpan<float>)[0.8f - site.HalfWidth, site.HalfWidth - 0.8f])
            {
                var hub = centre + site.Point.Right * across;
                model.Strut(hub, site.Under(across) + site.Point.Forward * 4, 0.22f, frame);
                model.Strut(hub, site.Under(across) - site.Point.Forward * 4, 0.22f, frame);
            }
        };

    /// <summary>
    /// Models one slice of an arch between two span points: stone and a trim rim on both faces,
    /// then the underside. Callers must pass from &lt; to, both inside the span, which also keeps
    /// last above zero.
    /// </summary>
    private static void ArchSlice(MeshBuilder model, SupportSite site, int from, int to, Paint stone, Paint trim)
    {
        const float Crown = 0.9f;
        const float RimDepth = 0.55f;
        var last = site.Span.Count - 1;
        // Moves the site to another road point before asking for its underside, so the arch
        // follows the road's bends and slopes.
        Vector3 Top(int i, int side) => (site with { Point = site.Span[i] }).Under(side * (site.HalfWidth - 0.1f));
        Vector3 Soffit(int i, int side, float raise = 0)
        {
            // Runs from -1 to 1 along the span, which keeps the root real. The drop is Crown in
            // the middle and grows by half the step count at the ends, a half circle if steps are
            // a metre long. With last = 8 it is 0.9 at point 4, about 1.44 at point 2 and 4.9 at
            // point 0.
            var offCentre = 2f * i / last - 1;
            return Top(i, side)
                + Vector3.Down * (Crown - raise + last / 2f * (1 - MathF.Sqrt(1 - offCentre * offCentre)));
        }
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var facing = site.Point.Right * side;
            model.Quad(
                Top(from, side),
                Top(to, side),
                Soffit(to, side, RimDepth),
                Soffit(from, side, RimDepth),
                stone,
                facing
            );
            // Fills the strip the stone face left open, so both must use the same RimDepth. It has
            // to stay under Crown, or no stone would remain at the middle.
            model.Quad(
                Soffit(from, side, RimDepth),
                Soffit(to, side, RimDepth),
                Soffit(to, side),
                Soffit(from, side),
                trim,
                facing
            );
        }
        model.Quad(Soffit(from, -1), Soffit(to, -1), Soffit(to, 1), Soffit(from, 1), stone, Vector3.Down);
    }
}
