/*
 * Puts one computer-driven car beside the player and checks how it drives, respawns, takes hits,
 * chases and waits. Each test lays out its level through the Start methods of ProvingGround, where
 * Spot places the second car and the spot's Outfit callback gives it its behaviour. The tests then
 * steer the player with Launch or Hold and read the result from Other.
 */
using static Zorvakar.Game.AiCarBahaviour;

namespace Zorvakar.Game.Tests;

public sealed class OtherDriverTests : ProvingGround
{
    /// <summary>
    /// Looked up afresh at each use, so it follows a respawn. Single throws unless the level has
    /// exactly one car besides the player's.
    /// </summary>
    private static CarController Other => Run.AllCars.Single(car => !car.IsPlayer);

    [Theory, MemberData(nameof(Rigs))]
    public void AnOpponentJumpsLandsAndStopsBeyondTheGoal(Rig rig)
    {
        Start(
            level =>
            {
                // The ramp leaves the ground at x = 80 + 30 * sin 25 = 92.7 and a height of 30 *
                // (1 - cos 25) = 2.8, and the road goes on at x = 100 on the ground. A height
                // above 10 is therefore reached only in flight.
                new Strip().Straight(80).Arc(30, 25).Jump(100, 0).Straight(900).AddTo(level);
                Volume(level, Tags.Goal, 500).Add<Goal>();
                Spot(level, 0, 5);
            },
            rig
        );
        Game.RunUntil(() => Other.Position.Y > 10, withinSeconds: 8);
        Game.RunUntil(() => Other.IsGoalReached, withinSeconds: 15);
        Game.RunSeconds(4);
        Assert.True(Other is { IsAlive: true, Up.Y: > 0.98f, Position: { X: < 580, Z: > 4.9f and < 5.1f } });
        Assert.InRange(Other.RB.Velocity.Length(), 0, 0.5f);
    }

    [Fact]
    public void ARespawnedOpponentKeepsItsSetUp()
    {
        StartOnFlat(level =>
        {
            var spot = Spot(level, 0, 5);
            (spot.AiName, spot.EngineForce, spot.TouchKills) = ("Ada", 700, true);
            spot.Outfit = car => car.Node.Add<AiCarBahaviour>();
        });
        // Kept before the respawn, because Other will then return the new car.
        var first = Other;
        Run.SetCheckpointPressed();
        Game.RunFrames(3);
        // Without this check the rest would also pass on the old car, had no respawn taken place.
        Assert.NotSame(first, Other);
        Assert.Equal(("Ada", 700, Tags.Train), (Other.PlayerName, Other.EngineForce, Other.Node.Tag));
        Assert.NotNull(Other.Node.Get<AiCarBahaviour>());
    }

    [Fact]
    public void AnotherCarDiesOfItsFifthHitAndThePlayersNever()
    {
        StartOnFlat(level => Spot(level, 0, 0.2f).Node.Position += Vector3.Right * 20);
        // The car must still live before the fifth hit and be dead after it. The player takes part
        // in the same five crashes.
        for (var hit = 1; hit <= 5; hit++)
        {
            Assert.True(Other.IsAlive, $"It was dead before hit {hit}.");
            // Both cars go back to the same places each round, and both bodies of the other car
            // are halted, so that no motion is carried from one hit into the next. At speed 20 the
            // player covers the 5 units between them in 0.25 s, within the 0.35 s that are run.
            Other.Node.SetPose(new Vector3(20, 1, 0.2f), Quaternion.Euler(0, 90, 0));
            Other.RB.Halt();
            Other.wobblyBody.Halt();
            Launch(new Vector3(15, 1, 0), Vector3.Right * 20);
            Game.RunSeconds(0.35f);
        }
        Assert.True(Player.IsAlive && !Other.IsAlive);
    }

    [Theory]
    [InlineData(AiCarBehaviourType.LaneSwitcherChaseCar, -30, 6, 90)]
    [InlineData(AiCarBehaviourType.ChaseCar, -60, 35, 150)]
    public void AChaserFindsThePlayersLane(AiCarBehaviourType type, float x, float z, float yaw)
    {
        StartOnFlat(level =>
            Spot(level, x, z, yaw).Outfit = car => car.Node.Add(new AiCarBahaviour { BehaviourType = type })
        );
        Launch(new Vector3(100, 1, 0), Vector3.Right * 40);
        Game.RunSeconds(6);
        Assert.True(Other.IsAlive);
        Assert.InRange(Other.Position.Z, -0.1f, 0.1f);
        Assert.InRange(Other.Forward.AngleTo(Vector3.Right), 0, 3);
        Assert.InRange(Other.Velocity.X, 30, 70);
    }

    [Fact]
    public void ACarWithATriggerWaitsUntilThePlayerEntersIt()
    {
        StartOnFlat(level =>
            Spot(level, 60, 6).Outfit = car =>
            {
                car.Node.Add(
                    new SphereCollider
                    {
                        Radius = 15,
                        IsTrigger = true,
                        TripsTriggers = false,
                    }
                );
                car.Node.Add(new AiCarBahaviour { BehaviourType = AiCarBehaviourType.Train });
            }
        );
        Hold(Key.W);
        Game.RunUntil(() => Player.Position.X > 40);
        // The player drives along z = 0, 6 units beside the car, so its centre enters the sphere
        // of radius 15 only near x = 60 - 13.7 = 46. At 40 the car must still stand on its spot.
        Assert.Equal(60, Other.Position.X, 0.01f);
        Game.RunSeconds(2);
        Assert.InRange(Other.Position.X, 70, 100);
    }

    [Theory]
    [InlineData(CopCarType.SpawnBehind, Rig.Saloon)]
    [InlineData(CopCarType.Ram, Rig.Saloon)]
    [InlineData(CopCarType.Ram, Rig.TwoWheeler)]
    [InlineData(CopCarType.Ram, Rig.Monster)]
    public void ThePoliceAppearAtThePlayersSpeedAndGiveChase(CopCarType type, Rig rig)
    {
        StartOnFlat(
            level =>
            {
                var trap = Volume(level, Node.Untagged, 100);
                trap.Add(new CopCar { CopCarType = type, RamDistance = 8 });
                // The spot is a child of the trap, which stands at x = 100 and a height of 1. It
                // thus lies at x = 75, and the step down takes off the height that the trap adds.
                Spot(trap, -25, 5).Node.Position -= Vector3.Up;
            },
            rig
        );
        Assert.False(Other.Node.IsActiveInScene);
        Player.MaxSpeedKMH = 120;
        Hold(Key.W);
        Game.RunUntil(() => Other.Node.IsActiveInScene);
        Assert.InRange(Other.Velocity.X - Player.Velocity.X, -1, 4);

        // The outcome is kept rather than required, since a car of type SpawnBehind must get
        // through the 8 s without a hit. A tipped car ends the wait too, but fails the check on Up
        // below.
        var isHit = Game.Host.RunUntil(() => Other.canTakeManyHits < 5 || Other.Up.Y < 0.8f, withinSeconds: 8);
        Assert.Equal(type == CopCarType.Ram, isHit);
        Assert.True(Other.Up.Y > 0.8f);
        Assert.InRange(Vector3.Distance(Other.Position, Player.Position), 0, isHit ? 6 : 40);
    }
}
