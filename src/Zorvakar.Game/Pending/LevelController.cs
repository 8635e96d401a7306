/*
 * Shares the current level's state and its signals with the rest of the game. Other code writes
 * the fields and raises the signals, since the methods here do neither.
 */
namespace Zorvakar.Game;

public sealed class LevelController : Pending<LevelController>
{
    /// <summary>
    /// The signals are made with the instance and cannot be replaced, so a subscriber can attach
    /// before any level starts.
    /// </summary>
    public readonly Signal OnGameStarted = new();
    public readonly Signal OnGameFinished = new();
    public readonly Signal OnCheckpointActivated = new();
    public readonly Signal OnBeforeCheckpointActivated = new();
    public readonly Signal OnPlayerCarSet = new();
    public readonly Signal OnCoinCollected = new();
    public readonly Signal OnLevelLoaded = new();
    public readonly Signal OnGameReseted = new();
    public readonly Signal OnGameAborted = new();
    public readonly Signal OnEndlessModeNewLifeStarted = new();
    public readonly Signal OnDataReset = new();
    public readonly Signal<bool> OnPlayerCarParentedStatusChanged = new();
    /// <summary>
    /// Null until a car is assigned, so readers have to check it.
    /// </summary>
    public CarController? PlayerCar;
    public GameState GameState;
    public GameResult GameResult;
    public FailReason FailReason;
    public float GameTime;
    public int StarResult;
    public int CoinsCombined;
    public bool IsGoalReached;
    public bool IsRacingLevel;
    public bool IsTrainRacing;

    public void StartLevel(bool reset) { }

    public void ResetData() { }

    public void SetGameAborted() { }
}
