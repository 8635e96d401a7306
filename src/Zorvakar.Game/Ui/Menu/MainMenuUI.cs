/*
 * Rebuilds the menu from the stored selection and hands the chosen level, cup or endless mode to
 * GameManager behind the garage loading screen. SetMenu is the full rebuild: selection first, then
 * the maps that highlight it, then an open section, and the locks near the end. The selected level
 * is held in selectedGlobalOrderNumber and in PlayerPrefsHelper; a click writes both, and
 * InitializeData reads the stored one back. The locks depend on opening levels that are reported
 * through the two SetGlobalOrder methods.
 */
namespace Zorvakar.Game;

/// <summary>The main menu: rebuilds itself from the saved selection, and sends the player on to the garage.</summary>
public sealed class MainMenuUI : Singleton<MainMenuUI>
{
    /// <summary>No review is asked for this soon after the start.</summary>
    private const float SecondsBeforeReview = 40;

    public required MainMenuStateHandler mainMenuStateHandler;
    public required MainMenuSidebar mainMenuSidebar;
    public required LevelSelectionHandler levelSelectionHandler;
    public required LevelSelectionHandler cupRaceSelectionHandler;
    public required SecretKeyAmountChecker secretKeyAmountChecker;
    public required SceneLightsToggler sceneLightsToggler;
    public required LoadingScreenTipsHandler loadingScreenTipsHandler;
    public required Node SettingsPanelGO;
    public required Node LoadingGarageScreen;
    public required Picture FadeToBlackScreen;
    public required LockedSection cups;
    public required LockedSection endless;

    /// <summary>In seconds.</summary>
    public float FadeToBlackLength = 0.25f;

    private int selectedGlobalOrderNumber;

    /// <summary>Raised each time the menu is rebuilt.</summary>
    public Signal OnMenuSet { get; } = new();

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    private static LevelDataManager Levels => LevelDataManager.Instance;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void SetMenu()
    {
        InitializeData();
        ShowMaps();
        OnMenuSet.Raise();
        // The store and locked sections are not returned to; the menu falls back to the levels.
        if (mainMenuStateHandler.CurrentMainMenuSection == MainMenuSection.STORE || IsCurrentSectionLocked())
            mainMenuStateHandler.SwitchToSection(MainMenuSection.LEVEL_SELECTION);
        // Switching to the section that is already current changes nothing but makes each listener
        // refresh after the rebuild.
        mainMenuStateHandler.SwitchToSection(mainMenuStateHandler.CurrentMainMenuSection);
        ToggleSceneLights(false);
        SceneController.Instance.UnloadCurrentLevel();
        ShowUnlocks();
        secretKeyAmountChecker.ChekcIfAllKeysAreCollected();
    }

    /// <summary>Takes up the stored selection, unless that level is gone or locked, as it is after a log-out.</summary>
    public void InitializeData()
    {
        var stored = PlayerPrefsHelper.CurrentGlobalOrderNumber;
        // Only the field falls back to level 0; the stored number is not rewritten here.
        selectedGlobalOrderNumber = Levels.DoesLevelExist(stored) && Levels.IsLevelOpen(stored) ? stored : 0;
    }

    /// <summary>The first press on a level selects it; a press on the selected one goes on to the garage.</summary>
    public void OnLevelButtonClicked(int globalOrderNumber, bool goToGarageImmidiately)
    {
        UiSounds.Click();
        // Has to be read before the field is overwritten, or each press would count as the second.
        // With level 3 selected, a press on 5 only selects it, and another press on 5 goes to the
        // garage.
        var wasSelected = globalOrderNumber == selectedGlobalOrderNumber;
        selectedGlobalOrderNumber = globalOrderNumber;
        PlayerPrefsHelper.CurrentScene = Levels.GetSceneIndex(globalOrderNumber);
        PlayerPrefsHelper.CurrentGlobalOrderNumber = globalOrderNumber;
        // The number indexes CurrentLevels directly, so it must belong to an existing level.
        levelSelectionHandler.HighLightSelectedLevelButton(globalOrderNumber, Levels.CurrentLevels[globalOrderNumber]);
        if (wasSelected || goToGarageImmidiately)
            GoToGarageWithLevel();
    }

