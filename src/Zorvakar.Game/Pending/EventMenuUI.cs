/*
 * Accepts requests to open and close the events menu, without effect.
 */
namespace Zorvakar.Game;

public sealed class EventMenuUI : Pending<EventMenuUI>
{
    public void CloseEvents() { }

    public void OpenEvents() { }
}
