namespace Zorvakar.Game;

/// <summary>Keeps two layers of the present biome's scenery beside the endless road, and its fog over it.</summary>
public sealed class InfiniteBackground : Singleton<InfiniteBackground>
{
    private const int FarTiles = 3;
    private const int InbetweenTiles = 2;

    // The heights at which the first tiles wait, in metres.
    private const float FarParking = -100;
    private const float InbetweenParking = -50;

    private BackgroundLayer far = null!;
    private BackgroundLayer inbetween = null!;

    /// <summary>The far tiles of each biome: templates with a <see cref="BackgroundPart"/>.</summary>
    public required List<Template>[] BackgroundObjects { get; init; }

    /// <summary>The nearer tiles of each biome, which may have none.</summary>
    public required List<Template>[] InbetweenObjects { get; init; }
    public required FogParameters fogPara { get; init; }

    /// <summary>One for each biome.</summary>
    public required Color[] fogColors { get; init; }

    /// <summary>Metres from one tile to the next.</summary>
    public float BackGroundTileSize { get; init; } = 1200;

    /// <summary>Metres from this node to the far layer.</summary>
    public float BackgroundZ { get; init; } = -75;

    /// <summary>A tile needed within so many metres of the car does not wait for the road to give it a height.</summary>
    public float SightDistance { get; init; }

    // The metres by which a tile of each layer is raised at random.
    public float minBackgroundRnd { get; init; } = 50;
    public float maxBackgroundRnd { get; init; } = 90;
    public float minInbetweenRnd { get; init; } = 40;
    public float maxInbetweenRnd { get; init; } = 80;

    // Each layer's first tile is placed one tile beyond this x.
    public float lastXSpotBackground { get; init; } = -1400;
    public float lastXSpotInbetween { get; init; } = -1400;

    /// <summary>The biome of the road being laid, which the car may not have reached yet.</summary>
    public EndlessBiome currentBiome { get; set; }

    /// <summary>Raised just before a biome's fog is applied, for its sky and light.</summary>
    public Signal<EndlessBiome> OnBiomeShown { get; } = new();

    public void AddPlank(Vector3 position)
    {
        far.AddPlank(position);
        inbetween.AddPlank(position);
    }

    /// <param name="carX">In the coordinates of the road being laid.</param>
    public void MoveBackGroundTile(float carX, float lowestY)
    {
        far.Update(carX, lowestY);
        inbetween.Update(carX, lowestY);
    }

    /// <summary>The road goes on at this x, in the next biome.</summary>
    public void TeleportToStart(float x)
    {
        currentBiome = (EndlessBiome)(((int)currentBiome + 1) % BackgroundObjects.Length);
        (far.LastX, inbetween.LastX) = (x - BackGroundTileSize, x - BackGroundTileSize / 2);
        var parking = new Vector2(-2 * BackGroundTileSize, 0);
        far.Stock(currentBiome, parking, spacing: 0);
        inbetween.Stock(currentBiome, parking, spacing: 0);
    }

    /// <summary>The car has arrived in the present biome.</summary>
    public void SetFog()
    {
        far.AbandonOldTiles();
        inbetween.AbandonOldTiles();
        OnBiomeShown.Raise(currentBiome);
        fogPara.fogColor = fogColors[(int)currentBiome];
        fogPara.setTheParameters();
    }

    protected override void OnCreate()
    {
        far = new(this, BackgroundObjects, FarTiles, BackgroundZ, (minBackgroundRnd, maxBackgroundRnd));
        inbetween = new(this, InbetweenObjects, InbetweenTiles, 0, (minInbetweenRnd, maxInbetweenRnd));
        (far.LastX, inbetween.LastX) = (lastXSpotBackground, lastXSpotInbetween);

        var size = BackGroundTileSize;
        far.Stock(currentBiome, new(far.LastX - FarTiles * size, FarParking), size);
        inbetween.Stock(currentBiome, new(inbetween.LastX - InbetweenTiles * size, InbetweenParking), size);
    }

    protected override void OnStart() => SetFog();
}
