namespace Zorvakar.Services;

/// <summary>Where the game's links lead. They are settings; an empty one leads nowhere.</summary>
public sealed record Addresses
{
    public string WebSite { get; init; } = "";

    public string TermsOfService { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    /// <summary>The page on which the game can be rated.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>A bare e-mail address.</summary>
    public string SupportMail { get; init; } = "";
}
