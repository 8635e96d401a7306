/*
 * Checks the two stored forms of a recorded run, the compressed JSON and the drive file, and which
 * file a player's run is loaded from. Both damage tests start from the same valid Example, spoil
 * one thing by name and expect null instead of an exception. The two dictionaries hold those
 * changes, and their keys feed the theories. The drive file tests need a HeadlessHost or
 * HeadlessGame first, since the path lies under Runtime.DataFolder.
 */
namespace Zorvakar.Game.Tests;

public sealed class RecordedRunTests
{
    /// <summary>
    /// An entry changes a freshly compressed example in place. The example has three samples, so
    /// "1000_25" is one value short and "30___" one too long. MostSamples underscores split into
    /// MostSamples + 1 entries, just over the limit.
    /// </summary>
    private static readonly Dictionary<string, Action<TrackDataCompressed>> Damage = new()
    {
        ["no channels"] = run => run.Data = null,
        ["a missing channel"] = run => run.Data!.AngleY = null,
        ["a short channel"] = run => run.Data!.X = "1000_25",
        ["a long channel"] = run => run.Data!.Z = "30___",
        ["a collapsed x"] = run => run.Data!.X = "1000",
        ["a word"] = run => run.Data!.Y = "250_x_1",
        ["an overflow"] = run => run.Data!.Y = "250_99999999999_1",
        ["a place far away"] = run => run.Data!.Y = "250_2000000000_1",
        ["falling time"] = run => run.Data!.Time = "200_200_-100",
        ["a sample days later"] = run => run.Data!.Time = "200_200_2000000000",
        ["too many samples"] = run => run.Data!.Time = new string('_', TrackData.MostSamples),
        ["no car"] = run => run.Car = Car.None,
        ["a negative car"] = run => run.Car = (Car)(-1),
        ["a time that is no number"] = run => run.Time = float.NaN,
        ["an endless name"] = run => run.Name = new string('x', 10_000),
    };

