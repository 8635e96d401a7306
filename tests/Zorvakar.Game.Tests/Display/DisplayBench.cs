/*
 * Gives display tests a running headless game with short names for its display, current run and
 * host. Win ends a level without driving, by setting the target time, the coins and the goal
 * directly.
 */
namespace Zorvakar.Game.Tests;

/// <summary>A game in its menu, for tests of the run display.</summary>
public abstract class DisplayBench : IDisposable
{
    protected readonly HeadlessGame game = new();

    protected static GameUI Display => GameUI.Instance;

    protected static LevelController Run => LevelController.Instance;

    protected HeadlessHost Player => game.Host;

    public void Dispose() => game.Dispose();

    protected static string TimeText(float seconds) => seconds.ToString(GameUI.TimeFormat);

    /// <summary>Wins the first level on the spot.</summary>
    protected void Win(bool inTime = true, bool withAllCoins = true)
    {
        game.OpenLevel(0);
        // The run lasts about one second, so 45.5 is met and 0.5 is missed.
        LevelDataManager.Instance.GetLevelData()!.TargetTime = inTime ? 45.5f : 0.5f;
        Run.StartImmediately();
        // Starting at 1 leaves one coin uncollected.
        for (var coin = withAllCoins ? 0 : 1; coin < Run.GetTotalCoinsInLevel(); coin++)
            Run.SetCoinCollected();
        game.RunSeconds(1);
        Run.SetGoalReached(Run.PlayerCar!);
    }
}
