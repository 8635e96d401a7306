/*
 * Follows a car from its start to its death or victory and on to the car that replaces it. The
 * tests lay a road with hazard, checkpoint or goal volumes through ProvingGround, drive or launch
 * the car into them, and read the outcome from both the car and the run. Run.SetCheckpointPressed
 * is the continue: it destroys the old car and puts a new one in its place, after which Player
 * means the new one. A test that needs the old car must therefore keep its own reference.
 */
namespace Zorvakar.Game.Tests;

public sealed class CarLifeTests : ProvingGround
{
    [Theory]
    [InlineData(Tags.Train, false, FailReason.Crash, true)]
    [InlineData(Tags.CircleSaw, false, FailReason.CircleSaw, true)]
    [InlineData(Tags.Spikes, false, FailReason.Spikes, false)]
    [InlineData(Tags.Lightning, true, FailReason.Electrified, true)]
    [InlineData(Tags.KillZone, true, FailReason.KillZoned, false)]
    public void EachHazardKillsForItsReasonAndAContinueBringsANewCar(
        string tag,
        bool isTrigger,
        FailReason reason,
        bool losesWheels
    )
    {
        StartOnFlat(level =>
        {
            // The checkpoint at 30 is passed before the hazard at 150, which is why the new car is
            // expected at X 30 after the continue.
            Volume(level, Tags.Checkpoint, 30);
            Volume(level, tag, 150, isTrigger);
        });
        // Keeps the first car, because Player refers to its successor once the continue has run.
        var (car, deaths) = (Player, 0);
        car.OnCarDied.Add(() => deaths++);
        Hold(Key.W);
        Game.RunUntil(() => !car.IsAlive);
        Hold(Key.W, false);
        // Three more seconds give a second death the chance to be counted and loose wheels the
        // time to fall; there must still be one death and nothing below the road.
        Game.RunSeconds(3);
        Assert.Equal(
            (reason, GameResult.Defeat, losesWheels, 1),
            (Run.FailReason, Run.GameResult, car.tiresRemoved, deaths)
        );
        Assert.All(car.WheelModels.Append(car.Node), part => Assert.True(part.Position.Y > 0, $"{part} fell through."));

        Run.SetCheckpointPressed();
        Game.RunSeconds(1);
        Assert.True(car.IsDestroyed && car.WheelModels.All(wheel => wheel.IsDestroyed));
        Assert.Same(Player, Assert.Single(Run.AllCars));
        Assert.True(Player is { IsAlive: true, IsAnyWheelOnAir: false, Position.X: > 29.9f and < 30.1f });
    }

    [Theory]
    [InlineData(FailReason.Squeezed, true)]
    [InlineData(FailReason.RaceDefeat, false)]
    [InlineData(FailReason.TrainDefeat, false)]
    public void ACarThatLosesARaceRollsOnButASqueezedOneBursts(FailReason reason, bool losesWheels)
    {
        StartOnFlat();
        Launch(Player.Position, Vector3.Right * 20);
        Player.SetDead(reason);
        Game.RunSeconds(4);
        Assert.Equal((reason, losesWheels), (Run.FailReason, Player.tiresRemoved));
        // A car that lost a race keeps its 20 m/s, which is 72 km/h, while a squeezed one has come
        // to rest.
        Assert.Equal(losesWheels ? 0 : 72, Kmh, 2f);
    }

    [Theory]
    [InlineData(20, FailReason.Drawned)]
    [InlineData(21, FailReason.Lava)]
    public void AThickLiquidIsLava(float drag, FailReason reason)
    {
        StartOnFlat();
        Player.Drown(drag, kills: true);
        // The second cause of death comes too late: the reason set by Drown has to stay, and the
        // wheels stay on although Squeezed would throw them off.
        Player.SetDead(FailReason.Squeezed);
        Assert.Equal((reason, false), (Run.FailReason, Player.tiresRemoved));
    }

    [Theory]
    [InlineData(Rig.Saloon, 0, 0.3f, 2.5f)]
    [InlineData(Rig.Monster, 0, 0.3f, 2.5f)]
    [InlineData(Rig.SixWheeler, 0, 0.3f, 2.5f)]
    [InlineData(Rig.TwoWheeler, 0, 0.1f, 0.9f)]
    [InlineData(Rig.Saloon, CarPhysicsLayers.RoofSafe, 6, 7)]
    public void LyingOnTheRoofKills(Rig rig, int groundLayer, float earliest, float latest)
    {
        Start(level => new Strip().Straight(900).AddTo(level).Layer = groundLayer, rig);
        // A pitch of 180 puts the car flat on its roof; 165 and 195 tilt it by 15 degrees to
        // either side.
        foreach (var (speed, pitch) in ((float, float)[])[(0, 180), (30, 165), (15, 195)])
        {
            Launch(Vector3.Up * 3, Vector3.Right * speed, pitch);
            var start = Clock.Time;
            // On RoofSafe ground the wait may simply run out: its 6.1 s lie within the expected 6
            // to 7, so that case asks for survival of at least 6 s, not for a death.
            Game.Host.RunUntil(() => !Player.IsAlive, withinSeconds: 6.1f);
            Assert.InRange(Clock.Time - start, earliest, latest);
            // Brings a living car for the next launch.
            Run.SetCheckpointPressed();
            Game.RunFrames(3);
        }
    }

