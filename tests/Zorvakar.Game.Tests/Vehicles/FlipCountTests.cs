/*
 * Checks when CarFlips counts a turn in the air as a flip and how many coins it pays. Physics is
 * switched off for the car, and the test sets its pose frame by frame, so the angles are exact. A
 * jump consists of the turns in noseUp, high above the road, followed by a return to the rest
 * pose.
 */
namespace Zorvakar.Game.Tests;

public sealed class FlipCountTests : ProvingGround
{
    private const float TurnPerFrame = 4;

    /// <param name="noseUp">Where the turn goes in the air, in degrees with the nose up; it starts level.</param>
    [Theory]
    [InlineData(new float[] { 360 }, 1, 1, 0, 5)]
    [InlineData(new float[] { 720 }, 1, 2, 0, 15)]
    [InlineData(new float[] { 360 }, 2, 2, 0, 10)]
    [InlineData(new float[] { -720 }, 1, 0, 2, 15)]
    [InlineData(new float[] { 300 }, 1, 1, 0, 5)]
    [InlineData(new float[] { -300 }, 1, 0, 0, 0)]
    [InlineData(new float[] { 90, 0 }, 1, 0, 0, 0)]
    [InlineData(new float[] { -170, 0 }, 1, 0, 0, 0)]
    public void AFlipCountsOnceTheCarIsBackNearLevel(
        float[] noseUp,
        int jumps,
        int backFlips,
        int forwardFlips,
        int coins
    )
    {
        StartOnFlat();
        var rest = Player.Position;
        Run.SetCarRBisKinematic(true);
        for (var jump = 0; jump < jumps; jump++)
        {
            var angle = 0f;
            foreach (var target in noseUp)
            {
                while (angle != target)
                {
                    // MoveTowards ends exactly on the target, even where 4 doesn't divide it, as
                    // with -170; the loop's exact comparison relies on that.
                    angle = Scalar.MoveTowards(angle, target, TurnPerFrame);
                    // The angle is negated because a positive pitch turns the nose down.
                    Player.Node.SetPose(rest + Vector3.Up * 50, Quaternion.Euler(-angle, 90, 0));
                    Game.RunFrames(1);
                }
            }
            Player.Node.SetPose(rest, Quaternion.Euler(0, 90, 0));
            // The wheels need a moment on the road to end the jump before the next one begins.
            Game.RunFrames(2);
            Assert.True(Player.IsAnyWheelOnGround);
        }

        // Flips within one jump pay more: 720 degrees give 15 coins, two jumps of 360 only 10. A
        // back turn of 300 already counts while a forward one doesn't, and swinging out and back
        // counts as nothing.
        var flips = Player.Node.Require<CarFlips>();
        Assert.Equal(
            (backFlips, forwardFlips, coins),
            (flips.NumberOfBackFlips, flips.NumberOfForwardFlips, Run.CoinsCombined)
        );
    }
}
