using System.Security.Cryptography;
using System.Text;

namespace Zorvakar.Backend;

/// <summary>
/// Protects the secrets that recovery has to store, with a key kept outside the database: a copy of the database
/// alone gives away neither a custom id nor a code.
/// </summary>
internal sealed class Vault(string folder)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private byte[]? keys;

    private ReadOnlySpan<byte> SealingKey => Keys.AsSpan(0, KeySize);

    private ReadOnlySpan<byte> DigestKey => Keys.AsSpan(KeySize);

    // Only ever read inside a transaction, which makes the first use safe.
    private byte[] Keys => keys ??= ReadOrCreateKeys();

    public string Digest(string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(DigestKey, Encoding.UTF8.GetBytes(text)));

    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var cipher = new byte[plain.Length];
        using var aes = new AesGcm(SealingKey, TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    public string Unseal(string sealedSecret)
    {
        var bytes = Convert.FromBase64String(sealedSecret).AsSpan();
        var cipher = bytes[(NonceSize + TagSize)..];
        var plain = new byte[cipher.Length];
        using var aes = new AesGcm(SealingKey, TagSize);
        aes.Decrypt(bytes[..NonceSize], cipher, bytes.Slice(NonceSize, TagSize), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private byte[] ReadOrCreateKeys()
    {
        var path = Path.Combine(folder, "backend.key");
        if (!File.Exists(path))
        {
            PrivateFiles.Create(path, RandomNumberGenerator.GetBytes(2 * KeySize));
        }

        return File.ReadAllBytes(path);
    }
}
