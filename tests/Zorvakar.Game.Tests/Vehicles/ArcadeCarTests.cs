/*
 * Drives the arcade car with key presses and compares its speed in km/h (GetSpeed times 3.6) with
 * three points: 50 after 2.5 s of gas, 100 after 5 s, and -20 after nine seconds of reverse.
 */
namespace Zorvakar.Game.Tests;

public sealed class ArcadeCarTests
{
    [Fact]
    public void ItsSpeedFollowsTheCurvesForwardAndInReverse()
    {
        using var host = new HeadlessHost();
        var car = ArcadeGround.Build(Stage.Main.Add("Ground"));
        host.RunSeconds(2);

        InputFeed.Press(Key.W);
        host.RunSeconds(2.5f);
        Assert.Equal(50, car.GetSpeed() * 3.6f, 2f);
        host.RunSeconds(2.5f);
        Assert.Equal(100, car.GetSpeed() * 3.6f, 2f);

        InputFeed.Release(Key.W);
        InputFeed.Press(Key.S);
        host.RunSeconds(9);
        Assert.Equal(-20, car.GetSpeed() * 3.6f, 1f);
    }
}
