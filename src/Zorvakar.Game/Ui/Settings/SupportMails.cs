/*
 * Builds each mail from a fixed opening about the player and an ending that the public methods
 * supply, which begins with line breaks to set it apart.
 */
namespace Zorvakar.Game;

/// <summary>Opens the player's mail program with a message to the game's support begun.</summary>
public static class SupportMails
{
    public static void ReportBug() =>
        Open("\n\nHello, Tolvarine support team!\nI want to report a bug in the game. Here's what happened:\n\n");

    public static void AskAboutPurchase()
    {
        var vendor = Helpers.GetPlatform() switch
        {
            Platform.iOS => "Apple",
            Platform.Android => "Google",
            _ => "the app vendor",
        };
        Open(
            $"\n\nNOTICE! If you want a refund for an in game purchase, please contact {vendor} directly!\nOtherwise describe your problem below.\n"
        );
    }

    private static void Open(string ending)
    {
        var platform = Helpers.GetPlatform() == Platform.PC ? "UnknownPlatform" : Helpers.GetPlatformString();
        // Without a PlayfabID the whole ID part is left out, label included; with AB12 on a PC the
        // line reads "UnknownPlatform - ID: AB12".
        var id = string.IsNullOrEmpty(PlayfabLoginManager.PlayfabID) ? "" : " - ID: " + PlayfabLoginManager.PlayfabID;
        Links.OpenSupportMail(
            $"Zorvakar (Version: {Helpers.VersionText})",
            $"Player information:\n{platform}{id}{ending}"
        );
    }
}
