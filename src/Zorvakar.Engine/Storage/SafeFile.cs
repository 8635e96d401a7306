namespace Zorvakar.Engine;

/// <summary>File operations for data that must not be lost. Failures are logged, never thrown.</summary>
public static class SafeFile
{
    /// <summary>
    /// Writes beside the file, flushes and renames, so that it holds the old content or the new and never a part.
    /// Only the owner can read it. Returns whether it worked; a write that fails leaves no draft of its own behind.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            RemoveDraft(draft);
            return false;
        }
    }

    /// <summary>A link in the draft's place was put there by someone else, so only a plain file is removed.</summary>
    private static void RemoveDraft(string draft)
    {
        try
        {
            if (File.Exists(draft) && new FileInfo(draft).LinkTarget is null)
                File.Delete(draft);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not remove {draft}: {exception.Message}");
        }
    }

    /// <summary>Copies a file that cannot be read to a free name ending in ".damaged". Returns whether it worked.</summary>
    public static bool KeepAside(string path) => SetAside(path, File.Copy);

    /// <summary>
    /// Moves a file that cannot be read to a free name ending in ".damaged", where reading it again must not make a
    /// further copy: it is then missing until written anew. Returns whether it worked.
    /// </summary>
    public static bool MoveAside(string path) => SetAside(path, File.Move);

    private static bool SetAside(string path, Action<string, string> place)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.{number}.damaged";
        try
        {
            place(path, aside);
            Log.Error($"{path} is damaged; it is kept as {aside}.");
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{path} is damaged and could not be kept aside: {exception.Message}");
            return false;
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
