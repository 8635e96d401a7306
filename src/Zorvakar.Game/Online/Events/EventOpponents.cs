namespace Zorvakar.Game;

/// <summary>The three recorded runs of an event, from the cache on disk or else from the backend.</summary>
internal sealed class EventOpponents
{
    private Dictionary<int, TrackDataCompressed> replays = [];

    public bool IsComplete => replays.Count == EventManager.LevelCount;

    public bool HasFailed { get; private set; }

    public TrackDataCompressed? Find(int levelIndex) => replays.GetValueOrDefault(levelIndex);

    public void Clear()
    {
        replays = [];
        HasFailed = false;
    }

    public void GetReplays(int eventId, int[] levelIndexes)
    {
        Clear();
        var cached = EventReplayCache.Read(eventId);
        foreach (var level in levelIndexes)
        {
            if (MakeDrivable(cached?.GetValueOrDefault(level)) is { } replay)
                replays[level] = replay;
        }
        if (IsComplete)
            return;

        Clear();
        for (var position = 0; position < levelIndexes.Length; position++)
            GetReplayFromFirebase(eventId, levelIndexes[position], (EventManager.Difficulty)position);
    }

    /// <summary>Swaps what this version of the game does not know for what it does; null when the run is unusable.</summary>
    private static TrackDataCompressed? MakeDrivable(TrackDataCompressed? replay)
    {
        if (replay is null || replay.CarParts?.Length > TrackData.MostParts)
            return null;
        if (replay.Car is < 0 or >= Car.NumberOfCars)
            replay.Car = Car.Charger;
        replay.CarParts = replay.CarParts?.Where(IsKnownPart).ToArray();
        return replay.GetDecompressed() is null ? null : replay;
    }

    private static bool IsKnownPart(int id)
    {
        var isKnown = CarDataManager.Instance.DoesCarPartExist(id);
        if (!isKnown)
            Log.Info($"{id} not found");
        return isKnown;
    }

    private void GetReplayFromFirebase(int eventId, int level, EventManager.Difficulty difficulty)
    {
        // An answer goes to the set that asked for it, so a late one cannot slip into the next event.
        var destination = replays;
        FirebaseDB.GetEventReplay(eventId, level, difficulty, Keep, Fail);

        void Keep(TrackDataCompressed? data)
        {
            if (MakeDrivable(data) is not { } replay)
            {
                Log.Error("DAta null!");
                Fail();
                return;
            }

            destination[level] = replay;
            if (destination == replays && IsComplete && EventReplayCache.Write(eventId, replays))
                Log.Info("SAVED EVENTDATA");
        }

        void Fail() => HasFailed |= destination == replays;
    }
}
