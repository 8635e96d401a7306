/*
 * Connects a shared event to a response for as long as the component is enabled: OnEnable
 * registers it, OnDisable removes it, and each raise is passed to Response.
 */
namespace Zorvakar.Game;

/// <summary>Answers a <see cref="GameEvent"/> while it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public GameEventListener(GameEvent gameEvent, Action response)
    {
        Event = gameEvent;
        Response.Add(response);
    }

    public GameEvent Event { get; }

    public Signal Response { get; } = new();

    public void OnEventRaised() => Response.Raise();

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
