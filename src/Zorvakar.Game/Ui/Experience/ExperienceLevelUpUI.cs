/*
 * Runs the level-up panel from the moment it is enabled until it is switched off. OnEnable shows
 * the old level and starts a timer, and Celebrate then swaps in the new level and pays. The claim
 * handlers lead from the coin ceremony to the gem ceremony to the summary, and the last of them
 * switches the node off, which brings on OnDisable. Those handlers change only what is on show:
 * the balance changes in PayReward alone, so a panel that is closed early still pays.
 */
using static Zorvakar.Game.ExperienceHelpers;

namespace Zorvakar.Game;

/// <summary>The ceremony of a new experience level. Each showing pays the reward once, however it ends.</summary>
public sealed class ExperienceLevelUpUI : Component
{
    public required Label LevelNumberText;
    public required Label coinAmount;
    public required Label gemAmount;

    /// <summary>Has the states "default" and "celebrate".</summary>
    public required Animator animator;

    public required Animator coinCeremonyAnimator;
    public required Animator gemCeremonyAnimator;
    public required Node coinCeremony;
    public required Node gemCeremony;
    public required Node[] enabledAtCelebration;
    public required Node[] enabledAtSummary;
    public required RewardReceived rewardReceivedScript;

    /// <summary>How long the old level stays on show.</summary>
    public float celebrationAfterSeconds;

    /// <summary>The level before this one was gained.</summary>
    private int level;

    /// <summary>
    /// Set on each enabling and cleared by the first payment, so the calls from Celebrate,
    /// OnDisable and OnQuit add the reward once between them.
    /// </summary>
    private bool isRewardOwed;

    /// <summary>The game is ending, and the counters that the panel would wake may be gone before it.</summary>
    private bool isQuitting;

    public Signal OnClosed { get; } = new();

    public void OnExperienceClaimed()
    {
        PlayClaimSound();
        ShowCoinCeremony();
    }

    public void OnCoinsRewardClaimed()
    {
        PlayClaimSound();
        coinCeremony.Active = false;
        ShowGemCeremony();
    }

    public void OnGemsRewardClaimed()
    {
        PlayClaimSound();
        gemCeremony.Active = false;
        ShowSummary();
    }

    /// <summary>
    /// Needs no clean-up of its own, because switching the node off runs OnDisable.
    /// </summary>
    public void OnWholeLevelUpThingieFInished()
    {
        PlayClaimSound();
        Node.Active = false;
    }

    /// <summary>
    /// Only displays the amounts. PayReward adds the same two constants, so the figures on show
    /// match what is paid.
    /// </summary>
    public void SetUpLevelUpRewards()
    {
        rewardReceivedScript.Node.Active = true;
        rewardReceivedScript.ShowRewards([
            new Reward(coinRewardPerLevelUp, Currency.Coin),
            new Reward(gemRewardPerLevelUp, Currency.Gem),
        ]);
        coinAmount.SetNumber(coinRewardPerLevelUp, prefix: "+");
        gemAmount.SetNumber(gemRewardPerLevelUp, prefix: "+");
    }

    protected override void OnEnable()
    {
        // The counter has just stored the amount at which the new level begins.
        level = GetLevelByExperience(LocalDataManager.Instance.PreviousShownExperience) - 1;
        // If the stored experience belongs to level 5, level is 4: 4 is shown now, and Celebrate
        // shows 5.
        LevelNumberText.SetNumber(level);
        // The celebration and summary nodes are switched off nowhere else, so a second showing
        // would begin with them still on.
        Show([coinCeremony, gemCeremony, .. enabledAtCelebration, .. enabledAtSummary], false);
        animator.Trigger("default");
        SoundController.Current?.PlayExperienceSliderSound();
        HoldBalanceCounters(true);
        SetUpLevelUpRewards();
        isRewardOwed = true;
        After(celebrationAfterSeconds, Celebrate);
    }

    protected override void OnQuit()
    {
        isQuitting = true;
        PayReward();
    }

    /// <summary>
    /// The order matters: paying comes first so that the two checks see the new balance, the hold
    /// is lifted after them, and OnClosed is raised when all is settled.
    /// </summary>
    protected override void OnDisable()
    {
        PayReward();
        if (isQuitting)
            return;
        GameManager.Current?.CheckForUncountedCoins();
        GameManager.Current?.CheckForUncountedGems();
        HoldBalanceCounters(false);
        OnClosed.Raise();
    }

    private static void PlayClaimSound() => SoundController.Current?.PlayRewardClaimSound();

    private static void Show(Node[] nodes, bool isShown)
    {
        foreach (var node in nodes)
            node.Active = isShown;
    }

    private static void HoldBalanceCounters(bool isHeld)
    {
        GameManager.Current?.CoinRewardRitualTriggeredOnlyManually = isHeld;
        GameManager.Current?.GemRewardRitualTriggeredOnlyManually = isHeld;
    }

    private void ShowCoinCeremony()
    {
        coinCeremony.Active = true;
        coinCeremonyAnimator.Trigger("appear");
    }

    private void ShowGemCeremony()
    {
        gemCeremony.Active = true;
        gemCeremonyAnimator.Trigger("appear");
    }

    private void ShowSummary() => Show(enabledAtSummary, true);

    private void Celebrate()
    {
        Show(enabledAtCelebration, true);
        animator.Trigger("celebrate");
        LevelNumberText.SetNumber(level + 1);
        PayReward();
    }

    private void PayReward()
    {
        // Without a data manager the reward stays owed, so a later call can still pay it.
        if (!isRewardOwed || PlayfabDataManager.Current is not { } economy)
            return;
        isRewardOwed = false;
        economy.Coins += coinRewardPerLevelUp;
        economy.Gems += gemRewardPerLevelUp;
        FirebaseAnalytics.SetXpLevel(level + 1);
    }
}
