/*
 * Arranges the screens that deal with money, events, accounts and leaderboards. Each scene starts
 * from StartVeteran, a game with the levels completed and some coins and gems, and gets to its
 * view by pressing buttons by their labels. Where no button leads to a view, it calls the game's
 * managers directly or sets saved values, and it does so before the press or the wait that shows
 * the result.
 */
using Zorvakar.Services;

namespace Zorvakar.Workshop;

internal sealed class OnlineShots : IShotList
{
    private enum StoreView
    {
        Top,
        Gems,
        Sheet,
        Received,
        Pack,
        WatchAd,
        Ad,
        Break,
        OfferReceived,
        Badge,
        Popup,
        Review,
    }

    private enum EventView
    {
        Menu,
        Race,
        Result,
        Crash,
        Replay,
    }

    /// <summary>
    /// The members stand in the order of the steps, and Recovery compares them with &gt;=, so a new
    /// step has to be declared at its place in the sequence.
    /// </summary>
    private enum RecoveryView
    {
        Choice,
        Address,
        Code,
        Done,
    }

    public IEnumerable<Shot> Shots =>
        [
            new("store", "The store, offers and the stand-ins for ads and payment: [view]", Store),
            new("events", "The day's event: [view]", Events),
            new("recovery", "Email recovery: [view]", Recovery),
            new("leaderboard", "The endless leaderboards with some made-up players", Leaderboard),
        ];

    private static HeadlessGame StartVeteran(Studio studio)
    {
        var game = studio.Start(() => new HeadlessGame(), started => started.Host);
        (PlayfabDataManager.Instance.Coins, PlayfabDataManager.Instance.Gems) = (12450, 86);
        game.CompleteLevels().RunSeconds(3);
        return game;
    }

    private static void Store(Studio studio)
    {
        var view = studio.Choice(0, StoreView.Top);
        var game = StartVeteran(studio);
        // The store reads where to open from this preference, so it is set before STORE is
        // pressed. The gems view differs from the top view in nothing else, as both press the same
        // button.
        if (view is StoreView.Gems or StoreView.Sheet or StoreView.Received or StoreView.Pack)
            PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.GEMS;
        if (view == StoreView.Review)
            GameData.Instance.ShowRateMeDialog();
        if (view == StoreView.Break)
            ShowInterstitial();
        // The labels are pressed in order, each on the screen that the one before it opened. The
        // badge, the review and the break press nothing, since they appear over the menu itself.
        game.Press(
            view switch
            {
                StoreView.Sheet => ["STORE", "$4.99"],
                StoreView.Received => ["STORE", "$4.99", "Buy"],
                StoreView.Pack => ["STORE", "$11.99", "Buy"],
                StoreView.WatchAd => ["STORE", "WATCH"],
                StoreView.Ad => ["STORE", "WATCH", "YES"],
                StoreView.OfferReceived => ["STORE", "$9.99", "Buy"],
                StoreView.Popup => ["Special offer"],
                StoreView.Badge or StoreView.Review or StoreView.Break => [],
                _ => ["STORE"],
            }
        );
        game.RunSeconds(1);
    }

    /// <summary>The break between runs, which a program's run of the game is otherwise spared.</summary>
    private static void ShowInterstitial()
    {
        // Interstitials must be switched on before one is loaded, and one must be loaded before it
        // can start.
        Runtime.Service<StandInAdNetwork>().HasInterstitials = true;
        IronSourceManager.Instance.LoadInterstitial();
        IronSourceManager.Instance.StartInterstitial();
    }

