/*
 * Accepts the follow switch without storing it or moving anything.
 */
namespace Zorvakar.Game;

public sealed class EndlessCamera : Pending<EndlessCamera>
{
    public void SetFollowTarget(bool follow) { }
}
