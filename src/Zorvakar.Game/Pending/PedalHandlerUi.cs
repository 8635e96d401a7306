/*
 * Accepts start and stop of the pedal animations, without effect.
 */
namespace Zorvakar.Game;

public sealed class PedalHandlerUi : Component
{
    public void StartRotationPedalAttentionAnimation(bool backwardPedalInUse) { }

    public void StopPedalAnimations() { }
}
