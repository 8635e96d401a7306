namespace Zorvakar.Engine;

/// <summary>Runs the game without a window, as fast as it can, at a fixed frame length. A fault in a frame is thrown.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameLength = 1f / 60;

    private readonly List<Exception> faults = [];
    private readonly TemporaryFolder? ownFolder;

    public HeadlessHost(HostOptions options)
    {
        Log.OnFault.Add(faults.Add);
        try
        {
            Runtime.Start(options);
        }
        catch
        {
            Runtime.Stop();
            throw;
        }
    }

    /// <summary>A repeatable run on a data folder that is deleted afterwards.</summary>
    public HeadlessHost(ContentCatalog? content = null)
        : this(new TemporaryFolder(), content ?? new()) { }

    private HeadlessHost(TemporaryFolder folder, ContentCatalog content)
        : this(RepeatableOptions(folder.Path) with { Content = content }) => ownFolder = folder;

    public static HostOptions RepeatableOptions(string dataFolder) =>
        new()
        {
            DataFolder = dataFolder,
            Calendar = new ManualCalendar(),
            WaitsForBackgroundWork = true,
        };

    public void RunFrame(Action? draw = null)
    {
        (Runtime.Options.Calendar as ManualCalendar)?.Advance(TimeSpan.FromSeconds(FrameLength));
        Runtime.RunFrame(FrameLength, draw);
        ThrowFaults();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Runs for so many unscaled seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds / FrameLength));

    /// <summary>Runs until the condition holds, and tells whether it did within so many unscaled seconds.</summary>
    public bool RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frame = 0; frame * FrameLength < withinSeconds && !condition(); frame++)
            RunFrame();
        return condition();
    }

    /// <summary>The faults since the last frame ended, which are then no longer thrown.</summary>
    public List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Stop();
        ownFolder?.Dispose();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults.Count > 0)
            throw new AggregateException($"The game failed in frame {Clock.Frame}.", TakeFaults());
    }
}
