namespace Zorvakar.Game;

/// <summary>The section that the main menu shows.</summary>
public enum MainMenuSection
{
    LEVEL_SELECTION = 0,
    EVENTS = 1,
    STORE = 2,
    MONSTER_LEVEL_SELECTION = 3,
    CUP_RACING_SELECTION = 4,
    ENDLESS = 5,
}
