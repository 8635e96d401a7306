namespace Zorvakar.Engine;

/// <summary>Solids with flat faces. Sizes are full sizes, in metres.</summary>
public static class BlockShapes
{
    extension(MeshBuilder model)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint) =>
            model.Box(
                centre,
                Vector3.UnitX * size.X / 2,
                Vector3.UnitY * size.Y / 2,
                Vector3.UnitZ * size.Z / 2,
                paint
            );

        /// <summary>A turned or sheared box, given by the vectors from its centre to three faces.</summary>
        public MeshBuilder Box(Vector3 centre, Vector3 x, Vector3 y, Vector3 z, Paint paint)
        {
            OppositeFaces(model, centre, x, y, z, paint);
            OppositeFaces(model, centre, y, z, x, paint);
            OppositeFaces(model, centre, z, x, y, paint);
            return model;
        }

        /// <summary>A box that stands on the middle of its base.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, Paint paint) =>
            model.Box(foot + Vector3.UnitY * size.Y / 2, size, paint);

        /// <summary>A box with its twelve edges cut off, so that they catch the light.</summary>
        public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Paint paint)
        {
            var half = size / 2;
            Vector3[] Ring(float y, float inset, float cut)
            {
                var (x, z) = (half.X - inset, half.Z - inset);
                Vector3[] quarterTurns =
                [
                    new(x - cut, y, z),
                    new(x, y, z - cut),
                    new(x, y, cut - z),
                    new(x - cut, y, -z),
                    new(cut - x, y, -z),
                    new(-x, y, cut - z),
                    new(-x, y, z - cut),
                    new(cut - x, y, z),
                ];
                return Array.ConvertAll(quarterTurns, corner => centre + corner);
            }
            return model.Loft(
                [
                    Ring(-half.Y, bevel, 0),
                    Ring(bevel - half.Y, 0, bevel),
                    Ring(half.Y - bevel, 0, bevel),
                    Ring(half.Y, bevel, 0),
                ],
                paint
            );
        }

        /// <summary>
        /// A box standing on its base whose top has another size (x, z) and may be shifted: a
        /// pyramid with a top of zero, a gabled roof with one side zero, a wedge when also shifted.
        /// </summary>
        public MeshBuilder Taper(
            Vector3 foot,
            Vector2 baseSize,
            Vector2 topSize,
            float height,
            Paint paint,
            Vector2 topShift = default
        )
        {
            var top = foot + new Vector3(topShift.X, height, topShift.Y);
            return model.Loft([Rectangle(foot, baseSize), Rectangle(top, topSize)], paint);
        }

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, Paint paint) =>
            model.Beam(from, to, width, width, paint);

        /// <summary>A bar between two points whose width lies level.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Paint paint)
        {
            var (side, up) = Facet.Across(to - from);
            var (x, y, z) = (side * width / 2, up * height / 2, (to - from) / 2);
            return model.Box(from + z, x, y, z, paint);
        }

        /// <summary>A cheap bar: four sides and no ends, for bracing whose ends are hidden.</summary>
        public MeshBuilder Strut(Vector3 from, Vector3 to, float width, Paint paint)
        {
            var (side, up) = Facet.Across(to - from);
            var (x, y, z) = (side * width / 2, up * width / 2, (to - from) / 2);
            OppositeFaces(model, from + z, x, y, z, paint);
            OppositeFaces(model, from + z, y, z, x, paint);
            return model;
        }

        /// <summary>A flat outline, concave or not, pushed along a vector into a solid.</summary>
        public MeshBuilder Extrude(
            IReadOnlyList<Vector3> outline,
            Vector3 push,
            Paint paint,
            Paint? ends = null,
            bool smooth = false
        )
        {
            Vector3[] near = [.. outline];
            var far = Array.ConvertAll(near, corner => corner + push);
            return model.Loft([near, far], (_, _) => paint, smooth, ends ?? paint);
        }

        /// <summary>An outline in x and y, given a depth in z that is centred on the origin.</summary>
        public MeshBuilder Extrude(
            IReadOnlyList<Vector2> outline,
            float depth,
            Paint paint,
            Paint? ends = null,
            bool smooth = false
        )
        {
            Vector3[] near = [.. outline.Select(corner => new Vector3(corner, -depth / 2))];
            return model.Extrude(near, Vector3.UnitZ * depth, paint, ends, smooth);
        }
    }

    private static void OppositeFaces(
        MeshBuilder model,
        Vector3 centre,
        Vector3 outward,
        Vector3 u,
        Vector3 v,
        Paint paint
    )
    {
        foreach (var facing in (ReadOnlySpan<Vector3>)[outward, -outward])
        {
            var middle = centre + facing;
            model.Quad(middle - u - v, middle + u - v, middle + u + v, middle - u + v, paint, facing);
        }
    }

    private static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        return [centre - x - z, centre - x + z, centre + x + z, centre + x - z];
    }
}
