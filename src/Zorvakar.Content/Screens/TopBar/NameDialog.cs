/*
 * Builds the dialog for changing the player's name and leaves the checking to a NamePanel. The
 * panel needs the text field and error label, so the dialog comes first and the buttons are
 * connected afterwards.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

internal static class NameDialog
{
    public static Element Build()
    {
        var dialog = Dialog(
            "Your name",
            600,
            Paragraph("Other drivers see it in events and on the leaderboards."),
            Field("Name field", "Type a name").As(out TextField field),
            Text("", 22).Tint(UiColor.Bad).Size(520, 30).As(out Label error),
            TextButton("SET NAME", UiColor.Green, "check", 260).Keys(Key.Enter).As(out Button confirm),
            CloseButton().As(out Button close)
        );
        var panel = new NamePanel { NameInputField = field, ChangeNamePanelTooShortNameErrorMessage = error };
        confirm.OnClick.Add(panel.OnChangeNamePanelSetNameButtonPressed);
        // Closing goes through the panel and not ClosesDialog, so the panel knows when the player
        // leaves without setting a name.
        close.OnClick.Add(panel.OnCloseChangeNamePanelButtonPressed);
        return dialog.OnLayer(SortOrders.Dialog).Add(panel);
    }
}
