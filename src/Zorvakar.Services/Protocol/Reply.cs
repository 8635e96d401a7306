namespace Zorvakar.Services;

/// <summary>The outcome of a request: a value, or an error with a message fit for a log.</summary>
public readonly record struct Reply<T>(T? Value, BackendError Error = BackendError.None, string Message = "")
{
    public bool Succeeded => Error == BackendError.None;

    public static Reply<T> Failure(BackendError error, string message) => new(default, error, message);

    /// <summary>Converts the value of a success and passes a failure on.</summary>
    public Reply<TResult> Map<TResult>(Func<T, TResult?> convert) =>
        Succeeded ? new Reply<TResult>(convert(Value!)) : Reply<TResult>.Failure(Error, Message);
}
