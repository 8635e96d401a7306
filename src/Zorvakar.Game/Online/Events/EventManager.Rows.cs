namespace Zorvakar.Game;

public sealed partial class EventManager
{
    public const string NoTime = "-";

    /// <summary>One race as the events menu shows it. The times are ready-made texts.</summary>
    public sealed record EventLevelInfo(
        Car OpponentCar,
        string? OpponentFlag,
        string? OpponentName,
        string OpponentTime,
        int LevelIndex,
        int OrderNumber,
        int Winners,
        int Losers,
        string PlayerTime,
        string PlayerDeltaTimeOrNull,
        bool HasWon,
        bool IsFree
    );

    /// <summary>The opponent and the price of the race last chosen.</summary>
    public sealed record CurrentEventLevelInfo(
        string OpponentName,
        string? OpponentFlag,
        float OpponentTime,
        Sprite? OpponentCarSprite,
        bool IsFree
    );

    /// <summary>Event times are shown to the thousandth of a second.</summary>
    public static string FormatTime(float seconds) => Helpers.FormatRaceTime(seconds, 3);

    /// <summary>The three races, easiest first; null unless the event can be raced.</summary>
    public EventLevelInfo[]? GetEventInfo() =>
        IsReady && !HasFailed && AreEventsUnlocked ? [.. levelIndexes.Select(Describe)] : null;

    public CurrentEventLevelInfo GetCurrentLevelInfo()
    {
        var opponent = GetReplay(currentLevel);
        return new CurrentEventLevelInfo(
            opponent?.Name ?? "",
            opponent?.Flag,
            opponent?.Time ?? 0,
            OpponentCarSprites.ElementAtOrDefault(Array.IndexOf(levelIndexes, currentLevel)),
            IsFree: RecordOf(currentLevel).attempts == 0
        );
    }

    private EventLevelInfo Describe(int level, int position)
    {
        var opponent = GetReplay(level)!;
        var record = RecordOf(level);
        var counts = winLossData.GetValueOrDefault(level) ?? new WinLossData();

        // A faster time that did not win was not a proper finish, so it is not shown.
        var lag = record.bestTime - opponent.Time;
        var hasTime = record.bestTime >= 1 && (record.hasWon || lag >= 0);
        var sign = record.hasWon ? "" : "+";
        return new EventLevelInfo(
            opponent.Car,
            opponent.Flag,
            opponent.Name,
            FormatTime(opponent.Time),
            level,
            position,
            counts.wins,
            counts.losses,
            hasTime ? FormatTime(record.bestTime) : NoTime,
            hasTime ? sign + FormatTime(lag) : "",
            record.hasWon,
            IsFree: record.attempts == 0
        );
    }
}
