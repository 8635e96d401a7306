/*
 * Tests moving machines such as ferries, bridges, trains and a catapult by sending a driven car
 * over each one. Most tests open a sketch by name, drive until the machine reaches a telling
 * state, check it, and then drive on to the goal. The restart test compares the solid parts with a
 * snapshot of their poses taken at the start. Others check how a machine takes hold of a car and
 * lets it go, which shows in the car's parent node.
 */
namespace Zorvakar.Game.Tests;

/// <summary>Each machine on a small track of its own, met by a car that is driven by its pedals.</summary>
public sealed class MachinePieceTests
{
    /// <summary>Metres before the goal at which every piece lies behind the car.</summary>
    private const float RunOut = 45;

    [Theory]
    [InlineData("ferry")]
    [InlineData("elevator")]
    [InlineData("springboard")]
    [InlineData("drawbridge")]
    [InlineData("rising-bridge")]
    [InlineData("collapsing-bridge")]
    [InlineData("seesaw")]
    [InlineData("catapult")]
    [InlineData("magnet")]
    [InlineData("swing")]
    [InlineData("level-crossing")]
    [InlineData("train-jump")]
    [InlineData("goods-train")]
    public void AMachineMovesForTheCarAndAContinuePutsItBack(string name)
    {
        using var game = LevelTrial.Open(MachineSketches.Of(name));
        var driver = new Driver(game);
        // ToList takes the poses now, before anything moves; a lazy sequence would read them later
        // and compare the parts with themselves.
        var parts = Solids(driver).Select(node => (Node: node, node.Position, node.Rotation)).ToList();
        bool HasMoved() =>
            parts.Exists(part =>
                Vector3.Distance(part.Node.Position, part.Position) > 0.3f
                || part.Node.Rotation.AngleTo(part.Rotation) > 3
            );

        // Once caught in the act, and once with the piece behind the car.
        Assert.True(driver.DriveUntil(HasMoved));
        // Lets the machine get a little further into its motion, so that the continue interrupts
        // it properly under way.
        game.RunSeconds(0.1f);
        ContinueFindsItRestored();
        Assert.True(driver.DriveUntil(() => driver.Distance > driver.Site.GoalDistance - RunOut));
        ContinueFindsItRestored();
        Assert.Null(driver.DriveToEnd().Failure);

        void ContinueFindsItRestored()
        {
            driver.CrashAndContinue();
            game.RunSeconds(1.5f);
            // Checked 1.5 seconds after the continue, so a machine that is put back but then goes
            // on moving by itself fails too.
            Assert.False(HasMoved());
            // A car left as a child of a part would be dragged along by the machine on the next
            // run.
            Assert.DoesNotContain(parts, part => driver.Car.Node.IsWithin(part.Node));
        }
    }

    [Theory]
    [InlineData("sliding-bridge")]
    [InlineData("hammers")]
    [InlineData("windmill")]
    public void AnObstacleStopsACarAtTheWrongMomentAndLetsOnePassThatWaits(string name)
    {
        using var game = LevelTrial.Open(MachineSketches.Of(name));
        var reckless = new Driver(game, new() { GasOnly = true });
        // Each survived run is followed by a longer pause, 0, 0.13, 0.26 seconds and so on, so the
        // car meets the obstacle at shifting points of its cycle. One of up to twelve runs must
        // end in a crash.
        for (var attempt = 0; attempt < 12 && reckless.Car.IsAlive; attempt++)
        {
            // Returns with the car either past the piece or dead, so the outcome is read from the
            // car instead.
            reckless.DriveUntil(() => reckless.Distance > reckless.Site.GoalDistance - RunOut);
            if (!reckless.Car.IsAlive)
                break;
            reckless.CrashAndContinue();
            game.RunSeconds(attempt * 0.13f);
        }

        Assert.False(reckless.Car.IsAlive);
        var patient = new Driver(game);
        // Continues in the same game from the reckless car's death, so this also shows that the
        // obstacle can be passed after it has struck.
        patient.CrashAndContinue();
        Assert.Null(patient.DriveToEnd().Failure);
    }

    [Fact]
    public void CoinsLieOnTheWayOfACarThatIsThrownOrCarried()
    {
        var level = new Sketch(track =>
        {
            track.Straight(100).Springboard(16).Coins(5).Catapult(130, 50).Coins(5);
            track.Magnet(40, rise: 16).Coins(5).Swing().Coins(5);
        });
        // Four machines with five coins after each make 20, so a single coin off the car's flight
        // or ride fails the test.
        Assert.Equal(20, LevelTrial.Drive(level).Coins);
    }

