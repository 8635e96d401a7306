using static System.FormattableString;

namespace Zorvakar.Game;

/// <summary>What the game reports about play. Each report is one event with one parameter; this half sends them.</summary>
public static partial class FirebaseAnalytics
{
    /// <summary>Reports that wait for the connectivity check.</summary>
    private static readonly List<AnalyticEvent> delayedEvents = [];

    /// <summary>The check's result, taken over once a run.</summary>
    private static bool? hasInternet;

    static FirebaseAnalytics() =>
        Runtime.WhenStopped(() =>
        {
            delayedEvents.Clear();
            hasInternet = null;
        });

    /// <summary>Sends a report in lower case. Before the services have started it is dropped.</summary>
    public static void SetAnalyticsEvent(string eventName, string parameterName, string parameterValue)
    {
        if (!FirebaseCommon.IsInitialized)
            return;
        Online
            .Backend.LogEventAsync(
                eventName.ToLowerInvariant(),
                parameterName.ToLowerInvariant(),
                parameterValue.ToLowerInvariant()
            )
            .Forget();
    }

    /// <summary>Sends a report once the connectivity check has ended, marked when the device was offline.</summary>
    public static void SetAnalyticsWithInternetInfo(string eventName, string parameterName, string parameterValue)
    {
        delayedEvents.Add(new AnalyticEvent(eventName, parameterName, parameterValue));
        if (hasInternet is not null || InternetChecker.Instance.IsInternetCheckDone)
            SendDelayedEvents();
        else if (delayedEvents.Count == 1)
            InternetChecker.Instance.OnInternetCheckDone.Add(SendDelayedEvents);
    }

    /// <summary>The bucket that holds a value, such as "10_19"; from <paramref name="maxValue"/> on, "100_".</summary>
    public static string GetGroupNameForInt(int value, int range, int maxValue)
    {
        var first = Math.Max(value, 0) / range * range;
        return value >= maxValue ? Invariant($"{maxValue}_") : Invariant($"{first}_{first + range - 1}");
    }

    public static string GetFpsRange(float value) =>
        value switch
        {
            <= 20 => "fps_0_20",
            <= 30 => "fps_20_30",
            <= 40 => "fps_30_40",
            <= 50 => "fps_40_50",
            <= 60 => "fps_50_60",
            _ => "fps_over_60",
        };

    private static void SendDelayedEvents()
    {
        InternetChecker.Current?.OnInternetCheckDone.Remove(SendDelayedEvents);
        hasInternet ??= InternetChecker.Instance.HasInternetConnection;
        foreach (var (name, parameter, value) in delayedEvents)
            SetAnalyticsEvent(name, parameter, hasInternet == true ? value : "offline_" + value);
        delayedEvents.Clear();
    }

    private sealed record AnalyticEvent(string Name, string Parameter, string Value);
}
