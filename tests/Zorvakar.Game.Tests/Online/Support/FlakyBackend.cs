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
                LoadContent = () => (content ?? (same => same))(EventPlay.FixedLineUp(folder.Path)),
                Time = new GameTime(),
                IsDurable = false,
            }
        );

    public bool IsDown { get; set; }

    /// <summary>Answers in the backend's place, unless it returns null.</summary>
    public Func<BackendRequest, object?>? Impostor { get; set; }

    /// <summary>Changes the text of the backend's own answers.</summary>
    public Func<BackendRequest, string, string>? Tamper { get; set; }

    public bool IsReachable => true;

    public HeadlessGame StartGame() => new(new HeadlessOptions { Services = [this] });

    /// <summary>How many requests held this text.</summary>
    public int Count(string text)
    {
        lock (requests)
            return requests.Count(request => request.Body.Contains(text, StringComparison.Ordinal));
    }

    public async Task<Reply<string>> SendAsync(BackendRequest request)
    {
        lock (requests)
            requests.Add(request);
        if (IsDown)
            return await new NoBackend().SendAsync(request).ConfigureAwait(false);
        if (Impostor?.Invoke(request) is { } answer)
            return new Reply<string>(Wire.Write(answer));
        var reply = await backend.SendAsync(request).ConfigureAwait(false);
        return reply.Map(text => Tamper?.Invoke(request, text) ?? text);
    }

    public void Dispose()
    {
        backend.Dispose();
        folder.Dispose();
    }
}
