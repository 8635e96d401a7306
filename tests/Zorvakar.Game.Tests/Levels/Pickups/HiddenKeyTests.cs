namespace Zorvakar.Game.Tests;

public sealed class HiddenKeyTests
{
    [Fact]
    public void AFoundKeyIsBookedAtOnceAndOnlyTheOthersAppearNextTime()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.KeyBehindStart().Straight(60).KeyUnderCliff()));
        var driver = new Driver(game, new() { Route = 2 });
        Assert.True(driver.DriveUntil(() => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected > 0));
        driver.Car.SetDead(FailReason.Crash);

        game.OpenLevel(0);
        Assert.Equal([1], SecretCollectibleManager.Instance.GetSecretsFromLevel(0));
        Assert.Equal(0, Assert.Single(Stage.FindAll<SecretCollectible>()).Index);
    }
}
