namespace Zorvakar.Services;

/// <summary>A network that supplies rewarded videos and interstitials.</summary>
public interface IAdNetwork
{
    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string appKey, IAdListener listener);

    /// <summary>Whether the placement has been shown as often as the network allows.</summary>
    bool IsPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial();

    void SetApplicationPaused(bool isPaused);
}
