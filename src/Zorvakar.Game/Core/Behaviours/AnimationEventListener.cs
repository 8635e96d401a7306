namespace Zorvakar.Game;

/// <summary>Relays an animation's event to whatever the scene has wired.</summary>
public sealed class AnimationEventListener : Component
{
    public Signal AnimationEvent { get; } = new();

    public void OnAnimationEvent() => AnimationEvent.Raise();
}
