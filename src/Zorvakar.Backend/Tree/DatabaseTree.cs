/*
 * Maps slash-separated paths to the stores behind them: replays, win and loss counts, and backups.
 * Read and Write split the path, match its segments, and let the helpers below turn keys into
 * numbers and paces. A malformed key gets the same refusal as an unknown path. The class keeps no
 * state of its own.
 */
namespace Zorvakar.Backend;

/// <summary>The tree of JSON nodes that games read and write. Only the paths matched here exist.</summary>
internal sealed class DatabaseTree(SnapshotStore snapshots, EventRaces races, ReplayStore replays)
{
    private const string Root = Arguments.Environment;

    /// <summary>
    /// The number of segments must match exactly, so a leading or trailing slash is refused. Below
    /// the root, Events/e12/Replays/H25 reads event 12, level 25, pace Hard.
    /// </summary>
    public string? Read(Device device, string path) =>
        path.Split('/') switch
        {
            [Root, "Events", "Bank", var level, var pace] => replays.ReadBankRun(Number('l', level), PaceNamed(pace)),
            [Root, "Events", var id, "Replays", var race] => replays.ReadEventRun(
                Number('e', id),
                Number(race.FirstOrDefault(), race),
                PaceOf(race)
            ),
            [Root, "Events", var id, "WinLossData"] => races.ReadWinsAndLosses(Number('e', id)),
            [Root, "UserData", var kind and ("Guest" or "LoggedIn"), var owner] => snapshots.ReadBackup(
                RequireOwner(device, owner),
                kind
            ),
            _ => throw NoSuchNode(),
        };

    public void Write(Device device, WriteRequest request)
    {
        switch (request.Path.Split('/'))
        {
            case [Root, "Events", "Bank", var level, var pace]:
                replays.WriteBankRun(device, Number('l', level), PaceNamed(pace), request.Json);
                break;
            case [Root, "Events", var id, "Replays", var race]:
                // The race's own first letter is passed as the prefix, so Number checks only the
                // digits and PaceOf checks the letter. An empty key fails in Number.
                var raceLevel = Number(race.FirstOrDefault(), race);
                replays.WriteEventRun(device, Number('e', id), raceLevel, PaceOf(race), request.Json);
                break;
            // The closing slice also catches paths below this node.
            case [Root, "Events", _, "WinLossData", ..]:
                throw Refusal.Forbidden("Wins and losses are counted by the backend alone.");
            case [Root, "UserData", var kind and ("Guest" or "LoggedIn"), var owner]:
                snapshots.WriteBackup(RequireOwner(device, owner), kind, request.Json);
                break;
            default:
                throw NoSuchNode();
        }
    }

    /// <summary>
    /// Returns the device so that the check can stand in the argument itself, ahead of any access
    /// to the store.
    /// </summary>
    private static Device RequireOwner(Device device, string customId) =>
        CustomIds.Digest(customId) == device.Key ? device : throw Refusal.Forbidden("That backup is another player's.");

    /// <summary>The number in a key such as "e12".</summary>
    private static int Number(char prefix, string key) =>
        key.StartsWith(prefix)
        && int.TryParse(key.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw NoSuchNode();

    /// <summary>
    /// Names are compared first because Enum.Parse would also accept a number such as "1".
    /// </summary>
    private static Pace PaceNamed(string name) =>
        Enum.GetNames<Pace>().Contains(name) ? Enum.Parse<Pace>(name) : throw NoSuchNode();

    /// <summary>The pace in a key such as "H25".</summary>
    private static Pace PaceOf(string race) =>
        race switch
        {
            ['E', ..] => Pace.Easy,
            ['M', ..] => Pace.Medium,
            ['H', ..] => Pace.Hard,
            _ => throw NoSuchNode(),
        };

    private static Refusal NoSuchNode() => Refusal.Invalid("There is no such node.");
}
