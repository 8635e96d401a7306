namespace Zorvakar.Desktop;

/// <summary>The folder that holds a player's progress, claimed by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written to, or another game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            throw new LaunchException(
                $"The data folder '{path}' cannot be written to; choose another with --data-dir."
            );
        }

        try
        {
            // The system lets go of the lock with the process, so a crash leaves no stale claim.
            claim = File.Open(
                Path.Combine(FullPath, LockName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new LaunchException($"Another game is already running on the data folder '{path}'.");
        }
    }

    /// <summary>The platform's place for one user's application data.</summary>
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Launcher.Title
        );

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();
}
