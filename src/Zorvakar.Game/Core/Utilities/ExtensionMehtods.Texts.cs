using System.Diagnostics.CodeAnalysis;

namespace Zorvakar.Game;

public static partial class ExtensionMehtods
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>0 for a missing text; one that is not an integer throws.</summary>
    public static int ToInt(this string? text) => Convert.ToInt32(text, CultureInfo.InvariantCulture);

    /// <summary>The two largest units, such as "2d 5h" or "5m 0s"; under a minute, the seconds alone.</summary>
    public static string GetTimeRemaingString(this TimeSpan span) => TwoLargestUnits(span, "0");

    /// <summary>
    /// The same with hours, minutes and seconds in two digits, such as "1d 05h", as the events screen counts down.
    /// </summary>
    public static string GetTwoDigitTimeRemaingString(this TimeSpan span) => TwoLargestUnits(span, "00");

    /// <summary>Two to four units from the largest down, such as "2d 3h 4m"; minutes are the largest at the least.</summary>
    public static string GetTimeRemaingString(this TimeSpan span, int numberOfSignificantParts)
    {
        if (span <= TimeSpan.Zero)
            return "0m 0s";
        string[] parts = [$"{span.Days}d", $"{span.Hours}h", $"{span.Minutes}m", $"{span.Seconds}s"];
        var emptyLeadingParts = span switch
        {
            { Days: >= 1 } => 0,
            { Hours: >= 1 } => 1,
            _ => 2,
        };
        return string.Join(' ', parts.Skip(emptyLeadingParts).Take(Math.Max(2, numberOfSignificantParts)));
    }

    private static string TwoLargestUnits(TimeSpan span, string numberFormat)
    {
        string Number(int value) => value.ToString(numberFormat, CultureInfo.InvariantCulture);
        return span switch
        {
            { Days: >= 1 } => $"{span.Days.ToString(CultureInfo.InvariantCulture)}d {Number(span.Hours)}h",
            { Hours: >= 1 } => $"{Number(span.Hours)}h {Number(span.Minutes)}m",
            { Minutes: >= 1 } => $"{Number(span.Minutes)}m {Number(span.Seconds)}s",
            _ => $"{Number(span.Seconds)}s",
        };
    }
}
