/*
 * Checks the save file down to its bytes: its layout, how damage and failed writes are handled,
 * and how single values are read back. A save component is placed on the stage of a headless host,
 * without the rest of the game. Setting a value writes the file at once, so the tests can read the
 * file straight after, or put other bytes there and call Load. The last test uses the file format
 * by itself, with nested objects that the save does not need.
 */
using System.Formats.Nrbf;

namespace Zorvakar.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LocalDataManager save;

    /// <summary>
    /// Field initializers run before this body, so the host is already there when the stage is
    /// used.
    /// </summary>
    public SaveFileTests() => save = Stage.Main.Add("Save").Add<LocalDataManager>();

    private static string FilePath => LocalDataManager.FilePath;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFileIsAnObjectGraphOfKeysAndValuesInTheOrderOfTheirFirstUse()
    {
        Assert.Equal(
            (Car.Charger, true, 10, "Player"),
            (save.CurrentCar, save.IsFirstStart, save.CheckPointContinuesLeft, save.PlayerName)
        );
        // Reading gives defaults without creating a file; the first write does that.
        Assert.False(File.Exists(FilePath));

        save.PlayerName = "A much longer name";
        save.SaveStringToData("absent", null);
        save.CurrentTire = [4, 0, 2];
        // The name is set again to a shorter text. It must keep its first place among the keys,
        // and the file must shrink with it.
        save.PlayerName = "Åke";

        using var file = File.OpenRead(FilePath);
        // The stream is left open because its position is needed below.
        var root = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        Assert.Equal("LocalDataManager+SerializableData", root.TypeName.FullName);
        Assert.Equal<string?>(
            ["dfzxzxzgdfsascg", "absent", "tirejokpjawojiadw"],
            root.GetValues<string>("Keys")!.ToList()
        );
        Assert.Equal<string?>(["Åke", null, "{\"array\":[4,0,2]}"], root.GetValues<string>("Values")!.ToList());
        // Nothing may follow the graph, as leftover bytes of the longer name would if the file
        // were written over in place.
        Assert.Equal(file.Length, file.Position);
        // Only three numbers are stored, but the array is read back at its full length of 34,
        // filled up with zeros.
        Assert.Equal([4, 0, 2, .. new int[31]], save.CurrentTire);
    }

    [Fact]
    public void AFileThatSharesRepeatedTextsAndRunsItsNullsIsRead()
    {
        // Other writers of the format refer back to a text they have written before and pack nulls into runs.
        using (var file = new BinaryWriter(File.Create(FilePath)))
        {
            file.Write([0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0]);
            file.Write((byte)12);
            file.Write(2);
            // The library's name differs from the game's own, and the file has to be read
            // regardless.
            file.Write("Another library");
            file.Write((byte)5);
            file.Write(1);
            file.Write("LocalDataManager+SerializableData");
            file.Write(2);
            file.Write("Keys");
            file.Write("Values");
            file.Write([6, 6]);
            file.Write(2);
            file.Write([9, 3, 0, 0, 0, 9, 4, 0, 0, 0]);
            void Text(int id, string text)
            {
                file.Write((byte)6);
                file.Write(id);
                file.Write(text);
            }
            file.Write((byte)17);
            file.Write(3);
            file.Write(4);
            Text(5, "a");
            Text(6, "b");
            Text(7, "c");
            Text(8, "d");
            file.Write((byte)17);
            file.Write(4);
            file.Write(4);
            Text(9, "True");
            // The text with id 9 is written once and referred to here, so "a" and "b" both read
            // "True". The two nulls that follow are a single entry, which gives "c" and "d"
            // theirs.
            file.Write([9, 9, 0, 0, 0, 13, 2]);
            file.Write((byte)11);
        }

        // The block above has closed the file, so its contents are complete on disk.
        save.Load();

        Assert.Equal<KeyValuePair<string, string?>>(
            [new("a", "True"), new("b", "True"), new("c", null), new("d", null)],
            save.Data
        );
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void AFileCutOrCorruptedAtAnyByteIsEitherReadOrKeptAside()
    {
        save.PlayerName = "Kim";
        save.ColumnsUnlocked = 3;
        var whole = File.ReadAllBytes(FilePath);
        // Each position gives two files: one cut off just before that byte and one with all bits
        // of that byte turned over. Position 0 thus includes the empty file.
        var damaged = Enumerable
            .Range(0, whole.Length)
            .SelectMany<int, byte[]>(at => [whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]]]);

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(FilePath, bytes);
            save.Load();
            // A changed byte inside a text can leave a readable file with both entries, which is
            // accepted. A cut file never is, even if two entries came out of it.
            if (save.Data.Count == 2 && bytes.Length == whole.Length)
                continue;
            Assert.Empty(save.Data);
            Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged"));
            // Removed so that the next round cannot pass on the copy left by this one.
            File.Delete(FilePath + ".damaged");
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsMadeUpLater()
    {
        save.ColumnsUnlocked = 1;
        var old = File.ReadAllBytes(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        save.ColumnsUnlocked = 2;
        Assert.Equal(old, File.ReadAllBytes(FilePath));

        obstacle.Delete();
        // The value in memory is already 2, yet setting it again must write, because the earlier
        // write failed. Load then reads from disk, so the check does not merely see the value in
        // memory.
        save.ColumnsUnlocked = 2;
        save.Load();
        Assert.Equal(2, save.ColumnsUnlocked);
    }

    /// <summary>
    /// The text "-7" is no known car, no truth value, no array and no usable time. Each property
    /// falls back by itself, so one bad value does not cost the others.
    /// </summary>
    [Fact]
    public void ValuesThatDoNotParseReadAsTheirDefaults()
    {
        foreach (
            var key in new[]
            {
                SaveKeys.CurrentCar,
                SaveKeys.IsFirstStart,
                SaveKeys.CurrentTire,
                SaveKeys.SeasonPassEndsAtTime,
            }
        )
            save.SaveStringToData(key, "-7");

        Assert.Equal((Car.Charger, true, false), (save.CurrentCar, save.IsFirstStart, save.SeasonPassIsOwnedByPlayer));
        Assert.Equal(new int[34], save.CurrentTire);
    }

    [Fact]
    public void FloatsKeepTheirValueWhateverTheRegion()
    {
        var region = CultureInfo.CurrentCulture;
        try
        {
            // Here a comma marks decimals and a point marks groups, so "2.5" read by the region's
            // rules would become 25. The value has to be written and read with a point, while
            // "3,5", as a save written by such rules holds it, must still be understood.
            CultureInfo.CurrentCulture = new CultureInfo("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            };
            save.SaveFloatToData("new", 2.5f);
            save.SaveStringToData("old", "3,5");

            Assert.Equal(
                ("2.5", 2.5f, 3.5f),
                (save.Data["new"], save.GetFloatFromData("new"), save.GetFloatFromData("old"))
            );
        }
        finally
        {
            // The culture belongs to the thread and would otherwise reach tests that run on it
            // later.
            CultureInfo.CurrentCulture = region;
        }
    }

    [Fact]
    public void AnOutsideIdNeitherReadsNorWritesTheGamesOwnKeys()
    {
        save.PlayfabCustomID = "secret";

        // The id is the name of one of the save's own keys. It must neither overwrite the secret
        // nor, when asked for, give it out.
        save.SaveGameCenterName(SaveKeys.PlayfabCustomID, "Mallory");
        save.SaveGameCenterName("G:1", "Kim");

        Assert.Equal(
            ("secret", "", "Kim"),
            (save.PlayfabCustomID, save.GetGameCenterName(SaveKeys.PlayfabCustomID), save.GetGameCenterName("G:1"))
        );
    }

    [Fact]
    public void NestedObjectsAndArraysSurviveTheFormat()
    {
        NrbfObject Point(float x) => new("Point", ("X", x), ("Tags", new[] { 1, 2 })) { IsStruct = true };
        var list = new NrbfObject(
            "System.Collections.ArrayList",
            ("Items", new NrbfArray("Point", [Point(1), Point(2)]))
        );
        NrbfFile.Write(FilePath, new NrbfObject("Root", ("List", list), ("Nothing", null)));

        // The list is made inside the callback, so the points have been collected before Read
        // returns.
        var points = NrbfFile.Read(FilePath, root => root.GetClassRecord("List")!.GetObjects("Items").ToList())!;

        Assert.Equal([1f, 2f], points.Select(point => point.GetSingle("X")));
        Assert.Equal([1, 2], points[1].GetValues<int>("Tags")!);
    }
}
