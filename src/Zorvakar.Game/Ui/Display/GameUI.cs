/*
 * Connects the course of a run to the panels on screen. OnStart subscribes to the level, the
 * hidden keys and the ads, and from then on their events lead to SetStatus, which alone writes the
 * status and switches the main panels and the time scale. When a run ends, OnGameFinished picks an
 * ending by the kind of run. The event panels lie partly outside the status: EventFinishedUI is
 * opened and closed by its own methods, and EventCheckpointUI must be opened after SetStatus,
 * which would close it.
 */
namespace Zorvakar.Game;

/// <summary>
/// The display of a run: one status decides which of its panels is shown. This file holds that status and how it follows
/// the run; the others hold the counters, the buttons, the messages and the offers.
/// </summary>
public sealed partial class GameUI : Singleton<GameUI>
{
    public required Node GameOnUI;
    public required Node PauseUI;
    public required Node GoalReachedUI;
    public required Node FailUI;
    public required Node ReplayUI;
    public required Node EndlessModePurgatoryUI;
    public required EventFinishedUI EventFinishedUI;
    public required Node EventCheckpointUI;

    /// <summary>The logo that covers the start of the base scene.</summary>
    public Node? StartSceneFadeUI;

    /// <summary>The darkness that a level emerges from.</summary>
    public required Animator StartDriveBlocksUI;
    public required Node DevWatermark;
    public required GameSuccessUI gameSuccessUI;
    public required PedalHandlerUi pedalHandlerUi;

    /// <summary>
    /// Decides whether a failed run may continue. SetCheckpointEnabled reads it for the buttons and
    /// FinishEventRun for the event's checkpoint panel.
    /// </summary>
    public bool playerHasPassedACheckpointDUringLevel;

    /// <summary>This run has earned the three-star gems, and the result screen has yet to show them.</summary>
    public bool showThreeStarPrizeAnimation;

    public enum GameUIStatus
    {
        Empty,
        Controls,
        Pause,
        Victory,
        Defeat,
        Replay,
        ChanceForContinue,
    }

