/*
 * Builds dialogs in two steps: the content is laid out first, then its labels, pictures and nodes
 * go to a component that fills them in. Confirmation is the base with a UiWindow, and
 * VideoQuestion is a Confirmation with two buttons. Reward and the login reminder have components
 * of their own. The first three hand their component to the caller, while the reminder is a
 * Template that builds itself whole on a new root.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The dialogs that several screens share. All start hidden, on the layer of dialogs.</summary>
public static class Windows
{
    /// <summary>A <see cref="UiWindow"/> over a row of buttons, which the caller may then name in it.</summary>
    public static Element Confirmation(
        string name,
        Sprite? picture,
        out UiWindow window,
        params IEnumerable<Element> buttons
    )
    {
        var dialog = Dialog(
            name,
            600,
            Image(picture, 220, 120).As(out Picture icon),
            Heading("", 32).Tint(UiColor.Gold).As(out Label subtitle),
            Paragraph("", 28).As(out Label body),
            Row(buttons)
        );
        // The title is made inside Dialog, which hands out no reference to it, so it is searched
        // for. This relies on the title being found before the subtitle and the body.
        window = new UiWindow
        {
            headerIcon = icon,
            headerText = dialog.Find<Label>(),
            subTitleText = subtitle,
            defaultTextBody = body,
        };
        window.SetupUiWindow(name, "", "");
        return dialog.Add(window).OnLayer(SortOrders.Dialog);
    }

    /// <summary>Asks whether to watch a video. Declining closes it; agreeing is left to the caller.</summary>
    public static Element VideoQuestion(string name, Sprite? picture, Action agree, out UiWindow window)
    {
        // The buttons are made as arguments, before the window exists, so they can be named in it
        // only after Confirmation returns.
        var dialog = Confirmation(
            name,
            picture,
            out window,
            TextButton("NO THANKS", UiColor.Red).Keys(Key.Escape).ClosesDialog().As(out Button no),
            TextButton("WATCH", UiColor.Green, "film-slate")
                .Keys(Key.Enter)
                .WithClickSound()
                .OnClick(agree)
                .As(out Button yes)
        );
        (window.leftButton, window.buttonAgree) = (no, yes);
        return dialog;
    }

    /// <summary>Shows coins and gems received; its one button, which closes it, is named "Collect".</summary>
    public static Element Reward(out RewardReceived panel)
    {
        // The coins pop in after 0.15 s and the gems after 0.35 s. The panel gets each prize's
        // node as well as its label, so that it can treat picture and number as one.
        var dialog = Dialog(
            "You received",
            560,
            Row(
                    Prize(Art.CoinPile, UiColor.Gold, 0.15f, out var coins).AsNode(out var coinGroup),
                    Prize(Art.GemPile, UiColor.Gem, 0.35f, out var gems).AsNode(out var gemGroup)
                )
                .Gap(50),
            TextButton("GREAT!", UiColor.Green).Named("Collect").Keys(Key.Enter, Key.Escape).ClosesDialog()
        );
        panel = new RewardReceived { rewardReceivedUI = new(coinGroup, coins, gemGroup, gems) };
        return dialog.Add(panel).OnLayer(SortOrders.Dialog);
    }

    /// <summary>
    /// A dialog on its layer starts hidden, so the template turns this one on itself: making an
    /// instance is enough to show it.
    /// </summary>
    public static Template NotLoggedInReminder { get; } =
        new("Not logged in", root => root.Attach(Reminder(root)).Active = true);

    /// <summary>
    /// The component goes on root, not on the dialog, and both buttons look it up there when
    /// clicked, since it is added after them. Moving it to another node would break those lookups.
    /// </summary>
    private static Element Reminder(Node root)
    {
        var dialog = Dialog(
            "Keep your progress",
            620,
            Icon("cloud-check", 84).Tint(UiColor.Ice),
            Paragraph("").As(out Label info),
            Row(
                TextButton("LATER", UiColor.Blue)
                    .Keys(Key.Escape)
                    .WithClickSound()
                    .OnClick(() => root.Require<NotLoggedInReminderUI>().CloseDialog()),
                TextButton("SETTINGS", UiColor.Green, "gear-six")
                    .Keys(Key.Enter)
                    .OnClick(() => root.Require<NotLoggedInReminderUI>().OpenSettings())
            )
        );
        root.Add(new NotLoggedInReminderUI { InfoText = info });
        return dialog.OnLayer(SortOrders.Dialog);
    }

    /// <summary>
    /// The sunburst is 270 across in a frame of 170, so its rays spill over without widening the
    /// row.
    /// </summary>
    private static Element Prize(Sprite picture, Color color, float delay, out Label amount) =>
        Column(
                Frame(170, 170, Sunburst(270, color.WithAlpha(0.7f)), Image(picture, 150)),
                Heading("", 48).Tint(color).As(out amount)
            )
            .Gap(0)
            .PopsIn(delay);
}
