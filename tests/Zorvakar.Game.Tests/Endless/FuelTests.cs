/*
 * Checks the fuel tank and its canisters on the plain straight of FlatEndlessRun: when the tank
 * drains, how many canisters appear for a given fill and how a placed one is collected. Start must
 * come first in a test, since it creates the game and the rules that Tank belongs to.
 */
namespace Zorvakar.Game.Tests;

public sealed class FuelTests : FlatEndlessRun
{
    private static EndlessGasManager Tank => EndlessGasManager.Instance;

    [Fact]
    public void The_tank_drains_once_the_car_has_set_off_and_an_empty_one_kills()
    {
        // The small tank is set before the rules join the level, and it lasts more than three but
        // less than four seconds of driving.
        Start(rules => rules.Require<EndlessGasManager>().gasMaxAmount = 3);
        Game.RunSeconds(4);
        Assert.Equal(100, Tank.gasAmountPrecent());

        Hold(Key.Up, 3);
        Assert.True(Car.IsAlive);
        Game.RunSeconds(1);
        Assert.Equal(FailReason.KillZoned, LevelController.Instance.FailReason);
        Assert.False(Car.IsAlive);
    }

    [Theory]
    [InlineData(76, 0, 0)]
    [InlineData(50, 25, 55)]
    [InlineData(25, 120, 120)]
    public void The_emptier_the_tank_the_more_canisters_show_up_some_of_them_at_their_hard_place(
        int fuel,
        int least,
        int most
    )
    {
        Start();
        Tank.gasCurrent = fuel;
        var part = PartAt(50);
        var places = Enumerable.Range(0, 120).Select(_ => FuelCanisters.Place(part, default, Vector3.Up * 9)).ToList();
        Game.RunFrames(3);

        var hard = places.Count(place => place.hardGasPickUp!.IsShown);
        // A place shows its canister either at the normal spot or at the hard one, so the sum
        // counts the places in use.
        var shown = places.Count(place => place.IsShown) + hard;
        Assert.InRange(shown, least, most);
        Assert.InRange(hard, shown / 4, shown * 3 / 4);
    }

    [Fact]
    public void A_canister_waits_while_parked_and_can_be_collected_once_at_every_placement()
    {
        Start();
        var part = PartAt(-900);
        var canister = FuelCanisters.Place(part, default);
        Game.RunFrames(3);
        InputFeed.SetKey(Key.Up, true);
        for (var placement = 0; placement < 2; placement++)
        {
            Tank.gasCurrent = 20;
            part.Position = Car.Position + Vector3.Right * 130;
            Game.RunFrames(3);
            Assert.False(canister.IsShown);
            Game.RunUntil(() => canister.IsShown);
            Game.RunUntil(() => Car.Position.X > part.Position.X - 15);
            var before = Tank.gasCurrent;
            Game.RunSeconds(1);
            // The gain of 24 is net of what the engine burns during that second.
            Assert.Equal(before + 24, Tank.gasCurrent, 0.1f);
            Assert.False(canister.IsShown);
        }

        // The argument is no plain amount of fuel: the tank holds less than 50 here, yet 4 fills
        // it to its limit of 100.
        Tank.AddGas(4);
        Assert.Equal(100, Tank.gasCurrent);
    }

    private static Node PartAt(float ahead)
    {
        var part = LevelController.Instance.LevelTransform.Child("Part");
        part.Position = Car.Position + Vector3.Right * ahead;
        return part;
    }
}
