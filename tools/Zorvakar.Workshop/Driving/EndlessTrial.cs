namespace Zorvakar.Workshop;

/// <summary>What a long drive of the endless level has shown.</summary>
/// <param name="LeastRoadAhead">The fewest metres of road that ever lay ahead of the car.</param>
/// <param name="Census">The scene's nodes, and its active colliders and bodies, at each biome change.</param>
/// <param name="Parts">The hand-made parts in the order in which they were entered.</param>
public sealed record EndlessTrial(
    float Distance,
    float Seconds,
    float LeastRoadAhead,
    IReadOnlyList<string> Deaths,
    IReadOnlyList<(int Nodes, int Bodies)> Census,
    IReadOnlyList<string> Parts
)
{
    /// <summary>No biome takes this many seconds.</summary>
    private const float LongestBiome = 600;

    /// <param name="eachFrame">Watches, or meddles with, the drive.</param>
    public static EndlessTrial Drive(EndlessDriver driver, int biomes, Action? eachFrame = null)
    {
        List<(int, int)> census = [];
        List<string> parts = [];
        SpecialLevelPartEndless? lastPart = null;
        var leastAhead = float.PositiveInfinity;
        using var counting = SpecialLevelPartsHandler.Instance.OnBiomeChange.Add(() =>
            census.Add((Stage.AllNodes().Count(), Stage.FindAll<Collider>().Count + Stage.FindAll<Body>().Count))
        );

        while (census.Count < biomes && LevelController.Instance.GameTime < biomes * LongestBiome)
        {
            driver.RunFrame();
            leastAhead = Math.Min(leastAhead, EndlessRoadCreator.Instance.RoadAhead);
            if (driver.Part is { } part && part != lastPart)
                parts.Add((lastPart = part).Node.Name);
            eachFrame?.Invoke();
        }

        return new(driver.Distance, LevelController.Instance.GameTime, leastAhead, driver.Deaths, census, parts);
    }
}
