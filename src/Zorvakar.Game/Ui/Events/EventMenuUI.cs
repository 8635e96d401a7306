/*
 * Drives the events section through the states closed, waiting, events and locked. OpenEvents
 * picks the state and asks for event data; OnUpdate then opens the cards when the data is ready,
 * retries after a failure, reloads an ended event and runs the countdown. The flag
 * areEventsDisabled stands above these states: while it is set, OnUpdate only waits for an event
 * to come on or for the backend to return. The visible screen is chosen separately through
 * ShowOnly, so a change of state alone does not change what the player sees.
 */
namespace Zorvakar.Game;

/// <summary>The main menu's events section: the day's three races, or the reason why there are none.</summary>
public sealed class EventMenuUI : Singleton<EventMenuUI>
{
    public required Node ParentObject;
    public required Node ContentAvailableScreen;
    public required Node LoadingScreen;
    public required Node EventsLockedScreen;
    public required Node EventsOfflineScreen;
    public required Label TimeLeftText;
    public required MainMenuStateHandler mainMenuStateHandler;

    /// <summary>The easy, the medium and the hard race.</summary>
    public required EventLevelInfoUI[] eventLevelInfoUIs;

    /// <summary>Real seconds between tries to reach what the open section waits for.</summary>
    public float retrySeconds = 5;

    /// <summary>
    /// DisableEvents sets this without touching State, so Resume has to close and reopen the
    /// section to bring the two into line.
    /// </summary>
    private bool areEventsDisabled;
    /// <summary>
    /// Starts at -1 so that the first countdown, even one at 0 seconds, counts as a change.
    /// </summary>
    private long shownSecondsLeft = -1;
    private float secondsSinceTry;

    public enum EventMenuState
    {
        Closed,
        Waiting,
        Events,
        Locked,
    }

    public EventMenuState State { get; private set; }

    private static EventManager Events => EventManager.Instance;

    private bool IsSectionOpen =>
        GameManager.Instance.IsMainMenuOpen && mainMenuStateHandler.CurrentMainMenuSection == MainMenuSection.EVENTS;

    /// <summary>
    /// OpenEvents may have run before OnStart, so the section follows State instead of simply being
    /// hidden.
    /// </summary>
    protected override void OnStart() => ToggleMenu(State != EventMenuState.Closed);

    protected override void OnUpdate()
    {
        if (areEventsDisabled)
        {
            if (Events.IsEventOn)
                Resume();
            else
                WaitForBackend();
            return;
        }

        // OpenEvents may set State to Events, and the test further down then starts the countdown
        // in the same update. The retry timer stands last in its condition, so it runs only while
        // waiting after a failure.
        if (State == EventMenuState.Waiting && Events.IsReady)
            OpenEvents();
        else if (State == EventMenuState.Waiting && Events.HasFailed && IsTimeToTryAgain())
            Events.Refresh();
        if (State == EventMenuState.Events && Events.IsEventEnded)
            Events.ReloadEvent();
        else if (State == EventMenuState.Events)
            ShowTimeLeft();

        // Requires a visible section, so one that is closed is not marked as disabled.
        if (!Events.IsEventOn && ParentObject.Active)
            DisableEvents();
    }

    public void OpenEvents()
    {
        ToggleMenu(true);
        if (!Events.AreEventsUnlocked)
        {
            State = EventMenuState.Locked;
            ShowOnly(EventsLockedScreen);
            return;
        }

        // FillCards runs only when the data is ready; if it finds no rows, the section stays in
        // Waiting and OnUpdate tries again.
        State = Events.IsReady && FillCards() ? EventMenuState.Events : EventMenuState.Waiting;
        if (Events.HasFailed)
            Events.Retry();
        else
            Events.Refresh();
        CheckShouldOpenNameChangeMenu();

        var backend = PlayfabManager.Instance;
        // An unready backend takes precedence, so the offline screen can cover cards that were
        // filled and a State of Events.
        ShowOnly(
            !backend.IsReady ? EventsOfflineScreen
            : State == EventMenuState.Events ? ContentAvailableScreen
            : LoadingScreen
        );
        if (backend.IsReady)
            return;

        // Asking for events is the moment to try the backend again; if it answers, the menu opens this section anew.
        backend.SyncIfNecessary();
    }

    public void CloseEvents()
    {
        State = EventMenuState.Closed;
        ToggleMenu(false);
        LoadingScreen.Active = false;
        GameManager.Instance.SetEventRaceFinished();
    }

