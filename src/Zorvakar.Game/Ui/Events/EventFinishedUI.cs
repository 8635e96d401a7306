/*
 * Shows how an event race ended and offers the ways out of it. SetEventUI puts the player in the
 * winner's or the loser's view, the opponent in the other, and then writes the times and the
 * reason for a loss. Exit and continue both mark the event race as finished before they leave,
 * while retry hands the same level back to the EventManager without doing so.
 */
namespace Zorvakar.Game;

/// <summary>The result of an event race.</summary>
public sealed class EventFinishedUI : Component
{
    public required Node UI;
    public required Label LevelNameText;
    public required EventRacerView Winner;
    public required EventRacerView Loser;
    public required Label WinnerTimeText;
    public required Label WinnerDeltaTimeText;
    public required Label LoserTimeText;
    public required Label LoserDeltaTimeText;
    public required Node[] activeOnlyAfterWin;
    public required Node[] activeOnlyAfterLoss;

    /// <summary>Says why a race was lost when the car never reached the goal; a slower finish is told by the times.</summary>
    public required Label LossReasonText;

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// The &amp;= can only switch the panel off: outside an event it is hidden, and within one it
    /// keeps the state it had.
    /// </summary>
    protected override void OnStart() => UI.Active &= GameManager.Instance.IsEvent;

    public void SetEventUI()
    {
        // If the event ran out during the race, no result is shown and the player leaves as if by
        // the exit button, click sound included.
        if (Events.IsEventEnded)
        {
            OnExitButtonPressed();
            return;
        }

        var race = Events.GetCurrentLevelInfo();
        var hasWon = Events.WasEventVictory;
        var time = LevelController.Instance.GameTime;
        LevelNameText.Text =
            LevelDataManager.Instance.GetLevelName(GameManager.Instance.SelectedGlobalOrderNumber) ?? "";
        (hasWon ? Winner : Loser).ShowPlayer();
        (hasWon ? Loser : Winner).ShowOpponent(race);
        if (hasWon)
            ShowWinningTimes(time, race.OpponentTime);
        else
            ShowLosingTimes(time, race.OpponentTime);
        activeOnlyAfterWin.SetActive(hasWon);
        activeOnlyAfterLoss.SetActive(!hasWon);
        LossReasonText.Text = hasWon ? "" : WhyLost(LevelController.Instance);
        // The label is hidden after a win and after a slower finish, since both leave the text
        // empty.
        LossReasonText.Node.Active = LossReasonText.Text != "";
        UI.Active = true;
    }

    public void OnExitButtonPressed()
    {
        UiSounds.Click();
        GameManager.Instance.SetEventRaceFinished();
        GameUI.Instance.OnMenuClicked();

        // The backdrop goes too, or it would cover the menu and take every click.
        UI.Active = false;
        Node.Active = false;
    }

    public void OnContinueButtonPressed()
    {
        UiSounds.Click();
        GameManager.Instance.SetEventRaceFinished();
        GameManager.Instance.OpenMenu();
        GameUI.Instance.SetEvent(false);
        // The events section is opened last, after the main menu has been opened and the event UI
        // switched off.
        EventMenuUI.Current?.OpenEvents();
    }

    public void OnRetryButtonPressed()
    {
        var level = LevelDataManager.Instance.GetIndex();
        // A refused payment returns before the click sound and leaves the result on screen.
        if (!EventManager.CanPayForRace(level))
            return;
        UiSounds.Click();
        Events.OnEventLevelButtonPressed(level, openGarage: false);
    }

    /// <summary>
    /// Reaching the goal gives an empty text, whatever FailReason holds. Reasons without a case of
    /// their own fall through to the wrecked car.
    /// </summary>
    private static string WhyLost(LevelController run) =>
        run.IsGoalReached
            ? ""
            : run.FailReason switch
            {
                FailReason.Drawned or FailReason.Lava => "Your car sank before the finish line!",
                FailReason.KillZoned => "Your car fell off the track before the finish line!",
                FailReason.TrainDefeat => "The train reached the finish line first!",
                _ => "Your car was wrecked before the finish line!",
            };

    private void ShowWinningTimes(float time, float opponentTime)
    {
        WinnerTimeText.Text = EventManager.FormatTime(time);
        // A win in 58 against 60 passes -2, so the sign is left to FormatTime; the losing side
        // adds its plus itself.
        WinnerDeltaTimeText.Text = EventManager.FormatTime(time - opponentTime);
        LoserTimeText.Text = EventManager.FormatTime(opponentTime);
    }

    /// <summary>A loss in less than the opponent's time was a crash, and has no time to show.</summary>
    private void ShowLosingTimes(float time, float opponentTime)
    {
        // A loss in 65 against 60 shows 65 and a plus of 5. A loss at 40 shows NoTime and an empty
        // difference.
        var wasSlower = time > opponentTime;
        WinnerTimeText.Text = EventManager.FormatTime(opponentTime);
        LoserTimeText.Text = wasSlower ? EventManager.FormatTime(time) : EventManager.NoTime;
        LoserDeltaTimeText.Text = wasSlower ? "+" + EventManager.FormatTime(time - opponentTime) : "";
    }
}
