using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

/// <summary>The real game, put together as on the desktop, but repeatable and without a window.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions options;
    private readonly TemporaryFolder? ownFolder;
    private readonly RecordingLogger logger = new();
    private Composition? composition;
    private HeadlessHost? host;

    /// <summary>Starts the game and runs it up to the menu, or to a new player's first level.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ?? new();
        ownFolder = this.options.DataFolder is null ? new TemporaryFolder() : null;
        DataFolder = this.options.DataFolder ?? ownFolder!.Path;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>Goes on across restarts.</summary>
    public ManualCalendar Calendar { get; } = new();

    /// <summary>All that has been logged, across restarts.</summary>
    public IReadOnlyList<string> LogLines => logger.Lines;

    /// <summary>Runs frames and stands in for the player's hands.</summary>
    public HeadlessHost Host => host ?? throw new InvalidOperationException("The game has quit.");

    public void RunFrames(int count) => Host.RunFrames(count);

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs until the condition holds, and throws when it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Host.RunUntil(condition, withinSeconds))
            throw new TimeoutException($"Waited {withinSeconds} s in vain for {what}");
    }

    public HeadlessGame OpenMenu()
    {
        GameManager.Instance.OpenMenu();
        RunFrames(2);
        return this;
    }

    /// <summary>Goes straight into a level, as the garage's play button does, and runs until it is ready to be driven.</summary>
    public HeadlessGame OpenLevel(int globalOrderNumber) => StartLevel(globalOrderNumber).AwaitLevel();

    /// <summary>Starts loading a level as the garage's play button does, without running a frame.</summary>
    public HeadlessGame StartLevel(int globalOrderNumber)
    {
        var game = GameManager.Instance;
        game.SelectedGlobalOrderNumber = globalOrderNumber;

        // The button gives the levels back the lights that the menu and the garage switched off.
        MainMenuUI.Current?.ToggleSceneLights(true);
        game.CloseMenuAndGarage();
        game.LoadLevel();
        return this;
    }

    /// <summary>Runs until the level that is loading has its car and the loading screen is gone.</summary>
    public HeadlessGame AwaitLevel()
    {
        RunUntil(() => SceneController.Instance is { IsReady: true, IsLoadingScreenActive: false });
        return this;
    }

    /// <summary>Ends the application in good order. The data folder stays.</summary>
    public void Quit()
    {
        var (oldHost, oldComposition) = (host, composition);
        (host, composition) = (null, null);
        using (oldComposition)
            oldHost?.Dispose();
    }

    /// <summary>Quits if need be, and starts again on the same data folder.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Dispose()
    {
        using (ownFolder)
            Quit();
    }

    private void Start()
    {
        var surroundings = HeadlessHost.RepeatableOptions(DataFolder) with
        {
            Seed = options.Seed,
            Calendar = Calendar,
            Logger = logger,
            ScreenSize = options.ScreenSize,
            Services = options.Services,
        };
        composition = new Composition(surroundings, options.DeveloperMode);
        options.Content?.Invoke(composition.Options.Content);
        host = new HeadlessHost(composition.Options with { WaitsForBackgroundWork = !options.RunsAheadOfReplies });
        if (!options.IsNewPlayer)
            LocalDataManager.Instance.IsFirstStart = false;
        if (options.StopsAtBoot)
            return;

        PlayerPrefsHelper.IsGDPRShown = true;
        RunUntil(() => SceneController.Instance.HasStartedUp);
        if (SceneController.Instance.IsLevelLoaded)
            AwaitLevel();
        else
            RunFrames(2);
    }
}
