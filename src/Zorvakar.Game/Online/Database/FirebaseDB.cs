/*
 * Stores and fetches JSON at slash-separated paths in the backend's tree, all of them built by the
 * node helpers at the end. Writes go through Write, which gives up when FirebaseCommon is not
 * initialised; reads go to the backend without that check. Answers come later through the
 * callbacks: a failed request calls the error callback, while missing or unreadable data can reach
 * the normal callback as null. An event opponent is looked up under the event first and then in
 * the bank. The account backup is written here, but GetAccountData restores progress by a login,
 * not by reading the tree.
 */
namespace Zorvakar.Game;

/// <summary>The backend's database tree: opponents' runs, the event's wins and losses, and the account backup.</summary>
public static class FirebaseDB
{
    /// <summary>
    /// These keys are the fixed segments of each path. Changing one makes data already stored under
    /// the old path unreachable.
    /// </summary>
    public const string RootKey = "PROD";
    public const string EventsKey = "Events";
    public const string EventReplaysKey = "Replays";
    public const string EventBankReplaysKey = "Bank";
    public const string WinLossDataKey = "WinLossData";
    public const string AccountKey = "UserData";
    public const string GuestKey = "Guest";
    public const string LoggedInKey = "LoggedIn";

    /// <summary>Completed levels from which a player without a verified address is backed up too.</summary>
    private const int LevelsForGuestBackup = 40;

    private static BackendClient DatabaseRef => Online.Backend;

    /// <summary>
    /// Overwrites one node per event, difficulty and level. The reply is not looked at, so a caller
    /// never learns of a failed write.
    /// </summary>
    public static void SaveEventReplay(
        TrackDataCompressed? data,
        int eventID,
        int levelIndex,
        EventManager.Difficulty difficulty
    ) => Write(EventReplayNode(eventID, levelIndex, difficulty), JsonHelpers.Serialize(data))?.Forget();

    /// <summary>
    /// The difficulty must be spelled as the enum name, because GetReplayFromBank builds its path
    /// from difficulty.ToString().
    /// </summary>
    public static void DEBUG_SaveEventBankReplay(TrackDataCompressed? data, int levelIndex, string difficulty) =>
        Write(BankReplayNode(levelIndex, difficulty), JsonHelpers.Serialize(data))
            ?.Then(reply =>
            {
                if (reply.Succeeded)
                    Log.Info("jee");
                else
                    Log.Error("fuu fuu: " + reply.Message);
            });

    /// <summary>Fetches an event's opponent, or the bank's when no player has supplied one. Unreadable data arrives as null.</summary>
    public static void GetEventReplay(
        int eventID,
        int levelIndex,
        EventManager.Difficulty difficulty,
        Action<TrackDataCompressed?> callback,
        Action? errorCallback
    )
    {
        Log.Info($"Download drive: {eventID}, {levelIndex}({Initial(difficulty)})");
        DatabaseRef
            .ReadAsync(EventReplayNode(eventID, levelIndex, difficulty))
            .Then(reply =>
            {
                // Only a successful reply without JSON leads on to the bank. A failed request ends
                // in the error callback, and stored data that cannot be read goes to the callback
                // without trying the bank.
                if (!reply.Succeeded)
                {
                    errorCallback?.Invoke();
                    Log.Info("FB DL FAIL!!");
                }
                else if (reply.Value!.Json is { } json)
                    callback(JsonHelpers.DeserializeObject<TrackDataCompressed>(json));
                else
                    GetReplayFromBank(levelIndex, difficulty, callback, errorCallback);
            });
    }

    public static void GetReplayFromBank(
        int levelIndex,
        EventManager.Difficulty difficulty,
        Action<TrackDataCompressed?> callback,
        Action? errorCallback
    )
    {
        Log.Info($"Download drive from bank: {levelIndex}, {difficulty}");
        DatabaseRef
            .ReadAsync(BankReplayNode(levelIndex, difficulty.ToString()))
            .Then(reply =>
            {
                if (!reply.Succeeded)
                {
                    errorCallback?.Invoke();
                    Log.Info("----  data from bank download failed!!!!!!!  ----");
                    return;
                }

                // An empty bank node is not a failed request: it is logged, and the callback
                // receives null, so callers have to handle null as well as the error callback.
                var data = reply.Value!.Json is { } json
                    ? JsonHelpers.DeserializeObject<TrackDataCompressed>(json)
                    : null;
                if (data is null)
                    Log.Error("data null!!");
                callback(data);
                Log.Info($"data from bank downloaded: {levelIndex}, {difficulty}");
            });
    }

