/*
 * Drives the endless level once per seed and prints what each run measured. Build supplies
 * defaults, so a bare command drives seed 1 through four biomes. Each seed then goes through
 * Drive, which opens a game, lets EndlessTrial run the driver and prints the trial's findings.
 */
using System.CommandLine;

namespace Zorvakar.Workshop;

internal sealed class EndlessVerb : IVerb
{
    private readonly Argument<int[]> seeds = new("seeds")
    {
        Description = "One run each",
        DefaultValueFactory = _ => [1],
    };
    private readonly Option<int> biomes = new("--biomes")
    {
        Description = "How many to drive",
        DefaultValueFactory = _ => 4,
    };
    private readonly Option<bool> gasOnly = new("--gas-only") { Description = "Never brake or lean" };

    public Command Build()
    {
        var command = new Command("endless", "Drive the endless level, continuing after deaths")
        {
            seeds,
            biomes,
            gasOnly,
        };
        // The action returns no exit code, so deaths are printed but do not make the command fail.
        command.SetAction(options =>
        {
            foreach (var seed in options.GetRequiredValue(seeds))
                Drive(seed, options.GetValue(biomes), options.GetValue(gasOnly));
        });
        return command;
    }

    /// <summary>
    /// The game is disposed on return, so one seed's game is closed before the next one opens. The
    /// printing happens while it is still open.
    /// </summary>
    private static void Drive(int seed, int biomes, bool gasOnly)
    {
        using var game = EndlessDriver.Open(seed);
        var trial = EndlessTrial.Drive(new EndlessDriver(game) { GasOnly = gasOnly }, biomes);
        Console.WriteLine(
            FormattableString.Invariant(
                $"Seed {seed}: {trial.Distance:0} m in {trial.Seconds:0} s, at least {trial.LeastRoadAhead:0} m of road ahead"
            )
        );
        Console.WriteLine($"  Nodes and bodies at each change: {string.Join(" ", trial.Census)}");
        Console.WriteLine($"  Parts: {string.Join(", ", trial.Parts)}");
        foreach (var death in trial.Deaths)
            Console.WriteLine($"  {death}");
    }
}
