using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

/// <summary>The clock of whichever game is running, for a backend that outlives it.</summary>
public sealed class GameTime : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => Runtime.Options.Calendar.GetUtcNow();
}

/// <summary>A real backend behind a line that the test can cut, tap, or answer on.</summary>
public sealed class FlakyBackend : IBackendTransport, IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly EmbeddedTransport backend;
    private readonly List<BackendRequest> requests = [];

    public FlakyBackend(Func<TitleContent, TitleContent>? content = null) =>
        backend = new EmbeddedTransport(
            new BackendOptions
            {
                DataFolder = folder.Path,
                LoadContent = () => (content ?? (same => same))(TitleContent.Load(Assets.Folder)),
                Time = new GameTime(),
                IsDurable = false,
            }
        );

    public bool IsDown { get; set; }

    /// <summary>Answers in the backend's place, unless it returns null.</summary>
    public Func<BackendRequest, object?>? Impostor { get; set; }

    public bool IsReachable => true;

    public HeadlessGame StartGame() => new(new HeadlessOptions { Services = [this] });

    /// <summary>How many requests held this text.</summary>
    public int Count(string text)
    {
        lock (requests)
            return requests.Count(request => request.Body.Contains(text, StringComparison.Ordinal));
    }

    public Task<Reply<string>> SendAsync(BackendRequest request)
    {
        lock (requests)
            requests.Add(request);
        if (IsDown)
            return new NoBackend().SendAsync(request);
        return Impostor?.Invoke(request) is { } answer
            ? Task.FromResult(new Reply<string>(Wire.Write(answer)))
            : backend.SendAsync(request);
    }

    public void Dispose()
    {
        backend.Dispose();
        folder.Dispose();
    }
}
