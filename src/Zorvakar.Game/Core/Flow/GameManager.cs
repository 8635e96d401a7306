namespace Zorvakar.Game;

/// <summary>The game's flow: which kind of run and which level are selected, and whether a menu is open.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 60;

    /// <summary>The developer test mode: no login, no preload, no restarts, and found keys are not recorded.</summary>
    public bool DEBUG_TESTAUSTILA;

    public bool SHOW_FPS_ON_SCREEN;

    /// <summary>The build index of the scene that <see cref="LoadingScreen"/> loads.</summary>
    public int SceneNumberToLoad = SceneNames.BaseBuildIndex;

    public bool IsEvent;
    public bool IsCup;
    public bool IsEndless;
    public int SelectedScene;
    public int SelectedOrderNumber;
    public int SelectedGlobalOrderNumber;
    public int SelectedCupIndex;

    /// <summary>The round of the selected cup, from 0.</summary>
    public int CurrentCupLevelIndex;

    public bool IsGarageOpen;
    public bool IsMainMenuOpen = true;
    public CupDataHandlerSO cupDataHandler = new();

    /// <summary>While set, the top bar counts a balance up only on request, so that a reward can be presented first.</summary>
    public bool CoinRewardRitualTriggeredOnlyManually;

    public bool GemRewardRitualTriggeredOnlyManually;

    /// <summary>While set, the experience displays count only on request.</summary>
    public bool ExperienceRewardRitualTriggeredOnlyManually;

    /// <summary>The root of the garage.</summary>
    public Node? Garage;

    /// <summary>The root of the store.</summary>
    public Node? Store;

    /// <summary>The car camera plays its opening drive.</summary>
    public bool shouldShowStartShow;

    private bool firstStartOfTheSession = true;

    public Signal OnTimeScaleChanged { get; } = new();

    public Signal OnMainMenuOpened { get; } = new();

    public Signal OnNewLevelControllerSet { get; } = new();

    public Signal OnCheckForUncountedExperience { get; } = new();

    public Signal OnCheckForUncountedCoins { get; } = new();

    public Signal OnCheckForUncountedGems { get; } = new();

    public Signal OnStoreClosed { get; } = new();

    public FrameRateMeter FrameRateMeter { get; } = new();

    public bool IsGameOn => !IsGarageOpen && !IsMainMenuOpen;

    public UiState uiState => GetCurrentUiState();

    /// <summary>True the first time it is read after the start or after an account switch.</summary>
    public bool IsFirstStartOfTheSession => Interlocked.Exchange(ref firstStartOfTheSession, false);

    /// <summary>Someone who has neither seen the menu nor won the first level.</summary>
    public static bool IsNewPlayer =>
        LocalDataManager.Instance.IsFirstStart && (LevelDataManager.Current?.GetStarsFromLevel(0) ?? 0) == 0;

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    protected override int CallOrder => StartOrder.GameFlow;

    public UiState GetCurrentUiState()
    {
        if (IsGarageOpen)
            return UiState.Garage;
        return IsMainMenuOpen ? UiState.LevelSelection : UiState.InGame;
    }

    public void TriggerOnMainMenuOpenedEvent() => OnMainMenuOpened.Raise();

    public void CheckForUncountedCoins() => OnCheckForUncountedCoins.Raise();

    public void CheckForUncountedGems() => OnCheckForUncountedGems.Raise();

    public void CheckForUncountedExperience() => OnCheckForUncountedExperience.Raise();

    public void SetNewLevelController() => OnNewLevelControllerSet.Raise();

    public void SetTimeScale(float timeScale01)
    {
        Clock.Scale = timeScale01;
        OnTimeScaleChanged.Raise();
    }

    public void ResetFirstStart() => firstStartOfTheSession = true;

    public void ResetGame() => ResetFirstStart();

    public void SetCurrentScene(int scene) => SceneNumberToLoad = scene;

    /// <summary>Ends a new player's introduction, during which the ads client is held back.</summary>
    public void SetNoLongerFirstStart()
    {
        if (LocalDataManager.Instance.IsFirstStart)
            IronSourceManager.Current?.DoIronsourceInit();
        LocalDataManager.Instance.IsFirstStart = false;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Screen.TargetFrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        if (DEBUG_TESTAUSTILA)
            return;
        if (IsNewPlayer)
            IronSourceManager.Current?.SetFirstSession();
        else
            StartPreload();
    }

    protected override void OnUpdate() => FrameRateMeter.Add(Clock.RealDelta);
}
