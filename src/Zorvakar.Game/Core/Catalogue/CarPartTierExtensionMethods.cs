/*
 * Splits a part's tier into an amount and a currency, which ItemDataManager.PriceOf joins into one
 * price. The two switches must agree: a new gem tier has to be added to both, or its amount would
 * be charged in coins.
 */
namespace Zorvakar.Game;

public static class CarPartTierExtensionMethods
{
    /// <summary>
    /// Paired with coins, since GetCurrency also falls back to Currency.Coin for a tier it does not
    /// list.
    /// </summary>
    private const int NotForSale = 9999;

    public static int GetPrice(this CarPartTier tier) =>
        tier switch
        {
            CarPartTier.COINS_200 => 200,
            CarPartTier.COINS_500 => 500,
            CarPartTier.COINS_700 => 700,
            CarPartTier.COINS_1K => 1000,
            CarPartTier.COINS_1500 => 1500,
            CarPartTier.COINS_2K => 2000,
            CarPartTier.COINS_3K => 3000,
            CarPartTier.GEMS_5 => 5,
            CarPartTier.GEMS_10 => 10,
            CarPartTier.GEMS_20 => 20,
            CarPartTier.GEMS_30 => 30,
            CarPartTier.GEMS_40 => 40,
            CarPartTier.GEMS_50 => 50,
            _ => NotForSale,
        };

    public static Currency GetCurrency(this CarPartTier tier) =>
        tier
            is CarPartTier.GEMS_5
                or CarPartTier.GEMS_10
                or CarPartTier.GEMS_20
                or CarPartTier.GEMS_30
                or CarPartTier.GEMS_40
                or CarPartTier.GEMS_50
            ? Currency.Gem
            : Currency.Coin;
}
