namespace Zorvakar.Game;

/// <summary>The corner of the map that describes the selected level.</summary>
public sealed class LevelInfoUI
{
    private const int MostStars = 3;

    /// <summary>How much larger than its name a level's code is written.</summary>
    private const int CodeEnlargement = 10;

    public required LevelDIfficultyIconHandlerSO levelDifficultyIconHandlerSO;
    public required Label chosenLevelNameText;
    public required Label difficultyLevelText;
    public required Picture difficultyLevelIcon;
    public required Animator levelInfoCornerAnimator;

    /// <summary>Shown when the level has all its stars.</summary>
    public required Node[] levelObjectiveFinishedGOs;

    public required Label[] levelObjectiveTexts;
    public required Label secretsFoundText;
    public required Node secretsFoundParent;
    public required Label gemsRewardText;

    /// <summary>Shown for a level that only one car may drive.</summary>
    public required Node specificCarRequiredParent;

    public required Label carNameText;

    public void Show(LevelData level)
    {
        specificCarRequiredParent.Active = level.RecommendedCarIsOnlyPossibleCar;
        carNameText.Text = level.RecommendedCar.GetName();
        var codeSize = (int)chosenLevelNameText.Size + CodeEnlargement;
        chosenLevelNameText.Text =
            $"<color=white><size={codeSize}>{level.LevelCode}</size></color> \"{level.NameOrNull}\"";
        levelInfoCornerAnimator.Trigger("appear");
        LevelTexts.ShowKeys(level, secretsFoundText, secretsFoundParent);
        gemsRewardText.SetNumber(level.GemReward);

        var hasAllStars = LevelDataManager.Instance.GetStarsFromLevel(level.GlobalOrderNumber) == MostStars;
        foreach (var mark in levelObjectiveFinishedGOs)
            mark.Active = hasAllStars;
        difficultyLevelText.Text = levelDifficultyIconHandlerSO.GetTextByDifficulty(level.Difficulty);
        difficultyLevelText.Color = levelDifficultyIconHandlerSO.GetColorByDifficulty(level.Difficulty);
        difficultyLevelIcon.Sprite = levelDifficultyIconHandlerSO.GetSpriteByDifficulty(level.Difficulty);
        foreach (var (label, objective) in levelObjectiveTexts.Zip(LevelTexts.Objectives(level, "Collect all coins")))
            label.Text = objective;
    }
}
