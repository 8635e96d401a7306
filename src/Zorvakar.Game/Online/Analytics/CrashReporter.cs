namespace Zorvakar.Game;

/// <summary>Tells the backend of exceptions: those that a frame survived, and the one that ends the process.</summary>
internal sealed class CrashReporter : EngineSystem
{
    /// <summary>A fault tends to repeat every frame, and a few different ones tell the story.</summary>
    private const int MaxReports = 10;

    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(2);

    private readonly HashSet<string?> reportedPlaces = [];

    public void Start()
    {
        Log.OnFault.Add(exception => Report(exception));
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    protected override void Stop() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash)
    {
        reportedPlaces.Clear();
        if (crash.ExceptionObject is Exception exception)
            Report(exception).Wait(LastWords);
    }

    private Task Report(Exception exception)
    {
        if (
            LocalDataManager.Current is null
            || reportedPlaces.Count >= MaxReports
            || !reportedPlaces.Add(exception.StackTrace)
        )
            return Task.CompletedTask;
        var version = Helpers.GetGameVersion().ToString(CultureInfo.InvariantCulture);
        return Online.Backend.ReportCrashAsync(version, exception.ToString());
    }
}
