/*
 * Holds an endless run's points, split by source, as public fields. AddPoints changes none of
 * them.
 */
namespace Zorvakar.Game;

public sealed class EndlessPointManager : Pending<EndlessPointManager>
{
    public void AddPoints(float addPoints, PointSource source) { }

    /// <summary>
    /// Returns its input without reading pointMultiplier: 100 gives 100, even while the multiplier
    /// is 0.
    /// </summary>
    public int GetPointsWithCurrentMultiplier(int pointsAmount) => pointsAmount;

    public int flameWheelsCollected;
    public float pointsFromDistanceDuringRun;
    public float points;
    public float pointMultiplier;
    public float previousPointsHighScore;
    public float previousDailyPointsHighScore;
    public float pointsFromFrontFlipsDuringRun;
    public float pointsFromBackFlipsDuringRun;
    public float pointsFromFlameWheelsDuringRun;
}
