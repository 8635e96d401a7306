/*
 * Keeps the settings pages in step with the stored preferences and the login state. OnEnable fills
 * the controls from what is stored and opens the main page; from then on the toggle handlers pass
 * each change straight on, and the page buttons go through ShowPage. While the account page is
 * open, OnUpdate refreshes it every frame, because the login can change without a call to this
 * panel. OnUpdate also feeds pointer presses to a corner gesture that unlocks the level map.
 */
namespace Zorvakar.Game;

/// <summary>
/// A new page needs a value here, a parent node and a line in ShowPage.
/// </summary>
public enum SettingsUiState
{
    MAIN,
    ACCOUNT,
    INFO,
}

/// <summary>The settings: sound and graphics on the main page, the account on a second, credits on a third.</summary>
public sealed class SettingsPanel : Component
{
    private const int CustomIdLength = 20;

    /// <summary>More columns than any level map has.</summary>
    private const int AllColumns = 200;

    /// <summary>On while music plays.</summary>
    public required Toggle muteMusicToggle;

    /// <summary>On while effects play.</summary>
    public required Toggle muteSoundFxToggle;

    public required Toggle graphicsQualityIsHighToggle;
    public required Toggle alwaysShowRestartButtonToggle;
    public required Node graphicsHighParent;
    public required Node graphicsNormalParent;
    public required Label VersionText;
    public required Label NoticeText;
    public required Node MainSettingsParent;
    public required Node AccountSettingsParent;
    public required Node InfoSettingsParent;
    public required Node AccoButton;
    public required Node LoggedInParent;
    public required Node LoggedOutParent;

    /// <summary>The name of the account that the progress is tied to.</summary>
    public required Label GoogleNameText;

    public required Label[] PlayfabIdTexts;

    /// <summary>Shown only in the developer test mode.</summary>
    public required Node DeveloperResetButton;

    /// <summary>
    /// Read in OnEnable only, so a change shows when the panel is next opened.
    /// </summary>
    public bool showAccountButton = true;

    /// <summary>The current year follows it.</summary>
    public string NoticePrefix = "© Tolvarine ";

    private readonly CornerGesture unlockGesture = new();

    /// <summary>The player wants to tie their progress to an e-mail address.</summary>
    public Signal OnLogInRequested { get; } = new();

    public SettingsUiState settingsUiState { get; private set; }

    /// <summary>
    /// Also false while there is no PlayfabManager, since the pattern does not match null.
    /// </summary>
    private static bool IsBackendAvailable => PlayfabManager.Instance is { IsReady: true, HasFailed: false };

    private static string? LinkedName =>
        Helpers.IsAndroid
            ? PlayfabLoginManager.GooglePlayNameOfLinkedAccount
            : PlayfabLoginManager.GameCenterNameOfLinkedAccount;

    /// <summary>
    /// The toggle says on while the controller is told muted, so the value is turned round here and
    /// again in InitUI.
    /// </summary>
    public void ToggleMusicOnOff(bool isOn)
    {
        SoundController.Instance.MuteMusic(!isOn);
        UiSounds.Click();
    }

    public void ToggleSoundFxOnOff(bool isOn)
    {
        SoundController.Instance.MuteSoundFx(!isOn);
        UiSounds.Click();
    }

    public void ToggleAlwaysShowRestartButtonOnOff(bool isOn)
    {
        PlayerPrefsHelper.AlwaysShowRestartButton = isOn;
        UiSounds.Click();
    }

    public void ToggleGraphicsQuality(bool isHigh)
    {
        PlayerPrefsHelper.UseShadowsAndroid = isHigh;
        Quality.Level = isHigh ? Quality.High : Quality.Normal;
        // Shows what Quality reports after the change, not the value that was passed in.
        ShowGraphicsQuality();
    }

    public void OnMainSettingsUiEnter() => ShowPage(SettingsUiState.MAIN);

    public void OnAccountButtonPressed() => ShowPage(SettingsUiState.ACCOUNT);

    public void OnInfoButtonPressed() => ShowPage(SettingsUiState.INFO);

    public void OnLogIn()
    {
        if (!PlayfabLoginManager.IsWorking)
            OnLogInRequested.Raise();
    }

