namespace Zorvakar.Game;

/// <summary>Does something after a quick series of presses. The press that begins a series is not counted.</summary>
public sealed class HiddenDebugButton : Component
{
    public int pressesToActivate = 7;

    /// <summary>Seconds from the first press.</summary>
    public float timeToPress = 2;

    private float? seriesEndsAt;
    private int pressCounter;

    public Signal EventToTriggerAfterPresses { get; } = new();

    public void OnPress()
    {
        if (seriesEndsAt is not { } end || Clock.Time > end)
        {
            seriesEndsAt = Clock.Time + timeToPress;
            pressCounter = 0;
        }
        else if (++pressCounter >= pressesToActivate)
        {
            seriesEndsAt = null;
            EventToTriggerAfterPresses.Raise();
        }
    }
}
