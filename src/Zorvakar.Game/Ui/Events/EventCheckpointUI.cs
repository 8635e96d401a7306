namespace Zorvakar.Game;

/// <summary>After a crash in an event race: go on from the last checkpoint, or give the race up.</summary>
public sealed class EventCheckpointUI : Component
{
    public void Checkpoint()
    {
        GameUI.Instance.CheckPointPressed();
        Disable();
    }

    public void Abort()
    {
        EventManager.Instance.SetRaceFinished(wasAborted: true);
        GameUI.Instance.EventLevelFinished();
        Disable();
    }

    public void Disable() => Node.Active = false;
}
