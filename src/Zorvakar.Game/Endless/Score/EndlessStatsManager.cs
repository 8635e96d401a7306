namespace Zorvakar.Game;

/// <summary>Adds flips and challenge results to the saved all-time counts.</summary>
public sealed class EndlessStatsManager : Singleton<EndlessStatsManager>
{
    private static LocalDataManager Saved => LocalDataManager.Instance;

    /// <param name="count">Which flip of its jump this is, from 1.</param>
    public void FlipDone(bool backflip, int count)
    {
        Saved.EndlessFlipsAlltime++;
        if (backflip)
            Saved.EndlessBackFlipsAlltime++;
        else
            Saved.EndlessFrontFlipsAlltime++;
        if (count == 3)
            Saved.EndlessTripleFlipsAlltime++;
        else if (count == 2)
            Saved.EndlessDoubleFlipsAlltime++;
    }

    public void ChallengeCompleted(int numOfCompleted) => Saved.EndlessChallengesCompletedAlltime += numOfCompleted;

    public void ChallengeFailed(int numOfFailed) => Saved.EndlessChallengesFailedAlltime += numOfFailed;
}
