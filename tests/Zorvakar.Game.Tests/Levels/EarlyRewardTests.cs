namespace Zorvakar.Game.Tests;

public sealed class EarlyRewardTests
{
    private const int EarlyLevels = 10;

    /// <summary>Long enough on the starting line to lose the time star, or a race.</summary>
    private const float Hesitation = 10;

    /// <summary>Time for the result screen to count up and pay for a new rank.</summary>
    private const float ResultSeconds = 8;

    [Fact]
    public void ThreeStarsInHalfOfTheFirstTenLevelsPayForASecondCar()
    {
        int[] mastered = [0, 2, 3, 5, 8];
        using var game = new HeadlessGame();
        for (var position = 0; position < EarlyLevels; position++)
        {
            var isMastered = mastered.Contains(position);
            var style = new DriveStyle { Hesitation = isMastered ? 0 : Hesitation };
            Assert.Equal(isMastered ? 3 : 2, new Driver(game.OpenLevel(position), style).DriveToEnd().Stars);
            game.RunSeconds(ResultSeconds);
        }

        var cars = CarDataManager.Instance;
        var cheapest = Enum.GetValues<Car>()
            .Take(CarDataManager.NumberOfCars)
            .Where(car => !cars.GetIsCarOpen(car) && cars.GetCarPurchaseCurrency(car) == Currency.Gem)
            .Min(cars.GetCarPrice);
        Assert.InRange(PlayfabDataManager.Instance.Gems, cheapest, int.MaxValue);
    }
}
