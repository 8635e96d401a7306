/*
 * Accepts account and replay saves without storing them; difficulty is a number in one, text in
 * the other.
 */
namespace Zorvakar.Game;

public static class FirebaseDB
{
    public static void SaveAccountData() { }

    public static void SaveEventReplay(TrackDataCompressed data, int eventID, int levelIndex, int difficulty) { }

    public static void DEBUG_SaveEventBankReplay(TrackDataCompressed data, int levelIndex, string difficulty) { }
}
