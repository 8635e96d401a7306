/*
 * Holds the state of two rewarded ads.
 */
namespace Zorvakar.Game;

public sealed class IronSourceManager : Pending<IronSourceManager>
{
    public void DoIronsourceInit() { }

    public void SetFirstSession() { }

    public void OnPlayfabTitleDataSet() { }

    /// <summary>
    /// Available and capped are separate flags, both false at the start, so neither can be worked
    /// out from the other.
    /// </summary>
    public bool IsDoubleRewardRewardedAdAvailable;
    public bool IsDoubleRewardRewardAdCapped;
    public bool IsTestDriveRewardedAdAvailable;
    public bool IsTestDriveRewardAdCapped;
    public readonly Signal OnTestDriveRewardAdWatched = new();
    public readonly Signal OnRewardedAvailabilityChanged = new();
}
