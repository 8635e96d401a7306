namespace Zorvakar.Game;

/// <summary>Brings up the base scene, then loads levels into it and starts each when its player's car is there.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    private string? currentlyLoadedSceneName;
    private bool isInitialFirstLevelForNewPlayer;
    private LevelController? watchedRun;
    private Routine? levelLoad;

    /// <summary>The level scene last asked for has come to life.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What the loading bar shows.</summary>
    public float LoadinStatus01 { get; private set; }

    /// <summary>The base scene is up, and the menu or a new player's first level has been asked for.</summary>
    public bool HasStartedUp { get; private set; }

    public bool IsLevelLoaded => currentlyLoadedSceneName is not null;

    public bool IsLoadingScreenActive => LoadingScreenUI.Instance.Node.Active;

    public bool IsEventStart =>
        GameManager.Instance.IsEvent && LevelController.Instance.GameState is GameState.Null or GameState.NotStarted;

    public void LoadLevel(int levelIndex)
    {
        var game = GameManager.Instance;
        if (game.IsCup)
            FirebaseAnalytics.SetCupRoundStarted(game.SelectedCupIndex, game.CurrentCupLevelIndex);
        else if (!game.IsEvent)
            FirebaseAnalytics.SetLevelStarted(LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex));
        LoadScene(SceneNames.OfLevel(levelIndex));
    }

    public void LoadEndlessLevel() => LoadScene(SceneNames.Endless);

    public void ReloadGameFromStart() => LoadScene(SceneNames.LoadingScreen);

    /// <summary>Adds a scene to the base scene, in place of the level that is there.</summary>
    public void LoadScene(string sceneName)
    {
        IsReady = false;
        UnloadCurrentLevel();
        ToggleLoadingScreen(true);
        currentlyLoadedSceneName = sceneName;
        LevelController.Current?.ResetData();
        levelLoad = Run(LoadLevelScene(sceneName));
    }

    public void UnloadCurrentLevel()
    {
        if (currentlyLoadedSceneName is null)
            return;
        levelLoad?.Stop();
        Stage.Unload(currentlyLoadedSceneName);
        currentlyLoadedSceneName = null;
    }

    /// <summary>Gives up on a level that cannot be started, and returns to the menu.</summary>
    public void AbandonLevel()
    {
        Log.Error($"The level \"{currentlyLoadedSceneName}\" could not be started.");
        GameManager.Instance.OpenMenu();
        ToggleLoadingScreen(false);
    }

    public void ToggleLoadingScreen(bool isOn) => LoadingScreenUI.Instance.Node.Active = isOn;

    public void OnEventLoaded() => ToggleLoadingScreen(false);

    /// <summary>Shows the loading screen until the backend is ready, then the menu.</summary>
    public void RestartGame()
    {
        LoadinStatus01 = 0;
        GameManager.Instance.ResetGame();
        LevelController.Instance.ResetData();
        ToggleLoadingScreen(true);
        Run(AwaitBackend());
    }

    public void SetScriptError()
    {
        LoadinStatus01 = 0;
        ToggleLoadingScreen(true);
        LoadingScreenUI.Instance.SetScriptError(null);
    }

    public void LoadNonEssentialsAfterOneFrame() =>
        After(Wait.EndOfFrame, () => Stage.Load(SceneNames.ObjectPool, SceneLoadMode.Add));

    /// <summary>Takes over again after <see cref="LoadingScreen"/> has replaced the base scene by a fresh one.</summary>
    public void FinishReloadAfter(SceneLoad load) => Run(FinishStartUp(load));

    protected override void OnCreate()
    {
        if (!FirebaseCommon.IsInitialized)
            FirebaseCommon.Initialize();
    }

    protected override void OnStart() => Run(LoadBaseScene());

    private IEnumerator<Wait> LoadBaseScene()
    {
        yield return Wait.NextFrame;
        var load = Stage.Load(SceneNames.BaseBuildIndex, SceneLoadMode.Replace, allowActivation: false);
        while (load.Progress < SceneLoad.ReadyProgress || LoadingScreenUI.Instance.IsGdprDialogOpen)
        {
            LoadinStatus01 = load.Progress / SceneLoad.ReadyProgress;
            yield return Wait.NextFrame;
        }
        LoadinStatus01 = 1;
        Log.Info("LoadingScreen: asyncLoad.allowSceneActivation = true");
        load.AllowActivation = true;
        Run(FinishStartUp(load));
    }

    private IEnumerator<Wait> FinishStartUp(SceneLoad baseScene)
    {
        while (!baseScene.IsDone)
            yield return Wait.NextFrame;
        WatchPlayerCar();
        yield return Wait.NextFrame;

        isInitialFirstLevelForNewPlayer = GameManager.IsNewPlayer;
        if (isInitialFirstLevelForNewPlayer)
        {
            OpenFirstLevel();
        }
        else
        {
            GameManager.Instance.OpenMenu();
            ToggleLoadingScreen(false);
        }
        HasStartedUp = true;
    }

    private void OpenFirstLevel()
    {
        LoadLevel(0);
        GameManager.Instance.CloseMenuAndGarage();
        MainMenuUI.Current?.ToggleSceneLights(true);
        PlayfabLoginManager.CheckIfAccountExist();
    }

    private IEnumerator<Wait> LoadLevelScene(string sceneName)
    {
        var load = Stage.Load(sceneName, SceneLoadMode.Add);
        WatchPlayerCar();
        while (!load.IsDone)
        {
            if (!isInitialFirstLevelForNewPlayer)
                LoadinStatus01 = load.Progress;
            yield return Wait.NextFrame;
        }
        isInitialFirstLevelForNewPlayer = false;
        IsReady = true;
    }

    private IEnumerator<Wait> AwaitBackend()
    {
        var playfabReloginTimer = 0f;
        while (!PlayfabManager.Instance.IsReady)
        {
            playfabReloginTimer += Clock.Delta;
            LoadinStatus01 = Scalar.Clamp01(playfabReloginTimer);
            yield return Wait.NextFrame;
        }
        ToggleLoadingScreen(false);
        MainMenuUI.Instance.SetMenu();
    }

    private void WatchPlayerCar()
    {
        if (LevelController.Current is not { } run || run == watchedRun)
            return;
        watchedRun = run;
        Listen(run.OnPlayerCarSet, StartLevelIfDue);
    }

    /// <summary>A checkpoint continue makes a new car too, but by then the loading screen is gone.</summary>
    private void StartLevelIfDue()
    {
        if (!IsLoadingScreenActive && !IsEventStart)
            return;
        GameUI.Current?.SetFadeFromBlack();
        ToggleLoadingScreen(false);
        LevelController.Instance.StartLevel(false);
    }
}
