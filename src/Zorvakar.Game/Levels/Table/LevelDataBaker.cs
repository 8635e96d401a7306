using System.Text.Json;

namespace Zorvakar.Game;

/// <summary>The level table's stored form.</summary>
public static class LevelDataBaker
{
    public const string Resource = "Json/Levels.json";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>The rows of the table that ships with the game; none when it is missing or unreadable.</summary>
    public static LevelData[] GetLevelDataFromJson() => Parse(Assets.ReadText(Resource));

    public static LevelData[] Parse(string? json)
    {
        try
        {
            return json is null ? [] : JsonSerializer.Deserialize<Table>(json, Format)?.Levels ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>Compact, with a line for each row so that changes are easy to review.</summary>
    public static string Write(IEnumerable<LevelData> levels)
    {
        var rows = levels.Select(level => JsonSerializer.Serialize(level, Format));
        return $"{{\"Levels\":[\n{string.Join(",\n", rows)}\n]}}\n";
    }

    private sealed record Table(LevelData[]? Levels);
}
