/*
 * Presents the coming event race and starts it, replays it or goes back to the events menu.
 * SetEvent must run before the race button is used, because it fills the panel and stores
 * isFreeRace, which OnRaceButtonPressed relies on. The gem balance is not stored but read again at
 * the press.
 */
namespace Zorvakar.Game;

/// <summary>The panel before an event race: who meets whom, and what the attempt costs.</summary>
public sealed class EventGameUI : Component
{
    public required Node UI;
    public required Label LevelNameText;
    public required EventRacerView Player;
    public required EventRacerView Opponent;
    public required Node RaceButton;
    public required Node RaceGemButton;
    public required Label RaceGemButtonText;
    public required Node Loading;
    public required UiRect NotEnoughGemsTextRectTransform;

    private bool isFreeRace;

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// Starting a race leaves the loading node on, so it is cleared whenever the panel is enabled
    /// again.
    /// </summary>
    protected override void OnEnable() => Loading.Active = false;

    protected override void OnStart()
    {
        UI.Active &= GameManager.Instance.IsEvent;
        // The player's car picture can change after SetEvent has run, so the player's side is
        // drawn again on that event.
        Listen(Events.OnPlayerCarSpriteChanged, Player.ShowPlayer);
    }

    public void SetEvent()
    {
        // Comes before ShowPlayer and ShowOpponent, which read the car sprites.
        Events.TakeCarSprites();
        var race = Events.GetCurrentLevelInfo();
        LevelNameText.Text =
            LevelDataManager.Instance.GetLevelName(GameManager.Instance.SelectedGlobalOrderNumber) ?? "";
        Player.ShowPlayer();
        Opponent.ShowOpponent(race);
        isFreeRace = race.IsFree;
        RaceButton.Active = isFreeRace;
        RaceGemButton.Active = !isFreeRace;
        RaceGemButtonText.Color = PlayfabDataManager.Instance.Gems > 0 ? Color.White : new Color(1, 0, 0);
        UI.Active = true;
    }

    public void OnRaceButtonPressed()
    {
        UiSounds.Click();
        // A free race skips the gem test. Nothing is deducted here; the start itself is left to
        // StartRace.
        if (isFreeRace || PlayfabDataManager.Instance.Gems != 0)
        {
            Loading.Active = true;
            Events.StartRace();
        }
        else
        {
            ObjectPool.Instance.SetAnimatedUiInfoText(
                "Not enough gems!",
                NotEnoughGemsTextRectTransform.ScreenBounds.Center
            );
        }
    }

    public void OnReplayButtonPressed()
    {
        UiSounds.Click();
        UI.Active = false;
        Events.StartReplay();
    }

    public void OnExitButtonPressed()
    {
        UiSounds.Click();
        GameManager.Instance.SetEventRaceFinished();
        GameUI.Instance.OnMenuClicked();
        UI.Active = false;
        EventMenuUI.Current?.OpenEvents();
    }
}
