using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Workshop;

/// <summary>
/// Records the runs that events fall back on. It drives every level several times, so it is not part of an ordinary
/// bake: run it when tracks or the cars' handling have changed.
/// </summary>
internal static class ReplayBankRecorder
{
    public static void Record()
    {
        var recorded = new List<(int, ReplayMessage[])>();
        foreach (var level in Campaign.Levels.Where(SuitsEvents))
        {
            var runs = RecordCrew(level);
            var times = runs?.Select(run => FormattableString.Invariant($"{run.Time, 6:0.00}"));
            Console.WriteLine(
                $"{level.Index, 2} {level.Name, -24} {string.Join(' ', times ?? ["left out: not every pace could be driven"])}"
            );
            if (runs is not null)
                recorded.Add((level.Index, runs));
        }

        ReplayBank.Write(Repository.AssetPath(ReplayBank.FolderName), recorded);
        Console.WriteLine($"Wrote assets/{ReplayBank.FolderName} with {recorded.Count} levels.");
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
