/*
 * Looks up rows of the level table and joins them with the player's progress, which other managers
 * hold. Two numberings meet here: a global order number is used directly as a position in the
 * table, while a row's Index keys the progress records and the chosen-before flags. Queries
 * therefore go from number to row to Index, and GetGlobalOrderNumber goes back the other way.
 * Getters built on Row throw for a number outside the table, whereas those built on GetLevelData
 * give null or a default.
 */
namespace Zorvakar.Game;

/// <summary>
/// Answers questions about levels, from the level table and the player's progress. Levels are named by their global
/// order number; without one, the selected level is meant.
/// </summary>
public sealed class LevelDataManager : Singleton<LevelDataManager>
{
    public const int NumberOfScenes = 1;

    /// <summary>The table. Unless the scene supplies one, it is read from the game's assets.</summary>
    public LevelData[] CurrentLevels { get; set; } = [];

    public int NumberOfLevels => CurrentLevels.Length;

    /// <summary>
    /// Counts progress records rather than table rows, so bonus levels with stars count too.
    /// </summary>
    public int NumberOfLevelsCompleted => Progress?.Values.Count(static level => level.stars > 0) ?? 0;

    public int LastSceneLoaded => GetSceneNumberInBuildSettings(LocalDataManager.Instance.CurrentLevelScene);

    protected override int CallOrder => StartOrder.Catalogue;

    private static int Selected => GameManager.Instance.SelectedGlobalOrderNumber;

    private static Dictionary<string, Level>? Progress => PlayfabDataManager.Current?.PlayerData?.LevelData;

    public static int GetSceneToLoad() => GetSceneNumberInBuildSettings(PlayerPrefsHelper.CurrentScene);

    public static int GetSceneNumberInBuildSettings(int sceneIndex) => sceneIndex + 1;

    public static void SaveLevels(string path, IEnumerable<LevelData> levels) =>
        File.WriteAllText(path, LevelDataBaker.Write(levels));

    public bool DoesLevelExist(int number) => number >= 0 && number < NumberOfLevels;

    public LevelData? GetLevelData(int number) => DoesLevelExist(number) ? CurrentLevels[number] : null;

    public LevelData? GetLevelData() => GetLevelData(Selected);

    public int GetIndex(int? number = null) => Row(number).Index;

    public int GetUniqueCurrentLevelNumber() => GetIndex();

    public int GetSceneIndex(int? number = null) => Row(number).SceneNumber;

    public int GetOrderNumber(int number) => Row(number).OrderNumber;

    public string GetLevelCode(int? number = null) => Row(number).LevelCode;

    public string? GetLevelName(int number) => Row(number).NameOrNull;

    public bool IsBonusLevel(int? number = null) => Row(number).IsBonusLevel;

    public int GetNumberOfCoins(int? number = null) => Row(number).NumberOfCoins;

    public int GetNumberOfSecretCollectibles(int? number = null) => Row(number).NumberOfSecretCollectibles;

    public int GetLevelColumnNumber(int number) => Row(number).ColumnNumber;

    public int GetLevelVersionNumber(int? number = null) => Row(number).LevelVersion;

    /// <summary>
    /// The amount comes from the player data manager, looked up by Index, and not from the row's
    /// own GemReward.
    /// </summary>
    public int GetGemReward(int number) => PlayfabDataManager.Instance.GetLevelGemReward(Row(number).Index);

    public int GetTotalNumberOfSecretsInLevels() => CurrentLevels.Sum(static row => row.NumberOfSecretCollectibles);

    public bool HasLevelWithIndex(int levelIndex) => FindByIndex(levelIndex) is not null;

    /// <summary>
    /// An unknown index logs an error and yields 0, which is also the first level's number;
    /// HasLevelWithIndex tells the two apart.
    /// </summary>
    public int GetGlobalOrderNumber(int levelIndex)
    {
        if (FindByIndex(levelIndex) is { } row)
            return row.GlobalOrderNumber;
        Log.Error("What lvl is this??");
        return 0;
    }

