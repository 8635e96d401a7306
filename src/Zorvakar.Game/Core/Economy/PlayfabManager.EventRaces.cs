using System.Text.Json;
using System.Text.Json.Nodes;
using Functions = Zorvakar.Game.PlayfabKeys.PlayfabCloudScriptFunctionNames;

namespace Zorvakar.Game;

// Event races are booked locally and, at the same time, by the backend.
public sealed partial class PlayfabManager
{
    public const int GemsPerEventRetry = 1;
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
        ExecuteCloudScript(Functions.GetEventData, null, AdoptEventData, null);
    }

    /// <summary>A reply that lacks the records or the description fails the call and changes nothing.</summary>
    private void AdoptEventData(JsonNode reply)
    {
        var entries =
            reply is JsonValue text && text.TryGetValue<string>(out var json)
                ? JsonHelpers.ParseOrNull<Dictionary<string, string?>>(json)
                : null;
        string? data = null;
        EventInfo? eventInfo = null;
        var whole =
            entries is not null
            && entries.TryGetValue("data", out data)
            && data is not null
            && entries.TryGetValue("info", out var info)
            && TryReadEvent(info, out eventInfo);
        if (!whole)
        {
            Log.Error("The backend's event is incomplete.");
            SetLoadingScreen();
            return;
        }

        // Only a whole answer replaces the records.
        Economy.PlayerData.EventData = JsonHelpers.DeserializeObject<Dictionary<string, EventData>>(data) ?? [];
        Economy.TitleData.Eventinfo = eventInfo;
        EventManager.Instance.OnPlayfabDataReceived();
    }

    /// <summary>Reads the described event, or null when none runs; false when the description cannot be used.</summary>
    private static bool TryReadEvent(string? info, out EventInfo? eventInfo)
    {
        try
        {
            eventInfo = EventInfo.ReadWhole(info);
            return true;
        }
        catch (JsonException)
        {
            eventInfo = null;
            return false;
        }
    }

    /// <summary>Made when missing: a synchronisation during a race can replace all the records.</summary>
    private static EventData EventRecord(int level)
    {
        var records = Economy.PlayerData.EventData;
        records.TryAdd(PlayerData.Key(level), new EventData());
        return records[PlayerData.Key(level)];
    }
}
