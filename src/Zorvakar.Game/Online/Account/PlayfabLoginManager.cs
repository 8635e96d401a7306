/*
 * The static state tells which backend call is under way and which account is in use. A login
 * sends the saved custom id, and its success stores the player's id and hands over to
 * PlayfabManager, which synchronises the progress. In an account switch that synchronisation leads
 * back here to LinkCustomID, whose reply ends the switch. The login and linking flags go up before
 * their call and come down first thing in its reply.
 */
namespace Zorvakar.Game;

/// <summary>Logs the installation in to its backend account, by a custom id that only it knows.</summary>
public static class PlayfabLoginManager
{
    /// <summary>Players who leave after a few levels never get an account.</summary>
    private const int LevelsBeforeLogin = 9;

    /// <summary>
    /// Static state can outlive a stopped run in the same process, so stopping puts it back to its
    /// starting values.
    /// </summary>
    static PlayfabLoginManager() =>
        Runtime.WhenStopped(() =>
        {
            SetTimedOut();
            ForgetNames();
            IsLoggedIn = false;
            PlayfabID = "";
        });

    public static bool IsLoggedIn { get; private set; }

    public static bool IsLoggingIn { get; private set; }

    public static bool IsLinking { get; private set; }

    public static bool IsGettingLinkedAccountInfo { get; private set; }

    public static bool IsSwitchingAccount { get; private set; }

    /// <summary>The backend's id of the player; empty before the first login.</summary>
    public static string PlayfabID { get; private set; } = "";

    /// <summary>
    /// Empty until a name is set, and null when the backend's answer holds none; both count as not
    /// linked.
    /// </summary>
    public static string? GooglePlayNameOfLinkedAccount { get; private set; } = "";

    public static string? GameCenterNameOfLinkedAccount { get; private set; } = "";

    public static bool IsWorking => IsLoggingIn || IsLinking || IsSwitchingAccount || IsGettingLinkedAccountInfo;

    public static bool IsLinkedToGoogle => !string.IsNullOrEmpty(GooglePlayNameOfLinkedAccount);

    public static bool IsLinkedToGameCenter => !string.IsNullOrEmpty(GameCenterNameOfLinkedAccount);

    public static bool IsPlatformLinked => IsLinkedToGoogle || IsLinkedToGameCenter;

    /// <summary>
    /// False while there is no LevelDataManager, since a comparison with null is false. Otherwise 8
    /// completed levels are too few and 9 are enough.
    /// </summary>
    public static bool HasEnoughLevelsCompletedForPfLogin =>
        LevelDataManager.Current?.NumberOfLevelsCompleted >= LevelsBeforeLogin;

    /// <summary>
    /// Checking IsLoggingIn keeps a second login from being sent while the first still waits for
    /// its reply.
    /// </summary>
    public static bool ShouldLogin => !IsLoggedIn && !IsLoggingIn && HasEnoughLevelsCompletedForPfLogin;

    public static bool IsInDebugMode => GameManager.Current is { DEBUG_TESTAUSTILA: true };

    private static AccountClient Account => Online.Backend.Account;

    /// <summary>The installation's custom id, made and saved at first use.</summary>
    public static string GetCusomID() => PlayerDataManager.GetCusomID();

    /// <summary>Logs in when a login is due.</summary>
    public static void Login()
    {
        // While switching accounts a phone logs in through its platform's user instead.
        var waitsForPlatform = IsSwitchingAccount && (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());
        // These conditions bind only this method; a direct call of LoginWithCustomID passes them
        // by.
        if (ShouldLogin && !IsInDebugMode && !waitsForPlatform)
            LoginWithCustomID(switchAccount: false);
    }

    /// <summary>Logs in whether or not it is due. With <paramref name="switchAccount"/> the backend's copy is adopted.</summary>
    public static void LoginWithCustomID(bool switchAccount)
    {
        IsLoggingIn = true;
        Account
            .LoginAsync(GetCusomID(), createAccount: true)
            .Then(reply =>
            {
                // Cleared before the outcome is handled: OnLoginFailed raises OnFailed, and a
                // listener that tried again at once would otherwise be turned away by ShouldLogin.
                IsLoggingIn = false;
                if (reply.Succeeded)
                {
                    FirebaseAnalytics.SetPlayfabLoginWithCustomIdResult("success", includeInternetInfo: false);
                    OnLoggedIn(reply.Value!, switchAccount);
                }
                else
                {
                    PlayfabManager.Instance.OnLoginFailed();
                    D.ShowToastMessage($"Login failed: {reply.Message}", D.DebugMessageSource.PlayfabError);
                    FirebaseAnalytics.SetPlayfabLoginWithCustomIdResult(
                        reply.Error.ToString(),
                        includeInternetInfo: true
                    );
                }
            });
    }

