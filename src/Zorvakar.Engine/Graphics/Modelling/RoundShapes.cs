namespace Zorvakar.Engine;

/// <summary>One point of a turned profile; its paint covers the band up to the next point.</summary>
public readonly record struct LathePoint(float Radius, float Height, Paint Paint);

/// <summary>Solids turned about an axis. They are smooth unless asked to be faceted.</summary>
public static class RoundShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>Turns a profile, listed from either end, about an axis through the origin given.</summary>
        public MeshBuilder Lathe(
            Vector3 origin,
            Vector3 axis,
            IReadOnlyList<LathePoint> profile,
            int sides = 12,
            bool smooth = true
        )
        {
            axis = Facet.Unit(axis);
            var (side, up) = Facet.Across(axis);
            var rings = new Vector3[profile.Count][];
            var sweptArea = 0f;
            for (var i = 0; i < profile.Count; i++)
            {
                var (radius, height, _) = profile[i];
                rings[i] = Circle(origin + axis * height, side * radius, up * radius, sides);
                if (i > 0)
                    sweptArea += (radius + profile[i - 1].Radius) * (height - profile[i - 1].Height);
            }
            // A flat profile encloses nothing, and then faces along the axis.
            var reversed = sweptArea == 0 ? profile[^1].Radius > profile[0].Radius : sweptArea < 0;
            Skin.Add(model, rings, (band, _) => profile[band].Paint, smooth, wraps: true, reversed);
            return model;
        }

        /// <summary>Turns a profile of (radius, height) points in one paint.</summary>
        public MeshBuilder Lathe(
            Vector3 origin,
            Vector3 axis,
            IReadOnlyList<Vector2> profile,
            Paint paint,
            int sides = 12,
            bool smooth = true
        )
        {
            LathePoint[] painted = [.. profile.Select(p => new LathePoint(p.X, p.Y, paint))];
            return model.Lathe(origin, axis, painted, sides, smooth);
        }

        /// <summary>A closed cylinder between two points, tapered when given a second radius.</summary>
        public MeshBuilder Cylinder(
            Vector3 from,
            Vector3 to,
            float radius,
            Paint paint,
            int sides = 12,
            bool smooth = true,
            float? endRadius = null
        )
        {
            var length = Vector3.Distance(from, to);
            Vector2[] profile = [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
            return model.Lathe(from, to - from, profile, paint, sides, smooth);
        }

        public MeshBuilder Cone(
            Vector3 foot,
            Vector3 tip,
            float radius,
            Paint paint,
            int sides = 12,
            bool smooth = true
        ) => model.Cylinder(foot, tip, radius, paint, sides, smooth, endRadius: 0);

        /// <summary>A one-sided round face.</summary>
        public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, Paint paint, int sides = 16)
        {
            var (side, up) = Facet.Across(facing);
            return model.Polygon(Circle(centre, side * radius, up * radius, sides), paint, facing);
        }

        public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 12, bool smooth = true) =>
            model.Ellipsoid(centre, new Vector3(radius), paint, sides, smooth);

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 12, bool smooth = true)
        {
            var profile = Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides * 2 / 3));
            using (model.At(centre, Quaternion.Identity, radii))
                return model.Lathe(Vector3.Zero, Vector3.UnitY, profile, paint, sides, smooth);
        }

        /// <summary>The upper half of an ellipsoid, open underneath.</summary>
        public MeshBuilder Dome(Vector3 foot, Vector3 radii, Paint paint, int sides = 12, bool smooth = true)
        {
            var profile = Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3));
            using (model.At(foot, Quaternion.Identity, radii))
                return model.Lathe(Vector3.Zero, Vector3.UnitY, profile, paint, sides, smooth);
        }

        /// <summary>A ring about an axis; the thickness is the radius of its tube.</summary>
        public MeshBuilder Torus(
            Vector3 centre,
            Vector3 axis,
            float radius,
            float thickness,
            Paint paint,
            int sides = 20,
            int tubeSides = 8,
            bool smooth = true
        )
        {
            var profile = Arc(new Vector2(radius, 0), thickness, -180, 180, tubeSides);
            return model.Lathe(centre, axis, profile, paint, sides, smooth);
        }
    }

    /// <summary>Points round an ellipse with the two given half-axes, for lofts and extrusions.</summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 first, Vector3 second, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            points[i] = centre + first * cos + second * sin;
        }
        return points;
    }

    /// <summary>Points along an arc, both ends included; degrees run from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
        return points;
    }
}
