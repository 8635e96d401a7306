/*
 * Serves the daily, yesterday's and all-time tables from the scores table, where a row is keyed by
 * day and slot. A call first turns the table's name into a day, then works in one transaction;
 * Update reads, places and writes inside it, so no other score can come in between. Both public
 * methods open that transaction themselves, so callers must not already be in one. A slot is a
 * place and not a rank: rows are never sorted by points when they are served.
 */
namespace Zorvakar.Backend;

/// <summary>
/// The endless mode's top tens. Daily scores are stored under their day, so today's table becomes yesterday's at
/// midnight UTC without anything being moved.
/// </summary>
internal sealed class Leaderboards(Database database, TimeProvider time)
{
    /// <summary>
    /// Shares the day column with Unix days, which are zero or more for any time since 1970, so the
    /// keys cannot collide.
    /// </summary>
    private const int AllTime = -1;
    private const int MaxNameLength = 40;
    private const int MaxFlagLength = 8;

    public string GetTable(Arguments arguments)
    {
        var day = DayOf(arguments);
        var rows = database.Transact(() => ReadRows(day));
        return string.Join(
            LeaderboardText.RowDivider,
            rows.Select(row => LeaderboardText.Row(row.Slot, row.Name, row.Flag, row.Points, row.User, row.Claimed))
        );
    }

    /// <summary>Enters the caller's score. The slot that the game asks for is a wish: its table may be stale.</summary>
    public string Update(Device device, Arguments arguments)
    {
        // The day is settled once, before the transaction, so reading and writing use the same
        // table even if midnight passes in between.
        var day = DayOf(arguments);
        var entry = ReadEntry(arguments);
        // Place finds a player's earlier row by this id, so it has to be the caller's key.
        if (entry.User != device.Key)
        {
            throw Refusal.Forbidden("A row can only be written under the caller's own leaderboard id.");
        }

        var isClosed = arguments.Get<string>("leaderboard") == LeaderboardText.Yesterday;
        return database.Transact(() =>
        {
            if (Place(ReadRows(day), entry, isClosed) is not { } row)
            {
                return "NOTPLACED";
            }

            // The key is day and slot, so this overwrites the row that Place chose, be it the
            // player's own or the one being displaced.
            database.Execute(
                $"""
                INSERT OR REPLACE INTO scores
                VALUES ({day}, {row.Slot}, {row.User}, {row.Name}, {row.Flag}, {row.Points}, {row.Claimed})
                """
            );
            return "SUCCESS";
        });
    }

    private static Row? Place(Row[] rows, Row entry, bool isClosed)
    {
        // A player holds one row per table and stays in its slot. With 500 stored, a new 300 keeps
        // 500 and a new 700 raises it, while the name, flag and claimed mark come from the new
        // entry either way.
        if (rows.FirstOrDefault(row => row.User == entry.User) is { } own)
        {
            // A closed table takes a new name, but no new score.
            return entry with { Slot = own.Slot, Points = isClosed ? own.Points : Math.Max(own.Points, entry.Points) };
        }

        // False sorts before true, so among equally low rows the requested slot comes first, and
        // otherwise the lowest slot number. If slots 4 and 7 both hold 0, a wish for 7 gets 7, but
        // a wish for a better-filled slot 2 gets 4. The score must be strictly higher, so 0 never
        // displaces an empty row.
        var lowest = rows.OrderBy(row => row.Points).ThenBy(row => row.Slot != entry.Slot).First();
        return !isClosed && entry.Points > lowest.Points ? entry with { Slot = lowest.Slot } : null;
    }

    private static Row ReadEntry(Arguments arguments)
    {
        var points = arguments.Get<int>("points");
        var hasSlot = int.TryParse(arguments.Get<string>("num"), CultureInfo.InvariantCulture, out var slot);
        if (points < 0 || !hasSlot || slot is < 1 or > LeaderboardText.RowCount)
        {
            throw Refusal.Invalid("The points or the slot are out of range.");
        }

        var flag = ReadLine(arguments, "flag", MaxFlagLength);
        return new Row(
            slot,
            ReadLine(arguments, "name", MaxNameLength),
            flag.Length == 0 ? LeaderboardText.NoFlag : flag,
            points,
            arguments.Get<string>("index"),
            arguments.Get<bool>("claimed")
        );
    }

    private static string ReadLine(Arguments arguments, string name, int maxLength)
    {
        const int longestWithDividers = 200;
        var text = arguments.Get<string>(name);
        // The limit applies to the text after its dividers are dealt with. A text over 200
        // characters skips that work and is refused below, since both callers' limits are far
        // smaller.
        var line = text.Length <= longestWithDividers ? LeaderboardText.WithoutDividers(text) : text;
        return line.Length <= maxLength && NameCharacters.AreAllowed(line)
            ? line
            : throw Refusal.Invalid($"\"{name}\" is too long or holds control characters.");
    }

    private int DayOf(Arguments arguments)
    {
        arguments.RequireEnvironment("version");
        return arguments.Get<string>("leaderboard") switch
        {
            LeaderboardText.Daily => time.Day,
            LeaderboardText.Yesterday => time.Day - 1,
            LeaderboardText.AllTime => AllTime,
            _ => throw Refusal.Invalid("There is no such leaderboard."),
        };
    }

    private Row[] ReadRows(int day)
    {
        var written = database.Query(
            $"SELECT slot, name, flag, points, device, claimed FROM scores WHERE day = {day}",
            row => new Row(
                row.GetInt32(0),
                row.GetString(1),
                row.GetString(2),
                row.GetInt32(3),
                row.GetString(4),
                row.GetBoolean(5)
            )
        );
        // Fills the gaps, so the result has one row for each slot, in slot order. Place relies on
        // this: it always finds a lowest row, even on a day without scores.
        return
        [
            .. Enumerable
                .Range(1, LeaderboardText.RowCount)
                .Select(slot => written.Find(row => row.Slot == slot) ?? Row.Default(slot)),
        ];
    }

    private sealed record Row(int Slot, string Name, string Flag, int Points, string User, bool Claimed)
    {
        public static Row Default(int slot) =>
            new(slot, "Default", LeaderboardText.NoFlag, 0, LeaderboardText.NoUser, false);
    }
}
