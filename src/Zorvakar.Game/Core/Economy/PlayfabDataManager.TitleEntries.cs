/*
 * Turns the game's level and item catalogues into JSON price tables. Each method selects its
 * entries, pairs a currency with an amount in a PriceData and serialises the resulting dictionary;
 * nothing is stored or sent here.
 */
namespace Zorvakar.Game;

// Developer operations: the values of the backend's title-data entries, as JSON objects of prices by number.
public sealed partial class PlayfabDataManager
{
    public static string GetLevelRewardsJson() => GetLevelRewardsJson(LevelDataBaker.GetLevelDataFromJson());

    /// <summary>
    /// Rewards are always in gems. Each level needs its own Index, because ToDictionary throws on a
    /// repeated key.
    /// </summary>
    public static string GetLevelRewardsJson(IEnumerable<LevelData> levels) =>
        JsonHelpers.Serialize(
            levels.ToDictionary(level => level.Index, level => new PriceData(Currency.Gem, level.GemReward))
        );

    /// <summary>
    /// Holds one price per item; a car that keys open as well gets its key amount from
    /// GetSecondaryItemPricesJson.
    /// </summary>
    public static string GetItemPricesJson() =>
        JsonHelpers.Serialize(
            ItemDataManager
                .GetItemData()
                .ToDictionary(item => item.Key, item => new PriceData(item.Value.Currency, item.Value.Price))
        );

    /// <summary>The cars that can be bought, but also open with hidden keys.</summary>
    public static string GetSecondaryItemPricesJson() =>
        JsonHelpers.Serialize(
            ItemDataManager
                .GetCarData()
                .Where(item =>
                    CarDataManager.EDITOR_ONLY_GetCarPurchaseCurrencyForPF(item.Value) != Currency.Key
                    && CarDataManager.EDITOR_ONLY_DoesCarOpenWithKeysForPlayfab(item.Value)
                )
                .ToDictionary(
                    item => item.Key,
                    item => new PriceData(
                        Currency.Key,
                        CarDataManager.EDITOR_ONLY_GetCarKeyOpenAmountForPlayfab(item.Value)
                    )
                )
        );
}
