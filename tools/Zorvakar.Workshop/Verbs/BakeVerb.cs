/*
 * Writes the generated data files, or only checks that they match the definitions they come from.
 * Bake gathers the files from every bakery, compares each with the one on disk and touches only
 * those that differ, so a second run right after the first writes nothing. The replay bank is
 * recorded on a path of its own, because it takes far longer.
 */
using System.CommandLine;

namespace Zorvakar.Workshop;

internal sealed class BakeVerb : IVerb
{
    private readonly Option<bool> check = new("--check") { Description = "Write nothing, and fail if a file is stale" };

    private readonly Option<string[]> replays = new("--replays")
    {
        Description = "Record the events' replay bank instead: these levels and themes, or all, which takes minutes",
        HelpName = "LEVELS",
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Build()
    {
        Command command = new("bake", "Write the data files under assets/ from the content's definitions")
        {
            check,
            replays,
        };
        // The result, not the value, tells whether --replays was given, since the option may stand
        // alone; it then passes an empty list of levels.
        command.SetAction(options =>
            options.GetResult(replays) is not null
                ? RecordReplays(options.GetValue(replays) ?? [])
                : Bake(options.GetValue(check))
        );
        return command;
    }

    private static int RecordReplays(string[] levels)
    {
        ReplayBankRecorder.Record(LevelChoice.Of(levels));
        return 0;
    }

    private static int Bake(bool onlyChecks)
    {
        var staleCount = 0;
        foreach (var file in Discovery.All<IBakery>().SelectMany(bakery => bakery.Bake()))
        {
            var path = Repository.AssetPath(file.Path);
            if (File.Exists(path) && File.ReadAllText(path) == file.Text)
                continue;
            // Missing and differing files both count, whether or not they are then written.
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
        // Only a check can fail: two stale files give 1 with --check, but 0 once they have been
        // written.
        return onlyChecks && staleCount > 0 ? 1 : 0;
    }
}
