using Functions = Zorvakar.Game.PlayfabKeys.PlayfabCloudScriptFunctionNames;

namespace Zorvakar.Game;

// Event races are booked locally and, at the same time, by the backend.
public sealed partial class PlayfabManager
{
    private const int GemsPerEventRetry = 1;
    private const int ExperiencePerEventWin = 400;
    private const float NoFinishingTime = -1;

    /// <summary>The first attempt at a level is free.</summary>
    public void StartEventRace(int eventID, int level)
    {
        var record = EventRecord(level);
        if (record.attempts > 0)
            Economy.Gems -= GemsPerEventRetry;
        record.attempts++;
        Economy.SavePlayfabdataLocally();
        ExecuteCloudScript(Functions.StartEventRace, new() { ["eventID"] = eventID, ["level"] = level }, null, null);
    }

    public void FinishEventRace(int eventID, int level, float time, bool result, int coins)
    {
        var record = EventRecord(level);
        record.hasWon |= result;
        if (result || LevelController.Instance.IsGoalReached)
            record.bestTime = BetterTime(record.bestTime, time);
        else
            time = NoFinishingTime;

        Economy.Coins += coins;
        var xp = result ? ExperiencePerEventWin : 0;
        if (result)
            Economy.AddXP(xp);
        SaveAndBackUp();
        ExecuteCloudScript(
            Functions.FinishEventRace,
            new()
            {
                ["eventID"] = eventID,
                ["level"] = level,
                ["time"] = time,
                ["result"] = result,
                ["coins"] = coins,
                ["xp"] = xp,
            },
            null,
            null
        );

        var difficulty = (EventManager.Difficulty)(Economy.TitleData.Eventinfo?.LevelIndexes?.GetIndexOf(level) ?? -1);
        FirebaseAnalytics.SetEventRace(difficulty.ToString().ToLowerInvariant(), result);
    }

    /// <summary>Forgets the current event and asks the backend for it anew.</summary>
    public void GetEventData()
    {
        Economy.TitleData.Eventinfo = null;
        ExecuteCloudScript(Functions.GetEventData, null, reply => AdoptEventData(reply.GetValue<string>()), null);
    }

    private static void AdoptEventData(string reply)
    {
        var entries = JsonHelpers.Parse<Dictionary<string, string>>(reply);

        // Read first: an event that cannot be used fails the answer before the records are replaced.
        var info = EventInfo.ReadWhole(entries["info"]);
        Economy.PlayerData.EventData =
            JsonHelpers.DeserializeObject<Dictionary<string, EventData>>(entries["data"]) ?? [];
        Economy.TitleData.Eventinfo = info;
        EventManager.Instance.OnPlayfabDataReceived();
    }

    /// <summary>Made when missing: a synchronisation during a race can replace all the records.</summary>
    private static EventData EventRecord(int level)
    {
        var records = Economy.PlayerData.EventData;
        records.TryAdd(PlayerData.Key(level), new EventData());
        return records[PlayerData.Key(level)];
    }
}
