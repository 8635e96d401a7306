namespace Zorvakar.Game;

/// <summary>One row of the level table.</summary>
public sealed class LevelData
{
    /// <summary>The level's lasting identity: it names its scene and keys its progress, keys and recordings.</summary>
    public int Index;

    public int SceneNumber;

    /// <summary>The level's place within its scene number.</summary>
    public int OrderNumber;

    /// <summary>The column of the level map; columns unlock levels.</summary>
    public int ColumnNumber;

    /// <summary>The short code that the player sees.</summary>
    public string LevelCode = "";

    public bool IsBonusLevel;

    /// <summary>The row's position in the table.</summary>
    public int GlobalOrderNumber;

    public string? NameOrNull;
    public Theme Theme;
    public Difficulty Difficulty;

    /// <summary>The time that earns the time star, in seconds.</summary>
    public float TargetTime;

    public bool IsRacingLevel;
    public bool IsTrainRacing;
    public Car RecommendedCar;
    public Car[] BannedCars = [];
    public int NumberOfCoins;
    public int NumberOfSecretCollectibles;

    /// <summary>The gems of the three-star bonus.</summary>
    public int GemReward;

    public bool RecommendedCarIsOnlyPossibleCar;

    /// <summary>The version of the layout; a new one starts a fresh best-run ghost.</summary>
    public int LevelVersion;
}
