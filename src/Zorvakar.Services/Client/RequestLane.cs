namespace Zorvakar.Services;

/// <summary>
/// Sends requests one after another, so that a race is started before it is finished and an older backup never
/// overtakes a newer one.
/// </summary>
internal sealed class RequestLane(IBackendTransport transport)
{
    /// <summary>A stalled server must not make requests pile up for ever.</summary>
    private const int MaxWaiting = 256;

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;
    private int waiting;

    /// <summary>Completes when everything sent so far has been answered.</summary>
    public Task Drained
    {
        get
        {
            lock (gate)
            {
                return last;
            }
        }
    }

    public Task<Reply<TResult>> SendAsync<TMessage, TResult>(string operation, TMessage message, string? credential)
        where TResult : class
    {
        var request = new BackendRequest(operation, Wire.Write(message), credential);
        lock (gate)
        {
            if (Volatile.Read(ref waiting) >= MaxWaiting)
            {
                return Task.FromResult(
                    Reply<TResult>.Failure(BackendError.ConnectionError, "Too many requests are waiting.")
                );
            }

            Interlocked.Increment(ref waiting);
            var sent = SendAfterAsync<TResult>(last, request);
            last = sent;
            return sent;
        }
    }

    private async Task<Reply<TResult>> SendAfterAsync<TResult>(Task earlier, BackendRequest request)
        where TResult : class
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var reply = await transport.SendAsync(request).ConfigureAwait(false);
        Interlocked.Decrement(ref waiting);

        var result = reply.Map(Wire.Read<TResult>);
        return result is { Succeeded: true, Value: null }
            ? Reply<TResult>.Failure(BackendError.InvalidReply, "The backend's reply could not be read.")
            : result;
    }
}
