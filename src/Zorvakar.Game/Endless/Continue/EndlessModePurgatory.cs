namespace Zorvakar.Game;

/// <summary>Offers another life after each death of an endless run, for an ad or for gems, until its timer runs out.</summary>
public sealed class EndlessModePurgatory : Component
{
    private const int FirstGemPrice = 20;
    private const int MostReportedRespawns = 10;
    private const string Question = "Respawn?";

    /// <summary>Seconds that the player has to decide.</summary>
    public float timeToRespawnMax = 20;

    /// <summary>After so many continues of either kind, no ad is offered any more.</summary>
    public int adRespawnsLimit = 3;

    public required Label timerText;
    public required Slider timerSlider;

    /// <summary>It needs all four of its buttons.</summary>
    public required UiWindow uiWindow;

    private float timerTimeLeft;
    private bool timerIsPaused;

    /// <summary>An ad was started for this very death. Any other ad is none of the panel's business.</summary>
    private bool isAdPending;
    private bool adWatchedAfterAdStart;
    private bool adClosedAfterAdStart;

    /// <summary>It doubles with every continue paid in gems.</summary>
    public int gemRespawnPrice { get; private set; } = FirstGemPrice;

    public int respawnsUsedAmount { get; private set; }

    private static IronSourceManager Ads => IronSourceManager.Instance;

    public void OnWatchRewardedAdClicked()
    {
        if (!Ads.IsRespawnRewardedAdAvailable)
        {
            ShowOffer();
            return;
        }
        uiWindow.buttonAgree!.Node.Active = false;
        uiWindow.middleButton!.Node.Active = true;
        timerIsPaused = isAdPending = true;
        adWatchedAfterAdStart = adClosedAfterAdStart = false;
        Ads.TryToShowRespawnRewardedAd();
    }

    /// <summary>The network reports an ad's reward and its close apart, in either order.</summary>
    public void CheckIfAdSuccessfulAndClosed()
    {
        if (isAdPending && adWatchedAfterAdStart && adClosedAfterAdStart)
            ContinueEndlessGameAfterDeath();
    }

    public void OnGemsPaidForRespawn()
    {
        gemRespawnPrice *= 2;
        ContinueEndlessGameAfterDeath();
    }

    /// <summary>An endless run always ends as a finished drive.</summary>
    public void GoToLevelEndingScreen()
    {
        ResetRespawns();
        LevelController.Instance.SetGameFinished(GameResult.Victory);
    }

    public void ResetRespawns() => (respawnsUsedAmount, gemRespawnPrice) = (0, FirstGemPrice);

    // A run can also be left through the pause panel, or restarted.
    protected override void OnCreate() => Listen(LevelController.Instance.OnDataReset, ResetRespawns);

    protected override void OnEnable()
    {
        ListenWhileEnabled(Ads.OnRespawnRewardAdWatched, OnAdWatched);
        ListenWhileEnabled(Ads.OnRespawnRewardAdClosed, OnAdClosed);
        ListenWhileEnabled(Ads.OnRespawnRewardAdFailed, OnAdFailed);
        ListenWhileEnabled(GameManager.Instance.OnStoreClosed, () => timerIsPaused = false);
        isAdPending = false;
        SetTimer(timeToRespawnMax);
        ShowOffer();
    }

    protected override void OnUpdate()
    {
        if (timerIsPaused)
            return;
        if (timerTimeLeft > 0)
            SetTimer(timerTimeLeft - Clock.Delta);
        else
            GoToLevelEndingScreen();
    }

    private void SetTimer(float seconds)
    {
        timerTimeLeft = seconds;
        timerText.SetNumber((int)MathF.Ceiling(seconds));
        timerSlider.Value = seconds / timeToRespawnMax;
    }

    private void ShowOffer()
    {
        var offersAd = respawnsUsedAmount < adRespawnsLimit && Ads.IsRespawnRewardedAdAvailable;
        timerIsPaused = false;
        uiWindow.middleButton!.Node.Active = false;
        uiWindow.leftButton!.Node.Active = true;
        uiWindow.buttonAgree!.Node.Active = offersAd;
        uiWindow.buyButton!.Node.Active = !offersAd;
        if (offersAd)
        {
            uiWindow.SetupUiWindow(Question, "", "Watch ad to continue?");
            return;
        }
        uiWindow.SetupUiWindow(Question, "", $"Use {gemRespawnPrice} gems to continue?");
        uiWindow.buyButton.InitializeButton(
            gemRespawnPrice,
            Currency.Gem,
            handlePurchase: true,
            OnGemsPaidForRespawn,
            onNotEnoughFunds: OpenGemStore
        );
    }

    private void OnAdWatched()
    {
        if (!isAdPending)
            return;
        uiWindow.SetupUiWindow("Success!", "", "Respawn and continue!");
        uiWindow.leftButton!.Node.Active = false;
        uiWindow.middleButton!.Node.Active = true;
        adWatchedAfterAdStart = true;
        CheckIfAdSuccessfulAndClosed();
    }

    private void OnAdClosed()
    {
        if (!isAdPending)
            return;
        adClosedAfterAdStart = true;

        // The offer comes back, but the ad stays pending: its reward may merely be late.
        if (!adWatchedAfterAdStart)
            ShowOffer();
        CheckIfAdSuccessfulAndClosed();
    }

    private void OnAdFailed()
    {
        if (!isAdPending)
            return;
        isAdPending = false;
        ShowOffer();
    }

    private void OpenGemStore()
    {
        timerIsPaused = true;
        isAdPending = false;
        SetTimer(timeToRespawnMax);
        SoundController.Current?.PlayNotEnoughFundsSound();
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.GEMS;
        GameManager.Instance.ToggleStore(true);
    }

    private void ContinueEndlessGameAfterDeath()
    {
        isAdPending = false;
        respawnsUsedAmount++;
        if (respawnsUsedAmount <= MostReportedRespawns)
            FirebaseAnalytics.SetEndlessRespawn(respawnsUsedAmount);
        SoundController.Current?.PlayExtraLifeUsedSound();
        EndlessNewLife.Instance.ResetEndlessNewLife();
        GameUI.Instance.OnEndlessModeExtraLifeActivated();
    }
}
