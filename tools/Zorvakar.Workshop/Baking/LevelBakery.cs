using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

/// <summary>The level table. Only levels without a target time are driven, which keeps baking quick.</summary>
public sealed class LevelBakery : IBakery
{
    /// <param name="newTimes">Target times that replace the stored ones, by level index.</param>
    public static BakedFile Table(IReadOnlyDictionary<int, float> newTimes)
    {
        var rows = Campaign.Levels.Select((level, position) => Campaign.RowOf(level, position, TimeOf(level)));
        return new BakedFile(LevelDataBaker.Resource, LevelDataBaker.Write(rows));

        float TimeOf(LevelDesign level) =>
            newTimes.TryGetValue(level.Index, out var time) ? time : TargetTimes.Stored(level) ?? Measure(level);
    }

    public IEnumerable<BakedFile> Bake() => [Table(new Dictionary<int, float>())];

    private static float Measure(LevelDesign level)
    {
        var run = LevelTrial.Drive(level);
        return run.IsFinished
            ? TargetTimes.For(level, run.Time)
            : throw new LaunchException($"Level {level.Index} ({level.Name}) cannot be timed: {run.Failure}.");
    }
}
