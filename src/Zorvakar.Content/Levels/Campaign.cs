namespace Zorvakar.Content;

/// <summary>The levels of the game, which lie in one folder for each theme.</summary>
public static class Campaign
{
    /// <summary>In playing order.</summary>
    public static IReadOnlyList<LevelDesign> Levels { get; } =
    [
        .. typeof(Campaign)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(LevelDesign)) && !type.IsAbstract && !type.IsNested)
            .Select(type => (LevelDesign)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Index),
    ];

    public static LevelDesign? Find(int index) => Levels.FirstOrDefault(level => level.Index == index);

    public static ContentCatalog AddCampaign(this ContentCatalog catalog) => Levels.Aggregate(catalog, AddLevel);

    /// <summary>Adds a level's scene, in place of any with the same index.</summary>
    public static ContentCatalog AddLevel(this ContentCatalog catalog, LevelDesign level) =>
        catalog.AddScene(SceneNames.OfLevel(level.Index), scene => scene.Add(TrackAssembly.Build(level)));

    /// <summary>A level's row of the table, with its coins and keys counted on the laid track.</summary>
    public static LevelData RowOf(LevelDesign level, int position, float targetTime)
    {
        var root = TrackAssembly.Lay(level).Site.Node;
        return new LevelData
        {
            Index = level.Index,
            OrderNumber = level.Index,
            ColumnNumber = level.Column,
            LevelCode = level.Code,
            IsBonusLevel = level.IsBonus,
            GlobalOrderNumber = position,
            NameOrNull = level.Name,
            Theme = level.Theme,
            Difficulty = level.Difficulty,
            TargetTime = targetTime,
            IsRacingLevel = level.Kind == LevelKind.Race,
            IsTrainRacing = level.Kind == LevelKind.TrainRace,
            RecommendedCar = level.RecommendedCar,
            BannedCars = level.BannedCars,
            NumberOfCoins = root.FindAll<Coin>().Count,
            NumberOfSecretCollectibles = root.FindAll<SecretCollectible>(includeInactive: true).Count,
            GemReward = level.GemReward,
            LevelVersion = level.Version,
        };
    }
}
