/*
 * Checks the screens that follow a run: stars and goals, the race table, cup standings and endless
 * scores. The tests set results directly on the run or its cars, let the animations play for a
 * measured time, and read the labels and animator states. The helpers look the table, stars and
 * cars up afresh on each use, so a test that needs earlier values or a fixed set of cars has to
 * store them.
 */
namespace Zorvakar.Game.Tests;

public sealed class ResultScreenTests : DisplayBench
{
    private static RaceTable Table => Display.gameSuccessUI.raceTable;

    private static IEnumerable<string> Names => Table.driverNameTexts.Select(name => name.Text);

    private static IEnumerable<string> Times => Table.driverFinishTimeTexts.Select(time => time.Text);

    /// <summary>
    /// Counts rows from 0, and gives -1 when none is highlighted.
    /// </summary>
    private static int HighlightedRow =>
        Array.FindIndex(Table.racingPositionAnimators1stTo4th, row => row.State!.Name == "highlighted");

    /// <summary>
    /// A new list in the order of AllCars, without the player.
    /// </summary>
    private static List<CarController> Opponents => [.. Run.AllCars.Where(car => !car.IsPlayer)];

    private static int LitStars =>
        Stage.Find<LevelSuccessStarHandler>()!.starAnimators.Count(star => star.State!.Name == "lit");

    [Theory]
    [InlineData(true, true, "Success", "Success", 3)]
    [InlineData(true, false, "Success", "Failure", 2)]
    [InlineData(false, true, "Failure", "Success", 2)]
    [InlineData(false, false, "Failure", "Failure", 1)]
    public void EachGoalGetsItsOwnVerdictWhateverTheOrderOfTheStars(
        bool inTime,
        bool withAllCoins,
        string time,
        string coins,
        int stars
    )
    {
        Win(inTime, withAllCoins);
        var panel = Stage.Find<CoinsAndTimeLimitLevelSuccess>()!;

        game.RunSeconds(1.3f);
        // The stars light one after another: after 1.3 s at most two are lit, and the third needs
        // the further wait.
        Assert.Equal(Math.Min(2, stars), LitStars);
        game.RunSeconds(1.2f);

        Assert.Equal(
            (time, coins, stars),
            (panel.TimeReachedInLevelAnimator.State!.Name, panel.CoinsCounterAnimator.State!.Name, LitStars)
        );
        Assert.Equal($"{Run.CoinsCollected}/{Run.GetTotalCoinsInLevel()}", panel.CoinsCounterText.Text);
        // The target is shown in whole seconds, cut and not rounded up: 45.5 reads 45 and 0.5
        // reads 0.
        Assert.Equal(
            $"{Run.GameTime:0.00}<color=white> / {(inTime ? 45 : 0)} s</color>",
            panel.TimeReachedInLevelCounterText.Text
        );
    }

    [Fact]
    public void TapsSkipToTheButtonsAndARepeatedWinPaysNoSecondPrize()
    {
        Win();
        // Each of the first three taps lights one star. The last two skip what follows, and NEXT
        // can be clicked only after the fifth.
        for (var tap = 1; tap <= 5; tap++)
        {
            Assert.False(Player.CanClick("NEXT"));
            Player.ClickAt(Screen.Size / 2);
            Assert.Equal(Math.Min(3, tap), LitStars);
        }
        game.RunSeconds(0.5f);
        Assert.True(Player.CanClick("NEXT"));
        Assert.Equal("prizeWon", Stage.Find<LevelSuccessStarHandler>()!.threeStarsPrizeAnimation.State!.Name);
        Assert.False(Player.Shows("Best"));

        // The same level is won again: its stars start unlit, but the prize stays hidden and a
        // best result now exists to show.
        Win();
        game.RunSeconds(0.3f);
        Assert.Equal(0, LitStars);
        game.RunSeconds(2);
        Assert.Equal("hidden", Stage.Find<LevelSuccessStarHandler>()!.threeStarsPrizeAnimation.State!.Name);
        Assert.True(Player.Shows("Best"));
    }

