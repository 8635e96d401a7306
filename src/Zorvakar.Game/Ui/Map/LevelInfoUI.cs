/*
 * Fills the map's info corner for one level in a single call to Show. It combines the level's own
 * data with the player's stars and keys and with the gem reward, and takes text, colour and icon
 * from the difficulty handler. Nothing is remembered between calls, so Show has to run again after
 * the player's progress changes.
 */
namespace Zorvakar.Game;

/// <summary>The notice of a level that only one car may drive.</summary>
public sealed record SpecificCarRequiredInfo(Node parentGO, Label carNameText);

/// <summary>The corner of the map that describes the selected level.</summary>
public sealed class LevelInfoUI
{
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

    public required SpecificCarRequiredInfo specificCarRequiredInfo;

    public void Show(LevelData level)
    {
        specificCarRequiredInfo.parentGO.Active = level.RecommendedCarIsOnlyPossibleCar;
        // Written even when the notice is hidden. Only the parent's state decides whether it is
        // seen.
        specificCarRequiredInfo.carNameText.Text = level.RecommendedCar.GetName();
        // The label is passed in because the title's size tag is worked out from the label's own
        // size: at size 30 the level code is written at 40.
        chosenLevelNameText.Text = LevelTexts.Title(level, chosenLevelNameText);
        levelInfoCornerAnimator.Trigger("appear");
        LevelTexts.ShowKeys(level, secretsFoundText, secretsFoundParent);
        gemsRewardText.SetNumber(PlayfabDataManager.Instance.GetLevelGemReward(level.Index));

        // The marks are lit together, only at the full number of stars. One star fewer lights
        // none.
        var hasAllStars =
            LevelDataManager.Instance.GetStarsFromLevel(level.GlobalOrderNumber) == LevelController.MostStars;
        foreach (var mark in levelObjectiveFinishedGOs)
            mark.Active = hasAllStars;
        difficultyLevelText.Text = levelDifficultyIconHandlerSO.GetTextByDifficulty(level.Difficulty);
        difficultyLevelText.Color = levelDifficultyIconHandlerSO.GetColorByDifficulty(level.Difficulty);
        difficultyLevelIcon.Sprite = levelDifficultyIconHandlerSO.GetSpriteByDifficulty(level.Difficulty);
        // Pairs labels with objectives and stops at the shorter list, so extra labels keep their
        // text.
        foreach (var (label, objective) in levelObjectiveTexts.Zip(LevelTexts.Objectives(level, "Collect all coins")))
            label.Text = objective;
    }
}
