/*
 * Plays whole visits to the garage through button names and keys, from the level map to a purchase
 * or a borrowed car and back. The helpers of GarageVisit do the clicking and waiting, while the
 * wallet and catalogue are set or read directly. Wallet amounts are chosen so that a wrong charge
 * shows up in the final balance.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class GarageJourneyTests : GarageVisit
{
    [Fact]
    public void APlayerWinsBuysACarAndAnEngineDrivesThemAndFindsThemAfterARestart()
    {
        Enter();
        Click("PLAY");
        AwaitDrive();
        new Driver(Game).DriveToEnd();
        Click("GARAGE");
        Assert.True(Camera.Main!.Node.IsWithin(Garage.Node));
        Assert.Equal(Garage.orbit.CameraTransform, Garage.orbit.Director.Live!.Node);

        // The wallet holds the engine's price plus 7 coins and exactly the car's price in gems.
        // Both purchases must therefore leave 7 and 0, and a second charge could not go unseen.
        var enginePrice = Catalogue.GetPriceForCarPart(Car.Camaro, CarPart.Engine, 1);
        (Wallet.Coins, Wallet.Gems) = (enginePrice + 7, Catalogue.GetCarPrice(Car.Camaro));
        // The first Buy opens the question that CANCEL closes. The second opens it again and the
        // third answers it.
        Click("Chimera", "Buy", "CANCEL", "Buy", "Buy");
        Assert.True(Player.Shows("CAR UNLOCKED:"));
        Tap(Key.Down, Key.Right, Key.Enter, Key.Escape, Key.Enter, Key.Enter);
        Assert.True(Player.Shows("FITTED"));
        Assert.Equal((7, 0), (Wallet.Coins, Wallet.Gems));

        Tap(Key.Escape, Key.Enter);
        var car = AwaitDrive();
        Assert.Equal(Car.Camaro, car.CarType);
        Assert.Contains(Catalogue.GetCarPartID(Car.Camaro, CarPart.Engine, 1), Catalogue.CurrentCarParts!);
        Assert.True(new Driver(Game).DriveToEnd().IsFinished);

        // The car and engine are looked up again after the restart, so they must come from what
        // was saved and not from the running game.
        Game.Restart();
        Enter();
        Assert.Equal((Car.Camaro, 1), (OnStand.CarType, Catalogue.GetCurrentCarPart(Car.Camaro, CarPart.Engine)));
        Assert.True(Player.CanClick("PLAY") && Catalogue.GetPartOpen(Car.Camaro, CarPart.Engine, 1));
    }

    [Theory]
    [InlineData("gems", "Chimera", "Buy")]
    [InlineData("gems", "Chimera", "Locked")]
    [InlineData("coins", "Engine", "Next part", "Buy")]
    public void TooLittleMoneyBuysNothingAndLeadsToTheStore(string lacking, params string[] clicks)
    {
        (Wallet.Coins, Wallet.Gems) = (3, 24);
        // The purse of 24 gems is one short of the 25 that the Chimera costs.
        Enter();

        Click(clicks);
        Assert.True(
            Player.Shows($"You don't have enough {lacking} for that purchase.\n\nYou can get more from the store!")
        );
        Click("STORE");
        Assert.True(GameManager.Instance.Store!.Active);
        Tap(Key.Escape);

        Assert.True(Player.CanClick("Buy"));
        // Neither the failed purchase nor the trip to the store may cost anything, and the car
        // that was only looked at must not become the current one.
        Assert.Equal((3, 24, UiState.Garage), (Wallet.Coins, Wallet.Gems, Place));
        Assert.Equal(Car.Charger, LocalDataManager.Instance.CurrentCar);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2, "Settings")]
    [InlineData(2, "Store")]
    [InlineData(2, "More gems")]
    [InlineData(2, "Chimera", "Buy")]
    [InlineData(2, "Chimera", "TEST DRIVE")]
    [InlineData(2, "Pickup", "Buy")]
    [InlineData(2, "Engine", "Tire", "Paintjob")]
    [InlineData(3, "Engine", "Next part", "Buy")]
    [InlineData(1, "TUNE", "Back")]
    public void EscapeLeadsBackToTheMapOneScreenAtATime(int steps, params string[] clicks)
    {
        (Wallet.Coins, Wallet.Gems) = (5000, 30);
        // These 30 gems cover the Chimera's price of 25, so its Buy leads to the purchase question
        // and not to the message about too little money.
        Enter();
        Click(clicks);

        for (var step = 0; step < steps; step++)
        {
            // Checked before each Escape, so a screen that closes too much at once fails here.
            // Settings, for example, takes one press to close and a second to leave the garage.
            Assert.Equal(UiState.Garage, Place);
            Tap(Key.Escape);
        }

        Assert.Equal(UiState.LevelSelection, Place);
        Assert.True(Player.CanClick("PLAY"));
        Assert.InRange(Camera.Main!.Node.Position.Y, -10, 50);
        Assert.Equal((5000, 30), (Wallet.Coins, Wallet.Gems));
    }

    [Fact]
    public void LoggingOutWhileTuningLeavesTheGarageFitToBeEnteredAgain()
    {
        Enter();

        Click("Engine", "Next part", "Settings", "ACCOUNT", "NEW ACCOUNT", "START OVER");

        Assert.Equal(UiState.LevelSelection, Place);
        Assert.False(Garage.Node.IsActiveInScene);
        Enter();
        Assert.True(Player.CanClick("PLAY") && !Player.CanClick("Next part"));
    }

    [Fact]
    public void AWatchedAdLendsTheCarUntilThePlayerReturnsAndTheLastOfTheDayEndsTheOffer()
    {
        // The cap has to be in place before the offer is used. With one test drive a day, the
        // first watched ad is also the last.
        Runtime.Service<StandInAdNetwork>().DailyCaps[IronSourceManager.RewardedTypeTestDriveGarage] = 1;
        Enter();

        Click("Chimera", "TEST DRIVE", "WATCH");
        var lent = AwaitDrive();
        // The car can be driven while the catalogue still counts it as not owned.
        Assert.Equal((Car.Camaro, false), (lent.CarType, Catalogue.GetIsCarOpen(Car.Camaro)));
        new Driver(Game).DriveUntil(() => LevelController.Instance.GameTime > 1);
        lent.SetDead(default);
        Click("GARAGE");

        Assert.True(Player.Shows("No more test drives today. Come back tomorrow!"));
        Assert.False(Player.CanClick("TEST DRIVE"));
        Click("MY CAR", "PLAY");
        Assert.Equal(Car.Charger, AwaitDrive().CarType);
    }

    [Fact]
    public void AnAdClosedEarlyLendsNothing()
    {
        Enter();

        Click("Chimera", "TEST DRIVE", "WATCH", "Close ad");
        // Six seconds give a drive that was started by mistake time to show itself.
        Game.RunSeconds(6);

        Assert.Equal((UiState.Garage, false), (Place, TestDrive.IsTestDriving));
        Assert.True(Player.CanClick("TEST DRIVE"));
    }
}
