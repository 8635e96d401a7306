namespace Zorvakar.Game;

/// <summary>One of the three leaderboards: its rows, best first, and its copy in the local save.</summary>
internal sealed class LeaderboardTable(LeaderboardType type, string name)
{
    /// <summary>In characters: twice what ten rows with the longest names take.</summary>
    private const int LongestText = 3000;

    private string? storedPlayerName;

    public LeaderboardType Type => type;

    /// <summary>The name that the backend knows it by.</summary>
    public string Name => name;

    public List<leaderboardScore> Rows { get; } = [];

    /// <summary>The table has been read since it was last asked for.</summary>
    public bool IsFetched { get; set; } = true;

    /// <summary>The player's row is shown under their current name, but the backend still has another.</summary>
    public bool HasOutdatedName => storedPlayerName is not null && storedPlayerName != PlayerName;

    public bool IsEmpty => Rows.Count == 0;

    public leaderboardScore? PlayersRow
    {
        get
        {
            var id = PlayerId;
            return Rows.Find(row => row.userID == id);
        }
    }

    public string? CachedText
    {
        get =>
            type switch
            {
                LeaderboardType.TODAY => Saved.DailyLeaderboardLocal,
                LeaderboardType.YESTERDAY => Saved.YesterdayLeaderboardLocal,
                _ => Saved.AlltimeLeaderboardLocal,
            };
        set =>
            _ = type switch
            {
                LeaderboardType.TODAY => Saved.DailyLeaderboardLocal = value,
                LeaderboardType.YESTERDAY => Saved.YesterdayLeaderboardLocal = value,
                _ => Saved.AlltimeLeaderboardLocal = value,
            };
    }

    /// <summary>When the cached text was fetched, as a <see cref="SavedTime"/>.</summary>
    public string? FetchTime
    {
        get =>
            type switch
            {
                LeaderboardType.TODAY => Saved.DailyLeaderboardTime,
                LeaderboardType.YESTERDAY => Saved.YesterdayLeaderboardTime,
                _ => Saved.AlltimeLeaderboardTime,
            };
        set =>
            _ = type switch
            {
                LeaderboardType.TODAY => Saved.DailyLeaderboardTime = value,
                LeaderboardType.YESTERDAY => Saved.YesterdayLeaderboardTime = value,
                _ => Saved.AlltimeLeaderboardTime = value,
            };
    }

    /// <summary>Rows carry this digest, never the custom id that logs in.</summary>
    public static string PlayerId => CustomIds.Digest(PlayfabLoginManager.GetCusomID());

    public static string PlayerName => LeaderboardText.WithoutDividers(PlayerDataManager.Instance.playerName);

    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <summary>Replaces the rows. False for a text far too long, or when a row is malformed; those before it stay.</summary>
    public bool ParseLeaderboardData(string text)
    {
        if (text.Length > LongestText)
            return false;
        var (playerId, playerName) = (PlayerId, PlayerName);
        Rows.Clear();
        storedPlayerName = null;
        foreach (var rowText in text.Split(LeaderboardText.RowDivider))
        {
            if (leaderboardScore.Parse(rowText) is not { } row)
                return false;
            if (row.userID == playerId)
                storedPlayerName = row.name;
            Insert(row.userID == playerId ? row with { name = playerName } : row);
        }
        return true;
    }

    /// <summary>The row that a score of the player's has to beat: their own, or else the last.</summary>
    public leaderboardScore? RowToBeat => PlayersRow ?? Rows.LastOrDefault();

    /// <summary>Shows the player's score in place of a row, without waiting for the backend.</summary>
    public void Replace(leaderboardScore row, int points)
    {
        Rows.Remove(row);
        storedPlayerName = PlayerName;
        Insert(
            new leaderboardScore(PlayerName, PlayerDataManager.Instance.Flag, points, row.indexInLeaderboard, PlayerId)
        );
        CachedText = string.Join(LeaderboardText.RowDivider, Rows.Select(each => each.parseToString()));
    }

    /// <summary>Whether another table holds a score that belongs in this one and is not here.</summary>
    public bool LacksScoreFrom(LeaderboardTable other) =>
        !IsEmpty
        && other
            .Rows.TakeWhile(row => row.points > Rows[^1].points)
            .Any(row =>
            {
                var rival = Rows.First(own => own.points <= row.points);
                return rival.userID != row.userID || rival.points != row.points;
            });

    // Among equal scores the earlier row stays ahead.
    private void Insert(leaderboardScore row)
    {
        var place = Rows.FindIndex(other => other.points < row.points);
        Rows.Insert(place < 0 ? Rows.Count : place, row);
    }
}
