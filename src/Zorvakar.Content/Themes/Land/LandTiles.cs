/*
 * Turns the land's height function into meshes, one square tile at a time. Tile samples a coarse
 * grid, and near the course a fine one too, then hands the same grids to Ground and Water so that
 * both agree on the bed. Those two split the grid through Facets, skip what the other hides, and
 * let Hem close the rim. Heights stay relative to the track's ground until Piece shifts the mesh.
 * Tiles share only values that are not changed after construction, which matters because
 * TrackScenery builds them in parallel.
 */
namespace Zorvakar.Content;

/// <summary>Models the ground and the water as square tiles, finely near the road and coarsely for the distance.</summary>
internal sealed class LandTiles(LandDesign land, CourseMap map, float groundHeight)
{
    public const float TileSize = 160;

    private const int FineCells = 20;
    private const int CoarseCells = 5;

    /// <summary>Metres from the camera to a tile's middle within which it is drawn finely.</summary>
    private const float DetailReach = 290;

    /// <summary>A hem this deep hides the cracks between fine and coarse tiles.</summary>
    private const float HemDepth = 9;

    private readonly Material waterMaterial = new() { Waves = land.Water?.Waves ?? 0 };

    public IEnumerable<SceneryPiece> Tile(Vector2 corner)
    {
        var coarse = Grid(corner, CoarseCells);
        var isNear = map.At(corner.X + TileSize / 2, corner.Y + TileSize / 2).Distance < DetailReach;
        // Cells are 8 m wide in the fine grid and 32 m in the coarse one. A tile far from the
        // course gets no fine grid, and Piece then uses the coarse mesh for both distances.
        var fine = isNear ? Grid(corner, FineCells) : null;
        yield return Piece(Ground(coarse), fine is null ? null : Ground(fine), Material.Plain);
        if (land.Water is { } water)
            yield return Piece(Water(coarse, water), fine is null ? null : Water(fine, water), waterMaterial);
    }

    private SceneryPiece Piece(Mesh coarse, Mesh? fine, Material material) =>
        new(fine ?? coarse, Matrix4x4.CreateTranslation(0, groundHeight, 0))
        {
            Distant = coarse,
            DetailReach = DetailReach,
            Material = material,
            CastsShadows = false,
            Reach = Mood.Visibility,
            KeepsSize = true,
        };

    private Vector3[,] Grid(Vector2 corner, int cells)
    {
        var step = TileSize / cells;
        var grid = new Vector3[cells + 1, cells + 1];
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                var (x, z) = (corner.X + i * step, corner.Y + j * step);
                // Points on the rim (index 0 or the last) are not shifted, so adjoining tiles meet
                // there and Hem can find the rim by exact comparison. The height is sampled after
                // the shift, so that it belongs to the final place.
                if (!land.IsPaved && i % cells > 0 && j % cells > 0)
                    (x, z) = (x + Jitter(x, z, 1) * step * 0.3f, z + Jitter(x, z, 2) * step * 0.3f);
                grid[i, j] = new Vector3(x, land.Height(map.At(x, z)), z);
            }
        }
        return grid;
    }

    private Mesh Ground(Vector3[,] grid)
    {
        var model = new MeshBuilder();
        // Ground is dropped only when its highest corner lies deeper than a wave's height below
        // the water: under -0.75 m with the default level and waves. Without water nothing is
        // dropped.
        var drowned = land.Water is { } water ? water.Level - water.Waves : float.MinValue;
        foreach (var (a, b, c, cellMiddle) in Facets(grid))
        {
            if (Math.Max(a.Y, Math.Max(b.Y, c.Y)) < drowned)
                continue;
            // Both triangles of a paved cell take their colour from the same point, which makes
            // them look like one square.
            var middle = land.IsPaved ? cellMiddle : (a + b + c) / 3;
            var paint = land.Paint(map.At(middle.X, middle.Z), middle.Y)
                .Shade(1 + Jitter(middle.X, middle.Z, 3) * 0.018f);
            model.Triangle(a, b, c, paint);
            Hem(model, grid, [a, b, c], paint);
        }
        return model.Build();
    }

    private static Mesh Water(Vector3[,] grid, WaterDesign water)
    {
        var model = new MeshBuilder();
        foreach (var (a, b, c, _) in Facets(grid))
        {
            // The mirror of the test in Ground: water goes where even the lowest corner stands
            // above the waves. Between the two limits both meshes exist, so the shore has no gap.
            if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) > water.Level + water.Waves)
                continue;
            var middle = (a + b + c) / 3;
            var glint = 1 + Jitter(middle.X, middle.Z, 4) * 0.04f;
            // Colour follows the depth at each corner: a bed at -3.5 m under water at -0.5 m is 3
            // m deep, halfway to the deep colour with a murk of 6.
            int Corner(Vector3 bed) =>
                model.Vertex(
                    bed.WithY(water.Level),
                    Vector3.Up,
                    Paint.Mix(water.Shallow, water.Deep, (water.Level - bed.Y) / water.Murk).Shade(glint)
                );
            model.Face(Corner(a), Corner(b), Corner(c));
            Hem(model, grid, [a.WithY(water.Level), b.WithY(water.Level), c.WithY(water.Level)], water.Deep);
        }
        return model.Build();
    }

    /// <summary>Hangs a strip, lit as level ground is, from any edge of a facet that lies on the tile's rim.</summary>
    private static void Hem(MeshBuilder model, Vector3[,] grid, ReadOnlySpan<Vector3> facet, Paint paint)
    {
        var (min, max) = (grid[0, 0], grid[grid.GetUpperBound(0), grid.GetUpperBound(1)]);
        for (var i = 0; i < facet.Length; i++)
        {
            var (from, to) = (facet[i], facet[(i + 1) % facet.Length]);
            // The comparisons are exact, so rim points must keep the coordinates that Grid gave
            // them. A cell's diagonal changes in both X and Z and never matches.
            var onRim =
                (from.X == to.X && (to.X == min.X || to.X == max.X))
                || (from.Z == to.Z && (to.Z == min.Z || to.Z == max.Z));
            if (!onRim)
                continue;
            int Corner(Vector3 top, float drop) => model.Vertex(top + Vector3.Down * drop, Vector3.Up, paint);
            var (near, farBelow) = (Corner(from, 0), Corner(to, HemDepth));
            model.Face(near, farBelow, Corner(to, 0));
            model.Face(near, Corner(from, HemDepth), farBelow);
        }
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 CellMiddle)> Facets(Vector3[,] grid)
    {
        for (var i = 0; i < grid.GetUpperBound(0); i++)
        {
            for (var j = 0; j < grid.GetUpperBound(1); j++)
            {
                var (near, far) = (grid[i, j], grid[i + 1, j + 1]);
                // Both triangles run the same way round, and Hem relies on that order for the
                // facing of its strips.
                yield return (near, grid[i, j + 1], far, (near + far) / 2);
                yield return (near, far, grid[i + 1, j], (near + far) / 2);
            }
        }
    }

    /// <summary>
    /// Depends only on the place, to a quarter of a metre, and the stream, so rebuilding a tile
    /// gives the same result. Separate streams keep shifts in x and z, ground shade and glint from
    /// following one another.
    /// </summary>
    private static float Jitter(float x, float z, int stream) => Noise.Hash((int)(x * 4), (int)(z * 4), stream);
}
