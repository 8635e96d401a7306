/*
 * Measures how the rigs drive on the real physics: acceleration, loops, flips, jumps, hard
 * landings and repeatability. Tests build a road from Strip pieces, then either drive from the
 * start with held keys or use Launch to set position, velocity and pitch, which lets one game run
 * many trials. Game.RunUntil is used where the event has to happen, and Game.Host.RunUntil where a
 * timeout is itself a result, since it returns whether the condition was met. Measured values go
 * to the test output to help with tuning.
 */
using Xunit.Abstractions;

namespace Zorvakar.Game.Tests;

public sealed class DrivingFeelTests(ITestOutputHelper output) : ProvingGround
{
    [Theory, MemberData(nameof(Rigs))]
    public void ItRestsPullsAwayAndBrakes(Rig rig)
    {
        StartOnFlat(rig: rig);
        // The car gets two seconds to settle; after that it may not creep by more than 0.003 in
        // 180 frames.
        Game.RunSeconds(2);
        var rest = Player.Position;
        for (var frame = 0; frame < 180; frame++)
        {
            Game.RunFrames(1);
            Assert.InRange(Vector3.Distance(rest, Player.Position), 0, 0.003f);
        }

        Hold(Key.W);
        var start = Clock.Time;
        Game.RunUntil(() => Kmh >= 100);
        output.WriteLine($"0-100 km/h in {Clock.Time - start:F2} s");
        Assert.InRange(Clock.Time - start, 2.3f, 3.3f);
        Game.RunSeconds(12);
        Assert.InRange(Kmh, 248, 252);

        Hold(Key.W, false);
        Hold(Key.S);
        // A speed below -2 shows that S first stops the car from about 250 km/h and then reverses
        // it, all within 5 s and without tipping it over.
        Game.RunUntil(() => Player.RB.Velocity.X < -2, withinSeconds: 5);
        Assert.True(Player is { IsAlive: true, Up.Y: > 0.98f });
    }

    [Theory, MemberData(nameof(Rigs))]
    public void ItDrivesLoopsOfEverySize(Rig rig)
    {
        // The way in and the way out cross, so only one of the loop's halves is there at a time.
        float[] radii = [6, 9, 14, 20, 30];
        List<(Node Up, Node Down)> halves = [];
        Start(level => halves.AddRange(radii.Select(radius => LoopHalves(level, radius))), rig);
        Hold(Key.W);
        List<string> failures = [];
        foreach (var (radius, (up, down)) in radii.Zip(halves))
        {
            // The slowest entry grows with the loop, as a larger one needs more speed: 71 km/h for
            // a radius of 6, 155 km/h for 30.
            foreach (var kmh in (float[])[50 + 3.5f * radius, 170, 210, 250])
            {
                (up.Active, down.Active) = (true, false);
                Launch(new Vector3(-40, Player.WheelRadius + Player.SuspensionTravel, 0), Vector3.Right * kmh / 3.6f);
                // The car is past the top once it is above the centre with its nose pointing down.
                // The first half reaches on to 250 degrees and the second begins at 180, so both
                // have road where the switch happens.
                var isOverTheTop = Game.Host.RunUntil(() => Player.Position.Y > radius && Player.Forward.Y < -0.2f, 6);
                (up.Active, down.Active) = (false, true);
                // A car that never got over the top skips this wait and is reported as a failure
                // straight away.
                var isOut = isOverTheTop && Game.Host.RunUntil(() => Player.Position.X > 60, 6);
                var summary = $"radius {radius} at {kmh} km/h: out at {Kmh:F0} km/h, {Player.Position}, up {Player.Up}";
                // Failures are collected, so one run shows all radii and speeds that go wrong, not
                // just the first.
                if (!isOut || Player is not { IsAlive: true, Up.Y: > 0.9f, Position.Y: > 0 and < 4 })
                    failures.Add(summary);
            }
            // The loops share one place, so this half must be gone before the next radius is
            // tried.
            down.Active = false;
        }
        Assert.True(failures.Count == 0, string.Join('\n', failures));

        static (Node, Node) LoopHalves(Node level, float radius)
        {
            var up = new Strip().Arc(radius, 250).AddTo(level);
            // Only the way in of the smallest loop is there when the game starts; the trials
            // switch on the others as they need them.
            var down = new Strip().Jump(0, 2 * radius, 180).Arc(radius, 180).Straight(200).AddTo(level);
            (up.Active, down.Active) = (radius == 6, false);
            return (up, down);
        }
    }

