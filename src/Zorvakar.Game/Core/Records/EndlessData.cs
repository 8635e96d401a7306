/*
 * Holds endless-mode bests and running totals as a member of PlayerData, where it may be null.
 * PlayerData's copies share this instance, so a change made through one shows in the other.
 */
namespace Zorvakar.Game;

/// <summary>The endless-mode statistics that travel with the snapshot.</summary>
public sealed record EndlessData
{
    public int EndlessPointsPersonalHighScore;
    public int EndlessFurthestDistanceEver;
    public int EndlessDistancedrivenAllTime;
    public int EndlessHighestAmountOfChallengePartsCompleted;
    /// <summary>
    /// A new record starts at 1 here, and at 0 elsewhere.
    /// </summary>
    public float EndlessPointsBestPointMultiplerEver = 1;
    public int EndlessFlipsAlltime;
    public int EndlessBackFlipsAlltime;
    public int EndlessFrontFlipsAlltime;
    public int EndlessDoubleFlipsAlltime;
    public int EndlessTripleFlipsAlltime;
    public int EndlessChallengesCompletedAlltime;
    public int EndlessChallengesFailedAlltime;
    public int EndlessFlameWheelsAlltime;
    public int EndlessFlameWheelsInSingleRun;
    public int EndlessBestPlacementInDailyLeaderboard;
}
