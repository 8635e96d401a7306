namespace Zorvakar.Game;

/// <summary>A notification that the scene shares between parts that know nothing of each other.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> listeners = [];

    /// <summary>Calls the listeners from the last registered to the first. One that fails does not stop the rest.</summary>
    public void Raise()
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            try
            {
                // A response may have disabled other listeners.
                if (i < listeners.Count)
                    listeners[i].OnEventRaised();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, this);
            }
        }
    }

    public void RegisterListener(GameEventListener listener) => listeners.Add(listener);

    public void UnregisterListener(GameEventListener listener) => listeners.Remove(listener);
}
