/*
 * True for Running alone, so every other state counts as not running.
 */
namespace Zorvakar.Game;

public static class GameStateExtensionMethods
{
    public static bool IsRunning(this GameState state) => state == GameState.Running;
}
