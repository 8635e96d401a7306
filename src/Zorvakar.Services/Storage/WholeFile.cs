namespace Zorvakar.Services;

/// <summary>Files that appear whole or not at all, and that only their owner can open.</summary>
public static class WholeFile
{
    /// <summary>
    /// Writes beside the file, flushes and renames, so that the file holds its old content or its new and never a
    /// part. Without <paramref name="overwrite"/> an existing file is an error.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool overwrite = true)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite);
    }
}
