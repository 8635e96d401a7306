namespace Zorvakar.Game;

/// <summary>Opens the game's web pages and mails outside the game.</summary>
public static class Links
{
    public static Addresses Addresses => Runtime.FindService<Addresses>() ?? new();

    /// <summary>Opens one of <see cref="Addresses"/>; false when it is not set or nothing can open it.</summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && Runtime.FindService<ILinkOpener>()?.Open(link) == true;

    public static bool OpenSupportMail(string subject, string body) =>
        MailAddresses.IsAllowed(Addresses.SupportMail)
        && Open(
            $"mailto:{Addresses.SupportMail.Trim()}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
        );
}
