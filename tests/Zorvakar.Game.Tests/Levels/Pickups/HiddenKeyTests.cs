/*
 * Checks when a hidden key is booked and when a complete set pays. One test collects a key by
 * driving, the other writes found keys straight into the player's data and opens the menu, which
 * is where the reward is paid.
 */
namespace Zorvakar.Game.Tests;

public sealed class HiddenKeyTests
{
    [Fact]
    public void AFoundKeyIsBookedAtOnceAndOnlyTheOthersAppearNextTime()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.KeyBehindStart().Straight(60).KeyUnderCliff()));
        var driver = new Driver(game, new() { Route = 2 });
        Assert.True(driver.DriveUntil(() => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected > 0));
        // The crash ends the run short of the goal, so the key can only have been booked when it
        // was picked up.
        driver.Car.SetDead(FailReason.Crash);

        game.OpenLevel(0);
        Assert.Equal([1], SecretCollectibleManager.Instance.GetSecretsFromLevel(0));
        Assert.Equal(0, Assert.Single(Stage.FindAll<SecretCollectible>()).Index);
    }

    [Fact]
    public void FindingEveryKeyPaysOnceUntilNewLevelsAddMore()
    {
        using var game = new HeadlessGame();
        var player = PlayfabDataManager.Instance;
        var total = LevelDataManager.Instance.GetTotalNumberOfSecretsInLevels();
        // Coins add up across the calls: one key short pays nothing, the full set pays 5000, and
        // the same set shown again leaves 5000.
        Assert.Equal([0, 5000, 5000], new[] { total - 1, total, total }.Select(CoinsAfterFinding));

        LevelDataManager.Instance.CurrentLevels[0].NumberOfSecretCollectibles++;
        Assert.Equal([5000, 10000], new[] { total, total + 1 }.Select(CoinsAfterFinding));
        Assert.True(game.Host.Shows("All secret keys found!"));

        int CoinsAfterFinding(int keys)
        {
            player.PlayerData.SecretCollectibles["0"] = [.. Enumerable.Range(0, keys)];
            game.OpenMenu();
            return player.Coins;
        }
    }
}
