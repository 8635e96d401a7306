/*
 * Lets the game offer rewarded ads by placement name and hands out what watching one earns. A show
 * request goes through only when the network has a video and the placement is not capped; the game
 * is then muted until the network reports a close or a failure. Those reports come through
 * AdCallbacks, which queues them until OnUpdate runs them, so the internal handlers here work in
 * frame order beside the rest of the game. The shown count and the time of the last reward also
 * feed the rules that space out interstitials.
 */
namespace Zorvakar.Game;

public sealed partial class IronSourceManager
{
    /// <summary>
    /// These names are passed to the network, matched against the placement in its reward callback
    /// and sent to analytics, so one value has to suit all three uses.
    /// </summary>
    public const string RewardedTypeGems = "iap_gems";
    public const string RewardedTypeCheckpoint = "checkpoint";
    public const string RewardedTypeDoubleReward = "doublereward";
    public const string RewardedTypeTestDrive = "testdrive";
    public const string RewardedTypeTestDriveGarage = "testdrive_garage";
    public const string RewardedTypeUnlockCar = "unlockCar";
    public const string RewardedTypeRespawn = "respawn_endless";

    /// <summary>Raised together with <see cref="OnRewardedAvailabilityChanged"/>, when it is set.</summary>
    public GameEvent? RewardedAdAvailabilityChangedGameEvent;

    /// <summary>
    /// The placement of the last ad asked for. Close and failure callbacks carry no placement, so
    /// they look here; it is not cleared afterwards, only overwritten by the next show.
    /// </summary>
    private string? shownPlacement;

    public Signal OnRewardedAvailabilityChanged { get; } = new();

    public Signal OnTestDriveRewardAdWatched { get; } = new();

    public Signal OnTestDriveGarageRewardAdWatched { get; } = new();

    public Signal OnRespawnRewardAdWatched { get; } = new();

    /// <summary>The respawn ad has closed, with its reward or without.</summary>
    public Signal OnRespawnRewardAdClosed { get; } = new();

    /// <summary>The respawn ad could not be shown; neither a reward nor a close will follow.</summary>
    public Signal OnRespawnRewardAdFailed { get; } = new();

    public bool IsIapGemsRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeGems);

    public bool IsIapGemsRewardAdCapped => IsRewardedAdCapped(RewardedTypeGems);

    public bool IsCheckointRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeCheckpoint);

    public bool IsDoubleRewardRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeDoubleReward);

    public bool IsDoubleRewardRewardAdCapped => IsRewardedAdCapped(RewardedTypeDoubleReward);

    public bool IsTestDriveRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeTestDrive);

    public bool IsTestDriveRewardAdCapped => IsRewardedAdCapped(RewardedTypeTestDrive);

    public bool IsTestDriveGarageRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeTestDriveGarage);

    public bool IsTestDriveGarageRewardAdCapped => IsRewardedAdCapped(RewardedTypeTestDriveGarage);

    public bool IsUnlockCarRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeUnlockCar);

    public bool IsUnlockCarRewardAdCapped => IsRewardedAdCapped(RewardedTypeUnlockCar);

    public bool IsRespawnRewardedAdAvailable => IsRewardedAdAvailable(RewardedTypeRespawn);

    public bool IsRespawnRewardAdCapped => IsRewardedAdCapped(RewardedTypeRespawn);

    public void TryToShowShopGemsRewardedAd() => TryToShowRewarded(RewardedTypeGems);

    public void TryToShowCheckpointRewardedAd() => TryToShowRewarded(RewardedTypeCheckpoint);

    public void TryToShowDoubleRewardRewardedAd() => TryToShowRewarded(RewardedTypeDoubleReward);

    public void TryToShowTestDriveRewardedAd() => TryToShowRewarded(RewardedTypeTestDrive);

    public void TryToShowTestDriveGarageRewardedAd() => TryToShowRewarded(RewardedTypeTestDriveGarage);

    public void TryToShowUnlockCarRewardedAd() => TryToShowRewarded(RewardedTypeUnlockCar);

    public void TryToShowRespawnRewardedAd() => TryToShowRewarded(RewardedTypeRespawn);

    /// <summary>
    /// Also false while no video is loaded, so a false here does not mean that the ad can be shown.
    /// </summary>
    public bool IsRewardedAdCapped(string name) =>
        network is { IsRewardedVideoAvailable: true } && network.IsPlacementCapped(name);

    public bool IsRewardedAdAvailable(string name) =>
        network is { IsRewardedVideoAvailable: true } && !network.IsPlacementCapped(name);

    /// <summary>Does nothing, and tells nobody, when the placement is not available.</summary>
    public void TryToShowRewarded(string name)
    {
        if (!IsRewardedAdAvailable(name))
            return;
        // Counted on request, so a show that fails counts too. From then on HasShownAnyAd is true,
        // which rules out the initial ad from the garage and makes interstitials wait for their
        // interval.
        numberOfRewardedAdsShown++;
        shownPlacement = name;
        network!.ShowRewardedVideo(name);
        // Muting after the call is sound in order: callbacks wait in the queue for OnUpdate, so
        // the unmute cannot run ahead of this line even if the network answers at once.
        MuteGame(true);
    }

    internal void GrantReward(string placement)
    {
        // Restarts the interstitial clock. With a frequency of 240, a reward at second 1000 holds
        // interstitials back until after second 1240.
        lastTimeInterstitialWasShown = Clock.RealTime;
        FirebaseAnalytics.SetRewardedAdWatched(placement);
        switch (placement)
        {
            case RewardedTypeGems:
                PlayfabManager.Instance.SetRewardAdWatched(0, GameData.RewardedAdGemsAmount);
                // The gems are already granted above; the store is told only if it is on screen to
                // show them.
                if (StoreUI.Current is { Node.IsActiveInScene: true } store)
                    store.SetRewardedAdGemsReceived();
                break;
            case RewardedTypeCheckpoint:
                GameUI.Current?.SetCheckpointLimitAfterAd();
                break;
            case RewardedTypeDoubleReward:
                GameUI.Current?.SetSuccessBonusAfterAd();
                break;
            case RewardedTypeTestDrive:
                OnTestDriveRewardAdWatched.Raise();
                break;
            case RewardedTypeTestDriveGarage:
                OnTestDriveGarageRewardAdWatched.Raise();
                break;
            case RewardedTypeRespawn:
                OnRespawnRewardAdWatched.Raise();
                break;
        }
    }

    /// <summary>
    /// Runs for each close, rewarded or not, so a listener must not take the close signal as proof
    /// of a reward.
    /// </summary>
    internal void OnRewardedClosed()
    {
        MuteGame(false);
        if (shownPlacement == RewardedTypeRespawn)
            OnRespawnRewardAdClosed.Raise();
    }

    internal void OnRewardedShowFailed(int errorCode)
    {
        MuteGame(false);
        // The code becomes part of the value, so code 12 is reported as "show_failed_12".
        FirebaseAnalytics.SetRewardedAdCallbacks(FormattableString.Invariant($"show_failed_{errorCode}"));
        if (shownPlacement == RewardedTypeRespawn)
            OnRespawnRewardAdFailed.Raise();
    }
}