    /// <summary>Fetches all players' results by level index; null when there are none or they cannot be read.</summary>
    public static void GetEventWinLossData(
        int eventID,
        Action<Dictionary<int, WinLossData>?> callback,
        Action? errorCallback
    ) =>
        DatabaseRef
            .ReadAsync(EventWinLossNode(eventID))
            .Then(reply =>
            {
                if (reply.Succeeded)
                    callback(ReadWinsAndLosses(reply.Value!.Json));
                else
                    errorCallback?.Invoke();
            });

    /// <summary>Backs the whole snapshot up, for a player who has verified an address or come far.</summary>
    public static void SaveAccountData()
    {
        var saved = LocalDataManager.Instance;
        var isVerified = EmailVerification.SavedAddress is not null;
        // Without a local snapshot there is nothing to back up, so the node in the tree is left as
        // it is.
        if (string.IsNullOrEmpty(saved.SnapshotJson))
            return;
        // A guest with 39 completed levels is not backed up, one with 40 is; a verified player
        // skips this limit.
        if (!isVerified && LevelDataManager.Instance.NumberOfLevelsCompleted < LevelsForGuestBackup)
            return;

        // Has to come before SnapshotJsonFirebase is read in the next statement, so that the
        // backup is made from the current state.
        PlayfabDataManager.Instance.MakeSnapshotWithFirebaseKeys();
        Write(AccountBackup(isVerified), saved.SnapshotJsonFirebase ?? "")?.Forget();
    }

    /// <summary>Logs in with the custom id that an e-mail login has just stored, and adopts that account's progress.</summary>
    public static void GetAccountData()
    {
        PlayfabLoginManager.LoginWithCustomID(switchAccount: true);
        GameManager.Instance.OpenMenu();
        GameManager.Instance.TriggerOnMainMenuOpenedEvent();
    }

    /// <summary>
    /// Returns null when nothing was sent, which is why callers use "?.". The write is dropped, not
    /// queued; but it starts the initialisation, which finishes a frame later at the earliest, so a
    /// later write can succeed.
    /// </summary>
    private static Task<Reply<EmptyMessage>>? Write(string node, string json)
    {
        if (FirebaseCommon.IsInitialized)
            return DatabaseRef.WriteAsync(node, json);
        FirebaseCommon.Initialize();
        Log.Error("The database is not ready, so nothing was written.");
        return null;
    }

    /// <summary>
    /// Turns node keys into level indexes by cutting off the first character, whatever it is: "l12"
    /// becomes 12. Entries with null counts or no number after the prefix are skipped, so the
    /// result can be empty, which differs from the null returned when there is no JSON.
    /// </summary>
    private static Dictionary<int, WinLossData>? ReadWinsAndLosses(string? json)
    {
        if (
            string.IsNullOrEmpty(json)
            || JsonHelpers.DeserializeObject<Dictionary<string, WinLossData?>>(json) is not { } nodes
        )
            return null;
        var byLevel = new Dictionary<int, WinLossData>();
        foreach (var (key, counts) in nodes)
        {
            if (
                counts is not null
                && key.Length > 0
                && int.TryParse(key[1..], CultureInfo.InvariantCulture, out var level)
            )
                byLevel[level] = counts;
        }
        return byLevel;
    }

    /// <summary>
    /// Event 7, level 3 gives "PROD/Events/e7/Replays/" and then the difficulty's initial and 3.
    /// Difficulty names must therefore start with different letters, or two of them would share a
    /// node.
    /// </summary>
    private static string EventReplayNode(int eventID, int levelIndex, EventManager.Difficulty difficulty) =>
        Node(EventsKey, Key('e', eventID), EventReplaysKey, Key(Initial(difficulty), levelIndex));

    /// <summary>
    /// Holds no event id, so one bank serves all events. Level 3 lies under "PROD/Events/Bank/l3/",
    /// followed by the full difficulty name.
    /// </summary>
    private static string BankReplayNode(int levelIndex, string difficulty) =>
        Node(EventsKey, EventBankReplaysKey, Key('l', levelIndex), difficulty);

    private static string EventWinLossNode(int eventID) => Node(EventsKey, Key('e', eventID), WinLossDataKey);

    /// <summary>
    /// Verified players and guests have separate branches, so the same custom id leads to a
    /// different node once an address is verified.
    /// </summary>
    private static string AccountBackup(bool isVerified) =>
        Node(AccountKey, isVerified ? LoggedInKey : GuestKey, PlayfabLoginManager.GetCusomID());

    private static string Node(params string[] keys) => $"{RootKey}/{string.Join('/', keys)}";

    private static string Key(char prefix, int number) => FormattableString.Invariant($"{prefix}{number}");

    private static char Initial(EventManager.Difficulty difficulty) => difficulty.ToString()[0];
}
