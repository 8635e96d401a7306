/*
 * Walks a new player through the first start using the host's clicks, taps and held buttons, with
 * key feeds and the test driver for the driving. The long test is a chain: each helper begins on
 * the screen where the one before it ended, so their order matters. Two shorter tests look at the
 * consent question and the loading tip alone.
 */
using static Zorvakar.Game.GameUI;

namespace Zorvakar.Game.Tests;

/// <summary>A newcomer's way from the first start to the menu, by keys and clicks alone.</summary>
public sealed class FirstMinuteTests : IDisposable
{
    /// <summary>
    /// The game halts at boot, so the tests see the loading screen and the consent question for
    /// themselves.
    /// </summary>
    private readonly HeadlessGame game = new(new() { IsNewPlayer = true, StopsAtBoot = true });

    private static GameUI Display => GameUI.Instance;

    private static LevelController Run => LevelController.Instance;

    private HeadlessHost Player => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewcomerConsentsDrivesPausesCrashesRetriesAndWins()
    {
        Consent();
        DriveOffWithThePedal();
        PauseAndGoOn();
        CrashAndRestart();
        new Driver(game).DriveToEnd();
        WatchTheResults();

        Player.Tap(Key.Enter);
        game.RunFrames(5);
        Assert.True(GameManager.Instance.IsMainMenuOpen);
        Assert.Equal((1, GameUIStatus.Empty), (GameManager.Instance.SelectedGlobalOrderNumber, Display.status));
    }

    [Fact]
    public void ConsentIsAskedOnceEvenWhenItWasNotAnswered()
    {
        game.RunUntil(() => Player.CanClick("Accept"));

        // The question is left open on purpose. The wait below ends only if the second start
        // reaches the pedal with no click.
        game.Restart();

        game.RunUntil(() => Player.CanClick("Gas"));
    }

    [Fact]
    public void ATipIsShownOnceTheLoadHasLastedLongEnoughToReadIt()
    {
        game.RunUntil(() => Player.Shows("LOADING"));
        Assert.False(Player.Shows("Tip: "));
        game.RunSeconds(1);
        Assert.True(Player.Shows("Tip: "));
    }

    private void Consent()
    {
        game.RunSeconds(2);
        Assert.Null(GameUI.Current);
        Assert.True(Player.Shows("LOADING") && Player.Shows("Tip: "));
        Assert.False(Player.CanClick("Privacy policy"));
        var bar = LoadingScreenUI.Instance.LoadingBar.Node.Parent!;
        // Loading waits for the answer, so its bar stays hidden until Enter accepts.
        Assert.False(bar.IsActiveInScene);

        Player.Tap(Key.Enter);
        game.RunFrames(2);
        Assert.True(bar.IsActiveInScene);
        game.RunUntil(() => Player.CanClick("Gas"));
        Assert.True(Player.Shows($"0/{Run.GetTotalCoinsInLevel()}"));
    }

    private void DriveOffWithThePedal()
    {
        Player.Hold("Gas");
        game.RunSeconds(4);
        Player.LetGo();

        Assert.False(InputController.IsGasDown);
        Assert.True(Run.CoinsCollected > 0 && Player.Shows($"{Run.CoinsCollected}/"));
        // The clock agrees with the four seconds that the pedal was held.
        Assert.Equal(4, float.Parse(Display.GameTimeText.Text), 0.1f);
        Assert.InRange(Stage.Find<PositionSlider>()!.Bar.Value, 0.02f, 0.5f);
    }

    private void PauseAndGoOn()
    {
        Player.Tap(Key.Escape);
        var clock = Run.GameTime;
        game.RunSeconds(1);
        Assert.Equal(clock, Run.GameTime);
        Assert.False(Player.CanClick("Gas") || Player.CanClick("CHECKPOINT"));

        Player.Tap(Key.Escape);
        // No frames are run by hand here: those that Tap runs already move the clock on.
        Assert.True(Run.GameTime > clock);
    }

    private void CrashAndRestart()
    {
        // Turning the car on the first ramp and landing as it falls.
        InputFeed.Press(Key.Up);
        // Steering begins only once the wheels are off the ground, so the car turns in the air and
        // lands badly.
        game.RunUntil(() => !Run.PlayerCar!.IsAnyWheelOnGround);
        InputFeed.Press(Key.Right);
        game.RunUntil(() => Player.CanClick("MENU"));
        // Keys stay down until released, and would otherwise drive the next attempt.
        InputFeed.Release(Key.Up);
        InputFeed.Release(Key.Right);
        Assert.Equal(GameUIStatus.Defeat, Display.status);

        Player.Tap(Key.Enter);
        game.RunUntil(() => Player.CanClick("Gas"));
        // The crash was retried with Enter; this second restart goes through the pause menu.
        Player.Click("Pause");
        game.RunSeconds(0.5f);
        Player.Click("RESTART");
        game.AwaitLevel();
        // A scale of 1 shows that the pause does not carry over into the new run.
        Assert.Equal((GameUIStatus.Controls, 1f, 0f), (Display.status, Clock.Scale, Run.GameTime));
    }

    private void WatchTheResults()
    {
        var balance = Stage.Find<ResultBalances>()!.Node.Find<Label>()!;
        HashSet<string> amountsShown = [];
        // The condition also collects the balance each time it is checked. The set drops repeats,
        // so more than five entries mean that the amount climbed in steps.
        game.RunUntil(() =>
        {
            amountsShown.Add(balance.Text);
            return Player.CanClick("NEXT");
        });
        game.RunSeconds(1);

        Assert.True(amountsShown.Count > 5, "The coins count up.");
        Assert.Equal($"{Run.CoinsCombined}", balance.Text);
        // All three stars are lit, so the driver also met the coin and time goals.
        Assert.Equal(3, Stage.Find<LevelSuccessStarHandler>()!.starAnimators.Count(star => star.State!.Name == "lit"));
        Assert.True(Player.Shows($"+{PlayfabDataManager.Instance.XP:0}"), "The experience is counted.");
    }
}
