namespace Zorvakar.Game;

/// <summary>Starts the services that work without a login: the database tree, analytics and crash reports.</summary>
public static class FirebaseCommon
{
    private static bool isInitializing;

    static FirebaseCommon() => Runtime.WhenStopped(() => IsInitialized = isInitializing = false);

    public static bool IsInitialized { get; private set; }

    /// <summary>Checks, once however often it is asked, that the host has a backend; the result comes a frame later.</summary>
    public static void Initialize()
    {
        if (IsInitialized || isInitializing)
            return;
        isInitializing = true;
        MainThread.Post(() =>
        {
            isInitializing = false;
            IsInitialized = Runtime.FindService<IBackendTransport>() is not null;
            if (IsInitialized)
                Runtime.System<CrashReporter>().Start();
        });
    }
}
