using Microsoft.Extensions.Logging;

namespace Zorvakar.Engine;

/// <summary>The game's log, which goes wherever the host sends it.</summary>
public static class Log
{
    static Log() => Runtime.WhenStopped(OnFault.Clear);

    /// <summary>Raised for each exception that the frame survived.</summary>
    public static Signal<Exception> OnFault { get; } = new();

    private static ILogger? Logger => Runtime.IsRunning ? Runtime.Options.Logger : null;

    public static void Info(string message) => Logger?.LogInformation("{Message}", message);

    public static void Error(string message) => Logger?.LogError("{Message}", message);

    /// <summary>Reports an exception that is a defect of the game. Under test it fails the test.</summary>
    public static void Fault(Exception exception, object source)
    {
        Logger?.LogError(exception, "{Source} failed", source);
        OnFault.Raise(exception);
    }

    /// <summary>Runs an action and reports a failure instead of passing it on.</summary>
    public static void Guard(Action action, object source)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Fault(exception, source);
        }
    }
}
