/*
 * Copies the endless statistics out of the store into an EndlessData record and back again.
 * SetEnldessData puts each value under its key in memory first and then writes the file once,
 * while ResetEndlessStatistics sends a fresh record through it and zeroes the scores and counts
 * that the record lacks. A statistic added to the record needs a line in both the getter and
 * SetEnldessData, or it is lost on the way.
 */
namespace Zorvakar.Game;

// The endless statistics as one record, the form in which they travel with the snapshot.
public sealed partial class LocalDataManager
{
    /// <summary>
    /// Built anew on each access, so changing the result does not change the store. Since the
    /// values come through the properties, one that was never saved looks the same as a saved
    /// default.
    /// </summary>
    public EndlessData EndlessData =>
        new()
        {
            EndlessPointsPersonalHighScore = EndlessPointsPersonalHighScore,
            EndlessFurthestDistanceEver = EndlessFurthestDistanceEver,
            EndlessDistancedrivenAllTime = EndlessDistancedrivenAllTime,
            EndlessHighestAmountOfChallengePartsCompleted = EndlessHighestAmountOfChallengePartsCompleted,
            EndlessPointsBestPointMultiplerEver = EndlessPointsBestPointMultiplerEver,
            EndlessFlipsAlltime = EndlessFlipsAlltime,
            EndlessBackFlipsAlltime = EndlessBackFlipsAlltime,
            EndlessFrontFlipsAlltime = EndlessFrontFlipsAlltime,
            EndlessDoubleFlipsAlltime = EndlessDoubleFlipsAlltime,
            EndlessTripleFlipsAlltime = EndlessTripleFlipsAlltime,
            EndlessChallengesCompletedAlltime = EndlessChallengesCompletedAlltime,
            EndlessChallengesFailedAlltime = EndlessChallengesFailedAlltime,
            EndlessFlameWheelsAlltime = EndlessFlameWheelsAlltime,
            EndlessFlameWheelsInSingleRun = EndlessFlameWheelsInSingleRun,
            EndlessBestPlacementInDailyLeaderboard = EndlessBestPlacementInDailyLeaderboard,
        };

    /// <summary>Stores a record's values; with <paramref name="keepsSavedValues"/>, only those never saved here.</summary>
    public void SetEnldessData(EndlessData? record, bool keepsSavedValues = false)
    {
        // A null record therefore resets the statistics, or with keepsSavedValues only fills the
        // gaps with a fresh record's values.
        record ??= new EndlessData();
        Store(SaveKeys.EndlessPointsPersonalHighScore, record.EndlessPointsPersonalHighScore);
        Store(SaveKeys.EndlessFurthestDistanceEver, record.EndlessFurthestDistanceEver);
        Store(SaveKeys.EndlessDistancedrivenAllTime, record.EndlessDistancedrivenAllTime);
        Store(
            SaveKeys.EndlessHighestAmountOfChallengePartsCompleted,
            record.EndlessHighestAmountOfChallengePartsCompleted
        );
        Store(SaveKeys.EndlessPointsBestPointMultiplerEver, record.EndlessPointsBestPointMultiplerEver);
        Store(SaveKeys.EndlessFlipsAlltime, record.EndlessFlipsAlltime);
        Store(SaveKeys.EndlessBackFlipsAlltime, record.EndlessBackFlipsAlltime);
        Store(SaveKeys.EndlessFrontFlipsAlltime, record.EndlessFrontFlipsAlltime);
        Store(SaveKeys.EndlessDoubleFlipsAlltime, record.EndlessDoubleFlipsAlltime);
        Store(SaveKeys.EndlessTripleFlipsAlltime, record.EndlessTripleFlipsAlltime);
        Store(SaveKeys.EndlessChallengesCompletedAlltime, record.EndlessChallengesCompletedAlltime);
        Store(SaveKeys.EndlessChallengesFailedAlltime, record.EndlessChallengesFailedAlltime);
        Store(SaveKeys.EndlessFlameWheelsAlltime, record.EndlessFlameWheelsAlltime);
        Store(SaveKeys.EndlessFlameWheelsInSingleRun, record.EndlessFlameWheelsInSingleRun);
        Store(SaveKeys.EndlessBestPlacementInDailyLeaderboard, record.EndlessBestPlacementInDailyLeaderboard);
        // One write covers the whole record, and none happens if nothing is unsaved. Saving in
        // each Store call could leave a file with only part of the record.
        SaveChanges();

        // IFormattable lets whole numbers and the float multiplier share this path, in the
        // invariant form that the getters expect.
        void Store(string key, IFormattable value)
        {
            // The key's presence decides, not its value: with keepsSavedValues, a saved 0 stays 0
            // even if the record says 500, while a missing key receives the 500.
            if (!keepsSavedValues || !data.ContainsKey(key))
                SaveStringToData(key, value.ToString(null, Invariant), dontSave: true);
        }
    }

    private void ResetEndlessStatistics()
    {
        SetEnldessData(new EndlessData());
        // These four are not in the record. Each goes through its own setter, so each one that
        // changes writes the file again.
        EndlessPointsPersonalOfflineHighScore = 0;
        EndlessPointsDailyPersonalHighScore = 0;
        EndlessPointsDailyPersonalOfflineHighScore = 0;
        EndlessHighestAmountOfWholeChallengeSetsCompleted = 0;
    }
}
