namespace Zorvakar.Game;

public static class PlayfabLoginManager
{
    public static void CheckIfAccountExist() { }

    public static string PlayfabID = "";
}
