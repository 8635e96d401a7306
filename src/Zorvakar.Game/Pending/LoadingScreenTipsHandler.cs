/*
 * Accepts the request for a random tip, and shows none.
 */
namespace Zorvakar.Game;

public sealed class LoadingScreenTipsHandler : Component
{
    public void ShowRandomTip() { }
}
