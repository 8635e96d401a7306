namespace Zorvakar.Backend;

/// <summary>A backend inside the game's own process. Only mails to a mail server that is set leave the machine.</summary>
public sealed class EmbeddedTransport(BackendOptions options) : IBackendTransport, IDisposable
{
    private readonly BackendService backend = new(options);

    public bool IsReachable => true;

    public Task<Reply<string>> SendAsync(BackendRequest request) => Task.Run(() => backend.HandleAsync(request));

    public void Dispose() => backend.Dispose();
}
