namespace Zorvakar.Backend;

/// <summary>Folders and files that only their owner can open. On Windows the user's profile sees to that.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Creates a file that appears whole or not at all.</summary>
    public static void Create(string path, ReadOnlySpan<byte> content) =>
        WholeFile.Write(path, content, overwrite: false);
}
