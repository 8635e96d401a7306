namespace Zorvakar.Game;

// What cars and their engines cost. These rules need no running game, so the catalogue is baked from them.
public sealed partial class CarDataManager
{
    private const int LowestEngineBase = 20;
    private const int LastEnginePaidInCoins = 3;

    /// <summary>By engine variant: the price as a share of half the car's.</summary>
    private static readonly float[] engineFactors = [0, 0.25f, 0.35f, 0.5f, 0.75f, 1];

    public static int EDITOR_ONLY_GetCarPriceForPF(Car car) => CarFacts.Of(car).Price;

    public static Currency EDITOR_ONLY_GetCarPurchaseCurrencyForPF(Car car) =>
        car == Car.Monster ? Currency.Key : Currency.Gem;

    public static bool EDITOR_ONLY_DoesCarOpenWithKeysForPlayfab(Car car) =>
        EDITOR_ONLY_GetCarKeyOpenAmountForPlayfab(car) > 0;

    /// <summary>How many hidden keys open the car without being spent; 0 for a car that does not open so.</summary>
    public static int EDITOR_ONLY_GetCarKeyOpenAmountForPlayfab(Car car) =>
        car switch
        {
            Car.Monster => CarFacts.Of(car).Price,
            Car.Fastback => 25,
            Car.Bluesmobile => 50,
            _ => 0,
        };

    public static PriceData EDITOR_ONLY_GetCarEnginePriceForPF(Car car, int engineInt)
    {
        var gems = engineFactors[engineInt] * Math.Max(LowestEngineBase, CarFacts.Of(car).Price / 2);
        return engineInt is > 0 and <= LastEnginePaidInCoins
            ? new PriceData(Currency.Coin, RoundPrice(gems * GameData.GemsToGoldExchangeRate))
            : new PriceData(Currency.Gem, RoundPrice(gems));
    }

    private static int RoundPrice(float price) =>
        price switch
        {
            < 50 => Scalar.RoundToInt(price / 5) * 5,
            < 1000 => (int)(price / 10) * 10,
            < 10000 => (int)(price / 100) * 100,
            _ => (int)(price / 1000) * 1000,
        };
}
