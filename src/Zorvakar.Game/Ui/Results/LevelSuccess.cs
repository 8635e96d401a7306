/*
 * Runs a result panel on one clock. OnGameSuccessStart copies the level's results and sets the
 * clock and the star count to zero, so it has to come before the updates that use them. OnUpdate
 * then advances the clock, reveals stars through OnStarAppears, counts up the finish time and,
 * after the last star, hands over to PlayEnding. A skip only moves the clock, so a skipped phase
 * still passes through the same steps.
 */
namespace Zorvakar.Game;

/// <summary>
/// The sequence that all result panels share: three stars, each followed by a phase of counting, then the flip coins,
/// the experience and the buttons.
/// </summary>
public abstract class LevelSuccess : Component
{
    protected const string CountedTimeFormat = "0.00";

    private const int Stars = LevelController.MostStars;

    /// <summary>Seconds that a tap skips once all stars are revealed.</summary>
    private const float SkipLength = 1;

    public required ResultScreenParts Shared;

    // In seconds.
    public float timePerStarToBeCounted = 0.6f;
    public float timeAfterStars_FlipCoinsCounted = 0.2f;
    public float timeAfterStars_XpAdded = 0.6f;
    public float timeAfterStars_NavigationButtonsAppear = 1.4f;

    private bool areFlipCoinsDone;
    private bool isExperienceDone;
    private bool areButtonsDone;

    protected static GameManager Game => GameManager.Instance;

    protected static LevelController Level => LevelController.Instance;

    /// <summary>
    /// How many stars were earned, not a goal still ahead. RacingLevelSuccess reads it again at
    /// each star, after the base class has used it.
    /// </summary>
    protected int starAmountToAchieve { get; set; }

    protected int coinsCollected { get; private set; }

    protected int coinsTarget { get; private set; }

    protected float playerFinishTime { get; private set; }

    protected float timeTarget { get; private set; }

    protected float timeSinceStart { get; private set; }

    protected int starsCounted { get; private set; }

    protected bool CoinGoalAchieved => coinsCollected == coinsTarget;

    protected bool TimeLimitGoalAchieved => timeTarget >= playerFinishTime;

    /// <summary>The coin star comes second when it alone was earned, so that earned stars always come first.</summary>
    protected bool CountCoinsBeforeTimeLimit => CoinGoalAchieved && !TimeLimitGoalAchieved;

    /// <summary>The star that ends the counting of the time.</summary>
    protected int TimeStar => CountCoinsBeforeTimeLimit ? 3 : 2;

    public virtual void OnGameSuccessStart()
    {
        var level = LevelDataManager.Instance.GetLevelData();
        starAmountToAchieve = Level.StarResult;
        coinsCollected = Level.CoinsCollected;
        coinsTarget = Level.GetTotalCoinsInLevel();
        playerFinishTime = Level.GameTime;
        // Without level data the target is 0, so a finish time above 0 misses the time goal.
        timeTarget = level?.TargetTime ?? 0;
        timeSinceStart = starsCounted = 0;
        areFlipCoinsDone = isExperienceDone = areButtonsDone = false;

        Shared.TitleText.Text = $"Level {level?.LevelCode} complete!";
        Shared.NextButtonText.Text = "NEXT";
        Shared.RestartButtonText.Text = "RESTART";
        Shared.FlipCoinBonusAmountText.Text = "+0";
        Shared.TimeCounterGeneralText.SetNumber(0f, CountedTimeFormat);
        // The handler returns to its first star in OnEnable, so it is switched on before a star is
        // asked for.
        Shared.levelSuccessStarHandler.Node.Active = true;
    }

    /// <summary>
    /// Moves the clock to the next star's moment, and the next OnUpdate reveals it: with one star
    /// counted and 0.6 seconds per star, to 1.2.
    /// </summary>
    public void OnSkipToNextPhase() =>
        timeSinceStart = starsCounted < Stars ? TimeOfStar(starsCounted + 1) : timeSinceStart + SkipLength;

