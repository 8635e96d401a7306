using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvakar.Services;

/// <summary>How messages are written, and the limits that both ends keep to.</summary>
public static class Wire
{
    public const string TitleId = "zorvakar";

    /// <summary>Several times the largest honest request, a recording of a very slow run.</summary>
    public const int MaxRequestBytes = 512 * 1024;

    public const int MaxReplyBytes = 4 * MaxRequestBytes;

    /// <summary>Strict on purpose: a missing, null or repeated member is an error, not a default.</summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter<BackendError>(allowIntegerValues: false) },
    };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, Options);

    /// <summary>Reads a message; null when the text is not one.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
