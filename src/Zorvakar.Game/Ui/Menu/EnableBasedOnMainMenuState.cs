namespace Zorvakar.Game;

/// <summary>Shows a panel while the menu is in one section.</summary>
public sealed class EnableBasedOnMainMenuState : Component
{
    public required MainMenuSection enabledIfThisState;
    public required Node enabledParent;
    public required MainMenuStateHandler mainMenuStateHandler;

    public void CheckIfMainMenuStateMatches() =>
        enabledParent.Active = mainMenuStateHandler.CurrentMainMenuSection == enabledIfThisState;
}
