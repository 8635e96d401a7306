/*
 * Checks that progress, purchases and rewards are counted rightly and outlast a restart, a damaged
 * save or a failed write. Values live in two places: under keys of their own in the save, and
 * together in a JSON snapshot stored in that same save. Most tests change values through the
 * managers, restart or quit the game, and read them back through the same managers. Those that
 * need a bad file quit first, change the file on disk and then start again.
 */
namespace Zorvakar.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each begins with a game of
    /// its own.
    /// </summary>
    private readonly HeadlessGame game = new();

    private static PlayfabDataManager Economy => PlayfabDataManager.Instance;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressMadeJustBeforeQuittingSurvivesARestart()
    {
        Economy.Coins = 1200;
        // A negative amount reads as 0 after the restart.
        Economy.Gems = -5;
        Economy.SetCupResult(3, 1);
        Economy.SetCupResult(3, 2);
        CarDataManager.Instance.SetCarOpen(Car.Camaro);
        CarDataManager.Instance.PurchaseCarPart(Car.Camaro, CarPart.Engine, 1);
        Save.CurrentCar = Car.Camaro;

        // No frame has run since the changes, so whatever is saved must be saved by the quitting
        // itself.
        game.Restart();

        Assert.Equal((1200, 0), (Economy.Coins, Economy.Gems));
        Assert.Equal(25 * 20 + 500 / 5, Economy.XP);
        Assert.True(Economy.GetIsCupFinished(3));
        // The Charger is open without having been opened here; the Camaro is open because of the
        // call above.
        Assert.Equal([Car.Charger, Car.Camaro], GarageUI.CarTypes.Where(CarDataManager.Instance.GetIsCarOpen));
        Assert.Equal([ItemCatalogue.IdOf(Car.Camaro, CarPart.Engine, 1)], CarDataManager.Instance.CurrentCarParts!);
    }

    [Fact]
    public void ValuesSavedSinceTheSnapshotWinOverIt()
    {
        Save.PlayerName = "Newer";
        Save.EndlessFlipsAlltime = 7;

        game.Restart();

        // An ordinary start lets the values under their own keys stand against the snapshot's.
        Assert.Equal(("Newer", 7), (Save.PlayerName, Save.EndlessFlipsAlltime));
    }

    [Fact]
    public void ARecoveredSnapshotReplacesSavedValuesAndMayLackCollections()
    {
        Save.PlayerName = "Local";
        Save.EndlessFlipsAlltime = 7;
        Save.SnapshotJson = """
            {"Coins":5,"PlayerName":"Remote","PlayerData":{"LevelData":null,"SpecialOffers":[{"ID":1}],"EndlessData":{"EndlessFlipsAlltime":2}}}
            """;

        // With this argument the order of precedence turns round: "Remote" and 2 replace "Local"
        // and 7, which the save already held.
        Economy.DeserializeSnapshotJson(replacesSavedValues: true);

        Assert.Equal(("Remote", 2, 5), (Save.PlayerName, Save.EndlessFlipsAlltime, Economy.Coins));
        // A null collection becomes an empty one, so code that walks through the levels needs no
        // null check after a recovery.
        Assert.Empty(Economy.PlayerData.LevelData);
        Assert.Empty(Economy.SpecialOffers!);
        Assert.True(CarDataManager.Instance.GetIsCarOpen(Car.Charger));
    }

    /// <summary>
    /// The first text lacks its closing brace. The second is well-formed JSON with nothing but
    /// coins in it, and is put aside all the same, with the coins back at 0.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\":12")]
    [InlineData("{\"Coins\":12}")]
    public void AnUnreadableSnapshotIsKeptAsideAsItWasFound(string snapshot)
    {
        Save.SnapshotJson = snapshot;

        // The host's start takes the first start as done, a write that comes before the progress is read.
        Save.IsFirstStart = true;
        var path = LocalDataManager.FilePath;
        game.Quit();
        // Read between quitting and restarting, these are the exact bytes the next start will
        // find.
        var found = File.ReadAllBytes(path);

        game.Restart();

        Assert.Equal(0, Economy.Coins);
        Assert.Contains(snapshot, File.ReadAllText(path + ".damaged"));
        Assert.Equal(found, File.ReadAllBytes(path + ".damaged"));
        // The copy keeps the old bytes while the save itself has been written anew, so the game
        // goes on with a fresh file.
        Assert.NotEqual(found, File.ReadAllBytes(path));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, so it fails as a number where -1 parses but is
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("2147483648")]
    [InlineData("{\"array\":[-7,99999]}")]
    [InlineData("{\"LevelData\":{\"-3\":{\"stars\":-9}},\"OwnedItems\":[-1]}")]
    public void ASaveWhoseEveryValueIsNonsenseStillStartsAndPlays(string nonsense)
    {
        // Completed levels fill the save with keys, and each of those keys is given the nonsense
        // below.
        game.CompleteLevels();
        Save.CurrentCar = Car.Camaro;
        Save.EndlessFlipsAlltime = 7;
        var (keys, path) = (Save.Data.Keys.ToArray(), LocalDataManager.FilePath);
        game.Quit();
        // Written only after the game has quit, since a running game could write its own values
        // over it.
        NrbfFile.Write(
            path,
            new NrbfObject(
                "LocalDataManager+SerializableData",
                ("Keys", keys),
                ("Values", Array.ConvertAll(keys, _ => nonsense))
            )
        );

        game.Restart();
        Assert.Equal(Car.Charger, Save.CurrentCar);
        // The sections show different parts of the save, so each is opened and run for some frames
        // to bring out values that fail only when drawn.
        foreach (var section in Enum.GetValues<MainMenuSection>())
        {
            MainMenuUI.Instance.Node.Find<MainMenuSidebar>()!.SwitchMenuSection(section);
            game.RunFrames(10);
        }

        Assert.True(new Driver(game.OpenLevel(0)).DriveToEnd().IsFinished);
        Assert.True(Economy.Coins >= 0 && Economy.Gems >= 0);
    }

    [Fact]
    public void TheBackupPrefixesItsKeysAndLeavesTheRecordAlone()
    {
        Economy.PlayerData.LevelData["0"] = new Level { stars = 2, time = 9.5f };

        Economy.MakeSnapshotWithFirebaseKeys();

        // In Firebase, an object whose keys are whole numbers can come back as an array. Level "0"
        // therefore goes out as "l0", while the record in memory keeps "0", as the last check
        // shows.
        Assert.Contains(
            """
            "PlayerData":{"LevelData":{"l0":{"stars":2,"time":9.5,"bonusCollected":null}},"OwnedItems":[2000],
            """,
            Save.SnapshotJsonFirebase
        );
        Assert.Equal(["0"], Economy.PlayerData.LevelData.Keys);
    }

    [Fact]
    public void TheSecondStartOfAnEventRaceCostsAGemAndALossKeepsTheBestTime()
    {
        Economy.Gems = 5;
        var books = PlayfabManager.Instance;

        books.StartEventRace(1, 3);
        books.FinishEventRace(1, 3, 20, result: true, coins: 10);
        books.StartEventRace(1, 3);
        books.FinishEventRace(1, 3, 4, result: false, coins: 1);

        var record = Economy.PlayerData.EventData["3"];
        // The loss took 4 against the win's 20, yet the best time stays 20 and the race stays won.
        Assert.Equal((2, true, 20f), (record.attempts, record.hasWon, record.bestTime));
        // The first start is free and the second costs one gem, so 5 becomes 4. Both finishes pay
        // their coins, 10 and 1.
        Assert.Equal((4, 11, 400), (Economy.Gems, Economy.Coins, Economy.XP));
    }

    /// <summary>
    /// Ten gems are held back for each day left, with a begun day counted whole. At 2.5 days, 3
    /// times 10 are held and 20 of the 50 released; at 9 days, 90 would be held, more than there
    /// are, so none are released. Once the pass has ended, all 50 are.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(50, -1, 50)]
    [InlineData(50, 2.5, 20)]
    [InlineData(50, 9, 0)]
    public void TheSeasonPassReleasesTenGemsADay(int uncollected, double daysLeft, int released)
    {
        Save.SeasonPassGemsUncollectedTotalAmount = uncollected;
        Save.SeasonPassEndsAtTime = Clock.LocalNow.AddDays(daysLeft);

        Assert.Equal((daysLeft > 0, released), (Save.SeasonPassIsOwnedByPlayer, Save.SeasonPassBonusGemsSinceLastTime));
    }

    [Fact]
    public void AFailedSaveDoesNotBlockTheNext()
    {
        // A directory in the place of the temporary file makes the write fail, whatever rights the
        // user has.
        var obstacle = Directory.CreateDirectory(LocalDataManager.FilePath + ".new");
        Economy.Coins = 1;
        game.RunFrames(2);
        obstacle.Delete();

        Economy.Coins = 2;
        game.RunFrames(2);

        Assert.Contains("\"Coins\":2,", File.ReadAllText(LocalDataManager.FilePath));
    }

    [Fact]
    public void KeysCountOnceAndOpenTheirCars()
    {
        var keys = SecretCollectibleManager.Instance;
        for (var key = 0; key < 24; key++)
            keys.SetSecretCollectibleCollected(key);
        // A key collected twice adds nothing, so the experience stays at 24 times 300. The
        // Fastback opens with the 25th different key, which is number 24.
        keys.SetSecretCollectibleCollected(0);
        Assert.Equal(24 * 300, Economy.XP);
        Assert.False(CarDataManager.Instance.GetIsCarOpen(Car.Fastback));

        keys.SetSecretCollectibleCollected(24);

        Assert.Equal([Car.Charger, Car.Fastback], GarageUI.CarTypes.Where(CarDataManager.Instance.GetIsCarOpen));
    }

    [Theory]
    [InlineData("FI", "FI")]
    [InlineData("FI}", "")]
    public void OnlyATwoLetterCountryCodeIsUsed(string stored, string expected)
    {
        // The code counts as already fetched, so the restart takes the stored text and has to
        // check it itself.
        Preferences.Set("CountryCodeFetched", 1);
        Preferences.Set("CountryCode", stored);

        game.Restart();

        Assert.Equal((expected, expected), (Economy.Flag, PlayerDataManager.Instance.Flag));
    }
}
