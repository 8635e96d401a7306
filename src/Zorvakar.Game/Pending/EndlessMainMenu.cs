/*
 * Accepts the request for the leaderboard state, and changes nothing.
 */
namespace Zorvakar.Game;

public sealed class EndlessMainMenu : Pending<EndlessMainMenu>
{
    public void SetLeaderBoardState() { }
}
