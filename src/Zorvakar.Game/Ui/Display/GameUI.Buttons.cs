/*
 * Handles the pedals and the buttons that pause, restart or leave a run. The pedals only write
 * static flags in InputController, while the other buttons go through SetStatus, the level and the
 * game manager. Leaving a run clears the panels and aborts the level before the menu or garage
 * opens. A restart takes one of three routes, for a cup, an event or an ordinary level, because
 * each ends its run differently.
 */
namespace Zorvakar.Game;

// The pedals, and the buttons that pause, restart or leave a run.
public sealed partial class GameUI
{
    /// <summary>
    /// The flag keeps the last value written, so a pedal must report its release with false as well
    /// as its press with true.
    /// </summary>
    public static void OnGasButton(bool value) => InputController.isGasDown = value;

    public static void OnBrakeButton(bool value) => InputController.isBrakeDown = value;

    public static void OnFlipForwardButton(bool value) => InputController.isFlipForwardDown = value;

    public static void OnFlipBackwardButton(bool value) => InputController.isFlipBackwardDown = value;

    public void PausePressed()
    {
        PlayClick();
        SetStatus(GameUIStatus.Pause);
    }

    public void ContinuePressed()
    {
        PlayClick();
        SetStatus(GameUIStatus.Controls);
    }

    public void HideGameUI() => SetStatus(GameUIStatus.Empty);

    /// <summary>
    /// A cup is ended before the menu opens; an event is marked finished and its list reopened only
    /// afterwards, on top of the menu.
    /// </summary>
    public void OnMenuClicked()
    {
        IronSourceManager.Current?.SetGameEndedInterstitial();
        AbortRun();
        if (Game.IsCup)
            Game.SetCupEnded();
        Game.OpenMenu();
        if (!Game.IsEvent)
            return;
        EventManager.Instance.SetRaceFinished(true);
        EventMenuUI.Current?.OpenEvents();
    }

    public void OnGarageButtonClicked()
    {
        // Event and cup runs need the endings in OnMenuClicked. Returning here keeps AbortRun from
        // running twice.
        if (Game.IsEvent || Game.IsCup)
        {
            OnMenuClicked();
            return;
        }
        AbortRun();
        Game.ToggleGarage(true);
    }

    public void OnNextLevelPressed()
    {
        IronSourceManager.Current?.SetGameEndedInterstitial();
        PlayClick();
        SetStatus(GameUIStatus.Empty);
        if (Game.IsCup)
        {
            Game.OnNextCupRaceStartPressed();
            return;
        }
        Level.SetGameAborted();
        Game.SetNextLevel();
    }

    public void RestartPressed()
    {
        if (Game.IsCup)
        {
            SetStatus(GameUIStatus.Empty);
            Game.OnCupRestartPressed();
        }
        else if (Game.IsEvent)
            ForfeitEventRace();
        else
            RestartLevel();
    }

    public void OnSkillLevelPressedDEBUG()
    {
        Game.shouldShowStartShow = true;
        RestartPressed();
    }

    public void OnSpeedLevelPressedDEBUG() => OnSkillLevelPressedDEBUG();

    /// <summary>Loads the whole base scene again.</summary>
    public static void LoadLevel()
    {
        Game.shouldShowStartShow = false;
        Stage.Load(Stage.Main.Name, SceneLoadMode.Replace);
    }

    private static void PlayClick() => SoundController.Current?.PlayGeneralButtonClickSound();

    private void AbortRun()
    {
        PlayClick();
        SetStatus(GameUIStatus.Empty);
        Level.SetGameAborted();
        Game.StopHoldingRunRewards();
    }

    private void RestartLevel()
    {
        GetMoreContinuesUI.Active = false;
        PlayClick();
        Game.shouldShowStartShow = false;
        InputController.ResetInput();
        Level.OnRestart();
        Game.RestartLevel();
    }

    /// <summary>Counts as a crash. With no checkpoint to offer, that crash finishes the race.</summary>
    private void ForfeitEventRace()
    {
        // Cleared before the crash, since FinishEventRun would otherwise offer the checkpoint
        // instead of finishing the race.
        playerHasPassedACheckpointDUringLevel = false;
        Level.PlayerCar?.SetDead(FailReason.Crash);
        // If the crash has already reached FinishEventRun through OnGameFinished, the panel is
        // active and the race must not be finished a second time.
        if (!EventFinishedUI.Node.Active)
            FinishEventRun();
    }
}
