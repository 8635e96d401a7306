using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvakar.Game;

/// <summary>The current event.</summary>
public sealed class EventInfo
{
    /// <summary>Every member must be given, and none may be null.</summary>
    private static readonly JsonSerializerOptions WholeOnly = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryMember } },
    };

    public int EventID;

    /// <summary>The unique indexes of its easy, medium and hard level.</summary>
    public int[] LevelIndexes = [];

    /// <summary>The same for the event that follows.</summary>
    public int[] NextLevelIndexes = [];

    public int SecondsLeft;
    public bool ShouldSendEventReplays;
    public bool ShouldSendBankReplays;
    public int NumberOfLevelsToOpenEvents;

    /// <summary>
    /// Reads the event that the backend describes, null when none runs. A description with a member missing or of the
    /// wrong kind throws a <see cref="JsonException"/>, so that the answer counts as failed rather than as no event.
    /// </summary>
    public static EventInfo? ReadWhole(string? json) =>
        JsonSerializer.Deserialize<EventInfo>(json ?? throw new JsonException("No event was described."), WholeOnly);

    private static void RequireEveryMember(JsonTypeInfo type)
    {
        if (type.Type != typeof(EventInfo))
            return;
        foreach (var member in type.Properties)
            member.IsRequired = true;
    }
}