    [Fact]
    public void ACarThatFellIntoAKillZoneExplodesWhereItLands()
    {
        // The zone is raised by 30 and the car starts at a height of 40, so it dies in the air
        // with its wheels on and loses them only later, within 4 s.
        StartOnFlat(level => Volume(level, Tags.KillZone, 50).Position += Vector3.Up * 30);
        Launch(new Vector3(50, 40, 0), Vector3.Zero);
        Game.RunUntil(() => !Player.IsAlive);
        Assert.False(Player.tiresRemoved);
        Game.RunUntil(() => Player.tiresRemoved, withinSeconds: 4);
    }

    [Fact]
    public void AWinnerBrakesToAStopAndCannotDie()
    {
        StartOnFlat(level =>
        {
            Volume(level, Tags.Goal, 100).Add<Goal>();
            // The lightning stands 8 behind the goal, and the car must stop beyond it, so a winner
            // passes through a deadly volume and lives.
            Volume(level, Tags.Lightning, 108);
        });
        Hold(Key.W);
        Game.RunUntil(() => Player.IsGoalReached);
        Game.RunSeconds(3);
        Assert.True(Player is { IsAlive: true, Position.X: > 108 and < 140 });
        Assert.Equal(GameResult.Victory, Run.GameResult);
        Assert.InRange(Kmh, 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARampExitEndsWhenTheCarDiesOrIsTakenOver(bool dies)
    {
        Start(level => new Strip().Straight(100).Arc(20, 30).Jump(120, 0).Straight(900).AddTo(level));
        Hold(Key.W);
        Game.RunUntil(() => Player.isRampExitInProgress, withinSeconds: 8);
        if (dies)
            Player.SetDead(FailReason.Crash);
        else
            Player.SetOverrided(true);
        // Whichever way the ramp exit ends, the car must not sink below the road in the next 8 s,
        // and its capsule collider must be enabled afterwards.
        Assert.False(Game.Host.RunUntil(() => Player.Position.Y < 0, withinSeconds: 8));
        Assert.True(Player.carCapsuleCollider.Enabled);
    }

    [Fact]
    public void ItRidesATrainCarAndIsReplacedEvenThere()
    {
        Node wagon = null!;
        // The level callback hands the wagon out, so that it can be set in motion once the game
        // has started.
        StartOnFlat(level => wagon = Volume(level, Tags.TrainCar, 0));
        wagon.Add(new MoveForward { Direction = Vector3.Right, Speed = 10 });
        Game.RunSeconds(3);
        // Three seconds at 10 m/s carry the car to about 30, though no pedal is pressed.
        Assert.InRange(Player.Position.X, 29, 31);
        Assert.InRange(Vector3.Distance(Player.Position, Player.wobblyFrame.Position), 0, 0.2f);

        Run.SetCheckpointPressed();
        Game.RunFrames(3);
        // Inactive cars are counted too, so an old car that was only hidden would make this fail.
        Assert.Single(Stage.FindAll<CarController>(includeInactive: true), car => !car.isGarageCar);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AFailedCarIsRemovedAndTriedOnceMore(int failures, bool starts)
    {
        // The counter makes the first attempts throw. With 1, the first call fails and the second
        // passes; with 2, both fail, and since there is no third try no car is left and the main
        // menu is open.
        Load(level => level.Find<CarSpot>()!.Outfit = _ => Assert.True(failures-- <= 0));
        Game.RunFrames(5);
        Assert.Equal(
            starts ? 1 : 0,
            Stage.FindAll<CarController>(includeInactive: true).Count(car => !car.isGarageCar)
        );
        Assert.Equal(starts, !GameManager.Instance.IsMainMenuOpen);
        Assert.Contains(Game.LogLines, line => line.Contains("EXCEPTION: "));
    }

    [Fact]
    public void ABurnoutSwaysTheBodyAndLeavesMarksUntilAContinue()
    {
        Load(level => new Strip().Straight(900).AddTo(level));
        Quality.Level = Quality.High;
        // The continue follows the change of quality, so the car under test is one created at
        // High.
        Run.SetCheckpointPressed();
        // Gas and brake held together from a standstill make the burnout.
        Hold(Key.W);
        Hold(Key.S);
        Game.RunSeconds(0.8f);
        Assert.InRange(Player.VisualBody.Forward.AngleTo(Player.Forward), 13, 16);

        Hold(Key.S, false);
        Game.RunSeconds(3);
        Assert.Same(Player.wobblyFrame, Player.VisualBody.Parent);
        Assert.InRange(Player.VisualBody.Forward.AngleTo(Player.Forward), 0, 4);
        Assert.InRange(Skidmarks.Instance.marksMesh.Bounds.Size.X, 7, 30);

        Hold(Key.W, false);
        Run.SetCheckpointPressed();
        Game.RunFrames(3);
        // An empty mesh has bounds of size zero, so this shows that the continue has wiped the
        // marks.
        Assert.Equal(Vector3.Zero, Skidmarks.Instance.marksMesh.Bounds.Size);
    }
}
