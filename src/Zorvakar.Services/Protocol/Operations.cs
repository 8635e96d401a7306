namespace Zorvakar.Services;

/// <summary>The backend's operations. Over HTTP each is a POST to <c>api/</c> and its name.</summary>
public static class Operations
{
    // Open to anyone.
    public const string Ping = "ping";
    public const string Country = "country";
    public const string Login = "login";

    // These need the session token of a login.
    public const string Link = "link";
    public const string Script = "script";

    // These need the device's custom id, so they work before the first login.
    public const string Read = "read";
    public const string Write = "write";
    public const string Call = "call";
    public const string Analytics = "analytics";
    public const string Crash = "crash";
}
