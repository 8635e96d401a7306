/*
 * Accepts an array of rewards and displays none of them.
 */
namespace Zorvakar.Game;

public sealed class RewardReceived : Component
{
    public void ShowRewards(Reward[] rewards) { }
}
