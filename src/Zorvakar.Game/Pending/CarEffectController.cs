namespace Zorvakar.Game;

public sealed class CarEffectController : Component
{
    public void StopAllEffects() { }

    public void SetElectricityDeathEffect() { }
}
