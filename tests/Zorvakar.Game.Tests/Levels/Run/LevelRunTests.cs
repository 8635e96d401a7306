/*
 * Plays whole runs with a scripted driver and checks what a run leaves behind: stars, coins, gems,
 * experience, the record and the ghost. Most tests open a sketched track, drive it to its end or
 * to a condition, and read the results from the Run and Player singletons. Progress lasts within
 * one game, so opening the level again shows what a repeat pays. A new game is made for each test,
 * and it must exist before those singletons are used.
 */
namespace Zorvakar.Game.Tests;

public sealed class LevelRunTests
{
    private static readonly Sketch Sprint = new(track => track.Straight(60).Coins(3));

    /// <summary>
    /// Looked up on each use, so no test holds on to a controller across a restart.
    /// </summary>
    private static LevelController Run => LevelController.Instance;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    [Fact]
    public void TheFirstLevelPaysItsRewardsAndComesBackAsAGhostAfterARestart()
    {
        using var game = new HeadlessGame(new() { IsNewPlayer = true });
        var row = LevelDataManager.Instance.GetLevelData()!;
        game.RunSeconds(2);
        Assert.Equal((GameState.NotStarted, 0), (Run.GameState, Run.GameTime));

        var first = new Driver(game).DriveToEnd();
        Assert.Equal((3, row.NumberOfCoins, 1), (first.Stars, first.Coins, first.Flips));
        Assert.True(Run.WasFirstDrive);

        game.Restart();
        const int flipCoins = 5;
        // Read after the restart, so these are the stored values. The one flip adds 5 coins to
        // those of the level, and three stars on a first win bring the gem reward and 800
        // experience.
        Assert.Equal((row.NumberOfCoins + flipCoins, row.GemReward, 800), (Player.Coins, Player.Gems, Player.XP));
        Assert.Equal(first.Time, LevelDataManager.Instance.GetLevelRecordTime(0));
        Assert.True(LevelDataManager.Instance.IsLevelOpen(1));

        var driver = new Driver(game.OpenLevel(0));
        // The ghost is absent while the level has only been opened and must appear during the
        // drive.
        Assert.Null(Stage.Find<GhostCarController>());
        driver.DriveUntil(() => Run.GameTime > 15);
        // The same driver drives the same level, so a ghost in step with the clock stays within
        // three metres of the car even after 15 seconds.
        Assert.InRange(Vector3.Distance(Stage.Find<GhostCarController>()!.Node.Position, driver.Car.Position), 0, 3);
    }

    [Fact]
    public void ALevelMayStartWithoutAPedalSayItInACornerAndKeepItsCameraNearerTheGround()
    {
        using var game = LevelTrial.Open(Sprint);
        game.RunSeconds(0.5f);
        Assert.Equal(GameState.NotStarted, Run.GameState);
        // The two names differ only in case: the first is the standard distance, the second the
        // one in use. They are equal in a level that sets no distance of its own, and differ for
        // the ski jump below.
        Assert.Equal(CameraController.Instance.MinDistanceToGround, CameraController.Instance.minDistanceToGround);

        // Single throws unless exactly one campaign level starts at once, so adding a second such
        // level breaks this test.
        var skiJump = Campaign.Levels.Single(level => level.StartsAtOnce);
        game.OpenLevel(LevelTrial.Install(skiJump));
        game.RunSeconds(0.5f);
        Assert.Equal(GameState.Running, Run.GameState);
        Assert.Equal(skiJump.CameraGroundDistance, CameraController.Instance.minDistanceToGround);

        var board = Run.LevelTransform.Find<WorldSpaceCanvasFollowCamera>()!.Node;
        var line = board.Find<CheckpointTextScript>()!.Node.Require<Label>();
        Assert.True(new Driver(game).DriveUntil(() => line.Text.Length > 0));
        Assert.Equal("The clock is running!", line.Text);
        // X and Y are screen positions and Z is the distance in front of the camera. As fractions
        // of the screen, 0.6 to 0.95 on both axes keeps the text in one corner.
        var place = Camera.Main!.WorldToScreen(board.Position);
        Assert.InRange(place.X / Screen.Size.X, 0.6f, 0.95f);
        Assert.InRange(place.Y / Screen.Size.Y, 0.6f, 0.95f);
        Assert.InRange(place.Z, 4, 6);
    }

    /// <summary>
    /// The goal, the target time and the level's coins are worth one star each. The track has three
    /// coins, so a row that asks for four cannot give the coin star, and a target of one second
    /// cannot be met. Missing both leaves the one star for the goal.
    /// </summary>
    [Theory]
    [InlineData(60, 3, 3)]
    [InlineData(1, 3, 2)]
    [InlineData(60, 4, 2)]
    [InlineData(1, 4, 1)]
    public void StarsComeFromTheGoalTheTimeAndTheLevelsOwnCoins(float targetTime, int coinsInLevel, int stars)
    {
        using var game = LevelTrial.Open(Sprint);
        var row = LevelDataManager.Instance.GetLevelData()!;
        (row.TargetTime, row.NumberOfCoins) = (targetTime, coinsInLevel);
        // Reported by hand, as the straight track has no jump. A flip of degree 2 pays 10 coins,
        // which are added to the 3 collected whatever the stars.
        Run.OnFlipDone(wasBackflip: true, degree: 2);

        Assert.Equal(stars, new Driver(game).DriveToEnd().Stars);
        Assert.Equal(3 + 10, Player.Coins);
        Assert.Equal(stars == 3 ? (row.GemReward, 800) : (0, 400), (Player.Gems, Player.XP));
    }

