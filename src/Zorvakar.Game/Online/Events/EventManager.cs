namespace Zorvakar.Game;

/// <summary>
/// The day's event: three levels, each raced against another player's recorded run. This half keeps the event
/// current and runs its races.
/// </summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    public const int LevelCount = 3;

    private readonly EventOpponents opponents = new();
    private readonly EventPictures pictures = new();
    private Dictionary<int, WinLossData> winLossData = [];
    private int[] levelIndexes = [];
    private int[] nextLevelIndexes = [];
    private int currentLevel;
    private bool isPlayfabDataReceived;
    private bool isReloading;

    /// <summary>A level's position in its event.</summary>
    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
    }

    public bool AreEventsUnlocked { get; private set; }

    public bool IsRaceOn { get; private set; }

    public bool IsWatchingReplay { get; private set; }

    public int EventID { get; private set; } = -1;

    /// <summary>In local time.</summary>
    public DateTime EventEnds { get; private set; }

    /// <summary>An opponent's run could not be downloaded.</summary>
    public bool HasFailed => opponents.HasFailed;

    public bool IsEventOn => Info is not null;

    public bool IsEventEnded => EventEnds < Clock.LocalNow;

    public bool IsReady => IsEventOn && isPlayfabDataReceived && opponents.IsComplete && !IsEventEnded;

    public bool WasEventVictory =>
        LevelController.Instance.GameResult == GameResult.Victory
        && GetReplay(currentLevel)?.Time > LevelController.Instance.GameTime;

    public bool ShouldShowNewEventMarker() =>
        AreEventsUnlocked && IsReady && EventID != PlayerPrefsHelper.LatestSeenEventID;

    public Sprite? PlayerCarSprite => pictures.Player;

    /// <summary>By difficulty; each is null until it has been taken.</summary>
    public IReadOnlyList<Sprite?> OpponentCarSprites => pictures.Opponents;

    public Signal OnPlayerCarSpriteChanged => pictures.OnPlayerChanged;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    /// <summary>The running event. One without exactly three different levels, all in this game, counts as none.</summary>
    private static EventInfo? Info =>
        PlayfabDataManager.Current?.TitleData?.Eventinfo is { LevelIndexes: [var easy, var medium, var hard] } info
        && easy != medium
        && medium != hard
        && easy != hard
        && LevelDataManager.Current is { } levels
        && levels.HasLevelWithIndex(easy)
        && levels.HasLevelWithIndex(medium)
        && levels.HasLevelWithIndex(hard)
            ? info
            : null;

    protected override void OnStart()
    {
        CheckEventsUnlockedStatus();
        Listen(LevelController.Instance.OnGameFinished, UnlockIfEarned);
        Listen(PlayfabManager.Instance.OnPlayfabDataReceived, OnPlayfabDataReceived);
        Listen(PlayfabManager.Instance.OnFailed, () => isReloading = false);
        if (PlayfabManager.Instance.IsReady)
            OnPlayfabDataReceived();
    }

    /// <summary>Takes over the event that the title data describes.</summary>
    public void OnPlayfabDataReceived()
    {
        isReloading = false;
        if (Info is not { } info)
            return;
        CheckEventsUnlockedStatus();
        if (!AreEventsUnlocked)
            return;

        if (info.EventID != EventID)
            pictures.ForgetOpponents();
        EventID = info.EventID;
        levelIndexes = [.. info.LevelIndexes!];
        nextLevelIndexes = [.. info.NextLevelIndexes ?? []];
        EventEnds = Clock.LocalNow.AddSeconds(info.SecondsLeft);
        opponents.GetReplays(EventID, levelIndexes);
        Array.ForEach(levelIndexes, level => RecordOf(level));
        GetWinLossData();
        isPlayfabDataReceived = true;
    }

    /// <summary>Asks the backend for the event again. None is on until it has answered.</summary>
    public void ReloadEvent()
    {
        if (isReloading)
            return;
        isReloading = true;
        opponents.Clear();
        pictures.ForgetOpponents();
        PlayfabManager.Instance.GetEventData();
    }

    public void Retry() => ReloadEvent();

    /// <summary>Fetches whatever a running event still lacks.</summary>
    public void Refresh()
    {
        if (IsReady || !IsEventOn || !AreEventsUnlocked)
            return;
        if (!isPlayfabDataReceived || IsEventEnded)
            ReloadEvent();
        else
            opponents.GetReplays(EventID, levelIndexes);
    }

    public TrackDataCompressed? GetReplay(int levelIndex) => opponents.Find(levelIndex);

    /// <summary>Renews the pictures of the player's car and the opponents' where they are missing or out of date.</summary>
    public void TakeCarSprites()
    {
        if (opponents.IsComplete)
            pictures.Take([.. levelIndexes.Select(level => GetReplay(level)!)]);
    }

    /// <summary>
    /// Whether the player can pay for a race on the level, or complains with the sound and words of a price button.
    /// The balance stops at zero, so a race started without the gem would be free.
    /// </summary>
    public static bool CanPayForRace(int levelIndex)
    {
        const int Price = PlayfabManager.GemsPerEventRetry;
        if (RecordOf(levelIndex).attempts == 0 || BuyButton.CanAfford(Price, Currency.Gem))
            return true;
        BuyButton.Complain(Currency.Gem, Price);
        return false;
    }

    public void OnEventLevelButtonPressed(int levelIndex, bool openGarage)
    {
        currentLevel = levelIndex;
        IsRaceOn = false;
        IsWatchingReplay = false;
        GameManager.Instance.StartEventRace(LevelDataManager.Instance.GetGlobalOrderNumber(levelIndex), openGarage);
    }

    /// <summary>Starts the race on the loaded level. It counts as an attempt, and all but the first cost a gem.</summary>
    public void StartRace()
    {
        IsRaceOn = true;

        // The result shows the car, which the player may just have changed in the garage.
        TakeCarSprites();
        LevelController.Instance.StartLevel(true);
        if (IsEventEnded)
            return;
        RecordOf(currentLevel);
        PlayfabManager.Instance.StartEventRace(EventID, currentLevel);
    }

    /// <summary>Counts and reports the race, unless the event has ended meanwhile.</summary>
    public void SetRaceFinished(bool wasAborted)
    {
        IsRaceOn = false;
        var level = LevelDataManager.Instance.GetIndex();
        if (IsEventEnded)
            return;

        var hasWon = !wasAborted && WasEventVictory;
        winLossData.TryAdd(level, new WinLossData());
        if (hasWon)
            winLossData[level].wins++;
        else
            winLossData[level].losses++;

        RecordOf(level);
        var run = LevelController.Instance;
        PlayfabManager.Instance.FinishEventRace(EventID, level, run.GameTime, hasWon, run.CoinsCombined);
    }

    /// <summary>Shows the opponent's run of the loaded level in the replay viewer.</summary>
    public void StartReplay()
    {
        IsWatchingReplay = true;
        LevelController.Instance.StartLevel(true);
    }

    /// <summary>Goes from the menu straight to watching a level's opponent. It is no attempt and costs nothing.</summary>
    public void WatchOpponent(int levelIndex)
    {
        GameManager.Instance.CloseMenuAndGarage();
        OnEventLevelButtonPressed(levelIndex, openGarage: false);
        StartReplay();
    }

    public void CloseReplay()
    {
        IsWatchingReplay = false;
        GameManager.Instance.OpenMenu();
    }

    /// <summary>The player's record of an event level, which is added when missing.</summary>
    private static EventData RecordOf(int levelIndex)
    {
        var records = PlayfabDataManager.Instance.PlayerData.EventData;
        var key = PlayerData.Key(levelIndex);
        return records[key] = records.GetValueOrDefault(key) ?? new EventData();
    }

    private void GetWinLossData() =>
        FirebaseDB.GetEventWinLossData(EventID, counts => winLossData = counts ?? [], errorCallback: null);

    private void UnlockIfEarned()
    {
        if (!AreEventsUnlocked)
            CheckEventsUnlockedStatus();
    }

    private void CheckEventsUnlockedStatus() =>
        AreEventsUnlocked = LevelDataManager.Instance.NumberOfLevelsCompleted >= Info?.NumberOfLevelsToOpenEvents;
}
