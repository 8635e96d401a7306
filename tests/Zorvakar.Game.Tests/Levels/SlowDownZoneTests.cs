/*
 * Sends cars at 100 km/h into a trigger box that slows them, and checks how fast the cap takes
 * hold, that it lasts to the end of the zone and that it ends per car. Cars drive along X, so a
 * position in the zone is simply an X value. A test starts its level first, then launches the
 * player's car and, where the gas matters, holds the key down.
 */
namespace Zorvakar.Game.Tests;

public sealed class SlowDownZoneTests : ProvingGround
{
    /// <summary>
    /// The box is centred at 10 + 100 / 2 = 60 and so reaches from X 10 to X 110.
    /// </summary>
    private const float ZoneStart = 10;
    private const float ZoneLength = 100;

    [Fact]
    public void AZoneThatClampsTheSpeedBringsTheWholeCarDownAtOnce()
    {
        Start(level =>
        {
            var zone = level.Child("Mud", new Vector3(30, 1, 0));
            zone.Add(new BoxCollider { Size = new(20, 6, 60), IsTrigger = true });
            zone.Add(new SlowDownZone { Type = SlowDownZone.SlowDownType.ClampSpeed, ClampMaxSpeedKMH = 50 });
        });
        // Velocity is in metres per second: 100 / 3.6 is about 27.8. The height is the wheel
        // radius plus the suspension travel, which starts the car just above the ground instead of
        // in it.
        Launch(new Vector3(0, Player.WheelRadius + Player.SuspensionTravel, 0), Vector3.Right * 100 / 3.6f);

        // Falling below 80 shows that the clamp has begun. A tenth of a second later the whole car
        // must be near 50, so a gradual slow-down would fail.
        Game.RunUntil(() => Kmh < 80);
        Game.RunSeconds(0.1f);

        Assert.InRange(Kmh, 47, 54);
    }

    /// <summary>The car's nose enters the zone while its middle is still short of it, which must not end the cap.</summary>
    [Theory]
    [InlineData(SlowDownZone.SlowDownType.ClampSpeed, 0)]
    [InlineData(SlowDownZone.SlowDownType.Percentage, 0.4f)]
    public void WithTheGasHeldTheCarKeepsTheZonesSpeedToItsEnd(SlowDownZone.SlowDownType type, float seconds)
    {
        StartOnFlat(level =>
        {
            var zone = level.Child("Mud", new Vector3(ZoneStart + ZoneLength / 2, 1, 0));
            zone.Add(new BoxCollider { Size = new(ZoneLength, 6, 60), IsTrigger = true });
            zone.Add(
                new SlowDownZone
                {
                    Type = type,
                    SlowDownTime = seconds,
                    Percentage = 0.5f,
                    ClampMaxSpeedKMH = 50,
                }
            );
        });
        Launch(new Vector3(0, Player.WheelRadius + Player.SuspensionTravel, 0), Vector3.Right * 100 / 3.6f);
        Hold(Key.W);

        // The Percentage zone takes 0.4 seconds to slow the car, at most about 11 metres at the
        // entry speed, so 20 metres in the speed has settled. The loop stops 10 metres before the
        // end, so the car's exit is not measured.
        Game.RunUntil(() => Player.Position.X > ZoneStart + 20);
        var (slowest, fastest) = (Kmh, Kmh);
        while (Player.Position.X < ZoneStart + ZoneLength - 10)
        {
            Game.RunFrames(1);
            (slowest, fastest) = (Math.Min(slowest, Kmh), Math.Max(fastest, Kmh));
        }

        // Half of the speed it entered with, or the clamp: about 50 km/h either way, and steady.
        Assert.InRange(slowest, 48, 56);
        // With the gas held, a cap that came and went would show as a swing in speed, even if both
        // extremes were in range.
        Assert.InRange(fastest - slowest, 0, 1);
    }

    /// <summary>The player leaves while another car is still inside: each cap must end as its own car leaves.</summary>
    [Fact]
    public void TwoCarsInTheZoneAreHeldAndLetGoEachOnItsOwn()
    {
        StartOnFlat(level =>
        {
            var zone = level.Child("Mud", new Vector3(ZoneStart + ZoneLength / 2, 1, 0));
            zone.Add(new BoxCollider { Size = new(ZoneLength, 6, 60), IsTrigger = true });
            zone.Add(new SlowDownZone { Type = SlowDownZone.SlowDownType.ClampSpeed, ClampMaxSpeedKMH = 50 });
            // This second spot gives the level its other car, far behind until it is moved.
            Spot(level, -200, 5);
        });
        var other = Run.AllCars.Single(car => !car.IsPlayer);
        var startHeight = Player.WheelRadius + Player.SuspensionTravel;
        Launch(new Vector3(0, startHeight, 0), Vector3.Right * 100 / 3.6f);
        Hold(Key.W);

        // The other car comes in behind, while the player is halfway through.
        Game.RunUntil(() => Player.Position.X > ZoneStart + ZoneLength / 2);
        // Placed at X 0, five metres to the side and facing along the track, it enters the zone
        // while the player has 50 metres left.
        other.Node.SetPose(new Vector3(0, startHeight, 5), Quaternion.Euler(0, 90, 0));
        other.SetAiCarVelocity(Vector3.Right * 100 / 3.6f);
        other.SetAiCarCommands(isGasDown: true, isBrakeDown: false);

        Game.RunUntil(() => Player.Position.X > ZoneStart + ZoneLength);
        // The player needs about 3.6 seconds for its last 50 metres at 50 km/h. With these 1.5
        // seconds added, the other car is near X 76, still well inside, while the player has had
        // time to gain speed.
        Game.RunSeconds(1.5f);
        Assert.InRange(other.Position.X, ZoneStart + 20, ZoneStart + ZoneLength - 10);
        Assert.InRange(KmhOf(other), 45, 56);
        Assert.InRange(Kmh, 58, 200);

        Game.RunUntil(() => other.Position.X > ZoneStart + ZoneLength);
        Game.RunSeconds(1.5f);
        // The second car was held while the player was already free, and now has to be let go in
        // its turn.
        Assert.InRange(KmhOf(other), 58, 200);
    }

    private static float KmhOf(CarController car) => car.RB.Velocity.Length() * CarController.KmhPerMetrePerSecond;
}
