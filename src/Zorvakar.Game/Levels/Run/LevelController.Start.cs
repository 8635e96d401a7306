/*
 * Takes a level from loaded to running and clears it away again. StartLevel prepares the level and
 * leaves it in NotStarted; from there either the countdown calls StartImmediately or OnUpdate sees
 * a pedal, and both end in StartTheGame. ResetData undoes this and drops levelRoot, which also
 * marks the level that is already prepared. A second StartLevel without a reset therefore leaves a
 * prepared level alone, except in the test mode.
 */
namespace Zorvakar.Game;

public sealed partial class LevelController
{
    private const int ContinuesPerRun = 10;
    private const float TrainMessageDelay = 0.1f;

    private Routine? countdown;
    private bool isPreparing;

    private static bool IsEventRaceOn => EventManager.Current is { IsRaceOn: true };

    /// <summary>Prepares a run of the loaded level. It then starts with the countdown's end, or the first pedal.</summary>
    public void StartLevel(bool reset)
    {
        // Telling the display of an event starts its race, which asks for the level to be started once more.
        if (isPreparing)
            return;
        isPreparing = true;
        try
        {
            Prepare(reset);
        }
        finally
        {
            // Done in a finally block because a flag left set by an exception would make each
            // later StartLevel return at once.
            isPreparing = false;
        }
    }

    public void StartImmediately()
    {
        // A second call while running would raise OnGameStarted again and restart the run's flags.
        if (GameState != GameState.Running)
            StartTheGame();
    }

    /// <summary>Clears the run and removes its level. The stars and the reason of the last death are kept.</summary>
    public void ResetData()
    {
        // The countdown must go first: if it ran out after the reset, StartImmediately would start
        // a run with no level, since Null is not Running.
        StopCountdown();
        RemoveLevel();
        PlayerCar = null;
        cars.Clear();
        checkpoints.Clear();
        frameRate.Clear();
        quality.BeginRun();
        GameState = GameState.Null;
        GameResult = GameResult.Tie;
        GameTime = GameFinishedTime = 0;
        IsGoalReached = WasNewRecord = WasFirstDrive = false;
        OpponentsInGoal = GemBonusFromLevel = CoinsCollected = BackflipsDone = FrontflipsDone = 0;
        Display?.playerHasPassedACheckpointDUringLevel = false;
        Display?.SetCheckpointEnabled();
        LocalDataManager.Instance.CheckPointContinuesLeft = ContinuesPerRun;
        // Raised last, so listeners find the run's values already cleared.
        OnDataReset.Raise();
    }

    public void SetGameAborted()
    {
        ResetData();
        OnGameAborted.Raise();
    }

    /// <summary>Announces a restart; <see cref="GameManager.RestartLevel"/> then loads the level again.</summary>
    public void OnRestart()
    {
        OnGameReseted.Raise();
        if (!Game.DEBUG_TESTAUSTILA)
            return;
        ResetData();
        StartTestLevel();
    }

    private void StartTestLevel()
    {
        // Prepare returns before AdoptLevel in test mode, so the root is kept here for the next
        // ResetData to destroy.
        levelRoot = TestLevel?.Spawn();
        StartLevel(true);
    }

    private void Prepare(bool reset)
    {
        var isEvent = Game.IsEvent;
        // Comes before IsEventRaceOn is read below, because this call can itself start the event's
        // race.
        Display?.SetEvent(isEvent);
        Display?.ShowLevelNameAtStart();
        Game.CoinRewardRitualTriggeredOnlyManually = true;
        Game.GemRewardRitualTriggeredOnlyManually = true;
        Game.ExperienceRewardRitualTriggeredOnlyManually = true;
        if (Game.DEBUG_TESTAUSTILA)
        {
            GameResult = GameResult.Tie;
            AwaitStart(mayCountDown: true);
            return;
        }

        if (reset)
            ResetData();

        // An event's race is declared before its car exists; the loader calls again when that car registers.
        var awaitsCar = isEvent && IsEventRaceOn && PlayerCar is null;
        // Stops when the car is still awaited, when no level is in the scene, or when this level
        // was adopted before. ResetData clears PlayerCar, so a reset during an event race normally
        // ends here, and the later call has to come without a reset to get past the wait.
        if (awaitsCar || MetaData is not { } settings || settings.Node == levelRoot)
            return;

        AdoptLevel(settings.Node);
        MusicController.Current?.SetGameVolume();
        // An event whose race is not on gets no countdown. If its level is one that uses a
        // countdown, a pedal does not start it either.
        AwaitStart(mayCountDown: !isEvent || IsEventRaceOn);
        ShowModeOnDisplay();
        if (isEvent || !Game.IsEndless)
            TrackDataManager.Instance.LoadGhostData(isEvent);
        Display?.SetFadeFromBlack();
        OnLevelLoaded.Raise();
        MainMenuUI.Current?.ToggleLights(true);
    }

    private void AdoptLevel(Node root)
    {
        levelRoot = root;
        // The empty LevelData keeps the field from being null when there is no data for the level.
        level = LevelDataManager.Instance.GetLevelData() ?? new LevelData();
        if (root.Get<CustomDistanceToGround>() is { } custom)
            CameraController.Current?.SetDistanceToGround(custom.DistanceToGround);
        else
            CameraController.Current?.ResetDistanceToGround();
    }

    private void RemoveLevel()
    {
        if (levelRoot.Exists())
        {
            levelRoot.Active = false;
            levelRoot.Destroy();
        }
        levelRoot = null;
        // Forgotten so that MetaData searches the stage again for the next level.
        metaData = null;
    }

    private void ShowModeOnDisplay()
    {
        if (IsTrainRacing)
            After(TrainMessageDelay, () => Display?.SetTrainRaceText());
        Display?.CheckIfRacingLevelUiVisible();
        Display?.CheckIfCupLevelUiVisible();
        Display?.CheckIfEndlessUiVisible();
    }

    private void AwaitStart(bool mayCountDown)
    {
        GameState = GameState.NotStarted;
        if (!mayCountDown || !ShouldUseCountdown)
            return;
        // An earlier countdown left running would start the game before the new one ends.
        countdown?.Stop();
        Display?.StartCountdown(CountdownLength);
        countdown = After(CountdownLength, StartImmediately);
    }

    private void StopCountdown()
    {
        if (countdown is null)
            return;
        Display?.StopCountdown();
        countdown.Stop();
    }

    private void StartTheGame()
    {
        // ResetData does not clear this flag, so it is cleared as each run starts.
        HasUsedCheckpoint = false;
        GameState = GameState.Running;
        GameFinishedTime = 0;
        OnGameStarted.Raise();
        // The ghost car is only for plain levels; races, endless runs and the test mode go without
        // it.
        if (!Game.DEBUG_TESTAUSTILA && !IsRacingLevel && !Game.IsEndless)
            TrackDataManager.Instance.SpawnGhostCar();
    }
}
