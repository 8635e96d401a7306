namespace Zorvakar.Game.Tests;

public sealed class LevelBriefTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APausedRunNamesItsLevelAndWhatItsStarsAsk()
    {
        game.OpenLevel(0).RunSeconds(0.5f);
        var level = LevelDataManager.Instance.GetLevelData()!;

        Pause();

        Assert.True(game.Host.Shows(level.LevelCode) && game.Host.Shows(level.NameOrNull!));
        Assert.True(game.Host.Shows("- Reach finish line") && game.Host.Shows($"all {level.NumberOfCoins} coins"));
    }

    [Fact]
    public void APausedCupRoundGivesTheRoundAndNoStars()
    {
        game.WinLevels(24);
        game.OpenMenu();
        MainMenuUI.Instance.OnCupRaceButtonClicked(GameManager.Instance.cupDataHandler, 0);
        game.RunFrames(2);
        game.OpenLevel(GameManager.Instance.SelectedGlobalOrderNumber).RunSeconds(0.5f);

        Pause();

        var brief = Stage.Find<CurrentLevelInfoUI>()!;
        Assert.Equal("1", brief.levelNumberText.Text);
        Assert.False(brief.additionalTextParent.IsActiveInScene);
        Assert.False(game.Host.Shows("Reach finish line"));
    }

    private void Pause()
    {
        game.Host.Click("Pause");
        game.RunSeconds(0.5f);
    }
}
