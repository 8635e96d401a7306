/*
 * Matches the camera and the fog behind the menu to the open section. A section switch sets both:
 * cameras are switched on or off directly, while the fog gets a new target that the frame update
 * eases toward. The game and menu state are read during the call, so they must already hold the
 * new section. Camera blending is off from creation until the first camera change made while the
 * node is active has started the routine that restores it.
 */
namespace Zorvakar.Game;

/// <summary>The live scenery behind the menu: each section has a camera and a fog of its own.</summary>
public sealed class MenuEnvironment : Singleton<MenuEnvironment>
{
    /// <summary>The first view is cut to, and blending comes back after so many frames.</summary>
    private const int FramesWithoutBlending = 3;

    public required Node LevelSelectionCamera;
    public required Node MonsterLevelSelectionCamera;
    public required Node EventsCamera;
    public required Node StoreCamera;
    public required Node CupRacingCamera;
    public required Node EndlessModeCamera;

    public required FogParametersSO LevelSelectionFogSO;
    public required FogParametersSO MonsterLevelSelectionFogSO;
    public required FogParametersSO EventsFogSO;
    public required FogParametersSO GarageFogSO;
    public required FogParametersSO CupRacingFogSO;
    public required FogParametersSO StoreFogSO;
    public required FogParametersSO EndlessModeFogSO;

    public required MainMenuStateHandler mainMenuStateHandler;

    private FogParametersSO? currentTargetFogParameters;
    private FogParametersSO? previousFogParameters;
    private float timeSinceFogTransitionStarted;
    /// <summary>
    /// Held only until blending is restored; null afterwards, which keeps later switches from
    /// starting the routine again.
    /// </summary>
    private CameraDirector? brain;
    private float origBlendTime;

    public void OnMainMenuSectionSwitched()
    {
        SetMenuCameras();
        SetFog();
    }

    public void SetMenuCameras()
    {
        // Each call switches its camera on or off, and no two ask for the same section, so at most
        // one of them switches on, and none while the menu is closed.
        Show(LevelSelectionCamera, MainMenuSection.LEVEL_SELECTION);
        Show(MonsterLevelSelectionCamera, MainMenuSection.MONSTER_LEVEL_SELECTION);
        Show(EventsCamera, MainMenuSection.EVENTS);
        Show(StoreCamera, MainMenuSection.STORE);
        Show(CupRacingCamera, MainMenuSection.CUP_RACING_SELECTION);
        Show(EndlessModeCamera, MainMenuSection.ENDLESS);
        if (brain is not null && Node.IsActiveInScene)
            Run(RestoreBlending());
    }

    public void SetFog()
    {
        // Must come before the target is overwritten. On the first call there is no target yet, so
        // the fade starts from the level selection's fog.
        previousFogParameters = currentTargetFogParameters ?? LevelSelectionFogSO;
        // An open garage outranks the section, and a section not listed here keeps the last
        // target.
        currentTargetFogParameters = GameManager.Instance.IsGarageOpen
            ? GarageFogSO
            : mainMenuStateHandler.CurrentMainMenuSection switch
            {
                MainMenuSection.LEVEL_SELECTION => LevelSelectionFogSO,
                MainMenuSection.EVENTS => EventsFogSO,
                MainMenuSection.STORE => StoreFogSO,
                MainMenuSection.MONSTER_LEVEL_SELECTION => MonsterLevelSelectionFogSO,
                MainMenuSection.CUP_RACING_SELECTION => CupRacingFogSO,
                MainMenuSection.ENDLESS => EndlessModeFogSO,
                _ => previousFogParameters,
            };
        timeSinceFogTransitionStarted = 0;
    }

    protected override void OnCreate()
    {
        brain = Node.Find<CameraDirector>(includeInactive: true);
        origBlendTime = brain?.BlendTime ?? 0;
        brain?.BlendTime = 0;
    }

    /// <summary>The menu refreshes its section just before it counts as open.</summary>
    protected override void OnStart() => Listen(GameManager.Instance.OnMainMenuOpened, SetMenuCameras);

    protected override void OnUpdate()
    {
        if (
            previousFogParameters is not { } from
            || currentTargetFogParameters is not { } to
            || timeSinceFogTransitionStarted >= to.transitionTimeInSeconds
        )
            return;
        timeSinceFogTransitionStarted += Clock.Delta;
        var share = timeSinceFogTransitionStarted / to.transitionTimeInSeconds;
        // The last step may overshoot: 0.99 s plus 0.02 s of a 1 s fade gives 1.01, which is taken
        // as 1 and lands exactly on the target; the next update then returns early.
        from.Values.LerpTo(to.Values, share >= 1 ? 1 : to.Easing.Evaluate(share)).Apply();
    }

    private void Show(Node camera, MainMenuSection section) =>
        camera.Active = GameManager.Instance.IsMainMenuOpen && mainMenuStateHandler.CurrentMainMenuSection == section;

    private IEnumerator<Wait> RestoreBlending()
    {
        for (var frame = 0; frame < FramesWithoutBlending; frame++)
            yield return Wait.NextFrame;
        // If two switches started the routine twice, the first to finish clears the field, and the
        // other finds null and does nothing.
        brain?.BlendTime = origBlendTime;
        brain = null;
    }
}
