namespace Zorvakar.Game;

/// <summary>Lets the player choose a name, and says while they type why one will not do.</summary>
public sealed class NamePanel : Component
{
    public required TextField NameInputField;

    /// <summary>Tells every fault of a name, not only its length.</summary>
    public required Label ChangeNamePanelTooShortNameErrorMessage;

    public Signal OnNameChanged { get; } = new();

    public void ToggleChangeNamePanel()
    {
        UiSounds.Click();
        Node.Active = !Node.Active;
        NameInputField.SetSilently("");
        NameInputField.Focus();

        // An empty field is no fault yet: the line waits for the first key or for the button.
        ChangeNamePanelTooShortNameErrorMessage.Text = "";
    }

    public void OnCloseChangeNamePanelButtonPressed() => ToggleChangeNamePanel();

    /// <summary>Keeps a name that will not do, and says why.</summary>
    public void OnChangeNamePanelSetNameButtonPressed()
    {
        Check(NameInputField.Text);
        if (PlayerNames.FaultOf(NameInputField.Text) is not null)
            return;
        PlayfabManager.Instance.SetPlayerName(NameInputField.Text);
        OnNameChanged.Raise();
        LeaderboardData.Current?.ChangedNameCheckLeaderboards();
        ToggleChangeNamePanel();
    }

    protected override void OnCreate()
    {
        NameInputField.MaxLength = PlayerNames.Longest;
        Listen(NameInputField.OnChanged, Check);
    }

    private void Check(string name) => ChangeNamePanelTooShortNameErrorMessage.Text = PlayerNames.FaultOf(name) ?? "";
}
