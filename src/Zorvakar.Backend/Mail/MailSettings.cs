namespace Zorvakar.Backend;

/// <summary>The SMTP server that carries recovery codes. With no host, mail is written to the outbox folder.</summary>
public sealed class MailSettings
{
    public string Host { get; init; } = "";

    /// <summary>465 is TLS from the start; any other port must offer STARTTLS, unless the host is this machine.</summary>
    public int Port { get; init; } = 587;

    /// <summary>Empty for a server that needs no login.</summary>
    public string User { get; init; } = "";

    public string Password { get; init; } = "";

    public string From { get; init; } = "zorvakar@localhost";

    internal bool IsSet => Host.Length > 0;
}
