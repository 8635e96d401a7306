/*
 * Checks what stands on the garage's turntable and how the camera shows it, while cars and parts
 * are browsed, tried on, bought or won. Most steps go through the buttons and keys of GarageVisit,
 * but some call the garage directly to reach a moment that clicks would wait past. OnStand also
 * demands exactly one car on the stand each time it is read.
 */
namespace Zorvakar.Game.Tests;

public sealed class GarageStandTests : GarageVisit
{
    [Fact]
    public void ArrowsAndSwipesGoRoundAllCarsAndEachStandsOnTheTurntable()
    {
        Enter();
        // Going left from the first car wraps round to the last. The first swipe below then wraps
        // forward again, so the loop meets the cars in the order of CarTypes.
        Tap(Key.Left);
        Assert.Equal(Car.Bugatti, OnStand.CarType);

        foreach (var car in GarageUI.CarTypes)
        {
            Player.Drag(Screen.Size * new Vector2(0.58f, 0.83f), Screen.Size * new Vector2(0.42f, 0.83f));
            Game.RunSeconds(0.4f);
            Assert.Equal(car, OnStand.CarType);
            Assert.False(Garage.CarPosition.Find<CarController>()!.IsAnyWheelOnAir, $"{car} hangs in the air");
            Assert.True(Player.CanClick(car.GetName()), $"The strip has not come to {car}");
        }
        // Browsing past a car must not choose it, so the current car is the same after the full
        // round.
        Assert.Equal(Car.Charger, LocalDataManager.Instance.CurrentCar);
    }

    [Theory]
    [InlineData("CANCEL")]
    [InlineData("Paintjob")]
    [InlineData("Next view")]
    [InlineData("Back")]
    public void ALockedEngineIsOnlyTriedOn(string leave)
    {
        Enter();
        // The stock engine and its power are kept as the measure for the end. Whichever way the
        // player leaves, both must be back and the catalogue must still hold part 0.
        var (stock, power) = (OnStand.GetCarPartTransform(CarPart.Engine), Garage.powerSlider.Value);

        // Stepping back from part 0 goes round to a stronger engine, which is not owned.
        Click("Engine", "Previous part");
        Assert.True(Garage.powerSlider.Value > power);
        Assert.NotEqual(stock, OnStand.GetCarPartTransform(CarPart.Engine));
        Click(leave);

        Assert.Equal((stock, power), (OnStand.GetCarPartTransform(CarPart.Engine), Garage.powerSlider.Value));
        Assert.Equal(0, Catalogue.GetCurrentCarPart(Car.Charger, CarPart.Engine));
    }

