namespace Zorvakar.Game;

/// <summary>The player's results in one event level.</summary>
public sealed class EventData
{
    public int attempts;
    public bool hasWon;

    /// <summary>In seconds; below 1 means none yet.</summary>
    public float bestTime;
}
