namespace Zorvakar.Backend;

/// <summary>The backend's copies of players' progress: one snapshot an account, and the backups of its devices.</summary>
internal sealed class SnapshotStore(Database database, TimeProvider time)
{
    private const string SnapshotKind = "Snapshot";

    /// <summary>How many of an owner's latest superseded copies are kept; older ones are dropped.</summary>
    private const int SupersededKept = 10;

    /// <summary>The account's most advanced copy: the one with most experience, and of those the latest.</summary>
    public Snapshot? FindBest(string account)
    {
        var json = database.Text(
            $"""
            SELECT json FROM copies
            WHERE owner = {account} OR owner IN (SELECT device FROM devices WHERE account = {account})
            ORDER BY experience DESC, id DESC
            """
        );
        return json is null ? null : Snapshot.Parse(json);
    }

    public void Save(string account, Snapshot snapshot)
    {
        if (Read(account, SnapshotKind) is { } replaced)
        {
            KeepSuperseded(account, Snapshot.Parse(replaced));
        }

        Replace(account, SnapshotKind, snapshot, Wire.Write(snapshot));
    }

    /// <summary>
    /// Keeps the loser of a synchronisation among the owner's latest few, so that support can bring it back. A copy
    /// kept before is written again, and so counts as the latest: the loser is never the one dropped. The latest is
    /// told by row id, which grows with each insert, where the clock might have been set back.
    /// </summary>
    public void KeepSuperseded(string owner, Snapshot snapshot)
    {
        var digest = CustomIds.Digest(snapshot.ProgressText());
        database.Execute(
            $"INSERT OR REPLACE INTO superseded_copies VALUES ({owner}, {digest}, {Wire.Write(snapshot)}, {time.Seconds})"
        );
        database.Execute(
            $"""
            DELETE FROM superseded_copies WHERE owner = {owner} AND rowid NOT IN (
                SELECT rowid FROM superseded_copies WHERE owner = {owner} ORDER BY rowid DESC LIMIT {SupersededKept})
            """
        );
    }

    public string? ReadBackup(Device device, string kind) => Read(device.Key, kind);

    public void WriteBackup(Device device, string kind, string json)
    {
        var backup = Snapshot.Parse(json);

        // A recovered device shares its custom id with the old one, and either may be behind the other.
        if (ReadBackup(device, kind) is { } storedJson && Snapshot.Parse(storedJson).Experience > backup.Experience)
        {
            KeepSuperseded(device.Key, backup);
            return;
        }

        Replace(device.Key, kind, backup, json);
    }

    private string? Read(string owner, string kind) =>
        database.Text($"SELECT json FROM copies WHERE owner = {owner} AND kind = {kind}");

    private void Replace(string owner, string kind, Snapshot snapshot, string json) =>
        database.Execute(
            $"""
            INSERT OR REPLACE INTO copies (owner, kind, experience, json)
            VALUES ({owner}, {kind}, {snapshot.Experience}, {json})
            """
        );
}
