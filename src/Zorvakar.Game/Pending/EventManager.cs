/*
 * Holds the event and race flags, and answers queries with fixed values that mean "nothing there".
 * The start, finish and replay calls leave IsRaceOn and IsWatchingReplay as they are.
 */
namespace Zorvakar.Game;

public sealed class EventManager : Pending<EventManager>
{
    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
    }

    public void CloseReplay() { }

    public bool DEBUG_ShouldSaveReplayToBank(int globalOrderNumber, float time) => false;

    public int EventID;

    /// <summary>
    /// Null stands for no difficulty, which keeps it apart from Easy, whose value is 0.
    /// </summary>
    public Difficulty? GetDifficulty(int globalOrderNumber, float time, bool isBankDrive) => null;

    /// <summary>
    /// Here the missing value is -1, since the result is a plain int.
    /// </summary>
    public int GetNextEventLevelDifficulty(int levelIndex) => -1;

    public bool IsRaceOn;
    public bool IsWatchingReplay;

    public void SetRaceFinished(bool wasAborted) { }

    public bool ShouldSaveReplay(int globalOrderNumber, float time) => false;

    public void StartRace() { }

    public void StartReplay() { }

    public void OnPlayfabDataReceived() { }

    public TrackDataCompressed? GetReplay(int levelIndex) => null;

    public (string OpponentName, string OpponentFlag) GetCurrentLevelInfo() => ("", "");

    public bool IsEventOn;

    public bool ShouldShowNewEventMarker() => false;
}
