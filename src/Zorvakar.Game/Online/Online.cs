namespace Zorvakar.Game;

/// <summary>This run's connection to the backend that the host supplied.</summary>
public static class Online
{
    public static BackendClient Backend => Runtime.System<Connection>().Client;

    /// <summary>Continues on the main thread, in a later frame, when a request has been answered.</summary>
    public static void Then<T>(this Task<T> request, Action<T> onReply) =>
        MainThread.When(request, answered => onReply(answered.Result));

    /// <summary>For a request whose answer does not matter.</summary>
    public static void Forget(this Task request) => MainThread.When(request, static _ => { });

    private sealed class Connection : EngineSystem
    {
        /// <summary>How long quitting waits for the last backup and reports to leave.</summary>
        private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

        public BackendClient Client { get; } =
            new(Runtime.FindService<IBackendTransport>() ?? new NoBackend(), PlayfabLoginManager.GetCusomID);

        protected override void Stop() => Client.Drained.Wait(Grace);
    }
}
