/*
 * Checks accounts from the game's side: login and linking, the choice between competing copies of
 * a player's progress, special offers and reports. Each test starts its own backend, gets devices
 * or logged-in players from it, acts through their clients and then looks at the replies or at a
 * dump of a backend table. Steps within a test build on each other, since logins, syncs and
 * backups leave state behind. The theories receive the way in as a parameter, so one set of
 * expectations holds for every route they are given.
 */
using static Zorvakar.Backend.Tests.Player;

namespace Zorvakar.Backend.Tests;

public class AccountTests
{
    [Theory, BothWays]
    public async Task A_custom_id_finds_its_account_again_and_moves_only_by_force(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (ada, bob) = (backend.Device("ada"), backend.Device("bob"));
        var account = ada.Client.Account;

        // Has to run before LogInAsync: without permission to create an account, an unknown id is
        // refused, while the same call below finds the account.
        Assert.Equal(BackendError.AccountNotFound, (await account.LoginAsync(ada.CustomId, false)).Error);
        var adaId = await ada.LogInAsync();
        Assert.Equal(adaId, Expect(await account.LoginAsync(ada.CustomId, false)));
        Assert.NotEqual(adaId, await bob.LogInAsync());
        // Bait for the sync further down: with 900 experience this backup would beat ada's 5 if
        // linking bob's id brought it into her account.
        Expect(await bob.Client.WriteAsync(bob.BackupPath, Snapshot(xp: 900)));

        Assert.Equal(BackendError.AccountAlreadyLinked, (await account.LinkAsync(ada.CustomId, true)).Error);
        Assert.Equal(BackendError.CustomIdInUse, (await account.LinkAsync(bob.CustomId, false)).Error);
        Expect(await account.LinkAsync(bob.CustomId, true));
        Assert.Equal(adaId, await bob.LogInAsync());
        Assert.False((await ada.SyncAsync(Snapshot(xp: 5))).DataChanged);

        // Moves the backend's clock, not the real one. It comes last because ada's session is
        // refused from here on.
        backend.Now += TimeSpan.FromDays(8);
        Assert.Equal(BackendError.NotAuthenticated, (await account.ExecuteAsync("getEventData")).Error);
    }

    // The stored snapshot holds 100 experience and 111 coins, the backup 222 coins, the game 333.
    [Theory]
    [BothWays(50, 100, false, 333)]
    [BothWays(50, 99, false, 111)]
    [BothWays(50, 500, true, 111)]
    [BothWays(100, 0, true, 222)]
    [BothWays(200, 150, false, 222)]
    [BothWays(200, 201, false, 333)]
    public async Task The_further_advanced_copy_wins_and_the_loser_is_kept(
        WayIn way,
        int backupXp,
        int gameXp,
        bool wantsStored,
        int winningCoins
    )
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = await backend.LogInAsync("ada");
        await ada.SyncAsync(Snapshot(100, coins: 111));
        Expect(await ada.Client.WriteAsync(ada.BackupPath, Snapshot(backupXp, coins: 222)));

        // Three copies compete. With 100 experience the game ties with the stored copy and wins;
        // with 99 it loses to it. Asking for the stored copy makes the game lose even with 500. A
        // backup of 100 ties with the stored copy and is preferred, giving 222 coins.
        var synced = await ada.SyncAsync(Snapshot(gameXp, coins: 333), wantsStored);

