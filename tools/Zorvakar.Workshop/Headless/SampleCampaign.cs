/*
 * Replaces the game's content with a generated table of five levels per theme and five cups. The
 * options carry the install step, which registers an empty scene per level and a base scene that
 * receives the tables. Winning levels works on the running game's singletons, so a game must have
 * been started with these options first.
 */
namespace Zorvakar.Workshop;

/// <summary>A level table and cups of the campaign's shape that never change, and progress to go with them.</summary>
public static class SampleCampaign
{
    private const int LevelsPerTheme = 5;
    private const int CupCount = 5;

    /// <summary>The game with this campaign. Each level is an empty scene.</summary>
    public static HeadlessOptions Options { get; } = new() { Content = Install };

    /// <summary>Gives the first so many levels stars, and selects the next.</summary>
    public static void Win(int count)
    {
        var progress = PlayfabDataManager.Instance.PlayerData;
        // Stars run 3, 2, 1, 3 and repeat: index 2 gives 3 - 2 = 1, index 3 gives 3 - 0 = 3.
        foreach (var level in LevelDataManager.Instance.CurrentLevels.Take(count))
            progress.LevelData[PlayerData.Key(level.Index)] = new Level { stars = 3 - level.Index % 4 % 3, time = 30 };
        PlayfabDataManager.Instance.SavePlayfabdataLocally();
        // Order numbers start at 0, so after three wins (0 to 2) number 3 is next.
        PlayerPrefsHelper.CurrentGlobalOrderNumber = count;
        LocalDataManager.Instance.RateMeDone = true;
        GameManager.Instance.OpenMenu();
    }

    private static void Install(ContentCatalog catalog)
    {
        var levels = Enumerable.Range(0, Enum.GetValues<Theme>().Length * LevelsPerTheme).Select(Row).ToArray();
        foreach (var level in levels)
            catalog.AddScene(SceneNames.OfLevel(level.Index), _ => { });
        catalog.AddScene(
            SceneNames.Base,
            scene =>
            {
                // The build must come first, since the lookups below search the scene's roots for
                // its components and throw unless exactly one matches.
                BaseScene.Build(scene, developerMode: false);
                Find<LevelDataManager>(scene).CurrentLevels = levels;
                Find<GameManager>(scene).cupDataHandler.CupDatasArray = [.. Enumerable.Range(0, CupCount).Select(Cup)];
            }
        );
    }

    private static T Find<T>(Scene scene)
        where T : Component => scene.Roots.SelectMany(root => root.FindAll<T>()).Single();

    private static LevelData Row(int number)
    {
        var (theme, place) = Math.DivRem(number, LevelsPerTheme);
        var isBonus = place == LevelsPerTheme - 1;
        // Each earlier theme holds one bonus level, so subtracting the theme keeps plain codes
        // consecutive: number 3 is "4", number 4 is "B1", and number 5 is "5".
        var column = number - theme;
        return new LevelData
        {
            Index = number,
            GlobalOrderNumber = number,
            ColumnNumber = column,
            LevelCode = isBonus ? $"B{theme + 1}" : $"{column + 1}",
            NameOrNull = $"Sample Run {number}",
            IsBonusLevel = isBonus,
            IsRacingLevel = place == 2,
            Theme = (Theme)theme,
            Difficulty = (Difficulty)(number / 9),
            TargetTime = 32.5f,
            NumberOfSecretCollectibles = 2,
            GemReward = 1 + place,
            RecommendedCar = isBonus ? Car.Monster : Car.None,
            RecommendedCarIsOnlyPossibleCar = isBonus,
        };
    }

    private static CupDataSO Cup(int index) =>
        new()
        {
            CupID = index + 1,
            CupName = $"Sample Cup {index + 1}",
            Theme = (Theme)(2 * index),
            levelIDsInCup = [2, 7, 12],
        };
}
