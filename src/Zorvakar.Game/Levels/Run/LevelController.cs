namespace Zorvakar.Game;

/// <summary>
/// Runs one level from its loading to its result, in every game mode. It lives in the base scene and is reset between
/// runs. This file holds the run's state and clock; the others hold its start, its end and what the player's car reports.
/// </summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    private const float DefaultSpeedLimit = 250;
    private const float LowestSpeedLimit = 10;

    /// <summary>In seconds of game time.</summary>
    public float CountdownLength = 3;

    /// <summary>The level that the developer's test mode builds inside the base scene.</summary>
    public Template? TestLevel;

    private readonly RaceField cars = new();
    private readonly CheckpointReports checkpoints = new();
    private readonly FrameRateMean frameRate = new();
    private readonly QualityAutoAdjust quality = new(Helpers.GetPlatform());
    private LevelMetaData? metaData;
    private Node? levelRoot;
    private LevelData level = new();

    public Signal OnLevelLoaded { get; } = new();
    public Signal OnPlayerCarSet { get; } = new();
    public Signal OnGameStarted { get; } = new();
    public Signal OnCoinCollected { get; } = new();

    /// <summary>A continue is about to happen: cameras reset here, before anything moves.</summary>
    public Signal OnBeforeCheckpointActivated { get; } = new();

    /// <summary>A continue: cars are replaced, and every level object goes back to its start state.</summary>
    public Signal OnCheckpointActivated { get; } = new();

    public Signal OnEndlessModeNewLifeStarted { get; } = new();
    public Signal<bool> OnPlayerCarParentedStatusChanged { get; } = new();
    public Signal OnGameFinished { get; } = new();
    public Signal OnGameReseted { get; } = new();
    public Signal OnGameAborted { get; } = new();
    public Signal OnDataReset { get; } = new();

    public GameState GameState { get; private set; }

    /// <summary><see cref="GameResult.Tie"/> while there is no result.</summary>
    public GameResult GameResult { get; private set; } = GameResult.Tie;

    /// <summary>Why the player last died, in this run or an earlier one.</summary>
    public FailReason FailReason { get; private set; }

    /// <summary>The run clock, in seconds.</summary>
    public float GameTime { get; private set; }

    /// <summary>Seconds since a won finish.</summary>
    public float GameFinishedTime { get; private set; }

    /// <summary>The clock that ghosts and opponents follow; it runs on after a won finish.</summary>
    public float GhostTime => GameTime + GameFinishedTime;

    public float CurrentAvgFPS => frameRate.Value;

    /// <summary>The newest of the player's cars; each continue makes another.</summary>
    public CarController? PlayerCar { get; private set; }

    public IReadOnlyList<CarController> AllCars => cars.All;

    public int NumberOfOpponents => cars.Opponents.Count;

    public int PlayerPositionInRacingLevel => PlayerCar is null ? 1 : cars.PlaceOfPlayer(PlayerCar);

    public LevelMetaData? MetaData => metaData.OrNull() ?? (metaData = Stage.Find<LevelMetaData>());

    public bool IsRacingLevel => MetaData is { IsRacingLevel: true };

    public bool IsTrainRacing => MetaData is { IsTrainRacing: true };

    public bool IsStartBurnoutEnabled => MetaData is { UseStartBurnout: true };

    public bool ShouldUseCountdown => MetaData is { IsRacingLevel: true } or { ShouldUseCoundown: true };

    public Theme Theme => MetaData?.Theme ?? default;

    /// <summary>In km/h.</summary>
    public float MaxSpeed => MetaData is { SpeedLimit: >= LowestSpeedLimit and var limit } ? limit : DefaultSpeedLimit;

    /// <summary>The parent of whatever is created during a run, so that it goes with the level.</summary>
    public Node LevelTransform => MetaData?.Node ?? Node;

    private static GameManager Game => GameManager.Instance;

    private static GameUI? Display => GameUI.Current;

    private static bool IsAnyPedalDown =>
        InputController.IsGasDown
        || InputController.IsBrakeDown
        || InputController.IsFlipBackwardDown
        || InputController.IsFlipForwardDown;

    public int totalCoinsInLevel => level.NumberOfCoins;

    public int GetTotalCoinsInLevel() => totalCoinsInLevel;

    public Vector3 GetOriginalOffsetOfLevel() => MetaData?.InitialOffset ?? Vector3.Zero;

    public int GetCarPositionInRacingLevel(CarController car) => cars.PlaceOf(car);

    public string[] GetNamesOfPlayersNotFinished() => [.. cars.StillDriving.Select(car => car.PlayerName)];

    /// <summary>Each opponent's progress from 0 to 1. The array is used again by the next call.</summary>
    public float[] GetEnemyPositionsOnPath() => cars.OpponentProgress();

    protected override void OnCreate() => quality.ApplyStoredChoice();

    protected override void OnStart()
    {
        Game.SetNewLevelController();
        if (Game.DEBUG_TESTAUSTILA)
            StartTestLevel();
    }

    protected override void OnUpdate()
    {
        switch (GameState)
        {
            case GameState.GameOver when GameResult == GameResult.Victory:
                GameFinishedTime += Clock.Delta;
                break;
            case GameState.Running:
                GameTime += Clock.Delta;
                frameRate.Count(Clock.Delta);
                quality.Update(Clock.Delta, frameRate.Value);
                break;
            case GameState.NotStarted when !ShouldUseCountdown && IsAnyPedalDown:
                StartTheGame();
                break;
        }
    }
}
