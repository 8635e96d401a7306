/*
 * Accepts flip reports with a count, and keeps no total.
 */
namespace Zorvakar.Game;

public sealed class EndlessStatsManager : Pending<EndlessStatsManager>
{
    public void FlipDone(bool backflip, int count) { }
}