    public void OnMainMenuSecionSwitched()
    {
        if (mainMenuStateHandler.CurrentMainMenuSection == MainMenuSection.EVENTS)
            OpenEvents();
        else
            CloseEvents();
    }

    public void OnExitButtonPressed()
    {
        UiSounds.Click();
        CloseEvents();
        mainMenuStateHandler.SwitchToSection(MainMenuSection.LEVEL_SELECTION);
    }

    public void ToggleEventsOpen()
    {
        if (State == EventMenuState.Closed)
            OpenEvents();
        else
            CloseEvents();
    }

    public void ToggleMenu(bool enabled) => ParentObject.Active = enabled;

    public void DisableEvents()
    {
        areEventsDisabled = true;
        ToggleMenu(false);
    }

    public void CheckShouldOpenNameChangeMenu()
    {
        if (string.IsNullOrEmpty(LocalDataManager.Instance.PlayerName))
            MainMenuUI.Current?.Node.Find<MenuTopUI>()?.OnChangeNameButtonPressed();
    }

    /// <summary>An event is on again. A player who is still in this section gets to see it.</summary>
    private void Resume()
    {
        // Cleared before the menu check, so that OnUpdate returns to its normal work even when the
        // player is elsewhere.
        areEventsDisabled = false;
        if (!GameManager.Instance.IsMainMenuOpen)
            return;
        // Closing first resets State; the next call opens the section again only if EVENTS is the
        // current one.
        CloseEvents();
        OnMainMenuSecionSwitched();
    }

    /// <summary>
    /// The event went off because the backend could not be reached, as when the day's event could not be fetched: the
    /// section says so, and keeps trying until the next event arrives.
    /// </summary>
    private void WaitForBackend()
    {
        var backend = PlayfabManager.Instance;
        if (backend.IsReady || !IsSectionOpen)
            return;
        // DisableEvents hid the parent, and the offline screen could not be seen without it.
        ToggleMenu(true);
        ShowOnly(EventsOfflineScreen);
        if (IsTimeToTryAgain())
            backend.SyncIfNecessary();
    }

    private bool IsTimeToTryAgain()
    {
        // Each call adds the frame's real time, so this must be called no more than once a frame.
        // At 5 seconds and 0.02 a frame, about every 250th call returns true.
        secondsSinceTry += Clock.RealDelta;
        if (secondsSinceTry < retrySeconds)
            return false;
        secondsSinceTry = 0;
        return true;
    }

    private bool FillCards()
    {
        PlayerPrefsHelper.LatestSeenEventID = Events.EventID;
        Events.TakeCarSprites();
        if (Events.GetEventInfo() is not { } rows)
        {
            Log.Error("wtf?");
            return false;
        }

        var lastOpen = 0;
        foreach (var (position, card) in eventLevelInfoUIs.Index())
        {
            // The first race is open from the start, each later one once the race before it is
            // won. With only the first won, cards 0 and 1 are open, lastOpen is 1 and the path
            // after card 0 is open. There must be a row for each card, or the index fails.
            var isOpen = position == 0 || rows[position - 1].HasWon;
            card.SetLevel(rows[position], isOpen);
            card.SetLevelConnector(rows[position].HasWon, isHidden: position == rows.Length - 1);
            lastOpen = isOpen ? position : lastOpen;
        }

        // The saved index keeps the unlock animation from repeating: 0 with lastOpen 1 plays it on
        // card 1 and saves 1, after which 1 < 1 is false.
        if (PlayerPrefsHelper.LatestOpenedEventIndex < lastOpen)
        {
            PlayerPrefsHelper.LatestOpenedEventIndex = lastOpen;
            // OpenEvents shows the content screen only after this method returns, so the animation
            // waits a frame for its card to be visible.
            After(Wait.NextFrame, eventLevelInfoUIs[lastOpen].StartButtonUnlocksAnimation);
        }
        return true;
    }

    private void ShowOnly(Node view)
    {
        // A view that is not among these four would leave them all off.
        foreach (var each in (Node[])[ContentAvailableScreen, LoadingScreen, EventsLockedScreen, EventsOfflineScreen])
            each.Active = each == view;
    }

    private void ShowTimeLeft()
    {
        var left = Events.EventEnds - Clock.LocalNow;
        // The label is rewritten only when the whole second changes. While hidden,
        // shownSecondsLeft is not updated, so the text catches up once the section is visible.
        if ((long)left.TotalSeconds == shownSecondsLeft || !ParentObject.IsActiveInScene)
            return;
        shownSecondsLeft = (long)left.TotalSeconds;
        TimeLeftText.Text = "EVENT ENDS " + left.GetTwoDigitTimeRemaingString();
    }
}
