namespace Zorvakar.Game.Tests;

public sealed class LevelUpTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public LevelUpTests()
    {
        // A large gain from zero would count as progress restored from elsewhere.
        Economy.AddXP(100);
        game.RunSeconds(1);
    }

    private static PlayfabDataManager Economy => PlayfabDataManager.Instance;

    private static bool IsCeremonyShown => Stage.Find<ExperienceLevelUpUI>() is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachLevelGainedHasACeremonyThatPaysOnce()
    {
        Economy.AddXP(7000);

        for (var level = 2; level <= 3; level++)
        {
            foreach (var button in new[] { "CLAIM", "COLLECT", "COLLECT", "CONTINUE" })
            {
                game.RunUntil(() => game.Host.CanClick(button));
                Assert.Equal($"{level}", Stage.Find<ExperienceLevelUpUI>()!.LevelNumberText.Text);
                game.Host.Tap(Key.Enter);
            }
        }
        game.RunSeconds(2);

        Assert.Equal(
            (500, 10, 7100f),
            (Economy.Coins, Economy.Gems, LocalDataManager.Instance.PreviousShownExperience)
        );
        Assert.True(game.Host.CanClick("PLAY"));
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void ACeremonyCutShortStillPaysAndTheCountGoesOn(string how)
    {
        Economy.AddXP(3900);
        game.RunUntil(() => IsCeremonyShown);
        game.RunFrames(3);
        Assert.Equal(0, Economy.Coins);

        if (how == "skip")
            game.Host.Tap(Key.Escape);
        else if (how == "quit")
            game.Restart();
        else
            GameManager.Instance.CloseMenuAndGarage();
        game.OpenMenu().RunSeconds(3);

        Assert.Equal((250, 5, 4000f), (Economy.Coins, Economy.Gems, LocalDataManager.Instance.PreviousShownExperience));
        Assert.False(IsCeremonyShown || Stage.Find<ExperienceLevelSlider>()!.countInProgress);
    }

    [Fact]
    public void QuittingDuringACeremonyOnTheResultsStillPaysAndTripsOverNothing()
    {
        game.OpenLevel(0);
        new Driver(game).DriveToEnd();
        Economy.AddXP(3900);
        game.RunUntil(() => IsCeremonyShown);
        var coins = Economy.Coins;

        game.Restart();

        Assert.Equal(coins + 250, Economy.Coins);
    }

    [Fact]
    public void TheBarCountsTheLevelUpRewardOnlyOnceTheCeremonyCloses()
    {
        var coins = MainMenuTests.TopBarCoins();
        Economy.AddXP(3900);
        game.RunUntil(() => Economy.Coins == 250);
        game.RunSeconds(1);
        Assert.Equal("0", coins.Text);

        game.Host.Tap(Key.Escape);
        game.RunFrames(3);
        Assert.InRange(coins.Text.ToInt(), 1, 249);
        game.RunSeconds(2);

        Assert.Equal("250", coins.Text);
    }

    [Fact]
    public void APurchaseThatGainsALevelHasItsCeremonyWhenThePlayerLeavesTheGarageAtOnce()
    {
        Economy.AddXP(3000);
        Economy.Gems = 50;
        game.RunSeconds(2);

        game.Press("PLAY", "Pickup", "Buy");
        game.Host.Click("Buy");
        game.Host.Tap(Key.Escape);
        game.RunUntil(() => game.Host.CanClick("CLAIM"));

        Assert.Equal(UiState.LevelSelection, GameManager.Instance.uiState);
        Assert.Equal((250, 5), (Economy.Coins, Economy.Gems));
    }
}
