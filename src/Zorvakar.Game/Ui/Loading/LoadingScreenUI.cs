/*
 * Drives a loading screen that stays alive across scenes. Each update copies the scene
 * controller's progress to the bar, hides the bar while a dialog is open and steps the dots of the
 * title. SetScriptError opens the error dialog, and the connection button starts the
 * initialization again and closes it. The consent dialog is settled once, in OnStart.
 */
namespace Zorvakar.Game;

/// <summary>Covers every scene load, and carries the consent dialog of the first start and the dialog for errors.</summary>
public sealed class LoadingScreenUI : Singleton<LoadingScreenUI>
{
    private const float SecondsPerDot = 0.5f;

    private static readonly string[] Titles = ["LOADING", "LOADING.", "LOADING..", "LOADING..."];

    public required Picture LoadingBar;
    public required Label loadingTitleText;
    public required LoadingScreenTipsHandler loadingScreenTipsHandler;
    public required Node ErrorDialog;

    /// <summary>The title, the message and the button's caption.</summary>
    public required Label[] ErrorDialogTexts;
    public Node? InfoDialog;
    public GDPRDialog? gdprDialog;

    private int loadintTextPhase;
    private float timeCounter;

    public enum Error
    {
        None,
        Connection,
        Script,
        TimeOut,
        NewVersionAvailable,
    }

    public Error ErrorType { get; private set; }

    public bool IsGdprDialogOpen => gdprDialog is { Node.Active: true };

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    public void SetScriptError(string? errorMessageOrNull)
    {
        LoadingBar.Fill = 0;
        // While an error is on display, a later one only empties the bar, so the first message
        // stays readable.
        if (ErrorDialog.Active)
            return;
        ErrorType = Error.Script;
        ErrorDialogTexts[0].Text = "Error";
        ErrorDialogTexts[1].Text = string.IsNullOrEmpty(errorMessageOrNull)
            ? "Oops, something went wront..."
            : errorMessageOrNull;
        ErrorDialogTexts[2].Text = "Refresh";
        ErrorDialog.Active = true;
        InfoDialog?.Active = false;
    }

    public void OnConnectionDialogButtonClicked()
    {
        PlayfabManager.Instance.DoInitialization();
        ErrorDialog.Active = false;
        InfoDialog?.Active = false;
    }

    protected override void OnCreate()
    {
        // Only the instance that holds Current is kept across scenes, so a second copy does not
        // persist beside it.
        if (Current == this)
            Node.KeepAcrossScenes();
    }

    protected override void OnEnable() => loadingScreenTipsHandler.ShowRandomTip();

    protected override void OnStart()
    {
        if (gdprDialog is null)
            return;
        gdprDialog.Node.Active = !PlayerPrefsHelper.IsGDPRShown;
        // The flag is stored when the dialog opens, so the next start finds it set and leaves the
        // dialog closed.
        if (IsGdprDialogOpen)
            PlayerPrefsHelper.IsGDPRShown = true;
    }

    protected override void OnUpdate()
    {
        LoadingBar.Fill = SceneController.Current?.LoadinStatus01 ?? 0;

        // A dialog stands over the bar and would leave a strip of it peeking out below.
        LoadingBar.Node.Parent!.Active = !IsGdprDialogOpen && !ErrorDialog.Active;
        timeCounter += Clock.Delta;
        if (timeCounter < SecondsPerDot)
            return;
        // Restarts from zero, so a step lasts at least half a second and the cycle of four titles
        // at least two.
        timeCounter = 0;
        loadingTitleText.Text = Titles[loadintTextPhase];
        loadintTextPhase = (loadintTextPhase + 1) % Titles.Length;
    }
}
