namespace Zorvakar.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static PlayfabDataManager Economy => PlayfabDataManager.Instance;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressMadeJustBeforeQuittingSurvivesARestart()
    {
        Economy.Coins = 1200;
        Economy.Gems = -5;
        Economy.SetCupResult(3, 1);
        Economy.SetCupResult(3, 2);
        CarDataManager.Instance.SetCarOpen(Car.Camaro);
        CarDataManager.Instance.PurchaseCarPart(Car.Camaro, CarPart.Engine, 1);
        Save.CurrentCar = Car.Camaro;

        game.Restart();

        Assert.Equal((1200, 0), (Economy.Coins, Economy.Gems));
        Assert.Equal(25 * 20 + 500 / 5, Economy.XP);
        Assert.True(Economy.GetIsCupFinished(3));
        Assert.Equal([Car.Charger, Car.Camaro], GarageUI.CarTypes.Where(CarDataManager.Instance.GetIsCarOpen));
        Assert.Equal([ItemCatalogue.IdOf(Car.Camaro, CarPart.Engine, 1)], CarDataManager.Instance.CurrentCarParts!);
    }
}
