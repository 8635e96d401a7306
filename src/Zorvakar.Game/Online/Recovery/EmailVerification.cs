/*
 * Checks an e-mail address in two steps: a lookup asks the backend whether the address is
 * verified, then a code typed by the player completes either a registration or a login. LookUp
 * stores the trimmed address and the mode, and CodeEntered reads both later, so a lookup has to
 * come before a code. Backend requests go through Call, which passes on only replies that hold
 * text, and results are shown through emailVerificationUI. A completed check stores the address in
 * Preferences, which is where SavedAddress finds it.
 */
using System.Text.Json.Nodes;

namespace Zorvakar.Game;

/// <summary>Ties the account to an e-mail address, or takes over the account that has one, by a mailed code.</summary>
public sealed class EmailVerification(EmailVerificationUI emailVerificationUI)
{
    private const string AddressPreference = "EmailVerificationEmailAddress";
    /// <summary>
    /// Compared exactly: this reply alone gives the lookup callbacks false.
    /// </summary>
    private const string NotVerified = "NOTVERIFIED";
    /// <summary>
    /// Shared by the mailing calls and getCustomId, where it means that no code was mailed or that
    /// the code was refused.
    /// </summary>
    private const string Failure = "F";

    private string latestEmail = "";
    /// <summary>
    /// Starts as NONE. CodeEntered tests only for LOGIN, so the other values take the registration
    /// path.
    /// </summary>
    private VerificationMode mode;

    /// <summary>The verified address of this device's account; null when there is none.</summary>
    public static string? SavedAddress =>
        Preferences.Has(AddressPreference) ? Preferences.GetText(AddressPreference) : null;

    public static bool IsEmailAllowed(string email) => MailAddresses.IsAllowed(email);

    public static JsonObject GetBasicDataDict(string email) => new() { ["email"] = email, ["mode"] = "PROD" };

    /// <summary>Forgets the address. The account and its progress stay as they are.</summary>
    public static void LogOff() => Preferences.Remove(AddressPreference);

    public void EmailEnteredButtonPressedRegister(string emailInputString) =>
        LookUp(
            emailInputString,
            VerificationMode.REGISTER,
            isVerified =>
            {
                // Registration needs an address that is not verified yet; a verified one stops
                // here and no code is requested.
                if (isVerified)
                {
                    emailVerificationUI.OnEmailAddressAlreadyRegistered();
                    return;
                }

                Log.Info("Sendining code");
                emailVerificationUI.SetAccountUIState(AccountUIState.WaitingCode);
                AddNewEmail(latestEmail);
            }
        );

    public void EmailEnteredButtonPressedLogin(string emailInputString) =>
        LookUp(
            emailInputString,
            VerificationMode.LOGIN,
            isVerified =>
            {
                // The reverse of the registration test: login goes on only for an address that is
                // already verified.
                if (!isVerified)
                {
                    emailVerificationUI.OnEmailAddressLoginFailed();
                    return;
                }

                SendCodeToEmail(latestEmail);
                emailVerificationUI.SetAccountUIState(AccountUIState.WaitingCode);
            }
        );

    public void CodeEntered(string code)
    {
        emailVerificationUI.BlockSending();
        if (mode == VerificationMode.LOGIN)
            VerifyEmailLogin(latestEmail, code);
        else
            VerifyEmail(latestEmail, code);
    }

    public void SendCodeToEmail(string email) => Call("sendCodeToEmail", GetBasicDataDict(email), OnCodeMailed);

    public void AddNewEmail(string email)
    {
        var payload = GetBasicDataDict(email);
        // Registration sends this device's custom id along with the address, which a login request
        // from SendCodeToEmail does not carry.
        payload["customid"] = PlayfabLoginManager.GetCusomID();
        Call("setCustomId", payload, OnCodeMailed);
    }

    public void VerifyEmail(string email, string code)
    {
        var payload = GetBasicDataDict(email);
        // The key differs by function: verifyEmail gets the code as codeGiven, getCustomId as
        // code.
        payload["codeGiven"] = code;
        Call(
            "verifyEmail",
            payload,
            reply =>
            {
                if (reply != "SUCCESS")
                {
                    emailVerificationUI.OnInvalidCodeEntered();
                    return;
                }

                // Reached only on the exact reply SUCCESS, so a refused code stores no address.
                // JsonifySnapshotData is called before SaveAccountData.
                Preferences.Set(AddressPreference, email);
                emailVerificationUI.SetAccountUIState(AccountUIState.LoggedIn);
                PlayfabDataManager.Instance.JsonifySnapshotData();
                FirebaseDB.SaveAccountData();
            }
        );
    }

    public void VerifyEmailLogin(string email, string code)
    {
        var payload = GetBasicDataDict(email);
        payload["code"] = code;
        Call(
            "getCustomId",
            payload,
            reply =>
            {
                // The reply is either F, for a refused code, or the custom id itself. Text that is
                // neither is reported as a sending error, so a malformed id never reaches
                // TakeOverAccount.
                if (reply == Failure)
                    emailVerificationUI.OnInvalidCodeEntered();
                else if (CustomIds.IsWellFormed(reply))
                    TakeOverAccount(email, reply);
                else
                    emailVerificationUI.OnCodeSendFailed();
            }
        );
    }

    private void TakeOverAccount(string email, string customId)
    {
        Preferences.Set(AddressPreference, email);
        // Both managers get the same id before GetAccountData is called. LoggedIn is not set here;
        // the UI is told only that loading has started.
        LocalDataManager.Instance.PlayfabCustomID = customId;
        PlayerDataManager.Instance.CustomID = customId;
        FirebaseDB.GetAccountData();
        emailVerificationUI.OnStartedLoadingPlayerDataOnLogin();
    }

    private void OnCodeMailed(string reply)
    {
        // Other replies need no action, because the button handlers switch to WaitingCode
        // themselves.
        if (reply == Failure)
            emailVerificationUI.OnCodeSendFailed();
    }

    private void LookUp(string email, VerificationMode newMode, Action<bool> onAnswer)
    {
        latestEmail = email.Trim();
        mode = newMode;
        // A rejected address is reported before BlockSending and before any request is made.
        if (!IsEmailAllowed(email))
        {
            emailVerificationUI.OnInvalidEmailEntered();
            return;
        }

        emailVerificationUI.BlockSending();
        Call("getIsVerified", GetBasicDataDict(latestEmail), reply => onAnswer(reply != NotVerified));
    }

    /// <summary>A failed or empty reply is no answer: it is shown as an error and never reaches the callback.</summary>
    private void Call(string function, JsonObject payload, Action<string> onAnswer) =>
        Online
            .Backend.CallAsync(function, payload)
            .Then(reply =>
            {
                if (string.IsNullOrWhiteSpace(reply.Value?.Data))
                    emailVerificationUI.OnCodeSendFailed();
                else
                    onAnswer(reply.Value.Data);
            });
}
