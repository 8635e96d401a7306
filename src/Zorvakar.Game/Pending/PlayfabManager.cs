/*
 * Offers the backend's state flags and its data signal.
 */
using System.Text.Json.Nodes;

namespace Zorvakar.Game;

public sealed partial class PlayfabManager : Pending<PlayfabManager>
{
    public readonly Signal OnPlayfabDataReceived = new();
    public bool IsReady;
    public bool HasFailed;

    public void DoInitialization() { }

    public void SyncIfNecessary() { }

    /// <summary>
    /// The body is empty, so neither callback nor failed is called, and a caller gets no answer.
    /// </summary>
    public void ExecuteCloudScript(string name, JsonObject? parameters, Action<JsonNode>? callback, Action? failed) { }
}
