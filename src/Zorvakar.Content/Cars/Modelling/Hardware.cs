namespace Zorvakar.Content;

/// <summary>Small things that turn up all over a car.</summary>
public static class Hardware
{
    extension(MeshBuilder model)
    {
        /// <summary>A chrome tube that is open at its last point.</summary>
        public MeshBuilder Pipe(IReadOnlyList<Vector3> path, float radius, Paint? mouth = null)
        {
            var direction = (path[^1] - path[^2]).Normalized;
            return model
                .Tube(path, radius, Trim.Chrome)
                .Disc(path[^1] + direction * 0.006f, direction, radius * 0.76f, mouth ?? Trim.Black, sides: 8);
        }

        /// <summary>A round lamp in a chrome ring, facing +z.</summary>
        public MeshBuilder RoundLamp(Vector3 centre, float radius, Paint light) =>
            model.Lathe(
                centre,
                Vector3.Forward,
                [
                    new LathePoint(0, 0.075f, light),
                    new(radius * 0.8f, 0.05f, Trim.Chrome),
                    new(radius, 0.05f, Trim.Chrome),
                    new(radius, -0.08f, Trim.Chrome),
                ],
                sides: 10
            );

        /// <summary>A lamp in a housing of its own, facing +z.</summary>
        public MeshBuilder PodLamp(Vector3 centre, float radius, Paint housing) =>
            model
                .RoundLamp(centre, radius, Trim.HeadLamp)
                .Cylinder(
                    centre + Vector3.Back * 0.07f,
                    centre + Vector3.Back * radius * 1.7f,
                    radius,
                    housing,
                    10,
                    endRadius: radius * 0.4f
                );

        /// <summary>A flat plate in x and y that stands out from z = 0 by its depth.</summary>
        public MeshBuilder Plate(float x, float y, float width, float height, Paint paint, float depth = 0.03f) =>
            model.Box(new Vector3(x, y, 0), new Vector3(width, height, 2 * depth), paint);

        /// <summary>An outline in z and y, given a thickness about a place in x.</summary>
        public MeshBuilder Slab(float x, float thickness, Paint paint, params (float Z, float Y)[] outline) =>
            model.Extrude(
                [.. outline.Select(corner => new Vector3(x - thickness / 2, corner.Y, corner.Z))],
                Vector3.Right * thickness,
                paint
            );

        /// <summary>A helmet with its visor toward +z.</summary>
        public MeshBuilder Helmet(Vector3 centre, float radius, Paint shell) =>
            model
                .Sphere(centre, radius, shell)
                .Ellipsoid(
                    centre + Vector3.Forward * radius * 0.4f,
                    new Vector3(0.8f, 0.45f, 0.72f) * radius,
                    Trim.Glass,
                    10
                );
    }
}
