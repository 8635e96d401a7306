/*
 * Checks the daily leaderboards of the endless mode: when a score is sent, how the tables turn
 * over at midnight UTC, and what is cached or fetched. The constructor starts a game whose player
 * can take part, with a recent endless run and a country, and single tests take one of these
 * conditions away. OpenBoards asks for the tables and waits for the replies, so it comes before
 * work on their rows.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly FlakyBackend backend = new();
    private readonly HeadlessGame game;

    public LeaderboardTests()
    {
        game = backend.StartGame();
        // Counts the player as active. Without a recent run no tables are fetched at all.
        Saved.TimePlayerLastPlayedEndless = SavedTime.Now;

        // Scores go to the leaderboards only with a country, which a system without regional settings does not give.
        PlayerDataManager.Instance.Flag = "FI";
    }

    private static LeaderboardData Boards => LeaderboardData.Instance;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public void Dispose()
    {
        // The game goes first, as it may still use the backend while it closes.
        game.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void Only_a_better_score_is_submitted_and_a_new_name_reaches_the_backend()
    {
        OpenBoards();
        Assert.False(Boards.CheckDailyLeaderBoard(0));
        Assert.True(Boards.CheckDailyLeaderBoard(500));
        Assert.False(Boards.CheckDailyLeaderBoard(450));
        Assert.True(Boards.CheckDailyLeaderBoard(600));
        // The 600 replaces the player's 500 instead of joining it, so the second row still has no
        // points.
        Assert.Equal([600, 0], Boards.dailyLeaderboard.Take(2).Select(row => row.points));
        Saved.EndlessPointsDailyPersonalHighScore = 600;

        // Taking the divider ",!>" out just once would leave "A,!>da", where the pieces form a new
        // divider. The name must arrive as plain "Ada", or it would split its row.
        PlayfabManager.Instance.SetPlayerName("A,,!>!>da");
        Boards.ChangedNameCheckLeaderboards();
        game.AwaitReplies();
        Boards.GetLeaderboard("Daily");
        game.AwaitReplies();

        Assert.Contains(",!>Ada,!>", Saved.DailyLeaderboardLocal);
        Assert.Equal(10, Boards.dailyLeaderboard.Count);
    }

    /// <summary>
    /// A name made of nothing but the divider has no letters left once cleaned, so it counts as
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("Ada", "FI", true, true)]
    [InlineData("", "FI", true, false)]
    [InlineData(",!>", "FI", true, false)]
    [InlineData("Ada", "", true, false)]
    [InlineData("Ada", "FI", false, false)]
    public void A_score_is_sent_only_with_a_name_a_flag_and_a_custom_id(
        string name,
        string flag,
        bool hasCustomId,
        bool isSent
    )
    {
        OpenBoards();
        Saved.PlayerName = name;
        PlayerDataManager.Instance.Flag = flag;
        if (!hasCustomId)
            PlayerDataManager.Instance.CustomID = "";

        Boards.AddDataToLeaderboard("Daily", 10, 500, claim: false);
        game.AwaitReplies();

        Assert.Equal(isSent ? 1 : 0, backend.Count("updateLeaderboard"));
        Assert.Equal(!isSent, game.LogLines.Any(line => line.Contains("Data had null values")));
    }

    /// <summary>
    /// A best placement of 0 means none so far. Though lower than 1, it must not win the
    /// comparison, so both rows end at 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_countdown_turns_the_tables_over_and_the_better_placement_is_kept(int earlierBest)
    {
        OpenBoards();
        Boards.CheckDailyLeaderBoard(500);
        Saved.EndlessBestPlacementInDailyLeaderboard = earlierBest;
        Saved.EndlessPointsDailyPersonalHighScore = 500;

        // The first midnight moves the 500 to yesterday's table, and the second drops it from
        // there too.
        for (var night = 0; night < 2; night++)
        {
            // Sets the clock 1.5 seconds before midnight UTC. The countdown drops the fraction and
            // shows one second.
            game.AwaitReplies().Calendar.Advance(Clock.UtcNow.Date.AddDays(1).AddSeconds(-1.5) - Clock.UtcNow);
            Assert.Equal("00:00:01", Boards.CountTimeToDailyChange());
            game.RunUntil(() => Boards.CountTimeToDailyChange() == "00:00:00");
            game.RunSeconds(11);
            Assert.Equal(
                (0, night == 0 ? 500 : 0),
                (Boards.dailyLeaderboard[0].points, Boards.yesterdaysLeaderboard[0].points)
            );
        }

        Assert.Equal(
            (1, 0),
            (Saved.EndlessBestPlacementInDailyLeaderboard, Boards.GetCurrentHighscore(LeaderboardType.TODAY))
        );
    }

    [Fact]
    public void Saved_times_survive_a_change_of_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        try
        {
            game.Calendar.Advance(TimeSpan.FromDays(33));
            // German and American settings write day and month in opposite order, so a time saved
            // in the current culture's format could be misread or refused.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var written = SavedTime.Now;
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            Assert.Equal(Clock.UtcNow, SavedTime.Parse(written));
        }
        finally
        {
            // Put back even when the assertion fails, so that later code on this thread is not
            // left with a foreign culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_garbled_table_is_not_cached_and_the_next_visit_fetches_again()
    {
        backend.Impostor = request =>
            request.Operation == Operations.Call ? new CallResult("1,!>Ada,!>FI,!>lots") : null;
        OpenBoards();
        // The points "lots" are no number, so the table is refused: it goes on counting as
        // loading, and nothing is saved that could hide the fault from the next visit.
        Assert.True(Boards.isLoadingLeaderBoards);
        Assert.Null(Saved.DailyLeaderboardLocal);

        backend.Impostor = null;
        OpenBoards();
        Assert.False(Boards.isLoadingLeaderBoards);
    }

    [Fact]
    public void A_player_who_has_been_away_for_a_week_fetches_nothing()
    {
        // Eight days after the run that the constructor recorded, which is just over the week.
        game.Calendar.Advance(TimeSpan.FromDays(8));
        OpenBoards();

        Assert.Equal((false, 0), (Boards.leaderBoardShouldBeShown, backend.Count("getLeaderboardData")));
    }

    private void OpenBoards()
    {
        Boards.CheckLeaderboardData();
        game.AwaitReplies();
    }
}
