/*
 * Presents the end of a run. OnGameSuccess chooses the kind, activates its panel, fills the shared
 * fields, starts the panel and sets a countdown for the coin and gem balances. Finishes, wrecks
 * and record times are reported through separate calls, which write straight to the race table and
 * the record fields. While enabled, OnUpdate refreshes the rows of unfinished racers and runs the
 * countdown. ForgetRun clears the reports for the next run.
 */
namespace Zorvakar.Game;

/// <summary>The result screen: it picks the panel for the kind of run, and fills what all the panels share.</summary>
public sealed class GameSuccessUI : Component
{
    /// <summary>One panel for each <see cref="LevelSuccessUiType"/>, in that order.</summary>
    public required LevelSuccess[] levelSuccesses;
    public required RaceTable raceTable;
    public required EndlessChallengeDataSO endlessChallengeDataSO;

    // Cups and endless runs have none of these five.
    public required Node ButtonWatchAdGO;
    public required Node StarHandlerGO;
    public required Node ThreeStarPriceGO;
    public required Node StatFieldFlipCoinsGO;
    public required Node StatFieldRecord;

    public required Node FlipBonusGO;
    public required Node PersonalBestTimeGO;
    public required Node newRecordSetParent;
    public required Node[] RacingLevelUiParts;
    public required Node[] NonRacingLevelUiParts;
    public required Node[] NavigationButtons;

    /// <summary>A lost race is shown here too, but it leads to no next level.</summary>
    public required Node[] VictoryUiParts;
    public Node? LoadingScreen;

    public required Label levenNumberText;
    public required Label levelNameText;
    public required Label finishTimeText;
    public required Label recordTimeInLevelText;
    public required Label threeStarPriceAmountText;

    /// <summary>The balances are asked to count only while at least so many seconds of the timing below are left.</summary>
    public float currencyChangeStructuredTiming = 0.5f;

    /// <summary>Seconds after which the balances count without being asked again.</summary>
    public float navigationButtonsAppearsStructuredTiming = 2.5f;

    private bool structuredCounterIsActivated;
    private float structuredTimingCounter;
    private bool currencyChangeShown;

