using System.Security.Cryptography;
using System.Text;

namespace Zorvakar.Game;

/// <summary>A random secret, made once for each data folder, that identifies this installation to the backend.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device.id";

    private const int Length = 32;

    private static string? identifier;

    /// <summary>The id in use has not reached its file, for instance because the disk was full.</summary>
    private static bool isUnwritten;

    /// <summary>The file holds something unreadable and no copy of it exists yet, so it must not be replaced.</summary>
    private static bool mustKeepFile;

    static DeviceIdentity() =>
        Runtime.WhenStopped(() => (identifier, isUnwritten, mustKeepFile) = (null, false, false));

    public static string UniqueIdentifier => identifier ??= ReadOrMake();

    private static string FilePath => Path.Combine(Runtime.DataFolder, FileName);

    /// <summary>
    /// Writes an id that could not be written when it was made. Until it is, the next start would make another id and
    /// so another backend account. The save store calls this whenever it writes, and at quit.
    /// </summary>
    public static void Keep()
    {
        if (isUnwritten)
            isUnwritten = !TryWrite(identifier!);
    }

    private static string ReadOrMake()
    {
        if (Read(FilePath) is { Length: Length } stored && stored.All(char.IsAsciiHexDigit))
            return stored;
        var made = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        mustKeepFile = File.Exists(FilePath);
        isUnwritten = !TryWrite(made);
        return made;
    }

    private static bool TryWrite(string id)
    {
        if (mustKeepFile)
            mustKeepFile = !SafeFile.KeepAside(FilePath);
        return !mustKeepFile && SafeFile.Write(FilePath, Encoding.ASCII.GetBytes(id));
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
