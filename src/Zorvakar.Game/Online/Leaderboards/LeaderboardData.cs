/*
 * Loads the three tables from the backend or the local save, and reports to the menu when the set
 * is complete. A full load starts in BeginLoading, which lowers each table's IsFetched; Fetch or
 * ParseCached then fills the rows, and HaveLoadedLeaderBoards raises the flag again. The last flag
 * to rise either ends the loading or, while nameChange is set, starts the rewriting of the
 * player's rows. Replies are handled on the main thread in a later frame, so a loop over the
 * tables finishes before the first reply is handled.
 */
using System.Text.Json.Nodes;

namespace Zorvakar.Game;

/// <summary>The endless mode's leaderboards of today, yesterday and all time. This half fetches them.</summary>
public sealed partial class LeaderboardData : Singleton<LeaderboardData>
{
    private const string versionDatabase = "PROD";

    /// <summary>Days without an endless run after which the menu fetches no tables.</summary>
    public int notPlayingTimeInDays = 7;

    private readonly LeaderboardTable daily = new(LeaderboardType.TODAY, LeaderboardText.Daily);
    private readonly LeaderboardTable yesterday = new(LeaderboardType.YESTERDAY, LeaderboardText.Yesterday);
    private readonly LeaderboardTable allTime = new(LeaderboardType.ALL_TIME, LeaderboardText.AllTime);
    /// <summary>
    /// The saved flag as it stood before OnStart cleared it.
    /// </summary>
    private bool lastTimePlayed;
    /// <summary>
    /// Set once all three tables have been read; from then on CheckLeaderboardData turns to the
    /// saved copies.
    /// </summary>
    private bool leaderboardFetched;

    public bool leaderBoardShouldBeShown { get; private set; }

    public bool noInternetConnection { get; private set; }

    public bool firstTimeInEndless { get; private set; }

    /// <summary>
    /// Starts as true, so the tables count as loading until HaveLoadedLeaderBoards has seen all
    /// three.
    /// </summary>
    public bool isLoadingLeaderBoards { get; private set; } = true;

    public IReadOnlyList<leaderboardScore> dailyLeaderboard => daily.Rows;

    public IReadOnlyList<leaderboardScore> yesterdaysLeaderboard => yesterday.Rows;

    public IReadOnlyList<leaderboardScore> allTimeLeaderboard => allTime.Rows;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private LeaderboardTable[] Tables => [daily, yesterday, allTime];

    protected override void OnStart()
    {
        // Has to be read before the next line clears it for this session.
        lastTimePlayed = Saved.PlayerPlayedEndlessLastPlayTime;
        Saved.PlayerPlayedEndlessLastPlayTime = false;
    }

    /// <summary>The endless menu has opened: decides whether it shows the tables, and gets them.</summary>
    public void CheckLeaderboardData()
    {
        if (InternetChecker.Current is not { } internet || LocalDataManager.Current is null)
        {
            Log.Info("Not initialized");
            return;
        }

        // Later openings skip the checks for a connection and for recent play; ParseCachedTables
        // still fetches if the day has changed.
        if (leaderboardFetched)
        {
            firstTimeInEndless = false;
            ParseCachedTables();
            return;
        }

        noInternetConnection = !internet.HasInternetConnection;
        if (noInternetConnection)
            return;
        firstTimeInEndless = string.IsNullOrEmpty(Saved.TimePlayerLastPlayedEndless);
        if (firstTimeInEndless)
            return;
        // With 7 days, a last run 8 days ago fetches nothing and the tables show only if
        // lastTimePlayed is set; one 6 days ago fetches all. An unreadable time counts as not
        // passed, and so fetches too.
        if (SavedTime.HasPassed(TimeSpan.FromDays(notPlayingTimeInDays), Saved.TimePlayerLastPlayedEndless))
            leaderBoardShouldBeShown = lastTimePlayed;
        else
            FetchAll();
    }

    /// <summary>An endless run has started, and its score will need tables to be compared with.</summary>
    public void CheckIfPlayerHasLeaderboards()
    {
        // An empty table has no row to beat, so the local checks would turn down any score.
        // Yesterday's table is left out because finished runs are not compared with it.
        if (allTime.IsEmpty || daily.IsEmpty)
            FetchAll();
    }

    /// <summary>Fetches "Daily", "Yesterday" or "Alltime".</summary>
    public void GetLeaderboard(string leaderboard)
    {
        if (Array.Find(Tables, table => table.Name == leaderboard) is { } table)
            Fetch(table);
        else
            Log.Info("Not real leaderboard name");
    }

