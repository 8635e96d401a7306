/*
 * Models a player's progress as JSON and brings it into one dependable form. Parse is the way in:
 * it refuses negative totals and numbers that are not finite, strips the backup prefix from map
 * keys and replaces missing collections, so that code behind it can use them without null checks.
 * ProgressText is the yardstick by which two snapshots are compared and superseded copies are told
 * apart. The records below mirror the JSON, and their members stay nullable because input may omit
 * them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvakar.Backend;

/// <summary>A player's whole progress, in the game's own JSON shape.</summary>
internal sealed record Snapshot
{
    /// <summary>Backups put this before every key of their maps.</summary>
    private const string BackupKeyPrefix = "l";

    public int Coins { get; init; }

    public int Gems { get; init; }

    public DateTime TimeStamp { get; init; }

    public required Progress PlayerData { get; init; }

    public string? PlayerName { get; init; }

    /// <summary>
    /// Derived from XpData and therefore kept out of the JSON. It ranks copies against each other,
    /// and SnapshotStore stores it in a column of its own to sort by.
    /// </summary>
    [JsonIgnore]
    public int Experience => PlayerData.XpData?.XP ?? 0;

    /// <summary>Reads a snapshot or a backup, and fills in whatever the game expects to find.</summary>
    public static Snapshot Parse(string json)
    {
        var snapshot = Wire.Read<Snapshot>(json);
        // The property pattern also fails on null, so a body that is the JSON word null is refused
        // here too.
        if (snapshot is not { Coins: >= 0, Gems: >= 0, Experience: >= 0 })
        {
            throw Refusal.Invalid("The snapshot is malformed.");
        }

        var progress = snapshot.PlayerData;
        // Offers that were sent are discarded rather than checked: Synchroniser puts the backend's
        // own in their place before it answers.
        var whole = snapshot with
        {
            PlayerData = progress with
            {
                LevelData = WithPlainKeys(progress.LevelData),
                OwnedItems = progress.OwnedItems ?? [],
                SecretCollectibles = WithPlainKeys(progress.SecretCollectibles),
                XpData = progress.XpData ?? new ExperienceRecord(),
                EventData = WithPlainKeys(progress.EventData),
                SpecialOffers = [],
                Cups = WithPlainKeys(progress.Cups),
                EndlessData = progress.EndlessData ?? [],
            },
        };

        // A time too large for its type reads as infinity, which JSON cannot write back.
        return HasFiniteNumbers(whole.PlayerData)
            ? whole
            : throw Refusal.Invalid("The snapshot holds a number out of range.");
    }

    /// <summary>The progress alone, without what the backend supplies or the clock changes; equal texts mean equal progress.</summary>
    public string ProgressText() =>
        JsonSerializer.Serialize(
            this with
            {
                TimeStamp = default,
                PlayerName = null,
                PlayerData = PlayerData with { EventData = [], SpecialOffers = [] },
            }
        );

    /// <summary>
    /// Must run on the result of Parse's clean-up, which has filled the three maps; on raw input
    /// the null-forgiving accesses could throw.
    /// </summary>
    private static bool HasFiniteNumbers(Progress progress) =>
        progress.LevelData!.Values.All(level => float.IsFinite(level.Time))
        && progress.EventData!.Values.All(record => float.IsFinite(record.BestTime))
        && progress.EndlessData!.Values.All(double.IsFinite);

    /// <summary>
    /// Builds a new map and leaves the given one alone; null becomes an empty map.
    /// </summary>
    private static Dictionary<string, T> WithPlainKeys<T>(Dictionary<string, T>? map)
    {
        var plain = new Dictionary<string, T>();
        foreach (var (key, value) in map ?? [])
        {
            // Removes one prefix at most: "l12" and "12" both become "12".
            var plainKey = key.StartsWith(BackupKeyPrefix, StringComparison.Ordinal) ? key[1..] : key;
            // A map with both "l12" and "12" is refused, as keeping either would silently lose the
            // other's record.
            if (value is null || !plain.TryAdd(plainKey, value))
            {
                throw Refusal.Invalid("The snapshot holds an empty or repeated record.");
            }
        }

        return plain;
    }
}

/// <summary>
/// Missing members read as null. Parse fills the collections and XpData, which is what the
/// null-forgiving uses elsewhere rely on.
/// </summary>
internal sealed record Progress
{
    public Dictionary<string, LevelRecord>? LevelData { get; init; }

    public List<int>? OwnedItems { get; init; }

    public Dictionary<string, List<int>>? SecretCollectibles { get; init; }

    public bool AdsRemoved { get; init; }

    public ExperienceRecord? XpData { get; init; }

    public Dictionary<string, EventRecord>? EventData { get; init; }

    public List<OfferMessage>? SpecialOffers { get; init; }

    public Dictionary<string, int>? Cups { get; init; }

    public Dictionary<string, double>? EndlessData { get; init; }
}

internal sealed record ExperienceRecord(int XP = 0, int Level = 0);

/// <summary>
/// The attributes fix lower-case names in the JSON, unlike the members of Progress, so renaming a
/// parameter here leaves the format intact.
/// </summary>
internal sealed record LevelRecord(
    [property: JsonPropertyName("stars")] int Stars = 0,
    [property: JsonPropertyName("time")] float Time = 0,
    [property: JsonPropertyName("bonusCollected")] List<int>? BonusCollected = null
);

/// <summary>
/// A BestTime of 0 means that there is no time yet; EventRaces lets any real time replace it, then
/// keeps the smaller.
/// </summary>
internal sealed record EventRecord(
    [property: JsonPropertyName("attempts")] int Attempts = 0,
    [property: JsonPropertyName("hasWon")] bool HasWon = false,
    [property: JsonPropertyName("bestTime")] float BestTime = 0
);
