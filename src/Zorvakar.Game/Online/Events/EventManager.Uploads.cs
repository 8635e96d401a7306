/*
 * Judges whether a run's time is worth sending, by comparing it with target times that the title
 * data holds per level. ShouldSaveReplay tests one window, that of the difficulty the level has in
 * the next event, while GetDifficulty searches for a window that fits. Both end in
 * IsInDifficultyRange, which stretches a target by one fraction below and another above.
 */
namespace Zorvakar.Game;

// Players' runs become the opponents of the next event, when their times suit its difficulties.
public sealed partial class EventManager
{
    private static readonly Difficulty[] EasiestFirst = Enum.GetValues<Difficulty>();

    private static EventTimeLimitData? TimeLimits => PlayfabDataManager.Instance.TitleData.EventTimeLimitData;

    /// <summary>The level's position in the next event; -1 when it is not in it.</summary>
    public int GetNextEventLevelDifficulty(int index) => Array.IndexOf(nextLevelIndexes, index);

    public bool ShouldSaveReplay(int globalOrderNumber, float time)
    {
        if (PlayfabManager.Instance is not { IsReady: true, HasFailed: false })
            return false;
        if (Info is not { ShouldSendEventReplays: true } || !IsReady)
            return false;
        // A level outside the next event gives -1, which is no defined Difficulty, so the range
        // check rejects it.
        var position = GetNextEventLevelDifficulty(LevelDataManager.Instance.GetIndex(globalOrderNumber));
        return IsInDifficultyRange(globalOrderNumber, time, (Difficulty)position, isBankDrive: false);
    }

    public bool DEBUG_ShouldSaveReplayToBank(int globalOrderNumber, float time) =>
        Info is { ShouldSendBankReplays: true }
        && GetDifficulty(globalOrderNumber, time, isBankDrive: true) is not null;

    /// <summary>The difficulty with the nearest target if its window holds the time, else the hardest whose window does.</summary>
    public Difficulty? GetDifficulty(int globalOrderNumber, float time, bool isBankDrive)
    {
        if (TargetsOf(globalOrderNumber) is not { } targets)
            return null;
        // On a tie MinBy keeps the first, so the easier difficulty wins. With targets 60, 50 and
        // 40, a time of 46 is nearest to Medium; if Medium's window misses it, Hard is tried next
        // and Easy last.
        var nearest = EasiestFirst.MinBy(difficulty => Math.Abs(time - Target(targets, difficulty)));
        foreach (var difficulty in (Difficulty[])[nearest, Difficulty.Hard, Difficulty.Medium, Difficulty.Easy])
        {
            if (IsInDifficultyRange(globalOrderNumber, time, difficulty, isBankDrive))
                return difficulty;
        }
        return null;
    }

    public bool IsInDifficultyRange(int globalOrderNumber, float time, Difficulty difficulty, bool isBankDrive)
    {
        if (!Enum.IsDefined(difficulty) || TargetsOf(globalOrderNumber) is not { } targets)
            return false;
        // Not null here, because TargetsOf has just found the targets through it.
        var limits = TimeLimits!;
        var (below, above) = difficulty switch
        {
            Difficulty.Easy => (limits.EasyMinPercentage, limits.EasyMaxPercentage),
            Difficulty.Medium => (limits.MediumMinPercentage, limits.MediumMaxPercentage),
            _ => (limits.HardMinPercentage, isBankDrive ? limits.HardMinPercentage : limits.HardMaxPercentage),
        };
        var target = Target(targets, difficulty);
        // The percentages are fractions: a target of 40 with 0.1 below and 0.25 above accepts
        // about 36 to 50.
        return time >= target * (1 - below) && time <= target * (1 + above);
    }

    private static EventLevelTargetTimes? TargetsOf(int globalOrderNumber) =>
        TimeLimits?.TargetTimes?.GetValueOrDefault(LevelDataManager.Instance.GetIndex(globalOrderNumber));

    private static float Target(EventLevelTargetTimes targets, Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Easy => targets.Easy,
            Difficulty.Medium => targets.Medium,
            _ => targets.Hard,
        };
}
