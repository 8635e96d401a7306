/*
 * Puts an unwritable device in the place of SQLite's journal to check that a login then fails with
 * a reported error, and that earlier data is still there once the device is gone.
 */
using static Zorvakar.Backend.Tests.Player;

namespace Zorvakar.Backend.Tests;

public class DatabaseFileTests
{
    [Fact]
    public async Task A_journal_that_cannot_be_written_fails_the_requests_and_keeps_what_was_stored()
    {
        // SQLite refuses a journal that is a device; a full disk fails the same way, a transaction at a time.
        const string FullDisk = "/dev/full";
        // Where this device does not exist, the test passes without checking anything.
        if (!File.Exists(FullDisk))
            return;
        await using var backend = await TestBackend.StartAsync(WayIn.Embedded);
        var ada = await backend.LogInAsync("ada");
        await ada.SyncAsync(Snapshot(100, coins: 111));
        var journal = Path.Combine(backend.DataFolder, "backend.db-wal");

        backend.Restart();
        File.CreateSymbolicLink(journal, FullDisk);
        ada = backend.Device("ada");
        Assert.False((await ada.Client.Account.LoginAsync(ada.CustomId, createAccount: true)).Succeeded);
        Assert.NotEmpty(backend.Errors);

        File.Delete(journal);
        ada = await backend.LogInAsync("ada");
        // The stored 111 coins must win over the 333 of a snapshot that is further behind, 50
        // against 100. Had the data been lost, 333 would come back.
        Assert.Equal(111, (await ada.SyncAsync(Snapshot(50, coins: 333), wantsStored: true)).Coins);
    }
}
