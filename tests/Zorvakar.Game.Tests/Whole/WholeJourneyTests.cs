/*
 * Plays one long story in a single headless game: first race, shop, main road, event, cup, endless
 * mode and recovery of the account. The one fact calls a method for each chapter, and their order
 * matters, because each starts from the screen, wallet and opened modes that the one before left
 * behind. Click and Tap give the input and let time pass, Driver and EndlessDriver do the driving,
 * and the assertions look at both the managers' state and the visible texts. Restarting the game
 * along the way checks that earnings and progress outlast it.
 */
namespace Zorvakar.Game.Tests;

/// <summary>One player's way through every part of the game, from an empty data folder, by clicks and pedals alone.</summary>
public sealed class WholeJourneyTests : IDisposable
{
    /// <summary>
    /// SendAddress takes no address, so this has to equal the one it enters, or the check in
    /// RecoverTheAccount fails.
    /// </summary>
    private const string Address = "ada@example.org";

    /// <summary>Levels of the main road that open the cups, the endless mode and the events.</summary>
    private const int VeteransLevels = 31;

    private const float PanelTime = 0.5f;

    private readonly HeadlessGame game = new(new() { IsNewPlayer = true, StopsAtBoot = true });

    private HeadlessHost Player => game.Host;

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    private static CarDataManager Catalogue => CarDataManager.Instance;

    /// <summary>
    /// Read afresh on each use, since a restart or a continue puts another car in place; callers
    /// keep the old reference to notice the change.
    /// </summary>
    private static CarController Driven => LevelController.Instance.PlayerCar!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerGoesThroughEveryModeAndKeepsWhatTheyEarned()
    {
        WinTheFirstLevel();
        ShopUntilTheNextExperienceLevel();
        DriveTheRoadAndComeBackLater();
        WinAnEventRace();
        WinTheFirstCup();
        DriveEndlesslyWithAContinue();
        RecoverTheAccount();
    }

    private void WinTheFirstLevel()
    {
        game.RunSeconds(3);
        Click("Accept");
        game.AwaitLevel();
        Assert.Equal(3, new Driver(game).DriveToEnd().Stars);
        Assert.True(Player.Shows("Level 1-1 complete!"));

        Click("NEXT");
        Assert.True(Player.CanClick("PLAY") && Player.Shows("\"Head Over Wheels\""));
        ShowsBalances(Wallet.Coins, Wallet.Gems);
        Assert.True(Wallet.Coins > 0);
    }

    private void ShopUntilTheNextExperienceLevel()
    {
        // The expected balances are reckoned forward from here and not read again, so each
        // purchase must change the wallet by exactly its amount.
        var (coins, gems) = (Wallet.Coins, Wallet.Gems);
        Click("STORE", "$11.99", "Buy");
        Assert.True(Player.Shows("PURCHASED ITEM RECEIVED!"));
        Click("OK", "Leave store");
        (coins, gems) = (coins + 50_000, gems + 500);
        ShowsBalances(coins, gems);

        Click("PLAY", "Chimera", "Buy", "Buy");
        Assert.True(Player.Shows("CAR UNLOCKED:"));
        Click("Engine", "Next part", "Buy", "Buy");
        Assert.True(Player.Shows("ENGINE UNLOCKED:"));
        Click("Back", "Roadspeeder", "Buy", "Buy", "Pickup", "Buy", "Buy");
        coins -= Catalogue.GetPriceForCarPart(Car.Camaro, CarPart.Engine, 1);
        gems -= new[] { Car.Camaro, Car.Roadrunner, Car.Pickup }.Sum(Catalogue.GetCarPrice);

        // Spending brings experience, and the third car the second level.
        Click("CLAIM", "COLLECT", "COLLECT", "CONTINUE");
        ShowsBalances(coins + ExperienceHelpers.coinRewardPerLevelUp, gems + ExperienceHelpers.gemRewardPerLevelUp);
        Tap(Key.Escape);
        Assert.True(Player.CanClick("PLAY"));
    }

