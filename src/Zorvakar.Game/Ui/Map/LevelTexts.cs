namespace Zorvakar.Game;

/// <summary>What the map, the garage and the in-game display say about a level.</summary>
internal static class LevelTexts
{
    /// <summary>How much larger than its name a level's code is written.</summary>
    private const int CodeEnlargement = 10;

    /// <summary>The code and the name, tagged for that label.</summary>
    public static string Title(LevelData? level, Label label) =>
        $"<color=white><size={(int)label.Size + CodeEnlargement}>{level?.LevelCode}</size></color> \"{level?.NameOrNull}\"";

    /// <summary>One line for each star.</summary>
    public static string[] Objectives(LevelData level, string coinObjective)
    {
        if (level.IsRacingLevel)
            return ["Finish in the top three", "Finish in the top two", "Win the race"];
        var speedObjective = level.IsTrainRacing ? "Beat the train" : $"Finish within {level.TargetTime:00.00}";
        return ["Reach finish line", speedObjective, coinObjective];
    }

    public static void ShowKeys(LevelData level, Label counter, Node counterParent)
    {
        var found = SecretCollectibleManager.Instance.GetNumberOfCollectedSecretCollectiblesFromLevel(
            level.GlobalOrderNumber
        );
        counter.Text = $"{found}/{level.NumberOfSecretCollectibles}";
        counterParent.Active = level.NumberOfSecretCollectibles > 0;
    }
}