    [Fact]
    public void ADoubleClickPaysOnce()
    {
        Wallet.Gems = 100;
        Enter();
        Click("Chimera", "Buy");
        var confirm = Garage.confirmCarPurchaseUiWindow.buyButton!.Button.OnClick;

        // Raising the event directly skips the half second that Click waits, so both presses
        // arrive before another frame runs. One payment leaves 100 - 25 = 75 gems, two would leave
        // 50.
        confirm.Raise();
        confirm.Raise();

        Assert.Equal(75, Wallet.Gems);
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("TEST DRIVE")]
    public void TheCarStaysInViewAboveAQuestionAboutIt(string ask)
    {
        Wallet.Gems = 100;
        Enter();
        Click("Chimera", ask);
        Game.RunSeconds(1.5f);

        var question = Assert.Single(Garage.orbit.Questions, question => question.IsActiveInScene);
        var panel = question.Children.Single(child => child.Name == "Panel").Require<UiRect>().ScreenBounds;
        // The mesh with the most triangles is taken as the car's body, so small parts such as
        // wheels do not decide where its centre lies.
        var body = Garage.CarPosition.FindAll<MeshRenderer>().MaxBy(part => part.Mesh!.TriangleCount)!.Bounds;
        foreach (var point in new[] { body.Center, Garage.CarPos })
        {
            var pixel = Camera.Main!.WorldToScreen(point).AsVector2();
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(pixel), $"{point} is off the screen");
            Assert.False(panel.Contains(pixel), $"{point} is behind the dialog");
        }
    }

    [Fact]
    public void ACarWonWithKeysIsAnnouncedOnceAndCanBeDrivenAtOnce()
    {
        Enter();
        Show(Car.Monster);
        Assert.True(Player.Shows("100") && !Player.CanClick("Buy") && !Player.CanClick("PLAY"));
        Assert.True(Player.CanClick("MY CAR"));
        Show(Car.Fastback);
        Click("Back");
        Wallet.PlayerData.SecretCollectibles["0"] = [.. Enumerable.Range(0, 25)];
        // The keys are written straight into the player data, so the check that opens cars has to
        // be called by hand.
        Catalogue.CheckShouldOpenKeyCars();

        Enter();
        Assert.True(Player.Shows("You have collected enough keys to unlock Fastback"));
        Click("LATER", "Back");
        Enter();
        // The announcement belongs to the first opening only. The car itself stays available, as
        // PLAY shows next.
        Assert.False(Player.Shows("NEW CAR UNLOCKED!"));
        Click("PLAY");

        Assert.Equal(Car.Fastback, AwaitDrive().CarType);
    }

    [Fact]
    public void AChangeOfMindDuringALoadDoesNotLeaveTheStandEmpty()
    {
        // At once, before the cars have been loaded in the background.
        GameManager.Instance.ToggleGarage(true);
        Game.RunUntil(() => !Garage.IsLoadingCar);
        Garage.OnCarSelectionButtonClicked(Car.Bugatti);
        Assert.True(Garage.IsLoadingCar);

        // The owned car is asked for while the other one is still loading. Whichever load ends
        // last, one car must stand there, and it must be the owned one.
        Garage.OnChooseLatestOwnedCar();
        Game.RunSeconds(1);

        Assert.Equal(Car.Charger, OnStand.CarType);
    }

    [Fact]
    public void TheOneCarRuleIsTakenUpAtEachOpening()
    {
        var level = LevelDataManager.Instance.GetLevelData(0)!;
        (level.RecommendedCar, level.RecommendedCarIsOnlyPossibleCar) = (Car.Bugatti, true);
        Enter();
        Tap(Key.Right);
        // Under the rule the arrow has nowhere to go. Once the rule is lifted, the same key wraps
        // from Bugatti to Charger.
        Assert.Equal(Car.Bugatti, OnStand.CarType);
        Assert.False(Player.CanClick("MY CAR") || Player.CanClick("The Spaghetti"));

        level.RecommendedCarIsOnlyPossibleCar = false;
        Click("Back");
        Enter();
        Tap(Key.Right);

        Assert.Equal(Car.Charger, OnStand.CarType);
    }

    [Fact]
    public void DraggingOrbitsAndTheWheelZoomsUpToTheCar()
    {
        Enter();
        var orbit = Garage.orbit;
        // Left on, the automatic turning would change theta between the readings and spoil the
        // comparisons.
        orbit.UseAutoRotating = false;
        var (azimuth, radius, middle) = (orbit.theta, orbit.Radius, Screen.Size / 2);

        // This drag starts near a corner of the screen, outside the area that turns the orbit, so
        // it must have no effect although it ends in the middle.
        Player.Drag(Screen.Size * new Vector2(0.9f, 0.1f), middle);
        Assert.Equal(azimuth, orbit.theta);
        Player.Drag(middle, middle + new Vector2(Screen.Size.X / 4, 100));
        // A drag over a quarter of the width turns the orbit by 45 degrees, so the full width is
        // worth 180. The 100 pixels of height leave fii at 0.
        Assert.Equal((45, 0), (Scalar.RoundToInt(orbit.theta - azimuth), orbit.fii));

        InputFeed.TurnWheel(100);
        Game.RunFrames(2);
        // Far more wheel than needed is turned, to show that the zoom stops no nearer than half
        // the radius.
        Assert.InRange(orbit.Radius, radius / 2, radius - 2);
        Show(Car.Schoolbus);
        // A new car sets its own radius, 1.3 times the first for this one, and drops the zoom made
        // before.
        Assert.Equal(radius * 1.3f, orbit.Radius, 0.01f);
    }

    [Fact]
    public void ADragTakesOverAPartsViewAndLeavingGivesTheWholeOrbitBack()
    {
        Enter();
        var radius = Garage.orbit.Radius;
        Click("Tire");

        Player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0));
        Assert.True(Garage.orbit.Radius < radius - 1);
        Click("Back");

        Assert.Equal(radius, Garage.orbit.Radius);
    }
}
