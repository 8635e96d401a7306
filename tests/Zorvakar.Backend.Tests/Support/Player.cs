/*
 * Plays the part of one game installation: calls go through a BackendClient over the given
 * transport, and the replies come back as plain values. Expect unwraps a reply or fails the test
 * with the server's own error. ScriptAsync runs a named server function, and SyncAsync and the
 * race methods are built on it. SyncAsync gives its answer as a Synced, which reads single numbers
 * out of the parsed JSON on demand.
 */
namespace Zorvakar.Backend.Tests;

/// <summary>What a synchronisation answered.</summary>
public sealed record Synced(JsonNode Title, JsonNode Snapshot, bool DataChanged)
{
    /// <summary>
    /// Read from the JSON at each use. A missing field makes the cast throw, so it can't pass for
    /// 0.
    /// </summary>
    public int Coins => (int)Snapshot["Coins"]!;

    public JsonNode Progress => Snapshot["PlayerData"]!;

    public JsonNode Event => Title["Eventinfo"]!;

    public int EventId => (int)Event["EventID"]!;

    public int EasyLevel => (int)Event["LevelIndexes"]![0]!;

    public int NextEasyLevel => (int)Event["NextLevelIndexes"]![0]!;
}

/// <summary>One installation of the game, reduced to its calls.</summary>
public sealed class Player(IBackendTransport transport, string customId)
{
    public string CustomId => customId;

    public BackendClient Client { get; } = new(transport, () => customId);

    public string BackupPath => $"PROD/UserData/Guest/{customId}";

    /// <summary>
    /// The text in more lands inside PlayerData just before XpData, so it must be empty or end with
    /// a comma: "\"A\":1," gives {"A":1, "XpData":...}. Single braces are literal here and double
    /// ones insert a value.
    /// </summary>
    public static string Snapshot(int xp, int coins = 0, string more = "") =>
        $$"""{"Coins":{{coins}},"Gems":1,"PlayerData":{ {{more}} "XpData":{"XP":{{xp}},"Level":0} } }""";

    /// <summary>
    /// The error and message go into the assertion, so a failed call shows the server's reason in
    /// the test's output.
    /// </summary>
    public static T Expect<T>(Reply<T> reply)
    {
        Assert.True(reply.Succeeded, $"{reply.Error}: {reply.Message}");
        return reply.Value!;
    }

    public async Task<string> LogInAsync() => Expect(await Client.Account.LoginAsync(customId, createAccount: true));

    public async Task<JsonNode> ScriptAsync(string function, JsonObject? parameter = null) =>
        Expect(await Client.Account.ExecuteAsync(function, parameter)).FunctionResult!;

    public async Task<Synced> SyncAsync(string snapshot, bool wantsStored = false)
    {
        // The snapshot travels as a string inside the parameter, not as a nested object.
        var result = await ScriptAsync(
            "syncDataNew",
            new() { ["json"] = snapshot, ["usePlayfabVersion"] = wantsStored }
        );
        // The result is JSON held in a string, and its TitleData and SnapShot are again strings of
        // JSON, so three parses are needed. DataChanged is text as well, hence bool.Parse.
        var reply = JsonNode.Parse((string)result!)!;
        return new Synced(
            JsonNode.Parse((string)reply["TitleData"]!)!,
            JsonNode.Parse((string)reply["SnapShot"]!)!,
            bool.Parse((string)reply["DataChanged"]!)
        );
    }

    public Task<JsonNode> StartRaceAsync(int eventId, int level) =>
        ScriptAsync("startEventRace", new() { ["eventID"] = eventId, ["level"] = level });

    public Task<JsonNode> FinishRaceAsync(int eventId, int level, float time, bool won) =>
        ScriptAsync(
            "finishEventRace",
            new()
            {
                ["eventID"] = eventId,
                ["level"] = level,
                ["time"] = time,
                ["result"] = won,
            }
        );

    public async Task<string?> ReadAsync(string path) => Expect(await Client.ReadAsync(path)).Json;

    /// <summary>
    /// Builds a new object at each call, so a test can change or remove a field before it hands the
    /// score to SubmitAsync. The slot is sent as text, the points as a number.
    /// </summary>
    public JsonObject Score(int points, string table = "Daily", int slot = 10, string name = "Ada") =>
        new()
        {
            ["version"] = "PROD",
            ["name"] = name,
            ["flag"] = "FI",
            ["points"] = points,
            ["index"] = CustomIds.Digest(customId),
            ["num"] = slot.ToString(CultureInfo.InvariantCulture),
            ["leaderboard"] = table,
            ["claimed"] = false,
        };

    public async Task SubmitAsync(JsonObject score) => Expect(await Client.CallAsync("updateLeaderboard", score));

    public async Task<string[][]> TableAsync(string table)
    {
        var reply = await Client.CallAsync(
            "getLeaderboardData",
            new() { ["version"] = "PROD", ["leaderboard"] = table }
        );
        // Rows are split at ":!>" and fields at ",!>": "a,!>1:!>b,!>2" becomes
        // [["a","1"],["b","2"]]. Empty data still gives one row with one empty field, not an empty
        // table.
        return [.. Expect(reply).Data.Split(":!>").Select(row => row.Split(",!>"))];
    }

    /// <summary>Calls a recovery function; each takes the values it needs from the same set.</summary>
    public async Task<string> MailCallAsync(string function, string code = "", string address = "ada@example.org")
    {
        // The same code is sent under both names, code and codeGiven, so that this one set of
        // arguments serves whichever function is called.
        var arguments = new JsonObject
        {
            ["email"] = address,
            ["mode"] = "PROD",
            ["customid"] = customId,
            ["code"] = code,
            ["codeGiven"] = code,
        };
        return Expect(await Client.CallAsync(function, arguments)).Data;
    }
}