    [Theory]
    [InlineData(Rig.Saloon, Key.A)]
    [InlineData(Rig.Saloon, Key.D)]
    [InlineData(Rig.TwoWheeler, Key.A)]
    [InlineData(Rig.TwoWheeler, Key.D)]
    [InlineData(Rig.Monster, Key.A)]
    [InlineData(Rig.Monster, Key.D)]
    [InlineData(Rig.Charger, Key.A)]
    [InlineData(Rig.Charger, Key.D)]
    public void ItFlipsOnAJumpAndLandsIt(Rig rig, Key flip)
    {
        Start(level => new Strip().Straight(45).Arc(30, 24).Jump(60, 0).Straight(400).AddTo(level), rig);
        Hold(Key.W);
        Game.RunUntil(() => Player.Position.X > 50 && !Player.IsAnyWheelOnGround);
        // The turn is counted as positive in the direction of the flip. The nose points up at
        // take-off, so a back flip (A) starts with a few degrees in hand and a forward flip (D)
        // starts below zero.
        var (takeOff, turned) = (Clock.Time, Player.Forward.AngleTo(Vector3.Right) * (flip == Key.A ? 1 : -1));

        // Holds the pedal until the opposite one can just stop the turn at a full circle.
        var (against, deceleration) = (flip == Key.A ? Key.D : Key.A, 3.6f * Scalar.DegreesPerRadian);
        while (!Player.IsAnyWheelOnGround && Player.IsAlive)
        {
            var rate = Player.RB.Spin.Z * Scalar.DegreesPerRadian * (flip == Key.A ? 1 : -1);
            turned += rate * HeadlessHost.FrameLength;
            // The angle still needed to stop is rate² / (2 * deceleration), with the sign of the
            // rate kept. At 200 degrees/s and about 206 degrees/s² that is 97, so the pedals
            // change over at a turn of about 273. While isLate is true the flip goes on.
            var isLate = turned + rate * Math.Abs(rate) / (2 * deceleration) < 370;
            Hold(flip, isLate);
            Hold(against, !isLate);
            Game.RunFrames(1);
        }
        output.WriteLine($"{Clock.Time - takeOff:F2} s in the air, turned {turned:F0}");
        Assert.InRange(Clock.Time - takeOff, 2.25f, 2.75f);
        Hold(flip, false);
        Hold(against, false);
        Game.RunSeconds(2);

        var flips = Player.Node.Require<CarFlips>();
        Assert.True(Player is { IsAlive: true, Up.Y: > 0.98f });
        Assert.Equal(flip == Key.A ? (1, 0) : (0, 1), (flips.NumberOfBackFlips, flips.NumberOfForwardFlips));
        // One flip pays 5 coins, so this also rules out a second one.
        Assert.Equal(5, Run.CoinsCombined);
    }

    [Theory, MemberData(nameof(Rigs))]
    public void AJumpDoesNotDependOnWhereTheStepsFall(Rig rig)
    {
        Start(level => new Strip().Straight(60).Arc(60, 20).AddTo(level), rig);
        var height = Player.Position.Y;
        // The limit equals the launch speed, so the held gas keeps the car at 120 km/h without
        // speeding it up.
        Player.MaxSpeedKMH = 120;
        Hold(Key.W);
        for (var i = 0; i < 10; i++)
        {
            // Each start is 0.113 further on, so the physics steps meet the ramp at other points,
            // and the take-off angle and spin must stay in the same narrow range.
            Launch(new Vector3(i * 0.113f, height, 0), Vector3.Right * 120 / 3.6f);
            Game.RunUntil(() => Player.Position.X > 86);
            Assert.InRange(Player.RB.Velocity.AngleTo(Vector3.Right), 14, 19);
            Assert.InRange(Player.RB.Spin.Z, -0.8f, 0.8f);
        }
    }

