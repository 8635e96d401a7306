/*
 * Accepts reports of flips and flame wheels, and counts none.
 */
namespace Zorvakar.Game;

public sealed class EndlessChallengeManager : Pending<EndlessChallengeManager>
{
    public void FlipDone(bool backflip, int consecutive) { }

    public void FlameWheelDone() { }
}
