/*
 * Gives a coin reward of 0 for any flip, 360 degrees included.
 */
namespace Zorvakar.Game;

public sealed class CarFlips : Component
{
    public static int GetCoinRewardFromFlip(int degree) => 0;
}
