/*
 * Accepts notice of a changed name, and does nothing.
 */
namespace Zorvakar.Game;

public sealed class LeaderboardData : Pending<LeaderboardData>
{
    public void ChangedNameCheckLeaderboards() { }
}
