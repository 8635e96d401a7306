/*
 * Races the player against three rivals, in single races, in a cup and against a train. Tests
 * steer the outcome by changing the rivals' top speed, by reporting cars as finished or by
 * wrecking them, and then read the place, the stars or the cup's list of drivers. Rivals exist
 * only after the level has run for a moment, so they are looked up after a few frames or once the
 * race is running.
 */
namespace Zorvakar.Game.Tests;

public sealed class RaceTests
{
    private static readonly Sketch Race = new(track => track.Straight(260).Coins(2), LevelKind.Race);

    private static LevelController Run => LevelController.Instance;

    private static CarController[] Rivals => [.. Run.AllCars.Where(car => !car.IsPlayer)];

    /// <summary>
    /// Filled for the cup round in progress, so it is of use only after OpenCup.
    /// </summary>
    private static List<DriverInfo> Round =>
        GameManager.Instance.cupDataHandler.currentCupResults.GetCurrentCupRoundResult().driverInfos;

    /// <summary>
    /// Three stars less one for each rival that finishes first: with two faster rivals the player
    /// is third and gets one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void EachRivalInTheGoalCostsAStar(int fasterRivals, int stars)
    {
        using var game = LevelTrial.Open(Race);
        var driver = new Driver(game);
        game.RunFrames(2);
        foreach (var rival in Rivals.Take(fasterRivals))
            rival.SetMaxSpeed(200);

        driver.DriveUntil(() => Run.GameState == GameState.Running);
        // The car must still be on its starting spot when the countdown ends.
        Assert.InRange(driver.Car.Position.X, -0.1f, 0.1f);
        driver.DriveUntil(() => driver.Distance > 320);
        Assert.Equal(fasterRivals + 1, Run.PlayerPositionInRacingLevel);
        Assert.Equal(stars, driver.DriveToEnd().Stars);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaceIsLostOnceWhenTheThirdRivalFinishes(bool hasCrashedBefore)
    {
        using var game = LevelTrial.Open(Race);
        var finishes = 0;
        Run.OnGameFinished.Add(() => finishes++);
        game.RunUntil(() => Run.GameState == GameState.Running);
        // With the player already wrecked, the third finish meets a run that may have ended
        // before, and the finish event must still come only once.
        if (hasCrashedBefore)
            Run.PlayerCar!.SetDead(FailReason.Spikes);

        // Rivals brake once the run is lost, so these are taken to the goal.
        foreach (var rival in Rivals)
            Run.SetGoalReached(rival);
        // A continue asked for after the defeat must not bring the car back, which the last
        // assertion checks.
        Run.SetCheckpointPressed();

        Assert.Equal((GameState.GameOver, GameResult.Defeat, 1), (Run.GameState, Run.GameResult, finishes));
        Assert.False(Run.PlayerCar!.IsAlive);
    }

    [Fact]
    public void ALoopDoesNotChangeThePlaceOfAPlayerWhoStaysBehindARival()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(120).Loop(13), LevelKind.Race));
        var driver = new Driver(game);
        game.RunFrames(2);
        // At the player's own top speed the rivals keep their lead, so the true place stays 4
        // throughout.
        foreach (var rival in Rivals)
            rival.SetMaxSpeed(driver.Car.MaxSpeedKMH);

        HashSet<int> places = [];
        // The condition also collects the place each time it is checked, so even a brief jump to
        // another place inside the loop ends up in the set.
        driver.DriveUntil(() =>
        {
            places.Add(Run.PlayerPositionInRacingLevel);
            return Run.OpponentsInGoal > 0;
        });
        Assert.Equal([4], places);
    }

    [Fact]
    public void WinningACupRanksTheRivalsByTheirProgressAndPaysTheWinnersExperience()
    {
        using var game = OpenCup();
        new Driver(game).DriveToEnd();

        Assert.Equal([0, 1, 2, 3], Round.Select(driver => driver.driverID));
        Assert.Equal((2, 80 + 300), (PlayfabDataManager.Instance.Coins, PlayfabDataManager.Instance.XP));
        Assert.Null(TrackDataManager.Instance.LoadTrackData());
    }

    [Fact]
    public void ACupRivalsFinishStandsAndWrecksFillThePlacesFromTheBottom()
    {
        using var game = OpenCup();
        game.RunUntil(() => Run.OpponentsInGoal == 1);
        Rivals[0].SetDead(FailReason.Crash);
        Rivals[1].SetDead(FailReason.Crash);
        Run.PlayerCar!.SetDead(FailReason.Crash);

        // A cup round counts as a victory even though the player was wrecked.
        Assert.Equal(GameResult.Victory, Run.GameResult);
        // Three cars are wrecked but only two are disqualified, because one had already finished
        // and keeps first place. The rival wrecked first gets the last place, the player wrecked
        // after it the one above, and the car still driving comes second.
        Assert.Equal(
            [(1, false), (3, false), (0, true), (2, true)],
            Round.Select(each => (each.driverID, each.isDisqualified))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrainWinsOnlyWhenItReachesTheGoalFirst(bool isAhead)
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(30), LevelKind.TrainRace));
        var train = Run.LevelTransform.Child("Train", new(0, 0, 12));
        train.Add(BoxCollider.Trigger(new(4)));
        train.Add<TrainRaceHandler>();
        // With the train ahead the drive stops after one second, before the goal; otherwise the
        // condition never holds and the player finishes first.
        new Driver(game).DriveUntil(() => isAhead && Run.GameTime > 1);

        // The train keeps its own lane at Z 12, so it reaches the goal without touching the
        // player's car.
        train.Position = Stage.Find<Goal>()!.Node.Position.WithZ(12);
        game.RunFrames(5);
        Assert.Equal(isAhead ? GameResult.Defeat : GameResult.Victory, Run.GameResult);
        Assert.Equal(isAhead, Run.FailReason == FailReason.TrainDefeat);
    }

    /// <summary>
    /// The cup must be in the handler before the button call that starts it. The caller owns the
    /// returned game and disposes it.
    /// </summary>
    private static HeadlessGame OpenCup()
    {
        var game = new HeadlessGame();
        var flow = GameManager.Instance;
        var cup = new CupDataSO
        {
            CupID = 1,
            CupName = "Test cup",
            levelIDsInCup = [Race.Index],
        };
        flow.cupDataHandler = new() { CupDatasArray = [cup] };
        flow.OnCupRaceButtonClicked(0, LevelTrial.Install(Race));
        game.RunFrames(2);
        return game.OpenLevel(0);
    }
}
