/*
 * Accepts effect requests and a speedline direction, and changes nothing.
 */
namespace Zorvakar.Game;

public sealed class CarEffectController : Component
{
    public void StopAllEffects() { }

    public void SetElectricityDeathEffect() { }

    public void OverrideSpeedlines(Vector3 direction) { }
}
