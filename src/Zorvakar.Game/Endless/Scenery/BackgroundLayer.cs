namespace Zorvakar.Game;

/// <summary>A few tiles of scenery in a row, of which the hindmost keeps moving to the front.</summary>
/// <param name="templates">The tiles of each biome.</param>
/// <param name="lift">The least and the most metres by which a tile is raised at random.</param>
internal sealed class BackgroundLayer(
    InfiniteBackground background,
    List<Template>[] templates,
    int tileCount,
    float z,
    (float Least, float Most) lift
)
{
    /// <summary>A tile takes its height from the road so many tiles beyond the one before it, at its own far end.</summary>
    private const float HeightAhead = 1.5f;

    /// <summary>Metres that a tile's base lies below that road.</summary>
    private const float BaseDepth = 30;

    private readonly Queue<BackgroundPart> current = [];
    private readonly Queue<BackgroundPart> deleting = [];
    private readonly Queue<Vector2> plankPositions = [];

    /// <summary>Of the frontmost tile.</summary>
    public float LastX { get; set; }

    private float TileSize => background.BackGroundTileSize;

    public void AddPlank(Vector3 position) => plankPositions.Enqueue(new(position.X, position.Y));

    /// <summary>Makes a biome's tiles, out of sight. Those in use stay where they are until the car has left them.</summary>
    public void Stock(EndlessBiome biome, Vector2 first, float spacing)
    {
        plankPositions.Clear();
        while (current.TryDequeue(out var old))
            deleting.Enqueue(old);

        var choices = templates[(int)biome];
        for (var i = 0; i < tileCount && choices.Count > 0; i++)
        {
            var place = new Vector3(first.X + i * spacing, first.Y, background.Node.Position.Z + z);
            var tile = FreshDraw.From(choices).Spawn(place, Quaternion.Identity, background.Node);
            current.Enqueue(tile.Require<BackgroundPart>());
        }
    }

    /// <summary>The car will not come by the last biome's tiles any more.</summary>
    public void AbandonOldTiles()
    {
        while (deleting.TryDequeue(out var old))
            old.Node.Destroy();
    }

    public void Update(float carX, float lowestY)
    {
        if (deleting.TryPeek(out var old) && old.canBeMoved)
            deleting.Dequeue().Node.Destroy();
        if (!current.TryPeek(out var tile) || !tile.canBeMoved)
            return;

        var isInSight = LastX + TileSize / 2 - carX < background.SightDistance;
        if ((FindRoadHeight() ?? (isInSight ? lowestY : null)) is not { } road)
            return;

        LastX += TileSize;
        tile.Node.Position = new(LastX, road - BaseDepth + Dice.Range(lift.Least, lift.Most), tile.Node.Position.Z);
        tile.ResetBackground();
        current.Enqueue(current.Dequeue());
    }

    private float? FindRoadHeight()
    {
        while (plankPositions.TryDequeue(out var point))
        {
            if (point.X > LastX + HeightAhead * TileSize)
                return point.Y;
        }

        return null;
    }
}
