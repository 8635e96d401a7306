/*
 * Gathers the game's analytics events as static methods, so callers need no instance and no
 * set-up. The bodies are empty: a call returns at once and records nothing.
 */
namespace Zorvakar.Game;

public static class FirebaseAnalytics
{
    public static void SetLevelStarted(int globalOrderNumber) { }

    public static void SetLevelFailed(int globalOrderNumber) { }

    public static void SetLevelFiniehsd(int globalOrderNumber) { }

    /// <summary>
    /// The star count is part of the method name, so a caller has to branch on the result: two
    /// stars means calling SetLevelTwoStars, not passing 2.
    /// </summary>
    public static void SetLevelOneStars(int globalOrderNumber) { }

    public static void SetLevelTwoStars(int globalOrderNumber) { }

    public static void SetLevelThreeStars(int globalOrderNumber) { }

    public static void SetAverageFps(float averageFps, int globalOrderNumber) { }

    public static void SetCheckpointUsed(int globalOrderNumber, int checkpointIndex) { }

    public static void SetCheckpointReached(int globalOrderNumber, int checkpointIndex) { }

    /// <summary>
    /// Cup rounds are identified by a cup and a level within it, unlike the level events, which
    /// take one global order number.
    /// </summary>
    public static void SetCupRoundStarted(int cupIndex, int cupLevelIndex) { }

    public static void SetCupRoundFinished(int cupIndex, int cupLevelIndex) { }

    public static void SetEndlessDeath(string value) { }

    public static void SetEndRewardEvent(string value) { }

    public static void SetTestDriveEvent(string value) { }

    public static void SetTestDriveGarageEvent(string value) { }

    public static void SetRewardAdsEvent(string name, string value) { }

    public static void SetShadowsOn() { }

    public static void SetShadowsOff() { }

    public static void SetCarPurchased(Car car) { }

    public static void SetCarPartPurchased(Car car, CarPart carPart, int index) { }

    public static void SetKeyFound(int numberOfKeys) { }

    /// <summary>
    /// Difficulty is passed as text here, not as EventManager.Difficulty.
    /// </summary>
    public static void SetEventRace(string difficulty, bool won) { }

    public static void SetShopOpened(string currency) { }

    public static void SetXpLevel(int level) { }
}
