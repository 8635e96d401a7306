using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvakar.Backend;

/// <summary>What the backend publishes: settings of its own, and what it takes from the game's assets.</summary>
public sealed record TitleContent
{
    /// <summary>The lowest game version that may synchronise.</summary>
    public float RequiredVersion { get; init; } = 1;

    public float RecommendedVersion { get; init; } = 1;

    public int TitleDataVersion { get; init; } = 1;

    /// <summary>JSON: the gem reward of each level.</summary>
    public string LevelRewards { get; init; } = "{}";

    public IReadOnlyList<int> DefaultOwnedItems { get; init; } = [];

    /// <summary>The cars offered for test drives, by the game's car numbers.</summary>
    public IReadOnlyList<int> TestDriveCars { get; init; } = [15, 16, 12, 14, 7, 6, 4, 13];

    /// <summary>The catalogue's item id of each car number.</summary>
    public IReadOnlyDictionary<int, int> CarItems { get; init; } = new Dictionary<int, int>();

    public ReplayBank Bank { get; init; } = ReplayBank.Empty;

    /// <summary>Reads the same files that the game ships with, so the two cannot disagree.</summary>
    public static TitleContent Load(string assetsFolder)
    {
        T Read<T>(string name) =>
            JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(assetsFolder, "Json", name + ".json")))!;

        var defaults = Read<Dictionary<string, string>>("PlayfabTitleData");
        return new TitleContent
        {
            TitleDataVersion = int.Parse(defaults["TitleDataVersion"], CultureInfo.InvariantCulture),
            LevelRewards = defaults["LevelRewards"],
            DefaultOwnedItems = JsonNode.Parse(defaults["DefaultOwnedItems"]).Deserialize<int[]>()!,
            CarItems = Read<Dictionary<int, int>>("CarData").ToDictionary(car => car.Value, car => car.Key),
            Bank = ReplayBank.Open(Path.Combine(assetsFolder, ReplayBank.FolderName)),
        };
    }
}
