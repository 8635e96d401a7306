/*
 * Turns a custom id into an account, and an account into a session that later requests present.
 * Login proves the id, looks its device key up in the devices table, creates the account if asked
 * to, and hands out a random token; Authenticate leads from that token back to the account. Link
 * points a device key at another account. BackendService calls them inside database.Transact, so
 * the several statements of one method belong to one transaction.
 */
using System.Security.Cryptography;

namespace Zorvakar.Backend;

/// <summary>Accounts, the custom ids that log in to them, and their sessions.</summary>
internal sealed class AccountStore(Database database, TimeProvider time)
{
    private const int PlayerIdLength = 16;
    /// <summary>
    /// Counted in hex digits of four bits each, so a token carries 256 random bits.
    /// </summary>
    private const int TokenLength = 64;
    private const int SessionSeconds = 7 * UnixTime.SecondsPerDay;

    public LoginResult Login(LoginRequest request)
    {
        if (request.TitleId != Wire.TitleId)
        {
            throw Refusal.Invalid("This backend serves another title.");
        }

        var device = Device.Prove(request.CustomId);
        var account = AccountOf(device);
        if (account is null)
        {
            if (!request.CreateAccount)
            {
                throw new Refusal(BackendError.AccountNotFound, "No account has this custom id.");
            }

            account = RandomNumberGenerator.GetHexString(PlayerIdLength);
            database.Execute($"INSERT INTO accounts (id, created) VALUES ({account}, {time.Seconds})");
            // From here on AccountOf finds the account for this device, so the next login with the
            // same custom id skips creation.
            database.Execute($"INSERT INTO devices VALUES ({device.Key}, {account})");
        }

        var token = RandomNumberGenerator.GetHexString(TokenLength);
        DropExpiredSessions();
        // Stores the token's digest alone; the plain token leaves in the result and cannot be read
        // back from the table.
        database.Execute(
            $"INSERT INTO sessions VALUES ({CustomIds.Digest(token)}, {account}, {time.Seconds + SessionSeconds})"
        );
        return new LoginResult(account, token);
    }

    /// <summary>Answers how many there were.</summary>
    public int DropExpiredSessions() => database.Execute($"DELETE FROM sessions WHERE expires <= {time.Seconds}");

    /// <summary>The account that a session token belongs to.</summary>
    public string Authenticate(string? token)
    {
        var digest = CustomIds.Digest(token ?? "");
        // The exact opposite of the test in DropExpiredSessions: a session with expires = 1000
        // still holds at second 999 and is refused at 1000, whether or not its row has been
        // deleted yet.
        return database.Text($"SELECT account FROM sessions WHERE token_digest = {digest} AND expires > {time.Seconds}")
            ?? throw new Refusal(BackendError.NotAuthenticated, "The request carries no valid session.");
    }

    public void Link(string account, LinkRequest request)
    {
        // Knowing a custom id is what entitles the caller to move it.
        var device = Device.Prove(request.CustomId);
        var holder = AccountOf(device);
        // Comes before the ForceLink test, so force does not turn a repeated link into a success.
        // A null holder passes both tests: nobody has to agree.
        if (holder == account)
        {
            throw new Refusal(BackendError.AccountAlreadyLinked, "The custom id is already linked to this account.");
        }

        if (holder is not null && !request.ForceLink)
        {
            throw new Refusal(BackendError.CustomIdInUse, "The custom id belongs to another account.");
        }

        database.Execute($"INSERT OR REPLACE INTO devices VALUES ({device.Key}, {account})");

        // The device's backups show the account it is leaving, and must not pass for progress of this one.
        database.Execute(
            $"UPDATE OR REPLACE copies SET owner = {holder ?? "unlinked:" + device.Key} WHERE owner = {device.Key}"
        );
    }

    private string? AccountOf(Device device) =>
        database.Text($"SELECT account FROM devices WHERE device = {device.Key}");
}
