/*
 * Runs the garage from opening to drive-out. The first OnEnable builds the car strip and listens
 * for the back button; each OnEnable then returns to car selection, sets up the car and writes the
 * level line. garageUiState tells whether the selection or the tuning panel is up. Tuning ends
 * through LeaveCustomization, which also takes the part views and the orbit back to the overview.
 * Play leaves by DriveOut, Back by ToggleGarage.
 */
namespace Zorvakar.Game;

/// <summary>
/// The screen between the map and a run, where the player picks, buys and tunes a car. This file opens and leaves it;
/// the others hold the car on the stand, the purchases, the parts and the test drives.
/// </summary>
public sealed partial class GarageUI : Singleton<GarageUI>
{
    /// <summary>The cars of the garage, in the order of its strip.</summary>
    public static readonly Car[] CarTypes =
    [
        Car.Charger,
        Car.Impala,
        Car.Camaro,
        Car.HippieVan,
        Car.Fastback,
        Car.BondAstonMartin,
        Car.Pickup,
        Car.Roadrunner,
        Car.Pickup_1954,
        Car.Toronado,
        Car.Pickup_1954_monster,
        Car.Mustang,
        Car.Catalina,
        Car.Bluesmobile,
        Car.Testarossa,
        Car.Bandit,
        Car.Delorean,
        Car.CoolRod,
        Car.HotRod,
        Car.Mercury,
        Car.Vette,
        Car.CorvetteC7,
        Car.Demon,
        Car.Viper,
        Car.FerrariBerlinetta,
        Car.Pantera,
        Car.Ferrari330P4,
        Car.Monster,
        Car.Schoolbus,
        Car.Countach,
        Car.Bugatti,
    ];

    public required GarageOrbit orbit;
    public required GarageViewController garageViewController;
    public required SceneLightsToggler sceneLightsToggler;
    public required EndlessChallengeDataSO endlessChallengeDataSO;
    public required GameEvent OnGarageToggledGameEvent;
    public required IReadOnlyList<Label> ChosenLevelNameTexts;
    public required Node CarSelectionUiParent;
    public required Node CustomizationUiParent;
    public required Node SettingsPanelGO;
    public required Node LoadingPanel;

    /// <summary>
    /// Stays true once set, so reopening the garage builds neither a second strip nor a second back
    /// listener.
    /// </summary>
    private bool isInitialized;