    [Theory, MemberData(nameof(Rigs))]
    public void ItSurvivesAThirtyMetreDropOnItsWheels(Rig rig)
    {
        StartOnFlat(rig: rig);
        // Collects the hardest landing over all four drops; the range is checked once at the end.
        var hardest = 0f;
        Player.OnJumpLanded.Add(force => hardest = Math.Max(hardest, force));
        foreach (var (speed, pitch) in ((float, float)[])[(0, 0), (30, 15), (30, -15), (65, 0)])
        {
            Launch(new Vector3(0, 31, 0), Vector3.Right * speed, pitch);
            Game.RunUntil(() => Player.IsAnyWheelOnGround && Player.Position.Y < 5);
            var rebound = 0f;
            // The condition can't come true, as rebound starts at 0 and only grows. The run
            // therefore lasts the full 4 s and records the greatest height on the way.
            Game.Host.RunUntil(() => (rebound = Math.Max(rebound, Player.Position.Y)) < 0, withinSeconds: 4);
            output.WriteLine($"{speed} m/s, pitch {pitch}: rebound to {rebound:F2} m, then {Kmh:F0} km/h");
            Assert.True(Player is { IsAlive: true, IsAnyWheelOnAir: false, Up.Y: > 0.98f });
            Assert.InRange(rebound, 0, 2.5f);
        }
        Assert.InRange(hardest, 0.4f, 1);
    }

    [Theory, MemberData(nameof(Rigs))]
    public void ItNeverPassesThroughTheRoadAtTopSpeed(Rig rig)
    {
        StartOnFlat(rig: rig);
        for (var i = 0; i < 24; i++)
        {
            // The dives go from 10 to 88.2 degrees at 69.5 m/s, about 250 km/h. Height and pitch
            // change as well, so the car meets the road in 24 different attitudes.
            var dive = 10 + i * 3.4f;
            Launch(
                new Vector3(0, 8 + i * 0.07f, 0),
                new Vector3(Scalar.Cos(dive), -Scalar.Sin(dive), 0) * 69.5f,
                i * 47
            );
            Assert.False(Game.Host.RunUntil(() => Player.Position.Y < 0, 1), $"It went through at a dive of {dive}.");
        }
    }

    [Fact]
    public void ItLandsOnLoosePlanksAtTopSpeedWithoutSnagging()
    {
        Start(level =>
        {
            for (var x = -10; x < 400; x += 2)
            {
                // The planks are 2 long and lie 2 apart, edge to edge, with their tops at Y 0, so
                // the road is flat but has a joint every 2.
                var plank = new BoxCollider { Size = new Vector3(2, 0.3f, 8), IsPaving = true };
                level.Child("Plank", new Vector3(x, -0.15f, 0)).Add(plank);
            }
        });
        for (var i = 0; i < 8; i++)
        {
            Launch(new Vector3(i * 0.27f, 6, 0), new Vector3(65, -10 - 3 * i, 0), pitch: 5 * i - 20);
            Game.RunSeconds(2.5f);
            // The car starts at 65 m/s, and more than 60 must be left after 2.5 s; a wheel or body
            // caught on a joint would cost more.
            Assert.True(Player is { IsAlive: true, Position.Y: > 0 and < 2, Velocity.X: > 60 }, $"Landing {i}");
        }
    }

    [Fact]
    public void DrivingAllocatesNextToNothingAndRepeatsExactly()
    {
        var first = Drive(out _);
        // The first game must be closed before the second is started, so that both runs begin from
        // the same state and can end at exactly the same position.
        Game.Dispose();
        Assert.Equal(first, Drive(out var bytesPerFrame));
        output.WriteLine($"{bytesPerFrame} bytes a frame");
        Assert.InRange(bytesPerFrame, 0, 1000);

        Vector3 Drive(out long bytes)
        {
            Start(level => new Strip().Straight(100).Arc(40, 15).Jump(120, 0).Straight(900).AddTo(level));
            Hold(Key.W);
            Game.RunSeconds(1);
            // Counting begins after a second of driving, which keeps the allocations of the start
            // out of the average over 600 frames.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.RunFrames(600);
            bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;
            return Player.Position;
        }
    }
}
