/*
 * Pays coins and gems and opens the reward window once the keys found reach the number in all
 * levels, provided that number is higher than the one saved at the last payout.
 */
namespace Zorvakar.Game;

/// <summary>Rewards the player in the main menu for finding every key, and again whenever new levels add more.</summary>
public sealed class SecretKeyAmountChecker : Component
{
    public required UiWindow RewardWindow;
    public required Label CoinPrizeText;
    public required Label GemPrizeText;

    public void ChekcIfAllKeysAreCollected()
    {
        var save = LocalDataManager.Instance;
        var total = LevelDataManager.Instance.GetTotalNumberOfSecretsInLevels();
        var found = SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;
        // After a payout at 12 keys, new levels that raise the total to 15 fail the first test
        // until 15 are found, and then both pass. With a total of 0 and 0 saved, nothing is paid.
        if (found < total || save.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount >= total)
            return;

        var coins = SecretCollectibleManager.coinAmountForMaximumSecretKeysFound;
        var gems = SecretCollectibleManager.gemAmountForMaximumSecretKeysFound;
        PlayfabDataManager.Instance.Coins += coins;
        PlayfabDataManager.Instance.Gems += gems;
        CoinPrizeText.SetNumber(coins, "N0");
        GemPrizeText.SetNumber(gems, "N0");
        RewardWindow.SetupUiWindow("All secret keys found!", "", "Well Done!");
        RewardWindow.Node.Active = true;
        SoundController.Current?.PlaySecretKeyFoundSound();
        SoundController.Current?.PlayExperienceLevelUpSound();
        // Makes the second test above hold on the next call, so the same total is not paid twice.
        save.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount = total;
    }

    public void CloseAllAvailableKeysCollectedUiWindow() => RewardWindow.Node.Active = false;
}
