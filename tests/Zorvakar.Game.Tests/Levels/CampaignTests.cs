/*
 * Proves that each campaign level can be won with the starting car, that the stored level table is
 * up to date, and that the level checks recognise flawed tracks. Levels are passed to the tests by
 * index and flaws by phrase, and both are looked up again inside the test.
 */
namespace Zorvakar.Game.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// The key is a phrase that the reported problem must contain. Each sketch may break one rule
    /// only, because the test accepts a single problem.
    /// </summary>
    private static readonly Dictionary<string, Sketch> Flawed = new()
    {
        ["apart in x"] = new(track => track.Curve(30, 90).Checkpoint().Straight(50).Checkpoint()),
        ["cannot have a loop"] = new(track => track.Curve(50, 20).Loop(9)),
        ["main route"] = new(track => track.Straight(20).Key()),
        ["falls short"] = new(track => track.Straight(60).Ramp(10).Gap(90).Straight(30)),
        ["no racing train"] = new(track => track.Straight(20), LevelKind.TrainRace),
        ["exactly three opponents"] = new(track => track.Straight(40).Police(), LevelKind.Race),
        ["has to be straight"] = new(track => track.Curve(50, 20), LevelKind.Race),
        ["no checkpoints"] = new(track => track.Checkpoint(), LevelKind.Race),
    };

    public static TheoryData<int> Indexes => [.. Campaign.Levels.Select(level => level.Index)];

    public static TheoryData<string> Flaws => [.. Flawed.Keys];

    [Theory]
    [MemberData(nameof(Indexes))]
    public void TheStartingCarEarnsThreeStarsAndEveryKey(int index)
    {
        var report = LevelReport.Of(Campaign.Find(index)!);
        Assert.True(report.Problems.Count == 0, string.Join(" ", report.Problems));
        // The target leaves 3 to 50 percent over the measured time. A run of 40 seconds allows a
        // target from 41.2 to 60.
        Assert.InRange(report.TargetTime, report.Time * 1.03f, report.Time * 1.5f);
    }

    [Fact]
    public void TheLevelsAreInOrderAndTheTableMatchesThem()
    {
        Assert.Empty(LevelChecks.ProblemsOf(Campaign.Levels));
        // The table is baked anew and compared letter for letter with the stored one, so a changed
        // level fails here until the table is baked again.
        Assert.Equal(new LevelBakery().Bake().Single().Text, Assets.ReadText(LevelDataBaker.Resource));
        Assert.Equal(0, Assert.Single(LevelDataBaker.GetLevelDataFromJson(), row => row.ColumnNumber == 0).Index);
    }

    /// <summary>
    /// Even with nothing but the gas held, the first level must give all three stars.
    /// </summary>
    [Fact]
    public void TheFirstLevelIsWonByHoldingTheGas() =>
        Assert.Equal(3, LevelTrial.Drive(Campaign.Levels[0], new() { GasOnly = true }).Stars);

    [Theory]
    [MemberData(nameof(Flaws))]
    public void TheChecksNameWhatIsWrongWithALevel(string flaw) =>
        Assert.Contains(flaw, Assert.Single(LevelChecks.ProblemsOf(Flawed[flaw])));
}