    public GarageUiState garageUiState { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private static CarDataManager Catalogue => CarDataManager.Instance;

    private static LocalDataManager Save => LocalDataManager.Instance;

    public void OnPlayClicked()
    {
        // Keys or a restored account can hand the player a car while it is on the stand.
        KeepShownCarIfOwned();
        IronSourceManager.Current?.CheckIfShouldShowInitialAd();
        DriveOut();
    }

    public void OnBackClicked()
    {
        UiSounds.Click();
        Game.ToggleGarage(false);
    }

    public void OpenCustomizationUI()
    {
        UiSounds.Click();
        // The state is read before it changes. Pressed again while tuning, the button must not
        // push the panel twice, or leaving would take two steps back.
        if (garageUiState != GarageUiState.CUSTOMIZE_CAR)
            BackStack.Instance.AddToBackStack(CustomizationUiParent);
        SetGarageUiState(GarageUiState.CUSTOMIZE_CAR);
    }

    public void OnSettingsButtonPressed()
    {
        UiSounds.Click();
        if (SettingsPanelGO.Active)
            SettingsPanelGO.Active = false;
        else
            Open(SettingsPanelGO);
    }

    public void OnStoreButtonClick()
    {
        if (notEnoughFundsDialog.Node.Active)
            BackStack.Instance.GoBackOneStepIfStacksExist();
        Game.ToggleStore(true);
        FirebaseAnalytics.SetShopOpened("garage");
    }

    protected override void OnEnable()
    {
        // Must come before ResetAngles, which places the camera by the framing that Initialize
        // sets.
        if (!isInitialized)
            Initialize();
        OnGarageToggledGameEvent.Raise();
        // Clears what the last visit left on; DriveOut, for one, leaves LoadingPanel up.
        CarDisappearsEffect.Active = LoadingPanel.Active = SettingsPanelGO.Active = false;
        sceneLightsToggler.ToggleSceneLights(false);
        orbit.ResetAngles();

        // A log-out closes the garage even while a car is being tuned.
        LeaveCustomization();
        SetCar();
        ApplyCarRuleOfLevel();
        foreach (var label in ChosenLevelNameTexts)
            label.Text = ChosenLevelLine();
        AnnounceCarsUnlockedWithKeys();
    }

    protected override void OnStart()
    {
        if (IronSourceManager.Current is not { } ads)
            return;
        Listen(ads.OnTestDriveGarageRewardAdWatched, OnTestDriveAdSuccessfullyWatched);
        Listen(ads.OnRewardedAvailabilityChanged, CheckIfWeShouldShowTestDriveButton);
    }

    /// <summary>
    /// Raises the same event as opening does, with no argument, so a listener must find out for
    /// itself whether the garage is open.
    /// </summary>
    protected override void OnDisable() => OnGarageToggledGameEvent.Raise();

    /// <summary>Shows a panel that a step back closes again.</summary>
    private static void Open(Node panel)
    {
        panel.Active = true;
        BackStack.Instance.AddToBackStack(panel);
    }

    private static string Quoted(string? text) => $"\"{text}\"";

    private void Initialize()
    {
        isInitialized = true;
        BuildCarStrip();
        // Jumps to the car's framing. OpenCarSelectionUI asks for it again, but finds no
        // difference left and so starts no glide.
        orbit.SetCameraDimensions(CarType, atOnce: true);
        OpenCarSelectionUI();
        Listen(BackStack.Instance.OnBackButtonPressed, OnBackButton);
    }

    private void OpenCarSelectionUI()
    {
        UiSounds.Click();
        SetGarageUiState(GarageUiState.SELECT_CAR);
        orbit.SetCameraDimensions(CarType);
    }

    private void SetGarageUiState(GarageUiState state)
    {
        garageUiState = state;
        CarSelectionUiParent.Active = state == GarageUiState.SELECT_CAR;
        CustomizationUiParent.Active = state == GarageUiState.CUSTOMIZE_CAR;
    }

    private void OnBackButton()
    {
        // A step back may only have closed a dialog over the tuning panel, and then tuning goes
        // on. During car selection the panel is off too, but LeaveCustomization returns at once by
        // the state.
        if (!CustomizationUiParent.Active)
            LeaveCustomization();
    }

    private void LeaveCustomization()
    {
        if (garageUiState != GarageUiState.CUSTOMIZE_CAR)
            return;
        OpenCarSelectionUI();
        // Turns the part's view off, which lets its menu put the fitted part back in place of a
        // locked one.
        garageViewController.OnCustomizeExit();

        // A drag has left the orbit as close as the part's view, from where it would circle through the car.
        orbit.ResetZoom();
    }

    private void DriveOut()
    {
        SoundController.Current?.PlayCarStartSound();
        sceneLightsToggler.ToggleSceneLights(true);
        LoadingPanel.Active = true;
        // Waits for the end of the frame, so that the loading panel is on before the level starts
        // to load.
        After(
            Wait.EndOfFrame,
            () =>
            {
                Game.CloseMenuAndGarage();
                Game.LoadLevel();
            }
        );
    }

    /// <summary>
    /// The first mode that holds gives the line: a cup named Desert reads "Desert" with its quotes,
    /// an endless run its number and then its name. An ordinary level takes its title, for which
    /// the first label is passed on, whichever label is being filled.
    /// </summary>
    private string ChosenLevelLine()
    {
        if (Game.IsCup)
            return Quoted(Game.cupDataHandler.GetCupData(Game.SelectedCupIndex).CupName);
        if (Game.IsEvent)
            return "Daily challenge";
        if (Game.IsEndless)
            return $"{endlessChallengeDataSO.endlessGameModeLevelNumber} {endlessChallengeDataSO.endlessGameModeName}";
        return LevelTexts.Title(LevelDataManager.Instance.GetLevelData(), ChosenLevelNameTexts[0]);
    }
}
