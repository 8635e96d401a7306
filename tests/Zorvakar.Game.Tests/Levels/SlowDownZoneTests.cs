namespace Zorvakar.Game.Tests;

public sealed class SlowDownZoneTests : ProvingGround
{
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
        Launch(new Vector3(0, Player.WheelRadius + Player.SuspensionTravel, 0), Vector3.Right * 100 / 3.6f);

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

        Game.RunUntil(() => Player.Position.X > ZoneStart + 20);
        var (slowest, fastest) = (Kmh, Kmh);
        while (Player.Position.X < ZoneStart + ZoneLength - 10)
        {
            Game.RunFrames(1);
            (slowest, fastest) = (Math.Min(slowest, Kmh), Math.Max(fastest, Kmh));
        }

        // Half of the speed it entered with, or the clamp: about 50 km/h either way, and steady.
        Assert.InRange(slowest, 48, 56);
        Assert.InRange(fastest - slowest, 0, 1);
    }
}
