namespace Zorvakar.Services;

/// <summary>One call of the backend. A class rather than a record, so that printing it shows no secret.</summary>
/// <param name="operation">One of <see cref="Operations"/>.</param>
/// <param name="body">The operation's message as JSON.</param>
/// <param name="credential">A session token or a custom id, whichever the operation asks for.</param>
public sealed class BackendRequest(string operation, string body, string? credential = null)
{
    public string Operation { get; } = operation;

    public string Body { get; } = body;

    public string? Credential { get; } = credential;
}
