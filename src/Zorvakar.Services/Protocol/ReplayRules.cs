using System.Globalization;

namespace Zorvakar.Services;

/// <summary>A recorded run as it travels: a header and six channels of fixed-point deltas.</summary>
public sealed record ReplayMessage(
    int TrackVersion,
    float Time,
    ReplayChannels Data,
    int Car,
    int[]? CarParts,
    string? Name,
    string? Flag
);

public sealed record ReplayChannels(string Time, string X, string Y, string Z, string AngleX, string AngleY);

/// <summary>What makes a recorded run safe to hand to another player's game.</summary>
public static class ReplayRules
{
    private const int MaxParts = 16;
    private const int MaxNameLength = 40;
    private const int MaxFlagLength = 8;
    private const double TimeUnitsPerSecond = 10_000;

    // Well inside what the game will play: an opponent that it refused would close the event for everyone.
    private const int MaxSamples = 30_000;
    private const long MaxFixedPointValue = 5_000_000;

    /// <summary>How far the samples' clock may end from the stated time, in seconds.</summary>
    private const double TimeTolerance = 1;

    public static bool IsSound(ReplayMessage replay) =>
        replay is { Time: > 0, Car: >= 0 }
        && (replay.CarParts?.Length ?? 0) <= MaxParts
        && IsShortLine(replay.Name, MaxNameLength)
        && IsShortLine(replay.Flag, MaxFlagLength)
        && HasSoundChannels(replay);

    private static bool IsShortLine(string? text, int maxLength) =>
        text is null || (text.Length <= maxLength && NameCharacters.AreAllowed(text));

    private static bool HasSoundChannels(ReplayMessage replay)
    {
        var data = replay.Data;
        if (Parse(data.Time) is not { Count: > 1 and <= MaxSamples } steps || steps.Any(step => step < 0))
        {
            return false;
        }

        var duration = steps.Sum(step => (double)step) / TimeUnitsPerSecond;
        bool IsFull(string channel) => Parse(channel)?.Count == steps.Count;
        bool IsFullOrConstant(string channel) => Parse(channel)?.Count == 1 || IsFull(channel);

        return Math.Abs(duration - replay.Time) <= TimeTolerance
            && IsFull(data.X)
            && IsFull(data.Y)
            && IsFull(data.AngleX)
            && IsFullOrConstant(data.Z)
            && IsFullOrConstant(data.AngleY);
    }

    /// <summary>A channel's deltas; null when one is no number or they add up to too much.</summary>
    private static List<int>? Parse(string channel)
    {
        var values = new List<int>();
        var total = 0L;
        foreach (var range in channel.AsSpan().Split('_'))
        {
            var item = channel.AsSpan(range);
            var value = 0;
            if (
                !item.IsEmpty
                && !int.TryParse(item, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)
            )
            {
                return null;
            }

            total += value;
            if (Math.Abs(total) > MaxFixedPointValue)
            {
                return null;
            }

            values.Add(value);
        }

        return values;
    }
}
