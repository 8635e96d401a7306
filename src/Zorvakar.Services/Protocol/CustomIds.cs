using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Zorvakar.Services;

/// <summary>A custom id is an installation's secret: whoever knows it can log in to its account.</summary>
public static class CustomIds
{
    private const int MinLength = 8;
    private const int MaxLength = 128;

    public static bool IsWellFormed([NotNullWhen(true)] string? customId) =>
        customId is { Length: >= MinLength and <= MaxLength }
        && customId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>The public name of a custom id, under which it is stored and shown on leaderboards.</summary>
    public static string Digest(string customId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(customId)));
}