    private static void Events(Studio studio)
    {
        var view = studio.Choice(0, EventView.Menu);
        var game = StartVeteran(studio).Press("EVENTS");
        // The replay is watched from the events menu, so this view returns before the menu is
        // closed and a race opened.
        if (view == EventView.Replay)
        {
            game.Press("Watch replay").RunSeconds(8);
            return;
        }

        GameManager.Instance.CloseMenuAndGarage();
        // The first event listed is the one raced, entered by its level index and without a stop
        // at the garage.
        EventManager.Instance.OnEventLevelButtonPressed(
            EventManager.Instance.GetEventInfo()![0].LevelIndex,
            openGarage: false
        );
        var driver = new Driver(game.AwaitLevel());
        if (view == EventView.Race)
        {
            driver.DriveUntil(() => LevelController.Instance.GameTime > 2.5f);
            return;
        }

        if (view == EventView.Crash)
        {
            // The crash comes 10 metres beyond the first checkpoint, so that one has been passed
            // by then.
            driver.DriveUntil(() => driver.Distance > driver.Site.Checkpoints[0] + 10);
            driver.Car.SetDead(FailReason.Crash);
        }
        else
        {
            // Both the result and the menu view finish the race. The menu, which is also the
            // default, goes on with CONTINUE below, so it shows the events after a run and takes a
            // whole race to arrange.
            driver.DriveToEnd();
        }
        game.RunSeconds(3);
        if (view == EventView.Menu)
            game.Press("CONTINUE").RunSeconds(2);
    }

    private static void Recovery(Studio studio)
    {
        var view = studio.Choice(0, RecoveryView.Choice);
        var game = StartVeteran(studio).Press("Settings", "ACCOUNT", "LOG IN");
        // Later views repeat the steps of earlier ones: Address types the email, and Code and Done
        // also send for a code and type it.
        if (view >= RecoveryView.Address)
            game.Press("REGISTER").Host.Type("ada@example.org");
        if (view >= RecoveryView.Code)
        {
            game.Press("SEND CODE").Host.Type("ABC");
            game.Host.Type("234");
        }
        if (view == RecoveryView.Code)
            game.Press("CONFIRM");
        // No code is confirmed for this view. The address is saved and the panel is put into its
        // logged-in state directly; Single throws unless exactly one such panel is found.
        if (view == RecoveryView.Done)
        {
            Preferences.Set("EmailVerificationEmailAddress", "ada@example.org");
            Stage.FindAll<EmailVerificationUI>().Single().SetAccountUIState(AccountUIState.LoggedIn);
        }
        game.RunSeconds(0.5f);
    }

    private static void Leaderboard(Studio studio)
    {
        var game = StartVeteran(studio);
        (string Name, string Flag)[] players =
        [
            ("Çağrı", "TR"),
            ("Mika", "FI"),
            ("Loop Queen", "BR"),
            ("Dvořák", "CZ"),
            ("Nobody", ""),
            ("A very long name indeed", "JP"),
        ];
        // Points are divided as integers by the place plus one, which gives 48210, 24105, 16070,
        // 12052, 9642 and 8035, so the players rank in the order of the list. The names and flags
        // try out accents, a long name and a missing flag.
        foreach (var (place, (name, flag)) in players.Index())
        {
            var customId = $"made-up-player-{place}";
            var score = new System.Text.Json.Nodes.JsonObject
            {
                ["version"] = "PROD",
                ["name"] = name,
                ["flag"] = flag,
                ["points"] = 48_210 / (place + 1),
                ["index"] = CustomIds.Digest(customId),
                ["num"] = "1",
                ["leaderboard"] = LeaderboardText.Daily,
                ["claimed"] = false,
            };
            // Each score is sent by a client with an id of its own, so the entries count as
            // different players. Waiting for each call puts them all in before the leaderboard is
            // opened below.
            new BackendClient(Runtime.Service<IBackendTransport>(), () => customId)
                .CallAsync("updateLeaderboard", score)
                .Wait();
        }

        LocalDataManager.Instance.TimePlayerLastPlayedEndless = SavedTime.Now;
        MainMenuUI.Instance.SetGlobalOrderOfUnlockEndlessModeColumn(0);
        game.Press("ENDLESS").RunSeconds(1);
    }
}