    [Fact]
    public void ARepeatedWinPaysOnlyWhatIsNewAndEachCarTakesTheBonusOnce()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(40)));
        var best = new Driver(game).DriveToEnd();

        // The slower win has to leave the gems, the experience and the stored recording as the
        // first one left them.
        new Driver(game.OpenLevel(0), new() { Dawdles = true }).DriveToEnd();
        Assert.False(Run.WasNewRecord);
        var bonus = LevelDataManager.Instance.GetGemReward(0);
        Assert.Equal((bonus, 800), (Player.Gems, Player.XP));
        Assert.Equal(best.Time, TrackDataManager.Instance.LoadTrackData()!.Time);

        LocalDataManager.Instance.CurrentCar = Car.Impala;
        new Driver(game.OpenLevel(0)).DriveToEnd();
        // A win with another car pays the gem bonus again, but 480 experience instead of 800.
        Assert.Equal((2 * bonus, 800 + 480), (Player.Gems, Player.XP));
    }

    [Fact]
    public void AFallLosesTheRunAndCreditsNothing()
    {
        // The gap is too wide to clear and lies behind the coins, so the run has collected both
        // when it fails. They show in the result but are not credited to the player.
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(30).Coins(2).Gap(200).Straight(10)));
        var result = new Driver(game).DriveToEnd();

        Assert.Equal((GameResult.Defeat, FailReason.KillZoned, 2), (Run.GameResult, Run.FailReason, result.Coins));
        Assert.Equal((0, 0, Run.GameTime), (Player.Coins, Player.XP, Run.GhostTime));
        Assert.Null(TrackDataManager.Instance.LoadTrackData());
    }

    /// <summary>
    /// The same continue leaves 10 in level 0 and 9 in level 2, so the first level does not use one
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 9)]
    public void AContinueKeepsTheClockTheCoinsAndTheRecording(int index, int continuesLeft)
    {
        using var game = LevelTrial.Open(Campaign.Find(index)!);
        var driver = new Driver(game);
        var checkpoint = Stage.Find<Checkpoint>()!.Node.Position;
        // The car goes 45 metres past the checkpoint, so being put back there is clearly told
        // apart from staying where it crashed.
        driver.DriveUntil(() => driver.Distance > driver.Site.Checkpoints[0] + 45);
        var (time, coins) = (Run.GameTime, Run.CoinsCollected);

        driver.CrashAndContinue();
        Assert.InRange(Vector3.Distance(driver.Car.Position, checkpoint), 0, 0.5f);
        Assert.InRange(Run.GameTime - time, 0, 0.1f);
        Assert.Equal((coins, continuesLeft), (Run.CoinsCollected, LocalDataManager.Instance.CheckPointContinuesLeft));

        var result = driver.DriveToEnd();
        Assert.Equal(Run.GetTotalCoinsInLevel(), result.Coins);
        // A run is recorded at 50 samples a second, so 20 seconds should give 995 to 1005. A
        // continue that dropped the part before the crash would fall below that.
        Assert.InRange(
            TrackDataManager.Instance.LoadTrackData()!.Data.Length,
            result.Time * 50 - 5,
            result.Time * 50 + 5
        );
    }

    [Fact]
    public void ACurvedLevelHoldsTheCarAndItsGhostOnThePath()
    {
        var bends = new Sketch(track =>
            track.Straight(30).Curve(70, 90, rise: 5).Checkpoint().Curve(60, -130).Coins(9)
        );
        using var game = LevelTrial.Open(bends);
        Assert.Equal(3, new Driver(game, new() { UsesCheckpoints = true }).DriveToEnd().Stars);
        // The track starts along X, which is a heading of 90 degrees. The bends then add 90 and
        // take off 130, which leaves 50.
        Assert.Equal(50, Run.PlayerCar!.Node.Angles.Y, tolerance: 2);

        var driver = new Driver(game.OpenLevel(0));
        driver.DriveUntil(() => driver.Distance > 130);
        var ghost = Stage.Find<GhostCarController>()!.Node;
        Assert.InRange(
            Vector3.Distance(driver.Car.Position, driver.Site.Main.At(driver.Distance).Pose.Position),
            0,
            2.5f
        );
        Assert.InRange(ghost.Forward.AngleTo(driver.Car.Forward), 0, 6);
    }

    [Fact]
    public void APauseStopsTheClockAndLeavesTheFrameRateAlone()
    {
        using var game = LevelTrial.Open(Sprint);
        new Driver(game).DriveUntil(() => Run.GameTime > 1);
        var time = Run.GameTime;
        GameManager.Instance.SetTimeScale(0);
        game.RunSeconds(1);

        Assert.Equal(time, Run.GameTime);
        // The frame rate must be measured in unscaled time, or a time scale of 0 would spoil the
        // average.
        Assert.Equal(60, Run.CurrentAvgFPS, tolerance: 0.1f);
    }

    [Fact]
    public void TheDevelopersTestLevelRestartsInPlaceAndBooksNoProgress()
    {
        using var game = new HeadlessGame(new() { DeveloperMode = true });
        Run.TestLevel = new Template("Test level", root => root.Attach(TrackAssembly.Build(Sprint)));
        // The second pass shows that a restart removes the level of the first: afterwards there is
        // a single LevelMetaData.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Run.OnRestart();
            game.RunUntil(() => Run.PlayerCar is not null);
            Assert.True(new Driver(game).DriveToEnd().IsFinished);
        }
        Assert.Single(Stage.FindAll<LevelMetaData>());
        Assert.Equal((0, 0), (Player.XP, LevelDataManager.Instance.NumberOfLevelsCompleted));
    }
}
