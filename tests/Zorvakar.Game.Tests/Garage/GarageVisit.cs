/*
 * Gives garage tests a headless game and the moves of a player in it. Enter has to come first, as
 * it leads from the map into the garage. Click, Tap and Show then run the game for half a second
 * after each move, so that screens and cars can settle before the next one.
 */
namespace Zorvakar.Game.Tests;

/// <summary>A game, and a player's ways about its garage.</summary>
public abstract class GarageVisit : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected HeadlessHost Player => Game.Host;

    protected static GarageUI Garage => GarageUI.Instance;

    protected static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    protected static CarDataManager Catalogue => CarDataManager.Instance;

    protected static UiState Place => GameManager.Instance.uiState;

    /// <summary>
    /// Fails if the stand is empty or holds two cars, so each reading is also a check.
    /// </summary>
    protected static CarVisualsController OnStand => Assert.Single(Garage.CarPosition.FindAll<CarVisualsController>());

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter()
    {
        Click("PLAY");
        Assert.Equal(UiState.Garage, Place);
    }

    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // Waiting for the button lets a list of clicks run through screens that open late.
            Game.RunUntil(() => Player.CanClick(button), what: button);
            Player.Click(button);
            Game.RunSeconds(0.5f);
        }
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Player.Tap(key);
            Game.RunSeconds(0.5f);
        }
    }

    protected void Show(Car car)
    {
        Garage.OnCarSelectionButtonClicked(car);
        Game.RunSeconds(0.5f);
    }

    protected CarController AwaitDrive()
    {
        Game.RunUntil(() => Place == UiState.InGame);
        // The state changes before the level is ready, so the player's car is fetched only after
        // this second wait.
        Game.AwaitLevel();
        return LevelController.Instance.PlayerCar!;
    }
}