    [Fact]
    public void PontoonsHeaveOutOfStepAndCarryTheCarOverWithoutAdoptingIt()
    {
        using var game = LevelTrial.Open(MachineSketches.Of("pontoons"));
        var driver = new Driver(game);
        var pontoons = driver.Site.Node.Find<MovingPlatform>()!.StartTransformArray;
        var zones = driver.Site.Node.FindAll<ParentCarZone>().ToList();

        Assert.True(driver.DriveUntil(() => zones.Exists(zone => zone.InsideCar == driver.Car)));
        var heights = pontoons.Select(pontoon => pontoon.LocalPosition.Y).ToList();
        // Pontoons moving in step would have equal heights; a spread of at least 0.5 m shows that
        // they are offset from one another.
        Assert.InRange(heights.Max() - heights.Min(), 0.5f, 2);
        // The zone knows the car, yet the car must not become a child of any pontoon.
        Assert.DoesNotContain(pontoons, driver.Car.Node.IsWithin);
        Assert.Null(driver.DriveToEnd().Failure);
    }

    [Fact]
    public void TheGoodsTrainCarriesTheCarThatDropsOntoItAndLetsItOffOnlyOnceItStands()
    {
        using var game = LevelTrial.Open(MachineSketches.Of("goods-train"));
        var driver = new Driver(game);
        var train = driver.Site.Node.Find<MovingPlatform>()!;
        var wagons = driver.Site.Node.FindAll<Collider>().Single(volume => volume.Node.Tag == Tags.TrainCar).Node;

        // Being carried shows as the wagons' node becoming the car's parent, and being let off as
        // that parent changing again.
        Assert.True(driver.DriveUntil(() => driver.Car.Node.Parent == wagons));
        var boarded = driver.Car.Position;
        Assert.True(driver.DriveUntil(() => driver.Car.Node.Parent != wagons));
        Assert.InRange(Vector3.Distance(boarded, driver.Car.Position), 100, 150);
        // StartTransform is the part that moves. Once it coincides with EndTransform the train has
        // arrived, so the car was not released on the way.
        Assert.InRange(
            Vector3.Distance(train.EndTransform!.LocalPosition, train.StartTransform!.LocalPosition),
            0,
            0.01f
        );
        Assert.Null(driver.DriveToEnd().Failure);
    }

    [Fact]
    public void TheMagnetCarriesARiderWhoSitsInTheOpen() =>
        Assert.Null(LevelTrial.Drive(MachineSketches.Of("magnet"), car: Car.Mopo).Failure);

    [Fact]
    public void ACorkscrewRollsTheBodyOverAndLandsItUpright()
    {
        using var game = LevelTrial.Open(MachineSketches.Of("corkscrew"));
        var driver = new Driver(game);

        // Up.Y below -0.8 means the body is rolled by more than about 143 degrees, practically on
        // its roof. The check after the finish allows a lean of about 18 degrees.
        Assert.True(driver.DriveUntil(() => driver.Car.DriftCenterPoint.Up.Y < -0.8f));
        Assert.Null(driver.DriveToEnd().Failure);
        Assert.True(driver.Car.DriftCenterPoint.Up.Y > 0.95f);
    }

    [Fact]
    public void ACarThatLeavesTheCatapultDuringTheCountdownIsNotThrown()
    {
        using var game = LevelTrial.Open(MachineSketches.Of("catapult"));
        var driver = new Driver(game);
        var catapult = driver.Site.Node.Find<ThrowingPlatform>()!;
        Assert.True(driver.DriveUntil(() => catapult.status == ThrowingPlatform.Status.Countdown));

        // Keys the driver was holding would stay down and drive the car back towards the catapult,
        // so all are released before it is moved 30 m back.
        Array.ForEach(Enum.GetValues<Key>(), InputFeed.Release);
        driver.Car.Node.Position += Vector3.Left * 30;
        game.RunSeconds(3);

        Assert.Equal(ThrowingPlatform.Status.Idle, catapult.status);
        Assert.InRange(driver.Car.Position.Y, 0, 2);
    }

    [Fact]
    public void TheRacingTrainWaitsForTheStartAndArrivesOnTime()
    {
        using var game = LevelTrial.Open(MachineSketches.TrainRace);
        var run = LevelController.Instance;
        var locomotive = run.LevelTransform.Find<TrainRaceHandler>()!.Node;
        // A second copy of the same track gives the locomotive's starting place independently of
        // the game, so a train that had crept off before the start would be noticed.
        var start = TrackAssembly.Lay(MachineSketches.TrainRace).Site.Node.Find<TrainRaceHandler>()!.Node.Position;
        game.RunSeconds(1);
        Assert.Equal(start, locomotive.Position);

        // Nobody drives here, so the train wins and ends the run; the clock at that moment is
        // compared with the time the track promises.
        game.RunUntil(() => run.GameState == GameState.GameOver, withinSeconds: 40);

        Assert.Equal(FailReason.TrainDefeat, run.FailReason);
        Assert.Equal(run.LevelTransform.Require<TrackSite>().TrainTime, run.GameTime, 0.4f);
    }

    [Fact]
    public void AGoodRunBeatsTheRacingTrain() => Assert.Null(LevelTrial.Drive(MachineSketches.TrainRace).Failure);

    /// <summary>
    /// Triggers are left out because they are not solid, and the car's own colliders because its
    /// driving would count as the machine moving.
    /// </summary>
    private static IEnumerable<Node> Solids(Driver driver) =>
        driver
            .Site.Node.FindAll<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Node.Layer != CarPhysicsLayers.Car)
            .Select(collider => collider.Node);
}
