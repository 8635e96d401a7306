/*
 * Keeps a public ready flag that Initialize itself does not set.
 */
namespace Zorvakar.Game;

public static class FirebaseCommon
{
    public static void Initialize() { }

    public static bool IsInitialized;
}
