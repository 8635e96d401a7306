/*
 * Keeps the read-outs of a run current and shows those that suit its kind. The countdown, clock
 * and racing position are refreshed in OnUpdate, while coins and the time to beat change only when
 * an event or another method asks. The CheckIf methods switch whole groups of nodes by the state
 * of the game and level at the moment of the call, so they must be called again when that state
 * changes.
 */
namespace Zorvakar.Game;

// The countdown, the clock and the other read-outs, and which of them each kind of run has.
public sealed partial class GameUI
{
    public const string TimeFormat = "00.00";

    public required Label CoinsText;
    public required Label GameTimeText;
    public required Label RacingPositionText;
    public required Label CountdownText;
    public required Label TimeToBeatTitleText;
    public required Label TimeToBeatTimeText;
    public required Node CoinsCollectedParent;
    public required Node endlessChallengeUiHandler;
    public required Node[] activatedIfRacingLevel;
    public required Node[] dectivatedIfRacingLevel;
    public required Node[] deactivatedIfEventLevel;
    public required Node[] deactivatedIfCupInProgress;

    public bool isCountdownOn => Countdown.IsOn;

    /// <summary>
    /// Built on first use, because a field initialiser cannot read the label of its own instance.
    /// </summary>
    private Countdown Countdown => field ??= new Countdown(CountdownText);

    public void StartCountdown(float length) => Countdown.Start(length);

    public void StopCountdown() => Countdown.Stop();

    public void CheckIfRacingLevelUiVisible()
    {
        activatedIfRacingLevel.SetActive(Level.IsRacingLevel);
        dectivatedIfRacingLevel.SetActive(!Level.IsRacingLevel);
        // Applied last, so a node that is also in a racing list ends with the value given here.
        deactivatedIfEventLevel.SetActive(!Game.IsEvent);
        SetTimeToBeatText();
    }

    public void CheckIfCupLevelUiVisible() => deactivatedIfCupInProgress.SetActive(!Game.IsCup);

    public void CheckIfEndlessUiVisible()
    {
        endlessChallengeUiHandler.Active = Game.IsEndless;
        CoinsCollectedParent.Active = !Game.IsEndless;
    }

    public void SetTimeToBeatText()
    {
        TimeToBeatTitleText.Text = Game is { IsEndless: true, IsEvent: false }
            ? "Previous high score:"
            : "Time to beat:";
        // The event comes first, so an endless event shows the opponent's time and not the high
        // score. An ordinary level without data shows 0.
        if (Game.IsEvent)
            TimeToBeatTimeText.SetNumber(EventManager.Instance.GetCurrentLevelInfo().OpponentTime, TimeFormat);
        else if (Game.IsEndless)
            TimeToBeatTimeText.SetNumber(LocalDataManager.Instance.EndlessPointsPersonalHighScore);
        else if (Level.IsTrainRacing)
            TimeToBeatTimeText.Text = "-";
        else
            TimeToBeatTimeText.SetNumber(LevelDataManager.Instance.GetLevelData()?.TargetTime ?? 0, TimeFormat);
    }

    protected override void OnUpdate()
    {
        // Stands before the test of the state, so that a countdown advances in every state of the
        // level.
        Countdown.Advance(Clock.Delta);

        // Before the start too, or the countdown would show the place of the last race.
        if (Level.GameState is not (GameState.NotStarted or GameState.Running))
            return;
        RefreshClock();
        if (Level.IsRacingLevel)
            RacingPositionText.SetNumber(Level.PlayerPositionInRacingLevel, suffix: "/4");
    }

    private void RefreshClock() => GameTimeText.SetNumber(Level.GameTime, TimeFormat);

    /// <summary>
    /// With 3 of 10 coins collected this gives "3/10", and in an endless run just "3".
    /// </summary>
    private void RefreshCoins() =>
        CoinsText.Text = Game.IsEndless
            ? $"{Level.CoinsCollected}"
            : $"{Level.CoinsCollected}/{Level.GetTotalCoinsInLevel()}";
}
