namespace Zorvakar.Game;

/// <summary>Lets the player choose a name, and says while they type why one will not do.</summary>
public sealed class NamePanel : Component
{
    public required TextField NameInputField;
    public required Label ErrorMessage;

    public Signal OnNameChanged { get; } = new();

    public void Toggle()
    {
        UiSounds.Click();
        Node.Active = !Node.Active;
        NameInputField.SetSilently("");
        NameInputField.Focus();
        Check("");
    }

    /// <summary>Does nothing with a name that will not do; the error line already says why.</summary>
    public void OnChangeNamePanelSetNameButtonPressed()
    {
        if (PlayerNames.FaultOf(NameInputField.Text) is not null)
            return;
        PlayfabManager.Instance.SetPlayerName(NameInputField.Text);
        OnNameChanged.Raise();
        LeaderboardData.Current?.ChangedNameCheckLeaderboards();
        Toggle();
    }

    protected override void OnCreate()
    {
        NameInputField.MaxLength = PlayerNames.Longest;
        Listen(NameInputField.OnChanged, Check);
    }

    private void Check(string name) => ErrorMessage.Text = PlayerNames.FaultOf(name) ?? "";
}
