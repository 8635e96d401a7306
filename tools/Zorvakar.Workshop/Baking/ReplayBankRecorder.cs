using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Workshop;

/// <summary>
/// Records the runs that events fall back on. It drives every level several times, so it is not part of an ordinary
/// bake: run it when tracks or the cars' handling have changed.
/// </summary>
internal static class ReplayBankRecorder
{
    /// <summary>Records these levels anew, and keeps the runs that the bank has of the others.</summary>
    public static void Record(IReadOnlyList<LevelDesign> chosen)
    {
        var folder = Repository.AssetPath(ReplayBank.FolderName);
        var bank = ReplayBank.Open(folder);
        var levels = new List<(int, ReplayMessage[])>();
        foreach (var level in Campaign.Levels.Where(SuitsEvents))
        {
            if (!chosen.Contains(level))
            {
                if (bank.Find(level.Index) is not null)
                    levels.Add((level.Index, bank.ReadRuns(level.Index)));
                continue;
            }

            var runs = RecordCrew(level);
            var times = runs?.Select(run => FormattableString.Invariant($"{run.Time, 6:0.00}"));
            Console.WriteLine(
                $"{level.Index, 2} {level.Name, -24} {string.Join(' ', times ?? ["left out: not every pace could be driven"])}"
            );
            if (runs is not null)
                levels.Add((level.Index, runs));
        }

        ReplayBank.Write(folder, levels);
        Console.WriteLine($"Wrote assets/{ReplayBank.FolderName} with {levels.Count} levels.");
    }

    /// <summary>Against the clock, on the main road of the map, and open to any car.</summary>
    private static bool SuitsEvents(LevelDesign level) =>
        level is { Kind: LevelKind.Stunts, IsBonus: false, BannedCars: [] };

    private static ReplayMessage[]? RecordCrew(LevelDesign level)
    {
        if (LevelTrial.Drive(level) is not { IsFinished: true } best)
            return null;
        var runs = new List<ReplayMessage>();
        foreach (var driver in HouseDriver.CrewOf(level))
        {
            if (driver.Record(level, best.Time) is not { } run)
                return null;
            runs.Add(Wire.Read<ReplayMessage>(JsonHelpers.Serialize(run.GetCompressed()))!);
        }
        return [.. runs];
    }
}
