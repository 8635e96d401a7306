/*
 * Pays out experience, coins and gems at the end of a run, then saves the account, first locally
 * and then to the database. Each mode has its own booking method, to be called once a run, because
 * a second call could add the same rewards again. The three-star bonus is only worked out by its
 * own method; the booking of a won level pays whatever amount it is handed.
 */
namespace Zorvakar.Game;

/// <summary>Turns a finished run into the player's rewards and progress, in each mode's own way.</summary>
internal static class RunRewards
{
    private const int SuccessBonusCoins = 150;
    private const int SuccessBonusGems = 3;

    private static GameManager Game => GameManager.Instance;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    public static void BookCupRound(LevelController run)
    {
        var cups = Game.cupDataHandler;
        // The standings are asked for only in the cup's last round, and the pattern needs the
        // player in first place; an empty list is no win.
        var hasWonCup =
            cups.IsLastRoundOfCurrentCup()
            && cups.GetDriverInfosInRoundSortedByTotalPoints() is [{ isPlayer: true }, ..];
        float experience = ExperienceHelpers.experiencePerLevelFinish;
        if (hasWonCup)
            experience += ExperienceHelpers.experiencePerCupFirstPlace;
        Player.AddXP((int)experience);
        Player.Coins += run.CoinsCombined;
        Save();
        FirebaseAnalytics.SetCupRoundFinished(Game.SelectedCupIndex, Game.CurrentCupLevelIndex);
    }

    public static void BookEventRace(LevelController run)
    {
        // A defeat still counts as a finished race if the goal was reached; otherwise nothing is
        // booked or saved.
        if (run.GameResult == GameResult.Defeat && !run.IsGoalReached)
            return;
        EventManager.Instance.SetRaceFinished(false);
        Save();
    }

    public static void BookEndlessRun()
    {
        var distancePoints = EndlessPointManager.Instance.pointsFromDistanceDuringRun;
        Player.AddXP(Scalar.RoundToInt(distancePoints * ExperienceHelpers.experiencePerEndlessLevelDistancePoint));
        Save();
    }

    /// <summary>The gems that the run has earned, or null when it has no claim. Each car can earn them once a level.</summary>
    public static int? ThreeStarBonus(int stars, LevelData level)
    {
        // On a test drive the claim is checked for the car being tried, not for the player's
        // current one.
        var car = TestDrive.IsTestDriving ? TestDrive.TestDriveCar : LocalDataManager.Instance.CurrentCar;
        var isTaken = LevelDataManager.Instance.IsThreeStarBonusCollected(car, level.GlobalOrderNumber);
        return stars == LevelController.MostStars && !isTaken
            ? LevelDataManager.Instance.GetGemReward(level.GlobalOrderNumber)
            : null;
    }

    public static void BookWonLevel(LevelController run, LevelData level, int? gemBonus)
    {
        var starsBefore = LevelDataManager.Instance.GetStarsFromLevel(level.GlobalOrderNumber);
        float experience = ExperienceHelpers.experiencePerLevelFinish;
        // Needs no stars before and at least one now, so going from 1 star to 3 adds nothing here.
        if (starsBefore == 0 && run.StarResult > 0)
            experience += ExperienceHelpers.experiencePerLevelFinishedForTheFirstTime;
        // Only null means no bonus; an amount of 0 would still start the animation and add the
        // experience.
        if (gemBonus is { } gems)
        {
            Player.Gems += gems;
            GameUI.Current?.showThreeStarPrizeAnimation = true;
            experience += ExperienceHelpers.experiencePerLevelFinishedForTheFirstTimeWithThreeStars;
        }

        if (LocalDataManager.Instance.IsFirstStart)
            Game.SetNoLongerFirstStart();
        GameUI.Current?.SetSuccessBonusAmounts(SuccessBonusCoins, SuccessBonusGems);
        ReportBonusOffer(run.StarResult, level);
        ReportWin(run, level.GlobalOrderNumber);

        // A repeat with 2 stars before and 2 now, no record, no coins and no gems gives false, and
        // its experience is then not passed on.
        var isAnythingNew =
            run.WasNewRecord || run.CoinsCombined > 0 || run.StarResult > starsBefore || gemBonus is not null;
        if (isAnythingNew && !Game.DEBUG_TESTAUSTILA)
            PlayfabManager.Instance.SetLevelFinished((int)experience);
        Save();
    }

    private static void ReportBonusOffer(int stars, LevelData level)
    {
        var ads = IronSourceManager.Current;
        // This also holds when there is no ads manager, which is then reported as no ad available,
        // since only a present manager can be capped.
        if (ads is not { IsDoubleRewardRewardedAdAvailable: true })
        {
            var isCapped = ads is { IsDoubleRewardRewardAdCapped: true };
            FirebaseAnalytics.SetEndRewardEvent(isCapped ? "capped" : "no_ad_available");
            return;
        }
        FirebaseAnalytics.SetEndRewardEvent("offered");
        FirebaseAnalytics.SetEndRewardEvent($"offered_{stars}");
        FirebaseAnalytics.SetRewardAdsEvent("end_reward_lvl_offered", level.LevelCode);
    }

    private static void ReportWin(LevelController run, int number)
    {
        FirebaseAnalytics.SetLevelFiniehsd(number);
        FirebaseAnalytics.SetAverageFps(run.CurrentAvgFPS, number);
        // A result of 0 stars sends no star event, only the two above.
        if (run.StarResult == 1)
            FirebaseAnalytics.SetLevelOneStars(number);
        else if (run.StarResult == 2)
            FirebaseAnalytics.SetLevelTwoStars(number);
        else if (run.StarResult == 3)
            FirebaseAnalytics.SetLevelThreeStars(number);
    }

    private static void Save()
    {
        Player.SavePlayfabdataLocally();
        FirebaseDB.SaveAccountData();
    }
}
