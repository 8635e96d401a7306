namespace Zorvakar.Engine;

/// <summary>Chooses the paint of the cell after a given section and a given point of it.</summary>
public delegate Paint CellPaint(int section, int point);

/// <summary>Surfaces stretched over rows of points. Smooth ones keep their sharp creases.</summary>
public static class SweptShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>A solid through closed sections with equally many points, capped at both ends.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Paint paint, bool smooth = false) =>
            model.Loft(sections, (_, _) => paint, smooth, paint);

        /// <summary>A loft painted cell by cell; it is left open unless the ends have a paint.</summary>
        public MeshBuilder Loft(
            IReadOnlyList<Vector3[]> sections,
            CellPaint paint,
            bool smooth = false,
            Paint? ends = null
        )
        {
            var reversed = Skin.EnclosedVolume(sections) < 0;
            Skin.Add(model, sections, paint, smooth, wraps: true, reversed);
            if (ends is { } cap)
            {
                Outline.Fill(model, sections[0], cap, !reversed);
                Outline.Fill(model, sections[^1], cap, reversed);
            }
            return model;
        }

        /// <summary>An open, one-sided surface over a grid of points: ground, a bonnet, a canopy.</summary>
        public MeshBuilder Surface(IReadOnlyList<Vector3[]> rows, CellPaint paint, Vector3 facing, bool smooth = false)
        {
            var reversed = Vector3.Dot(Skin.TotalNormal(rows), facing) < 0;
            Skin.Add(model, rows, paint, smooth, wraps: false, reversed);
            return model;
        }

        /// <summary>A pipe of one radius along a path.</summary>
        public MeshBuilder Tube(
            IReadOnlyList<Vector3> path,
            float radius,
            Paint paint,
            int sides = 8,
            bool smooth = true
        ) => model.Tube(path, [.. path.Select(_ => radius)], paint, sides, smooth);

        /// <summary>A pipe with a radius for each point of its path: a trunk, a horn, a flame.</summary>
        public MeshBuilder Tube(
            IReadOnlyList<Vector3> path,
            IReadOnlyList<float> radii,
            Paint paint,
            int sides = 8,
            bool smooth = true
        ) => model.Loft(TubeSections(path, radii, sides), paint, smooth);
    }

    /// <summary>The rings of a tube, for a loft that paints or reshapes them.</summary>
    public static Vector3[][] TubeSections(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int sides)
    {
        var rings = new Vector3[path.Count][];
        var (side, _) = Facet.Across(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var along = Facet.Unit(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the side vector along keeps the tube from twisting.
            side = Facet.Unit(side - along * Vector3.Dot(side, along));
            var up = Vector3.Cross(along, side);
            rings[i] = RoundShapes.Circle(path[i], side * radii[i], up * radii[i], sides);
        }
        return rings;
    }
}
