using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Zorvakar.Game;

/// <summary>Takes the ad network's callbacks on any thread and keeps them, in order, for the main thread.</summary>
internal sealed class AdCallbacks : IAdListener
{
    private readonly ConcurrentQueue<Action<IronSourceManager>> waiting = [];
    private bool hasAvailabilityChanged;

    public bool TryTake([NotNullWhen(true)] out Action<IronSourceManager>? callback) =>
        waiting.TryDequeue(out callback);

    /// <summary>True once, however many changes there were since the last call.</summary>
    public bool TakeAvailabilityChange() => Interlocked.Exchange(ref hasAvailabilityChanged, false);

    public void OnRewardedAvailabilityChanged() => Volatile.Write(ref hasAvailabilityChanged, true);

    public void OnRewarded(string placement) => waiting.Enqueue(ads => ads.GrantReward(placement));

    public void OnRewardedClosed() => waiting.Enqueue(ads => ads.OnRewardedClosed());

    public void OnRewardedShowFailed(int errorCode) => waiting.Enqueue(ads => ads.OnRewardedShowFailed(errorCode));

    public void OnInterstitialClosed() => waiting.Enqueue(ads => ads.OnInterstitialClosed());

    public void OnInterstitialShowFailed() => waiting.Enqueue(ads => ads.OnInterstitialShowFailed());
}
