/*
 * Checks that the pieces a level is sketched from suit the way the car really drives. Pieces maps
 * a readable name to a building step, PieceNames feeds the names to the theory, and SketchOf turns
 * a name back into a sketch. Some tests only lay the track or read its LevelReport, while others
 * open a LevelTrial and let a Driver steer the car through it.
 */
namespace Zorvakar.Game.Tests;

public sealed class TrackBuilderTests
{
    /// <summary>
    /// The key is what the theory receives and shows as its case, so an entry added here is tested
    /// at once, and a renamed one must also be renamed in the InlineData that uses it.
    /// </summary>
    private static readonly Dictionary<string, Action<TrackBuilder>> Pieces = new()
    {
        ["hills that throw the car"] = track => track.Hills(2, 50, 3).Coins(10),
        ["a dip"] = track => track.Hill(70, -5).Coins(6),
        ["a plain gap"] = track => track.Ramp(25, 12).Gap(30).Coins(4).Landing(30, 8),
        ["a step up"] = track => track.Jump(22, drop: -7).Coins(6),
        ["a long fall"] = track => track.Jump(15, drop: 30).Coins(8),
        ["a slow jump"] = track => track.SlowTo(70).Jump(20).Coins(4).FullGas(),
        ["a jump from a standstill in sand"] = track => track.WaitUntil(() => true).Sand(20).Jump(15).Coins(4),
        ["a cliff"] = track => track.Drop(10).Coins(4),
        ["an island"] = track => track.Island(80).Coins(3),
        ["a twister"] = track => track.Jump(22).Coins(5).Twister().Straight(60),
        ["a key under a cliff"] = track => track.KeyUnderCliff().Coins(3),
        ["a key on a low road"] = track => track.KeyOnLowRoad().Coins(3),
        ["a key in a short flight"] = track => track.KeyInShortFlight().Coins(5),
        ["police and traffic"] = track =>
            track.Police().Straight(60).Chaser().Straight(150).Traffic(Car.Pickup).Straight(200),
    };

    public static TheoryData<string> PieceNames => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(PieceNames))]
    public void CoinsAndKeysLieWhereTheCarReallyGoes(string piece)
    {
        var problems = LevelReport.Of(SketchOf(piece)).Problems;
        Assert.True(problems.Count == 0, string.Join(" ", problems));
    }

    [Theory]
    [InlineData(8, 100, Car.Charger)]
    [InlineData(16, 120, Car.Charger)]
    [InlineData(10, 180, Car.Bugatti)]
    [InlineData(9, 120, Car.Monster)]
    public void LoopsShiftTheCarToTheirExitLaneAndBack(float radius, float kmh, Car car)
    {
        var loops = new Sketch(track => track.Straight(150).Loop(radius).Straight(60).Loop(radius), speedLimit: kmh);
        using var game = LevelTrial.Open(loops, car);
        var driver = new Driver(game, new() { GasOnly = true });
        // The lanes are read as first loop, then second, so the checks below depend on FindAll
        // returning them in track order.
        var lanes = Stage.FindAll<LoopGuide>().ConvertAll(loop => loop.Node.Position);

        // Forty past the first loop the car must already be in the lane of the second one; after
        // the second it must be back at Z 0.
        Assert.True(driver.DriveUntil(() => driver.Car.Position.X > lanes[0].X + 40));
        Assert.Equal(lanes[1].Z, driver.Car.Position.Z, tolerance: 0.1f);
        Assert.True(driver.DriveToEnd().IsFinished);
        Assert.Equal(0, driver.Car.Position.Z, tolerance: 0.1f);
    }

    /// <summary>
    /// These two pieces also pass the report above, so the pair of tests shows that they can be
    /// driven, but not with the gas alone.
    /// </summary>
    [Theory]
    [InlineData("an island")]
    [InlineData("a twister")]
    public void SomePiecesAreNotPassedByHoldingTheGas(string piece) =>
        Assert.False(LevelTrial.Drive(SketchOf(piece), new() { GasOnly = true }).IsFinished);

    [Fact]
    public void TheDriverStopsAtAWaitUntilItsConditionHolds()
    {
        // The track's condition captures this variable itself, so setting it to true later lets
        // the waiting car go on.
        var isOpen = false;
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(90).WaitUntil(() => isOpen).Straight(20)));
        var driver = new Driver(game);
        driver.DriveUntil(() => LevelController.Instance.GameTime > 12);
        Assert.Equal(100, driver.Car.Position.X, tolerance: 1.5f);

        isOpen = true;
        Assert.True(driver.DriveToEnd().IsFinished);
    }

    [Fact]
    public void ASideRouteThatRejoinsIsOneRibbonWithTheRoadAfterIt() =>
        Assert.Equal(3, TrackAssembly.Lay(new Sketch(track => track.Straight(60).KeyOnLowRoad())).Layout.Ribbons.Count);

    /// <summary>
    /// The straight of 70 comes before the piece, so the car is already moving when it gets there.
    /// </summary>
    private static Sketch SketchOf(string piece) => new(track => Pieces[piece](track.Straight(70)));
}
