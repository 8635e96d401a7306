namespace Zorvakar.Engine;

/// <summary>Cuts the draw calls of scenery that never moves, hides or changes by itself.</summary>
public static class StillScenery
{
    /// <summary>
    /// Replaces the mesh renderers under a root by one for each material and cell of a grid. The
    /// cells, in metres, keep what is off screen from being drawn.
    /// </summary>
    public static void Merge(Node root, float cellSize = 60)
    {
        Matrix4x4.Invert(root.LocalToWorld, out var toRoot);
        var groups = root.FindAll<MeshRenderer>()
            .Where(part => part is { Enabled: true, Mesh: not null })
            .GroupBy(part =>
                (part.Material, part.Tint, part.CastsShadows, Cell: Vector3.Round(part.Bounds.Center / cellSize))
            )
            .ToList();
        foreach (var group in groups)
        {
            var merged = new MeshBuilder();
            foreach (var part in group)
            {
                using (merged.At(part.Node.LocalToWorld * toRoot))
                    merged.Add(part.Mesh!);
                part.Enabled = false;
            }
            var renderer = root.Child("Merged scenery").Show(merged.Build(), group.Key.Material);
            renderer.Tint = group.Key.Tint;
            renderer.CastsShadows = group.Key.CastsShadows;
        }
    }
}
