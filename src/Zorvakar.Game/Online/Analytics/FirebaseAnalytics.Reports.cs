/*
 * Gives each thing worth reporting its own method and turns its arguments into an event name, a
 * parameter and a text value. Nearly all of them end in SetAnalyticsEvent, which lower-cases the
 * three texts and drops the report while FirebaseCommon is not initialised. Login results can
 * instead go through SetAnalyticsWithInternetInfo, which holds them until the connectivity check
 * has ended. Level, checkpoint and cup reports first look up codes in LevelDataManager or the cup
 * table; those lookups run before the initialisation check, so the managers are needed even when
 * the report is then dropped.
 */
using static System.FormattableString;

namespace Zorvakar.Game;

public static partial class FirebaseAnalytics
{
    /// <summary>
    /// Event names, the first text of a report. They group the parameters below, so renaming one
    /// starts a new series in the collected data.
    /// </summary>
    private const string Stats = "statistics";
    private const string Stats2 = "statistics2";
    private const string Garage = "garage";
    private const string FPS = "fps";
    private const string Checkpoint = "checkpoint";
    private const string Playfab = "playfab";
    private const string RewardAds = "rewardads";
    private const string Events = "events";
    private const string Cups = "cups";
    private const string Endless = "endless";

    public static void SetXpLevel(int level) => SetAnalyticsEvent(Stats, "xp_level", Invariant($"{level}"));

    /// <summary>
    /// Grouped in tens: 0 gives "0_9", 23 gives "20_29", and 100 or more gives "100_".
    /// </summary>
    public static void SetKeyFound(int numberOfKeys) =>
        SetAnalyticsEvent(Stats, "keys_found", GetGroupNameForInt(numberOfKeys, range: 10, maxValue: 100));

    public static void SetLevelStarted(int globalOrderNumber) =>
        SetLevelEvent(Stats, "level_started", globalOrderNumber);

    public static void SetLevelThreeStars(int globalOrderNumber) =>
        SetLevelEvent(Stats, "three_stars", globalOrderNumber);

    public static void SetLevelTwoStars(int globalOrderNumber) => SetLevelEvent(Stats, "two_stars", globalOrderNumber);

    public static void SetLevelOneStars(int globalOrderNumber) => SetLevelEvent(Stats, "one_star", globalOrderNumber);

    public static void SetLevelFiniehsd(int globalOrderNumber) =>
        SetLevelEvent(Stats, "level_finished", globalOrderNumber);

    public static void SetLevelFailed(int globalOrderNumber) => SetLevelEvent(Stats, "level_failed", globalOrderNumber);

    /// <summary>
    /// Sends two reports under one parameter: "all" counts every opening, and the source breaks
    /// that count down. Adding up the values would therefore count each opening twice.
    /// </summary>
    public static void SetShopOpened(string source)
    {
        SetAnalyticsEvent(Stats2, "shop_opened", "all");
        SetAnalyticsEvent(Stats2, "shop_opened", source);
    }

    /// <summary>
    /// Arrives as "set off", because the sender lower-cases values.
    /// </summary>
    public static void SetShadowsOff() => SetAnalyticsEvent(Stats2, "shadows", "Set off");

    public static void SetShadowsOn() => SetAnalyticsEvent(Stats2, "shadows", "Set on");

    public static void SetShopOfferBought(Currency currency) =>
        SetAnalyticsEvent(Stats2, "shop_offer_bought", currency.ToString());

    /// <summary>
    /// GrantReward calls this with the network's placement name, so it counts rewards earned rather
    /// than ads started.
    /// </summary>
    public static void SetRewardedAdWatched(string rewardedType) =>
        SetAnalyticsEvent(Stats2, "rewarded_ad_watched", rewardedType);

    public static void SetCarPurchased(Car car) => SetAnalyticsEvent(Garage, "car_purchased", car.ToString());

    /// <summary>
    /// Reports a purchase twice: once under the part type's own name, with car and index as the
    /// value, and once under "part_purchased", where the part types can be compared. Both use the
    /// enum names, so renaming an enum member changes the reported texts.
    /// </summary>
    public static void SetCarPartPurchased(Car car, CarPart carPart, int index)
    {
        SetAnalyticsEvent(Garage, carPart.ToString(), Invariant($"{car}_{index}"));
        SetAnalyticsEvent(Garage, "part_purchased", carPart.ToString());
    }

