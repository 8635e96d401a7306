using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class TestDriveTests : IDisposable
{
    private readonly HeadlessGame game = LevelTrial.Open(new Sketch(track => track.Straight(50)));

    private static bool IsOffered => TestDrive.TestDriveCar != Car.None;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OffersComeAtTheThirdLoadAndThenAtEverySecond()
    {
        Assert.Equal([false, true, false, true, false, true], Enumerable.Range(2, 6).Select(_ => LoadIsOffer()));

        bool LoadIsOffer()
        {
            LevelController.Instance.SetGameAborted();
            game.OpenLevel(0);
            return IsOffered;
        }
    }

    [Fact]
    public void TheCarStaysAfterALossAndGoesBackAfterAWinThatIsBookedForIt()
    {
        var car = TakeOffer();
        LevelController.Instance.PlayerCar!.SetDead(FailReason.Crash);
        game.OpenLevel(0);
        Assert.Equal(car, LevelController.Instance.PlayerCar!.CarType);

        new Driver(game).DriveToEnd();
        Assert.False(TestDrive.IsTestDriving);
        Assert.True(LevelDataManager.Instance.IsThreeStarBonusCollected(car, 0));
        Assert.False(LevelDataManager.Instance.IsThreeStarBonusCollected(Car.Charger, 0));
        Assert.Equal(car, TrackDataManager.Instance.LoadTrackData()!.Car);
    }

    [Fact]
    public void ACarBeyondThePaintListGetsItsStockPaint()
    {
        PlayfabDataManager.Instance.TitleData.TestDriveCars = [.. Enumerable.Repeat(Car.Charger, 9), Car.Viper];
        Assert.Equal((Car.Viper, 0), (TakeOffer(), TestDrive.TestDrivePaintjob));
    }

    [Fact]
    public void NothingIsOfferedInAnEventOrWithoutAnAdUntilTheNextLoadThatHasOne()
    {
        var drives = Stage.Find<TestDrive>()!;
        var caps = Runtime.Service<StandInAdNetwork>().DailyCaps;
        caps[IronSourceManager.RewardedTypeTestDrive] = 0;
        game.OpenLevel(0).OpenLevel(0);
        Assert.False(IsOffered);

        caps[IronSourceManager.RewardedTypeTestDrive] = 5;
        GameManager.Instance.IsEvent = true;
        drives.CheckShouldShowAd();
        Assert.False(IsOffered);

        GameManager.Instance.IsEvent = false;
        drives.CheckShouldShowAd();
        Assert.True(IsOffered);
    }

    private Car TakeOffer()
    {
        game.OpenLevel(0).OpenLevel(0);
        IronSourceManager.Instance.TryToShowTestDriveRewardedAd();
        game.RunUntil(() => TestDrive.IsTestDriving);
        game.AwaitLevel();
        Assert.Equal(TestDrive.TestDriveCar, LevelController.Instance.PlayerCar!.CarType);
        return TestDrive.TestDriveCar;
    }
}
