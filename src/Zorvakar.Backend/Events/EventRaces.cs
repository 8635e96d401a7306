namespace Zorvakar.Backend;

/// <summary>Each player's attempts at the day's event, and the wins and losses that they add up to.</summary>
internal sealed class EventRaces(Database database, EventCalendar calendar)
{
    /// <summary>Times below this many seconds stand for "no time".</summary>
    private const float ShortestTime = 1;

    public void Start(string account, Arguments arguments)
    {
        var (eventId, level) = ReadRace(arguments);
        Improve(account, eventId, level, new EventRecord());
        database.Execute(
            $"""
            UPDATE event_records SET attempts = attempts + 1
            WHERE event = {eventId} AND account = {account} AND level = {level}
            """
        );
    }

    public void Finish(string account, Arguments arguments)
    {
        var (eventId, level) = ReadRace(arguments);
        var hasWon = arguments.Get<bool>("result");
        var time = arguments.Get<float>("time");
        if (!float.IsFinite(time))
        {
            throw Refusal.Invalid("The time is not a number.");
        }

        Improve(account, eventId, level, new EventRecord(0, hasWon, time));

        // Only a race that was started is counted, and only once. A win without a time is no win for the others.
        var isWin = hasWon && IsTime(time);
        database.Execute(
            $"""
            UPDATE event_records SET wins = wins + {isWin}, losses = losses + {!isWin}
            WHERE event = {eventId} AND account = {account} AND level = {level} AND wins + losses < attempts
            """
        );
    }

    /// <summary>Takes in races that the game booked while it could not reach us.</summary>
    public void Merge(string account, Dictionary<string, EventRecord> records)
    {
        // Records do not name their event: they are today's only if the game has heard of today's.
        var eventId = calendar.CurrentEvent;
        if (database.Number($"SELECT known_event FROM accounts WHERE id = {account}") != eventId)
        {
            return;
        }

        foreach (var level in calendar.LevelsOf(eventId))
        {
            if (records.TryGetValue(Key(level), out var record))
            {
                Improve(account, eventId, level, record);
            }
        }
    }

    /// <summary>The player's records of today's event, which from now on their game knows about.</summary>
    public Dictionary<string, EventRecord> TellRecords(string account)
    {
        var eventId = calendar.CurrentEvent;
        database.Execute($"UPDATE accounts SET known_event = {eventId} WHERE id = {account}");
        return database
            .Query(
                $"""
                SELECT level, attempts, has_won, best_time FROM event_records
                WHERE event = {eventId} AND account = {account}
                """,
                row =>
                    (Key(row.GetInt32(0)), new EventRecord(Count(row.GetInt64(1)), row.GetBoolean(2), row.GetFloat(3)))
            )
            .ToDictionary();
    }

    /// <summary>
    /// All players' wins and losses by level, as JSON; null before the first race. Each player counts once a level:
    /// as a winner once they have won, else as a loser once they have lost.
    /// </summary>
    public string? ReadWinsAndLosses(int eventId)
    {
        var levels = database.Query(
            $"""
            SELECT level, SUM(wins > 0), SUM(wins = 0 AND losses > 0) FROM event_records
            WHERE event = {eventId} GROUP BY level
            """,
            row => ("l" + Key(row.GetInt32(0)), new { wins = Count(row.GetInt64(1)), losses = Count(row.GetInt64(2)) })
        );
        return levels.Count == 0 ? null : Wire.Write(levels.ToDictionary());
    }

    private static bool IsTime(float seconds) => float.IsFinite(seconds) && seconds >= ShortestTime;

    private static string Key(int level) => level.ToString(CultureInfo.InvariantCulture);

    private static int Count(long value) => int.CreateSaturating(value);

    private (int EventId, int Level) ReadRace(Arguments arguments)
    {
        var eventId = arguments.Get<int>("eventID");
        var level = arguments.Get<int>("level");
        return eventId == calendar.CurrentEvent && calendar.LevelsOf(eventId).Contains(level)
            ? (eventId, level)
            : throw Refusal.Forbidden("That race is not part of today's event.");
    }

    /// <summary>Keeps the better of the stored and the given record, member by member.</summary>
    private void Improve(string account, int eventId, int level, EventRecord record)
    {
        var time = IsTime(record.BestTime) ? record.BestTime : 0;
        database.Execute(
            $"""
            INSERT INTO event_records (account, event, level, attempts, has_won, best_time)
            VALUES ({account}, {eventId}, {level}, {Math.Max(record.Attempts, 0)}, {record.HasWon}, {time})
            ON CONFLICT DO UPDATE SET
                attempts = MAX(attempts, excluded.attempts),
                has_won = has_won OR excluded.has_won,
                best_time = IIF(best_time = 0 OR excluded.best_time = 0,
                    MAX(best_time, excluded.best_time), MIN(best_time, excluded.best_time))
            """
        );
    }
}
