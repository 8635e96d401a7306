/*
 * Accepts menu, garage and light requests without effect, and answers that the rating dialog
 * should not be shown.
 */
namespace Zorvakar.Game;

public sealed class MainMenuUI : Pending<MainMenuUI>
{
    public void SetMenu() { }

    public void CheckSpecialOffers() { }

    public void OpenGarageLoadingScreen() { }

    public bool CheckShouldShowRateMeDialog() => false;

    public void ToggleSceneLights(bool enabled) { }

    public void ToggleLights(bool enabled) { }
}