    [Fact]
    public void AnOutracedPlayerTakesTheLastRowAndIsOfferedNoNextLevel()
    {
        StartRace();
        var opponents = Opponents;
        // The three opponents finish while the player is still on the road, which ends the race as
        // lost.
        foreach (var car in opponents)
            Run.SetGoalReached(car);
        game.RunUntil(() => Player.CanClick("RESTART"));

        // The player has no time, hence the dash, and row 3 is the last of four.
        Assert.Equal((PlayfabDataManager.Instance.PlayerName, "-", 3), (Names.Last(), Times.Last(), HighlightedRow));
        Assert.False(Display.FailUI.Active || Player.CanClick("NEXT"));
    }

    [Fact]
    public void BeatenOpponentsDriveOnOverJumpsAndLoopsAndKeepTheirOwnTimes()
    {
        StartRace();
        game.RunSeconds(5);
        Run.SetGoalReached(Run.PlayerCar!);
        game.RunUntil(() => Run.OpponentsInGoal == 3, 60);
        // Times is evaluated on each use, so without this copy the comparison below would set the
        // table against itself.
        var times = Times.ToList();
        // A crash after the goal must not cost the car its time.
        Opponents[0].SetDead(FailReason.Crash);
        game.RunSeconds(1);

        Assert.Equal(times, Times);
        // The first row is the player's. The rest must be distinct and rise from row to row.
        Assert.Equal(times.Skip(1).Distinct().Order(StringComparer.Ordinal), times.Skip(1));
        Assert.Equal((GameResult.Victory, 3, 0), (Run.GameResult, Run.StarResult, HighlightedRow));
    }

    [Fact]
    public void TheCountdownShowsThePlaceOnTheGrid()
    {
        game.OpenLevel(StagedRuns.RaceLevel).RunSeconds(1);

        // One second in, the countdown still runs and the player stands last on the grid.
        Assert.Equal((GameState.NotStarted, "4/4"), (Run.GameState, Display.RacingPositionText.Text));
    }

    [Fact]
    public void WrecksOfAnAbandonedRaceDoNotCountInTheNext()
    {
        StartRace();
        // These wrecks belong to the race that is about to be abandoned; had they been kept, they
        // would upset the order of the next table.
        Opponents.ForEach(car => car.SetDead(FailReason.Crash));
        Display.PausePressed();
        Display.RestartPressed();
        game.AwaitLevel().RunUntil(() => Run.GameState == GameState.Running);

        // Asked for again, because the list above holds the cars of the abandoned race.
        var opponents = Opponents;
        opponents[0].SetDead(FailReason.Crash);
        opponents[1].SetDead(FailReason.Crash);
        Run.SetGoalReached(Run.PlayerCar!);
        game.RunSeconds(1);

        // The opponent still driving comes second. Of the wrecks, the later one stands higher: car
        // 1 crashed after car 0, so it is third.
        Assert.Equal(["Player", opponents[2].PlayerName, opponents[1].PlayerName, opponents[0].PlayerName], Names);
        // The second row shows its gap to the player, not a time of its own.
        Assert.Equal([TimeText(Run.GameTime), $"+{TimeText(Run.GhostTime - Run.GameTime)}", "-", "-"], Times);
        Assert.Equal(0, HighlightedRow);
    }

    [Fact]
    public void APlayersCrashFillsOneRowAboveEarlierWrecksWithTheNameAsWritten()
    {
        // The name looks like a text tag. It must appear letter for letter and not change the size
        // of the row.
        const string name = "<size=90>Al";
        LocalDataManager.Instance.PlayerName = name;
        StartRace();
        Opponents[0].SetDead(FailReason.Crash);
        Run.PlayerCar!.SetDead(FailReason.Crash);
        game.RunSeconds(1);

        // Two opponents still drive and fill rows 0 and 1. The player crashed after the other
        // wreck and so takes row 2 above it.
        Assert.Equal((name, 2), (Names.ElementAt(2), HighlightedRow));
        // Four different names show that the player does not fill a second row.
        Assert.Equal(4, Names.Distinct().Count());
        Assert.Equal(["", "", "-", "-"], Times);
        Assert.DoesNotContain(Table.driverNameTexts, label => label.HasTags);
    }

