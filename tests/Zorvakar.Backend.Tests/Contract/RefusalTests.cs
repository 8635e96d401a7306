/*
 * Sends a long table of bad requests and checks that each gets its own error, that the message is
 * filled in and that stored data stays the same. Small local builders make a valid request and
 * spoil one thing in it, so that the expected error can have only that cause. The requests go
 * straight to the transport and not through the client. Scripts report refusals as numbers and are
 * tested after the table, and the dump taken before the table is compared only at the very end.
 */
using static Zorvakar.Backend.Tests.Player;
using static Zorvakar.Services.BackendError;

namespace Zorvakar.Backend.Tests;

public class RefusalTests
{
    [Theory, BothWays]
    public async Task Bad_requests_are_refused_clearly_and_change_nothing(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (ada, bob) = (await backend.LogInAsync("ada"), backend.Device("bob"));
        var today = await ada.SyncAsync(Snapshot(1));
        // Bob's backup has to exist, so that reading or overwriting it is refused for its owner
        // and not for being absent.
        Expect(await bob.Client.WriteAsync(bob.BackupPath, Snapshot(9)));

        var nextEvent = $"PROD/Events/e{today.EventId + 1}/Replays";
        // A place where Ada may upload a run. Cases that spoil the run use it, so the path cannot
        // be what is refused.
        var nextRace = $"{nextEvent}/E{today.NextEasyLevel}";
        var run = TestBackend.Run(TestBackend.EasyTime);
        // A valid script call, sent once with no id and once with a custom id where a session is
        // needed.
        var script = Wire.Write(new ScriptRequest("getEventData"));

        // Sends the body as it stands, with Ada's custom id and not her session. This allows
        // broken JSON, and cases that need a session are refused for lacking one.
        BackendRequest Raw(string operation, string body) => new(operation, body, ada.CustomId);
        BackendRequest Send<T>(string operation, T message) => Raw(operation, Wire.Write(message));
        BackendRequest Read(string path) => Send("read", new ReadRequest(path));
        // For the "oversized" case the content alone is as long as the whole request may be, so
        // the text around it takes the request over the limit.
        BackendRequest Write(string path, string json) => Send("write", new WriteRequest(path, json));
        BackendRequest Upload(ReplayMessage replay, string? path = null) => Write(path ?? nextRace, Wire.Write(replay));
        // Lets the address and the custom id vary apart from each other: one case pairs a good
        // address with Bob's id, another pairs Ada's own id with a line break in the address.
        BackendRequest Register(string address, string customId) =>
            Send(
                "call",
                new CallRequest(
                    "setCustomId",
                    new()
                    {
                        ["email"] = address,
                        ["mode"] = "PROD",
                        ["customid"] = customId,
                    }
                )
            );
        BackendRequest Score(string name, JsonNode? value)
        {
            var score = ada.Score(10);
            score[name] = value;
            return Send("call", new CallRequest("updateLeaderboard", score));
        }

        (string Case, BackendRequest Request, BackendError Error)[] cases =
        [
            ("unknown operation", Raw("drop", "{}"), UnknownOperation),
            ("unknown function", Send("call", new CallRequest("drop", [])), UnknownOperation),
            ("not JSON", Raw("login", "{{"), InvalidRequest),
            ("missing member", Raw("read", "{}"), InvalidRequest),
            ("null member", Raw("read", """{"Path":null}"""), InvalidRequest),
            (
                "repeated member",
                Raw("call", """{"Name":"getIsVerified","Arguments":{"mode":1,"mode":2}}"""),
                InvalidRequest
            ),
            ("oversized", Write(ada.BackupPath, new string(' ', Wire.MaxRequestBytes)), TooLarge),
            ("other title", Send("login", new LoginRequest("other", ada.CustomId, true)), InvalidRequest),
            ("guessable id", Send("login", new LoginRequest(Wire.TitleId, "F", true)), NotAuthenticated),
            ("no session", new("script", script), NotAuthenticated),
            ("custom id as session", Raw("script", script), NotAuthenticated),
            ("link without session", Send("link", new LinkRequest(bob.CustomId, true)), NotAuthenticated),
            ("no device", new("read", Wire.Write(new ReadRequest(nextRace))), NotAuthenticated),
            ("read another's backup", Read(bob.BackupPath), Forbidden),
            ("write another's backup", Write(bob.BackupPath, Snapshot(99)), Forbidden),
            ("list backups", Read("PROD/UserData/Guest"), InvalidRequest),
            ("climbing path", Read($"{ada.BackupPath}/../{bob.CustomId}"), InvalidRequest),
            ("SQL in a path", Read("PROD/Events/e1 OR 1=1/WinLossData"), InvalidRequest),
            ("empty key", Read($"{nextEvent}/"), InvalidRequest),
            ("backup without progress", Write(ada.BackupPath, """{"Coins":1,"PlayerData":null}"""), InvalidRequest),
            (
                "backup with a null record",
                Write(ada.BackupPath, Snapshot(1, more: """ "LevelData":{"l1":null}, """)),
                InvalidRequest
            ),
            (
                "backup with an endless time",
                Write(ada.BackupPath, Snapshot(1, more: """ "LevelData":{"l1":{"stars":1,"time":1e39}}, """)),
                InvalidRequest
            ),
            ("write wins", Write($"PROD/Events/e{today.EventId}/WinLossData", "{}"), Forbidden),
            ("closed bank", Upload(run, "PROD/Events/Bank/l1/Easy"), Forbidden),
            ("today's opponent", Upload(run, $"PROD/Events/e{today.EventId}/Replays/E{today.EasyLevel}"), Forbidden),
            ("wrong pace", Upload(TestBackend.Run(30), $"{nextEvent}/H{today.NextEasyLevel}"), Forbidden),
            ("too fast a run", Upload(TestBackend.Run(20)), InvalidRequest),
            ("untrue time", Upload(TestBackend.Run(20) with { Time = run.Time }), InvalidRequest),
            ("short channel", Upload(run with { Data = run.Data with { X = "1" } }), InvalidRequest),
            ("garbled channel", Upload(run with { Data = run.Data with { Y = "1_x" } }), InvalidRequest),
            ("out of this world", Upload(run with { Data = run.Data with { X = "_2000000000" } }), InvalidRequest),
            ("too many samples", Upload(Padded(run, 95_000)), InvalidRequest),
            ("negative car", Upload(run with { Car = -1 }), InvalidRequest),
            ("name that turns the text", Upload(run with { Name = "\u202Eada" }), InvalidRequest),
            ("another's row", Score("index", CustomIds.Digest(bob.CustomId)), Forbidden),
            ("slot 11", Score("num", "11"), InvalidRequest),
            ("negative points", Score("points", -1), InvalidRequest),
            ("points as text", Score("points", "10"), InvalidRequest),
            ("unknown table", Score("leaderboard", "Weekly"), InvalidRequest),
            ("half a character", Raw("call", Score("name", "half").Body.Replace("half", "\\ud800")), InvalidRequest),
            (
                "half a character as a key",
                Raw("call", Score("half", 1).Body.Replace("half", "\\ud800")),
                InvalidRequest
            ),
            ("long name", Score("name", new string('a', 41)), InvalidRequest),
            ("register another's id", Register("ada@example.org", bob.CustomId), Forbidden),
            ("header in an address", Register("a@example.org\r\nBcc: b@example.org", ada.CustomId), InvalidRequest),
            ("long report", Send("analytics", new AnalyticsReport("a", "b", new string('c', 101))), InvalidRequest),
        ];

        // Taken after the setup and before the first bad request, so any difference later comes
        // from a request that should have been refused.
        var before = backend.Dump();
        foreach (var (name, request, error) in cases)
        {
            var reply = await backend.Transport.SendAsync(request);
            // The case name is in both pairs so that a failure says which case it was.
            Assert.Equal((name, error), (name, reply.Error));
            Assert.NotEmpty(reply.Message);
            // A refusal may not repeat a custom id, whether the sender's or another player's.
            Assert.DoesNotContain("custom-id-", reply.Message);
        }

        // Scripts refuse with a number: 0 for bad arguments, 1 for what may not be done.
        Assert.Equal(
            0,
            (int)await ada.ScriptAsync("syncDataNew", new() { ["json"] = "[]", ["usePlayfabVersion"] = false })
        );
        // 1e39 is valid JSON but above the largest float, about 3.4e38, so as a float it would
        // become infinity.
        var endless = Snapshot(1, more: """ "EventData":{"1":{"bestTime":1e39}}, """);
        Assert.Equal(
            0,
            (int)await ada.ScriptAsync("syncDataNew", new() { ["json"] = endless, ["usePlayfabVersion"] = false })
        );
        // The call has no arguments at all, which counts as bad arguments and not as a forbidden
        // race.
        Assert.Equal(0, (int)await ada.ScriptAsync("startEventRace"));
        // Well-formed arguments get 1 when the action is not allowed: here a race in the previous
        // event, then a finish on a level that was not started, then an offer that cannot be
        // bought.
        Assert.Equal(1, (int)await ada.StartRaceAsync(today.EventId - 1, today.EasyLevel));
        Assert.Equal(1, (int)await ada.FinishRaceAsync(today.EventId, 99, 30, won: true));
        Assert.Equal(1, (int)await ada.ScriptAsync("purchaseSpecialOffer", new() { ["id"] = 99 }));

        // Covers the table and the script calls together.
        Assert.Equal(before, backend.Dump());
        // Refusals are normal answers and must not be reported as errors of the backend.
        Assert.Empty(backend.Errors);
    }

    /// <summary>
    /// Lengthens four channels by the same amount, so that the run is not refused for channels that
    /// do not match. With 95,000 samples this adds 380,000 characters, and the expected error is
    /// InvalidRequest and not TooLarge, so the body has to stay below the size limit.
    /// </summary>
    private static ReplayMessage Padded(ReplayMessage run, int samples)
    {
        var (data, still) = (run.Data, new string('_', samples));
        return run with
        {
            Data = new(data.Time + still, data.X + still, data.Y + still, "0", data.AngleX + still, "0"),
        };
    }
}
