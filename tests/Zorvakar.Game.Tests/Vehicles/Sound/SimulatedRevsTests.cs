namespace Zorvakar.Game.Tests;

public sealed class SimulatedRevsTests
{
    private const float Tick = 0.001f;

    private readonly SimulatedRevs revs = new();

    [Fact]
    public void EachGearStartsHalfWayUpAndRisesMoreSlowly()
    {
        foreach (var expectedSeconds in new[] { 0.507f, 0.507f, 0.761f })
        {
            var gear = revs.Gear;
            var seconds = 0f;
            for (; revs.Gear == gear && seconds < 5; seconds += Tick)
                revs.Advance(isPulling: true, isRearWheelOnGround: true, Tick);

            Assert.Equal(expectedSeconds, seconds, 0.005f);
            Assert.Equal(4450, revs.Rpm);
        }

        revs.Advance(isPulling: false, isRearWheelOnGround: true, 0.1f);
        Assert.Equal((0, 2450f), (revs.Gear, revs.Rpm));
    }

    [Fact]
    public void InTheAirTheEngineRevsOutTwiceAsFastAndKeepsItsGear()
    {
        revs.Advance(isPulling: true, isRearWheelOnGround: false, 0.25f);
        Assert.Equal(7900, revs.Rpm);

        revs.Advance(isPulling: true, isRearWheelOnGround: false, 1);
        Assert.True(revs.IsAtLimit);
        Assert.Equal(0, revs.Gear);
    }
}
