/*
 * Holds the strings that name backend data and cloud functions, grouped by kind into nested
 * classes of constants. TitleData.ReadDefault uses three of the title data keys to look up entries
 * in the packaged copy. That lookup is case-sensitive, so a changed literal finds nothing and the
 * entry silently counts as missing. The player data keys follow the member names of PlayerData
 * instead of literals.
 */
namespace Zorvakar.Game;

/// <summary>The names under which the backend knows its entries and functions.</summary>
public static class PlayfabKeys
{
    public static class TitleDataKeys
    {
        /// <summary>
        /// Read through ToInt in ReadDefault, so a missing entry gives version 0, while a text that
        /// is not an integer throws.
        /// </summary>
        public const string TitleDataVersion = "TitleDataVersion";
        public const string VersionRequirements = "VersionRequirements";
        public const string MetaData = "MetaData";
        public const string ItemPrices = "ItemPrices";
        public const string SecondaryItemPrices = "SecondaryItemPrices";
        public const string LevelRewards = "LevelRewards";
        public const string DefaultOwnedItems = "DefaultOwnedItems";
        public const string EventTimeLimits = "EventTimeLimits";
        public const string TestDriveCars = "TestDriveCars";
    }

    public static class PlayerDataKeys
    {
        /// <summary>
        /// Taken with nameof, as are its neighbours, so renaming the member in PlayerData also
        /// changes the key.
        /// </summary>
        public const string LevelData = nameof(PlayerData.LevelData);
        public const string OwnedItems = nameof(PlayerData.OwnedItems);
        public const string SecretCollectibles = nameof(PlayerData.SecretCollectibles);
        public const string AdsRemoved = nameof(PlayerData.AdsRemoved);
    }

    public static class PlayfabCloudScriptFunctionNames
    {
        public const string GetInitialData = "getInitialData";
        public const string SetRewardAdWatched = "setRewardAdWatched";
        public const string SetLevelFinished = "setLevelFinished";
        public const string ExchangeCurrency = "exchangeCurrency";
        public const string BuyItem = "buyItem";
        public const string SetSecretCollectibleCollected = "setSecretCollectibleCollected";
        public const string InitAccountChange = "initAccountChange";
        public const string GetGoogleName = "getGoogleName";
        public const string GetTheInfoOfLinkedAccount = "getTheInfoOfLinkedAccount";
        public const string StartEventRace = "startEventRace";
        public const string FinishEventRace = "finishEventRace";
        public const string PurchaseSpecialOffer = "purchaseSpecialOffer";
        public const string GetEventData = "getEventData";
        public const string DEBUG_GiveIap = "DEBUG_GiveIap";
    }
}
