/*
 * Stores one run as JSON for each node, a text key made of an event or the bank, a level and a
 * pace. Both write methods first check that the race is open for uploads, then share Write, which
 * validates the run before it replaces the node's row. Nothing here opens a transaction, so
 * callers must already be inside Database.Transact.
 */
namespace Zorvakar.Backend;

/// <summary>Opponents' recorded runs: those that players upload, and behind them the bank.</summary>
internal sealed class ReplayStore(Database database, EventCalendar calendar, Lazy<TitleContent> content)
{
    public string? ReadEventRun(int eventId, int level, Pace pace) => Read(EventNode(eventId, level, pace));

    /// <summary>
    /// An uploaded run wins over the one in the content, which is loaded and serialized only when
    /// the table has no row for the node.
    /// </summary>
    public string? ReadBankRun(int level, Pace pace) =>
        Read(BankNode(level, pace)) ?? (content.Value.Bank.ReadRun(level, pace) is { } run ? Wire.Write(run) : null);

    /// <summary>Takes a run for tomorrow's event. Today's opponents are fixed, so that everyone races the same.</summary>
    public void WriteEventRun(Device device, int eventId, int level, Pace pace, string json)
    {
        // A level's index in the event's list must equal the number behind the pace: the level at
        // index 1 is accepted only with the pace of value 1. An unlisted level gives -1.
        if (eventId != calendar.CurrentEvent + 1 || Array.IndexOf(calendar.LevelsOf(eventId), level) != (int)pace)
        {
            throw Refusal.Forbidden("That race is not part of the next event.");
        }

        Write(device, EventNode(eventId, level, pace), level, pace, json);
    }

    public void WriteBankRun(Device device, int level, Pace pace, string json)
    {
        if (!calendar.AcceptsBankReplays)
        {
            throw Refusal.Forbidden("The replay bank is closed.");
        }

        Write(device, BankNode(level, pace), level, pace, json);
    }

    private static string EventNode(int eventId, int level, Pace pace) =>
        FormattableString.Invariant($"{eventId}/{level}/{pace}");

    /// <summary>
    /// The "bank" prefix keeps these keys apart from event keys, which start with a number.
    /// </summary>
    private static string BankNode(int level, Pace pace) => FormattableString.Invariant($"bank/{level}/{pace}");

    private string? Read(string node) => database.Text($"SELECT json FROM replays WHERE node = {node}");

    private void Write(Device device, string node, int level, Pace pace, string json)
    {
        if (Wire.Read<ReplayMessage>(json) is not { } run || !ReplayRules.IsSound(run))
        {
            throw Refusal.Invalid("The replay is malformed.");
        }

        if (content.Value.Bank.Find(level) is not { } targets || !QualifyingWindow.Holds(targets, pace, run.Time))
        {
            throw Refusal.Invalid("The replay's time does not qualify.");
        }

        // The parsed run is serialized again, so the caller's own text is not what gets stored.
        // The node is the primary key, so a later upload replaces the earlier one, whichever
        // device sent it.
        database.Execute($"INSERT OR REPLACE INTO replays VALUES ({node}, {device.Key}, {Wire.Write(run)})");
    }
}
