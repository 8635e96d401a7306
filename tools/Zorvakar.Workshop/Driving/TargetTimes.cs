namespace Zorvakar.Workshop;

/// <summary>Target times come from the driver's runs, with room for a person. The baked level table keeps them.</summary>
public static class TargetTimes
{
    private const float UsualRoom = 1.1f;
    private const float ExtraSeconds = 1.5f;

    /// <summary>A stored time within these shares of the suggested one stays, so that small changes do not churn the table.</summary>
    private const float Tightest = 0.94f;

    private const float Loosest = 1.1f;

    /// <summary>
    /// The level's time in the source tree's table. Rows are read one by one, so that a merge conflict loses none.
    /// </summary>
    public static float? Stored(LevelDesign level)
    {
        var path = Repository.AssetPath(LevelDataBaker.Resource);
        return (File.Exists(path) ? File.ReadLines(path) : [])
            .SelectMany(line => LevelDataBaker.Parse($"{{\"Levels\":[{line.TrimEnd(',')}]}}"))
            .FirstOrDefault(row => row.Index == level.Index && row.NameOrNull == level.Name)
            ?.TargetTime;
    }

    /// <summary>The stored time while it suits a run of this length, and otherwise a new one.</summary>
    public static float For(LevelDesign level, float drivenTime)
    {
        var trainTime = TrackAssembly.Lay(level).Site.TrainTime;
        var suggested = MathF.Ceiling(Math.Max(drivenTime * UsualRoom + ExtraSeconds, trainTime));
        return
            Stored(level) is { } stored
            && stored >= Math.Max(suggested * Tightest, trainTime)
            && stored <= suggested * Loosest
            ? stored
            : suggested;
    }
}
