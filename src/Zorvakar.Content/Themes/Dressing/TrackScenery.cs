namespace Zorvakar.Content;

/// <summary>Models everything still about a track: its road, the land round it and all that stands there.</summary>
public static class TrackScenery
{
    /// <summary>Metres of land round the course; the fog hides its edge.</summary>
    private const float LandReach = 1000;

    /// <param name="limits">When given, land and props end there, so that pieces of scenery can adjoin.</param>
    public static Scenery Build(TrackLayout layout, Bounds? limits = null)
    {
        var theme = Themes.Of(layout.Theme);
        var map = new CourseMap(layout);
        var area = limits ?? Bounds.Around(map.Area.Center, map.Area.Size + new Vector3(LandReach * 2));
        var tiles = new LandTiles(theme.Land, map, layout.GroundHeight);

        List<Func<IEnumerable<SceneryPiece>>> jobs = [new PropPlanter(theme, layout, map, area).Plant];
        foreach (var chunk in new RoadChunks(theme.Road, layout).Jobs())
            jobs.Add(() => [chunk()]);
        foreach (var corner in TileCorners(area))
            jobs.Add(() => tiles.Tile(corner));

        var results = new SceneryPiece[jobs.Count][];
        Parallel.For(0, jobs.Count, i => results[i] = [.. jobs[i]()]);
        var scenery = new Scenery();
        foreach (var piece in results.SelectMany(pieces => pieces).Where(piece => piece.Mesh.TriangleCount > 0))
            scenery.Add(piece);
        return scenery;
    }

    private static IEnumerable<Vector2> TileCorners(Bounds area)
    {
        const float Size = LandTiles.TileSize;
        for (var x = MathF.Floor(area.Min.X / Size) * Size; x < area.Max.X; x += Size)
        {
            for (var z = MathF.Floor(area.Min.Z / Size) * Size; z < area.Max.Z; z += Size)
                yield return new Vector2(x, z);
        }
    }
}
