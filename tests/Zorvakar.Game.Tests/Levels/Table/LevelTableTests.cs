/*
 * Checks the questions LevelDataManager answers about its table: the main levels around a bonus
 * level, which levels are open, and which were chosen before. The constructor replaces the real
 * table with six rows once the game exists. Rows are addressed by their position, the
 * GlobalOrderNumber, while saved progress is kept under the Index, and the two differ on purpose.
 */
namespace Zorvakar.Game.Tests;

public sealed class LevelTableTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// The member "Unknown" shows that the parser passes over names it does not know. Rows 2, 3 and
    /// 5 are bonus levels, and row 4 has the Index 150.
    /// </summary>
    public LevelTableTests() =>
        Table.CurrentLevels = LevelDataBaker.Parse(
            """
            {"Levels":[
            {"Index":0,"GlobalOrderNumber":0,"ColumnNumber":0,"Unknown":1},
            {"Index":7,"GlobalOrderNumber":1,"ColumnNumber":1},
            {"Index":8,"GlobalOrderNumber":2,"ColumnNumber":1,"IsBonusLevel":true},
            {"Index":9,"GlobalOrderNumber":3,"ColumnNumber":1,"IsBonusLevel":true},
            {"Index":150,"GlobalOrderNumber":4,"ColumnNumber":2},
            {"Index":3,"GlobalOrderNumber":5,"ColumnNumber":2,"IsBonusLevel":true}
            ]}
            """
        );

    private static LevelDataManager Table => LevelDataManager.Instance;

    private static IEnumerable<int> Numbers => Enumerable.Range(0, Table.NumberOfLevels);

    public void Dispose() => game.Dispose();

    [Fact]
    public void MainLevelsSkipTheBonusLevelsBetweenThem()
    {
        // From rows 1, 2 and 3 the next main level is 4. After 4 only a bonus level follows, so
        // the answer is -1.
        Assert.Equal([1, 4, 4, 4, -1, -1], Numbers.Select(Table.GetNextMainLevel));
        Assert.Equal(
            [null, 0, 1, 1, 1, 4],
            Numbers.Select(number => Table.GetPreviousMainLevel(number)?.GlobalOrderNumber)
        );
        // True where the next row is a bonus level, so also for row 2, itself a bonus level
        // followed by another.
        Assert.Equal([1, 2, 4], Numbers.Where(Table.DoesLevelHaveBonusLevels));
        // An Index that is not in the table gives 0, the same as the first level; only the log
        // line tells them apart.
        Assert.Equal((4, 0), (Table.GetGlobalOrderNumber(150), Table.GetGlobalOrderNumber(99)));
        Assert.Contains(game.LogLines, line => line.Contains("What lvl is this??"));
    }

    /// <summary>
    /// A star on Index 7, row 1, opens that row and also rows 2, 3 and 4, whose previous main level
    /// it is. Stars on Index 8, a bonus level, open only itself. Unlocking column 1 opens rows 0 to
    /// 3 without any stars.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0, new[] { 0 })]
    [InlineData(0, "0", 1, new[] { 0, 1 })]
    [InlineData(0, "7", 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(0, "8", 3, new[] { 0, 2 })]
    [InlineData(1, "0", 0, new[] { 0, 1, 2, 3 })]
    public void ALevelOpensByItsColumnItsOwnStarsOrTheMainLevelBeforeIt(
        int columns,
        string index,
        int stars,
        int[] open
    )
    {
        LocalDataManager.Instance.ColumnsUnlocked = columns;
        PlayfabDataManager.Instance.PlayerData.LevelData[index] = new Level { stars = stars };

        Assert.Equal(open, Numbers.Where(Table.IsLevelOpen));
        Assert.Equal(Math.Min(stars, 1), Table.NumberOfLevelsCompleted);
    }

    [Fact]
    public void ChosenFlagsGrowToTheLevelsIndexAndKeepTheEarlierOnes()
    {
        LocalDataManager.Instance.LevelsChosenBefore = [];
        Table.SetIsLevelChosenBefore(5, true);
        // Row 4 has the Index 150, beyond the end of the array at this point, so the answer must
        // be false and not an exception.
        Assert.False(Table.GetIsLevelChosenBefore(4));
        Table.SetIsLevelChosenBefore(4, true);

        Assert.Equal([4, 5], Numbers.Where(Table.GetIsLevelChosenBefore));
        // Flags are stored by Index: row 4 needs slot 150, hence 151 entries, and the flag set
        // earlier for row 5 must survive the growth.
        Assert.Equal(151, LocalDataManager.Instance.LevelsChosenBefore!.Length);
    }

    /// <summary>
    /// Covers a missing text, a table without levels and a value of the wrong type; none of them
    /// may throw.
    /// </summary>
    [Fact]
    public void AnUnreadableTableIsEmpty() =>
        Assert.All(
            [null, "", "null", "{}", """{"Levels":[{"Index":"x"}]}"""],
            json => Assert.Empty(LevelDataBaker.Parse(json))
        );
}
