/*
 * Accepts panels but keeps none, so Clear has nothing to undo.
 */
namespace Zorvakar.Game;

public sealed class BackStack : Pending<BackStack>
{
    public void AddToBackStack(Node panel) { }

    public void Clear() { }
}
