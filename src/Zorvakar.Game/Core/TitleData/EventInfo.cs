namespace Zorvakar.Game;

/// <summary>The current event.</summary>
public sealed class EventInfo
{
    public int EventID;

    /// <summary>The unique indexes of its easy, medium and hard level.</summary>
    public int[] LevelIndexes = [];

    /// <summary>The same for the event that follows.</summary>
    public int[] NextLevelIndexes = [];

    public int SecondsLeft;
    public bool ShouldSendEventReplays;
    public bool ShouldSendBankReplays;
    public int NumberOfLevelsToOpenEvents;
}
