/*
 * Brings the main menu to one of its views, with a fixed save behind it. Arrange starts a game,
 * fills in coins, experience, cups and won levels, and lets the logo pass. Provoke then causes
 * what no click can bring about, ClicksTo gives the buttons that lead on from there, and a short
 * run at the end lets the view settle. The order matters, because some of the buttons to click
 * belong to what Provoke has set off.
 */
namespace Zorvakar.Workshop;

internal sealed class MenuShots : IShotList
{
    private const float SecondsOfLogo = 2.5f;

    private enum View
    {
        Map,
        Cups,
        Locked,
        LockedLevel,
        Tooltip,
        Name,
        Settings,
        Account,
        LogOut,
        About,
        Counting,
        LevelUp,
        Prize,
        Summary,
        AllKeys,
        Loading,
        Developer,
        DeveloperReset,
    }

    public IEnumerable<Shot> Shots => [new("menu", "The main menu: [view] [levels won]", Arrange)];

    private static void Arrange(Studio studio)
    {
        var view = studio.Choice(0, View.Map);
        // The developer mode is an option of the game's construction, so it has to be settled from
        // the view before the game starts.
        var options = new HeadlessOptions { DeveloperMode = view is View.Developer or View.DeveloperReset };
        var game = studio.Start(() => new HeadlessGame(options), started => started.Host);
        var host = game.Host;
        var economy = PlayfabDataManager.Instance;
        (economy.Coins, economy.Gems) = (12450, 86);
        economy.PlayerData.XpData.XP = 9000;
        // The experience last shown is made equal to the experience held, so that only what
        // Provoke adds later is left for the menu to count up.
        LocalDataManager.Instance.PreviousShownExperience = economy.XP;
        // Zip stops at the shorter sequence, so at most the first two cups get a result: place 1
        // for the first and place 2 for the second.
        foreach (var (cup, place) in GameManager.Instance.cupDataHandler.CupDatasArray.Zip([1, 2]))
            economy.SetCupResult(cup.CupID, place);
        // A second word overrides the number of wins for any view; without it the cups view gets
        // 27 and the others 3.
        game.WinLevels((int)studio.Number(1, view == View.Cups ? 27 : 3));
        host.RunSeconds(SecondsOfLogo);

        Provoke(view, host);
        foreach (var button in ClicksTo(view))
        {
            host.Click(button);
            host.RunSeconds(0.6f);
        }
        if (view == View.Name)
            host.Type("Me:!>You");
        InputFeed.MovePointer(Vector2.Zero);
        host.RunSeconds(0.5f);
    }

    private static void Provoke(View view, HeadlessHost host)
    {
        switch (view)
        {
            case View.Counting:
                PlayfabDataManager.Instance.AddXP(1200);
                break;
            // These three views begin alike and part only in ClicksTo: LevelUp clicks nothing,
            // Prize claims, and Summary claims and collects twice. The wait gives the menu time to
            // respond before the first click.
            case View.LevelUp or View.Prize or View.Summary:
                PlayfabDataManager.Instance.AddXP(2000);
                host.RunSeconds(2.5f);
                break;
            case View.AllKeys:
                var keyCount = SecretCollectibleManager.Instance.TotalNumberOfSecrets;
                // The indexes from 0 to keyCount - 1 are all entered under level "0", and the menu
                // is then opened again with the changed save.
                PlayfabDataManager.Instance.PlayerData.SecretCollectibles["0"] = [.. Enumerable.Range(0, keyCount)];
                GameManager.Instance.OpenMenu();
                break;
            case View.LockedLevel:
                PressFirstLockedLevel();
                break;
            case View.Loading:
                MainMenuUI.Instance.OpenGarageLoadingScreen();
                break;
        }
    }

    private static void PressFirstLockedLevel()
    {
        var map = MainMenuUI.Instance.levelSelectionHandler.LevelButtonsParent;
        // The pattern rejects a missing parent as well as an inactive one, so the null-forgiving
        // use below holds. First throws if no level is locked, which can depend on the number of
        // wins asked for.
        var locked = map.FindAll<LevelButtonUI>()
            .First(level => level.disabledButtonParent is { IsActiveInScene: true });
        locked.disabledButtonParent!.Require<Button>().OnClick.Raise();
    }

    /// <summary>
    /// The labels are clicked in this order, with 0.6 seconds after each, so every label must be on
    /// the screen once the one before it has been clicked. Views that need no click, or that
    /// Provoke has already made, fall to the empty list.
    /// </summary>
    private static string[] ClicksTo(View view) =>
        view switch
        {
            View.Cups => ["CUPS"],
            View.Locked => ["EVENTS", "CUPS"],
            View.Tooltip => ["Keys", "Experience"],
            View.Name => ["Name"],
            View.Settings or View.Developer => ["Settings"],
            View.DeveloperReset => ["Settings", "RESET SAVE"],
            View.Account => ["Settings", "ACCOUNT"],
            View.LogOut => ["Settings", "ACCOUNT", "NEW ACCOUNT"],
            View.About => ["Settings", "ABOUT"],
            View.Prize => ["CLAIM"],
            View.Summary => ["CLAIM", "COLLECT", "COLLECT"],
            _ => [],
        };
}
