namespace Zorvakar.Game;

/// <summary>Passes the stunts and deaths of an endless run on to its score, challenges and statistics.</summary>
internal static class EndlessReports
{
    private const int StuntPoints = 5;

    /// <summary>Points for a flip before the multiplier: each further flip of one jump is worth more.</summary>
    /// <param name="degree">Which flip of its jump this is, from 1.</param>
    public static int FlipPoints(int degree) => StuntPoints * (degree + 1);

    public static void Flip(bool wasBackflip, int degree)
    {
        var source = wasBackflip ? PointSource.BACKFLIP : PointSource.FRONTFLIP;
        EndlessPointManager.Instance.AddPoints(FlipPoints(degree), source);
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
