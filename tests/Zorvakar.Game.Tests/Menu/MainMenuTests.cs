namespace Zorvakar.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private HeadlessHost Player => game.Host;

    private static GameManager Flow => GameManager.Instance;

    private static LevelController Run => LevelController.Instance;

    private static LevelSelectionHandler Map => MainMenuUI.Instance.levelSelectionHandler;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnePressSelectsALevelAndASecondOpensTheGarage()
    {
        Win(3);

        Click("1-2");
        Assert.True(Player.Shows("\"Head Over Wheels\""));
        Assert.Equal(UiState.LevelSelection, Flow.uiState);
        game.Restart();
        game.RunSeconds(0.5f);
        Click("1-2");

        Assert.Equal((UiState.Garage, 1), (Flow.uiState, Flow.SelectedGlobalOrderNumber));
    }

    [Fact]
    public void TheOilPumpBehindTheMenuPuffsAtTheEndOfEachStroke()
    {
        var strokes = Stage.FindAll<AnimationEventListener>().Single();
        var exhaust = strokes.Node.FindNamed("Puff")!.Require<ParticleEmitter>();
        var puffs = 0;
        strokes.AnimationEvent.Add(() => puffs++);

        game.RunUntil(() => exhaust.ParticleCount > 0, withinSeconds: 3.6f);
        game.RunSeconds(3.6f);
        Assert.Equal(3, puffs);
    }

    [Fact]
    public void ALockedLevelSaysWhatOpensIt()
    {
        Win(3);
        var locked = Map
            .LevelButtonsParent.FindAll<LevelButtonUI>()
            .First(level => level.disabledButtonParent is { IsActiveInScene: true });
        Assert.False(Player.Shows("to open this level"));

        locked.disabledButtonParent!.Require<Button>().OnClick.Raise();
        game.RunSeconds(0.5f);

        Assert.True(Player.Shows("Win 1-4 to open this level."));
    }

    [Fact]
    public void EnterGoesToTheGarageAndEscapeComesBack()
    {
        Win(1);

        Tap(Key.Enter);
        Assert.Equal(UiState.Garage, Flow.uiState);
        Tap(Key.Escape);

        Assert.Equal(UiState.LevelSelection, Flow.uiState);
        Assert.True(Player.CanClick("PLAY"));
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2520, 1080)]
    public void TheMapShowsTheRightLevelsAfterAnyJump(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        Win(64);

        foreach (var (progress, code) in new[] { (0, "1-1"), (1, "13-4"), (0.5f, "7-3"), (0.02f, "1-3") })
        {
            Map.scrollRect.Progress = progress;
            game.RunFrames(2);
            Assert.True(Player.CanClick(code), $"Level {code} at {progress}");
        }
    }

    /// <summary>MENU goes back to the level just played, won or not; NEXT goes on to the one after it.</summary>
    [Theory]
    [InlineData(true, "MENU", false)]
    [InlineData(false, "MENU", false)]
    [InlineData(true, "NEXT", true)]
    public void AResultLeadsBackToTheMapOnThePlayedLevelOrOnTheNext(bool isWon, string way, bool goesOn)
    {
        const int played = 2;
        Win(played);
        var levels = LevelDataManager.Instance;
        var next = levels.GetNextMainLevel(played);
        var (selected, passedOver) = goesOn ? (next, played) : (played, next);
        game.OpenLevel(played);
        Run.StartImmediately();
        game.RunSeconds(1);
        if (isWon)
            Run.SetGoalReached(Run.PlayerCar!);
        else
            Run.PlayerCar!.SetDead(FailReason.Crash);

        game.RunUntil(() => Player.CanClick(way));
        Click(way);

        Assert.True(Flow.IsMainMenuOpen);
        Assert.Equal(selected, PlayerPrefsHelper.CurrentGlobalOrderNumber);
        Assert.True(Player.Shows($"\"{levels.GetLevelName(selected)}\""));
        Assert.False(Player.Shows($"\"{levels.GetLevelName(passedOver)}\""));
    }

    [Fact]
    public void DraggingAndTheWheelScrollTheMapWithoutPressingALevel()
    {
        Win(3);
        var start = Map.scrollRect.Progress;

        Player.Drag(new Vector2(700, 396), new Vector2(300, 396));
        game.RunSeconds(2);
        var dragged = Map.scrollRect.Progress;
        InputFeed.TurnWheel(2);
        game.RunSeconds(1);

        Assert.Equal(UiState.LevelSelection, Flow.uiState);
        Assert.InRange(Map.scrollRect.Progress, start + 0.001f, dragged - 0.001f);
    }

    [Fact]
    public void CupsOpenWithTheTwentyFirstMainLevelAndOneAfterAnother()
    {
        Win(23);
        Click("CUPS");
        Assert.False(Player.Shows("RACING CUPS"));
        Assert.True(Player.Shows("Win 20 levels on the main road to open the racing cups."));

        Win(24);
        Click("CUPS");
        Assert.False(Player.CanClick("#2"));
        Click("#1");

        Assert.Equal((UiState.Garage, true, 3), (Flow.uiState, Flow.IsCup, Flow.SelectedGlobalOrderNumber));
    }

    [Fact]
    public void EndlessOpensWithTheTwentySixthMainLevelAndAsksForANameOnce()
    {
        Win(30);
        Click("ENDLESS");
        Assert.Equal(MainMenuSection.LEVEL_SELECTION, MainMenuUI.Instance.mainMenuStateHandler.CurrentMainMenuSection);

        Win(31);
        Click("ENDLESS");
        Tap(Key.Enter);
        Assert.True(Flow.IsEndless && Player.CanClick("SET NAME"));
        Tap(Key.Escape, Key.Escape, Key.Enter);

        Assert.Equal(UiState.Garage, Flow.uiState);
        Assert.True(Player.CanClick("PLAY"));
    }

    [Theory]
    [InlineData("\"Dust Devil Cup\"", "CUPS", "#1")]
    [InlineData("Daily challenge", "EVENTS", "RACE")]
    public void TheGarageNamesTheChosenRunAndBackingOutLeavesNoTraceOfIt(string line, params string[] clicks)
    {
        Win(31);

        Click(clicks);
        Assert.Equal(line, GarageUI.Instance.ChosenLevelNameTexts[0].Text);
        Click("Back", "LEVELS", "PLAY");

        Assert.Equal((false, false, 31), (Flow.IsCup, Flow.IsEvent, Flow.SelectedGlobalOrderNumber));
    }

    [Fact]
    public void RoadJoinsEachCupToTheNextAndEndsAtTheLast()
    {
        Win(24);
        Click("CUPS");

        var roads = MainMenuUI.Instance.cupRaceSelectionHandler.LevelButtonConnectorParent.Children;

        Assert.Equal(Flow.cupDataHandler.CupsAmount - 1, roads.Count(road => road.Active));
    }

    [Theory]
    [InlineData("Bob", true)]
    [InlineData("Bo", false)]
    [InlineData("Me:!>You", false)]
    [InlineData("Me,!>You", false)]
    [InlineData("BASTARD", false)]
    [InlineData("Bastardly", true)]
    public void ShortBannedAndDividedNamesAreRefused(string name, bool isGood) =>
        Assert.Equal(isGood, PlayerNames.FaultOf(name) is null);

    [Fact]
    public void ANameIsCheckedCutAndKept()
    {
        Click("Name");
        Assert.False(Player.Shows("at least 3"));
        Player.Tap(Key.Enter);
        Assert.True(Player.Shows("at least 3"));

        Player.Type("ab");
        Player.Tap(Key.Enter);
        Assert.True(Player.Shows("at least 3"));

        Player.Type("cdefghijklmno");
        Player.Tap(Key.Enter);
        Assert.True(Player.CanClick("Settings"));
        game.Restart();

        Assert.Contains("abcdefghijkl", Player.VisibleTexts());
    }

    [Fact]
    public void GainsAreCountedUpAndLossesShownAtOnce()
    {
        var coins = TopBarCoins();

        PlayfabDataManager.Instance.Coins = 900;
        game.RunFrames(3);
        Assert.InRange(coins.Text.ToInt(), 1, 899);
        game.RunSeconds(1);
        Assert.Equal("900", coins.Text);

        PlayfabDataManager.Instance.Coins = 400;
        Assert.Equal("400", coins.Text);
    }

    [Theory]
    [InlineData("MENU")]
    [InlineData("GARAGE")]
    public void ARunLeftBeforeItsRewardsStillLetsTheBarCountGainsUp(string way)
    {
        game.OpenLevel(0).RunSeconds(0.5f);
        Click("Pause", way);

        PlayfabDataManager.Instance.Coins = 900;
        game.RunFrames(3);

        Assert.InRange(TopBarCoins().Text.ToInt(), 1, 899);
    }

    [Fact]
    public void SettingsTakeEffectAndSurviveARestart()
    {
        var hadShadows = Quality.HasShadows;
        Click("Settings", "Music", "Graphics quality", "ABOUT", "BACK");
        Player.Tap(Key.Escape);
        Assert.True(Player.CanClick("Settings"));

        game.Restart();
        Click("Settings");

        var panel = Stage.Find<SettingsPanel>()!;
        Assert.Equal((false, true), (panel.muteMusicToggle.IsOn, panel.muteSoundFxToggle.IsOn));
        Assert.Equal((!hadShadows, !hadShadows), (Quality.HasShadows, panel.graphicsQualityIsHighToggle.IsOn));
    }

    [Fact]
    public void LoggingOutAsksFirstAndThenLeavesANewPlayerOnTheFirstLevel()
    {
        Win(30);
        PlayfabDataManager.Instance.Gems = 50;
        LocalDataManager.Instance.EndlessFlipsAlltime = 9;
        var oldSecret = LocalDataManager.Instance.PlayfabCustomID;

        Click("CUPS", "Settings", "ACCOUNT", "NEW ACCOUNT", "CANCEL");
        Assert.Equal(50, PlayfabDataManager.Instance.Gems);
        Click("NEW ACCOUNT", "START OVER");

        Assert.True(Player.Shows("\"First Gear\"") && Player.CanClick("PLAY"));
        Assert.True(CarDataManager.Instance.GetIsCarOpen(Car.Charger));
        game.Restart();
        Assert.Equal((0, 0), (PlayfabDataManager.Instance.Gems, LocalDataManager.Instance.EndlessFlipsAlltime));
        Assert.NotEqual(oldSecret, LocalDataManager.Instance.PlayfabCustomID);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TenPressesInTheCornerOfTheSettingsOpenEveryLevel(int presses, bool opens)
    {
        Click("Settings");
        Player.ClickAt(Vector2.One);

        for (var i = 0; i < presses; i++)
            Player.ClickAt(Screen.Size * 0.95f);

        Assert.Equal(opens, LevelDataManager.Instance.IsLevelOpen(64));
    }

    public static Label TopBarCoins() => Stage.Find<MenuTopUI>()!.Node.FindNamed("More coins")!.Parent!.Find<Label>()!;

    private void Win(int levels)
    {
        game.WinLevels(levels);
        game.RunSeconds(0.5f);
    }

    private void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Player.Tap(key);
            game.RunSeconds(0.5f);
        }
    }

    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Player.Click(button);
            game.RunSeconds(0.5f);
        }
    }
}
