namespace Zorvakar.Services;

/// <summary>What an ad network reports. It may call on any thread.</summary>
public interface IAdListener
{
    void OnRewardedAvailabilityChanged();

    /// <summary>The video was watched to its end. Comes before <see cref="OnRewardedClosed"/>.</summary>
    void OnRewarded(string placement);

    void OnRewardedClosed();

    void OnRewardedShowFailed(int errorCode);

    void OnInterstitialClosed();

    void OnInterstitialShowFailed();
}
