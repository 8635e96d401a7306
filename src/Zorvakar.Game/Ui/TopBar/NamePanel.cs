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
        Check("");
    }

    public void OnCloseChangeNamePanelButtonPressed() => ToggleChangeNamePanel();

    /// <summary>Does nothing with a name that will not do; the error line already says why.</summary>
    public void OnChangeNamePanelSetNameButtonPressed()
    {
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
