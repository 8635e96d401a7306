namespace Zorvakar.Services;

/// <summary>The transport of a host that has no backend: always offline.</summary>
public sealed class NoBackend : IBackendTransport
{
    public bool IsReachable => false;

    public Task<Reply<string>> SendAsync(BackendRequest request) =>
        Task.FromResult(Reply<string>.Failure(BackendError.ConnectionError, "There is no backend."));
}
