namespace Zorvakar.Game;

public static class FirebaseDB
{
    public static void SaveAccountData() { }
}
