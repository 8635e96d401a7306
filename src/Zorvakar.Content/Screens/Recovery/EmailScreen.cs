/*
 * Assembles the e-mail dialog from four pages (choice, address, code, logged in) and a
 * confirmation panel, and joins them to an EmailVerificationUI that does the work. The pages come
 * first because that object needs their elements, so their buttons reach it through the screen
 * field only when pressed. Once it exists, the text fields and the closing handlers are wired and
 * the whole is put on its layer. Nothing here decides which page is visible: the object gets every
 * page as a parent to switch.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The dialog in which an account is tied to an e-mail address, or fetched by one. It starts hidden.</summary>
public sealed class EmailScreen
{
    /// <summary>
    /// Null until Assemble sets it, after the pages are built. Buttons made before that must use
    /// lambdas, which read the field at the press; a method group such as
    /// screen.OnLoginButtonPressed would be bound at once, to null.
    /// </summary>
    private EmailVerificationUI screen = null!;

    /// <summary>
    /// Each call has its own instance, which lives on through the lambdas that hold it.
    /// </summary>
    public static Element Build() => new EmailScreen().Assemble();

    private Element Assemble()
    {
        var choice = Page(
            Icon("shield-check", 64).Tint(UiColor.Gold),
            Paragraph("Register an email address to keep your progress safe, or log in to bring it to this device."),
            Row(
                TextButton("REGISTER", UiColor.Green, "envelope-simple", 260)
                    .WithClickSound()
                    .OnClick(() => screen.OnRegisterButtonPressed()),
                TextButton("LOG IN", UiColor.Blue, "sign-in", 260)
                    .WithClickSound()
                    .OnClick(() => screen.OnLoginButtonPressed())
            ),
            Paragraph("Logging in replaces the progress on this device.", 20).Tint(UiColor.Muted)
        );
        // The caption below the button starts empty and is handed over as
        // sentEmailBeingProcessedText, so it has no text of its own to show before a mail is sent.
        var askAddress = Page(
            Paragraph("We will mail you a code to type in."),
            Field("Address", "name@example.org", 540, maxLength: 254).As(out TextField address),
            SendButton("SEND CODE", () => screen.OnSendEmailButtonPressed()).As(out ButtonController sendAddress),
            Caption("").As(out Label sendingAddress)
        );
        // The code is typed in two halves of EmailVerificationUI.CodeGroupLength characters each.
        // The dash between them is a plain heading and no part of either field's text.
        var askCode = Page(
            Column(Text("Type in the code that we sent to"), PlayerName("", 28).Width(540).As(out Label sentTo)).Gap(2),
            Row(
                CodeField("Code, first half").As(out TextField left),
                Heading("-", 40),
                CodeField("Code, second half").As(out TextField right)
            ),
            SendButton("CONFIRM", () => screen.OnSendCodeButtonPressed()).As(out ButtonController sendCode),
            Caption("").As(out Label sendingCode),
            Paragraph("Without a mail server, the mail is put into backend/outbox in the game's data folder.", 18)
                .Tint(UiColor.Muted)
        );
        // This button only opens the confirmation. The logging out itself hangs on FORGET in
        // AreYouSure.
        var loggedIn = Page(
            Icon("cloud-check", 64).Tint(UiColor.Good),
            Text("Your progress is kept safe under"),
            Well(
                PlayerName("", 28).Width(520).As(out Label savedAddress),
                Row(Caption("Player id"), Caption("").As(out Label playerId)).Gap(8)
            ),
            TextButton("FORGET ADDRESS", UiColor.Red, "sign-out", 330)
                .WithClickSound()
                .OnClick(() => screen.OpenLogOutAreYouSureDialog())
        );
        var dialog = Dialog(
            "Email recovery",
            660,
            CloseButton().WithClickSound().OnClick(() => screen.OnBackButtonPressed()),
            choice,
            askAddress,
            askCode,
            loggedIn,
            Sticker("", UiColor.Red, 24).As(out Label addressError).AsNode(out var addressErrorView),
            Sticker("", UiColor.Red, 24).As(out Label codeError).AsNode(out var codeErrorView)
        );
        // Built before the screen object, which takes it as LogOutAreYouSurePanel, and attached to
        // the dialog only at the end.
        var areYouSure = AreYouSure();

        // emailTexts gathers the three labels that can show an address: the input's own, the one
        // on the code page and the one on the logged-in page.
        screen = new EmailVerificationUI
        {
            LoggedInParent = loggedIn,
            NotLoggedInParent = choice,
            EmailInputFieldParent = askAddress,
            CodeInputFieldParent = askCode,
            InvalidCodeErrorParent = codeErrorView,
            InvalidEmailErrorParent = addressErrorView,
            LogOutAreYouSurePanel = areYouSure,
            sentEmailBeingProcessedText = sendingAddress,
            sentCodeBeingProcessedText = sendingCode,
            emailTexts = [address.Label, sentTo, savedAddress],
            emailInputField = address,
            codeInputFieldLeft = left,
            codeInputFieldRight = right,
            EmailErrorText = addressError,
            CodeErrorText = codeError,
            EmailSentToText = sentTo,
            PlayfabIdText = playerId,
            SavedEmailAddressText = savedAddress,
            emailSendButtonController = sendAddress,
            codeSendButtonController = sendCode,
        };
        // Has to follow the assignment of screen, because WireFields binds one handler as a method
        // group.
        WireFields(address, left, right);
        // Closing only deactivates the dialog's node, so the same instance and its wiring remain
        // for the next opening.
        screen.functionOnCanvasClosed.Add(() => dialog.Node.Active = false);
        screen.functionOnCanvasClosed.Add(GameSpecific.OnEmailVerificationScreenExit);
        // One step above SortOrders.Dialog, so that it is ordered over what lies on that layer.
        return dialog.With(areYouSure).Add(screen).OnLayer(SortOrders.Dialog + 1);
    }

    private static Element Page(params IEnumerable<Element> contents) => Column(contents).FillWidth();

    /// <summary>
    /// Accepts lets through A to Z, a to z and 0 to 9: "k" and "7" pass, while a dash, a space or
    /// "é" does not.
    /// </summary>
    private static Element CodeField(string name) =>
        Field(name, "", 130, EmailVerificationUI.CodeGroupLength)
            .Set<TextField>(field => field.Accepts = char.IsAsciiLetterOrDigit);

    private static Element SendButton(string caption, Action send)
    {
        // The button must exist before the controller, which looks it up with Find. The controller
        // then goes onto the same element, which is how the pages can capture it with As.
        var button = TextButton(caption, UiColor.Green, "check", 280).WithClickSound().OnClick(send);
        return button.Add(new ButtonController { buttonScript = button.Find<Button>() });
    }

    private void WireFields(TextField address, TextField left, TextField right)
    {
        address.OnChanged.Add(_ => screen.OnEmailInputChanged());
        address.OnSubmitted.Add(_ => screen.OnSendEmailButtonPressed());
        // The left half gets two change handlers, this one with the new text and the shared one
        // below. The right half gets only the shared one.
        left.OnChanged.Add(screen.OnCodeInputChangedLeftField);
        foreach (var half in (TextField[])[left, right])
        {
            half.OnChanged.Add(_ => screen.OnCodeInputChangedEitherField());
            // Submitting from either half sends the code, just as the CONFIRM button does.
            half.OnSubmitted.Add(_ => screen.OnSendCodeButtonPressed());
        }
    }

    /// <summary>
    /// KEEP, also reached with Escape, calls the same OnBackButtonPressed as the dialog's close
    /// button, so that method has to serve both the open confirmation and the plain dialog.
    /// </summary>
    private Element AreYouSure() =>
        Dialog(
            "Are you sure?",
            560,
            Paragraph("Your progress stays on this device, but its backup is no longer kept up to date."),
            Row(
                TextButton("KEEP", UiColor.Blue)
                    .Keys(Key.Escape)
                    .WithClickSound()
                    .OnClick(() => screen.OnBackButtonPressed()),
                TextButton("FORGET", UiColor.Red).WithClickSound().OnClick(() => screen.OnLogOutButtonPressed())
            )
        );
}
