/*
 * Plays the offer to continue an endless run after a death, paid for with a rewarded ad or with
 * gems. The constructor brings a headless game into the first level in endless mode, and the tests
 * then go through Die, which wrecks the car, waits for the panel and returns the game so that
 * button presses can be chained. Results are read from the game's singletons, which the tests also
 * set up directly, as with the gems in the wallet.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class ContinueTests : IDisposable
{
    private const string AdOffer = "Watch ad to continue?";

    private readonly HeadlessGame game = new();

    public ContinueTests()
    {
        game.RunSeconds(2.5f);
        GameManager.Instance.ForceToEndlessMode();
        game.OpenLevel(0);
    }

    private static CarController Car => LevelController.Instance.PlayerCar!;

    private static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    private static StandInAdNetwork Network => Runtime.Service<StandInAdNetwork>();

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static EndlessModePurgatory Panel => GameUI.Instance.EndlessModePurgatoryUI.Require<EndlessModePurgatory>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_continues_are_for_ads_then_gems_double_and_a_new_run_starts_afresh()
    {
        Wallet.Gems = 100;
        for (var life = 0; life < 3; life++)
        {
            Die().Press("WATCH").RunUntil(() => Car.IsAlive);
            Assert.Equal(GameUI.GameUIStatus.Controls, GameUI.Instance.status);
        }
        Die().Press("Buy");
        Die().Press("Buy");
        // The first purchase costs 20 and the second 40, so 100 gems shrink to 40 and the next
        // price is 80.
        Assert.Equal((40, 80, true), (Wallet.Gems, Panel.gemRespawnPrice, Car.IsAlive));

        game.Press("Restart").AwaitLevel();
        Assert.True(Die().Host.Shows(AdOffer));
        Assert.Equal(20, Panel.gemRespawnPrice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_that_is_cut_short_or_fails_brings_the_offer_back_and_the_clock_ends_the_run(bool fails)
    {
        Die().Press("WATCH");
        if (fails)
            Network.Fail();
        else
            game.Press("Close ad");

        // With 18 seconds gone the offer must still stand, and two more must end the run, which
        // pins the length of the clock between them.
        game.RunSeconds(18);
        Assert.True(game.Host.CanClick("WATCH") && game.Host.CanClick("GIVE UP") && !Car.IsAlive);
        game.RunSeconds(2);
        Assert.Equal(GameUI.GameUIStatus.Victory, GameUI.Instance.status);
    }

    [Fact]
    public void A_late_reward_continues_once_and_an_ad_that_the_panel_did_not_start_never_does()
    {
        Die().Press("WATCH", "Close ad");
        Ads.OnRespawnRewardAdWatched.Raise();
        Ads.OnRespawnRewardAdClosed.Raise();
        Assert.Equal(1, Panel.respawnsUsedAmount);

        // This death has no press on WATCH, so the same two events must leave the count at 1 and
        // the offer open.
        Die();
        Ads.OnRespawnRewardAdWatched.Raise();
        Ads.OnRespawnRewardAdClosed.Raise();
        Assert.Equal(1, Panel.respawnsUsedAmount);
        Assert.True(game.Host.Shows(AdOffer));
    }

    [Fact]
    public void A_player_short_of_gems_visits_the_store_while_the_clock_waits()
    {
        Network.DailyCaps[IronSourceManager.RewardedTypeRespawn] = 0;
        Wallet.Gems = 19;
        Die().RunSeconds(10);
        game.Press("Buy").RunSeconds(21);
        Assert.True(GameManager.Instance.Store!.Active);
        // The 21 seconds in the store are longer than the 20 on the timer, so a clock that kept
        // running would have ended the run by now.
        Assert.Equal((19, "20"), (Wallet.Gems, Panel.timerText.Text));

        Wallet.Gems = 20;
        game.Host.Tap(Key.Escape);
        game.RunSeconds(1.5f);
        Assert.Equal("19", Panel.timerText.Text);
        game.Host.Tap(Key.Enter);
        game.RunSeconds(0.5f);
        Assert.Equal((0, true), (Wallet.Gems, Car.IsAlive));
    }

    private HeadlessGame Die()
    {
        game.RunSeconds(2.5f);
        Car.SetDead(FailReason.Crash);
        // The panel does not take clicks at once after the crash, so wait for its button.
        game.RunUntil(() => game.Host.CanClick("GIVE UP"));
        game.RunSeconds(0.4f);
        return game;
    }
}
