/*
 * Runs each hazard on a sketch track of its own and checks three things: a driver who follows the
 * hints gets through, the hazard does its work, and a continue makes it ready again. Effects maps
 * a piece's name to a predicate over the stage or the car, which the tests poll through
 * DriveUntil. The deadly pieces share AssertDiesAndRecovers, which expects a given FailReason and
 * then a clean run in the same game. Other tests cover traps that depend on timing and states that
 * a continue has to clear.
 */
using Zorvakar.Workshop;

namespace Zorvakar.Game.Tests;

public sealed class HazardPieceTests
{
    /// <summary>Each piece's effect, as something that is false before it, true when it acts and false after a continue.</summary>
    private static readonly Dictionary<string, Func<CarController, bool>> Effects = new()
    {
        ["fence"] = _ => HasFlyingPieces(),
        ["crates"] = _ => HasFlyingPieces(),
        ["steel-gate"] = _ => HasFlyingPieces(),
        ["cones"] = _ => Stage.FindAll<AddTemporaryRigidbody>().Any(cone => cone.Node.Up.Y < 0.8f),
        ["flap"] = _ => Stage.Find<FreeHingeObject>()!.Node.Up.Y < 0.5f,
        ["scrap-cars"] = _ => Stage.FindAll<DeformMesh>().All(wreck => wreck.Node.LocalScale.Y < 0.5f),
        ["dynamite"] = _ => Stage.FindAll<ChainExplosion>(includeInactive: true).All(charge => !charge.IsAlive),
        ["blasts"] = _ => Stage.FindAll<Explosion>().All(blast => blast.hasExploded),
        ["fireworks"] = _ => Stage.Find<ActivateObject>()!.activeObject.Active,
        ["lamp-ring"] = _ => Stage.Find<ChangeAnimation>()!.Node.Require<Animator>().State!.Name == "fast",
        ["wrecking-ball"] = _ => Stage.Find<FreeRigidBody>()!.Node.Up.Y > 0.95f,
        ["boost"] = car => Kmh(car) > 155,
        ["mud"] = car => IsWithin<SlowDownZone>(car) && Kmh(car) < 65,
        ["slow-motion"] = _ => Clock.Scale < 0.5f,
        ["fog-bank"] = _ => Atmosphere.FogEnd < 100,
        ["landing-aid"] = car => !car.IsAnyWheelOnGround && Math.Abs(car.Forward.Y - Scalar.Sin(-8)) < 0.002f,
    };

    public static TheoryData<string> AllPieces => [.. HazardSketches.Names];

