using System.Security.Cryptography;

namespace Zorvakar.Backend;

internal enum CodePurpose
{
    Register,
    Login,
}

/// <summary>One-time codes, each good for one address, one device and one purpose.</summary>
internal sealed class RecoveryCodes(Database database, Vault vault, TimeProvider time)
{
    public const int LifetimeMinutes = 15;

    private const int MaxTries = 5;
    private const int MaxSendsPerAddress = 5;
    private const int MaxSendsPerDevice = 10;
    private const int SendWindowSeconds = 60 * 60;
    private const int GroupLength = 3;

    /// <summary>Leaves out characters that are easily taken for one another.</summary>
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";

    /// <summary>A new code, which replaces the device's earlier one; null when too many were asked for.</summary>
    public string? Issue(string address, Device device, CodePurpose purpose)
    {
        var now = time.Seconds;
        database.Execute($"DELETE FROM codes WHERE expires <= {now}");
        database.Execute($"DELETE FROM code_sends WHERE sent <= {now - SendWindowSeconds}");
        if (
            database.Number($"SELECT COUNT(*) FROM code_sends WHERE address = {address}") >= MaxSendsPerAddress
            || database.Number($"SELECT COUNT(*) FROM code_sends WHERE device = {device.Key}") >= MaxSendsPerDevice
        )
        {
            return null;
        }

        var code = $"{DrawGroup()}-{DrawGroup()}";
        database.Execute($"INSERT INTO code_sends VALUES ({address}, {device.Key}, {now})");
        database.Execute(
            $"""
            INSERT OR REPLACE INTO codes (address, device, purpose, digest, expires)
            VALUES ({address}, {device.Key}, {purpose.ToString()}, {Digest(address, code)}, {now
                + (LifetimeMinutes * 60)})
            """
        );
        return code;
    }

    /// <summary>Uses the code up when it is right, and one of its tries when it is not.</summary>
    public bool Redeem(string address, Device device, CodePurpose purpose, string code)
    {
        var redeemed = database.Execute(
            $"""
            DELETE FROM codes
            WHERE address = {address} AND device = {device.Key} AND purpose = {purpose.ToString()}
                AND digest = {Digest(address, code)} AND expires > {time.Seconds} AND tries < {MaxTries}
            """
        );
        database.Execute($"UPDATE codes SET tries = tries + 1 WHERE address = {address} AND device = {device.Key}");
        return redeemed > 0;
    }

    private static string DrawGroup() => RandomNumberGenerator.GetString(Alphabet, GroupLength);

    private string Digest(string address, string code) => vault.Digest($"{address}\n{code.ToUpperInvariant()}");
}