    /// <summary>
    /// The range is the parameter and the level code the value, so each range lists its levels.
    /// Upper bounds belong to the lower range: 30 falls in "fps_20_30", 30.5 in "fps_30_40".
    /// </summary>
    public static void SetAverageFps(float averageFps, int globalOrderNumber) =>
        SetLevelEvent(FPS, GetFpsRange(averageFps), globalOrderNumber);

    /// <summary>
    /// Here the range is the value, unlike in SetAverageFps, since no level is involved.
    /// </summary>
    public static void SetHigherShadowQuality(float averageFps) =>
        SetAnalyticsEvent(FPS, "high_shadows", GetFpsRange(averageFps));

    public static void SetLowerShadowQuality(float averageFps) =>
        SetAnalyticsEvent(FPS, "low_shadows", GetFpsRange(averageFps));

    public static void SetCheckpointReached(int globalOrderNumber, int checkpointIndex) =>
        SetCheckpointEvent("checkpoint_reached_", globalOrderNumber, checkpointIndex);

    public static void SetCheckpointUsed(int globalOrderNumber, int checkpointIndex) =>
        SetCheckpointEvent("checkpoint_used_", globalOrderNumber, checkpointIndex);

    public static void SetPlayfabLoginWithCustomIdResult(string result, bool includeInternetInfo) =>
        SetLoginEvent("login_cust_id", result, includeInternetInfo);

    public static void SetPlayfabLoginWithGoogleResult(string result, bool includeInternetInfo) =>
        SetLoginEvent("login_google", result, includeInternetInfo);

    public static void SetPlayfabLoginWithGameCenterResult(string result, bool includeInternetInfo) =>
        SetLoginEvent("login_gamecenter", result, includeInternetInfo);

    public static void SetPlayfabLinkCusomIDResult(string result) => SetAnalyticsEvent(Playfab, "link_cust_id", result);

    public static void SetPlayfabLinkGoogleAccountResults(string result) =>
        SetAnalyticsEvent(Playfab, "link_google", result);

    public static void SetPlayfabLinkGameCenterAccountResults(string result) =>
        SetAnalyticsEvent(Playfab, "link_gamecenter", result);

    public static void SetPlayfabCloudScriptResult(string nameResult) =>
        SetAnalyticsEvent(Playfab, "script", nameResult);

    public static void SetTestDriveEvent(string value) => SetRewardAdsEvent("test_drive", value);

    public static void SetTestDriveGarageEvent(string value) => SetRewardAdsEvent("test_drive_garage", value);

    public static void SetEndRewardEvent(string value) => SetRewardAdsEvent("end_reward", value);

    public static void SetRewardedAdCallbacks(string value) => SetRewardAdsEvent("callbacks", value);

    public static void SetRewardAdsEvent(string name, string value) => SetAnalyticsEvent(RewardAds, name, value);

    /// <summary>
    /// A difficulty of "Hard" and a win arrive as "hard_victory" under the parameter
    /// "racefinished", after lower-casing.
    /// </summary>
    public static void SetEventRace(string difficulty, bool result) =>
        SetAnalyticsEvent(Events, "raceFinished", difficulty + (result ? "_victory" : "_defeat"));

    public static void SetCupStarted(int cupIndex) => SetCupEvent("cup_started", cupIndex);

    public static void SetCupFinished(int cupIndex) => SetCupEvent("cup_finished", cupIndex);

    /// <summary>
    /// Cup level indexes start at 0, and the first round also reports the start of the cup. A
    /// caller that reports the round must not call SetCupStarted as well, or the start counts
    /// twice.
    /// </summary>
    public static void SetCupRoundStarted(int cupIndex, int cupLevelIndex)
    {
        if (cupLevelIndex == 0)
            SetCupStarted(cupIndex);
        SetCupRoundEvent("cup_round_started", cupIndex, cupLevelIndex);
    }

