/*
 * Applies the outcome of races, purchases, finds and adverts to the player record and balances
 * that PlayfabDataManager holds. Each operation changes that shared record first and then saves
 * it, since edits to the record itself and AddXP schedule no save. Earnings from play end in
 * SaveAndSync, while operations that spend currency or credit a bought offer also back up the
 * account through FirebaseDB.
 */
namespace Zorvakar.Game;

// Results, purchases and rewards are booked locally first; they reach the backend with the next snapshot.
public sealed partial class PlayfabManager
{
    private const int MostStars = 3;

    private static PlayfabDataManager Economy => PlayfabDataManager.Instance;

    private static string CurrentLevelKey => PlayerData.Key(LevelDataManager.Instance.GetUniqueCurrentLevelNumber());

    /// <summary>Credits the run that has just won the selected level.</summary>
    public void SetLevelFinished(int xp)
    {
        var run = LevelController.Instance;
        var levels = Economy.PlayerData.LevelData;
        // TryAdd leaves an existing record alone, so the lines below merge this run into the
        // earlier bests.
        levels.TryAdd(CurrentLevelKey, new Level());
        var record = levels[CurrentLevelKey];
        record.stars = Math.Max(record.stars, run.StarResult);
        // Stars keep the maximum and time the minimum: a stored 0 and a run of 42.5 give 42.5, and
        // a later 50 leaves it there.
        record.time = BetterTime(record.time, run.GameTime);
        record.bonusCollected ??= [];
        var car = CarDataManager.Instance.CurrentCar.GetItemID();
        // Judged by this run's stars, not the stored best, so a car is listed only after earning
        // all three itself, and only once.
        if (run.StarResult == MostStars && !record.bonusCollected.Contains(car))
            record.bonusCollected.Add(car);

        Economy.Coins += run.CoinsCombined;
        Economy.AddXP(xp);
        SaveAndSync();
    }

    public void SetSecretCollectibleCollected(int index)
    {
        var finds = Economy.PlayerData.SecretCollectibles;
        finds.TryAdd(CurrentLevelKey, []);
        var found = finds[CurrentLevelKey];
        // A key already found ends the call here, so its experience is granted once.
        if (found.Contains(index))
            return;
        found.Add(index);
        Economy.AddXP((int)ExperienceHelpers.experiencePerHiddenKeyFound);
        SaveAndSync();
    }

    /// <summary>The caller has already taken the price from the balance.</summary>
    public void BuyItem(int itemID)
    {
        Economy.PlayerData.OwnedItems.Add(itemID);
        // An item that is unknown, or priced in neither gems nor coins, gives no experience.
        var experience = Economy.GetItem(itemID) switch
        {
            { Currency: Currency.Gem } item => item.Price * ExperienceHelpers.experiencePerGemUsed,
            { Currency: Currency.Coin } item => item.Price * ExperienceHelpers.experiencePerCoinUsed,
            _ => 0,
        };
        // The cap applies to the whole purchase, before the cast drops any fraction.
        Economy.AddXP((int)Math.Min(experience, ExperienceHelpers.experienceLimitPerCurrencyTransaction));
        SaveAndBackUp();
        SyncIfNecessary();
    }

    /// <summary>Credits a bought offer. The callback runs when the backend has booked it too.</summary>
    public void PurchaseSpecialOffer(int id, Action? callback)
    {
        // An unknown offer changes nothing, and its callback does not run.
        if (Economy.GetSpecialOffer(id) is not { } offer)
            return;
        Economy.Coins += offer.CoinsAmount;
        Economy.Gems += offer.GemsAmount;
        Economy.PlayerData.OwnedItems.AddRange(offer.Items ?? []);
        // The balance setters have already saved, but before the items were added, so this save is
        // needed to keep them.
        SaveAndBackUp();
        ExecuteCloudScript(
            PlayfabKeys.PlayfabCloudScriptFunctionNames.PurchaseSpecialOffer,
            new() { ["id"] = id },
            _ => callback?.Invoke(),
            null
        );
    }

    public void SetRewardAdWatched(int coins, int gems)
    {
        Economy.Coins += coins;
        Economy.Gems += gems;
        SaveAndSync();
    }

    /// <summary>The caller has checked that the player has that many gems.</summary>
    public void ConvertGemsToCoins(int gems)
    {
        // The Gems setter stops at zero, so the caller's check is what keeps the coins credited in
        // step with the gems taken.
        Economy.Gems -= gems;
        Economy.Coins += gems * GameData.GemsToGoldExchangeRate;
        SaveAndBackUp();
        SyncIfNecessary();
    }

    public void SetPlayerName(string? name)
    {
        // A null or too short name is ignored and the previous one stays.
        if (name is { Length: >= PlayerNames.Shortest })
            LocalDataManager.Instance.PlayerName = name;
    }

    /// <summary>A stored time below one second stands for none.</summary>
    private static float BetterTime(float stored, float driven) => stored < 1 ? driven : Math.Min(stored, driven);

    private static void SaveAndBackUp()
    {
        Economy.SavePlayfabdataLocally();
        FirebaseDB.SaveAccountData();
    }

    private void SaveAndSync()
    {
        Economy.SavePlayfabdataLocally();
        SyncIfNecessary();
    }
}
