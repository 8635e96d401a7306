/*
 * Turns menu choices into a selected run and then into a loaded level. The entry methods set the
 * mode flags and the selection, and mostly open the garage first; LoadLevel later reads that
 * shared state to decide what to load. Cups add a round counter, which BeginCup resets and
 * OnNextCupRaceStartPressed advances.
 */
namespace Zorvakar.Game;

// Choosing a run, and loading its level.
public sealed partial class GameManager
{
    private static LevelDataManager Levels => LevelDataManager.Instance;

    private CupDataSO SelectedCup => cupDataHandler.GetCupData(SelectedCupIndex);

    public void OnLevelButtonClicked(int globalOrderNumber)
    {
        IsCup = false;
        IsEndless = false;
        Select(globalOrderNumber);
        ToggleGarageAfterOneFrame(true);
    }

    public void OnCupRaceButtonClicked(int cupIndex, int firstLevelGlobalOrderNumber)
    {
        // A closed cup returns before anything is changed, so the earlier selection and mode
        // survive.
        if (!cupDataHandler.IsCupOpen(cupIndex))
            return;
        // Must be set before BeginCup, which resets the results through SelectedCup.
        SelectedCupIndex = cupIndex;
        IsEndless = false;
        BeginCup(firstLevelGlobalOrderNumber);
        ToggleGarageAfterOneFrame(true);
    }

    public void OnEndlessMainMenuStartButtonPressed()
    {
        IsEvent = false;
        IsCup = false;
        IsEndless = true;
        ToggleGarageAfterOneFrame(true);
    }

    public void StartEventRace(int globalOrderNumber, bool openGarage)
    {
        IsEndless = false;
        IsCup = false;
        IsEvent = true;
        Select(globalOrderNumber);
        if (openGarage)
        {
            MainMenuUI.Current?.OpenGarageLoadingScreen();
            ToggleGarageAfterOneFrame(true);
        }
        else
        {
            // Without the garage the race loads at once, relying on the flags and selection set
            // above.
            LoadLevel();
        }
    }

    public void ForceToEndlessMode() => IsEndless = true;

    public void SetCupEnded() => IsCup = false;

    public void SetEventRaceFinished() => IsEvent = false;

    /// <summary>Loads the selected level.</summary>
    public void LoadLevel() => LoadLevel(SelectedGlobalOrderNumber);

    public void LoadLevel(int globalLevelNumber)
    {
        CameraController.Current?.Node.Active = true;
        SkyboxManager.Current?.isSkyboxSet = false;
        HideMenu();
        // Endless mode has no numbered level, so it leaves the selection untouched; the camera,
        // skybox and menu steps above serve both modes.
        if (IsEndless)
        {
            SceneController.Instance.LoadEndlessLevel();
            return;
        }
        // Selects again because the caller may pass a level other than the selected one. The scene
        // is then loaded by the level's index, not by its global order number.
        Select(globalLevelNumber);
        SelectedOrderNumber = Levels.GetOrderNumber(globalLevelNumber);
        SceneController.Instance.LoadLevel(Levels.GetIndex(globalLevelNumber));
    }

    public void RestartLevel()
    {
        if (!DEBUG_TESTAUSTILA)
            LoadLevel(SelectedGlobalOrderNumber);
    }

    /// <summary>Returns to the menu with the next main level selected, if there is one.</summary>
    public void SetNextLevel()
    {
        if (Levels.DoesLevelHaveNextMainLevel(SelectedGlobalOrderNumber))
        {
            SelectedGlobalOrderNumber = Levels.GetNextMainLevel(SelectedGlobalOrderNumber);
            // Stored in the preferences as well as in memory. With no next main level, both keep
            // their values.
            PlayerPrefsHelper.CurrentGlobalOrderNumber = SelectedGlobalOrderNumber;
        }
        OpenMenu();
    }

    /// <summary>Loads the cup's next round, or opens the menu after its last.</summary>
    public void OnNextCupRaceStartPressed()
    {
        CurrentCupLevelIndex++;
        // Rounds count from zero: in a cup of four, finishing round 3 makes the index 4, which
        // opens the menu.
        if (CurrentCupLevelIndex >= cupDataHandler.GetCupLevelAmount(SelectedCupIndex))
        {
            OpenMenu();
            return;
        }
        Select(LevelOfRound(CurrentCupLevelIndex));
        LoadLevel();
    }

    public void OnCupRestartPressed()
    {
        // Starts over in the same cup, from round 0 and with its results cleared.
        BeginCup(LevelOfRound(0));
        LoadLevel();
    }

    /// <summary>
    /// A cup lists its levels by unique index, which is translated here to the global order number
    /// that Select expects. The round must lie within the cup's list.
    /// </summary>
    private int LevelOfRound(int round) => Levels.GetGlobalOrderNumber(SelectedCup.levelIDsInCup[round]);

    private void BeginCup(int firstLevel)
    {
        IsCup = true;
        CurrentCupLevelIndex = 0;
        Select(firstLevel);
        cupDataHandler.currentCupResults.ResetCupResultsForNewRace(SelectedCup);
    }

    /// <summary>
    /// Sets the scene and the level number together so that they describe the same level.
    /// </summary>
    private void Select(int globalOrderNumber)
    {
        SelectedScene = Levels.GetSceneIndex(globalOrderNumber);
        SelectedGlobalOrderNumber = globalOrderNumber;
    }
}
