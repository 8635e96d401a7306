/*
 * Checks what the display shows during a run: countdown, checkpoint offers, text lines, banners,
 * markers, and the offers for watching a video. The tests call the display directly or click as a
 * player would, then run the game for short times and read the visible texts. Waits just before
 * and just after a change pin down how long something stays on screen.
 */
using static Zorvakar.Game.GameUI;

namespace Zorvakar.Game.Tests;

public sealed class RunDisplayTests : DisplayBench
{
    [Fact]
    public void ACountdownStoppedOnItsFirstNumberShowsItAgain()
    {
        // After 0.3 s the countdown still stands at 3, the number that the restarted one has to
        // show again.
        game.OpenLevel(StagedRuns.RaceLevel).RunSeconds(0.3f);
        Display.RestartPressed();
        game.AwaitLevel();

        List<string> shown = [];
        game.RunUntil(() =>
        {
            shown.Add(Display.CountdownText.Text);
            return !Display.isCountdownOn;
        });

        // The texts are gathered at every check, so blanks before the start are skipped and
        // repeats dropped. Distinct keeps the order in which they first appeared.
        Assert.Equal(["3", "2", "1", "GO!", ""], shown.SkipWhile(text => text == "").Distinct());
        Assert.True(Player.Shows($"{Run.PlayerPositionInRacingLevel}/4"));
        Assert.False(Player.Shows("Time to beat:"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrashAfterACheckpointOffersItAndRestartOnlyOnRequest(bool alwaysShowRestart)
    {
        PlayerPrefsHelper.AlwaysShowRestartButton = alwaysShowRestart;
        var driver = new Driver(game.OpenLevel(0));
        driver.DriveUntil(() => Player.Shows("Checkpoint"));
        // With no continues left, the checkpoint is still offered, and Enter still leads to a new
        // car.
        LocalDataManager.Instance.CheckPointContinuesLeft = 0;
        var wreck = driver.Car;

        wreck.SetDead(FailReason.Drawned);
        game.RunSeconds(1);
        Assert.Equal(alwaysShowRestart, Player.CanClick("RESTART"));
        Player.Tap(Key.Enter);
        // A different car object marks the respawn, since the wreck itself is not put back on the
        // road.
        game.RunUntil(() => driver.Car != wreck);
        Assert.Equal((GameUIStatus.Controls, GameState.Running), (Display.status, Run.GameState));

        driver.Car.SetDead(FailReason.Drawned);
        game.RunSeconds(1);
        // The new car's crash must bring up its own message, so the display has to be ready for a
        // second defeat in the same run.
        Assert.True(Player.Shows("Blup blup blup.."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestartInAnEventFinishesTheRaceExactlyOnce(bool afterCheckpoint)
    {
        var events = EventManager.Instance;
        // Stands in for the backend's event data: three levels, time left, and no levels required
        // first.
        PlayfabDataManager.Instance.TitleData.Eventinfo = new()
        {
            LevelIndexes = [0, 1, 2],
            SecondsLeft = 600,
            NumberOfLevelsToOpenEvents = 0,
        };
        events.OnPlayfabDataReceived();
        events.OnEventLevelButtonPressed(0, openGarage: false);
        game.AwaitLevel().RunUntil(() => events.IsRaceOn);
        Run.StartImmediately();
        Run.SetCoinCollected();
        // Set by hand, which spares driving to a checkpoint.
        Display.playerHasPassedACheckpointDUringLevel = afterCheckpoint;

        Player.Tap(Key.Escape);
        game.RunSeconds(0.5f);
        Player.Click("RESTART");

        // Each finish credits the run's coins.
        Assert.Equal((false, 1), (events.IsRaceOn, PlayfabDataManager.Instance.Coins));
        Assert.True(Display.EventFinishedUI.Node.Active);
        Assert.False(Display.EventCheckpointUI.Active);
    }

    [Fact]
    public void NewLinesPushOldOnesDownAndNoneOutlivesTheRun()
    {
        game.OpenLevel(0);
        Display.ShowText("Dropped");
        Display.SetFlipText(isBackFlip: false, 1);
        Display.SetCheckpointText();
        Display.SetFlipText(isBackFlip: true, 3);
        // The newest line is on top and there are three in all, so the fourth text pushes
        // "Dropped" out.
        Assert.Equal(["Backflip X3", "Checkpoint", "Frontflip"], Display.textScript.Texts.Select(line => line.Text));

        game.RunSeconds(1.4f);
        Assert.True(Player.Shows("Frontflip"));
        game.RunSeconds(0.7f);
        Assert.False(Player.Shows("flip"));

        Display.SetCheckpointText();
        Display.RestartPressed();
        Assert.All(Display.textScript.Texts, line => Assert.Empty(line.Text));
    }

    [Fact]
    public void BannersWaitTheirTurn()
    {
        Display.ShowInGameAnimatedMessage("", "First");
        Display.ShowInGameAnimatedMessage("", "Second");

        // The second banner was asked for at once, but the first still shows after 2.1 s and has
        // given way by 2.5 s.
        game.RunSeconds(2.1f);
        Assert.True(Player.Shows("First"));
        game.RunSeconds(0.4f);
        Assert.True(Player.Shows("Second"));
    }

    [Fact]
    public void AnInfoTextStandsAtItsPointAndThenGoesBackToItsPool()
    {
        ObjectPool.Instance.SetAnimatedUiInfoText("Not enough coins!", new(400, 300), 0.7f);
        game.RunSeconds(0.6f);
        Assert.True(Vector2.Distance(new(400, 300), Stage.Find<AnimatedInfoUIText>()!.Holder.ScreenBounds.Center) < 1);
        Assert.True(Player.Shows("Not enough coins!"));

        game.RunSeconds(0.7f);
        Assert.Null(Stage.Find<AnimatedInfoUIText>());
    }

    [Fact]
    public void ARecordedOpponentsMarkerFollowsTheClockForwardsAndBack()
    {
        var bar = Display.Node.Find<PositionSlider>(includeInactive: true)!;
        // Each pair is a time and the progress reached by then.
        bar.ShowRecording([new(0, 0), new(10, 0.5f), new(12, 0.9f)]);

        float[] times = [5, 11, 30, 1];
        // At 5 s the marker is halfway to 0.5, so 0.25; at 11 s it is midway between 0.5 and 0.9,
        // so 0.7. A time of 30 is past the end and keeps 0.9, and going back to 1 gives 0.05.
        Assert.Equal([0.25, 0.7, 0.9, 0.05], times.Select(time => Math.Round(bar.RecordedProgressAt(time), 3)));
    }

    [Fact]
    public void TheBonusIsPaidOnceForAWatchedVideo()
    {
        Win();
        game.RunUntil(() => Player.CanClick("NEXT"));
        // Taken after the win has been paid, so the difference below is the bonus alone.
        var (coins, gems) = (PlayfabDataManager.Instance.Coins, PlayfabDataManager.Instance.Gems);

        Player.Click("BONUS");
        game.RunSeconds(0.5f);
        Assert.True(Player.Shows("Watch video to receive\n3 gems & 150 coins"));
        Player.Tap(Key.Enter);
        game.RunUntil(() => Player.CanClick("Collect"));
        Player.Tap(Key.Enter);
        // News of another available video must not bring the used offer back.
        IronSourceManager.Instance.OnRewardedAvailabilityChanged.Raise();

        Assert.Equal((coins + 150, gems + 3), (PlayfabDataManager.Instance.Coins, PlayfabDataManager.Instance.Gems));
        Assert.False(Player.CanClick("BONUS") || Display.successBonusAdIsAvailable);
        Assert.True(Player.CanClick("NEXT"));
    }

    [Fact]
    public void AnAcceptedTestDriveRestartsTheLevelInTheOfferedCar()
    {
        game.OpenLevel(0);
        Assert.False(Player.CanClick("Test drive"));
        // The first opening made no offer; after two more, the button is there.
        game.OpenLevel(0).OpenLevel(0).RunSeconds(1);

        Player.Click("Test drive");
        game.RunSeconds(0.5f);
        Assert.True(Player.Shows($"Watch video to test drive {TestDrive.TestDriveCar.GetName()}?"));
        Player.Click("WATCH");
        game.RunUntil(() => TestDrive.IsTestDriving);
        game.AwaitLevel().RunSeconds(1);

        Assert.True(Player.CanClick("Gas"));
        // The offer is gone while the offered car is being driven.
        Assert.False(Player.CanClick("Test drive"));
    }
}