    public void OnCupRaceButtonClicked(CupDataHandlerSO cupDataHandler, int cupIndex)
    {
        UiSounds.Click();
        // A cup is entered at its first level, so its list of level IDs must not be empty. The
        // selected level on the main map stays as it was.
        var firstLevel = Levels.GetGlobalOrderNumber(cupDataHandler.GetCupData(cupIndex).levelIDsInCup[0]);
        PlayerPrefsHelper.CurrentScene = Levels.GetSceneIndex(firstLevel);
        PlayerPrefsHelper.CurrentCupOrderNumber = cupIndex;
        // Keeps the new-cups marker off from the next ShowUnlocks on.
        Save.CupsMenuHasBeenChosenBefore = true;
        OpenGarageLoadingScreen();
        GameManager.Instance.OnCupRaceButtonClicked(cupIndex, firstLevel);
    }

    public void OnStartButtonClicked()
    {
        UiSounds.Click();
        GoToGarageWithLevel();
    }

    public void OnEndlessStartButtonClicked()
    {
        UiSounds.Click();
        OpenGarageLoadingScreen();
        Save.EndlessMainMenuHasBeenChosenBefore = true;
        GameManager.Instance.OnEndlessMainMenuStartButtonPressed();
    }

    public void OnSettingsButtonPressed()
    {
        UiSounds.Click();
        SettingsPanelGO.Active = !SettingsPanelGO.Active;
        // Only opening adds an entry. Closing with the same button leaves that entry on the stack,
        // where BackStack passes over it because the panel is inactive.
        if (SettingsPanelGO.Active)
            BackStack.Instance.AddToBackStack(SettingsPanelGO);
    }

    public void OpenAccountSettings()
    {
        // The settings button toggles, so pressing it for a panel that is already open would close
        // it.
        if (!SettingsPanelGO.Active)
            OnSettingsButtonPressed();
        SettingsPanelGO.Require<SettingsPanel>().OnAccountButtonPressed();
    }

    public void OpenGarageLoadingScreen()
    {
        LoadingGarageScreen.Active = true;
        loadingScreenTipsHandler.ShowRandomTip();
    }

    public void SetGlobalOrderOfUnlockCupsLevelColumn(int globalOrderNumber)
    {
        cups.OpeningLevel = globalOrderNumber;
        // Refreshing at once makes the order of this call and SetMenu unimportant for the lock's
        // look.
        ShowUnlocks();
    }

    public void SetGlobalOrderOfUnlockEndlessModeColumn(int globalOrderNumber)
    {
        endless.OpeningLevel = globalOrderNumber;
        ShowUnlocks();
    }

    public void CheckSpecialOffers() => CheckShouldShowRateMeDialog();

    /// <summary>Asks for a store review when one is due, and tells whether it did.</summary>
    public bool CheckShouldShowRateMeDialog()
    {
        // At exactly 40 seconds it is still too soon, while reaching the asking level is enough:
        // with RateMeLevelToAskAgain at 10, 9 completed levels refuse and 10 pass.
        if (
            Save.RateMeDone
            || Clock.RealTime <= SecondsBeforeReview
            || Levels.NumberOfLevelsCompleted < Save.RateMeLevelToAskAgain
        )
            return false;
        IAReviewManager.Current?.StartRequest();
        return true;
    }

    public void ToggleSceneLights(bool enabled) => sceneLightsToggler.ToggleSceneLights(enabled);

    public void ToggleLights(bool enabled) => ToggleSceneLights(enabled);

    /// <summary>Calls back when the screen has become black.</summary>
    public void SetFadeToBlack(Action? action) => Run(FadeToBlack(action));

