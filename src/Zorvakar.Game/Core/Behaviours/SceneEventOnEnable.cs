/*
 * Raises its signal every time the component is enabled.
 */
namespace Zorvakar.Game;

public sealed class SceneEventOnEnable : Component
{
    public Signal EventTriggeredAtOnEnable { get; } = new();

    protected override void OnEnable() => EventTriggeredAtOnEnable.Raise();
}