    /// <summary>Brings a fresh installation the progress of its device's account, if there is one.</summary>
    public static void CheckIfAccountExist()
    {
        IsLoggingIn = true;
        Account
            .LoginAsync(GetCusomID(), createAccount: false)
            .Then(reply =>
            {
                IsLoggingIn = false;
                // A failure, such as there being no account, passes silently. PlayfabManager is
                // not marked as failed, and Login can still create an account once enough levels
                // are completed.
                if (reply.Succeeded)
                    OnLoggedIn(reply.Value!, wantsStoredCopy: true);
            });
    }

    /// <summary>Makes the installation's custom id log in to the current account from now on.</summary>
    public static void LinkCustomID()
    {
        // PlayfabManager calls this once the synchronisation of an account switch has been
        // applied, so the session already belongs to the new account.
        if (IsLinking)
            return;
        IsLinking = true;
        Account.LinkAsync(GetCusomID(), force: true).Then(OnLinked);
    }

    public static void Logout()
    {
        // Lets ShouldLogin allow a login again. PlayfabID and the linked names are kept;
        // ClearDEBUG empties those as well.
        IsLoggedIn = false;
        Account.ForgetCredentials();
    }

    public static void SetGooglePlayName(string? name) => GooglePlayNameOfLinkedAccount = name;

    public static void SetGameCenterName(string? name) => GameCenterNameOfLinkedAccount = name;

    public static void GetGoogleNameOfLinkedAccount()
    {
        if (IsGettingLinkedAccountInfo)
            return;
        IsGettingLinkedAccountInfo = true;
        PlayfabManager.Instance.ExecuteCloudScript(
            PlayfabKeys.PlayfabCloudScriptFunctionNames.GetGoogleName,
            parameters: null,
            result =>
            {
                // Cleared before the name is read, because an answer of an unexpected shape throws
                // there. PlayfabManager catches that as a failed call, and IsWorking would
                // otherwise stay true.
                IsGettingLinkedAccountInfo = false;
                SetGooglePlayName((string?)result["googleName"]);
            },
            () => IsGettingLinkedAccountInfo = false
        );
    }

    /// <summary>
    /// While this is set, Login does nothing on phones, and a synchronisation sends the old
    /// player's id instead of saying whose copy wins. The reply to the linking, a failure or a
    /// timeout clears it.
    /// </summary>
    public static void StartAccountSwitch() => IsSwitchingAccount = true;

    public static void OnAccountSwitchFailed()
    {
        IsSwitchingAccount = false;
        ForgetNames();
    }

    /// <summary>
    /// Only lowers the flags. It cancels no call, so a reply that comes late is still handled.
    /// </summary>
    public static void SetTimedOut() =>
        IsGettingLinkedAccountInfo = IsLoggingIn = IsLinking = IsSwitchingAccount = false;

    public static void ClearDEBUG()
    {
        ForgetNames();
        PlayfabID = "";
        Logout();
    }

    private static void ForgetNames() => GooglePlayNameOfLinkedAccount = GameCenterNameOfLinkedAccount = "";

    private static void OnLoggedIn(string playerId, bool wantsStoredCopy)
    {
        // Set before PlayfabManager is told, since its synchronisation calls Login when it finds
        // no session, and that would start another login if this were still false.
        IsLoggedIn = true;
        PlayfabID = playerId;
        PlayfabManager.Instance.OnLoginSucceeded(wantsStoredCopy);
    }

    private static void OnLinked(Reply<EmptyMessage> reply)
    {
        IsLinking = false;
        // Must come before the synchronisation below, which reads it. Still set, it would make
        // that one count as part of the switch too, and its answer would call LinkCustomID again,
        // round and round.
        IsSwitchingAccount = false;
        FirebaseAnalytics.SetPlayfabLinkCusomIDResult(reply.Succeeded ? "success" : reply.Error.ToString());
        // AccountAlreadyLinked takes neither branch: the switch is over, with no further
        // synchronisation and no failure shown.
        if (reply.Succeeded)
        {
            PlayfabManager.Instance.SyncDataToPF(usePlayfabVersion: false);
        }
        else if (reply.Error != BackendError.AccountAlreadyLinked)
        {
            PlayfabManager.Instance.SetAccountSwitchFailed();
            OnAccountSwitchFailed();
        }
    }
}
