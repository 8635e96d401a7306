/*
 * The in-race screen as other code sees it: a wide set of calls for the countdown, checkpoints,
 * results, ads and replays. These calls have empty bodies, so they can come in any order and
 * change neither the public fields nor the display.
 */
namespace Zorvakar.Game;

public sealed class GameUI : Pending<GameUI>
{
    public void CheckIfCupLevelUiVisible() { }

    public void CheckIfEndlessUiVisible() { }

    public void CheckIfRacingLevelUiVisible() { }

    public void CloseReplay() { }

    public void SetSuccessBonusAfterAd() { }

    public void SetCheckpointLimitAfterAd() { }

    public void EventLevelFinished() { }

    public void CheckPointPressed() { }

    public void OnMenuClicked() { }

    public void OnEndlessModeDeath() { }

    public void OnRewardedAdStartOfLevelDisappears() { }

    public void OnRewardedAdStartOfLevelInstaHides() { }

    public void SetCheckpointEnabled() { }

    public void SetCheckpointText() { }

    public void SetFadeFromBlack() { }

    public void SetReplay() { }

    public void SetTimeToBeatText() { }

    public void SetTrainRaceText() { }

    public void ShowLevelNameAtStart() { }

    public void StopCountdown() { }

    public void OnCarCrossesFinishLine(string driverName, float finishTime, int place, bool isPlayer) { }

    public void OnCarDied(string driverName, bool isPlayer) { }

    /// <summary>
    /// Carries both times, so a listener can show the gap, and marks a first drive separately from
    /// a new record.
    /// </summary>
    public void OnRecordTimeChecked(float timeOnThisTry, float recordTime, bool isNewRecord, bool wasFirstDrive) { }

    public void OnRewardedAdStartOfLevelAppears(Car rewardCar) { }

    /// <summary>
    /// Created together with this object, so callers can use it without a null check.
    /// </summary>
    public PedalHandlerUi pedalHandlerUi = new();
    public bool playerHasPassedACheckpointDUringLevel;
    /// <summary>
    /// Plain flags, false at the start; no method here sets or clears them, so whoever sets one
    /// also has to reset it.
    /// </summary>
    public bool showThreeStarPrizeAnimation;

    public void SetEvent(bool isEvent) { }

    public void SetFlipText(bool isBackFlip, int degree) { }

    public void SetSuccessBonusAmounts(int coins, int gems) { }

    public void ShowText(string text) { }

    public void StartCountdown(float length) { }

    public void RestartPressed() { }

    /// <summary>
    /// Null means that there is no replay player, and callers have to allow for it.
    /// </summary>
    public ReplayPlayer? GetReplayPlayer() => null;
}
