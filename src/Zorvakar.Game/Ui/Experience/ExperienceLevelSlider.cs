/*
 * Animates the gap between the saved PreviousShownExperience and the player's XP. A count is
 * started by a value change, a check event or enabling, and OnUpdate moves the shown amount
 * towards NextStop, the nearer of the goal and the next level. At a level the count pauses until
 * OnLevelUpFinished is called, then runs on to the next stop; at the goal it ends. The saved value
 * is the hand-over point between counters, so whatever stops a count must leave the right amount
 * there.
 */
using static Zorvakar.Game.ExperienceHelpers;

namespace Zorvakar.Game;

/// <summary>Counts up the experience that the player has not seen yet, and stops at each new level for its ceremony.</summary>
public sealed class ExperienceLevelSlider : Component
{
    /// <summary>However slowly a count began, what is left after a ceremony takes no more seconds a level than this.</summary>
    private const float LongestRemainder = 3;

    public required UiState thisInstanceWorksInThisUiState;

    /// <summary>A top bar that follows the count.</summary>
    public MenuTopUI? menuTopUI;

    public required Slider experienceSlider;

    /// <summary>Shows where the count began.</summary>
    public required Slider previousExperienceSlider;

    public required Label experienceLevelText;
    public required Label experienceAmountText;

    /// <summary>Has the states "appear", "levelup" and "disappear".</summary>
    public required Animator animator;

    /// <summary>Turned once round in the course of a level.</summary>
    public Node[] rotatesWithSlider = [];

    public required Node LevelUpCanvas;
    public required Node particleSystemWhileXpCounted;
    /// <summary>
    /// Sets the speed for the first stretch only; later stretches keep that speed or a higher one.
    /// </summary>
    public float SecondsUntilNextLevelOrAllExperienceCounted = 0.9f;

    private int currentShownExperienceLevel;
    private float currentShownExperienceAmount;
    private float goalExperienceAmount;

    /// <summary>Experience a second.</summary>
    private float calculatedSpeed;

    /// <summary>
    /// Freezes OnUpdate while countInProgress stays true, so experience arriving during a ceremony
    /// extends the count instead of starting a new one.
    /// </summary>
    private bool pausedForLevelUp;

    public bool countInProgress { get; private set; }

    private static int XP => PlayfabDataManager.Instance.XP;

    private static LocalDataManager Save => LocalDataManager.Instance;

    private float NextLevelAt => GetExperienceNeededForLevel(currentShownExperienceLevel + 1);

    /// <summary>
    /// With a goal of 500 and the next level at 300, the stop is 300; after that level it is 500 or
    /// the level after, whichever is lower.
    /// </summary>
    private float NextStop => Math.Min(goalExperienceAmount, NextLevelAt);

    public void ExperienceValueChanged()
    {
        var game = GameManager.Instance;
        if (game.ExperienceRewardRitualTriggeredOnlyManually || game.uiState != thisInstanceWorksInThisUiState)
            return;
        // During a level the count waits for the game to be over; in other UI states it may start
        // at once.
        if (game.uiState != UiState.InGame || LevelController.Instance.GameState == GameState.GameOver)
            ExperienceNotYetReceivedCheck();
    }

    public void ExperienceNotYetReceivedCheck()
    {
        // A running count is left alone if its goal is still the current XP. If XP has risen
        // since, the count is extended.
        var isAlreadyCounting = countInProgress && goalExperienceAmount == XP;
        if (!isAlreadyCounting && Save.PreviousShownExperience < XP)
            CountNewExperience();
    }

    /// <summary>Starts a count, or extends the one that is running.</summary>
    public void CountNewExperience()
    {
        experienceAmountText.SetNumber(Scalar.FloorToInt(XP - Save.PreviousShownExperience), prefix: "+");
        // Tested before StartCountingNewExperinceValue sets the flag, so an extended count does
        // not appear a second time.
        if (!countInProgress)
            animator.Trigger("appear");
        StartCountingNewExperinceValue();
    }

