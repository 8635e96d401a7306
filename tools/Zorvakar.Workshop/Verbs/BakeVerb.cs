using System.CommandLine;
using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

internal sealed class BakeVerb : IVerb
{
    private const string SolutionFile = "Zorvakar.slnx";

    private readonly Option<bool> check = new("--check") { Description = "Write nothing, and fail if a file is stale" };

    public Command Build()
    {
        Command command = new("bake", "Write the data files under assets/ from the content's definitions") { check };
        command.SetAction(options => Bake(options.GetValue(check)));
        return command;
    }

    private static int Bake(bool onlyChecks)
    {
        var assets = Path.Combine(FindRepository(), "assets");
        var staleCount = 0;
        foreach (var file in Discovery.All<IBakery>().SelectMany(bakery => bakery.Bake()))
        {
            var path = Path.Combine(assets, file.Path);
            if (File.Exists(path) && File.ReadAllText(path) == file.Text)
                continue;
            staleCount++;
            if (onlyChecks)
            {
                Console.Error.WriteLine($"assets/{file.Path} is stale: run the Workshop's bake.");
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file.Text);
            Console.WriteLine($"Wrote assets/{file.Path}");
        }
        if (staleCount == 0)
            Console.WriteLine("The baked files are up to date.");
        return onlyChecks && staleCount > 0 ? 1 : 0;
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }
        throw new LaunchException($"Baking needs the source tree, and there is no {SolutionFile} above the Workshop.");
    }
}
