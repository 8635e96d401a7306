/*
 * Counts coins and time up in step with the stars that the base class hands out. While a star is
 * the next to appear, OnUpdate runs its number by the progress of that star; OnStarAppears then
 * writes the final number and triggers the verdict. The coins and the time share the second and
 * third stars, in an order set by CountCoinsBeforeTimeLimit.
 */
namespace Zorvakar.Game;

/// <summary>The result of a normal level: a star for the finish, one for the time and one for the coins.</summary>
public sealed class CoinsAndTimeLimitLevelSuccess : LevelSuccess
{
    public required Label CoinsCounterText;
    public required Label TimeReachedInLevelCounterText;
    public required Label TimeTargetText;
    public required Animator LevelFinishedAnimator;
    public required Animator CoinsCounterAnimator;
    public required Animator TimeReachedInLevelAnimator;

    private bool timeGoalSolved;

    private int CoinStar => CountCoinsBeforeTimeLimit ? 2 : 3;

    public override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        CoinsCounterText.Text = CoinCount(0);
        TimeTargetText.SetNumber(timeTarget, CountedTimeFormat, suffix: "s");
        ShowTime(0);
        timeGoalSolved = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var progress = GetProgressOfSingleStarCountZeroToOne();
        // With CoinStar at 2, the coins run while starsCounted is 1.
        if (starsCounted == CoinStar - 1)
            CoinsCounterText.Text = CoinCount(progress);
        if (starsCounted != TimeStar - 1)
            return;
        ShowTime(playerFinishTime * progress);
        // The goal fails the moment the running time reaches the target: 40 s against 30 s fails
        // at a progress of 0.75, before the star is due.
        if (playerFinishTime * progress >= timeTarget)
            SettleTimeGoal("Failure");
    }

    protected override void OnStarAppears(int starCount)
    {
        base.OnStarAppears(starCount);
        if (starCount == CoinStar)
        {
            CoinsCounterText.Text = CoinCount(1);
            CoinsCounterAnimator.Trigger(Verdict(starCount));
        }
        else if (starCount == TimeStar)
        {
            // The last frame may have stopped short of full progress, so the exact time is written
            // here.
            ShowTime(playerFinishTime);
            SettleTimeGoal(Verdict(starCount));
        }
        else if (starCount <= starAmountToAchieve)
            LevelFinishedAnimator.Trigger("Success");

        // The sound belongs to the next number, whose count begins as this star appears.
        if (starCount + 1 == CoinStar)
            SoundController.Current?.PlayCoinsBeingCountedSound();
        else if (starCount + 1 == TimeStar)
            SoundController.Current?.PlayTimeBeingCountedSound();
    }

    private void ShowTime(float seconds) =>
        TimeReachedInLevelCounterText.SetNumber(
            seconds,
            CountedTimeFormat,
            suffix: $"<color=white> / {(int)timeTarget} s</color>"
        );

    private void SettleTimeGoal(string verdict)
    {
        // The verdict at the star comes after a possible early failure; the flag keeps the
        // animation from being triggered twice in a run.
        if (!timeGoalSolved)
            TimeReachedInLevelAnimator.Trigger(verdict);
        timeGoalSolved = true;
    }
}
