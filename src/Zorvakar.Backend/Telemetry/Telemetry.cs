/*
 * Checks the lengths of a report's texts, then inserts it and prunes its table in one command, for
 * analytics events and crashes alike. Neither overload opens a transaction, so callers must be
 * inside Database.Transact.
 */
namespace Zorvakar.Backend;

/// <summary>Analytics events and crash reports. Only the latest are kept, so the database cannot grow without end.</summary>
internal sealed class Telemetry(Database database, TimeProvider time)
{
    private const int EventsKept = 200_000;
    private const int CrashesKept = 2_000;
    private const int MaxTextLength = 100;
    private const int MaxDetailsLength = 16_000;

    public void Record(Device device, AnalyticsReport report)
    {
        // The pattern also refuses a null report or a null text. An empty value passes, but an
        // empty name or parameter does not.
        if (
            report
            is not {
                Name.Length: > 0 and <= MaxTextLength,
                Parameter.Length: > 0 and <= MaxTextLength,
                Value.Length: <= MaxTextLength
            }
        )
        {
            throw Refusal.Invalid("The event's texts are empty or too long.");
        }

        // Ids rise by one, so the new id tells which rows are too old: after id 200,005, ids up to
        // 5 go and 200,000 rows stay.
        database.Execute(
            $"""
            INSERT INTO analytics (time, device, name, parameter, value)
            VALUES ({time.Seconds}, {device.Key}, {report.Name}, {report.Parameter}, {report.Value});
            DELETE FROM analytics WHERE id <= last_insert_rowid() - {EventsKept}
            """
        );
    }

    public void Record(Device device, CrashReport report)
    {
        // The version may be empty, though not null; the details must hold something.
        if (report is not { Version.Length: <= MaxTextLength, Details.Length: > 0 and <= MaxDetailsLength })
        {
            throw Refusal.Invalid("The report is empty or too long.");
        }

        database.Execute(
            $"""
            INSERT INTO crashes (time, device, version, details)
            VALUES ({time.Seconds}, {device.Key}, {report.Version}, {report.Details});
            DELETE FROM crashes WHERE id <= last_insert_rowid() - {CrashesKept}
            """
        );
    }
}
