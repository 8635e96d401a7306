/*
 * Takes a name, with or without a nullable flag, without effect.
 */
namespace Zorvakar.Game;

public sealed class CarCanvas : Component
{
    public void SetNameAndFlag(string name, string? flag) { }

    public void SetOnlyName(string name) { }
}
