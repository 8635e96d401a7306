/*
 * Sends each mail over an SMTP connection of its own: it builds the message, connects, logs in if
 * a user is set, sends and disconnects. The port and host decide how the connection is encrypted,
 * and a failure in any step reaches the caller as an exception.
 */
using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Zorvakar.Backend;

internal sealed class SmtpMailer(MailSettings settings) : IMailer
{
    private const int ImplicitTlsPort = 465;

    /// <summary>Shorter than the game's own patience, so that the player hears of the failure.</summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private bool IsLoopback =>
        settings.Host == "localhost" || (IPAddress.TryParse(settings.Host, out var host) && IPAddress.IsLoopback(host));

    /// <summary>
    /// The port is tested first, so 465 means TLS even on this machine. StartTls makes the
    /// connection fail when the server does not offer it, rather than go on unencrypted.
    /// </summary>
    private SecureSocketOptions Security =>
        settings.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : IsLoopback ? SecureSocketOptions.None
        : SecureSocketOptions.StartTls;

    public async Task SendAsync(string address, string subject, string text)
    {
        using var message = new MimeMessage
        {
            Subject = subject,
            Body = new TextPart("plain") { Text = text },
        };
        message.From.Add(new MailboxAddress("Zorvakar", settings.From));
        message.To.Add(new MailboxAddress("", address));

        // One deadline spans all the steps: if connecting takes 8 seconds, 2 are left for the
        // rest.
        using var deadline = new CancellationTokenSource(Timeout);
        using var client = new SmtpClient();
        await client.ConnectAsync(settings.Host, settings.Port, Security, deadline.Token).ConfigureAwait(false);
        if (settings.User.Length > 0)
        {
            await client.AuthenticateAsync(settings.User, settings.Password, deadline.Token).ConfigureAwait(false);
        }

        await client.SendAsync(message, deadline.Token).ConfigureAwait(false);
        await client.DisconnectAsync(quit: true, deadline.Token).ConfigureAwait(false);
    }
}
