/*
 * Builds the hidden welcome dialog from two topics, the links that have an address and one button
 * that closes it. The GDPRDialog component sits on the dialog's root, where LoadingScreens.Main
 * picks it up to hand it to LoadingScreenUI. The links are chosen once, while the dialog is built.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Tells a new player what the game stores, and where.</summary>
internal static class ConsentDialog
{
    private const string KeptHere =
        "Your name, progress, settings and best runs, a random player id and your email address if you give it, "
        + "in the game's data folder. Without a server, also your scores with the country of your regional settings, "
        + "and a log of game events and errors.";

    private const string SentAway =
        "Only if you start the game with a server: that id, your name, progress, scores, recorded runs, email address "
        + "and that log are stored there, with the country of your regional settings.";

    public static Element Build()
    {
        var addresses = Links.Addresses;
        var links = Row();
        if (addresses.TermsOfService != "")
            links.With(LinkButton("Terms of service").OnClick(GDPRDialog.LaunchTermsOfService));
        if (addresses.PrivacyPolicy != "")
            links.With(LinkButton("Privacy policy").OnClick(GDPRDialog.LaunchPrivacyPolicy));
        // With both addresses empty the row has no children. It would still be a member of the
        // dialog's column, so it is switched off.
        links.Node.Active = links.Node.Children.Count > 0;

        return Dialog(
                "Welcome!",
                720,
                Paragraph("Before you drive, here is what Zorvakar stores about you."),
                Topic("house", "On this computer", KeptHere),
                Topic("globe", "On a game server", SentAway),
                links,
                TextButton("LET'S GO", UiColor.Green, "check", 280, 76).Named("Accept").AsMainButton().ClosesDialog()
            )
            .Add(new GDPRDialog());
    }

    /// <summary>
    /// The inner column grows into what the icon (52) and the gap (18) leave of the row. That gives
    /// the paragraph, which fills its column, a width to wrap at.
    /// </summary>
    private static Element Topic(string icon, string heading, string text) =>
        Well(
            Row(
                    Icon(icon, 52).Tint(UiColor.Gold),
                    Column(Heading(heading, 26), Paragraph(text, 22).Align(Anchor.Left))
                        .Gap(2)
                        .Align(Anchor.Left)
                        .Grow()
                )
                .Gap(18)
                .FillWidth()
        );
}
