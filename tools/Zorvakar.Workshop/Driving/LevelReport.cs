using System.Text.Json.Serialization;

namespace Zorvakar.Workshop;

/// <summary>What driving a level has shown. The keys are counted over as many runs as it takes.</summary>
public sealed record LevelReport(
    int Index,
    bool Finished,
    float Time,
    float TargetTime,
    int Coins,
    int CoinsInLevel,
    int Keys,
    int KeysInLevel,
    int Stars
)
{
    /// <summary>A sentence for each way in which the level falls short.</summary>
    [JsonIgnore]
    public List<string> Problems { get; } = [];

    /// <summary>Drives the level once, and when asked once more along each route that has a key.</summary>
    public static LevelReport Of(LevelDesign level, DriveStyle? style = null, Car? car = null, bool fetchesKeys = true)
    {
        style ??= new();
        var row = Campaign.RowOf(level, 0, TargetTimes.Stored(level) ?? LevelTrial.Untimed);
        var run = LevelTrial.Drive(level, style, car);
        var keyRuns = fetchesKeys ? FetchKeys(level, style, car) : [];
        var keys = keyRuns.SelectMany(each => each.Run.Keys).Union(run.Keys).Count();
        var report = new LevelReport(
            level.Index,
            run.IsFinished,
            MathF.Round(run.Time, 2),
            row.TargetTime,
            run.Coins,
            row.NumberOfCoins,
            keys,
            row.NumberOfSecretCollectibles,
            run.Stars
        );

        var problems = report.Problems;
        problems.AddRange(LevelChecks.ProblemsOf(level));
        if (run.Failure is { } failure)
            problems.Add($"{failure}.");
        else if (run.Coins < row.NumberOfCoins)
            problems.Add($"Missed {row.NumberOfCoins - run.Coins} of the coins.");
        else if (run.Stars < LevelController.MostStars)
            problems.Add(row.IsRacingLevel ? "Did not win the race." : "Missed the target time.");
        if (style.Route == 0 && run.Keys.Length > 0)
            problems.Add("A key was picked up on the main route.");
        if (row.TargetTime < TrackAssembly.Lay(level).Site.TrainTime)
            problems.Add("The target time is below the train's, so beating the train may not earn the time star.");
        if (fetchesKeys && keys < row.NumberOfSecretCollectibles)
            problems.Add($"Missed {row.NumberOfSecretCollectibles - keys} of the keys.");

        // A detour may well cost a race, which is the price of its key.
        if (level.Kind == LevelKind.Stunts)
            problems.AddRange(
                keyRuns.Where(each => !each.Run.IsFinished).Select(each => $"Route {each.Route}: {each.Run.Failure}.")
            );
        return report;
    }

    private static List<(int Route, DriveResult Run)> FetchKeys(LevelDesign level, DriveStyle style, Car? car)
    {
        var site = TrackAssembly.Lay(level).Site;
        return
        [
            .. site
                .KeyRoutes.Select(route => site.Routes.IndexOf(route))
                .Order()
                .Select(route => (route, LevelTrial.Drive(level, style with { Route = route, Trace = null }, car))),
        ];
    }
}
