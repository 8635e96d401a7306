/*
 * Drives one run from Start through repeated RunFrame calls to Stop, after which Start may be
 * called again. The options double as the running flag, so whatever reads them works only between
 * the two. Systems are made on first use, kept one per type in SystemSlot, and listed by call
 * order in an array that Each walks. Static state outlives a run, so its owners register a reset
 * through WhenStopped.
 */
namespace Zorvakar.Engine;

/// <summary>The running game: its frame, its systems and what the host gave it. A process has one at a time.</summary>
public static class Runtime
{
    private static readonly List<Action> resets = [];
    private static HostOptions? options;
    private static EngineSystem[] systems = [];

    public static bool IsRunning => options is not null;

    public static HostOptions Options => options ?? throw new InvalidOperationException("No game is running.");

    public static ContentCatalog Content => Options.Content;

    public static string DataFolder => Options.DataFolder;

    public static bool IsQuitRequested { get; private set; }

    internal static Lifecycle Lifecycle { get; private set; } = new();

    internal static RoutineScheduler Routines { get; private set; } = new();

    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    /// <summary>
    /// Several services may fit the type; the first in the host's list wins.
    /// </summary>
    public static T? FindService<T>()
        where T : class => Options.Services.OfType<T>().FirstOrDefault();

    /// <summary>This run's system of that type.</summary>
    public static T System<T>()
        where T : EngineSystem, new() => SystemSlot<T>.Value ?? AddSystem<T>();

    /// <summary>Has static state cleared whenever a run ends. Call it once, from a static constructor.</summary>
    public static void WhenStopped(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Begins a run and opens the catalogue's first scene, if it has one.</summary>
    public static void Start(HostOptions hostOptions)
    {
        if (IsRunning)
            throw new InvalidOperationException("A game is already running in this process.");
        // Set before the rest, since Content and the opening of the first scene below depend on
        // it.
        options = hostOptions;
        IsQuitRequested = false;
        Lifecycle = new();
        Routines = new();
        Clock.Reset();
        Stage.Reset();
        MainThread.Reset();
        Dice.Reseed(options.Seed);
        Screen.Size = options.ScreenSize;
        if (Content.SceneNames is [var first, ..])
            Stage.Open(first, Content.BuildScene);
    }

    /// <summary>Runs one frame that lasts <paramref name="elapsed"/> real seconds.</summary>
    public static void RunFrame(float elapsed, Action? draw = null)
    {
        Clock.BeginFrame(elapsed);
        MainThread.RunPosted();
        Stage.AdvanceLoads();
        Lifecycle.StartNewcomers();
        Each(static system => system.BeginFrame());
        // Runs no, one or several steps. At scale 1 and with no time owed, a frame of 0.03 s runs
        // one step of 0.02 and carries 0.01 over.
        while (Clock.NextStep())
        {
            Each(static system => system.BeforeStep());
            Lifecycle.Step();
            Each(static system => system.Simulate());
            Routines.Resume(ResumePoint.AfterStep);
        }
        Each(static system => system.AfterSteps());
        Lifecycle.Update();
        Routines.Resume(ResumePoint.AfterUpdate);
        Each(static system => system.Animate());
        Lifecycle.LateUpdate();
        Each(static system => system.MoveCameras());
        Each(static system => system.Present());
        draw?.Invoke();
        Routines.Resume(ResumePoint.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Each(static system => system.EndFrame());
    }

    /// <summary>Ends the run in good order; another can start afterwards.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        foreach (var component in Stage.FindAll<Component>(includeInactive: true))
            component.NotifyQuit();
        Stage.DestroyEverything();
        Each(static system => system.Stop());
        lock (resets)
        {
            // The copy lets a reset call WhenStopped itself: the lock admits the same thread
            // again, but adding to a list under enumeration would throw.
            foreach (var reset in resets.ToArray())
                reset();
        }
        systems = [];
        // Cleared last, so that faults during the teardown above still reach the host's logger.
        options = null;
    }

    private static T AddSystem<T>()
        where T : EngineSystem, new()
    {
        var system = SystemSlot<T>.Value = new T();
        // Builds a new array, so a turn already under way finishes with the old one and the new
        // system joins from the next turn. The sort is stable: equal call orders keep the order of
        // creation.
        systems = [.. systems.Append(system).OrderBy(each => each.CallOrder)];
        return system;
    }

    private static void Each(Action<EngineSystem> turn)
    {
        foreach (var system in systems)
        {
            // Caught per system, so that after a failure the others still take their turn.
            try
            {
                turn(system);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, system);
            }
        }
    }

    private static class SystemSlot<T>
        where T : EngineSystem
    {
        public static T? Value;

        /// <summary>
        /// Runs once per system type, so one registered reset serves all later runs; with the slot
        /// empty, the next run makes a fresh system.
        /// </summary>
        static SystemSlot() => WhenStopped(() => Value = null);
    }
}
