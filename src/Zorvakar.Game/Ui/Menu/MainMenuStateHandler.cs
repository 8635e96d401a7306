namespace Zorvakar.Game;

/// <summary>Which section the main menu shows. All the menu's parts share one of these.</summary>
public sealed class MainMenuStateHandler
{
    public GameEvent MainMenuSectionSwitchedGameEvent { get; } = new();

    public MainMenuSection CurrentMainMenuSection { get; set; }

    /// <summary>The section before the last switch to a different one.</summary>
    public MainMenuSection PreviousMainMenuSection { get; set; }

    /// <summary>Switching to the current section refreshes every listener.</summary>
    public void SwitchToSection(MainMenuSection section)
    {
        if (section != CurrentMainMenuSection)
            PreviousMainMenuSection = CurrentMainMenuSection;
        if (section != MainMenuSection.EVENTS)
            EventMenuUI.Current?.CloseEvents();
        CurrentMainMenuSection = section;
        MainMenuSectionSwitchedGameEvent.Raise();
    }

    /// <summary>A component that answers every switch while its node is shown.</summary>
    public GameEventListener Listener(Action response) => new(MainMenuSectionSwitchedGameEvent, response);
}
