/*
 * Starts one scene load that is held back from activation, then fills the bar and cycles the title
 * until the load is done. OnStart shows a tip, starts Load and sets whether gdprDialog is open;
 * Load checks that dialog before it lets the scene in. A load of the base scene is also handed to
 * SceneController, which runs the start-up once it is done.
 */
namespace Zorvakar.Game;

/// <summary>A loader with a screen of its own, which loads one scene in place of all others.</summary>
public sealed class LoadingScreen : Component
{
    private const float SecondsPerDot = 0.5f;

    private static readonly string[] titles = ["LOADING", "LOADING.", "LOADING..", "LOADING..."];

    public required Picture LoadingBar;
    public required Label loadingTitleText;
    public LoadingScreenTipsHandler? loadingScreenTipsHandler;
    public Node? gdprDialog;

    /// <summary>
    /// Index of the next title to show; after 3 it wraps to 0.
    /// </summary>
    private int loadintTextPhase;

    /// <summary>The scene is loaded and has been allowed to come to life.</summary>
    public bool IsReady { get; private set; }

    private static int SceneToLoad =>
        GameManager.Current switch
        {
            null => LevelDataManager.GetSceneToLoad(),
            { SceneNumberToLoad: < 0 } => LevelDataManager.Instance.LastSceneLoaded,
            var game => game.SceneNumberToLoad,
        };

    protected override void OnCreate() => FirebaseCommon.Initialize();

    protected override void OnStart()
    {
        loadingScreenTipsHandler?.ShowRandomTip();
        Run(Load());
        // Without a dialog the preference stays untouched and nothing delays the activation.
        if (gdprDialog is null)
            return;
        gdprDialog.Active = !PlayerPrefsHelper.IsGDPRShown;
        PlayerPrefsHelper.IsGDPRShown = true;
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var sceneNumber = SceneToLoad;
        var load = Stage.Load(sceneNumber, SceneLoadMode.Replace, allowActivation: false);
        if (sceneNumber == SceneNames.BaseBuildIndex)
            SceneController.Current?.FinishReloadAfter(load);

        var titleTimer = 0f;
        while (!load.IsDone)
        {
            // Progress waits at ReadyProgress while activation is held, so dividing by it fills
            // the bar completely.
            LoadingBar.Fill = load.Progress / SceneLoad.ReadyProgress;
            titleTimer += Clock.Delta;
            if (titleTimer > SecondsPerDot)
            {
                titleTimer = 0;
                loadingTitleText.Text = titles[loadintTextPhase];
                loadintTextPhase = (loadintTextPhase + 1) % titles.Length;
            }
            if (load.Progress >= SceneLoad.ReadyProgress && gdprDialog is not { Active: true })
                load.AllowActivation = IsReady = true;
            yield return Wait.NextFrame;
        }
    }
}
