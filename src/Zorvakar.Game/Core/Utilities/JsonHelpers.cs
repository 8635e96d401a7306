using System.Text.Json;

namespace Zorvakar.Game;

/// <summary>The JSON form of the game's records: public members under their own names, enumerations as numbers.</summary>
public static class JsonHelpers
{
    public static JsonSerializerOptions Options { get; } = new() { IncludeFields = true };

    /// <summary>Where a resource lives among the game's assets.</summary>
    public static string GetPath(string fileName) => $"Json/{fileName}.json";

    /// <summary>Reads a packaged resource; a missing or broken one silently gives the default.</summary>
    public static T GetDataFromJsonJson<T>(string fileName, T defaultValue)
        where T : class => ParseOrNull<T>(Assets.ReadText(GetPath(fileName))) ?? defaultValue;

    /// <summary>Logs a text that does not parse, and gives null for it.</summary>
    public static T? DeserializeObject<T>(string? json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException exception)
        {
            Log.Info(json ?? "");
            Log.Error("Error getting json: " + exception.Message);
            return null;
        }
    }

    /// <summary>Silently gives null for a text that is missing or does not parse.</summary>
    public static T? ParseOrNull<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : Parse<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Throws a <see cref="JsonException"/> for a text that does not hold such a record.</summary>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    public static string Serialize<T>(T data) => JsonSerializer.Serialize(data, Options);
}
