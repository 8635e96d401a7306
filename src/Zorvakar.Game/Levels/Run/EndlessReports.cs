namespace Zorvakar.Game;

/// <summary>Passes the stunts and deaths of an endless run on to its score, challenges and statistics.</summary>
internal static class EndlessReports
{
    private const int StuntPoints = 5;

    public static void Flip(bool wasBackflip, int degree)
    {
        var source = wasBackflip ? PointSource.BACKFLIP : PointSource.FRONTFLIP;
        EndlessPointManager.Instance.AddPoints(StuntPoints * (degree + 1), source);
        EndlessChallengeManager.Instance.FlipDone(wasBackflip, degree);
        EndlessStatsManager.Instance.FlipDone(wasBackflip, degree);
    }

    public static void FlameWheel()
    {
        var points = EndlessPointManager.Instance;
        points.AddPoints(StuntPoints, PointSource.FLAME_WHEEL);
        points.flameWheelsCollected++;
        EndlessChallengeManager.Instance.FlameWheelDone();
        LocalDataManager.Instance.EndlessFlameWheelsAlltime++;
        GameUI.Current?.ShowText($"Loop passed! +{points.GetPointsWithCurrentMultiplier(StuntPoints)}");
    }

    public static void Death(float x)
    {
        FirebaseAnalytics.SetEndlessDeath(EndlessAnalyticsManager.Instance.CheckIfPlayerIsInPrefab(x));
        EndlessNewLife.Instance.startX = x;
        GameUI.Current?.OnEndlessModeDeath();
    }
}
