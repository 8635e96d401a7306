/*
 * Offers two signals that exist from construction, and a garage flag.
 */
namespace Zorvakar.Game;

public sealed class GameManager : Pending<GameManager>
{
    public readonly Signal OnTimeScaleChanged = new();
    public readonly Signal OnMainMenuOpened = new();
    public bool IsGarageOpen;
}
