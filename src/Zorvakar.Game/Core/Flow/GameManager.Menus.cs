namespace Zorvakar.Game;

// Switching between the menu, the garage and the store.
public sealed partial class GameManager
{
    private bool isPreloadRoutineStarted;

    /// <summary>The root of the live scenery behind the menu and the garage.</summary>
    public Node? MenuScenery { get; set; }

    public void OpenMenu()
    {
        // A log-out from the garage's settings leads here too.
        ToggleGarage(false);
        SetNoLongerFirstStart();
        MusicController.Current?.SetFullVolume();
        MainMenuUI.Current?.Node.Active = true;
        MenuScenery?.Active = true;
        MainMenuUI.Current?.SetMenu();
        MainMenuUI.Current?.CheckSpecialOffers();
        CameraController.Current?.Node.Active = !Enabled;
        LevelController.Current?.ResetData();
        IsMainMenuOpen = true;
        StopHoldingRunRewards();
        OnMainMenuOpened.Raise();
        CheckForUncountedExperience();
        StartPreload();
    }

    public void ToggleGarage(bool enabled)
    {
        if (IsGarageOpen == enabled)
            return;
        IsGarageOpen = enabled;
        IsMainMenuOpen = !enabled;

        // The screen that is left goes first, so that its experience counter gives back what it has not shown yet.
        if (!enabled)
            Garage?.Active = false;
        MainMenuUI.Current?.Node.Active = !enabled;
        MenuScenery?.Active = true;
        if (IsMainMenuOpen)
            MainMenuUI.Current?.SetMenu();
        CameraController.Current?.Node.Active = false;
        Garage?.Active = enabled;
        if (enabled)
        {
            if (Garage is not null)
                BackStack.Current?.AddToBackStack(Garage);
            MainMenuUI.Current?.CheckShouldShowRateMeDialog();
        }
        CheckForUncountedExperience();
    }

    /// <summary>Waits until this frame has been drawn, so that the garage's loading screen shows first.</summary>
    public void ToggleGarageAfterOneFrame(bool enabled) => After(Wait.EndOfFrame, () => ToggleGarage(enabled));

    public void CloseMenuAndGarage()
    {
        IsGarageOpen = false;
        Garage?.Active = false;
        HideMenu();
    }

    /// <summary>
    /// A run that is left has nothing more to present: the balances and the experience count freely again,
    /// or they would show what comes next at once instead of counting it.
    /// </summary>
    public void StopHoldingRunRewards()
    {
        CoinRewardRitualTriggeredOnlyManually = false;
        GemRewardRitualTriggeredOnlyManually = false;
        ExperienceRewardRitualTriggeredOnlyManually = false;
    }

    public void ToggleStore(bool enabled) => Store?.Active = enabled;

    public void OpenLoadingScreen()
    {
        IsGarageOpen = false;
        BackStack.Current?.Clear();
    }

    private void HideMenu()
    {
        IsMainMenuOpen = false;
        MainMenuUI.Current?.Node.Active = false;
        MenuScenery?.Active = false;
    }

    private void StartPreload()
    {
        if (isPreloadRoutineStarted)
            return;
        isPreloadRoutineStarted = true;
        Run(CarPreload.LoadAll());
    }
}
