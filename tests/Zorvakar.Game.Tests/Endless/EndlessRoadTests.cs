/*
 * Drives the generated road for long stretches and checks that it stays whole, that its parts are
 * reused and that a car can go on after a death. EndlessDriver handles the car and logs its
 * deaths, while EndlessTrial repeats a per-frame action over a number of biomes and gathers a
 * census of the level. Some tests build a level from a single special part to reach it quickly,
 * and one checks a jump's geometry without driving at all. The runs are seeded, and several limits
 * are ranges rather than exact values.
 */
namespace Zorvakar.Game.Tests;

public sealed class EndlessRoadTests
{
    private static LevelController Run => LevelController.Instance;

    private static SpecialLevelPartsHandler Parts => SpecialLevelPartsHandler.Instance;

    [Fact]
    public void TwoCyclesOfBiomesAreDrivenOnALevelStock()
    {
        using var game = EndlessDriver.Open(seed: 1);
        var driver = new EndlessDriver(game);
        List<(Color Fog, float Overrun)> changes = [];
        var (lastX, length) = (0f, 0f);
        Parts.OnBiomeChange.Add(() =>
        {
            // The position and length come from the last per-frame action, so the overrun is
            // measured with values from before the change rather than with those it may already
            // have altered.
            changes.Add((Atmosphere.FogColor, lastX - length));
            Assert.DoesNotContain(Stage.FindAll<FlameWheel>(), ring => IsPooled(ring) && ring.Node.Position.X > 3000);
        });

        var trial = EndlessTrial.Drive(
            driver,
            biomes: 4,
            () => (lastX, length) = (driver.Car.Position.X, Parts.GetCurrBiomeLength())
        );

        var (desert, city) = (Themes.Of(Theme.Arizona).Day.Haze, Themes.Of(Theme.City).Day.Haze);
        // The run starts in the desert, so four changes lead to the city, the desert, the city and
        // the desert again.
        Assert.Equal([city, desert, city, desert], changes.Select(change => change.Fog));
        Assert.All(changes, change => Assert.InRange(change.Overrun, 0, 2000));
        // Four biomes make two full cycles, so a cinematic that was skipped or played too often
        // would miss the count of 2.
        Assert.All(
            DesertCinematics.All.Concat(CityCinematics.All).Concat(BiomeChanges.All),
            cinematic => Assert.Equal(2, trial.Parts.Count(name => name == cinematic.Name))
        );
        Assert.InRange(trial.LeastRoadAhead, 200, 5000);
        // The last census is held against the second, with 15 percent of slack, so nodes that pile
        // up from biome to biome are noticed.
        Assert.InRange(trial.Census[^1].Nodes, 0, trial.Census[1].Nodes * 1.15);
        Assert.InRange(trial.Census[^1].Bodies, 0, 700);
        Assert.InRange(trial.Deaths.Count, 0, 5);
        Assert.InRange(EndlessPointManager.Instance.distance, trial.Distance * 0.95f, trial.Distance * 1.05f);
        Assert.True(EndlessPointManager.Instance.flameWheelsCollected > 40);
        Assert.True(Run.CoinsCollected > 40);
        Assert.Equal(Vector3.Right, LevelPath.Instance.LevelForward);

        // Rings that hang directly on the road creator's node count as pooled; those inside other
        // parts are left out of the check.
        static bool IsPooled(FlameWheel ring) => ring.Node.Parent == EndlessRoadCreator.Instance.Node;
    }

    [Fact]
    public void ACarThatContinuesAnywhereGetsAway()
    {
        const float lifeSeconds = 9;
        using var game = EndlessDriver.Open(seed: 2);
        var driver = new EndlessDriver(game);
        var due = Clock.Time + lifeSeconds;

        var trial = EndlessTrial.Drive(
            driver,
            biomes: 2,
            () =>
            {
                if (Clock.Time < due)
                    return;
                driver.Continue("Planned");
                // The next life is timed from the end of the continue, so the car gets its nine
                // seconds of driving whatever the continue itself took.
                due = Clock.Time + lifeSeconds;
            }
        );

        Assert.Equal(2, trial.Census.Count);
        Assert.InRange(trial.Deaths.Count, 20, 100);
        // A death that the test did not plan has another text, so a car that was put down where it
        // could not get away is caught here.
        Assert.All(trial.Deaths, death => Assert.StartsWith("Planned", death));

        // A plank hidden for a waiting car comes back, falls and is laid again, however long ago its segment ended.
        game.RunSeconds(6);
        Assert.DoesNotContain(
            Stage.FindAll<EndlessPlank>(includeInactive: true),
            plank => !plank.Node.Active && plank.Segment is not null
        );
    }

