namespace Zorvakar.Game;

/// <summary>Moments as the local save keeps them: UTC, in a form that no regional setting changes.</summary>
public static class SavedTime
{
    public static string Now => Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>Null for a missing or unreadable text.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time
        )
            ? time
            : null;

    /// <summary>False for a missing or unreadable text.</summary>
    public static bool HasPassed(TimeSpan span, string? since) => Clock.UtcNow - Parse(since) >= span;
}
