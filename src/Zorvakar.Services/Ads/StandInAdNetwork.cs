namespace Zorvakar.Services;

/// <summary>An ad that is on screen. An interstitial has no placement.</summary>
public sealed record ShownAd(string? Placement)
{
    public bool IsRewarded => Placement is not null;
}

/// <summary>
/// Takes the place of an ad network, which the desktop does not have. It keeps the daily caps; the game's placard
/// shows <see cref="Showing"/> and says how it ended.
/// </summary>
public sealed class StandInAdNetwork(string dataFolder, TimeProvider time) : IAdNetwork
{
    public const int NothingToShow = 1;
    public const int Interrupted = 2;

    private readonly JsonFile<ViewCounts> file = new(Path.Combine(dataFolder, "ad-views.json"));
    private ViewCounts? views;
    private IAdListener? listener;

    /// <summary>Completed views a day (UTC) by placement. A placement that is not listed has no cap.</summary>
    public Dictionary<string, int> DailyCaps { get; } =
        new()
        {
            ["iap_gems"] = 5,
            ["doublereward"] = 20,
            ["testdrive"] = 5,
            ["testdrive_garage"] = 5,
            ["unlockCar"] = 3,
            ["respawn_endless"] = 20,
        };

    /// <summary>When false, no interstitial ever loads.</summary>
    public bool HasInterstitials { get; set; } = true;

    public ShownAd? Showing { get; private set; }

    /// <summary>A video does not play on while the game is in the background.</summary>
    public bool IsPaused { get; private set; }

    public bool IsRewardedVideoAvailable => listener is not null;

    public bool IsInterstitialReady { get; private set; }

    private Dictionary<string, int> ViewsToday
    {
        get
        {
            var today = DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime);
            views ??= file.Read();
            if (views?.Day != today)
            {
                views = new ViewCounts(today, []);
            }

            return views.Counts;
        }
    }

    public void Initialize(string appKey, IAdListener listener)
    {
        this.listener = listener;
        Report(ads => ads.OnRewardedAvailabilityChanged());
    }

    public bool IsPlacementCapped(string placement) =>
        DailyCaps.TryGetValue(placement, out var cap) && ViewsToday.GetValueOrDefault(placement) >= cap;

    public void ShowRewardedVideo(string placement)
    {
        if (Showing is null && !IsPlacementCapped(placement))
        {
            Showing = new ShownAd(placement);
        }
        else
        {
            Report(ads => ads.OnRewardedShowFailed(NothingToShow));
        }
    }

    public void LoadInterstitial() => IsInterstitialReady = HasInterstitials;

    public void ShowInterstitial()
    {
        if (Showing is null && IsInterstitialReady)
        {
            IsInterstitialReady = false;
            Showing = new ShownAd(Placement: null);
        }
        else
        {
            Report(ads => ads.OnInterstitialShowFailed());
        }
    }

    public void SetApplicationPaused(bool isPaused) => IsPaused = isPaused;

    /// <summary>Ends the ad on screen. Only a video that was watched to its end is rewarded.</summary>
    public void Close(bool wasWatched)
    {
        var ad = Showing;
        Showing = null;
        if (ad?.Placement is { } placement)
        {
            CloseVideo(placement, wasWatched);
        }
        else if (ad is not null)
        {
            Report(ads => ads.OnInterstitialClosed());
        }
    }

    /// <summary>Gives up on an ad that could not be shown.</summary>
    public void Fail()
    {
        var ad = Showing;
        Showing = null;
        if (ad is { IsRewarded: true })
        {
            Report(ads => ads.OnRewardedShowFailed(Interrupted));
        }
        else if (ad is not null)
        {
            Report(ads => ads.OnInterstitialShowFailed());
        }
    }

    private void CloseVideo(string placement, bool wasWatched)
    {
        if (wasWatched)
        {
            ViewsToday[placement] = ViewsToday.GetValueOrDefault(placement) + 1;
            file.TryWrite(views!);
            Report(ads => ads.OnRewarded(placement));
        }

        Report(ads =>
        {
            ads.OnRewardedClosed();
            ads.OnRewardedAvailabilityChanged();
        });
    }

    /// <summary>Calls from another thread, as real networks do, but waits for it so that a run stays repeatable.</summary>
    private void Report(Action<IAdListener> report)
    {
        if (listener is { } ads)
        {
            var thread = new Thread(() => report(ads));
            thread.Start();
            thread.Join();
        }
    }

    private sealed record ViewCounts(DateOnly Day, Dictionary<string, int> Counts);
}
