/*
 * Accepts a request to start, and does nothing with it.
 */
namespace Zorvakar.Game;

public sealed class IAReviewManager : Pending<IAReviewManager>
{
    public void StartRequest() { }
}
