/*
 * Turns button presses and edits into state changes and requests. Register and Login store a mode
 * and move to WaitingEmail; sending then picks the request by that mode, and the code that follows
 * goes to CodeEntered. Both send handlers do nothing while sendButtonSpamBlockOn is set, a flag
 * that BlockSending raises and that a state change or an error lowers.
 */
namespace Zorvakar.Game;

// What the screen's buttons and fields do.
public sealed partial class EmailVerificationUI
{
    /// <summary>A code is two groups of this many characters.</summary>
    public const int CodeGroupLength = 3;

    private bool IsCodeComplete =>
        codeInputFieldLeft.Text.Length == CodeGroupLength && codeInputFieldRight.Text.Length == CodeGroupLength;

    public void OnRegisterButtonPressed() => AskForAddress(VerificationMode.REGISTER);

    public void OnLoginButtonPressed() => AskForAddress(VerificationMode.LOGIN);

    public void OnSendEmailButtonPressed()
    {
        if (sendButtonSpamBlockOn)
            return;
        var address = emailInputField.Text;
        // Copied before the checks, so the label names the latest attempt even when the address is
        // empty or refused.
        EmailSentToText.Text = address;
        if (address.Length == 0)
            OnInvalidEmailEntered();
        else if (verificationMode == VerificationMode.REGISTER)
            emailVerification.EmailEnteredButtonPressedRegister(address);
        else if (verificationMode == VerificationMode.LOGIN)
            emailVerification.EmailEnteredButtonPressedLogin(address);
    }

    public void OnSendCodeButtonPressed()
    {
        if (sendButtonSpamBlockOn)
            return;
        // Groups "abc" and "123" go out as "abc-123"; a shorter or longer group shows the error
        // and sends nothing.
        if (IsCodeComplete)
            emailVerification.CodeEntered($"{codeInputFieldLeft.Text}-{codeInputFieldRight.Text}");
        else
            OnInvalidCodeEntered();
    }

    public void OnEmailInputChanged() =>
        SetEmailSendButtonIsEnabled(EmailVerification.IsEmailAllowed(emailInputField.Text));

    public void OnCodeInputChangedLeftField(string codeInputString)
    {
        if (codeInputString.Length == CodeGroupLength)
            codeInputFieldRight.Focus();
    }

    public void OnCodeInputChangedEitherField() => SetCodeSendButtonIsEnabled(IsCodeComplete);

    public void SetEmailSendButtonIsEnabled(bool isEnabled) => emailSendButtonController.SetButtonIsEnabled(isEnabled);

    public void SetCodeSendButtonIsEnabled(bool isEnabled) => codeSendButtonController.SetButtonIsEnabled(isEnabled);

    public void OpenLogOutAreYouSureDialog() => LogOutAreYouSurePanel.Active = true;

    public void OnLogOutButtonPressed()
    {
        EmailVerification.LogOff();
        // With NONE neither branch of OnSendEmailButtonPressed matches, so a mode must be chosen
        // again before an address can be sent.
        verificationMode = VerificationMode.NONE;
        SetAccountUIState(AccountUIState.NotLoggedIn);
    }

    public void OnBackButtonPressed()
    {
        // Each press undoes one step. The dialog is looked at only outside the two waiting states,
        // because entering a state hides it.
        if (accountUIState == AccountUIState.WaitingEmail)
            SetAccountUIState(AccountUIState.NotLoggedIn);
        else if (accountUIState == AccountUIState.WaitingCode)
            SetAccountUIState(AccountUIState.WaitingEmail);
        else if (LogOutAreYouSurePanel.Active)
            LogOutAreYouSurePanel.Active = false;
        else
            CloseEmailVerificationCanvas();
    }

    public void CloseEmailVerificationCanvas()
    {
        ClearAllInputFields();
        functionOnCanvasClosed.Raise();
    }

    public void ClearAllInputFields()
    {
        ClearCodeInputFields();
        ClearEmailInputField();
    }

    public void ClearEmailInputField() => emailInputField.Text = "";

    public void ClearCodeInputFields() => codeInputFieldLeft.Text = codeInputFieldRight.Text = "";

    private void AskForAddress(VerificationMode mode)
    {
        // The mode outlives a step back from the code to the address, so a second send repeats the
        // same kind of request.
        verificationMode = mode;
        SetAccountUIState(AccountUIState.WaitingEmail);
    }
}
