/*
 * Reads and writes the endless mode's scores, counts and flags, one save key for each value. The
 * properties cache nothing: a getter parses the stored text anew, and a setter stores what it is
 * given and writes the file if anything is unsaved. No setter compares with the old value, so a
 * caller must itself check for a new best or add to a total. Numbers that are missing or do not
 * parse read as zero, except the multiplier. SetEnldessData and ResetEndlessStatistics write many
 * of the same keys directly or through these properties.
 */
namespace Zorvakar.Game;

// The saved values of the endless mode.
public sealed partial class LocalDataManager
{
    public int EndlessPointsPersonalHighScore
    {
        get => GetIntFromData(SaveKeys.EndlessPointsPersonalHighScore);
        set => SaveIntToData(SaveKeys.EndlessPointsPersonalHighScore, value);
    }

    /// <summary>
    /// Not part of the EndlessData record, so it does not travel with the snapshot, and
    /// ResetEndlessStatistics clears it separately.
    /// </summary>
    public int EndlessPointsPersonalOfflineHighScore
    {
        get => GetIntFromData(SaveKeys.EndlessPointsPersonalOfflineHighScore);
        set => SaveIntToData(SaveKeys.EndlessPointsPersonalOfflineHighScore, value);
    }

    public int EndlessFurthestDistanceEver
    {
        get => GetIntFromData(SaveKeys.EndlessFurthestDistanceEver);
        set => SaveIntToData(SaveKeys.EndlessFurthestDistanceEver, value);
    }

    /// <summary>
    /// Nothing is added here: a caller reads, adds and assigns the sum, and a smaller number would
    /// be stored just as readily.
    /// </summary>
    public int EndlessDistancedrivenAllTime
    {
        get => GetIntFromData(SaveKeys.EndlessDistancedrivenAllTime);
        set => SaveIntToData(SaveKeys.EndlessDistancedrivenAllTime, value);
    }

    /// <summary>
    /// Unlike the count of challenge parts below, this one is absent from the EndlessData record.
    /// </summary>
    public int EndlessHighestAmountOfWholeChallengeSetsCompleted
    {
        get => GetIntFromData(SaveKeys.EndlessHighestAmountOfWholeChallengeSetsCompleted);
        set => SaveIntToData(SaveKeys.EndlessHighestAmountOfWholeChallengeSetsCompleted, value);
    }

    public int EndlessHighestAmountOfChallengePartsCompleted
    {
        get => GetIntFromData(SaveKeys.EndlessHighestAmountOfChallengePartsCompleted);
        set => SaveIntToData(SaveKeys.EndlessHighestAmountOfChallengePartsCompleted, value);
    }

    public float EndlessPointsBestPointMultiplerEver
    {
        // The default of 1 covers a missing, malformed or non-finite text. A stored 0 is still
        // returned as 0.
        get => GetFloatFromData(SaveKeys.EndlessPointsBestPointMultiplerEver, 1);
        set => SaveFloatToData(SaveKeys.EndlessPointsBestPointMultiplerEver, value);
    }

    /// <summary>
    /// The getter looks at no date, so the score stays until something assigns another; starting a
    /// new day is up to the caller.
    /// </summary>
    public int EndlessPointsDailyPersonalHighScore
    {
        get => GetIntFromData(SaveKeys.EndlessPointsDailyPersonalHighScore);
        set => SaveIntToData(SaveKeys.EndlessPointsDailyPersonalHighScore, value);
    }

    public int EndlessPointsDailyPersonalOfflineHighScore
    {
        get => GetIntFromData(SaveKeys.EndlessPointsDailyPersonalOfflineHighScore);
        set => SaveIntToData(SaveKeys.EndlessPointsDailyPersonalOfflineHighScore, value);
    }

    /// <summary>
    /// This count and those by kind of flip have separate keys, so setting one leaves the others as
    /// they were.
    /// </summary>
    public int EndlessFlipsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessFlipsAlltime);
        set => SaveIntToData(SaveKeys.EndlessFlipsAlltime, value);
    }

    public int EndlessFrontFlipsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessFrontFlipsAlltime);
        set => SaveIntToData(SaveKeys.EndlessFrontFlipsAlltime, value);
    }

    public int EndlessBackFlipsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessBackFlipsAlltime);
        set => SaveIntToData(SaveKeys.EndlessBackFlipsAlltime, value);
    }

    public int EndlessDoubleFlipsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessDoubleFlipsAlltime);
        set => SaveIntToData(SaveKeys.EndlessDoubleFlipsAlltime, value);
    }

    public int EndlessTripleFlipsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessTripleFlipsAlltime);
        set => SaveIntToData(SaveKeys.EndlessTripleFlipsAlltime, value);
    }

    public int EndlessChallengesCompletedAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessChallengesCompletedAlltime);
        set => SaveIntToData(SaveKeys.EndlessChallengesCompletedAlltime, value);
    }

    public int EndlessChallengesFailedAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessChallengesFailedAlltime);
        set => SaveIntToData(SaveKeys.EndlessChallengesFailedAlltime, value);
    }

    /// <summary>
    /// Independent of the all-time count below: raising one does not raise the other.
    /// </summary>
    public int EndlessFlameWheelsInSingleRun
    {
        get => GetIntFromData(SaveKeys.EndlessFlameWheelsInSingleRun);
        set => SaveIntToData(SaveKeys.EndlessFlameWheelsInSingleRun, value);
    }

    public int EndlessFlameWheelsAlltime
    {
        get => GetIntFromData(SaveKeys.EndlessFlameWheelsAlltime);
        set => SaveIntToData(SaveKeys.EndlessFlameWheelsAlltime, value);
    }

    /// <summary>
    /// Reads as 0 when no placement has been saved, which a plain search for the smallest number
    /// would take for the best.
    /// </summary>
    public int EndlessBestPlacementInDailyLeaderboard
    {
        get => GetIntFromData(SaveKeys.EndlessBestPlacementInDailyLeaderboard);
        set => SaveIntToData(SaveKeys.EndlessBestPlacementInDailyLeaderboard, value);
    }

    /// <summary>An endless run has been finished.</summary>
    public bool PlayerPlayedEndlessLastPlayTime
    {
        // ResetEndlessStatistics leaves this flag and the two values below alone, so they outlast
        // a reset of the statistics.
        get => GetBoolFromData(SaveKeys.PlayerPlayedEndlessLastPlayTime);
        set => SaveBoolToData(SaveKeys.PlayerPlayedEndlessLastPlayTime, value);
    }

    /// <summary>A universal time, as text.</summary>
    public string? TimePlayerLastPlayedEndless
    {
        // Null until first saved. The text is neither parsed nor checked here, so the reader must
        // cope with both null and a malformed time.
        get => GetStringFromData(SaveKeys.TimePlayerLastPlayedEndless);
        set => SaveStringToData(SaveKeys.TimePlayerLastPlayedEndless, value);
    }

    /// <summary>The player has been asked for a leaderboard name.</summary>
    public bool ChangeNameAskedEndless
    {
        get => GetBoolFromData(SaveKeys.ChangeNameAskedEndless);
        set => SaveBoolToData(SaveKeys.ChangeNameAskedEndless, value);
    }
}