    [Fact]
    public void CupRowsShowTheRoundFirstAndThenTheStandings()
    {
        game.DriveCup(rounds: 1);
        game.RunUntil(() => Player.CanClick("NEXT"));
        Assert.True(Player.Shows("1/2 race results"));
        var firstRound = GameManager
            .Instance.cupDataHandler.GetDriverInfosInRoundSortedByTotalPoints()
            .Single(driver => driver.isPlayer);
        // The cup's result is stored only after its last round, so it is still 0 here.
        Assert.Equal(0, PlayfabDataManager.Instance.GetCupResult(0));

        Player.Click("NEXT");
        game.AwaitLevel().RunUntil(() => Run.GameState == GameState.Running);
        Run.PlayerCar!.SetDead(FailReason.Crash);
        game.RunSeconds(1);
        var panel = Stage.Find<CupLevelSuccess>()!;
        var lastRow = panel.cupDriverInfoUIs[^1];
        // The panel first shows the round just driven. The disqualified player stands last, with
        // the total that the first round left.
        Assert.Equal(
            ("Player", $"{firstRound.pointsGainedInRound}", true),
            (lastRow.driverNameText.Text, lastRow.pointsTotalText.Text, lastRow.disqualifiedParent.Active)
        );

        // After this wait the same rows have been sorted again by the points of the whole cup.
        game.RunSeconds(3);
        var standings = GameManager.Instance.cupDataHandler.GetDriverInfosInRoundSortedByTotalPoints();
        Assert.Equal(
            standings.Select(driver => (driver.driverName, $"{driver.cumulativePointsGainedInCupUntilThisRound}")),
            panel.cupDriverInfoUIs.Select(row => (row.driverNameText.Text, row.pointsTotalText.Text))
        );
        // Places count from 1 and the index from 0, so the leader's result is 1.
        Assert.Equal(standings.FindIndex(driver => driver.isPlayer) + 1, PlayfabDataManager.Instance.GetCupResult(0));
        Assert.Equal(standings[0].isPlayer, panel.wholeCupVictoryParent.Active);
        Assert.True(Player.CanClick("FINISH") && Player.Shows("Trial Cup final results"));
    }

    /// <summary>
    /// The score is 1000. It beats 900, so the all-time line shows; against 2000 it is compared
    /// with the day's best, and 400 is beaten but 1500 is not. With both at 0 there is nothing to
    /// compare.
    /// </summary>
    [Theory]
    [InlineData(900, 400, "All-time high score:", "New all-time high score!")]
    [InlineData(2000, 400, "Best score today:", "New daily high score!")]
    [InlineData(2000, 1500, "Best score today:", null)]
    [InlineData(0, 0, null, null)]
    public void AnEndlessScoreIsComparedWithTheBestThatItHasBeaten(
        int allTime,
        int daily,
        string? comparison,
        string? praise
    )
    {
        game.FinishEndlessRun(1000, allTime, daily);
        game.RunUntil(() => Player.CanClick("RESTART"));

        var texts = Player.VisibleTexts();
        Assert.Contains($"{1000:N0}", texts);
        // Find gives null when no text matches, which is what the rows without a comparison or
        // praise expect.
        Assert.Equal(comparison, texts.Find(text => text.EndsWith(':')));
        Assert.Equal(praise, texts.Find(text => text.EndsWith("high score!")));
        Assert.False(Player.CanClick("NEXT"));
    }

    private void StartRace() => game.OpenLevel(StagedRuns.RaceLevel).RunUntil(() => Run.GameState == GameState.Running);
}
