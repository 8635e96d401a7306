/*
 * Drives real campaign levels with a pedal-driven Driver and stops at the moments when something
 * staged happens to the player. Each test opens a level by its name, finds the actors on the
 * stage, and uses DriveUntil to advance the game until a condition holds. The state is checked at
 * that instant, and a last DriveToEnd shows that the level can still be finished. Positions read
 * the same way throughout: the road runs along X, so a smaller X is behind the player and Z tells
 * the lanes apart.
 */
namespace Zorvakar.Game.Tests;

/// <summary>What the player meets on the way through campaign levels, driven by the pedals.</summary>
public sealed class EncounterTests
{
    [Fact]
    public void TheAirlinerSmokesItsTyresAsItTouchesDownAheadOfThePlayer()
    {
        using var game = LevelTrial.Open(Campaign.Levels.Single(level => level.Name == "Rush Hour"));
        var driver = new Driver(game);
        var dust = Stage.FindAll<PlaneTireDust>(includeInactive: true).Single();
        var plane = dust.Node;
        var runway = plane.Parent!.FindNamed("Runway")!;
        // The smoke is inactive at first, so seeing it active later proves that the touchdown
        // switched it on.
        Assert.All(dust.planeDusts, smoke => Assert.False(smoke.Active));

        Assert.True(driver.DriveUntil(() => dust.planeDusts.All(smoke => smoke.IsActiveInScene)));
        // Height is measured from the runway, not from zero, so smoke that starts while the plane
        // is still well up in the air fails here.
        Assert.InRange(plane.Position.Y - runway.Position.Y, -0.2f, 0.5f);
        Assert.InRange(plane.Position.X - driver.Car.Position.X, 20, 250);
        Assert.Null(driver.DriveToEnd().Failure);
    }

    [Fact]
    public void ThePatrolWaitsDarkInItsSideStreetThenPullsOutBehindThePlayer()
    {
        using var game = LevelTrial.Open(Campaign.Levels.Single(level => level.Name == "Hot Pursuit"));
        var driver = new Driver(game);
        game.RunFrames(3);
        var patrol = Stage.FindAll<AiCarBahaviour>().Single();
        var car = patrol.Node.Get<CarController>()!;
        var (waiting, sirens) = (car.Position, patrol.SirenYelpAndFlash!);
        // Parked at more than 20 degrees to the road, which shows that the later heading within 3
        // degrees of it comes from a turn.
        Assert.True(car.Forward.AngleTo(Vector3.Right) > 20);
        Assert.False(sirens.IsActiveInScene);

        Assert.True(driver.DriveUntil(() => patrol.IsTriggered));
        // The car has hardly moved from its waiting place when the trigger fires, so the sirens
        // come on before it pulls out.
        Assert.InRange(Vector3.Distance(car.Position, waiting), 0, 0.3f);
        Assert.True(sirens.IsActiveInScene);
        Assert.Equal(2, sirens.Children.Count);

        Assert.True(driver.DriveUntil(() => Math.Abs(car.Position.Z - driver.Car.Position.Z) < 0.2f));
        Assert.InRange(car.Forward.AngleTo(Vector3.Right), 0, 3);
        Assert.True(car.Position.X < driver.Car.Position.X);
        Assert.True(car.IsAlive && sirens.IsActiveInScene);
        Assert.Null(driver.DriveToEnd().Failure);
    }

    [Fact]
    public void TheGangwayGivesUnderTheWheelsAndSpringsBackBehindTheCar()
    {
        using var game = LevelTrial.Open(Campaign.Levels.Single(level => level.Name == "All Aboard"));
        var driver = new Driver(game);
        var plates = Stage.FindAll<Body>().Where(body => body.Node.Layer == CarPhysicsLayers.Yielding).ToList();
        var rest = plates.ConvertAll(plate => plate.Node.Rotation);
        float Tilt(int i) => plates[i].Node.Rotation.AngleTo(rest[i]);

        Assert.Equal(2, plates.Count);
        Assert.True(driver.DriveUntil(() => Tilt(0) > 0.5f));
        // Forward tips upwards, so the end that sinks is the one opposite to it.
        Assert.True(plates[0].Node.Forward.Y > 0, "The free end goes down.");
        Assert.True(driver.DriveUntil(() => Tilt(1) > 0.5f));
        Assert.True(driver.DriveUntil(() => Tilt(0) < 0.1f && Tilt(1) < 0.1f));
        Assert.Null(driver.DriveToEnd().Failure);
    }

    [Fact]
    public void ThePatrolAtTheStartSwervesFromTheFarLaneIntoThePlayersBehindThem()
    {
        using var game = LevelTrial.Open(Campaign.Levels.Single(level => level.Name == "Most Wanted"));
        var driver = new Driver(game);
        AiCarBahaviour? chaser = null;
        // Looks for the patrol again at each poll until one exists, then keeps it. While there is
        // none the pattern fails on null and the drive goes on.
        bool IsSwerving() =>
            (chaser ??= Stage.FindAll<AiCarBahaviour>().SingleOrDefault()) is { LaneChange.isSwitchingLane: true };
        Assert.True(driver.DriveUntil(IsSwerving));
        var car = chaser!.Node.Get<CarController>()!;
        Assert.True(car.Position.X < driver.Car.Position.X);

        var widest = 0f;
        Assert.True(
            driver.DriveUntil(() =>
            {
                // The condition doubles as a recorder: it is evaluated while the car drives, so
                // the widest angle between body and direction of travel is kept from the whole
                // lane change.
                widest = Math.Max(widest, car.DriftCenterPoint.Forward.AngleTo(car.Forward));
                return !chaser.LaneChange.isSwitchingLane;
            })
        );
        Assert.InRange(widest, 20, 31);
        Assert.InRange(car.Position.Z - driver.Car.Position.Z, -0.1f, 0.1f);
        Assert.Null(driver.DriveToEnd().Failure);
    }
}
