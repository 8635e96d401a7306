/*
 * Decides what a player who has failed may do next: continue from a checkpoint, restart, or get
 * more continues from a video or the season pass. The field playerHasPassedACheckpointDUringLevel
 * drives the choice, and SetStatus applies it again through SetCheckpointEnabled at each change of
 * status. Code that changes the field without changing the status must call SetCheckpointEnabled
 * itself.
 */
namespace Zorvakar.Game;

// Continuing from a checkpoint, and the offers of further continues.
public sealed partial class GameUI
{
    private const int ContinuesPerVideo = 10;

    public required Node[] activatedIfCheckPointAvailable;
    public required Node[] dectivatedIfCheckPointAvailable;
    public required Node[] activatedIfCanBuyMoreCheckPoints;
    public required Label[] CheckpointRetriesLeftTexts;
    public required Node GameFailedRestartButton;
    public required Node CheckpointAdButton;
    public required Node GetMoreContinuesUI;
    public required Node SeasonPassStoreUI;
    public required Node SeasonPassReceivedUI;

    /// <summary>
    /// Without an ad manager the pattern fails on null and the answer is false.
    /// </summary>
    public static bool IsCheckointRewardedAdAvailable =>
        IronSourceManager.Current is { IsCheckointRewardedAdAvailable: true };

    /// <summary>Continues are not limited, so neither their number nor the offer of more is shown.</summary>
    public void SetCheckpointEnabled()
    {
        var canContinue = playerHasPassedACheckpointDUringLevel;
        GameFailedRestartButton.Active = canContinue && PlayerPrefsHelper.AlwaysShowRestartButton;
        activatedIfCheckPointAvailable.SetActive(canContinue);
        dectivatedIfCheckPointAvailable.SetActive(!canContinue);
        activatedIfCanBuyMoreCheckPoints.SetActive(false);
        foreach (var text in CheckpointRetriesLeftTexts)
            text.Text = "";
    }

    /// <summary>
    /// The change to Controls also sets the time scale to 1 and closes EventCheckpointUI, from
    /// which an event run can continue.
    /// </summary>
    public void CheckPointPressed()
    {
        PlayClick();
        Level.SetCheckpointPressed();
        InputController.ResetInput();
        SetStatus(GameUIStatus.Controls);
    }

    public void SetCheckpointAdButtonAvailable() => CheckpointAdButton.Active = IsCheckointRewardedAdAvailable;

    public static void OnRewardedAdForExtraCheckpointsPressed() =>
        IronSourceManager.Current?.TryToShowCheckpointRewardedAd();

    /// <summary>
    /// Adds to what is left, so 3 continues become 13. The flag is set before SetCheckpointEnabled,
    /// which reads it to choose the buttons.
    /// </summary>
    public void SetCheckpointLimitAfterAd()
    {
        LocalDataManager.Instance.CheckPointContinuesLeft += ContinuesPerVideo;
        GetMoreContinuesUI.Active = false;
        playerHasPassedACheckpointDUringLevel = true;
        SetCheckpointEnabled();
    }

    public static void OnBuySeasonPassClicked() => PlayClick();

    public void OpenSeasonPassStore()
    {
        SeasonPassStoreUI.Active = true;
        GetMoreContinuesUI.Active = false;
    }

    public void SeasonPassPurchaseSucceeded()
    {
        SeasonPassStoreUI.Active = false;
        SeasonPassReceivedUI.Active = true;
        SetCheckpointEnabled();
    }
}
