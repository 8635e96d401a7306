/*
 * Turns the progress of the player's car into points and metres, and saves them when the game
 * finishes. OnStart takes the car and listens for later ones; OnUpdate then compares the car's x
 * with two remembered positions, one for score and one for distance. Points pass through
 * AddPoints, which applies the multiplier and keeps a total for each source. CheckPlayerPoints
 * reads the old bests before it saves new ones, to the online or the offline records.
 */
namespace Zorvakar.Game;

/// <summary>The score and the distance of an endless run. A continue keeps both.</summary>
public sealed class EndlessPointManager : Singleton<EndlessPointManager>
{
    /// <summary>The speed at which a metre is worth one point, in metres a second. Twice as fast earns twice as much.</summary>
    public float velocityMultiplierDivider = 10;

    public int flameWheelsCollected;

    private CarController? playerCar;
    private float playerStartX;

    /// <summary>The furthest x that has been scored.</summary>
    private float playerLastX;
    /// <summary>
    /// The x at the last counted update. Unlike playerLastX it follows the car backwards too, and a
    /// teleport must set both, or the jump itself would go into the distance.
    /// </summary>
    private float playerXforDist;

    public float pointMultiplier { get; private set; } = 1;

    public float points { get; private set; }

    public int pointsAsInt => Scalar.RoundToInt(points);

    public float pointsFromDistanceDuringRun { get; private set; }

    public float pointsFromFrontFlipsDuringRun { get; private set; }

    public float pointsFromBackFlipsDuringRun { get; private set; }

    public float pointsFromFlameWheelsDuringRun { get; private set; }

    /// <summary>Metres along x; driving back takes them off again.</summary>
    public float distance { get; private set; }

    /// <summary>The saved best as it stood before this run, like the two that follow.</summary>
    public int previousPointsHighScore { get; private set; }

    public int previousDailyPointsHighScore { get; private set; }

    public int previousFurthestDistance { get; private set; }

    private static LocalDataManager Saved => LocalDataManager.Instance;

    private static EndlessChallengeUiHandler Display => EndlessChallengeUiHandler.Instance;

    /// <summary>
    /// Points are multiplied as they come in, so a later change of multiplier leaves them alone: 50
    /// points at a multiplier of 2 add 100 to the score and to their source.
    /// </summary>
    public void AddPoints(float addPoints, PointSource pointSource)
    {
        var gain = pointMultiplier * addPoints;
        points += gain;
        Display.UpdatePoints(pointsAsInt);
        switch (pointSource)
        {
            case PointSource.DISTANCE:
                pointsFromDistanceDuringRun += gain;
                break;
            case PointSource.FRONTFLIP:
                pointsFromFrontFlipsDuringRun += gain;
                break;
            case PointSource.BACKFLIP:
                pointsFromBackFlipsDuringRun += gain;
                break;
            case PointSource.FLAME_WHEEL:
                pointsFromFlameWheelsDuringRun += gain;
                break;
        }
    }

    /// <summary>
    /// Works out a figure without adding it to the score: 15 points at a multiplier of 3 give 45.
    /// </summary>
    public int GetPointsWithCurrentMultiplier(float pointsAmount) => Scalar.RoundToInt(pointMultiplier * pointsAmount);

    public void ChangePointMultiplier(float newValue)
    {
        pointMultiplier = newValue;
        Display.UpdatePointMultiplier(newValue);
    }

    /// <summary>Keeps a teleport from counting as score or distance.</summary>
    public void SetLastPlayerX(float newX) => playerLastX = playerXforDist = newX;

