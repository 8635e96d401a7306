using System.Security.Cryptography;
using System.Text;

namespace Zorvakar.Game;

/// <summary>A random secret, made once for each data folder, that identifies this installation to the backend.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device.id";

    private const int Length = 32;

    private static string? identifier;

    static DeviceIdentity() => Runtime.WhenStopped(() => identifier = null);

    public static string UniqueIdentifier => identifier ??= ReadOrMake(Path.Combine(Runtime.DataFolder, FileName));

    private static string ReadOrMake(string path)
    {
        if (Read(path) is { Length: Length } stored && stored.All(char.IsAsciiHexDigit))
            return stored;
        var made = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        if (!File.Exists(path) || SafeFile.KeepAside(path))
            SafeFile.Write(path, Encoding.ASCII.GetBytes(made));
        return made;
    }

    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return null;
        }
    }
}
