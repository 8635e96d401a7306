namespace Zorvakar.Game;

// The daily turn-over, and the refresh that it brings while the tables are on screen.
public sealed partial class LeaderboardData
{
    /// <summary>Seconds that the backend is given to turn its tables over.</summary>
    private const float DayChangeDelay = 10;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The UTC time of day at which the daily table starts afresh; the backend's must be the same.</summary>
    public TimeSpan dailyChangeTime = TimeSpan.Zero;

    /// <summary>Hours for which a full daily table is reused.</summary>
    public int dailyUpdateInHours = 2;

    /// <summary>Minutes for which a daily table with free slots is reused.</summary>
    public int dailyUpdateInMinutes = 30;

    /// <summary>Days for which the all-time table is reused.</summary>
    public int alltimeUpdateInDays = 3;

    private bool dayChange;
    private (int Seconds, string Text) countdown = (-1, "");

    private DateTime LastDayChange => (Clock.UtcNow - dailyChangeTime).Date + dailyChangeTime;

    /// <summary>The time left as "hh:mm:ss". Call it every frame: reaching zero is what starts the refresh.</summary>
    public string CountTimeToDailyChange()
    {
        var seconds = (int)((LastDayChange + Day - Clock.UtcNow).TotalSeconds % Day.TotalSeconds);
        if (seconds != countdown.Seconds)
            countdown = (seconds, TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
        if (seconds == 0 && !dayChange)
        {
            dayChange = true;
            After(DayChangeDelay, CheckDataForLeaderboards);
        }
        return countdown.Text;
    }

    private bool HasDayChangedSince(string? time) => SavedTime.Parse(time) <= LastDayChange;

    private void CheckDataForLeaderboards()
    {
        dayChange = false;
        BeginLoading();
        RefreshDaily();
        RefreshYesterday();
        RefreshAllTime();
    }

    private void RefreshDaily()
    {
        var hasFreeSlots = daily.Rows is [.., { userID: LeaderboardText.NoUser }];
        var lifetime = hasFreeSlots
            ? TimeSpan.FromMinutes(dailyUpdateInMinutes)
            : TimeSpan.FromHours(dailyUpdateInHours);
        if (HasDayChangedSince(daily.FetchTime) || SavedTime.HasPassed(lifetime, daily.FetchTime))
            Fetch(daily);
        else
            ParseCached(daily);
    }

    private void RefreshYesterday()
    {
        if (!HasDayChangedSince(yesterday.FetchTime))
        {
            ParseCached(yesterday);
            return;
        }

        Fetch(yesterday);
        var place = yesterday.PlayersRow is { } row ? yesterday.Rows.IndexOf(row) + 1 : 0;
        var best = Saved.EndlessBestPlacementInDailyLeaderboard;
        if (place > 0 && (best == 0 || place < best))
            Saved.EndlessBestPlacementInDailyLeaderboard = place;
        ResetDailyBests();
    }

    private void RefreshAllTime()
    {
        if (SavedTime.HasPassed(TimeSpan.FromDays(alltimeUpdateInDays), allTime.FetchTime))
        {
            Fetch(allTime);
            return;
        }

        ParseCached(allTime);
        if (CheckIfLeaderboardScoreHighForAlltime(daily) || CheckIfLeaderboardScoreHighForAlltime(yesterday))
            Fetch(allTime);
    }
}
