namespace Zorvakar.Game;

/// <summary>The user of the platform's games service, on hosts that have one.</summary>
public static class GameCenterManager
{
    public static bool IsAuthenticated => User is { IsAuthenticated: true };

    public static string UserID => User?.Id ?? "";

    public static string PlayerName => User?.UserName ?? "";

    private static ISocialUser? User => Runtime.FindService<ISocialUser>();

    /// <summary>Calls neither callback when the user is already authenticated.</summary>
    public static void Login(Action? callBack, Action? errorCallBack)
    {
        if (IsAuthenticated)
            return;
        var attempt = User?.AuthenticateAsync() ?? Task.FromResult(false);
        attempt.Then(succeeded => (succeeded || IsAuthenticated ? callBack : errorCallBack)?.Invoke());
    }
}