        Assert.Equal(winningCoins, synced.Coins);
        Assert.Equal(winningCoins != 333, synced.DataChanged);
        // When the game wins, the stored copy must be among the losers; otherwise the game's own
        // copy must be, so progress that was turned down can still be found.
        Assert.Contains(winningCoins == 333 ? "\"Coins\":111" : "\"Coins\":333", backend.Dump("superseded_copies"));
    }

    [Fact]
    public async Task Only_the_latest_ten_superseded_copies_of_an_account_are_kept()
    {
        await using var backend = await TestBackend.StartAsync(WayIn.Embedded);
        var (ada, bob) = (await backend.LogInAsync("ada"), await backend.LogInAsync("bob"));
        // Bob's second save supersedes his first, leaving one copy with 100 coins. It is older
        // than all of ada's, so it survives only if the limit is counted for each account.
        await bob.SyncAsync(Snapshot(1, coins: 100));
        await bob.SyncAsync(Snapshot(2, coins: 200));
        // Each save is further advanced than the one before, so it wins and turns its predecessor
        // into a superseded copy.
        foreach (var xp in Enumerable.Range(1, 15))
        {
            await ada.SyncAsync(Snapshot(xp, coins: xp));
        }

        // A copy that was kept before and loses again is the latest once more.
        await ada.SyncAsync(Snapshot(5, coins: 5));

        // The third column of a dumped row is the copy's JSON. Coins identify the copies, and
        // sorting them keeps the check independent of the order of the rows.
        var kept = backend
            .Dump("superseded_copies")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => (int)JsonNode.Parse(row.Split('|')[2])!["Coins"]!)
            .Order();
        Assert.Equal([5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 100], kept);
    }

    [Theory, BothWays]
    public async Task A_backup_made_before_any_login_comes_back_complete_with_plain_keys(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = backend.Device("ada");
        var backup = Snapshot(70, more: """ "LevelData":{"l12":{"stars":2,"time":31.5}}, """);
        Expect(await ada.Client.WriteAsync(ada.BackupPath, backup));
        // A backup with less experience is answered as a success but does not replace the better
        // one: the read below still returns the first text, character for character.
        Expect(await ada.Client.WriteAsync(ada.BackupPath, Snapshot(xp: 3)));
        Assert.Equal(backup, await ada.ReadAsync(ada.BackupPath));

        await ada.LogInAsync();
        var synced = await ada.SyncAsync(Snapshot(xp: 0), wantsStored: true);

        // The level was backed up under "l12" and comes back under "12", the plain key.
        Assert.Equal(31.5f, (float)synced.Progress["LevelData"]!["12"]!["time"]!);
        Assert.All(synced.Progress.AsObject(), member => Assert.NotNull(member.Value));
        Assert.Equal(1, (float)synced.Title["VersionRequirements"]!["PC"]!["RequiredVersion"]!);
    }

    [Theory, BothWays]
    public async Task An_offer_is_new_once_and_gone_when_bought_or_its_car_is_owned(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = await backend.LogInAsync("ada");
        // Every call is a sync of its own, so calling it twice shows how an offer changes between
        // two syncs.
        async Task<JsonArray> OffersAsync(string more = "") =>
            (await ada.SyncAsync(Snapshot(1, more: more))).Progress["SpecialOffers"]!.AsArray();

        var first = await OffersAsync();
        Assert.Equal(["special_offer_5", "special_offer_10"], first.Select(offer => (string)offer!["CatalogItem"]!));
        Assert.All(first, offer => Assert.True((bool)offer!["IsNew"]!));
        Assert.All(await OffersAsync(), offer => Assert.False((bool)offer!["IsNew"]!));

        var bought = (int)first[0]!["ID"]!;
        await ada.ScriptAsync("purchaseSpecialOffer", new() { ["id"] = bought });
        // Two things happen in this sync. Owning the car removes special_offer_10, and the bought
        // special_offer_5 has given way to another offer of the same catalog item, which only its
        // different ID reveals.
        var left = Assert.Single(await OffersAsync($""" "OwnedItems":[{TestBackend.CatalinaItem}], """))!;
        Assert.Equal("special_offer_5", (string)left["CatalogItem"]!);
        Assert.NotEqual(bought, (int)left["ID"]!);
    }

    [Theory, BothWays]
    public async Task Reports_are_recorded_and_anyone_may_ping(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        // Takes a device without logging in, so everything below must work without a session.
        var client = backend.Device("ada").Client;

        Assert.True(await client.PingAsync());
        // The quote and semicolon would end an SQL string if the value were pasted into a
        // statement; the dump must show them as plain text.
        Expect(await client.LogEventAsync("garage", "car_purchased", "'); DROP TABLE analytics;--"));
        Expect(await client.ReportCrashAsync("1.0", new string('x', 50_000)));
        // Goes straight to the transport with no credential, and the lower-case region must come
        // back as a code in capitals.
        var country = await backend.Transport.SendAsync(new(Operations.Country, """{"SystemRegion":"fi"}"""));

        Assert.Contains("garage|car_purchased|'); DROP TABLE", backend.Dump("analytics"));
        Assert.Contains("1.0|xxx", backend.Dump("crashes"));
        Assert.Equal("""{"CountryCode":"FI"}""", country.Value);
    }
}
