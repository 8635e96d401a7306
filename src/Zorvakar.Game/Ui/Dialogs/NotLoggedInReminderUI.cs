/*
 * Shows a login reminder whose text depends on the platform, and leads to the account settings.
 */
namespace Zorvakar.Game;

/// <summary>Reminds the player that progress can be kept in an account.</summary>
public sealed class NotLoggedInReminderUI : Component
{
    public required Label InfoText;

    public void OpenSettings()
    {
        // Without a current menu this step is skipped, and the dialog still closes.
        MainMenuUI.Current?.OpenAccountSettings();
        CloseDialog();
    }

    public void CloseDialog() => Node.Destroy();

    /// <summary>
    /// Set again on each enable; every platform but Android gets the Game Center text.
    /// </summary>
    protected override void OnEnable() =>
        InfoText.Text =
            Helpers.GetPlatform() == Platform.Android
                ? "Log in to your Google Play account to save your progress, and synchronize your data on different Android devices."
                : "Log in to your Game Center to save your progress, and synchronize your data on different devices.";
}
