/*
 * Drives chosen levels through the pedals and turns the outcomes into console lines, optional JSON
 * and an exit code. Build makes Drive the command's action; Drive gets the driving conditions from
 * StyleOf once, then takes each level through LevelReport.Of, Print and, on request, Sweep. One
 * flag gathers failures across levels, so a level that does badly does not stop the later ones.
 * New target times are collected during the loop and written to the level table after it.
 */
using System.CommandLine;
using System.Text.Json;
using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

internal sealed class DriveVerb : IVerb
{
    private readonly Argument<string[]> levels = new("levels")
    {
        Description = "Level indexes or theme names; all when there are none",
    };
    private readonly Option<bool> json = new("--json") { Description = "Print the results as a JSON array" };
    private readonly Option<bool> trace = new("--trace") { Description = "Tell of speeds, flights and missed coins" };
    private readonly Option<bool> sweep = new("--sweep")
    {
        Description = "Also try checkpoints, other cars, late pedals, gas only, no brake, no flips and dawdling",
    };
    private readonly Option<bool> retime = new("--retime")
    {
        Description = "Write target times that no longer suit into the level table",
    };
    private readonly Option<Car?> car = new("--car")
    {
        Description = "Drive this car instead of the starting one",
        HelpName = "car",
    };
    private readonly Option<int> route = new("--route") { Description = "Take this side route, counted from 1" };
    /// <summary>
    /// Nullable, so that leaving the option out gives null while 0 stays usable as a seed.
    /// </summary>
    private readonly Option<int?> late = new("--late") { Description = "Press up to 100 ms late, by this seed" };
    private readonly Option<bool> checkpoints = new("--checkpoints")
    {
        Description = "Crash after each checkpoint and continue",
    };
    private readonly Option<bool> dawdle = new("--dawdle") { Description = "Sit on the starting line for a while" };
    private readonly Option<bool> gasOnly = new("--gas-only") { Description = "Hold the gas and touch nothing else" };
    private readonly Option<bool> noBrake = new("--no-brake") { Description = "Never touch the brake" };
    private readonly Option<bool> noFlips = new("--no-flips") { Description = "Never touch the flip pedals" };

    public Command Build()
    {
        Command command = new(
            "drive",
            "Play levels through the pedals, and fail unless all earn three stars and their keys"
        )
        {
            levels,
            json,
            trace,
            sweep,
            retime,
            car,
            route,
            late,
            checkpoints,
            dawdle,
            gasOnly,
            noBrake,
            noFlips,
        };
        command.SetAction(Drive);
        return command;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on every machine, and the fixed widths line the
    /// levels up: a time of 12.3 fills six places as " 12.30".
    /// </summary>
    private static void Print(TextWriter output, LevelDesign level, LevelReport report) =>
        output.WriteLine(
            FormattableString.Invariant(
                $"{level.Index, 2} {level.Name, -22} {report.Stars} stars  {report.Time, 6:0.00} of {report.TargetTime, 3} s  coins {report.Coins}/{report.CoinsInLevel}  keys {report.Keys}/{report.KeysInLevel}"
            )
        );

    /// <summary>
    /// Prints a line for each trial and goes on after a failed one, so the whole list is seen. The
    /// result is true when no trial failed, which includes having no trials.
    /// </summary>
    private static bool Sweep(TextWriter output, LevelDesign level)
    {
        var isGood = true;
        foreach (var trial in LevelSweep.Of(level))
        {
            output.WriteLine($"   {(trial.IsGood ? "ok" : "!!")} {trial.Trial}: {trial.Outcome}");
            isGood &= trial.IsGood;
        }
        return isGood;
    }

    private int Drive(ParseResult options)
    {
        // With --json the progress lines move to the error stream, so standard output holds
        // nothing but the array and can be piped into a parser.
        var output = options.GetValue(json) ? Console.Error : Console.Out;
        var style = StyleOf(options);
        // Compared by value before Trace is set, so --trace leaves a run plain, while --car makes
        // it special even if it names the starting car. Being plain decides whether keys are
        // fetched, whether a target time may be proposed and how strictly the run is judged.
        var isPlain = style == new DriveStyle() && options.GetValue(car) is null;
        style = style with { Trace = options.GetValue(trace) ? output : null };

        List<LevelReport> reports = [];
        Dictionary<int, float> newTimes = [];
        var isGood = true;
        foreach (var level in LevelChoice.Of(options.GetValue(levels) ?? []))
        {
            // Checked per level, since the number of routes belongs to the level: with three
            // entries in Routes, 0 to 2 pass and 3 throws. The exception leaves the loop, so
            // neither the table nor the JSON gets written, even for levels already driven.
            if (style.Route < 0 || style.Route >= TrackAssembly.Lay(level).Site.Routes.Count)
                throw new LaunchException($"Level {level.Index} has no route {style.Route}.");
            var report = LevelReport.Of(level, style, options.GetValue(car), fetchesKeys: isPlain);
            reports.Add(report);
            Print(output, level, report);
            report.Problems.ForEach(problem => output.WriteLine($"   !! {problem}"));
            // A time from another car, route or handicap would skew the table, so it takes a
            // plain, finished run to propose one. The "is var" pattern matches any value; it is
            // there to name the result for the comparison.
            if (
                isPlain
                && report.Finished
                && TargetTimes.For(level, report.Time) is var time
                && time != report.TargetTime
            )
            {
                newTimes[level.Index] = time;
                output.WriteLine(
                    FormattableString.Invariant($"   its target time should be {time} s (--retime writes it)")
                );
            }
            // A plain run must have no problems at all; for a special one finishing is enough,
            // though its problems are still printed above.
            isGood &= isPlain ? report.Problems.Count == 0 : report.Finished;
            // The &= operator does not short-circuit, so the sweep runs even when an earlier check
            // has already failed.
            if (options.GetValue(sweep))
                isGood &= Sweep(output, level);
        }

        if (options.GetValue(retime))
            File.WriteAllText(Repository.AssetPath(LevelDataBaker.Resource), LevelBakery.Table(newTimes).Text);
        if (options.GetValue(json))
            Console.WriteLine(JsonSerializer.Serialize(reports, JsonSerializerOptions.Web));
        return isGood ? 0 : 1;
    }

    /// <summary>
    /// Leaves Trace out, because Drive must first compare the style with the default one. The pedal
    /// flags combine: --no-brake with --no-flips gives the brake and both flips, and neither option
    /// gives None.
    /// </summary>
    private DriveStyle StyleOf(ParseResult options) =>
        new()
        {
            Route = options.GetValue(route),
            LatenessSeed = options.GetValue(late),
            UsesCheckpoints = options.GetValue(checkpoints),
            Dawdles = options.GetValue(dawdle),
            GasOnly = options.GetValue(gasOnly),
            Unused =
                (options.GetValue(noBrake) ? Pedals.Brake : Pedals.None)
                | (options.GetValue(noFlips) ? Pedals.FlipForward | Pedals.FlipBackward : Pedals.None),
        };
}
