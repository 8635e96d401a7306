using System.Text.Json.Serialization;

namespace Zorvakar.Game;

/// <summary>The player's progress record. Its keys are numbers as decimal text; see <see cref="Key"/>.</summary>
public sealed class PlayerData : IJsonOnDeserialized
{
    private const string BackupKeyPrefix = "l";

    /// <summary>By the level's unique index.</summary>
    public Dictionary<string, Level> LevelData = [];

    /// <summary>The item ids of cars and parts, in the order they were acquired.</summary>
    public List<int> OwnedItems = [];

    /// <summary>By the level's unique index: the numbers of the hidden keys found there.</summary>
    public Dictionary<string, List<int>> SecretCollectibles = [];

    public bool AdsRemoved;
    public XpData XpData = new();

    /// <summary>By the event level's unique index.</summary>
    public Dictionary<string, EventData> EventData = [];

    public SpecialOffer[]? SpecialOffers;

    /// <summary>By cup id: the best final place, where 1 is first.</summary>
    public Dictionary<string, int> Cups = [];

    public EndlessData? EndlessData;

    /// <summary>The dictionary key of a level index or a cup id.</summary>
    public static string Key(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A record with dictionaries of its own; their values and all other members are shared.</summary>
    public PlayerData Copy() => CopyWithKeys(key => key);

    /// <summary>The account backup's form, since its database would turn numbered members into arrays.</summary>
    public PlayerData CopyWithBackupKeys() => CopyWithKeys(key => BackupKeyPrefix + key);

    public bool HasBackupKeys() => LevelData.ContainsKey(BackupKeyPrefix + Key(0));

    /// <summary>A document may hold null anywhere; the game relies on the collections being there.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        LevelData = WithoutNulls(LevelData);
        SecretCollectibles = WithoutNulls(SecretCollectibles);
        EventData = WithoutNulls(EventData);
        Cups ??= [];
        OwnedItems ??= [];
        XpData ??= new();
        SpecialOffers = SpecialOffers?.Where(offer => offer is not null).ToArray();
    }

    private static Dictionary<string, T> WithoutNulls<T>(Dictionary<string, T>? entries) =>
        entries?.Where(entry => entry.Value is not null).ToDictionary() ?? [];

    private PlayerData CopyWithKeys(Func<string, string> rename)
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.LevelData = Renamed(LevelData);
        copy.SecretCollectibles = Renamed(SecretCollectibles);
        copy.EventData = Renamed(EventData);
        copy.Cups = Renamed(Cups);
        return copy;

        Dictionary<string, T> Renamed<T>(Dictionary<string, T> entries) =>
            entries.ToDictionary(entry => rename(entry.Key), entry => entry.Value);
    }
}
