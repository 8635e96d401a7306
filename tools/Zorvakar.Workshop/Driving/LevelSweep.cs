namespace Zorvakar.Workshop;

/// <summary>The wider proof of a level: from its checkpoints, in other cars, with late pedals, and by dawdling.</summary>
public static class LevelSweep
{
    private const int LateRuns = 5;
    private const int LateRunsToFinish = 3;

    /// <summary>From this difficulty on, a level of stunts has to take more than the gas pedal.</summary>
    private const Difficulty NeedsSkillFrom = Difficulty.Medium;

    /// <summary>The weakest car, the strongest, and a monster truck.</summary>
    private static readonly Car[] Cars = [Car.HippieVan, Car.Bugatti, Car.Monster];

    /// <summary>Each trial, with a word on how it went and whether that is as it should be.</summary>
    public static IEnumerable<(string Trial, string Outcome, bool IsGood)> Of(LevelDesign level)
    {
        if (TrackAssembly.Lay(level).Site.Checkpoints.Count > 0)
            yield return Finishes("checkpoints", LevelTrial.Drive(level, new() { UsesCheckpoints = true }));
        foreach (var car in Cars.Except(level.BannedCars))
            yield return Finishes($"car {car}", LevelTrial.Drive(level, car: car));
        yield return Late(level);

        var gasOnly = LevelTrial.Drive(level, new() { GasOnly = true });
        var needsSkill = level.Kind == LevelKind.Stunts && level.Difficulty >= NeedsSkillFrom;
        yield return (
            "gas-only",
            gasOnly.Failure ?? "finishes",
            level.Index == 0 ? gasOnly.IsFinished : !(needsSkill && gasOnly.IsFinished)
        );
        if (level.Kind == LevelKind.Stunts)
        {
            yield return Without(level, "brake", Pedals.Brake);
            yield return Without(level, "flip pedals", Pedals.FlipForward | Pedals.FlipBackward);
            yield break;
        }

        // A race is lost only when all three opponents have reached the goal.
        var defeat = level.Kind == LevelKind.Race ? FailReason.RaceDefeat : FailReason.TrainDefeat;
        var outcome = LevelTrial.Drive(level, new() { Dawdles = true }).Failure ?? "finishes";
        yield return ("dawdle", outcome, outcome.StartsWith(defeat.ToString(), StringComparison.Ordinal));
    }

    /// <summary>Tells whether a level needs a pedal. A level may well do without one, so this never fails the sweep.</summary>
    private static (string, string, bool) Without(LevelDesign level, string name, Pedals pedals)
    {
        var run = LevelTrial.Drive(level, new() { Unused = pedals });
        return ($"without the {name}", run.Failure ?? "finishes", true);
    }

    private static (string, string, bool) Finishes(string trial, DriveResult run) =>
        (trial, run.Failure ?? "finishes", run.IsFinished);

    private static (string, string, bool) Late(LevelDesign level)
    {
        var failures = Enumerable
            .Range(1, LateRuns)
            .Select(seed => (Seed: seed, LevelTrial.Drive(level, new() { LatenessSeed = seed }).Failure))
            .Where(run => run.Failure is not null)
            .Select(run => $"; seed {run.Seed}: {run.Failure}")
            .ToList();
        var finished = LateRuns - failures.Count;
        return ("late", $"{finished} of {LateRuns} finish{string.Concat(failures)}", finished >= LateRunsToFinish);
    }
}
