namespace Zorvakar.Backend;

/// <summary>The current event as the game reads it.</summary>
internal sealed record EventDescription(
    int EventID,
    int[] LevelIndexes,
    int[] NextLevelIndexes,
    int SecondsLeft,
    bool ShouldSendEventReplays,
    bool ShouldSendBankReplays,
    int NumberOfLevelsToOpenEvents
);

/// <summary>One event a day, numbered by its day and drawn from the levels of the replay bank.</summary>
internal sealed class EventCalendar(Lazy<TitleContent> content, TimeProvider time, bool acceptsBankReplays)
{
    private const int LevelsPerEvent = 3;
    private const int LevelsToOpenEvents = 10;

    public int CurrentEvent => time.Day;

    public bool AcceptsBankReplays => acceptsBankReplays;

    /// <summary>Today's event; null when the bank has too few levels for one.</summary>
    public EventDescription? Describe()
    {
        var (day, secondsIntoDay) = Math.DivRem(time.Seconds, UnixTime.SecondsPerDay);
        var id = (int)day;
        var levels = LevelsOf(id);
        return levels.Length == 0
            ? null
            : new EventDescription(
                id,
                levels,
                LevelsOf(id + 1),
                SecondsLeft: (int)(UnixTime.SecondsPerDay - secondsIntoDay),
                ShouldSendEventReplays: true,
                ShouldSendBankReplays: acceptsBankReplays,
                LevelsToOpenEvents
            );
    }

    /// <summary>One level from each third of the campaign, so that the three races rise in difficulty.</summary>
    public int[] LevelsOf(int eventId)
    {
        var pool = content.Value.Bank.Levels;
        if (pool.Count < LevelsPerEvent)
        {
            return [];
        }

        var levels = new int[LevelsPerEvent];
        for (var position = 0; position < levels.Length; position++)
        {
            var first = pool.Count * position / LevelsPerEvent;
            var count = (pool.Count * (position + 1) / LevelsPerEvent) - first;

            // Each third steps on daily, and slips against the others once a round so that line-ups vary.
            var slip = eventId / count * position;
            levels[position] = pool[first + ((eventId + slip) % count)].Index;
        }

        return levels;
    }
}
