/*
 * Plays races in the daily event through a test backend and checks what is kept for the player and
 * for everyone. Each test starts its own backend, syncs a snapshot to learn the running event's id
 * and easy level, and then starts and finishes races on them. A race has to be started before its
 * finish counts. Personal progress is read back from a sync, while the shared win and loss figures
 * and the replays are read by path as a second player.
 */
using static Zorvakar.Backend.Tests.Player;

namespace Zorvakar.Backend.Tests;

public class EventTests
{
    [Theory, BothWays]
    public async Task Attempts_never_roll_back_within_an_event_and_start_afresh_with_the_next(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = await backend.LogInAsync("ada");
        var today = await ada.SyncAsync(Snapshot(1));
        var level = today.EasyLevel;
        // Builds a snapshot in which the device claims the given number of attempts on a level and
        // a best time of 50, so that the merge with the stored record can be tested from both
        // sides.
        string Holding(int attempts, int heldLevel) =>
            Snapshot(1, more: $$""" "EventData":{"{{heldLevel}}":{"attempts":{{attempts}},"bestTime":50} }, """);

        await ada.StartRaceAsync(today.EventId, level);
        await ada.StartRaceAsync(today.EventId, level);
        await ada.FinishRaceAsync(today.EventId, level, 38.5f, won: true);
        // The device claims 1 attempt and a time of 50, but two starts and a win in 38.5 are
        // stored. The merge must keep 2 attempts, the win and the lower time.
        var behind = await ada.SyncAsync(Holding(1, level));
        // Here the device is ahead, and its 4 attempts replace the stored 2.
        var ahead = await ada.SyncAsync(Holding(4, level));

        Assert.Equal(3600, (int)today.Event["SecondsLeft"]!);
        Assert.Equal(
            """{"attempts":2,"hasWon":true,"bestTime":38.5}""",
            behind.Progress["EventData"]![$"{level}"]!.ToJsonString()
        );
        Assert.Equal(4, (int)ahead.Progress["EventData"]![$"{level}"]!["attempts"]!);

        // The event had 3600 seconds left, so one hour lands exactly on the change to the next
        // one.
        backend.Now += TimeSpan.FromHours(1);
        // The snapshot claims 4 attempts on a level of the event that has only just begun. They
        // must be dropped, which is why the event data is expected to be empty below.
        var tomorrow = await ada.SyncAsync(Holding(4, today.NextEasyLevel));
        // The script answers with JSON text whose "data" and "info" members are JSON text again,
        // hence the second parse further down.
        var fetched = JsonNode.Parse((string)(await ada.ScriptAsync("getEventData"))!)!;

        Assert.Equal(today.EventId + 1, tomorrow.EventId);
        Assert.True(JsonNode.DeepEquals(today.Event["NextLevelIndexes"], tomorrow.Event["LevelIndexes"]));
        Assert.Empty(tomorrow.Progress["EventData"]!.AsObject());
        Assert.Equal("{}", (string)fetched["data"]!);
        Assert.True(JsonNode.DeepEquals(tomorrow.Event, JsonNode.Parse((string)fetched["info"]!)));
    }

    [Theory, BothWays]
    public async Task Each_started_race_counts_once_towards_everyones_wins_and_losses(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (ada, bob) = (await backend.LogInAsync("ada"), await backend.LogInAsync("bob"));
        var today = await ada.SyncAsync(Snapshot(1));
        var (id, level) = (today.EventId, today.EasyLevel);
        // Before the first finished race there is no record at all, not one with zeros.
        Assert.Null(await bob.ReadAsync($"PROD/Events/e{id}/WinLossData"));

        await ada.StartRaceAsync(id, level);
        await ada.FinishRaceAsync(id, level, 30, won: true);
        // This finish has no start of its own, so the wins must stay at 1.
        await ada.FinishRaceAsync(id, level, 30, won: true);
        await bob.StartRaceAsync(id, level);
        await bob.FinishRaceAsync(id, level, -1, won: false);

        Assert.Equal(
            $$$"""{"l{{{level}}}":{"wins":1,"losses":1}}""",
            await bob.ReadAsync($"PROD/Events/e{id}/WinLossData")
        );
    }

    [Theory, BothWays]
    public async Task A_player_counts_once_a_level_towards_everyones_figures_and_wins_only_with_a_time(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (ada, bob) = (await backend.LogInAsync("ada"), await backend.LogInAsync("bob"));
        var today = await ada.SyncAsync(Snapshot(1));
        var (id, level) = (today.EventId, today.EasyLevel);
        async Task RaceAsync(Player player, float time, bool won)
        {
            await player.StartRaceAsync(id, level);
            await player.FinishRaceAsync(id, level, time, won);
        }
        async Task<string?> FiguresAsync() => await bob.ReadAsync($"PROD/Events/e{id}/WinLossData");

        // A win without a time is no win: five of these races, each with time -1, add up to a
        // single loss for Ada.
        for (var race = 0; race < 5; race++)
        {
            await RaceAsync(ada, -1, won: true);
        }

        Assert.Equal($$$"""{"l{{{level}}}":{"wins":0,"losses":1}}""", await FiguresAsync());

        await RaceAsync(bob, 41, won: false);
        // A time of 0.5 is not taken as a best time, or the final record would show 0.5 instead of
        // 36.
        await RaceAsync(ada, 0.5f, won: true);
        await RaceAsync(ada, 38.5f, won: true);
        await RaceAsync(ada, 36, won: true);
        await RaceAsync(bob, 40, won: false);

        // Ada's first valid win moves her from the losses to the wins, and her second adds
        // nothing. Bob's two lost races count as one loss, which leaves 1 and 1.
        Assert.Equal($$$"""{"l{{{level}}}":{"wins":1,"losses":1}}""", await FiguresAsync());
        // All starts count as attempts, whatever their result: 5 without a time and 3 later ones
        // make 8.
        Assert.Equal(
            """{"attempts":8,"hasWon":true,"bestTime":36}""",
            (await ada.SyncAsync(Snapshot(1))).Progress["EventData"]![$"{level}"]!.ToJsonString()
        );
    }

    [Theory, BothWays]
    public async Task An_uploaded_run_reaches_others_and_the_bank_stands_behind_it(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way, openBank: true);
        var (ada, bob) = (await backend.LogInAsync("ada"), backend.Device("bob"));
        var today = await ada.SyncAsync(Snapshot(1));
        // Runs are uploaded for the event after the current one, on its easy level. The same
        // upload to today's event is refused.
        var node = $"PROD/Events/e{today.EventId + 1}/Replays/E{today.NextEasyLevel}";
        var run = Wire.Write(TestBackend.Run(41, "Ada"));

        Assert.Null(await bob.ReadAsync(node));
        // The bank gives null for a level it has no run for, while level 2 already holds a run of
        // 30 for "Hard".
        Assert.Null(await bob.ReadAsync("PROD/Events/Bank/l99/Hard"));
        Assert.Equal(Wire.Write(TestBackend.Run(30)), await bob.ReadAsync("PROD/Events/Bank/l2/Hard"));

        Expect(await ada.Client.WriteAsync(node, run));
        // Writing to the bank works only because this backend was started with openBank.
        Expect(await ada.Client.WriteAsync("PROD/Events/Bank/l2/Easy", run));

        Assert.Equal(run, await bob.ReadAsync(node));
        Assert.Equal(run, await bob.ReadAsync("PROD/Events/Bank/l2/Easy"));
    }
}