    /// <summary>Drives the main road up to the levels that open the other modes, then starts the game again.</summary>
    private void DriveTheRoadAndComeBackLater()
    {
        BeginAgainByTheRestartKey();
        while (LevelDataManager.Instance.NumberOfLevelsCompleted < VeteransLevels)
        {
            var code = LevelDataManager.Instance.GetLevelCode(GameManager.Instance.SelectedGlobalOrderNumber);
            Click("PLAY", "PLAY");
            game.AwaitLevel();
            var result = new Driver(game).DriveToEnd();
            Assert.True(result.IsFinished, $"Level {code}: {result.Failure}");
            ClaimLevelUps();
            Click("NEXT");
        }
        // Taken before the restart, which makes the check after it a test of what was stored.
        var (coins, gems) = (Wallet.Coins, Wallet.Gems);

        game.Restart();
        game.RunUntil(() => Player.CanClick("PLAY"));
        game.AwaitReplies().RunSeconds(1);
        ShowsBalances(coins, gems);
        Assert.True(Player.CanClick("CUPS") && Player.CanClick("ENDLESS") && Player.CanClick("EVENTS"));
        Assert.Equal(3, LevelDataManager.Instance.GetStarsFromLevel(0));
    }

    /// <summary>A false start on the next level, driven again from the line after R.</summary>
    private void BeginAgainByTheRestartKey()
    {
        Click("PLAY", "PLAY");
        game.AwaitLevel();
        var car = Driven;
        InputFeed.SetKey(Key.Up, true);
        game.RunSeconds(3);
        InputFeed.SetKey(Key.Up, false);
        Assert.True(LevelController.Instance.GameTime > 2);

        Player.Tap(Key.R);
        // Waiting for another car comes before waiting for the level; otherwise the level that is
        // still open could pass for the new one.
        game.RunUntil(() => Driven != car);
        game.AwaitLevel();
        Assert.Equal(0, LevelController.Instance.GameTime);
        Assert.True(new Driver(game).DriveToEnd().IsFinished);
        ClaimLevelUps();
        Click("NEXT");
    }

    private void WinAnEventRace()
    {
        Click("EVENTS", "RACE", "PLAY");
        game.AwaitLevel();
        Assert.True(new Driver(game).DriveToEnd().IsFinished);
        game.RunUntil(() => Player.Shows("YOU WIN!"));

        Click("CONTINUE");
        Assert.True(Player.Shows("BEATEN!"));
        Assert.Equal(2, Player.VisibleTexts().Count(text => text == "RACE"));
        ClaimLevelUps();
    }

    private void WinTheFirstCup()
    {
        Click("CUPS");
        Assert.False(Player.CanClick("#2"));
        Click("#1", "PLAY");
        while (true)
        {
            game.AwaitLevel();
            Assert.True(new Driver(game).DriveToEnd().IsFinished);
            // Either button may come, NEXT between races and FINISH after the last, so the loop
            // needs no number of races.
            game.RunUntil(() => Player.CanClick("NEXT") || Player.CanClick("FINISH"));
            if (Player.CanClick("FINISH"))
                break;
            Click("NEXT");
        }

        Click("FINISH");
        Click("CUPS");
        Assert.True(Player.CanClick("#2"));
    }

    private void DriveEndlesslyWithAContinue()
    {
        Click("ENDLESS");
        Tap(Key.Enter);
        Click("Name field");
        Player.Type("Ada");
        Click("SET NAME", "PLAY");
        game.AwaitLevel();
        var driver = new EndlessDriver(game);
        Assert.True(driver.DriveUntil(() => driver.Distance > 200, withinSeconds: 60));
        var wreck = Crash();

        Click("WATCH");
        // Both parts are needed: right after the click the wreck may still be the player's car,
        // and its replacement has to be alive before it can be crashed.
        game.RunUntil(() => Driven != wreck && Driven.IsAlive);
        Crash();
        var score = EndlessPointManager.Instance.pointsAsInt;
        Assert.True(score > 0);
        Click("GIVE UP");
        game.RunUntil(() => Player.Shows($"{score:N0}"));
    }

