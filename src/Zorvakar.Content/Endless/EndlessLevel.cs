namespace Zorvakar.Content;

/// <summary>The scene of the endless mode, with the tuning of its road.</summary>
public static class EndlessLevel
{
    /// <summary>In km/h. Downhill a car runs past it.</summary>
    public const int SpeedLimit = 125;

    /// <summary>In metres.</summary>
    public const float RoadWidth = 8;

    /// <summary>Metres from the car's start to the first plank.</summary>
    private const float StartLength = 70;

    /// <summary>In m/s; enough to outrun the collapse of a steep climb.</summary>
    private const float RespawnSpeed = 24;

    /// <summary>In seconds. Canisters lie in the hand-made parts, which can be most of a minute apart.</summary>
    private const float TankSize = 200;

    /// <summary>The look of each <see cref="EndlessBiome"/>.</summary>
    public static IReadOnlyList<Theme> Biomes { get; } = [Theme.Arizona, Theme.City];

    public static void Build(Scene scene) => Build(scene, EndlessBiome.Desert);

    /// <param name="specials">The special parts, in place of one of the usual lists.</param>
    public static void Build(Scene scene, EndlessBiome firstBiome, List<Template>? specials = null)
    {
        var level = new Node("Endless level") { Tag = Tags.Level };
        level.Add(
            new LevelMetaData
            {
                Name = LevelMetaData.EndlessName,
                Theme = Biomes[(int)firstBiome],
                SpeedLimit = SpeedLimit,
            }
        );

        var background = Backdrops.Add(level, firstBiome);
        var parts = AddParts(level, background, specials);
        var supports = level.Child("Supports").Add(RoadSupports.Handler());
        var road = AddRoad(level, background, parts, supports);
        road.OnPlankLaid.Add(level.Add(new ValleyFloor { Clearance = 24 }).AddRoad);
        level.Add(new EndlessNewLife { supportHandler = supports, spawnVelocity = RespawnSpeed });
        EndlessViews.Add(level);
        var rules = level.Child("Rules");
        EndlessRules.AddTo(rules);
        rules.Require<EndlessGasManager>().gasMaxAmount = TankSize;

        // Each later biome begins at the origin too.
        var start = level.Attach(PartAssembly.Start(Biomes[(int)firstBiome], StartLength));
        parts.OnBiomeChange.Add(() => start.Active = false);
        level.Child("Player", Vector3.Up * TrackBuilder.CarHeight, PartAssembly.AlongRoad).Add<CarSpot>();
        scene.Add(level);
    }

    private static SpecialLevelPartsHandler AddParts(
        Node level,
        InfiniteBackground background,
        List<Template>? specials
    ) =>
        level
            .Child("Parts")
            .Add(
                new SpecialLevelPartsHandler
                {
                    desertCinematics = [.. DesertCinematics.All],
                    cityCinematics = [.. CityCinematics.All],
                    changeCinematics = [.. BiomeChanges.All],
                    SpecialRoadPartsLists = [.. ShortParts.Lists.Select(list => list.ToList())],
                    TestSpecialRoadPartsList = specials,
                    infBackground = background,
                    Goal = level.Child("Goal").Add<Goal>().Node,
                    DistanceBetweenCinematicParts = 750,
                }
            );

    /// <summary>The curves are wide and mild enough to be taken at full speed; the drops supply the danger.</summary>
    private static EndlessRoadCreator AddRoad(
        Node level,
        InfiniteBackground background,
        SpecialLevelPartsHandler parts,
        EndlessSupportHandler supports
    ) =>
        level
            .Child("Road", Vector3.Right * (StartLength - 1.5f * Planks.Length))
            .Add(
                new EndlessRoadCreator
                {
                    FallableObjects = [new() { Prefab = Planks.Falling }],
                    BackGround = background,
                    SpecialHandler = parts,
                    SupportHandler = supports,
                    deathBoxPrefab = new Template("Death box", AddDeathBox),
                    gapManager = new Template("Segment", AddSegment),
                    flameWheelPrefab = EndlessPickups.Ring,
                    PoolSize = 70,
                    CatchUpDistance = 330,
                    MinLineLength = 12,
                    MaxLineLength = 24,
                    MinCircleRadius = 34,
                    MaxCircleRadius = 62,
                    MinAngle = -34,
                    MaxAngle = 42,
                    SteepestClimbBeforePart = 16,
                    chanceOfForcedDrop = 0.25f,
                    chanceOfLongForcedDropOnForcedDrop = 0.45f,
                    SpecialRoadPartChance = 0.55f,
                    firstPlankDropTimeMin = 0.6f,
                    plankDropIncrementMin = 0.2f,
                }
            );

    private static void AddSegment(Node node) => node.Add(new EndlessRoadGapManager { endTrans = node.Child("End") });

    private static void AddDeathBox(Node node)
    {
        const float depth = 30;
        var volume = node.Add(BoxCollider.Trigger(new(40, depth, 40), Vector3.Down * depth / 2));
        node.Add(new EndlessDeathBox { boxCollider = volume });
    }
}