    /// <summary>The player's best score, made online or not.</summary>
    public int GetCurrentHighscore(LeaderboardType type) =>
        type == LeaderboardType.TODAY
            ? Math.Max(Saved.EndlessPointsDailyPersonalHighScore, Saved.EndlessPointsDailyPersonalOfflineHighScore)
            : Math.Max(Saved.EndlessPointsPersonalHighScore, Saved.EndlessPointsPersonalOfflineHighScore);

    /// <summary>For developers: forgets the cached tables and that the endless mode was ever played.</summary>
    public void ClearLocalDataOfLeaderboards()
    {
        // Clears the saved copies only; rows in memory stay until a table is next parsed.
        foreach (var table in Tables)
            (table.CachedText, table.FetchTime) = (null, null);
        Saved.TimePlayerLastPlayedEndless = null;
        Saved.PlayerPlayedEndlessLastPlayTime = false;
        Saved.EndlessPointsDailyPersonalHighScore = 0;
    }

    private static void ResetDailyBests()
    {
        Saved.EndlessPointsDailyPersonalHighScore = 0;
        Saved.EndlessPointsDailyPersonalOfflineHighScore = 0;
    }

    private static void RefreshMenu() => EndlessMainMenu.Current?.SetLeaderBoardState();

    /// <summary>
    /// The flags must all be down before the first table is read: ParseCached finishes at once, and
    /// would otherwise find the other two still raised and end the loading early.
    /// </summary>
    private void BeginLoading()
    {
        isLoadingLeaderBoards = true;
        RefreshMenu();
        foreach (var table in Tables)
            table.IsFetched = false;
    }

    private void FetchAll()
    {
        leaderBoardShouldBeShown = true;
        BeginLoading();
        // The daily bests belong to the day of the last daily fetch. With the change at 00:00, a
        // table fetched at 23:50 clears them at 00:10, while one fetched at 00:05 keeps them.
        if (HasDayChangedSince(daily.FetchTime))
            ResetDailyBests();
        Array.ForEach(Tables, Fetch);
    }

    private void ParseCachedTables()
    {
        // A table that was never fetched has no time and counts as unchanged here; ParseCached
        // then finds no text and fetches it.
        if (HasDayChangedSince(daily.FetchTime))
        {
            FetchAll();
            return;
        }

        leaderBoardShouldBeShown = true;
        BeginLoading();
        Array.ForEach(Tables, ParseCached);
    }

    private void ParseCached(LeaderboardTable table)
    {
        // A saved text that is missing, too long or malformed falls back to the backend.
        if (table.CachedText is { } text && table.ParseLeaderboardData(text))
            HaveLoadedLeaderBoards(table);
        else
            Fetch(table);
    }

    private void Fetch(LeaderboardTable table)
    {
        var arguments = new JsonObject { ["version"] = versionDatabase, ["leaderboard"] = table.Name };
        Online
            .Backend.CallAsync("getLeaderboardData", arguments)
            .Then(reply =>
            {
                if (reply.Value?.Data is not { } text)
                {
                    Log.Error("Fault!");
                    Log.Info("FunctionsErrorCode! = " + reply.Error);
                }
                else if (table.ParseLeaderboardData(text))
                {
                    // Text and time are saved together, and only after the text has parsed, so a
                    // malformed reply does not overwrite the saved copy.
                    table.CachedText = text;
                    table.FetchTime = SavedTime.Now;
                    HaveLoadedLeaderBoards(table);
                }
            });
    }

    /// <summary>
    /// Each table is shown as soon as it is read, but the steps after the check run only when the
    /// last of the three flags rises.
    /// </summary>
    private void HaveLoadedLeaderBoards(LeaderboardTable table)
    {
        LeaderBoardUI.Current?.UpdateLeaderBoard(table.Rows, table.Type);
        table.IsFetched = true;
        if (!Array.TrueForAll(Tables, each => each.IsFetched))
            return;
        // Loading is not ended here, since RewritePlayersRows reads the tables again and so
        // returns to this method with nameChange cleared.
        if (nameChange)
        {
            RewritePlayersRows();
            return;
        }

        leaderboardFetched = true;
        LeaderBoardUI.Current?.ShowCurrentLeaderBoardUI();
        isLoadingLeaderBoards = false;
        RefreshMenu();
    }
}
