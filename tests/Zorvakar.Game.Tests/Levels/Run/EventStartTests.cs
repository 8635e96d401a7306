/*
 * Opens a train race through the event button and checks that it loads once, starts once and
 * registers only the player's car.
 */
namespace Zorvakar.Game.Tests;

public sealed class EventStartTests
{
    [Fact]
    public void AnEventRaceStartsOnceWithThePlayersCarRegistered()
    {
        using var game = new HeadlessGame();
        var run = LevelController.Instance;
        var (loads, starts) = (0, 0);
        // The counters are attached before the button is pressed, so a doubled load or start would
        // show as 2.
        run.OnLevelLoaded.Add(() => loads++);
        run.OnGameStarted.Add(() => starts++);
        LevelTrial.Install(new Sketch(track => track.Straight(40), LevelKind.TrainRace));

        EventManager.Instance.OnEventLevelButtonPressed(0, openGarage: false);
        game.RunSeconds(run.CountdownLength + 2);

        Assert.Equal((1, 1, GameState.Running), (loads, starts, run.GameState));
        Assert.Equal(run.PlayerCar, Assert.Single(run.AllCars));
    }
}
