/*
 * Drives the whole game through its starts, restarts, level loads and a cup, without a screen. The
 * tests call the managers as the buttons would, run frames until the loading has settled, and then
 * look at the loaded scenes, the game state and what can be clicked. Loading spans frames, so a
 * check made straight after a call would still see the earlier state.
 */
namespace Zorvakar.Game.Tests;

public sealed class GameFlowTests
{
    /// <summary>
    /// Looked up at each use, so that a test never goes on with a manager from before a restart.
    /// </summary>
    private static GameManager Flow => GameManager.Instance;

    [Fact]
    public void ANewPlayerStartsInTheFirstLevelUntilTheyHaveSeenTheMenu()
    {
        using var game = new HeadlessGame(new() { IsNewPlayer = true });
        var secret = PlayerDataManager.GetCusomID();
        Assert.Contains(Stage.Scenes, scene => scene.Name == "0");
        Assert.Equal((UiState.InGame, GameState.NotStarted), (Flow.uiState, LevelController.Instance.GameState));

        // Opening the menu is what ends the newcomer's treatment: the start after it loads the
        // base scene alone, without level "0".
        game.OpenMenu().Restart();

        Assert.Equal([SceneNames.Base], Stage.Scenes.Select(scene => scene.Name));
        Assert.True(game.Host.CanClick("PLAY"));
        Assert.Equal(secret, PlayerDataManager.GetCusomID());
        Assert.DoesNotContain(game.LogLines, line => line.Contains(secret));
    }

    [Fact]
    public void RestartingTwiceAtOnceLeavesOneLevelAndOneCar()
    {
        using var game = new HeadlessGame().OpenLevel(0);

        Flow.RestartLevel();
        // One frame lets the first restart get under way, so the second comes in the middle of it.
        game.RunFrames(1);
        Flow.RestartLevel();
        game.AwaitLevel().RunFrames(5);

        Assert.Equal([SceneNames.Base, "0"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Single(Stage.FindAll<CarController>(), car => car.IsPlayer);
    }

    [Fact]
    public void ReloadingFromTheStartEndsInAWorkingMenu()
    {
        using var game = new HeadlessGame();
        // The old menu has a PLAY button too. Waiting for that alone could end before the reload
        // has begun, so the wait below also asks for this menu to be destroyed.
        var oldMenu = MainMenuUI.Instance;

        SceneController.Instance.ReloadGameFromStart();
        game.RunUntil(() => oldMenu.IsDestroyed && game.Host.CanClick("PLAY"));
        game.OpenLevel(0);

        Assert.Equal(GameState.NotStarted, LevelController.Instance.GameState);
    }

    [Fact]
    public void TheBaseSceneWaitsForTheConsentDialog()
    {
        using var game = new HeadlessGame(new() { StopsAtBoot = true });
        game.RunSeconds(2);
        Assert.Null(GameManager.Current);
        // The loading itself is complete at 1; what holds back the game manager is the dialog,
        // which Enter answers below.
        Assert.Equal(1, SceneController.Instance.LoadinStatus01);

        game.Host.Tap(Key.Enter);

        game.RunUntil(() => SceneController.Instance.HasStartedUp, withinSeconds: 2);
    }

    [Fact]
    public void ARestartOfTheGameHoldsTheLoadingScreenUntilTheBackendIsReady()
    {
        using var game = new HeadlessGame();
        SceneController.Instance.RestartGame();
        game.RunSeconds(2);
        // Two seconds are not enough to bring up the menu by themselves: the screen stays, fully
        // loaded, until the login below.
        Assert.True(SceneController.Instance is { IsLoadingScreenActive: true, LoadinStatus01: 1 });

        PlayfabLoginManager.LoginWithCustomID(switchAccount: false);

        game.RunUntil(() => game.Host.CanClick("PLAY"));
    }

    [Fact]
    public void ACupRunsThroughItsRoundsAndATieGoesToThePlayer()
    {
        using var game = new HeadlessGame();
        var cups = Flow.cupDataHandler;
        Flow.OnCupRaceButtonClicked(1, 3);
        // Asking for cup 1 starts nothing, whereas cup 0 with the same second argument does.
        Assert.False(Flow.IsCup);
        Flow.OnCupRaceButtonClicked(0, 3);

        FinishRound("Me", "Ann", "Bo", "Cy");
        Flow.OnNextCupRaceStartPressed();
        FinishRound("Ann", "Me", "Cy", "Bo");

        Assert.Equal(cups.GetCupData(0).levelIDsInCup[1], Flow.SelectedGlobalOrderNumber);
        // Me and Ann each have a first and a second place, which makes 500; Cy and Bo each have a
        // third and a fourth, which makes 100. Me is listed before Ann although Ann won the later
        // round.
        Assert.Equal(
            [("Me", 500), ("Ann", 500), ("Cy", 100), ("Bo", 100)],
            cups.GetDriverInfosInRoundSortedByTotalPoints()
                .Select(driver => (driver.driverName, driver.cumulativePointsGainedInCupUntilThisRound))
        );
        Flow.OnCupRestartPressed();
        Assert.Equal((0, 3), (Flow.CurrentCupLevelIndex, Flow.SelectedGlobalOrderNumber));
        // The restart also wipes the results of the first round, leaving -1 for each of the four
        // drivers.
        Assert.Equal([-1, -1, -1, -1], cups.GetAllDriverIdsInRound(0));

        void FinishRound(params string[] order)
        {
            // Index counts from 0 and places from 1. The first letters differ, so name[0] gives
            // each driver a number of their own, such as 77 for "Me".
            foreach (var (index, name) in order.Index())
                cups.currentCupResults.GetCurrentCupRoundResult()
                    .SetDriverInfo(name[0], index + 1, name, name == "Me", false);
        }
    }
}