    /// <summary>Books the run: its bests, its distance, and its place on the leaderboards.</summary>
    public void CheckPlayerPoints()
    {
        FirebaseAnalytics.SetEndlessFinished(pointsAsInt);
        // Must come before anything is saved, so that the comparisons below are with the records
        // as they stood.
        RememberBests();

        var metres = Scalar.RoundToInt(distance);
        if (metres > previousFurthestDistance)
            Saved.EndlessFurthestDistanceEver = metres;
        Saved.EndlessDistancedrivenAllTime += metres;
        if (flameWheelsCollected > Saved.EndlessFlameWheelsInSingleRun)
            Saved.EndlessFlameWheelsInSingleRun = flameWheelsCollected;

        // Without a connection the score goes to separate offline records, and nothing is entered
        // on the leaderboards.
        if (InternetChecker.Instance.HasInternetConnection)
            SaveOnlineBests();
        else
            SaveOfflineBests();
    }

    protected override void OnStart()
    {
        // Called directly for a car that is already there; the signal below brings later ones.
        TakeCar();
        Listen(LevelController.Instance.OnPlayerCarSet, TakeCar);
        Listen(LevelController.Instance.OnGameFinished, OnGameFinished);
        Display.UpdatePoints(pointsAsInt);
        Display.UpdatePointMultiplier(pointMultiplier);
        LeaderboardData.Instance.CheckIfPlayerHasLeaderboards();
        RememberBests();
        FirebaseAnalytics.SetEndlessStarted();
    }

    protected override void OnUpdate()
    {
        // Nothing counts until the car has moved from the x at which it was taken.
        if (playerCar is not { IsAlive: true, IsDestroyed: false } car || car.Position.X == playerStartX)
            return;
        var (x, speed) = (car.Position.X, car.Velocity.X);
        // Only ground beyond the furthest scored x earns points, so driving back and forth does
        // not. At 20 m/s, 2 new metres give 2 * 20 / 10 = 4 points before the multiplier.
        if (speed > 0 && x > playerLastX)
        {
            AddPoints((x - playerLastX) * speed / velocityMultiplierDivider, PointSource.DISTANCE);
            playerLastX = x;
        }
        // After 30 m forward and 10 m back this stands at 20; driving those 10 m again restores 30
        // but earns no points.
        distance += x - playerXforDist;
        playerXforDist = x;
    }

    /// <summary>
    /// Measures from the new car's position on and leaves points and distance as they are, so the
    /// run carries on.
    /// </summary>
    private void TakeCar()
    {
        playerCar = LevelController.Instance.PlayerCar;
        playerStartX = playerCar?.Position.X ?? 0;
        SetLastPlayerX(playerStartX);
    }

    private void OnGameFinished()
    {
        Saved.TimePlayerLastPlayedEndless = SavedTime.Now;
        Saved.PlayerPlayedEndlessLastPlayTime = true;
        CheckPlayerPoints();
    }

    private void RememberBests()
    {
        previousPointsHighScore = Saved.EndlessPointsPersonalHighScore;
        previousDailyPointsHighScore = Saved.EndlessPointsDailyPersonalHighScore;
        previousFurthestDistance = Saved.EndlessFurthestDistanceEver;
    }

    private void SaveOfflineBests()
    {
        if (pointsAsInt > Saved.EndlessPointsDailyPersonalOfflineHighScore)
            Saved.EndlessPointsDailyPersonalOfflineHighScore = pointsAsInt;
        if (pointsAsInt > Saved.EndlessPointsPersonalOfflineHighScore)
            Saved.EndlessPointsPersonalOfflineHighScore = pointsAsInt;
    }

    private void SaveOnlineBests()
    {
        var isDailyBest = pointsAsInt > previousDailyPointsHighScore;
        var isAllTimeBest = points > previousPointsHighScore;
        if (isDailyBest)
            Saved.EndlessPointsDailyPersonalHighScore = pointsAsInt;
        if (isAllTimeBest)
            Saved.EndlessPointsPersonalHighScore = pointsAsInt;
        // Entered even when no best was beaten; the two flags tell which were.
        LeaderboardData.Instance.EnterScore(pointsAsInt, isDailyBest, isAllTimeBest);
    }
}