    [Fact]
    public void ACarThatStopsFallsWithTheRoadAndWaitsOutACountdownOnTheNextSegment()
    {
        using var game = EndlessDriver.Open(seed: 3);
        var driver = new EndlessDriver(game);
        driver.DriveUntil(() => driver.Car.Position.X > 75);
        // Kept in a variable because driver.Car is a different car after the continue.
        var wreck = driver.Car;
        driver.CruisingKmh = 1;
        driver.DriveUntil(() => wreck.RB.Velocity.X < 4);
        // The brake key is released by hand, since the driver runs no more frames until the
        // continue and could not let go of it.
        InputFeed.SetKey(Key.Down, false);
        driver.CruisingKmh = float.PositiveInfinity;

        game.RunUntil(() => !wreck.IsAlive);
        Assert.Equal(FailReason.KillZoned, Run.FailReason);
        var deathX = wreck.Position.X;

        // However far the wreck falls meanwhile, the road ahead stays whole.
        game.RunSeconds(15);
        driver.Continue();
        game.RunSeconds(0.3f);
        var place = driver.Car.Position;
        // A condition that is never true simply drives for the given time. The position must stay
        // exactly the same, as the countdown still holds the car.
        driver.DriveUntil(() => false, withinSeconds: 1.5f);
        Assert.Equal(place, driver.Car.Position);
        Assert.InRange(place.X - deathX, 1, 500);

        driver.DriveUntil(() => false, withinSeconds: 3);
        Assert.True(driver.Car.Position.X > place.X + 30);
        Assert.Single(driver.Deaths);
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(20)]
    public void ADeathInTheTunnelChangesTheBiomeOnce(float beyondChange)
    {
        using var game = EndlessDriver.Open(seed: 4);
        var driver = new EndlessDriver(game);
        var changes = 0;
        Parts.OnBiomeChange.Add(() => changes++);
        driver.DriveUntil(() => driver.Part is SpecialLevelCinematic { changeLocation: not null });
        var tunnel = (SpecialLevelCinematic)driver.Part!;
        // The distance is signed and relative to the marker in the tunnel: negative before the
        // change, positive after it.
        float BeyondChange() => driver.Car.Position.X - tunnel.changeLocation!.Position.X;
        driver.DriveUntil(() => BeyondChange() > beyondChange);

        driver.Continue();

        // Before the change the car starts the tunnel again, and after it goes on from the far end.
        Assert.True(Math.Sign(BeyondChange()) == Math.Sign(beyondChange));
        var deaths = driver.Deaths.Count;
        Assert.True(driver.DriveUntil(() => tunnel.canBeRemoved, withinSeconds: 30));
        // In the first case the change comes after the continue and in the second before it, and
        // both must count exactly one.
        Assert.Equal((1, deaths), (changes, driver.Deaths.Count));
        Assert.InRange(driver.Car.Position.Y - EndlessDeathBox.Instance.Node.Position.Y, 30, 200);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySpecialPartIsDrivenAgainAndAgain(int list)
    {
        foreach (var template in ShortParts.Lists[list])
        {
            // The level has this template as its only special part, so the same instance comes
            // round again soon.
            using var game = EndlessDriver.Open(
                list,
                scene => EndlessLevel.Build(scene, EndlessBiome.Desert, [template])
            );
            var driver = new EndlessDriver(game);
            HashSet<SpecialLevelPartEndless> used = [];
            while (driver.DriveUntil(() => driver.Part is SpecialEndlessPart))
            {
                var part = driver.Part!;
                // On a second visit this shows that planks hidden during the first one are active
                // again.
                Assert.DoesNotContain(
                    part.Node.FindAll<SpecialPlank>(includeInactive: true),
                    plank => !plank.Node.Active
                );
                // Leaving the part first keeps one long visit from being taken for two.
                driver.DriveUntil(() => driver.Part != part);
                // Add returns false for a part that was met before, which proves the reuse and
                // ends the loop.
                if (!used.Add(part))
                    break;
            }

            Assert.True(Run.GameTime < 600, $"{template.Name} was never reused.");
            // Deaths are matched by the name at the end of their text, so those elsewhere on the
            // road do not count against the template.
            Assert.DoesNotContain(driver.Deaths, death => death.EndsWith(template.Name, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AJumpsLandingMirrorsItsTakeOffAtTheEndOfTheFlight()
    {
        using var game = EndlessDriver.Open(seed: 1);
        var jump = ShortParts.Lists[2][0].Spawn(new(500, 300, 0), Quaternion.Identity).Require<EndlessJump>();

        for (var layout = 0; layout < 3; layout++)
        {
            jump.ResetJump();
            jump.CreateJumpAndLanding();

            // The outer edge of the last plank lies half its length ahead of its centre. The
            // landing is measured in the same way, because its planks run from the far side
            // towards the gap.
            var lip = jump.jumpPlanks[^1].Node.ToWorldPoint(Vector3.Forward * jump.boxCol.Size.Z / 2);
            var catchEdge = jump.landingPlanks[^1].Node.ToWorldPoint(Vector3.Forward * jump.boxCol.Size.Z / 2);
            // This is the flight of a projectile between equal heights: the range is v² sin(2a) /
            // g and the apex v² sin²(a) / 2g, where 19.62 is twice 9.81. At speed 20 and 45
            // degrees that gives a range of about 40.8 and an apex of about 10.2.
            var range = jump.countSpeed * jump.countSpeed * Scalar.Sin(2 * jump.jumpAngle) / 9.81f;
            var apex = float.Pow(jump.countSpeed * Scalar.Sin(jump.jumpAngle), 2) / 19.62f + jump.coinYoffset;
            Assert.Equal(0, Vector3.Distance(lip + Vector3.Right * range, catchEdge), 0.05f);
            Assert.Equal(
                0,
                Vector3.Distance(lip + new Vector3(range / 2, apex, 0), jump.wheels[0].Node.Position),
                0.05f
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForksArrowsShowOnlyTheWayTaken(bool isLowRoad)
    {
        using var game = EndlessDriver.Open(
            1,
            scene => EndlessLevel.Build(scene, EndlessBiome.Desert, [ShortParts.Lists[0][1]])
        );
        var driver = new EndlessDriver(game);
        driver.DriveUntil(() =>
            driver.Part is SpecialEndlessPart && driver.Car.Position.X > driver.Part.Node.Position.X + 40
        );
        var part = (SpecialEndlessPart)driver.Part!;
        var arrows = part.helperArrow!;
        var resting = arrows.roadSigns[0].Node.Position;

        // Speed decides the way: at 55 km/h the car ends up on the low road, and without a limit
        // on the other one.
        driver.CruisingKmh = isLowRoad ? 55 : float.PositiveInfinity;
        Assert.True(driver.DriveUntil(() => arrows.helpers.Any(fork => fork.AlreadyTriggered), withinSeconds: 15));

        Assert.Equal(isLowRoad, arrows.helpers.Single(fork => fork.AlreadyTriggered).alternative);
        Assert.All(
            (isLowRoad ? arrows.roadSigns : arrows.alternativeRoad)[..3],
            arrow => Assert.False(arrow.spriteRend.Enabled)
        );
        // The signs must have moved on along the road, and this holds for both ways, even when the
        // sign itself is hidden.
        Assert.True(arrows.roadSigns[0].Node.Position.X > resting.X + 20);

        driver.CruisingKmh = float.PositiveInfinity;
        var deaths = driver.Deaths.Count;
        driver.DriveUntil(() => driver.Part != part);
        Assert.Equal(deaths, driver.Deaths.Count);
    }
}
