/*
 * Sets up the sky, fog and two layers of scenery tiles for the endless road, and an
 * InfiniteBackground to run them. Add makes templates for each biome and subscribes SetMood, which
 * changes sky and light when another biome is shown. Land is modelled at half size by the code
 * that builds a level's scenery and then enlarged, while the heights come from the Heights class.
 * Lists given to the background follow the order of EndlessLevel.Biomes, and an EndlessBiome is
 * used as an index into that.
 */
namespace Zorvakar.Content;

/// <summary>The world round the endless road: each biome's sky, its land far below, and the tall things that rise from that.</summary>
internal static class Backdrops
{
    /// <summary>In metres.</summary>
    public const float TileSize = 960;

    /// <summary>The land is a level's, enlarged so many times because it is seen from higher up.</summary>
    private const float LandScale = 2;

    /// <summary>Metres at which the haze hides the land.</summary>
    private const float HazeEnd = 1500;
    /// <summary>
    /// Different tiles for each theme and layer, made with seeds 1 to 3.
    /// </summary>
    private const int Variants = 3;

    public static InfiniteBackground Add(Node level, EndlessBiome firstBiome)
    {
        var fog = LevelSky.Add(level, EndlessLevel.Biomes[(int)firstBiome]);
        (fog.startDistance, fog.endDistance) = (60, HazeEnd);
        // Must follow LevelSky.Add, which is relied on to have put a sky into the level.
        var sky = level.Find<SkyRenderer>()!;
        sky.Node.LocalScale = new Vector3(LandScale);

        var background = new InfiniteBackground
        {
            currentBiome = firstBiome,
            BackgroundObjects = [.. EndlessLevel.Biomes.Select(theme => Tiles(theme, "land", Land, isOnFloor: true))],
            InbetweenObjects =
            [
                .. EndlessLevel.Biomes.Select(theme => Tiles(theme, "heights", Heights.Of, isOnFloor: false)),
            ],
            fogPara = fog,
            fogColors = [.. EndlessLevel.Biomes.Select(theme => Themes.Of(theme).Day.Haze)],
            BackGroundTileSize = TileSize,
            BackgroundZ = 0,
            SightDistance = HazeEnd,
            lastXSpotBackground = -TileSize,
            lastXSpotInbetween = -TileSize * 0.6f,
            minInbetweenRnd = -30,
            maxInbetweenRnd = 0,
        };
        background.OnBiomeShown.Add(biome => SetMood(fog, sky, Themes.Of(EndlessLevel.Biomes[(int)biome]).Day));
        var node = level.Child("Background");
        // The lists above are filled by now, so their scenery is already planned when the
        // prefetcher is first drawn and collects what is known.
        node.Add(EndlessScenery.Prefetcher());
        return node.Add(background);
    }

    private static void SetMood(FogParameters fog, SkyRenderer sky, Mood mood)
    {
        (sky.Day, sky.Clouds) = (mood.Sky, CloudRing.For(mood));
        // Skipped if the fog has no light object; the colours are set all the same.
        fog.directionalLightOrientationObject?.Angles = mood.LightAngles;
        (fog.directionalLightColor, fog.directionalLightIntensity) = (mood.Sunlight, mood.SunIntensity);
        (fog.ambientSkyColor, fog.ambientEquatorColor) = (mood.SkyLight, mood.SideLight);
        fog.ambientGroundColor = mood.GroundLight;
    }

    private static List<Template> Tiles(
        Theme theme,
        string layer,
        Func<Theme, int, IEnumerable<SceneryPiece>> model,
        bool isOnFloor
    ) =>
        [
            .. Enumerable
                .Range(1, Variants)
                .Select(seed =>
                {
                    // The name is also the key under which the scenery is cached, as in "City land
                    // 2". Two plans with one name would share the first one's model, so it must
                    // tell theme, layer and seed apart.
                    var name = $"{theme} {layer} {seed}";
                    var scenery = EndlessScenery.Plan(name, () => model(theme, seed));
                    // Runs for each tile made, but the lazy scenery is captured, so copies of a
                    // tile share one model.
                    return new Template(name, tile => AddTile(tile, scenery, isOnFloor));
                }),
        ];

    private static void AddTile(Node tile, Lazy<Scenery> scenery, bool isOnFloor)
    {
        // The tile's origin is its middle, with the ends at -480 and 480. Scenery hangs from the
        // start because its pieces count x from 0 to TileSize.
        var start = tile.Child("Start", Vector3.Left * TileSize / 2);
        tile.Add(new BackgroundPart { StartPoint = start, EndPoint = tile.Child("End", -start.LocalPosition) });
        var shown = tile.Child("Scenery", start.LocalPosition);
        shown.Add(new SceneryRenderer(scenery));
        if (isOnFloor)
            shown.Add<RestsOnValleyFloor>();
    }

    /// <summary>A theme's land beside an unseen straight road, which keeps tall things away from the real one.</summary>
    private static IEnumerable<SceneryPiece> Land(Theme theme, int seed)
    {
        // Half a tile, 480 m, which LandScale brings back to 960. The course has a point at each
        // metre, both ends included, hence the + 1.
        const float length = TileSize / LandScale;
        const float roadHeight = 10;

        // Props that a level drops at a lesser distance are too small to be made out from above.
        const float leastReach = 250;
        var layout = new TrackLayout
        {
            Theme = theme,
            Seed = seed,
            GroundHeight = 0,
            Ribbons = [],
            Course =
            [
                .. Enumerable
                    .Range(0, (int)length + 1)
                    .Select(x => new RibbonPoint(new(x, roadHeight, 0), Vector3.Right, Vector3.Up, 8, RoadKind.None)),
            ],
        };
        var limits = new Bounds(new(0, -100, -2 * LandTiles.TileSize), new(length, 100, 5 * LandTiles.TileSize));
        return TrackScenery
            .Build(layout, limits)
            .Pieces.Where(piece => piece.Reach >= leastReach)
            .Select(piece =>
                piece with
                {
                    Pose = piece.Pose * Matrix4x4.CreateScale(LandScale),
                    Reach = Math.Min(piece.Reach * 1.5f, HazeEnd * 1.25f),
                    DetailReach = piece.DetailReach * 1.5f,
                    CastsShadows = false,
                }
            );
    }
}
