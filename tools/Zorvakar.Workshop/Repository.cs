using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

/// <summary>The source tree that the Workshop was built from.</summary>
internal static class Repository
{
    private const string SolutionFile = "Zorvakar.slnx";

    /// <summary>Where a file under assets/ is kept, as opposed to the copy that ships with a build.</summary>
    public static string AssetPath(string name) => Path.Combine(FindRoot(), "assets", name);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }
        throw new LaunchException($"This needs the source tree, and there is no {SolutionFile} above the Workshop.");
    }
}
