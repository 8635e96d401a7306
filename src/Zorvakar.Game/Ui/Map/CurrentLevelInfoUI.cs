/*
 * Fills the in-game description of the current level from LevelDataManager and GameManager.
 * SetData runs on enable and again on start, and can be repeated because it overwrites what it
 * shows. The game mode decides the number, name and objectives, while stars and keys are read for
 * the level itself in every mode. Without level data it returns early and leaves the display as it
 * was.
 */
namespace Zorvakar.Game;

/// <summary>Describes the level that is being driven: its number, name, objectives and keys.</summary>
public sealed class CurrentLevelInfoUI : Component
{
    /// <summary>
    /// The empty third entry blanks the third label. With two entries the pairing below would stop
    /// early and leave that label's old text.
    /// </summary>
    private static readonly string[] cupObjectives =
    [
        "Race for points in every round",
        "Score the most to win the cup",
        "",
    ];
    private static readonly string[] endlessObjectives =
    [
        "Drive as far as you can",
        "Do stunts for points",
        "Complete challenges to raise your multiplier",
    ];

    public required EndlessChallengeDataSO endlessChallengeDataSO;
    public required Label levelNumberText;
    public required Label levelNameText;
    public required Label[] levelObjectiveTexts;

    /// <summary>For each star, what shows that it is earned.</summary>
    public required Node[] levelObjectiveFinishedGOs;

    public required Node[] levelObjectiveNotFinishedGOs;
    public required Label keysFoundText;
    public required Node keysFoundParent;

    /// <summary>Hidden in cups and in the endless mode.</summary>
    public required Node additionalTextParent;

    public void SetData()
    {
        if (LevelDataManager.Current?.GetLevelData() is not { } level)
            return;
        var game = GameManager.Instance;
        // Cup is tested before endless, so it wins if both hold. A cup's levels are numbered from
        // 1: index 0 is shown as "1".
        var (number, name, objectives) = game switch
        {
            { IsCup: true } => ($"{game.CurrentCupLevelIndex + 1}", level.NameOrNull, cupObjectives),
            { IsEndless: true } => (
                endlessChallengeDataSO.endlessGameModeLevelNumber,
                endlessChallengeDataSO.endlessGameModeName,
                endlessObjectives
            ),
            _ => (
                level.LevelCode,
                level.NameOrNull,
                LevelTexts.Objectives(level, $"Collect all {level.NumberOfCoins} coins")
            ),
        };
        levelNumberText.Text = number;
        levelNameText.Text = name ?? "";
        foreach (var (label, objective) in levelObjectiveTexts.Zip(objectives))
            label.Text = objective.Length == 0 ? "" : "- " + objective;

        var stars = LevelDataManager.Instance.GetStarsFromLevel(level.GlobalOrderNumber);
        for (var i = 0; i < levelObjectiveFinishedGOs.Length; i++)
        {
            // With 2 stars, entries 0 and 1 show as finished and entry 2 as not finished. The
            // second array needs at least as many entries as the first.
            levelObjectiveFinishedGOs[i].Active = i < stars;
            levelObjectiveNotFinishedGOs[i].Active = i >= stars;
        }
        additionalTextParent.Active = !game.IsEndless && !game.IsCup;
        LevelTexts.ShowKeys(level, keysFoundText, keysFoundParent);
    }

    protected override void OnEnable() => SetData();

    protected override void OnStart() => SetData();
}