    /// <summary>Starts over with a fresh account. The scene asks the player first.</summary>
    public void OnLogOut()
    {
        // The old names and e-mail login go and a new custom id is stored before Login runs; a
        // login started earlier would still find the old id.
        PlayfabLoginManager.SetGooglePlayName("");
        PlayfabLoginManager.SetGameCenterName("");
        EmailVerification.LogOff();
        LocalDataManager.Instance.PlayfabCustomID = Helpers.GetRandomString(CustomIdLength);
        LocalDataManager.Instance.ResetDataOnAccountSwitch();
        PlayfabLoginManager.Logout();
        PlayfabLoginManager.Login();
        Node.Active = false;
        GameManager.Instance.OpenMenu();
    }

    public void OnTolvarineDotComButtonPressed() => Links.Open(Links.Addresses.WebSite);

    public void OnBugReportSupportEmailButtonPressed() => SupportMails.ReportBug();

    public void OnIAPSupportEmailButtonPressed() => SupportMails.AskAboutPurchase();

    public void CloseSettingsMenu()
    {
        UiSounds.Click();
        Node.Active = false;
    }

    /// <summary>What the game holds in memory is saved again with its next change, so a fresh start needs a restart.</summary>
    public void ResetDEBUG()
    {
        LocalDataManager.Instance.ClearData();
        D.ShowToastMessage("Local data deleted: quit now to start afresh", D.DebugMessageSource.Priority);
    }

    public void UpdateAccountInfo()
    {
        // The linked platform name wins; without it, or without a ready backend, the saved e-mail
        // address is used, then an empty text. The ?? belongs to the address alone, as it binds
        // tighter than the conditional.
        var name =
            IsBackendAvailable && !string.IsNullOrEmpty(LinkedName) ? LinkedName : EmailVerification.SavedAddress ?? "";
        // Having a name decides which part shows, not IsLoggedIn: a player with an id but no name
        // sees the logged-out part.
        LoggedInParent.Active = name.Length > 0;
        LoggedOutParent.Active = name.Length == 0;
        GoogleNameText.Text = name;
        foreach (var text in PlayfabIdTexts)
            text.Text = IsBackendAvailable && PlayfabLoginManager.IsLoggedIn ? PlayfabLoginManager.PlayfabID : "-";
    }

    protected override void OnEnable()
    {
        InitUI();
        AccoButton.Active = showAccountButton;
        DeveloperResetButton.Active = GameManager.Current is { DEBUG_TESTAUSTILA: true };
    }

    protected override void OnUpdate()
    {
        if (settingsUiState == SettingsUiState.ACCOUNT)
            UpdateAccountInfo();
        // IsCompletedBy takes each call for a press, so it is asked only in frames with one. The
        // first press starts five seconds in which ten corner presses must follow; a press
        // elsewhere starts them anew.
        if (Input.WasPointerPressed && unlockGesture.IsCompletedBy(Input.Pointer))
        {
            LocalDataManager.Instance.ColumnsUnlocked = AllColumns;
            MainMenuUI.Current?.SetMenu();
        }
    }

    private void InitUI()
    {
        // SetSilently is used because the handlers would save the values again and play a click.
        muteMusicToggle.SetSilently(!SoundController.GetMusicIsMutedFromPlayerPrefs());
        muteSoundFxToggle.SetSilently(!SoundController.GetSoundFxIsMutedFromPlayerPrefs());
        alwaysShowRestartButtonToggle.SetSilently(PlayerPrefsHelper.AlwaysShowRestartButton);
        ShowGraphicsQuality();
        VersionText.Text = Helpers.VersionText;
        NoticeText.Text = NoticePrefix + Clock.LocalNow.Year;
        OnMainSettingsUiEnter();
    }

    private void ShowGraphicsQuality()
    {
        graphicsQualityIsHighToggle.SetSilently(Quality.HasShadows);
        graphicsHighParent.Active = Quality.HasShadows;
        graphicsNormalParent.Active = !Quality.HasShadows;
    }

    /// <summary>
    /// Exactly one parent is active afterwards. The account texts are refreshed too, so that page
    /// is right before the next OnUpdate.
    /// </summary>
    private void ShowPage(SettingsUiState page)
    {
        settingsUiState = page;
        MainSettingsParent.Active = page == SettingsUiState.MAIN;
        AccountSettingsParent.Active = page == SettingsUiState.ACCOUNT;
        InfoSettingsParent.Active = page == SettingsUiState.INFO;
        UpdateAccountInfo();
    }
}