    /// <summary>
    /// Share of the phase that follows the latest star: one star counted and a clock at 0.9 give
    /// (0.9 - 0.6) / 0.6 = 0.5.
    /// </summary>
    public float GetProgressOfSingleStarCountZeroToOne() =>
        GetTimeProgressZeroToOne(TimeOfStar(starsCounted), timePerStarToBeCounted);

    public float GetTimeProgressZeroToOne(float start, float length) =>
        Scalar.Clamp01((timeSinceStart - start) / length);

    protected override void OnUpdate()
    {
        timeSinceStart += Clock.Delta;
        // An if rather than a loop: after a long frame the overdue stars come one per frame. The
        // count rises before the call, so overrides find the new star already included.
        if (starsCounted < Stars && timeSinceStart >= TimeOfStar(starsCounted + 1))
            OnStarAppears(++starsCounted);
        if (starsCounted == TimeStar - 1)
            Shared.TimeCounterGeneralText.SetNumber(
                playerFinishTime * GetProgressOfSingleStarCountZeroToOne(),
                CountedTimeFormat
            );
        if (starsCounted == Stars)
            PlayEnding(timeSinceStart - TimeOfStar(Stars));
    }

    protected virtual void OnStarAppears(int starCount)
    {
        // The handler advances with each call, so it is called for earned stars only; with two
        // earned, the third star leaves it alone.
        if (starCount <= starAmountToAchieve)
        {
            SoundController.Current?.PlayStarAppearsSound();
            Shared.levelSuccessStarHandler.AnimateNextStarAppears();
        }
        // Writes the exact time last: starsCounted now equals TimeStar, so OnUpdate no longer
        // writes the growing value.
        if (starCount == TimeStar)
            Shared.TimeCounterGeneralText.SetNumber(playerFinishTime, CountedTimeFormat);
    }

    /// <summary>The trigger that tells whether a star was earned.</summary>
    protected string Verdict(int starCount) => starCount <= starAmountToAchieve ? "Success" : "Failure";

    protected string CoinCount(float progress) => $"{Scalar.FloorToInt(progress * coinsCollected)}/{coinsTarget}";

    private float TimeOfStar(int starCount) => timePerStarToBeCounted * starCount;

    private void PlayEnding(float sinceLastStar)
    {
        if (!areFlipCoinsDone)
            ShowFlipCoins(sinceLastStar);
        if (!isExperienceDone && sinceLastStar >= timeAfterStars_XpAdded)
        {
            isExperienceDone = true;
            Game.ExperienceRewardRitualTriggeredOnlyManually = false;
            Game.CheckForUncountedExperience();
        }
        if (!areButtonsDone && sinceLastStar >= timeAfterStars_NavigationButtonsAppear)
        {
            areButtonsDone = true;
            Shared.GameSuccressUiMainAnimator.Trigger(
                Game.IsEndless ? "MainMenuAndRestartOnlyAppear" : "NavigationButtonsAppear"
            );
        }
    }

    /// <summary>The coins are shown whole, unless a long frame has missed their moment: then they count up.</summary>
    private void ShowFlipCoins(float sinceLastStar)
    {
        // Usually true in the very frame of the third star, which ends the calls. If the first
        // call comes later than the limit, it stays false, because the time only grows, and the
        // sum is written each frame with a growing share.
        areFlipCoinsDone = sinceLastStar <= timeAfterStars_FlipCoinsCounted;
        var share = areFlipCoinsDone
            ? 1
            : GetTimeProgressZeroToOne(TimeOfStar(Stars), TimeOfStar(Stars) + timeAfterStars_FlipCoinsCounted);
        Shared.FlipCoinBonusAmountText.SetNumber(
            Scalar.FloorToInt(share * (Level.BackflipsDone + Level.FrontflipsDone)),
            prefix: "+"
        );
    }
}
