namespace Zorvakar.Services;

/// <summary>Why a request failed. The names travel over the wire and into analytics.</summary>
public enum BackendError
{
    None = 0,

    /// <summary>The backend could not be reached, or did not answer in time.</summary>
    ConnectionError = 1,

    /// <summary>Something answered, but not in our protocol.</summary>
    InvalidReply = 2,

    InvalidRequest = 400,
    NotAuthenticated = 401,
    Forbidden = 403,
    UnknownOperation = 404,
    TooLarge = 413,
    InternalError = 500,
    AccountNotFound = 1001,

    /// <summary>The custom id already belongs to the caller's account.</summary>
    AccountAlreadyLinked = 1011,

    /// <summary>The custom id belongs to another account and the link was not forced.</summary>
    CustomIdInUse = 1012,
}
