namespace Zorvakar.Game;

/// <summary>Tells a new player what the game stores, and links to the policies.</summary>
public sealed class GDPRDialog : Component
{
    public static void LaunchTermsOfService() => Links.Open(Links.Addresses.TermsOfService);

    public static void LaunchPrivacyPolicy() => Links.Open(Links.Addresses.PrivacyPolicy);
}
