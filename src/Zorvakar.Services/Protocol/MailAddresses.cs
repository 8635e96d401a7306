using System.Net.Mail;

namespace Zorvakar.Services;

/// <summary>Which addresses an account can be tied to.</summary>
public static class MailAddresses
{
    private const int MaxLength = 254;

    /// <summary>True for a bare address, blanks around it aside. A display name is refused.</summary>
    public static bool IsAllowed(string text)
    {
        var address = text.Trim();
        if (address.Length > MaxLength || address.EndsWith('.') || address.AsSpan().ContainsAny("$#[]/"))
        {
            return false;
        }

        return !address.Any(char.IsControl)
            && MailAddress.TryCreate(address, out var parsed)
            && parsed.Address == address;
    }
}
