namespace Zorvakar.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly HeadlessGame game = new(SampleCampaign.Options);

    private HeadlessHost Player => game.Host;

    private static GameManager Flow => GameManager.Instance;

    private static LevelSelectionHandler Map => MainMenuUI.Instance.levelSelectionHandler;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnePressSelectsALevelAndASecondOpensTheGarage()
    {
        Win(3);

        Click("2");
        Assert.True(Player.Shows("\"Sample Run 1\""));
        Assert.Equal(UiState.LevelSelection, Flow.uiState);
        game.Restart();
        game.RunSeconds(0.5f);
        Click("2");

        Assert.Equal((UiState.Garage, 1), (Flow.uiState, Flow.SelectedGlobalOrderNumber));
    }

    [Fact]
    public void EnterGoesToTheGarageAndEscapeComesBack()
    {
        Win(1);

        Player.Tap(Key.Enter);
        game.RunSeconds(0.5f);
        Assert.Equal(UiState.Garage, Flow.uiState);
        Player.Tap(Key.Escape);
        game.RunSeconds(0.5f);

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

        foreach (var (progress, code) in new[] { (0, "1"), (1, "52"), (0.5f, "27"), (0.02f, "3") })
        {
            Map.scrollRect.Progress = progress;
            game.RunFrames(2);
            Assert.True(Player.CanClick(code), $"Level {code} at {progress}");
        }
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

        Win(25);
        Click("CUPS");
        Assert.False(Player.CanClick("#2"));
        Click("#1");

        Assert.Equal((UiState.Garage, true, 2), (Flow.uiState, Flow.IsCup, Flow.SelectedGlobalOrderNumber));
    }

    [Fact]
    public void ANameIsCheckedCutAndKept()
    {
        Click("Name");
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
        var coins = Stage.Find<MenuTopUI>()!.Node.FindNamed("More coins")!.Parent!.Find<Label>()!;

        PlayfabDataManager.Instance.Coins = 900;
        game.RunFrames(3);
        Assert.InRange(coins.Text.ToInt(), 1, 899);
        game.RunSeconds(1);
        Assert.Equal("900", coins.Text);

        PlayfabDataManager.Instance.Coins = 400;
        Assert.Equal("400", coins.Text);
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

        Assert.True(Player.Shows("\"Sample Run 0\"") && Player.CanClick("PLAY"));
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

    private void Win(int levels)
    {
        SampleCampaign.Win(levels);
        game.RunSeconds(0.5f);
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
