/*
 * Joins the default tips with those for the kind of level selected and writes a random one to the
 * label. Without a game manager or level data, only the default tips take part.
 */
namespace Zorvakar.Game;

public sealed record TipsScriptableObject(params string[] tipsArray);

/// <summary>Shows a tip that suits the selected level.</summary>
public sealed class LoadingScreenTipsHandler : Component
{
    public required Label tipText;
    public required TipsScriptableObject tipsDefault;
    public required TipsScriptableObject racingLevelTips;
    public required TipsScriptableObject trainRaceLevelTips;
    public required TipsScriptableObject basicLevelTips;

    public void ShowRandomTip()
    {
        var level = GameManager.Current is null ? null : LevelDataManager.Current?.GetLevelData();
        // The first match wins, so a level that is both a racing and a train level gets the racing
        // tips.
        var levelTips = level switch
        {
            null => [],
            { IsRacingLevel: true } => racingLevelTips.tipsArray,
            { IsTrainRacing: true } => trainRaceLevelTips.tipsArray,
            _ => basicLevelTips.tipsArray,
        };
        string[] tips = [.. tipsDefault.tipsArray, .. levelTips];
        tipText.Text = tips.Length == 0 ? "" : $"Tip: {Dice.Pick(tips)}";
    }
}
