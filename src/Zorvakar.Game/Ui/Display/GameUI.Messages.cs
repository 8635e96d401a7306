/*
 * Puts short texts and animated titles on the screen during a run. Single-line calls end in
 * ShowText, while the name of the level goes through ShowInGameAnimatedMessage. Both the flip text
 * and the title depend on the kind of run that the game manager reports when they are called.
 */
namespace Zorvakar.Game;

// What the display tells the player during a run.
public sealed partial class GameUI
{
    public const string TrainRaceCall = "Beat the train!";

    public required DisplayTextUI textScript;
    public required AnimatedMessage animatedMessageInGame;
    public required EndlessChallengeDataSO endlessChallengeDataSO;

    public void ShowText(string text) => textScript.ShowText(text);

    public void SetGeneralText(string text) => ShowText(text);

    public void SetCheckpointText() => ShowText("Checkpoint");

    public void SetTrainRaceText() => ShowText(TrainRaceCall);

    /// <param name="degree">Which flip of its jump this is, from 1.</param>
    public void SetFlipText(bool isBackFlip, int degree)
    {
        var flip = isBackFlip ? "Backflip" : "Frontflip";
        // Endless runs show the points under the multiplier of this moment. Others show the count:
        // degree 1 gives "Backflip" and degree 3 gives "Backflip X3".
        if (Game.IsEndless)
            ShowText(
                $"{flip} +{EndlessPointManager.Instance.GetPointsWithCurrentMultiplier(EndlessReports.FlipPoints(degree))}"
            );
        else
            ShowText(degree < 2 ? flip : $"{flip} X{degree}");
    }

    public void ShowInGameAnimatedMessage(string title, string msg) => animatedMessageInGame.ShowMessage(title, msg);

    public void ShowLevelNameAtStart()
    {
        var level = LevelDataManager.Instance.GetLevelData();
        if (Game.IsEndless)
            ShowInGameAnimatedMessage("", $"\"{endlessChallengeDataSO.endlessGameModeName}\"");
        else
            ShowInGameAnimatedMessage(TitleOfRun(level), $"\"{level?.NameOrNull}\"");
    }

    private static string TitleOfRun(LevelData? level)
    {
        // A cup takes precedence over an event. Its level index starts at 0, so the first race is
        // called Round 1.
        if (Game.IsCup)
            return $"{Game.cupDataHandler.GetCupData(Game.SelectedCupIndex).CupName} - Round {Game.CurrentCupLevelIndex + 1}";
        return Game.IsEvent ? "Daily Challenge" : level?.LevelCode ?? "";
    }

    private void ShowKeyFound() => ShowText("Hidden key found!");
}
