/*
 * Keeps each cached leaderboard as a text beside another text for its time, both passed through
 * unparsed and null until stored. Board and time have separate keys and setters, so a caller must
 * assign both; each change is written at once, and a stop in between leaves a new board with an
 * old time.
 */
namespace Zorvakar.Game;

// The cached leaderboards, each with the universal time at which it was stored.
public sealed partial class LocalDataManager
{
    public string? AlltimeLeaderboardLocal
    {
        get => GetStringFromData(SaveKeys.AlltimeLeaderboardLocal);
        set => SaveStringToData(SaveKeys.AlltimeLeaderboardLocal, value);
    }

    public string? AlltimeLeaderboardTime
    {
        get => GetStringFromData(SaveKeys.AlltimeLeaderboardTime);
        set => SaveStringToData(SaveKeys.AlltimeLeaderboardTime, value);
    }

    public string? DailyLeaderboardLocal
    {
        get => GetStringFromData(SaveKeys.DailyLeaderboardLocal);
        set => SaveStringToData(SaveKeys.DailyLeaderboardLocal, value);
    }

    public string? DailyLeaderboardTime
    {
        get => GetStringFromData(SaveKeys.DailyLeaderboardTime);
        set => SaveStringToData(SaveKeys.DailyLeaderboardTime, value);
    }

    /// <summary>
    /// Nothing here moves the daily board into this one when the day changes; the caller has to
    /// store it.
    /// </summary>
    public string? YesterdayLeaderboardLocal
    {
        get => GetStringFromData(SaveKeys.YesterdayLeaderboardLocal);
        set => SaveStringToData(SaveKeys.YesterdayLeaderboardLocal, value);
    }

    public string? YesterdayLeaderboardTime
    {
        get => GetStringFromData(SaveKeys.YesterdayLeaderboardTime);
        set => SaveStringToData(SaveKeys.YesterdayLeaderboardTime, value);
    }
}