    private void RecoverTheAccount()
    {
        Click("MENU", "LEVELS");
        game.SendAddress("REGISTER");
        game.EnterCode(MailedCode());
        Assert.True(Player.Shows(Address));
        Click("Close");
        Tap(Key.Escape);
        // These belong to the registered account. The zeros after START OVER show that the equal
        // balances at the end came back through the login.
        var (coins, gems) = (Wallet.Coins, Wallet.Gems);

        Click("Settings", "ACCOUNT", "NEW ACCOUNT", "START OVER");
        Assert.True(Player.Shows("\"First Gear\""));
        ShowsBalances(0, 0);
        game.SendAddress("LOG IN");
        game.EnterCode(MailedCode());
        Assert.True(Player.Shows("Your progress is kept safe under"));

        game.Restart();
        game.RunUntil(() => Player.CanClick("PLAY"));
        game.AwaitReplies().RunSeconds(1);
        ShowsBalances(coins, gems);
        Assert.True(Player.CanClick("CUPS") && Player.Shows("Ada"));
    }

    /// <summary>Waits until the bar has counted the experience gained, and takes the rewards of each level it reaches.</summary>
    private void ClaimLevelUps()
    {
        // Returns only when no panel is up and the bar is done. After each claim it waits again,
        // because one gain can cross several levels.
        while (true)
        {
            game.RunUntil(() => Player.Shows("LEVEL UP!") || IsExperienceCounted);
            if (!Player.Shows("LEVEL UP!"))
                return;
            Click("CLAIM", "COLLECT", "COLLECT", "CONTINUE");
        }
    }

    /// <summary>
    /// Both parts are needed: the stored figure can have caught up with the wallet while a bar on
    /// the screen is still moving.
    /// </summary>
    private static bool IsExperienceCounted =>
        LocalDataManager.Instance.PreviousShownExperience >= Wallet.XP
        && !Stage.FindAll<ExperienceLevelSlider>().Any(bar => bar.countInProgress);

    /// <summary>Backs into the road that falls away behind the car.</summary>
    private CarController Crash()
    {
        var car = Driven;
        InputFeed.SetKey(Key.Down, true);
        game.RunUntil(() => !car.IsAlive, withinSeconds: 40);
        // Released only after the death, so that the next car does not start in reverse.
        InputFeed.SetKey(Key.Down, false);
        return car;
    }

    /// <summary>
    /// Picks the last path in ordinal order, which is the latest mail as long as file names sort by
    /// time. An empty outbox gives null, and reading that throws.
    /// </summary>
    private string MailedCode()
    {
        var outbox = Path.Combine(game.DataFolder, "backend", "outbox");
        return RecoveryTests.CodeIn(File.ReadAllText(Directory.GetFiles(outbox).Max(StringComparer.Ordinal)!));
    }

    /// <summary>
    /// Runs two seconds so that the display can settle, then checks the wallet and the texts. The
    /// texts have grouped digits: 50000 must appear as 50,000 where commas group them.
    /// </summary>
    private void ShowsBalances(int coins, int gems)
    {
        game.RunSeconds(2);
        Assert.Equal((coins, gems), (Wallet.Coins, Wallet.Gems));
        Assert.True(
            Player.Shows($"{coins:N0}") && Player.Shows($"{gems:N0}"),
            string.Join(" | ", Player.VisibleTexts())
        );
    }

    /// <summary>
    /// Waits for each button to become clickable before clicking it, so one call can lead through
    /// several panels. A repeated name is a second click.
    /// </summary>
    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            var isThere = Player.RunUntil(() => Player.CanClick(button));
            Assert.True(isThere, $"No \"{button}\" among: {string.Join(" | ", Player.VisibleTexts())}");
            Player.Click(button);
            game.RunSeconds(PanelTime);
        }
    }

    /// <summary>
    /// Unlike Click, this waits for nothing and asserts nothing, so the right screen must be up
    /// already.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Player.Tap(key);
            game.RunSeconds(PanelTime);
        }
    }
}
