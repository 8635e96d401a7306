namespace Zorvakar.Game.Tests;

public sealed class FirstJourneyTests
{
    [Fact]
    public void ANewPlayerConsentsWinsTheFirstLevelAndFindsItOnTheMapAfterARestart()
    {
        using var game = new HeadlessGame(new() { IsNewPlayer = true, StopsAtBoot = true });
        game.RunSeconds(3);
        Assert.Null(GameManager.Current);
        game.Host.Click("Accept");
        game.AwaitLevel();

        new Driver(game).DriveToEnd();
        game.RunUntil(() => game.Host.CanClick("NEXT"));
        game.Host.Click("NEXT");
        game.RunUntil(() => game.Host.CanClick("PLAY"));
        var coins = PlayfabDataManager.Instance.Coins;
        Assert.True(coins > 0 && game.Host.Shows($"{coins:N0}"));

        game.Restart();
        game.RunUntil(() => game.Host.CanClick("PLAY"));

        var levels = LevelDataManager.Instance;
        Assert.Equal((3, coins), (levels.GetStarsFromLevel(0), PlayfabDataManager.Instance.Coins));
        Assert.True(game.Host.Shows($"\"{levels.GetLevelName(1)}\""));
        Assert.True(game.Host.CanClick(levels.GetLevelCode(1)));
        Assert.False(game.Host.CanClick(levels.GetLevelCode(2)));
    }
}