    /// <summary>
    /// Clears what may have been left open when the menu was last shown, including the loading
    /// screen, which no other method here hides.
    /// </summary>
    protected override void OnEnable()
    {
        SettingsPanelGO.Active = false;
        LoadingGarageScreen.Active = false;
        secretKeyAmountChecker.CloseAllAvailableKeysCollectedUiWindow();
    }

    protected override void OnStart()
    {
        InitializeData();
        ToggleSceneLights(false);
    }

    private static bool IsCupOnOffer(int cupIndex)
    {
        var allCups = GameManager.Instance.cupDataHandler;
        // The range is checked first, so that IsCupOpen is only asked about an index that exists.
        return cupIndex >= 0 && cupIndex < allCups.CupsAmount && allCups.IsCupOpen(cupIndex);
    }

    private void GoToGarageWithLevel()
    {
        OpenGarageLoadingScreen();
        GameManager.Instance.OnLevelButtonClicked(selectedGlobalOrderNumber);
    }

    private void ShowMaps()
    {
        // Each map's buttons are built once; later rebuilds only move the highlight and the scroll
        // position.
        if (!levelSelectionHandler.LevelsHaveBeenInitialized)
            levelSelectionHandler.BuildLevelButtons();
        if (Levels.GetLevelData(selectedGlobalOrderNumber) is { } level)
        {
            levelSelectionHandler.HighLightSelectedLevelButton(selectedGlobalOrderNumber, level);
            levelSelectionHandler.SetScrollPositionToLevel(selectedGlobalOrderNumber);
        }

        if (!cupRaceSelectionHandler.LevelsHaveBeenInitialized)
            cupRaceSelectionHandler.BuildLevelButtons();
        var selectedCupOrderNumber = PlayerPrefsHelper.CurrentCupOrderNumber;
        // Cup 0 stands in for a stored cup that is out of range or locked, for this display only;
        // the preference keeps its value.
        if (!IsCupOnOffer(selectedCupOrderNumber))
            selectedCupOrderNumber = 0;
        cupRaceSelectionHandler.HighLightSelectedCupButton(selectedCupOrderNumber);
        cupRaceSelectionHandler.SetScrollPositionToCup(selectedCupOrderNumber);
    }

    /// <summary>A log-out can lock the section that the player is in.</summary>
    private bool IsCurrentSectionLocked() =>
        mainMenuStateHandler.CurrentMainMenuSection switch
        {
            MainMenuSection.CUP_RACING_SELECTION => !cups.IsOpen,
            MainMenuSection.ENDLESS => !endless.IsOpen,
            _ => false,
        };

    private void ShowUnlocks()
    {
        cups.ShowLock();
        endless.ShowLock();
        // The marker needs an open section that has not been entered yet; the saved flag is set
        // when a cup is first clicked.
        mainMenuSidebar.SetNewCupsAvailableMarker(cups.IsOpen && !Save.CupsMenuHasBeenChosenBefore);
        mainMenuSidebar.SetEndlessAvailableMarker(endless.IsOpen && !Save.EndlessMainMenuHasBeenChosenBefore);
    }

    private IEnumerator<Wait> FadeToBlack(Action? action)
    {
        FadeToBlackScreen.Node.Active = true;
        // Starts at one frame's time, so the first frame is already tinted. With a length of 0.25
        // and frames of 0.1 seconds, alpha goes 0.4, 0.8, and then the loop ends. A length of 0
        // skips the loop, and with it the division.
        for (var fadeToBlackTimer = Clock.Delta; fadeToBlackTimer < FadeToBlackLength; fadeToBlackTimer += Clock.Delta)
        {
            FadeToBlackScreen.Color = Color.Black.WithAlpha(fadeToBlackTimer / FadeToBlackLength);
            yield return Wait.NextFrame;
        }
        // The picture is hidden and the callback runs in the same step, with no frame between
        // them.
        FadeToBlackScreen.Node.Active = false;
        action?.Invoke();
    }
}
