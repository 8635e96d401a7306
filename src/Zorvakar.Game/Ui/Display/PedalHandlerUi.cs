namespace Zorvakar.Game;

/// <summary>Makes a flip pedal ask for attention while the level wants the car turned.</summary>
public sealed class PedalHandlerUi : Component
{
    private const string Attention = "getAttention";
    private const string Rest = "default";

    public required Animator flipBackwardAnimator;
    public required Animator flipForwardAnimator;

    public void StartRotationPedalAttentionAnimation(bool backwardPedalInUse)
    {
        flipBackwardAnimator.Trigger(backwardPedalInUse ? Attention : Rest);
        flipForwardAnimator.Trigger(backwardPedalInUse ? Rest : Attention);
    }

    public void StopPedalAnimations()
    {
        flipBackwardAnimator.Trigger(Rest);
        flipForwardAnimator.Trigger(Rest);
    }
}
