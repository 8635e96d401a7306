namespace Zorvakar.Game;

/// <summary>The developers' front to the log and to the toast overlay.</summary>
public static class D
{
    public enum DebugMessageSource
    {
        Playfab,
        PlayfabError,
        Analytics,
        FirebaseCommon,
        FirebaseDB,
        Google,
        IAP,
        IronSource,
        Game,
        Priority,
    }

    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogError(string message) => Engine.Log.Error(message);

    /// <summary>Only backend errors and priority messages are shown, and only where the overlay exists.</summary>
    public static void ShowToastMessage(string message, DebugMessageSource source)
    {
        if (source is DebugMessageSource.PlayfabError or DebugMessageSource.Priority)
            DebugLogger.Current?.AddLog(message);
    }
}
