namespace Zorvakar.Services;

/// <summary>A way to the backend: inside this process, or over HTTP.</summary>
public interface IBackendTransport
{
    /// <summary>Whether there is any route to the backend. It may still fail to answer.</summary>
    bool IsReachable { get; }

    /// <summary>Sends one request. Every failure comes back as a reply; nothing is thrown.</summary>
    Task<Reply<string>> SendAsync(BackendRequest request);
}
