/*
 * Runs two exchanges of a mailed code: RegisterAsync then Verify ties an address to the caller's
 * custom id, and SendLoginCodeAsync then Recover hands that id to the device that asked. An
 * address counts as verified when the addresses table has a row for it. Each public method does
 * its database work in a transaction of its own, and mail is sent only after that has ended, so a
 * slow mail server does not hold the database's lock.
 */
namespace Zorvakar.Backend;

/// <summary>Ties a custom id to an e-mail address, and gives it to another device that can read that address's mail.</summary>
internal sealed class AccountRecovery(
    Database database,
    Vault vault,
    IMailer mailer,
    TimeProvider time,
    Action<string> logError
)
{
    private const string Success = "SUCCESS";
    private const string Failure = "F";

    private readonly RecoveryCodes codes = new(database, vault, time);

    public string GetIsVerified(Arguments arguments)
    {
        var address = ReadAddress(arguments);
        return database.Transact(() => IsVerified(address)) ? "VERIFIED" : "NOTVERIFIED";
    }

    /// <summary>Mails a code to an address that no account has yet. The tie is made when the code comes back.</summary>
    public Task<string> RegisterAsync(Device device, Arguments arguments)
    {
        var address = ReadAddress(arguments);
        // Verify later seals the custom id of the calling device, so the one named here has to be
        // the same.
        if (CustomIds.Digest(arguments.Get<string>("customid")) != device.Key)
        {
            throw Refusal.Forbidden("A device can only register its own custom id.");
        }

        // The code is null when the address is taken and also when too many codes were sent;
        // MailAsync answers both with the same failure.
        var code = database.Transact(() =>
            IsVerified(address) ? null : codes.Issue(address, device, CodePurpose.Register)
        );
        return MailAsync(address, code, "to protect your progress with this address");
    }

    public string Verify(Device device, Arguments arguments)
    {
        var address = ReadAddress(arguments);
        var code = arguments.Get<string>("codeGiven");
        return database.Transact(() =>
        {
            // The address is checked first, so a code is neither used up nor charged a try when
            // the tie already exists, and the insert below cannot hit a duplicate key.
            if (IsVerified(address) || !codes.Redeem(address, device, CodePurpose.Register, code))
            {
                // Returned and not thrown, because an exception would roll back the try that
                // Redeem has just counted.
                return Failure;
            }

            database.Execute($"INSERT INTO addresses VALUES ({address}, {vault.Seal(device.CustomId)})");
            return Success;
        });
    }

    /// <summary>
    /// The code is bound to the calling device, so that same device has to call Recover.
    /// </summary>
    public Task<string> SendLoginCodeAsync(Device device, Arguments arguments)
    {
        var address = ReadAddress(arguments);
        var code = database.Transact(() =>
            IsVerified(address) ? codes.Issue(address, device, CodePurpose.Login) : null
        );
        return MailAsync(address, code, "to bring your progress to that device");
    }

    /// <summary>The custom id registered under the address, in exchange for the right code.</summary>
    public string Recover(Device device, Arguments arguments)
    {
        var address = ReadAddress(arguments);
        var code = arguments.Get<string>("code");
        // The row is there when a login code is right: such a code is issued only for a verified
        // address, and nothing in this class removes one.
        return database.Transact(() =>
            codes.Redeem(address, device, CodePurpose.Login, code) ? vault.Unseal(SealedCustomId(address)!) : Failure
        );
    }

    private static string ReadAddress(Arguments arguments)
    {
        arguments.RequireEnvironment("mode");
        var address = arguments.Get<string>("email");
        // Rows, send limits and code digests all use this form, so capitals or surrounding spaces
        // do not make a second address.
        return MailAddresses.IsAllowed(address)
            ? address.Trim().ToLowerInvariant()
            : throw Refusal.Invalid("That is not an email address.");
    }

    private bool IsVerified(string address) => SealedCustomId(address) is not null;

    private string? SealedCustomId(string address) =>
        database.Text($"SELECT sealed_custom_id FROM addresses WHERE address = {address}");

    private async Task<string> MailAsync(string address, string? code, string purpose)
    {
        if (code is null)
        {
            return Failure;
        }

        var text = $"""
            Your Zorvakar code is {code}

            Type it into the game {purpose}.
            It works once, for {RecoveryCodes.LifetimeMinutes} minutes. If you did not ask for it, ignore this mail.
            """;
        try
        {
            // The code is already committed here, so a mail that fails still counts towards the
            // send limits.
            await mailer.SendAsync(address, "Your Zorvakar code", text).ConfigureAwait(false);
            return Success;
        }
        catch (Exception error)
        {
            // A mail server's message may quote the mail, so only the kind of failure is logged.
            logError($"A recovery code could not be mailed: {error.GetType().Name}");
            return Failure;
        }
    }
}
