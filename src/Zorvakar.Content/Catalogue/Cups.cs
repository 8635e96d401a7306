namespace Zorvakar.Content;

/// <summary>The cups in the order in which they open. Each gathers the races of one team of rivals.</summary>
public static class Cups
{
    public static IReadOnlyList<CupDataSO> All { get; } =
    [
        Cup(1, "Dust Devil Cup", Theme.Arizona, new DustDerby(), new SunsetStrip(), new MirageMile()),
        Cup(2, "Night Owl Cup", Theme.City, new BridgeRush(), new NeonLoops(), new NightShift()),
        Cup(3, "Wave Rider Cup", Theme.Beach, new SurfsUp(), new SunsetSprint(), new BlueRiband()),
        Cup(4, "Iron Cup", Theme.Industrial, new Meltdown(), new Avalanche(), new PyramidScheme()),
        Cup(5, "Legends Cup", Theme.SkyFleet, new CloudRegatta(), new GranPremio(), new GoldenMile()),
    ];

    /// <param name="id">Players' results are stored under it, so it must never change.</param>
    private static CupDataSO Cup(int id, string name, Theme theme, params LevelDesign[] rounds) =>
        new()
        {
            CupID = id,
            CupName = name,
            Theme = theme,
            levelIDsInCup = Array.ConvertAll(rounds, round => round.Index),
            Difficulty = rounds.Max(round => round.Difficulty),
        };
}
