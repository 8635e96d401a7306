/*
 * Keeps login state in static fields shared by all callers. The text fields start empty, not null,
 * and Login and Logout leave IsLoggedIn as it is.
 */
namespace Zorvakar.Game;

public static class PlayfabLoginManager
{
    public static void CheckIfAccountExist() { }

    public static string PlayfabID = "";

    public static bool IsWorking;

    public static bool IsLoggedIn;

    public static string GooglePlayNameOfLinkedAccount = "";

    public static void SetGooglePlayName(string name) { }

    public static string GameCenterNameOfLinkedAccount = "";

    public static void SetGameCenterName(string name) { }

    public static void Logout(bool startLoadingScreen) { }

    public static void Login() { }
}