    public void StartCountingNewExperinceValue()
    {
        // An extended count goes on from the amount and level on screen, as reading the save here
        // would make the slider jump.
        if (!countInProgress)
        {
            currentShownExperienceAmount = Save.PreviousShownExperience;
            currentShownExperienceLevel = GetLevelByExperience(currentShownExperienceAmount);
        }
        countInProgress = true;
        goalExperienceAmount = XP;
        // From 100 to a stop at 190 in 0.9 seconds gives 90 / 0.9 = 100 a second.
        calculatedSpeed = (NextStop - currentShownExperienceAmount) / SecondsUntilNextLevelOrAllExperienceCounted;
        // The save runs ahead to the stop while the slider is still moving; OnLevelUpStarts and
        // EndCount replace it with the amount really shown.
        Save.PreviousShownExperience = NextStop;

        ShowProgress();
        // Must follow ShowProgress, which has just put the slider at the starting value that is
        // copied here.
        previousExperienceSlider.Value = experienceSlider.Value;
        previousExperienceSlider.Node.Active = true;
        particleSystemWhileXpCounted.Active = true;
        SoundController.Current?.PlayExperienceSliderSound();
    }

    public void OnLevelUpFinished()
    {
        LevelUpCanvas.Active = false;
        pausedForLevelUp = false;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(PlayfabDataManager.Instance.OnExperienceValueChanged, ExperienceValueChanged);
        ListenWhileEnabled(GameManager.Instance.OnCheckForUncountedExperience, ExperienceNotYetReceivedCheck);
        if (!GameManager.Instance.ExperienceRewardRitualTriggeredOnlyManually)
            ExperienceNotYetReceivedCheck();
    }

    /// <summary>What is left of a count is taken up by whichever counter is shown next.</summary>
    protected override void OnDisable()
    {
        // Ends a ceremony first, or the pause would still hold when the slider is enabled again.
        // EndCount then saves the amount reached, so the rest is not lost.
        OnLevelUpFinished();
        if (countInProgress)
            EndCount();
    }

    protected override void OnUpdate()
    {
        if (!countInProgress || pausedForLevelUp)
            return;
        // MoveTowards does not pass its target, so one long frame cannot skip a level.
        currentShownExperienceAmount = Scalar.MoveTowards(
            currentShownExperienceAmount,
            NextStop,
            calculatedSpeed * Clock.Delta
        );
        // The level is tested before the goal. If both are at 300, the ceremony runs first, and
        // the update after it finds the goal reached and ends the count.
        if (currentShownExperienceAmount >= NextLevelAt)
        {
            OnLevelUpStarts();
        }
        else if (currentShownExperienceAmount >= goalExperienceAmount)
        {
            EndCount();
            animator.Trigger("disappear");
        }
        ShowProgress();
    }

    private void OnLevelUpStarts()
    {
        // Raised before the next line, because NextStop depends on the level and must already
        // point to the following stretch.
        currentShownExperienceLevel++;
        // With 300 left at 50 a second the rest would take 6 seconds, so the speed rises to 300 /
        // 3 = 100. It is never lowered.
        calculatedSpeed = Math.Max(calculatedSpeed, (NextStop - currentShownExperienceAmount) / LongestRemainder);
        previousExperienceSlider.Node.Active = false;
        animator.Trigger("levelup");
        Save.PreviousShownExperience = currentShownExperienceAmount;
        pausedForLevelUp = true;
        LevelUpCanvas.Active = true;
        SoundController.Current?.PlayExperienceLevelUpSound();
    }

    /// <summary>
    /// Leaves the "disappear" animation to OnUpdate, since OnDisable also ends counts and does not
    /// play it.
    /// </summary>
    private void EndCount()
    {
        countInProgress = false;
        Save.PreviousShownExperience = currentShownExperienceAmount;
        particleSystemWhileXpCounted.Active = false;
    }

    private void ShowProgress()
    {
        var progress = GetExperienceSliderValue(currentShownExperienceAmount);
        experienceSlider.Value = progress;
        experienceLevelText.SetNumber(currentShownExperienceLevel);
        // A progress of 0.25 turns the nodes to -90 degrees. The rotation is set outright, not
        // added to, so it cannot drift.
        foreach (var node in rotatesWithSlider)
            node.LocalRotation = Quaternion.Around(Vector3.UnitZ, -360 * progress);
        menuTopUI?.UpdateExperienceSlider(progress, currentShownExperienceLevel);
    }
}
