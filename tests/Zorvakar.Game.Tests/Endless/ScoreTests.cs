/*
 * Drives endless runs on level ground and checks how points build up, reach the leaderboards and
 * are kept without a backend. Start opens a run and Finish ends it, so saved distances and bests
 * are read only after Finish.
 */
namespace Zorvakar.Game.Tests;

public sealed class ScoreTests : FlatEndlessRun
{
    [Fact]
    public void Only_new_ground_scores_by_its_speed_and_the_multiplier()
    {
        Start();
        var start = Car.Position.X;
        Assert.Equal(0, Score.points, 0.01f);
        Hold(Key.Up, 4);

        Score.ChangePointMultiplier(3);
        var (x, points) = (Car.Position.X, Score.points);
        Game.RunSeconds(0.2f);
        // Points gained per unit of ground equal the multiplier times speed / 10, so at speed 20
        // and a multiplier of 3 each unit is worth 6.
        Assert.Equal(3 * Car.Velocity.X / 10, (Score.points - points) / (Car.Position.X - x), 0.2f);

        InputFeed.SetKey(Key.Down, true);
        Game.RunUntil(() => Car.Velocity.X < -1);
        points = Score.points;
        // Reversing for three seconds leaves covered ground in which the car can reach speed 3
        // again. Neither direction may add a point there, so the later comparison is exact.
        Hold(Key.Down, 3);
        InputFeed.SetKey(Key.Up, true);
        Game.RunUntil(() => Car.Velocity.X > 3);
        Assert.Equal(points, Score.points);

        var driven = Car.Position.X - start;
        Finish();
        Assert.Equal(driven, Saved.EndlessFurthestDistanceEver, 1f);
        Assert.Equal(Saved.EndlessFurthestDistanceEver, Saved.EndlessDistancedrivenAllTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_best_score_reaches_both_leaderboards_though_the_player_leaves_at_once(bool quits)
    {
        Start();
        Score.AddPoints(500, PointSource.BACKFLIP);
        Finish();
        if (quits)
            Game.Restart();
        else
            Game.OpenMenu().RunSeconds(3.5f);

        var boards = LeaderboardData.Instance;
        boards.GetLeaderboard("Daily");
        boards.GetLeaderboard("Alltime");
        Game.AwaitReplies();
        Assert.Equal((500, 500), (boards.dailyLeaderboard[0].points, boards.allTimeLeaderboard[0].points));
    }

    [Fact]
    public void An_offline_run_keeps_its_own_bests_and_the_menu_shows_them()
    {
        Backend.IsDown = true;
        Start();
        // The old best lies below the 500 points to come, so an overwritten save would show. It
        // has to stay at 400 while the menu shows 500.
        Saved.EndlessPointsPersonalHighScore = 400;
        Score.AddPoints(500, PointSource.BACKFLIP);
        Finish();
        Game.OpenMenu();
        MainMenuUI.Instance.mainMenuSidebar.OnEndlessModeButtonPressed();
        Game.RunSeconds(4);

        var menu = EndlessMainMenu.Instance;
        Assert.Equal(LeaderBoardState.OFFLINE, menu.leaderBoardState);
        Assert.Equal(("500", "500"), (menu.highScoreAmountTexts[0].Text, menu.bestScoreTodayText.Text));
        Assert.Equal((400, 0), (Saved.EndlessPointsPersonalHighScore, Backend.Count("updateLeaderboard")));
    }
}
