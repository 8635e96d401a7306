namespace Zorvakar.Game;

public sealed class GhostCarController : Component
{
    public bool IsReplayCar;
}
