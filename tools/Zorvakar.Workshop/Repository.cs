using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

/// <summary>The source tree that the Workshop was built from.</summary>
internal static class Repository
{
    private const string SolutionFile = "Zorvakar.slnx";
    private const string GameProject = "Zorvakar.Desktop";

    /// <summary>Where a file under assets/ is kept, as opposed to the copy that ships with a build.</summary>
    public static string AssetPath(string name) => Path.Combine(FindRoot(), "assets", name);

    /// <summary>
    /// The game's program as <c>dotnet run --project src/Zorvakar.Desktop</c> builds it, beside the Workshop and in the
    /// same configuration; building the Workshop builds it too.
    /// </summary>
    public static string GamePath()
    {
        var workshopFolder = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        var configuration = Path.GetFileName(workshopFolder);
        var projectsFolder = Path.GetDirectoryName(Path.GetDirectoryName(workshopFolder))!;
        var program = Path.Combine(projectsFolder, GameProject, configuration, GameProject);
        if (OperatingSystem.IsWindows())
            program += ".exe";
        return File.Exists(program)
            ? program
            : throw new LaunchException($"There is no game at '{program}'; build it in the Workshop's configuration.");
    }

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