    public LevelSuccessUiType levelSuccessUiType { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Level => LevelController.Instance;

    /// <summary>
    /// The enum value is the array index, so a panel out of order would be shown for the wrong kind
    /// of run, and a missing one throws.
    /// </summary>
    private LevelSuccess Panel => levelSuccesses[(int)levelSuccessUiType];

    public void OnGameSuccess()
    {
        // Comes first because Panel and ShowCaption both depend on it.
        levelSuccessUiType = KindOfRun();
        // Goes through every panel so that the one from an earlier run is switched off as well.
        foreach (var panel in levelSuccesses)
            panel.Node.Active = panel == Panel;
        ShowFieldsOfKind();
        ShowCaption();
        Panel.OnGameSuccessStart();

        // Lets OnUpdate refresh the unfinished rows from now on. It is set for a cup race too,
        // which OnUpdate leaves out by its own check.
        raceTable.arePlayersLeft = Level.IsRacingLevel;
        NavigationButtons.SetActive(false);
        structuredCounterIsActivated = true;
        structuredTimingCounter = navigationButtonsAppearsStructuredTiming;
        currencyChangeShown = false;
    }

    public void OnCarReachesGoal(string driverName, float finishTime, int finishedInPlace, bool isPlayer, bool isFinal)
    {
        // Cups list their drivers in rows of their own panel, so their finishes stay out of the
        // race table.
        if (Level.IsRacingLevel && !Game.IsCup)
            raceTable.ShowFinish(driverName, finishTime, finishedInPlace, isPlayer, isFinal);
    }

    public void SetTextForDeadCar(string driverName, bool isPlayer)
    {
        if (Level.IsRacingLevel && !Game.IsCup)
            raceTable.ShowWreck(driverName, isPlayer);
    }

    public void OnPlayerDied(string driverName, bool isPlayer) => SetTextForDeadCar(driverName, isPlayer);

    /// <param name="recordTime">Negative when there is none.</param>
    public void OnRecordTimeChecked(float timeOnThisTry, float recordTime, bool isNewRecord, bool wasFirstDrive)
    {
        // A first drive has no earlier time to compare with, so neither the personal best nor the
        // record notice is shown.
        PersonalBestTimeGO.Active = !wasFirstDrive && !Game.IsCup;
        newRecordSetParent.Active = isNewRecord && !wasFirstDrive;
        finishTimeText.SetNumber(timeOnThisTry, GameUI.TimeFormat);
        // A new record of 42 s over 45 s shows 42 in both fields. Without a new record the old
        // time is shown, and a missing one, such as -1, appears as 0.
        recordTimeInLevelText.SetNumber(isNewRecord ? timeOnThisTry : Math.Max(0, recordTime), GameUI.TimeFormat);
    }

    public void OnSkipLevelSuccessPhase() => Panel.OnSkipToNextPhase();

    /// <summary>Drops what a run has reported, which it may have done without this screen ever opening.</summary>
    public void ForgetRun()
    {
        raceTable.Clear();
        PersonalBestTimeGO.Active = newRecordSetParent.Active = false;
    }

    protected override void OnEnable() => LoadingScreen?.Active = false;

    protected override void OnDisable() => raceTable.Clear();

    protected override void OnUpdate()
    {
        // The ghost time goes along only while opponents are still racing; otherwise the table
        // gets null.
        if (raceTable.arePlayersLeft && !Game.IsCup)
            raceTable.ShowUnfinished(
                Level.GetNamesOfPlayersNotFinished(),
                Level.AreOpponentsRacingOn ? Level.GhostTime : null
            );
        if (structuredCounterIsActivated)
            TimeBalances();
    }

    private static LevelSuccessUiType KindOfRun() =>
        (Game, Level) switch
        {
            ({ IsCup: true }, _) => LevelSuccessUiType.CUP,
            ({ IsEndless: true }, _) => LevelSuccessUiType.ENDLESS,
            (_, { IsRacingLevel: true }) => LevelSuccessUiType.RACING,
            (_, { IsTrainRacing: true }) => LevelSuccessUiType.TRAIN_RACING,
            _ => LevelSuccessUiType.COINS_AND_TIME,
        };

    private void ShowFieldsOfKind()
    {
        var hasStars = !Game.IsCup && !Game.IsEndless;
        Node[] starFields = [ButtonWatchAdGO, StarHandlerGO, ThreeStarPriceGO, StatFieldFlipCoinsGO, StatFieldRecord];
        starFields.SetActive(hasStars);
        // Needs at least one flip of either kind. Endless runs leave it out, as their panel lists
        // flips among the sources of the score.
        FlipBonusGO.Active = Level.BackflipsDone + Level.FrontflipsDone > 0 && !Game.IsEndless;
        // Can only switch the field off, which keeps the decision made in OnRecordTimeChecked.
        // That call therefore has to come before OnGameSuccess.
        PersonalBestTimeGO.Active &= hasStars;
        RacingLevelUiParts.SetActive(Level.IsRacingLevel);
        NonRacingLevelUiParts.SetActive(!Level.IsRacingLevel);
        VictoryUiParts.SetActive(Level.GameResult == GameResult.Victory);
    }

    private void ShowCaption()
    {
        var level = LevelDataManager.Instance.GetLevelData();
        var isEndless = levelSuccessUiType == LevelSuccessUiType.ENDLESS;
        levenNumberText.Text = isEndless ? endlessChallengeDataSO.endlessGameModeLevelNumber : level?.LevelCode ?? "";
        // Without level data the number is empty and the name is a bare pair of quotes.
        levelNameText.Text = isEndless ? endlessChallengeDataSO.endlessGameModeName : $"\"{level?.NameOrNull}\"";
        threeStarPriceAmountText.Text = $"+{Level.GemBonusFromLevel}";
    }

    private void TimeBalances()
    {
        // The countdown is over: clearing both flags lets the coin and gem counts start by
        // themselves, and the timer stops until the next result.
        if (structuredTimingCounter <= 0)
        {
            structuredCounterIsActivated = false;
            Game.CoinRewardRitualTriggeredOnlyManually = false;
            Game.GemRewardRitualTriggeredOnlyManually = false;
            return;
        }
        structuredTimingCounter -= Clock.Delta;
        // With the defaults, a first frame of 0.02 s leaves 2.48 s, well above 0.5, so the
        // balances are asked at once. If a long first frame leaves less than 0.5 s, the request is
        // skipped and the cleared flags above take over.
        if (currencyChangeShown || structuredTimingCounter < currencyChangeStructuredTiming)
            return;
        // Set before asking, so the two checks run once for each result and not on every frame of
        // the countdown.
        currencyChangeShown = true;
        Game.CheckForUncountedCoins();
        Game.CheckForUncountedGems();
    }
}
