/*
 * Steps SimulatedRevs by hand, without a game, and checks its gear and rpm against known figures.
 * State carries over from one call of UusTesti to the next, so the order of the steps matters.
 */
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
            var gear = revs.gear;
            var seconds = 0f;
            // Ends at the change of gear, or after 5 s so that a gear that never changes fails
            // instead of hanging.
            for (; revs.gear == gear && seconds < 5; seconds += Tick)
                revs.UusTesti(isPulling: true, isRearWheelOnGround: true, Tick);

            Assert.Equal(expectedSeconds, seconds, 0.005f);
            Assert.Equal(4450, revs.rpm);
        }

        revs.UusTesti(isPulling: false, isRearWheelOnGround: true, 0.1f);
        Assert.Equal((0, 2450f), (revs.gear, revs.rpm));
    }

    [Fact]
    public void InTheAirTheEngineRevsOutTwiceAsFastAndKeepsItsGear()
    {
        revs.UusTesti(isPulling: true, isRearWheelOnGround: false, 0.25f);
        Assert.Equal(7900, revs.rpm);

        revs.UusTesti(isPulling: true, isRearWheelOnGround: false, 1);
        Assert.True(revs.IsAtLimit);
        // On the ground the first gear lasts only 0.507 s, so 1.25 s of pulling would have changed
        // it.
        Assert.Equal(0, revs.gear);
    }
}
