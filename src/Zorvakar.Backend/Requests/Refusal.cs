namespace Zorvakar.Backend;

/// <summary>Ends a request, and undoes its changes. The message goes to the caller, so it never quotes the request.</summary>
internal sealed class Refusal(BackendError error, string message) : Exception(message)
{
    public BackendError Error { get; } = error;

    public static Refusal Invalid(string message) => new(BackendError.InvalidRequest, message);

    public static Refusal Forbidden(string message) => new(BackendError.Forbidden, message);
}