    /// <summary>
    /// The last round also reports the cup as finished. In a cup of 4 levels that is index 3, since
    /// 3 + 1 equals the level amount.
    /// </summary>
    public static void SetCupRoundFinished(int cupIndex, int cupLevelIndex)
    {
        if (cupLevelIndex + 1 == CupTable.GetCupLevelAmount(cupIndex))
            SetCupFinished(cupIndex);
        SetCupRoundEvent("cup_round_finished", cupIndex, cupLevelIndex);
    }

    public static void SetEndlessStarted() => SetEndlessRunEvent("started");

    public static void SetEndlessFinished(int points) => SetEndlessFinishedRange(points);

    /// <summary>
    /// The arms are tried from the top, so each needs only its upper bound: 100 gives
    /// "fin_under_100", 101 gives "fin_101_1000", and 5001 gives "fin_over_5000". Reordering them
    /// would put low scores in the wrong range.
    /// </summary>
    public static void SetEndlessFinishedRange(int points) =>
        SetEndlessRunEvent(
            points switch
            {
                <= 100 => "fin_under_100",
                <= 1000 => "fin_101_1000",
                <= 2500 => "fin_1001_2500",
                <= 5000 => "fin_2501_5000",
                _ => "fin_over_5000",
            }
        );

    public static void SetEndlessRespawn(int numOfRespawn) => SetEndlessRunEvent(Invariant($"respawn_{numOfRespawn}"));

    /// <param name="name">The part of the road that the car died in.</param>
    public static void SetEndlessDeath(string name) => SetAnalyticsEvent(Endless, "endless_death", name);

    private static CupDataHandlerSO CupTable => GameManager.Instance.cupDataHandler;

    /// <summary>
    /// A cup without data yields an empty text instead of an exception, so its report still goes
    /// out, without an id.
    /// </summary>
    private static string CupId(int cupIndex) => Invariant($"{CupTable.GetCupData(cupIndex)?.CupID}");

    /// <summary>
    /// A level without a code is reported with an empty value; a null would make the sender's
    /// lower-casing throw.
    /// </summary>
    private static string GetLevelCode(int globalOrderNumber) =>
        LevelDataManager.Instance.GetLevelCode(globalOrderNumber) ?? "";

    private static void SetLevelEvent(string eventName, string parameterName, int globalOrderNumber) =>
        SetAnalyticsEvent(eventName, parameterName, GetLevelCode(globalOrderNumber));

    /// <summary>
    /// The scene index goes into the parameter name, and the value joins level code and checkpoint.
    /// Scene index 3 and checkpoint 1 give "checkpoint_reached_3" with a value ending in "_1".
    /// </summary>
    private static void SetCheckpointEvent(string prefix, int globalOrderNumber, int checkpointIndex) =>
        SetAnalyticsEvent(
            Checkpoint,
            Invariant($"{prefix}{LevelDataManager.Instance.GetSceneIndex(globalOrderNumber)}"),
            Invariant($"{GetLevelCode(globalOrderNumber)}_{checkpointIndex}")
        );

    private static void SetLoginEvent(string parameterName, string result, bool includeInternetInfo)
    {
        // The first route may wait for the connectivity check and puts "offline_" before the
        // result if there was no connection; the second sends at once.
        if (includeInternetInfo)
            SetAnalyticsWithInternetInfo(Playfab, parameterName, result);
        else
            SetAnalyticsEvent(Playfab, parameterName, result);
    }

    private static void SetCupEvent(string parameterName, int cupIndex) =>
        SetAnalyticsEvent(Cups, parameterName, CupId(cupIndex));

    /// <summary>
    /// The number is the level index passed on unchanged, so a cup's first round ends in
    /// "_round_0".
    /// </summary>
    private static void SetCupRoundEvent(string parameterName, int cupIndex, int cupRoundNumber) =>
        SetAnalyticsEvent(Cups, parameterName, Invariant($"cup_{CupId(cupIndex)}_round_{cupRoundNumber}"));

    // The start, the respawns and the finish share one parameter; only the value tells them apart.
    private static void SetEndlessRunEvent(string value) => SetAnalyticsEvent(Endless, "endless_started", value);
}
