namespace Zorvakar.Backend;

/// <summary>A backend inside the game's own process. Nothing leaves the machine.</summary>
public sealed class EmbeddedTransport(BackendOptions options) : IBackendTransport, IDisposable
{
    private readonly BackendService backend = new(options);

    /// <summary>
    /// Serves requests on the caller's thread rather than on a worker. That stalls the frame, but makes a headless
    /// run the same every time.
    /// </summary>
    public bool AnswersAtOnce { get; init; }

    public bool IsReachable => true;

    public Task<Reply<string>> SendAsync(BackendRequest request) =>
        AnswersAtOnce ? backend.HandleAsync(request) : Task.Run(() => backend.HandleAsync(request));

    public void Dispose() => backend.Dispose();
}