    /// <summary>
    /// Only the names serve as test data; the test looks up the predicate itself, so adding an
    /// entry to Effects adds a case.
    /// </summary>
    public static TheoryData<string> PiecesWithEffects => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(AllPieces))]
    public void ADriverWhoFollowsTheHintsGetsThrough(string piece)
    {
        using var game = LevelTrial.Open(HazardSketches.Of(piece));

        Assert.Null(new Driver(game).DriveToEnd().Failure);
    }

    [Theory]
    [MemberData(nameof(PiecesWithEffects))]
    public void APieceActsAndActsAgainAfterAContinue(string piece)
    {
        using var game = LevelTrial.Open(HazardSketches.Of(piece));
        // The landing-aid predicate is narrow: the car must be airborne with its nose 8 degrees
        // down, which is a Forward.Y of about -0.139, give or take 0.002. That piece is driven on
        // gas alone.
        var driver = new Driver(game, new DriveStyle { GasOnly = piece == "landing-aid" });

        for (var attempt = 0; attempt < 2; attempt++)
        {
            // On the second pass this also shows that the continue undid the effect; without it, a
            // piece stuck in its triggered state would pass.
            Assert.False(Effects[piece](driver.Car));
            Assert.True(driver.DriveUntil(() => Effects[piece](driver.Car)));
            driver.CrashAndContinue();
            game.RunSeconds(0.1f);
        }
    }

    [Theory]
    [InlineData("water", FailReason.Drawned)]
    [InlineData("lava", FailReason.Lava)]
    [InlineData("saws", FailReason.CircleSaw)]
    [InlineData("rollers", FailReason.Spikes)]
    [InlineData("barrels", FailReason.Crash)]
    [InlineData("coils", FailReason.Electrified)]
    public void ACarThatJumpsShortDiesInThePitAndCanTryAgain(string piece, FailReason reason)
    {
        using var game = LevelTrial.Open(HazardSketches.Of(piece));
        var driver = new Driver(game);
        // Capping the top speed is what makes the jump fall short, so that the car lands in the
        // pit.
        driver.Car.TemporaryOverrideMaxSpeed(true, 60);

        AssertDiesAndRecovers(game, driver, reason);
    }

    [Theory]
    [InlineData("grinder", FailReason.Spikes)]
    [InlineData("jaws", FailReason.Squeezed)]
    public void ACarThatNeverBrakesIsCaughtAndCanTryAgain(string piece, FailReason reason)
    {
        using var game = LevelTrial.Open(HazardSketches.Of(piece));

        AssertDiesAndRecovers(game, new Driver(game, new DriveStyle { GasOnly = true }), reason);
    }

    [Theory]
    [InlineData("pop-up-saw", FailReason.CircleSaw)]
    [InlineData("lightning-gate", FailReason.Electrified)]
    public void ATrapKillsAtSomeMomentsAndNotAtOthers(string piece, FailReason reason)
    {
        // Null stands for a run that reached the goal. The set drops repeats, so four runs may
        // give at most two different outcomes.
        HashSet<FailReason?> outcomes = [];
        for (var delay = 0; delay < 4; delay++)
        {
            using var game = LevelTrial.Open(HazardSketches.Of(piece));
            // Setting off 0, 1, 2 or 3 seconds late brings the car to the trap at different points
            // of its cycle.
            game.RunSeconds(delay);
            var result = new Driver(game, new DriveStyle { GasOnly = true }).DriveToEnd();
            outcomes.Add(result.IsFinished ? null : LevelController.Instance.FailReason);
        }

        // Null sorts first, so this demands at least one finish, at least one death for the given
        // reason, and no other kind of death.
        Assert.Equal([null, reason], outcomes.Order());
    }

    [Fact]
    public void AContinuePutsOutABurningFuse()
    {
        using var game = LevelTrial.Open(HazardSketches.Of("dynamite"));
        // Collected before the drive, so the same charges are examined after the continue.
        var charges = Stage.FindAll<ChainExplosion>();
        new Driver(game).DriveUntil(() => charges[1].IsTriggered);

        LevelController.Instance.SetCheckpointPressed();
        game.RunSeconds(1);

        Assert.All(charges, charge => Assert.True(charge.IsAlive));
    }

    [Fact]
    public void RoadworksReleaseACarEvenAfterAnotherDiedInThem()
    {
        using var game = LevelTrial.Open(HazardSketches.Of("roadworks"));
        var driver = new Driver(game);
        Assert.True(driver.DriveUntil(() => IsWithin<SlowMaxSpeedZone>(driver.Car)));
        // The car dies inside the zone and so never drives out of it, which is the case where a
        // speed limit could stay behind.
        driver.CrashAndContinue();

        Assert.True(driver.DriveUntil(() => IsWithin<SlowMaxSpeedZone>(driver.Car)));
        // Passing 100 km/h shows that the limit is gone once the next car has left the zone.
        Assert.True(driver.DriveUntil(() => Kmh(driver.Car) > 100));
    }

    private static void AssertDiesAndRecovers(HeadlessGame game, Driver driver, FailReason reason)
    {
        Assert.False(driver.DriveToEnd().IsFinished);
        Assert.Equal(reason, LevelController.Instance.FailReason);
        game.RunSeconds(1);

        driver.CrashAndContinue();

        // A fresh driver with the default style replaces the one that died, so the same track is
        // now driven with its hints followed.
        Assert.Null(new Driver(game).DriveToEnd().Failure);
        // Inactive cars are included, so a wreck that is merely hidden but still marked as the
        // player's would be found.
        Assert.Single(Stage.FindAll<CarController>(includeInactive: true), car => car.IsPlayer);
    }

    private static float Kmh(CarController car) => car.RB.Velocity.Length() * CarController.KmhPerMetrePerSecond;

    /// <summary>
    /// Tests the car's position as a single point, so a car whose nose alone is in the zone does
    /// not count as inside. The stage must hold such a zone, or the lookup fails on null.
    /// </summary>
    private static bool IsWithin<TZone>(CarController car)
        where TZone : Component => Stage.Find<TZone>()!.Node.Require<Collider>().Bounds.Contains(car.Position);

    /// <summary>
    /// Standing pieces have no Body and give null, which is not above 10; a piece has to move
    /// faster than 10 m/s, or 36 km/h.
    /// </summary>
    private static bool HasFlyingPieces() =>
        Stage.Find<FreeObject>()!.objectsToFree.Any(piece => piece.Get<Body>()?.Velocity.Length() > 10);
}
