namespace Zorvakar.Game;

/// <summary>The game's one gateway to the ad network. This half starts the network and paces interstitials.</summary>
public sealed partial class IronSourceManager : Singleton<IronSourceManager>
{
    /// <summary>Title data that asks for interstitials this many seconds apart, or fewer, is ignored.</summary>
    private const int ShortestFrequency = 10;

    /// <summary>Identifies the game to the ad network: eight lower-case hexadecimal digits.</summary>
    public string AppKey = "00000000";

    /// <summary>Interstitials in one run of the application.</summary>
    public int NumberOfInterstitialsPerSession = 10;

    /// <summary>Seconds that must pass between an interstitial and the last interstitial or reward.</summary>
    public int InterstitialFrequency = 240;

    /// <summary>In the first session, no interstitial follows a level with a lower global order number.</summary>
    public int firstAdLevelOnFirstSession = 5;

    /// <summary>No interstitial at all in the first session.</summary>
    public bool noAdsOnFirstSession;

    /// <summary>Interstitials follow lost runs too.</summary>
    public bool ShowAdOnFail;

    private readonly AdCallbacks callbacks = new();
    private IAdNetwork? network;
    private bool isFirstSession;
    private float lastTimeInterstitialWasShown;
    private int numberOfInterstitialsShown;
    private int numberOfRewardedAdsShown;

    public bool IsInitialized => network is not null;

    /// <summary>Any purchase ends interstitials for good. Rewarded ads stay.</summary>
    public bool AreAdsRemoved => PlayfabDataManager.Current?.PlayerData is { AdsRemoved: true };

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    private bool HasShownAnyAd => numberOfInterstitialsShown + numberOfRewardedAdsShown > 0;

    protected override void OnCreate()
    {
        if (Current != this)
            return;
        Listen(Screen.OnMinimisedChanged, isPaused => network?.SetApplicationPaused(isPaused));
        After(
            Wait.NextFrame,
            () =>
            {
                if (!LocalDataManager.Instance.IsFirstStart)
                    DoIronsourceInit();
            }
        );
    }

    protected override void OnUpdate()
    {
        while (callbacks.TryTake(out var callback))
            callback(this);
        if (callbacks.TakeAvailabilityChange())
        {
            OnRewardedAvailabilityChanged.Raise();
            RewardedAdAvailabilityChangedGameEvent?.Raise();
        }
    }

    public void DoIronsourceInit()
    {
        if (IsInitialized)
            return;
        network = Runtime.FindService<IAdNetwork>();
        network?.Initialize(AppKey, callbacks);
        LoadInterstitial();
        isFirstSession = LocalDataManager.Instance.IsFirstStart;
    }

    public void SetFirstSession() => isFirstSession = true;

    public void OnPlayfabTitleDataSet()
    {
        if (
            PlayfabDataManager.Instance.TitleData.AdData
            is not { IterstitialFrequencyInSeconds: > ShortestFrequency } pacing
        )
            return;
        InterstitialFrequency = pacing.IterstitialFrequencyInSeconds;
        NumberOfInterstitialsPerSession = pacing.NumberOfInterstitialsInSession;
        firstAdLevelOnFirstSession = pacing.FirstAdLevelOnFirstSession;
    }

    /// <summary>The player is leaving a finished run.</summary>
    public void SetGameEndedInterstitial()
    {
        var isDue = ShowAdOnFail || LevelController.Instance.GameResult == GameResult.Victory;
        var isTooEarly = isFirstSession && GameManager.Instance.SelectedGlobalOrderNumber < firstAdLevelOnFirstSession;
        if (isDue && !isTooEarly)
            TryToShowInterstitial();
    }

    /// <summary>The player is starting a level from the garage, which may bring a later session's first ad.</summary>
    public void CheckIfShouldShowInitialAd()
    {
        if (
            !isFirstSession
            && !HasShownAnyAd
            && (GameManager.Instance.IsMainMenuOpen || GameManager.Instance.IsGarageOpen)
        )
            TryToShowInterstitial();
    }

    public void TryToShowInterstitial()
    {
        if (!ShouldShowInterstitialAd())
            return;
        if (network is not { IsInterstitialReady: true })
        {
            LoadInterstitial();
            return;
        }

        StartInterstitial();
        numberOfInterstitialsShown++;
        lastTimeInterstitialWasShown = Clock.RealTime;
    }

    public bool ShouldShowInterstitialAd()
    {
        if (!IsInitialized || AreAdsRemoved || (isFirstSession && noAdsOnFirstSession))
            return false;
        if (numberOfInterstitialsShown >= NumberOfInterstitialsPerSession)
            return false;
        return !HasShownAnyAd || Clock.RealTime - lastTimeInterstitialWasShown > InterstitialFrequency;
    }

    public void StartInterstitial()
    {
        if (network is null)
            return;
        MuteGame(true);
        network.ShowInterstitial();
    }

    public void ShowInterstitialDelayed(float delay) => After(delay, StartInterstitial);

    public void LoadInterstitial() => network?.LoadInterstitial();

    internal void OnInterstitialClosed()
    {
        MuteGame(false);
        LoadInterstitial();
    }

    internal void OnInterstitialShowFailed() => MuteGame(false);

    private static void MuteGame(bool isMuted) => SoundController.Current?.MuteAllAudio(isMuted);
}
