namespace Zorvakar.Backend;

internal interface IMailer
{
    /// <summary>Hands over a plain-text mail, or throws.</summary>
    Task SendAsync(string address, string subject, string text);
}
