namespace Zorvakar.Game.Tests;

public sealed class SlowDownZoneTests : ProvingGround
{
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
}
