/*
 * Runs two offers of a rewarded video, each with a button, a confirmation window and a request to
 * the ad manager. For the success bonus, SetSuccessBonusAmounts must come first, because
 * SetSuccessBonusAfterAd later pays out the amounts stored there. The test drive only shows the
 * car and asks for the video here. Whether the bonus can be offered is kept in
 * successBonusAdIsAvailable, which OnGameFinished reads when a level is won.
 */
namespace Zorvakar.Game;

// What a rewarded video earns: a bonus after a won level, or a test drive at a level's start.
public sealed partial class GameUI
{
    private const string VideoQuestion = "Watch video?";

    public required Node SuccessBonusAdButton;
    public required UiWindow SuccessBonusAdConfirmationWindow;
    public required SuccessAdBonus successAdBonusScript;
    public required RewardReceived rewardReceivedScript;
    public required Animator adAtStartOfLevelAnimator;
    public required UiWindow RewardedAdStartOfLevelConfirmationWindow;
    public required CarUiIconHandler carUiIconHandler;
    public Label? TestDriveCarNameText;
    public Picture? TestDriveCarImage;

    /// <summary>
    /// Set when the player agrees to the video and cleared by OnGameStarted, which limits the bonus
    /// to one request per run.
    /// </summary>
    private bool alreadyShownDoubleRewardAd;

    public bool successBonusAdIsAvailable { get; private set; }

    public int SuccessBonusAdRewardCoinAmount { get; private set; }

    public int SuccessBonusAdRewardGemAmount { get; private set; }

    /// <summary>
    /// The same two numbers go to the button, to the question and into the properties, so what is
    /// promised matches what is paid later.
    /// </summary>
    public void SetSuccessBonusAmounts(int coinsAmount, int gemsAmount)
    {
        SuccessBonusAdRewardCoinAmount = coinsAmount;
        SuccessBonusAdRewardGemAmount = gemsAmount;
        successAdBonusScript.coinsAmountText.Text = $"+{coinsAmount}";
        successAdBonusScript.gemsAmountText.Text = $"+{gemsAmount}";
        SuccessBonusAdConfirmationWindow.SetupUiWindow(
            VideoQuestion,
            "",
            $"Watch video to receive\n{gemsAmount} gems & {coinsAmount} coins"
        );
    }

    public void OnRewardedAdForSuccessBonusPressed() => SuccessBonusAdConfirmationWindow.Node.Active = true;

    public void OnRewardedAdForSuccessBonusAgreed()
    {
        SuccessBonusAdButton.Active = false;
        SuccessBonusAdConfirmationWindow.Node.Active = false;
        // Set before the video is requested, so that a change of availability meanwhile cannot
        // make the bonus available again.
        alreadyShownDoubleRewardAd = true;
        IronSourceManager.Current?.TryToShowDoubleRewardRewardedAd();
    }

    public void SetSuccessBonusAfterAd()
    {
        // Read once, so that the reward reported and the reward shown are the same pair.
        var (coins, gems) = (SuccessBonusAdRewardCoinAmount, SuccessBonusAdRewardGemAmount);
        PlayfabManager.Instance.SetRewardAdWatched(coins, gems);
        FirebaseAnalytics.SetEndRewardEvent("watched");
        FirebaseAnalytics.SetEndRewardEvent($"watched_{Level.StarResult}");
        FirebaseAnalytics.SetRewardAdsEvent("end_reward_lvl_watched", LevelDataManager.Instance.GetLevelCode());
        rewardReceivedScript.Node.Active = true;
        rewardReceivedScript.ShowRewards([new(coins, Currency.Coin), new(gems, Currency.Gem)]);
    }

    public void OnRewardedAdStartOfLevelAppears(Car rewardCar)
    {
        adAtStartOfLevelAnimator.Trigger("appear");
        // The name and picture are optional, and a missing one is skipped; the confirmation window
        // names the car in either case.
        TestDriveCarNameText?.Text = rewardCar.GetName();
        TestDriveCarImage?.Sprite = carUiIconHandler.GetCarIconSpriteOrNullByCarType(rewardCar);
        RewardedAdStartOfLevelConfirmationWindow.SetupUiWindow(
            VideoQuestion,
            "",
            $"Watch video to test drive {rewardCar.GetName()}?"
        );
    }

    public void OnRewardedAdStartOfLevelInstaHides() => adAtStartOfLevelAnimator.Trigger("instaHide");

    public void OnRewardedAdStartOfLevelDisappears() => adAtStartOfLevelAnimator.Trigger("disappear");

    public void OnRewardedAdStartOfLevelPressed()
    {
        // The offer is sent away as the question opens, so declining does not bring it back.
        OnRewardedAdStartOfLevelDisappears();
        RewardedAdStartOfLevelConfirmationWindow.Node.Active = true;
    }

    public void OnRewardedAdStartOfLevelAgreed()
    {
        RewardedAdStartOfLevelConfirmationWindow.Node.Active = false;
        IronSourceManager.Current?.TryToShowTestDriveRewardedAd();
    }

    /// <summary>
    /// Updates only the flag, not the button, which ShowResults switches on from that flag. It runs
    /// at each reported change of availability, and an open confirmation window is closed then too.
    /// </summary>
    private void SetSuccessBonusAdButtonAvailable()
    {
        successBonusAdIsAvailable =
            !alreadyShownDoubleRewardAd && IronSourceManager.Current is { IsDoubleRewardRewardedAdAvailable: true };
        SuccessBonusAdConfirmationWindow.Node.Active = false;
    }
}