    /// <summary>-1 when there is none.</summary>
    public int GetNextMainLevel(int number) =>
        CurrentLevels.Skip(number + 1).FirstOrDefault(IsMainLevel)?.GlobalOrderNumber ?? -1;

    /// <summary>
    /// A level that follows another stands at position 1 or later, so -1 alone would signal none
    /// here.
    /// </summary>
    public bool DoesLevelHaveNextMainLevel(int number) => GetNextMainLevel(number) > 0;

    /// <summary>
    /// Looks only at rows before the number. With main levels at 0 and 2 and a bonus level at 1,
    /// asking for 2 gives row 0.
    /// </summary>
    public LevelData? GetPreviousMainLevel(int number) => CurrentLevels.Take(number).LastOrDefault(IsMainLevel);

    public bool DoesLevelHavePreviousMainLevel(int number) => Row(number).ColumnNumber > 0;

    /// <summary>
    /// Checks just the following row, so bonus levels must come straight after their main level in
    /// the table.
    /// </summary>
    public bool DoesLevelHaveBonusLevels(int number) => GetLevelData(number + 1) is { IsBonusLevel: true };

    /// <summary>The player's progress record of a level.</summary>
    public Level? GetLevelDataOrNull(int number) =>
        GetLevelData(number) is { } row
            ? Progress?.GetValueOrDefault(row.Index.ToString(CultureInfo.InvariantCulture))
            : null;

    public int GetStarsFromLevel(int number) => GetLevelDataOrNull(number)?.stars ?? 0;

    /// <summary>In seconds; -1 when there is none.</summary>
    public float GetLevelRecordTime(int? number = null) => GetLevelDataOrNull(number ?? Selected)?.time ?? -1;

    public bool IsThreeStarBonusCollected(Car car, int number) =>
        GetLevelDataOrNull(number)?.bonusCollected?.Contains(car.GetItemID()) ?? false;

    /// <summary>
    /// Any one condition suffices: with two columns unlocked, a level in column 3 still opens once
    /// it or the main level before it has a star.
    /// </summary>
    public bool IsLevelOpen(int number) =>
        LocalDataManager.Instance.ColumnsUnlocked >= Row(number).ColumnNumber
        || GetStarsFromLevel(number) > 0
        || (GetPreviousMainLevel(number) is { } previous && GetStarsFromLevel(previous.GlobalOrderNumber) > 0);

    /// <summary>
    /// A missing or too short array reads as not chosen.
    /// </summary>
    public bool GetIsLevelChosenBefore(int number) =>
        LocalDataManager.Instance.LevelsChosenBefore?.ElementAtOrDefault(GetIndex(number)) ?? false;

    public void SetIsLevelChosenBefore(int number, bool value)
    {
        var index = GetIndex(number);
        var chosen = LocalDataManager.Instance.LevelsChosenBefore ?? [];
        // Index may exceed the row count: Index 12 in a table of 10 rows needs 13 entries. The
        // array never shrinks, so existing flags survive.
        Array.Resize(ref chosen, Math.Max(chosen.Length, Math.Max(index + 1, NumberOfLevels)));
        chosen[index] = value;
        // Resizing creates a new array when the length changes, so it has to be stored back.
        LocalDataManager.Instance.LevelsChosenBefore = chosen;
    }

    protected override void OnCreate()
    {
        if (CurrentLevels.Length == 0)
            CurrentLevels = LevelDataBaker.GetLevelDataFromJson();
    }

    private static bool IsMainLevel(LevelData row) => !row.IsBonusLevel;

    private LevelData Row(int? number) => CurrentLevels[number ?? Selected];

    /// <summary>
    /// The first match wins if an index occurs twice.
    /// </summary>
    private LevelData? FindByIndex(int levelIndex)
    {
        foreach (var row in CurrentLevels)
        {
            if (row.Index == levelIndex)
                return row;
        }
        return null;
    }
}
