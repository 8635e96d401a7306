/*
 * Writes values through five kinds of stored file, makes a write fail, and reads back what a fresh
 * start finds. Start opens a host on the test's folder and Quit disposes it, so a Quit followed by
 * a Start makes Read depend on the disk. Failures are staged at the draft, the path with ".new"
 * added: a link to the full device makes the write fail, and a shortened draft stands for a kill.
 * Two tests drive a whole level in a HeadlessGame instead, one on a copied data folder and one on
 * the shared temporary folder.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

/// <summary>
/// A full disk, or a game killed at any moment, even in a write, leaves each stored file as it last was whole. Where
/// the game keeps the values in memory, the save and the preferences, what a failed write held reaches the file later.
/// </summary>
public sealed class StoredFileTests : IDisposable
{
    /// <summary>Every write to it fails as on a full disk.</summary>
    private const string FullDisk = "/dev/full";

    private const string PreferenceKey = "name";

    private const string GemPack = "zorvakar_gems_50";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Null while nothing runs. Write needs it, so each test calls Start first.
    /// </summary>
    private HeadlessHost? host;

    public static TheoryData<string> Kinds => ["save", "preferences", "best run", "event runs", "pending purchase"];

    public void Dispose()
    {
        // Ending the host can still write files, as the "quit" case of the device id shows, so it
        // comes before the folder is deleted.
        Quit();
        folder.Dispose();
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_full_disk_keeps_the_last_whole_file(string kind)
    {
        // Only Unix-like systems have such a device.
        if (!File.Exists(FullDisk))
            return;
        Start();
        Write(kind, "Ada Lovelace");
        var whole = File.ReadAllBytes(PathOf(kind));

        // The write goes to the draft first, so a link in the draft's place meets the full disk
        // while the whole file stays untouched.
        File.CreateSymbolicLink(PathOf(kind) + ".new", FullDisk);
        Write(kind, "Grace Hopper");
        Assert.Equal(whole, File.ReadAllBytes(PathOf(kind)));
        // Room has to be there before the Quit: for the save and the preferences, the name held in
        // memory can reach the file only after this.
        File.Delete(PathOf(kind) + ".new");
        Quit();
        Start();

        var isKeptInMemory = kind is "save" or "preferences";
        Assert.Equal(isKeptInMemory ? "Grace Hopper" : "Ada Lovelace", Read(kind));
        // A failed write must not make the next start take the file for a broken one and set it
        // aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("the next save", null)]
    [InlineData("quit", null)]
    [InlineData("the next save", "not an id")]
    public void A_device_id_made_on_a_full_disk_reaches_its_file_once_there_is_room(string moment, string? damaged)
    {
        if (!File.Exists(FullDisk))
            return;
        var path = Path.Combine(folder.Path, DeviceIdentity.FileName);
        if (damaged is not null)
            File.WriteAllText(path, damaged);
        // The link is in place before Start, because the id is made while the save starts up.
        File.CreateSymbolicLink(path + ".new", FullDisk);
        Start();
        var id = LocalDataManager.Instance.PlayfabCustomID;
        Write("save", "Ada Lovelace");
        // The failed write leaves the path as it was: no file in the first cases, the unreadable
        // text in the last.
        Assert.Equal(damaged, File.Exists(path) ? File.ReadAllText(path) : null);

        File.Delete(path + ".new");
        if (moment == "quit")
            Quit();
        else
            Write("save", "Grace Hopper");
        Assert.Equal(id, File.ReadAllText(path));
        Quit();
        Start();

        // The same id logs in to the same backend account.
        Assert.Equal(id, LocalDataManager.Instance.PlayfabCustomID);
        var kept = Directory.GetFiles(folder.Path, "*.damaged").Select(File.ReadAllText);
        // Text that is no id is set aside in a ".damaged" file and not lost; where there was no
        // file, nothing is set aside.
        Assert.Equal(damaged is null ? [] : [damaged], kept);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_write_cut_off_part_way_leaves_the_last_whole_file(string kind)
    {
        Start();
        Write(kind, "Grace Hopper");
        // The draft and the whole file carry different names, so reading the draft by mistake
        // would show as "Grace Hopper".
        var draft = File.ReadAllBytes(PathOf(kind));
        Write(kind, "Ada Lovelace");
        var whole = File.ReadAllBytes(PathOf(kind));
        Quit();

        // What a kill leaves: the whole file, and beside it as much of the next one as was written.
        foreach (var cut in Enumerable.Range(0, 17).Select(step => step * draft.Length / 16))
        {
            // The 17 cuts run from an empty draft to a complete one: a draft of 160 bytes is cut
            // at 0, 10, 20 and so on up to 160. Even the complete one is ignored, since it never
            // took the place of the file.
            File.WriteAllBytes(PathOf(kind) + ".new", draft[..cut]);
            Start();
            Assert.Equal("Ada Lovelace", Read(kind));
            // The next write must cope with the leftover draft. This name is shorter than the one
            // in the draft, so remains of the old bytes would spoil the file.
            Write(kind, "Kim");
            Quit();
            Start();
            Assert.Equal("Kim", Read(kind));
            Quit();
            // Each cut starts from the same whole file, which "Kim" has just replaced.
            File.WriteAllBytes(PathOf(kind), whole);
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The first text is broken JSON. The second parses, but its purchase has no transaction id,
    /// and it must be refused just the same.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[{\"TransactionId\":null,\"ProductId\":\"zorvakar_gems_50\",\"Payload\":null}]")]
    public void A_damaged_purchase_file_is_kept_aside_and_the_store_sells_on(string damaged)
    {
        Start();
        // Written after Start and before OpenStore, which makes the store that reads it.
        File.WriteAllText(PathOf("pending purchase"), damaged);

        Assert.Empty(OpenStore().Pending);
        Write("pending purchase", "Kim");
        Quit();
        Start();

        Assert.Equal("Kim", Read("pending purchase"));
        Assert.Equal(damaged, File.ReadAllText(PathOf("pending purchase") + ".damaged"));
    }

    [Fact]
    public void A_kill_just_after_the_goal_keeps_the_finished_level()
    {
        using var game = new HeadlessGame();
        var driver = new Driver(game.OpenLevel(0));
        Assert.True(driver.DriveUntil(() => LevelController.Instance.IsGoalReached));

        // The rewards are saved a frame after the finish. A kill leaves the disk as it is: this copy is what the next
        // start would find.
        game.RunFrames(2);
        // The copy is taken while the game still runs, so nothing that Quit writes can get into
        // it.
        using var killed = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(killed.Path, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // Read before the Quit, while the instance still belongs to this game.
        var earned = PlayfabDataManager.Instance.Coins;
        game.Quit();

        using var next = new HeadlessGame(new() { DataFolder = killed.Path });
        Assert.Equal(
            (1, earned),
            (LevelDataManager.Instance.NumberOfLevelsCompleted, PlayfabDataManager.Instance.Coins)
        );
    }

    [Fact]
    public void A_level_finished_where_nothing_can_be_written_says_so_once_and_is_kept_once_there_is_room()
    {
        if (!File.Exists(FullDisk))
            return;
        using var game = new HeadlessGame(new() { DataFolder = folder.Path });
        var driver = new Driver(game.OpenLevel(0));
        var save = folder.Path + LocalDataManager.FileName;
        var preferences = Path.Combine(folder.Path, Preferences.FileName);
        var bestRun = DriveFile.PathOf(PlayfabLoginManager.PlayfabID, LevelDataManager.Instance.GetLevelData()!);
        File.CreateSymbolicLink(save + ".new", FullDisk);

        // A folder in its place lets the write go as far as its draft.
        Directory.CreateDirectory(bestRun);
        Assert.True(driver.DriveToEnd().IsFinished);
        game.RunSeconds(3);
        // The save and the best run fail together and share one message.
        Assert.Equal([NotSaved("progress and best run")], game.Host.VisibleTexts().Where(IsAboutSaving));
        // GetFiles leaves out folders, so the one standing in the way does not count. An empty
        // list means that the failed write removed its draft.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(bestRun)!));

        // Meanwhile the next run's ghost, and the record that it sets, are those of the run kept in memory.
        Assert.NotNull(TrackDataManager.Instance.LoadTrackData());

        // Told once: the failures that go on, and new ones of the same kinds, are not told again.
        game.RunSeconds(8);
        // A changed balance gives the save something new to write, and that write fails too.
        PlayfabDataManager.Instance.Coins += 10;
        game.RunSeconds(2);
        Assert.DoesNotContain(game.Host.VisibleTexts(), IsAboutSaving);
        // The preferences have not failed before, so their first failure is still told.
        File.CreateSymbolicLink(preferences + ".new", FullDisk);
        PlayerPrefsHelper.AlwaysShowRestartButton = true;
        game.RunSeconds(2);
        Assert.Equal([NotSaved("settings")], game.Host.VisibleTexts().Where(IsAboutSaving));

        // The three obstacles go while the game runs, so the kept values have to reach the disk
        // without a restart.
        File.Delete(save + ".new");
        File.Delete(preferences + ".new");
        Directory.Delete(bestRun);
        game.Host.Click("MENU");
        game.RunSeconds(3);
        // The path is now listed as a file, and no draft is left beside it.
        Assert.Equal([bestRun], Directory.GetFiles(Path.GetDirectoryName(bestRun)!));
        Assert.True(DriveFile.Read(bestRun)?.IsWellFormed());
        game.Quit();

        using var next = new HeadlessGame(new() { DataFolder = folder.Path });
        Assert.Equal(1, LevelDataManager.Instance.NumberOfLevelsCompleted);
        Assert.True(PlayerPrefsHelper.AlwaysShowRestartButton);

        static string NotSaved(string what) => $"Your {what} could not be saved. The game keeps trying.";
        static bool IsAboutSaving(string text) => text.Contains("could not be saved");
    }

    /// <summary>
    /// The last arm serves "pending purchase" here and in Write and Read. A new kind needs its own
    /// arm in all three, or it is treated as a purchase.
    /// </summary>
    private string PathOf(string kind) =>
        kind switch
        {
            "save" => folder.Path + LocalDataManager.FileName,
            "preferences" => Path.Combine(folder.Path, Preferences.FileName),
            "best run" => Path.Combine(folder.Path, "Drives", "player_1_0"),
            "event runs" => Path.Combine(folder.Path, "EventData", "eventData.json"),
            _ => Path.Combine(folder.Path, "pending-purchases.json"),
        };

    private void Write(string kind, string name)
    {
        switch (kind)
        {
            case "save":
                LocalDataManager.Instance.PlayerName = name;
                break;
            case "preferences":
                Preferences.Set(PreferenceKey, name);
                break;
            case "best run":
                DriveFile.Write(PathOf(kind), Run(name));
                break;
            case "event runs":
                // The cache chooses its own path from the event number, so PathOf has to name the
                // same file.
                EventReplayCache.Write(1, new() { [0] = Run(name).GetCompressed()! });
                break;
            default:
                var store = OpenStore();
                // Earlier purchases are confirmed first, so that one is left pending, as the
                // Single in Read demands. The loop runs over a copy because confirming can change
                // the list.
                foreach (var purchase in store.Pending.ToArray())
                    store.ConfirmPendingPurchase(purchase);
                // The name travels as the payload of the purchase, which is what Read returns.
                store.InitiatePurchase(store.FindProduct(GemPack)!, name);
                store.Buy();
                break;
        }
        // Setting the save or a preference changes a value in memory. The tests look at the file
        // right after Write, so a frame is run to get it there.
        host!.RunFrame();
    }

    private string? Read(string kind) =>
        kind switch
        {
            "save" => LocalDataManager.Instance.PlayerName,
            "preferences" => Preferences.GetText(PreferenceKey),
            "best run" => DriveFile.Read(PathOf(kind))?.Name,
            "event runs" => EventReplayCache.Read(1)?[0].Name,
            _ => OpenStore().Pending.Single().Payload,
        };

    /// <summary>
    /// Two runs differ in their name alone, so the name read back tells which write survived.
    /// </summary>
    private static TrackData Run(string name) =>
        new()
        {
            Time = 12.5f,
            Name = name,
            Data =
            [
                new TrackDataPoint { Time = 0 },
                new TrackDataPoint
                {
                    Time = 12.5f,
                    X = 300,
                    Gas = true,
                },
            ],
        };

    private static StandInStore OpenStore()
    {
        // A new store for each call takes its pending purchases from the data folder and not from
        // an earlier store's memory.
        var store = new StandInStore(Runtime.DataFolder);
        store.Initialize([GemPack], new Shopper());
        return store;
    }

    private void Start()
    {
        host = new HeadlessHost(HeadlessHost.RepeatableOptions(folder.Path));
        Stage.Main.Add("Save").Add<LocalDataManager>();
    }

    private void Quit()
    {
        host?.Dispose();
        // Makes a second call harmless: tests that end with Quit are followed by Dispose, which
        // quits again.
        host = null;
    }

    /// <summary>Takes whatever the store says, and confirms nothing by itself.</summary>
    private sealed class Shopper : IStoreListener
    {
        public void OnInitialized(IPurchasing controller) { }

        public void OnInitializeFailed(InitializationFailureReason error) { }

        public void ProcessPurchase(Purchase purchase) { }

        public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason) { }
    }
}