    public GameUIStatus status { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private static LevelController Level => LevelController.Instance;

    public void SetFadeFromBlack()
    {
        // The node is activated and the animator enabled before the trigger, so that the animator
        // is running when it receives it.
        StartDriveBlocksUI.Node.Active = true;
        StartDriveBlocksUI.Enabled = true;
        StartDriveBlocksUI.Trigger("fadeFromBlack");
    }

    public void SetEvent(bool isEvent)
    {
        SceneController.Current?.OnEventLoaded();
        EventFinishedUI.Node.Active = false;
        // A race that is already on, or a replay being watched, must not be started over. The
        // event manager is asked only when this is an event.
        if (isEvent && EventManager.Instance is { IsRaceOn: false, IsWatchingReplay: false } events)
            events.StartRace();
    }

    public void EventLevelFinished()
    {
        SetStatus(GameUIStatus.Empty);
        // No status covers this panel, so it stays open through later changes until SetEvent
        // closes it. ForfeitEventRace also takes it as the sign that the race is finished.
        EventFinishedUI.Node.Active = true;
        EventFinishedUI.SetEventUI();
    }

    public void OnCarCrossesFinishLine(string driverName, float finishTime, int finishingedInPlace, bool isPlayer) =>
        gameSuccessUI.OnCarReachesGoal(driverName, finishTime, finishingedInPlace, isPlayer, isFinal: true);

    public void OnCarDied(string driverName, bool isPlayer)
    {
        if (Level.IsRacingLevel)
            gameSuccessUI.SetTextForDeadCar(driverName, isPlayer);
    }

    public void OnRecordTimeChecked(float timeOnThisTry, float recordTime, bool isNewRecord, bool wasFirstDrive) =>
        gameSuccessUI.OnRecordTimeChecked(timeOnThisTry, recordTime, isNewRecord, wasFirstDrive);

    public void OnEndlessModeDeath()
    {
        // The camera lets go of its target while the player decides whether to continue.
        EndlessCamera.Current?.SetFollowTarget(false);
        SetStatus(GameUIStatus.ChanceForContinue);
    }

    public void OnEndlessModeExtraLifeActivated() => SetStatus(GameUIStatus.Controls);

    public void SetReplay() => SetStatus(GameUIStatus.Replay);

    public void CloseReplay() => SetStatus(GameUIStatus.Empty);

    public ReplayPlayer? GetReplayPlayer() => ReplayUI.Get<ReplayPlayer>();

    protected override void OnEnable()
    {
        StartSceneFadeUI?.Active = true;
        SetSuccessBonusAdButtonAvailable();
        DevWatermark.Active = false;
    }

    protected override void OnStart()
    {
        playerHasPassedACheckpointDUringLevel = false;
        // The developers' test level is driven from the first frame. Without one, the menu is what shows.
        SetStatus(Game.DEBUG_TESTAUSTILA && Level.TestLevel is not null ? GameUIStatus.Controls : GameUIStatus.Empty);
        RefreshCoins();
        SetTimeToBeatText();
        SeasonPassStoreUI.Active = SeasonPassReceivedUI.Active = GetMoreContinuesUI.Active = false;

        // Coins are refreshed by the load of a level as well as by each coin, because the total
        // belongs to the level.
        Listen(Level.OnPlayerCarSet, OnPlayerCarSet);
        Listen(Level.OnGameStarted, OnGameStarted);
        Listen(Level.OnGameFinished, OnGameFinished);
        Listen(Level.OnLevelLoaded, RefreshCoins);
        Listen(Level.OnCoinCollected, RefreshCoins);
        Listen(Level.OnDataReset, gameSuccessUI.ForgetRun);
        if (SecretCollectibleManager.Current is { } keys)
            Listen(keys.OnSecretCollectibleCollected, ShowKeyFound);
        // Looked up only once: without an ad manager at this point, neither offer follows later
        // changes of availability.
        if (IronSourceManager.Current is { } ads)
        {
            Listen(ads.OnRewardedAvailabilityChanged, SetCheckpointAdButtonAvailable);
            Listen(ads.OnRewardedAvailabilityChanged, SetSuccessBonusAdButtonAvailable);
        }
    }

    private void SetStatus(GameUIStatus next)
    {
        status = next;
        // Any status but Pause sets the scale to 1, so a paused game runs again whichever button
        // leads out of the pause.
        Game.SetTimeScale(status == GameUIStatus.Pause ? 0 : 1);
        var isDefeat = status == GameUIStatus.Defeat;
        // A lost race still has placings to show, so Defeat opens GoalReachedUI there, and FailUI
        // in any other level.
        var isLostRace = isDefeat && Level.IsRacingLevel;
        GameOnUI.Active = status == GameUIStatus.Controls;
        PauseUI.Active = status == GameUIStatus.Pause;
        ReplayUI.Active = status == GameUIStatus.Replay;
        GoalReachedUI.Active = status == GameUIStatus.Victory || isLostRace;
        FailUI.Active = isDefeat && !isLostRace;
        EndlessModePurgatoryUI.Active = status == GameUIStatus.ChanceForContinue && Game.IsEndless;
        // Closes the panel for every status but Defeat, including the Empty that FinishEventRun
        // sets just before opening it.
        if (!isDefeat)
            EventCheckpointUI.Active = false;
        SetCheckpointEnabled();
    }

    private void OnPlayerCarSet()
    {
        // With the garage open, a new car must not bring up the driving controls; the read-outs
        // below are refreshed regardless.
        if (!Game.IsGarageOpen)
            SetStatus(GameUIStatus.Controls);
        RefreshClock();
        RefreshCoins();
        SetTimeToBeatText();
    }

    private void OnGameStarted()
    {
        // Cleared before the next call, which would otherwise find the bonus of the last run still
        // used up and report it as unavailable.
        alreadyShownDoubleRewardAd = false;
        SetSuccessBonusAdButtonAvailable();
        SuccessBonusAdButton.Active = false;
    }

    private void OnGameFinished()
    {
        var isVictory = Level.GameResult == GameResult.Victory;
        // The order matters: cup and endless runs get the result screen whether won or lost, and
        // events have their own ending. Only an ordinary level is split by victory, and only its
        // victory can offer the bonus.
        if (Game.IsCup)
        {
            StoreFinalCupPlace();
            ShowResults(offersBonus: false);
        }
        else if (Game.IsEndless)
            ShowResults(offersBonus: false);
        else if (Game.IsEvent)
            FinishEventRun();
        else if (isVictory)
            ShowResults(successBonusAdIsAvailable);
        else
            ShowDefeat();
    }

    private void ShowResults(bool offersBonus)
    {
        SoundController.Current?.PlayLevelWonSound();
        SetStatus(GameUIStatus.Victory);
        gameSuccessUI.OnGameSuccess();
        SuccessBonusAdButton.Active = offersBonus;
    }

    private void ShowDefeat()
    {
        SoundController.Current?.PlayLevelFailedSound();
        if (Level.IsRacingLevel)
        {
            // A player who is outraced dies only after the run has ended, when deaths are no longer reported.
            gameSuccessUI.SetTextForDeadCar(PlayfabDataManager.Instance.PlayerName, isPlayer: true);
            gameSuccessUI.OnGameSuccess();
            SuccessBonusAdButton.Active = false;
        }
        SetStatus(GameUIStatus.Defeat);
    }

    private void FinishEventRun()
    {
        var isDefeat = Level.GameResult == GameResult.Defeat;
        // The race is not reported as finished here, since the player may still continue from the
        // checkpoint.
        if (isDefeat && playerHasPassedACheckpointDUringLevel)
        {
            SetStatus(GameUIStatus.Empty);
            EventCheckpointUI.Active = true;
            return;
        }
        // Only a defeat is reported from here, before the finished panel is filled by
        // EventLevelFinished.
        if (isDefeat)
            EventManager.Instance.SetRaceFinished(false);
        EventLevelFinished();
    }

    private static void StoreFinalCupPlace()
    {
        var cups = Game.cupDataHandler;
        if (!cups.IsLastRoundOfCurrentCup())
            return;
        // FindIndex gives -1 when no driver is the player, which becomes place 0 and is not
        // stored. Index 2 becomes place 3.
        var place = cups.GetDriverInfosInRoundSortedByTotalPoints().FindIndex(driver => driver.isPlayer) + 1;
        if (place > 0)
            PlayfabDataManager.Instance.SetCupResult(cups.GetCupData(Game.SelectedCupIndex).CupID, place);
    }
}
