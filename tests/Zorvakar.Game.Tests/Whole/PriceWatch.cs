namespace Zorvakar.Game.Tests;

/// <summary>
/// Holds the game to its prices: whatever the player comes to own in a step, the balances fell by its price in that
/// step, neither less nor more. A purchase that takes nothing, or that the clamp at zero cuts short, shows here. The
/// checkpoint continues, which have no such clamp, never fall below zero.
/// </summary>
public sealed class PriceWatch
{
    private (int Coins, int Gems) balances;
    private HashSet<int> owned = [];

    /// <summary>Items that come with a store offer, which is paid for in money.</summary>
    private HashSet<int> onOffer = [];

    public PriceWatch() => Look();

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    private static CarDataManager Catalogue => CarDataManager.Instance;

    private static int KeysFound => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;

    /// <summary>Compares with the last look, after the step that is named.</summary>
    public void Check(string step)
    {
        var bought = Wallet.PlayerData.OwnedItems.Where(item => !owned.Contains(item) && !onOffer.Contains(item));
        var (coins, gems) = PriceOf([.. bought]);
        var expected = (balances.Coins - coins, balances.Gems - gems);
        Assert.True(
            coins + gems == 0 || expected == (Wallet.Coins, Wallet.Gems),
            $"After {step}, the balances are {(Wallet.Coins, Wallet.Gems)} instead of {expected}."
        );
        var continues = LocalDataManager.Instance.CheckPointContinuesLeft;
        Assert.True(continues >= 0, $"After {step}, {continues} checkpoint continues are left.");
        Look();
    }

    /// <summary>Starts again from what the player has now, after a change made outside the game.</summary>
    public void Look()
    {
        balances = (Wallet.Coins, Wallet.Gems);
        owned = [.. Wallet.PlayerData.OwnedItems];
        onOffer = [.. (Wallet.SpecialOffers ?? []).SelectMany(offer => offer.Items ?? [])];
    }

    private static (int Coins, int Gems) PriceOf(int[] items)
    {
        var (coins, gems) = (0, 0);
        foreach (var part in Catalogue.GetCarPartDatas(items) ?? [])
        {
            var price = Catalogue.GetPriceForCarPart(part.Car, part.CarPart, part.Index);
            if (Catalogue.GetCurrencyForCarPart(part.Car, part.CarPart, part.Index) == Currency.Coin)
                coins += price;
            else
                gems += price;
        }
        foreach (var car in GarageUI.CarTypes.Where(car => items.Contains(Catalogue.GetCarItemID(car))))
        {
            if (!IsOpenedByKeys(car))
                gems += Catalogue.GetCarPrice(car);
        }
        return (coins, gems);
    }

    /// <summary>Keys open some cars for nothing, once enough of them are found.</summary>
    private static bool IsOpenedByKeys(Car car) =>
        Catalogue.GetCarPurchaseCurrency(car) == Currency.Key
        || (Catalogue.DoesCarOpenAlsoWithKeys(car) && KeysFound >= Catalogue.GetCarKeyOpenAmount(car));
}
