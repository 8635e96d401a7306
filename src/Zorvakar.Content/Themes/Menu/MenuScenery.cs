/*
 * Builds the world behind the main menu under one root: a camera, sky and light, the stunt park
 * and the rolling road. It also fills a MenuEnvironment with a view and a fog for each section,
 * save the garage, which gets only a fog here. The section handler's listener passes each switch
 * on to that environment. Camera blends and fogs are given the same BlendSeconds, so change them
 * together.
 */
namespace Zorvakar.Content;

/// <summary>The desert stunt park behind the menu, with a view and a haze for each section.</summary>
public static class MenuScenery
{
    /// <summary>Under every other camera, so that the garage's and the run's take over when they are on.</summary>
    private const int ScreenPriority = -10;

    private const float BlendSeconds = 1.3f;

    /// <summary>Seconds that a camera takes to drift one way and back.</summary>
    private const float DriftSeconds = 36;

    /// <summary>
    /// Despite its name this is the Arizona theme's Day mood, so a change to that theme also
    /// changes the menu's light, sky and fog.
    /// </summary>
    private static Mood Evening => Themes.Of(Theme.Arizona).Day;

    /// <summary>Adds it to the base scene and returns its root.</summary>
    public static Node Build(Scene scene, MainMenuStateHandler sections)
    {
        var root = new Node("Menu scenery");
        var eye = root.Child("Menu camera");
        eye.Add(new Camera { Priority = ScreenPriority });
        eye.Add(new CameraDirector { BlendTime = BlendSeconds });
        AddAir(root);
        // The eye must exist by now, because the park's balloons take it as the target of their
        // parallax.
        StuntPark.Build(root, eye);
        RollingRoad.Build(root);

        var environment = root.Add(
            new MenuEnvironment
            {
                mainMenuStateHandler = sections,
                LevelSelectionCamera = View(root, "Levels", new(18, 9, -30), new(62, 11, 8)),
                MonsterLevelSelectionCamera = View(root, "Monster levels", new(22, -2, -17), new(44, 1, 0)),
                EventsCamera = View(root, "Events", new(22, 9, -15), new(50, 8, 4)),
                StoreCamera = View(
                    root,
                    "Store",
                    StuntPark.Oasis + new Vector3(-30, 7, -26),
                    StuntPark.Oasis + Vector3.Up * 7
                ),
                CupRacingCamera = View(root, "Cups", new(150, 5, -4), new(200, 8, 16)),
                EndlessModeCamera = View(
                    root,
                    "Endless",
                    RollingRoad.Origin + new Vector3(0, 4.5f, -7),
                    RollingRoad.Origin + new Vector3(60, 5, 8),
                    drift: 1
                ),
                LevelSelectionFogSO = Haze(Evening.Haze),
                MonsterLevelSelectionFogSO = Haze(Color.Hex(0xE8905C), 700),
                EventsFogSO = Haze(Color.Hex(0xC878B0), 620),
                StoreFogSO = Haze(Color.Hex(0xFFC890)),
                CupRacingFogSO = Haze(Color.Hex(0xF8B470), 820),
                EndlessModeFogSO = Haze(Color.Hex(0xF09480), 900),
                GarageFogSO = Haze(Evening.Haze, 760),
            }
        );
        root.Add(sections.Listener(environment.OnMainMenuSectionSwitched));
        // The finished tree joins the scene last, with its enable handler and section listener
        // already added.
        return scene.Add(root);
    }

    private static void AddAir(Node root)
    {
        LevelSky.AddDome(root, Evening);
        LevelSky.AddSun(root, "Menu light", Evening).Node.Tag = SceneLightsToggler.MenuLightTag;
        root.Add(
            new AmbientLight
            {
                Sky = Evening.SkyLight,
                Equator = Evening.SideLight,
                Ground = Evening.GroundLight,
            }
        );
        // Fog lives in the static Atmosphere and not in the node, so it is written whenever the
        // node is enabled rather than once in Build.
        root.Add<SceneEventOnEnable>()
            .EventTriggeredAtOnEnable.Add(() =>
            {
                (Atmosphere.FogEnabled, Atmosphere.FogMode) = (true, FogMode.Linear);
                (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (
                    Evening.Haze,
                    Evening.HazeStart,
                    Evening.HazeEnd
                );
            });
    }

    /// <summary>
    /// Without a reach the fog ends where the evening's does. The start is shared, so a smaller
    /// reach means thicker air: 620 hides things sooner than 900.
    /// </summary>
    private static FogParametersSO Haze(Color color, float? reach = null) =>
        new(color, Evening.HazeStart, reach ?? Evening.HazeEnd, BlendSeconds, Ease.EaseInOutSine);

    /// <param name="drift">Metres that the camera wanders to the side, to keep the picture alive.</param>
    private static Node View(Node root, string name, Vector3 from, Vector3 toward, float drift = 7)
    {
        // Only the direction from one point to the other counts, not the distance, but the two
        // must differ.
        var view = root.Child($"{name} view", from, Quaternion.Facing(toward - from));
        // Views start switched off, so that none competes for the picture before its section is
        // chosen.
        view.Active = false;
        var camera = view.Child("Camera");
        camera.Add(new VirtualCamera { Lens = new Lens(46) });
        // The clip moves the child and leaves the view's own place and facing alone, so x is
        // sideways in the picture. A drift of 7 reaches 7 across and 1.4 up after 18 seconds, and
        // is back at zero after 36, so the loop has no jump.
        var wander = new Clip("drift").Move(
            camera,
            (0, Vector3.Zero),
            (DriftSeconds / 2, new Vector3(drift, drift / 5, 0), Ease.EaseInOutSine),
            (DriftSeconds, Vector3.Zero, Ease.EaseInOutSine)
        );
        view.Add(new Animator(wander.Looping()));
        return view;
    }
}
