using System.Text.Json;
using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Desktop;

/// <summary>The optional <c>settings.json</c> of the data folder.</summary>
public sealed record PlayerSettings
{
    public const string FileName = "settings.json";

    /// <summary>Where the game's links lead.</summary>
    public Addresses Addresses { get; init; } = new();

    /// <summary>How the embedded backend mails recovery codes.</summary>
    public MailSettings Mail { get; init; } = new();

    /// <exception cref="LaunchException">The file is there but cannot be used.</exception>
    public static PlayerSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new();
        try
        {
            var options = new JsonSerializerOptions { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<PlayerSettings>(File.ReadAllText(path), options) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            throw new LaunchException($"The settings in '{path}' cannot be read; mend or remove the file.");
        }
    }
}
