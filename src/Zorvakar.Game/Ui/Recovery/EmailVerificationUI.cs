/*
 * Switches on the parent that matches accountUIState, and shows progress and errors around it.
 * SetAccountUIState does the switching for the button handlers, for OnEnable and for the login
 * callback. BlockSending starts a wait, during which OnUpdate animates the progress text; the wait
 * ends when a state is set or an error is shown, since both lower sendButtonSpamBlockOn.
 */
namespace Zorvakar.Game;

/// <summary>The screen on which a player registers an address, or logs in with one. This half holds its states.</summary>
public sealed partial class EmailVerificationUI : Component
{
    private const string loadingTextBase = "Sending";
    private const int MostDots = 4;

    /// <summary>Dots a second that the progress text gains.</summary>
    public float loadingSpeed = 5;

    public EmailVerificationSettingsSO? emailVerificationSettingsSO;
    public required Node LoggedInParent;
    public required Node NotLoggedInParent;
    public required Node EmailInputFieldParent;
    public required Node CodeInputFieldParent;
    public required Node InvalidCodeErrorParent;
    public required Node InvalidEmailErrorParent;
    public required Node LogOutAreYouSurePanel;
    public required Label sentEmailBeingProcessedText;
    public required Label sentCodeBeingProcessedText;
    public required Label[] emailTexts;
    public required TextField emailInputField;
    public required TextField codeInputFieldLeft;
    public required TextField codeInputFieldRight;
    public required Label EmailErrorText;
    public required Label CodeErrorText;
    public required Label EmailSentToText;
    public required Label PlayfabIdText;
    public required Label SavedEmailAddressText;
    public required ButtonController emailSendButtonController;
    public required ButtonController codeSendButtonController;

    private readonly EmailVerification emailVerification;
    private VerificationMode verificationMode;

    /// <summary>A request is under way, so further sends are ignored.</summary>
    private bool sendButtonSpamBlockOn;

    private float loadingCounter;

    /// <summary>
    /// The helper receives this screen before an object initializer has set the required members,
    /// so its constructor must not touch the labels, fields or nodes.
    /// </summary>
    public EmailVerificationUI() => emailVerification = new EmailVerification(this);

    public Signal functionOnCanvasClosed { get; } = new();

    public AccountUIState accountUIState { get; private set; }

    protected override void OnEnable()
    {
        // Each enabling starts afresh from the saved address, so a registration or login left
        // halfway is not resumed.
        verificationMode = VerificationMode.NONE;
        SetAccountUIState(
            EmailVerification.SavedAddress is null ? AccountUIState.NotLoggedIn : AccountUIState.LoggedIn
        );

        // After an e-mail login the player's id arrives later than this screen's success.
        ListenWhileEnabled(PlayfabManager.Instance.OnPlayfabDataReceived, ShowAccount);
    }

    protected override void OnUpdate()
    {
        // Visibility follows the flag every frame, so code that lowers the flag need not hide
        // these labels itself.
        sentEmailBeingProcessedText.Node.Active = sentCodeBeingProcessedText.Node.Active = sendButtonSpamBlockOn;
        if (!sendButtonSpamBlockOn)
            return;
        loadingCounter += Clock.RealDelta * loadingSpeed;
        // Keeps the counter at or below MostDots, so the slice below cannot run past the four
        // dots.
        if (loadingCounter > MostDots)
            loadingCounter = 0;
        // A counter of 2.6 gives a length of 7 + 2, which reads "Sending..". Both strings are
        // constants joined at compile time, so slicing them as a span allocates nothing each
        // frame.
        var text = (loadingTextBase + "....").AsSpan(0, loadingTextBase.Length + (int)loadingCounter);
        sentEmailBeingProcessedText.SetText(text);
        sentCodeBeingProcessedText.SetText(text);
    }

    public void SetAccountUIState(AccountUIState state)
    {
        accountUIState = state;
        // Entering a state ends the wait of the one before; otherwise the sends of the new state
        // would be ignored.
        sendButtonSpamBlockOn = false;
        HideErrors();
        NotLoggedInParent.Active = state == AccountUIState.NotLoggedIn;
        EmailInputFieldParent.Active = state == AccountUIState.WaitingEmail;
        CodeInputFieldParent.Active = state == AccountUIState.WaitingCode;
        LoggedInParent.Active = state == AccountUIState.LoggedIn;
        LogOutAreYouSurePanel.Active = false;
        switch (state)
        {
            case AccountUIState.WaitingEmail:
                // The field may still hold an address from an earlier visit, so the send button is
                // judged by the present text and not simply switched off.
                OnEmailInputChanged();
                emailInputField.Focus();
                break;
            case AccountUIState.WaitingCode:
                // Cleared before the check below, so IsCodeComplete is false and the send button
                // starts disabled. An old code cannot be sent by mistake after a new e-mail.
                ClearCodeInputFields();
                OnCodeInputChangedEitherField();
                codeInputFieldLeft.Focus();
                break;
            case AccountUIState.LoggedIn:
                ShowAccount();
                break;
        }
    }

    public void BlockSending()
    {
        sendButtonSpamBlockOn = true;
        // Takes down the error of the last attempt so that it does not stand beside the progress
        // text.
        HideErrors();
    }

    public void OnStartedLoadingPlayerDataOnLogin() => SetAccountUIState(AccountUIState.LoggedIn);

    public void OnInvalidEmailEntered() => ShowEmailError("Invalid email address!");

    public void OnEmailAddressAlreadyRegistered() => ShowEmailError("Email address already registered!");

    public void OnEmailAddressLoginFailed() => ShowEmailError("Email address not registered!");

    public void OnInvalidCodeEntered() => ShowCodeError("Invalid code!");

    public void OnCodeSendFailed() => ShowCodeError("Error sending code!");

    public void SetFontStyleUsingEmailVerificationSettingsSO()
    {
        if (emailVerificationSettingsSO is not { } fonts)
        {
            Log.Error("emailVerificationSettingsSO is null!");
            return;
        }

        foreach (var text in Node.FindAll<Label>())
            text.Font = fonts.mainFont ?? text.Font;
        // Runs after the general loop because these labels may lie under the same node and must
        // end with the input font. A null font in either loop leaves the label as it was.
        foreach (var text in emailTexts)
            text.Font = fonts.emailInputFont ?? text.Font;
    }

    private void ShowAccount()
    {
        PlayfabIdText.Text = PlayfabLoginManager.PlayfabID;
        SavedEmailAddressText.Text = EmailVerification.SavedAddress ?? "";
    }

    private void HideErrors() => InvalidCodeErrorParent.Active = InvalidEmailErrorParent.Active = false;

    private void ShowEmailError(string message) => ShowError(InvalidEmailErrorParent, EmailErrorText, message);

    private void ShowCodeError(string message) => ShowError(InvalidCodeErrorParent, CodeErrorText, message);

    private void ShowError(Node view, Label text, string message)
    {
        // The address and the code have separate error views; hiding both first leaves just the
        // new one visible.
        HideErrors();
        text.Text = message;
        view.Active = true;
        // An error is the end of a request, so the player may send again without leaving the
        // state.
        sendButtonSpamBlockOn = false;
    }
}
