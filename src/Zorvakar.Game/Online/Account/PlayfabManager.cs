using System.Text.Json.Nodes;

namespace Zorvakar.Game;

/// <summary>
/// The gateway to the player's account at the backend. Progress is booked locally first and travels as one whole
/// snapshot after each login, so a failed call never costs any.
/// </summary>
public sealed partial class PlayfabManager : Singleton<PlayfabManager>
{
    /// <summary>The outcome of a call that worked, as analytics names it.</summary>
    private const string Succeeded = "ok";

    private string oldPlayfabIdInAccountSwitch = "";

    /// <summary>Raised after each synchronisation that was applied.</summary>
    public Signal OnPlayfabDataReceived { get; } = new();

    /// <summary>Raised when a login or a call has failed.</summary>
    public Signal OnFailed { get; } = new();

    /// <summary>The last synchronisation was applied and nothing has failed since.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A login or a call failed; the next call logs in anew instead of being sent.</summary>
    public bool HasFailed { get; private set; }

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (!IsReady)
            DoInitialization();
        FirebaseCommon.Initialize();
    }

    public void DoInitialization()
    {
        IsReady = false;
        HasFailed = false;
        PlayfabLoginManager.Login();
    }

    public void SyncIfNecessary() => PlayfabLoginManager.Login();

    public void GetInitialData() => SyncDataToPF(usePlayfabVersion: false);

    /// <summary>Sends the snapshot and applies the answer. With <paramref name="usePlayfabVersion"/> the backend's copy wins.</summary>
    public void SyncDataToPF(bool usePlayfabVersion)
    {
        var isSwitchingAccount = PlayfabLoginManager.IsSwitchingAccount;
        var request = new JsonObject { ["json"] = SnapshotSync.WriteSnapshot() };
        if (isSwitchingAccount)
            request["oldPlayfabID"] = oldPlayfabIdInAccountSwitch;
        else
            request["usePlayfabVersion"] = usePlayfabVersion;
        ExecuteCloudScript(
            "syncDataNew",
            request,
            result => OnSynchronised(result, usePlayfabVersion, isSwitchingAccount)
        );
    }

    /// <summary>Calls a backend function. Without a session the call is dropped, silently, for a new login.</summary>
    public void ExecuteCloudScript(
        string functionName,
        JsonObject? parameters,
        Action<JsonNode>? callback = null,
        Action? errorCallback = null
    )
    {
        var account = Online.Backend.Account;
        if (HasFailed || !account.IsLoggedIn)
        {
            DoInitialization();
            return;
        }

        account
            .ExecuteAsync(functionName, parameters)
            .Then(reply =>
            {
                var outcome = HandleReply(reply, callback, errorCallback);
                FirebaseAnalytics.SetPlayfabCloudScriptResult($"{functionName}_{outcome}");
                if (outcome != Succeeded)
                    D.ShowToastMessage($"{functionName} failed: {outcome}", D.DebugMessageSource.PlayfabError);
            });
    }

    public void OnLoginSucceeded(bool wantsStoredCopy)
    {
        HasFailed = false;
        SyncDataToPF(wantsStoredCopy);
    }

    public void OnLoginFailed() => SetLoadingScreen();

    public void SetAccountSwitchFailed() => SetLoadingScreen();

    public void OnCloudScriptFailed()
    {
        SetLoadingScreen();
        if (PlayfabLoginManager.IsSwitchingAccount)
            PlayfabLoginManager.OnAccountSwitchFailed();
    }

    public void InitAccountChange() => oldPlayfabIdInAccountSwitch = PlayfabLoginManager.PlayfabID;

    public void DEBUG_SwitchAccount()
    {
        PlayfabLoginManager.Logout();
        DoInitialization();
        GameManager.Instance.OpenLoadingScreen();
    }

    /// <summary>
    /// Marks the backend as failed; the screens show that by themselves. It also ends the session, since only a player
    /// who is logged out is logged in, and so synchronised, again.
    /// </summary>
    public void SetLoadingScreen()
    {
        IsReady = false;
        HasFailed = true;
        PlayfabLoginManager.Logout();
        OnFailed.Raise();
    }

    /// <summary>Returns the outcome as analytics names it.</summary>
    private string HandleReply(Reply<ScriptResult> reply, Action<JsonNode>? callback, Action? errorCallback)
    {
        if (!reply.Succeeded)
        {
            OnCloudScriptFailed();
            errorCallback?.Invoke();
            return reply.Message;
        }

        try
        {
            switch (reply.Value!.FunctionResult)
            {
                case null:
                    errorCallback?.Invoke();
                    SetLoadingScreen();
                    return "result_null";
                case JsonValue value when value.TryGetValue<int>(out var code) && code >= 0:
                    SetLoadingScreen();
                    return ((PlayfabCloudScriptErrorCode)code).ToString();
                case var result:
                    callback?.Invoke(result);
                    return Succeeded;
            }
        }
        catch (Exception exception)
        {
            // Whatever a backend sends, the worst that it can do is fail the call.
            Log.Error($"The backend's answer could not be used: {exception}");
            SetLoadingScreen();
            return exception.Message;
        }
    }

    private void OnSynchronised(JsonNode result, bool usePlayfabVersion, bool wasSwitchingAccount)
    {
        if (!SnapshotSync.Apply(result, askedForStoredCopy: usePlayfabVersion || wasSwitchingAccount))
        {
            Log.Info("The backend asks for a newer version of the game.");
            SetLoadingScreen();
            return;
        }

        IsReady = true;
        HasFailed = false;
        if (wasSwitchingAccount)
            PlayfabLoginManager.LinkCustomID();
        if (LevelController.Instance.GameState == GameState.Null && !SceneController.Instance.IsLevelLoaded)
            MainMenuUI.Instance.SetMenu();
        OnPlayfabDataReceived.Raise();
    }
}