    /// <summary>
    /// The entries overwrite a valid file. Those using Rewrite still produce a well-formed
    /// container, so there only the check of the run's values can refuse them.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> BadFiles = new()
    {
        ["empty"] = path => File.WriteAllBytes(path, []),
        ["text"] = path => File.WriteAllText(path, "not a drive"),
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]),
        ["another class"] = path => NrbfFile.Write(path, new NrbfObject("System.Version", ("TrackVersion", 3))),
        ["missing members"] = path => NrbfFile.Write(path, new NrbfObject("TrackData", ("TrackVersion", 3))),
        ["no samples"] = path => Rewrite(path, run => run.Data = []),
        ["an infinite place"] = path => Rewrite(path, run => run.Data[1].X = float.PositiveInfinity),
        ["an unknown car"] = path => Rewrite(path, run => run.Car = (Car)99),
    };

    public static TheoryData<string> DamageNames => [.. Damage.Keys];

    public static TheoryData<string> BadFileNames => [.. BadFiles.Keys];

    [Fact]
    public void ARunTravelsAsFixedPointDifferences()
    {
        // A channel holds its first value and then differences, in fixed point. X runs 10, 10.25,
        // 10.5 and becomes 1000_25_25, where an unchanged value is left blank, as in Y's 250__-1.
        // Time is scaled by 10000 and angles by 10. A channel that never changes shrinks to its
        // first value, as Z does with 30. Gas and FlipB have no channel here.
        var json = JsonHelpers.Serialize(Example().GetCompressed());
        Assert.Equal(
            """{"TrackVersion":3,"Time":0.06,"Data":{"Time":"200_200_200","X":"1000_25_25","Y":"250__-1","Z":"30","AngleX":"_13_13","AngleY":"900"},"Car":12,"CarParts":[7,9],"Name":"Ada","Flag":null}""",
            json
        );

        // The last sample is the sum of the differences, so it shows a mistake in any step before
        // it: Y is 250 + 0 - 1 = 249, which is 2.49.
        var last = JsonHelpers.DeserializeObject<TrackDataCompressed>(json)!.GetDecompressed()!.Data[^1];
        Assert.Equal(
            [0.06, 10.5, 2.49, 0.3, 2.6, 90],
            new[] { last.Time, last.X, last.Y, last.Z, last.AngleX, last.AngleY }.Select(value => Math.Round(value, 4))
        );
        Assert.Null(new TrackData().GetCompressed());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedDownloadIsNoRecording(string damage)
    {
        var run = Example().GetCompressed()!;
        Damage[damage](run);
        Assert.Null(run.GetDecompressed());
    }

    [Theory]
    [MemberData(nameof(BadFileNames))]
    public void ADamagedDriveFileIsNoRecording(string damage)
    {
        using var host = new HeadlessHost();
        var path = DriveFile.PathOf("", new LevelData());
        DriveFile.Write(path, Example());
        Assert.Equivalent(Example(), DriveFile.Read(path), strict: true);

        BadFiles[damage](path);
        // The bytes are taken before the first read, because that read moves the file to the
        // ".damaged" name.
        var damaged = File.ReadAllBytes(path);
        Assert.Null(DriveFile.Read(path));

        // The player's file is kept once, out of the way of the next best run.
        Assert.Null(DriveFile.Read(path));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Equal([path + ".damaged"], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    /// <summary>
    /// The name is the id, the level version and the index joined by underscores. Characters that
    /// could form a path become dashes, one for one: "../../x" has six of them before the x. A null
    /// id leaves the first part empty.
    /// </summary>
    [Theory]
    [InlineData("A1B2", "A1B2_3_45")]
    [InlineData(null, "_3_45")]
    [InlineData("../../x", "------x_3_45")]
    [InlineData(@"C:\x", "C--x_3_45")]
    public void APlayerIdCannotLeaveTheDrivesFolder(string? id, string name)
    {
        using var host = new HeadlessHost();
        var path = DriveFile.PathOf(id, new LevelData { LevelVersion = 3, Index = 45 });
        Assert.Equal(Path.Combine(Runtime.DataFolder, "Drives", name), path);
    }

    [Fact]
    public void ARunFromBeforeTheFirstLoginIsFoundUntilItIsBeaten()
    {
        using var game = new HeadlessGame();
        var recorder = TrackDataManager.Instance;
        recorder.SaveTrackData(Example());
        PlayfabLoginManager.LoginWithCustomID(switchAccount: false);
        game.RunUntil(() => PlayfabLoginManager.PlayfabID != "");
        Assert.Equal("Ada", recorder.LoadTrackData()?.Name);

        // This run has the same time as the first and differs only in its name, so the name alone
        // shows which save is loaded.
        var better = Example();
        better.Name = "Bea";
        recorder.SaveTrackData(better);
        Assert.Equal("Bea", recorder.LoadTrackData()?.Name);
    }

    /// <summary>
    /// Goes through DriveFile.Write, so the writer must accept bad values; refusing them is left to
    /// the reader.
    /// </summary>
    private static void Rewrite(string path, Action<TrackData> change)
    {
        var run = Example();
        change(run);
        DriveFile.Write(path, run);
    }

    private static TrackData Example() =>
        new()
        {
            TrackVersion = 3,
            Time = 0.06f,
            Data = [Sample(0.02f, 10, 2.5f, 0), Sample(0.04f, 10.25f, 2.5f, 1.3f), Sample(0.06f, 10.5f, 2.49f, 2.6f)],
            Car = Car.Bluesmobile,
            CarParts = [7, 9],
            Name = "Ada",
        };

    /// <summary>
    /// Only the third sample, with a pitch of 2.6, gets FlipB, so the flag changes within the run.
    /// </summary>
    private static TrackDataPoint Sample(float time, float x, float y, float pitch) =>
        new()
        {
            Time = time,
            X = x,
            Y = y,
            Z = 0.3f,
            AngleX = pitch,
            AngleY = 90,
            Gas = true,
            FlipB = pitch > 2,
        };
}
