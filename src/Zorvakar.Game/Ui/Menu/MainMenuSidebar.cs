/*
 * Turns presses on the side buttons into section switches and marks the current section. A press
 * goes through SwitchMenuSection to the shared MainMenuStateHandler, and the highlights are
 * painted from that handler's state, not from the button pressed. Switches made elsewhere
 * therefore show in the same way, through OnMainMenuSectionSwitched. The events button also
 * depends on EventManager, which OnUpdate polls to keep the cover, the message and the marker in
 * step.
 */
namespace Zorvakar.Game;

/// <summary>The buttons of the menu's sections, with their attention markers.</summary>
public sealed class MainMenuSidebar : Component
{
    public required MainMenuStateHandler mainMenuStateHandler;
    public required MainMenuSideButton LevelsSideButton;
    public required MainMenuSideButton CupRacingSideButton;
    public required MainMenuSideButton EndlessSideButton;
    public required MainMenuSideButton EventsSideButton;
    public required MainMenuSideButton StoreSideButton;
    public MainMenuSideButton? MonsterLevelsSideButton;

    /// <summary>Covers the events button while no event runs.</summary>
    public required Node EventsDisabledButton;

    public required Node EventsNotFoundMessage;
    public required Node newEventsAttentionMarker;
    public required Node newCupsAvailableAttentionMarker;
    public required Node newEndlessModeAvailableMarker;
    public float EventsNotFoundMessage_ShownForSeconds = 2;

    private float eventsNotFoundCounter;

    private static bool IsEventOn => EventManager.Current is { IsEventOn: true };

    private static bool HasNewEvent => EventManager.Current?.ShouldShowNewEventMarker() ?? false;

    public void OnLevelsButtonPressed() => Press(MainMenuSection.LEVEL_SELECTION);

    public void OnEventsButtonPressed() => Press(MainMenuSection.EVENTS);

    public void OnStoreButtonPressed() => Press(MainMenuSection.STORE);

    public void OnMonsterLevelsButtonPressed() => Press(MainMenuSection.MONSTER_LEVEL_SELECTION);

    public void OnRacingCupsButtonPressed() => Press(MainMenuSection.CUP_RACING_SELECTION);

    public void OnEndlessModeButtonPressed() => Press(MainMenuSection.ENDLESS);

    public void OnEventsDISABLED_ButtonPressed()
    {
        UiSounds.Refuse();
        // Restarting the count gives the message its full time again when the button is pressed
        // while it still shows.
        eventsNotFoundCounter = 0;
        EventsNotFoundMessage.Active = true;

        // An event may be missing only because the backend could not be reached; asking for it is the moment to try.
        PlayfabManager.Current?.SyncIfNecessary();
    }

    public void SwitchMenuSection(MainMenuSection section) => mainMenuStateHandler.SwitchToSection(section);

    public void OnMainMenuSectionSwitched()
    {
        HighlightCurrentSection();
        newEventsAttentionMarker.Active = HasNewEvent;
    }

    public void SetEndlessAvailableMarker(bool isVisible) => newEndlessModeAvailableMarker.Active = isVisible;

    public void SetNewCupsAvailableMarker(bool isVisible) => newCupsAvailableAttentionMarker.Active = isVisible;

    /// <summary>
    /// The handler raises its event even if the levels are already the current section, so
    /// listeners get a first refresh.
    /// </summary>
    protected override void OnCreate() => SwitchMenuSection(MainMenuSection.LEVEL_SELECTION);

    /// <summary>
    /// Catches up with switches made while this node was hidden.
    /// </summary>
    protected override void OnEnable() => HighlightCurrentSection();

    protected override void OnUpdate()
    {
        // Equal values mean that the cover is out of step, since it belongs on the screen exactly
        // when no event is on. When an event starts, both are true: the cover goes, and the next
        // frame finds them different and skips this block.
        if (IsEventOn == EventsDisabledButton.Active)
        {
            EventsDisabledButton.Active = !IsEventOn;
            EventsNotFoundMessage.Active = false;
            newEventsAttentionMarker.Active = IsEventOn && HasNewEvent;
        }
        if (!EventsNotFoundMessage.Active)
            return;
        eventsNotFoundCounter += Clock.Delta;
        EventsNotFoundMessage.Active = eventsNotFoundCounter < EventsNotFoundMessage_ShownForSeconds;
    }

    private void Press(MainMenuSection section)
    {
        UiSounds.Click();
        SwitchMenuSection(section);
    }

    private void HighlightCurrentSection()
    {
        var section = mainMenuStateHandler.CurrentMainMenuSection;
        LevelsSideButton.SetIsHighlighted(section == MainMenuSection.LEVEL_SELECTION);
        CupRacingSideButton.SetIsHighlighted(section == MainMenuSection.CUP_RACING_SELECTION);
        EndlessSideButton.SetIsHighlighted(section == MainMenuSection.ENDLESS);
        EventsSideButton.SetIsHighlighted(section == MainMenuSection.EVENTS);
        StoreSideButton.SetIsHighlighted(section == MainMenuSection.STORE);
        // This button is optional; without it the section can still be current, but nothing is
        // highlighted for it.
        MonsterLevelsSideButton?.SetIsHighlighted(section == MainMenuSection.MONSTER_LEVEL_SELECTION);
    }
}
