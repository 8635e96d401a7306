namespace Zorvakar.Content;

/// <summary>The garage: the workshop with its stand and cameras, and the screen before it.</summary>
public static class GarageScene
{
    /// <summary>Between the menu's camera and the run's.</summary>
    private const int ScreenPriority = 0;

    private const float BlendSeconds = 0.7f;

    /// <summary>The point that the orbit looks at, in metres above the turntable. A car rises from it onto its wheels.</summary>
    private const float StandHeight = 0.75f;

    private const float OrbitRadius = 10.2f;

    /// <summary>The orbit circles this far above the stand, in metres, so that even its lowest view shows the floor.</summary>
    private const float OrbitLift = 1.7f;

    /// <summary>Degrees by which the orbit is turned, so that the garage opens on the car's flank.</summary>
    private const float OrbitTurn = 28;

    /// <summary>Far from the menu's scenery, which stays on behind the garage and lends it its sun.</summary>
    private static readonly Vector3 Site = new(0, -500, 0);

    /// <summary>It sees no further than the walls.</summary>
    internal static Lens Lens { get; } = new(36, 0.3f, 60);

    /// <summary>Adds it, hidden, to the base scene and returns its root.</summary>
    public static Node Build(Scene scene, SceneLightsToggler lights)
    {
        var toggled = new GameEvent();
        scene.Add("Garage watcher").Add(new GameEventListener(toggled, HandOverCameras));
        var root = new Node("Garage") { LocalPosition = Site, Active = false };
        root.Add(new BuiltWhenShown(() => Interior(toggled, lights)));
        return scene.Add(root);
    }

    private static void HandOverCameras()
    {
        if (MenuEnvironment.Current is not { IsActiveAndEnabled: true } menu || GameManager.Current is null)
            return;
        menu.OnMainMenuSectionSwitched();

        // Or the menu's camera would come flying up out of the workshop.
        menu.Node.Find<CameraDirector>()?.Cut();
    }

    private static Node Interior(GameEvent toggled, SceneLightsToggler lights)
    {
        var root = new Node("Interior");
        WorkshopRoom.Build(root);
        var stand = root.Child("Stand", Vector3.Up * StandHeight);
        var screen = new GarageScreen();
        var views = PartViews.Build(root, screen.Tabs);
        root.Attach(screen.Page);
        root.Add(screen.Rules(stand, AddOrbit(root, stand), views, Puff(root), lights, toggled));
        return root;
    }

    private static GarageOrbit AddOrbit(Node root, Node stand)
    {
        var eye = root.Child("Garage camera");
        eye.Add(new Camera { Priority = ScreenPriority });
        var hub = root.Child("Orbit", stand.LocalPosition + Vector3.Up * OrbitLift, Quaternion.Euler(0, OrbitTurn, 0));
        var camera = hub.Child("Orbit camera", Vector3.Forward * OrbitRadius);
        camera.Add(new VirtualCamera { Priority = 1, Lens = Lens });
        return hub.Add(
            new GarageOrbit
            {
                CameraTransform = camera,
                CameraLookAtTransform = hub,
                CarPosition = stand,
                Director = eye.Add(new CameraDirector { BlendTime = BlendSeconds }),
                AutoRotatingSpeed = 12,
            }
        );
    }

    private static Node Puff(Node root)
    {
        var puff = root.Child("Puff", Vector3.Up * 0.6f, Quaternion.Facing(Vector3.Up));
        puff.Add(
            new ParticleEmitter
            {
                Material = ParticleEmitter.Smoke,
                PlaysWhenEnabled = true,
                Rate = 0,
                Burst = 26,
                Lifetime = 0.55f,
                StartSpeed = 4,
                StartSize = 1.7f,
                Growth = 1.7f,
                Drag = 3,
                Spread = 100,
                Area = new Vector3(2.4f, 4.4f, 0.6f),
                StartColor = Color.Hex(0xF4ECFF, 0.75f),
            }
        );
        return puff;
    }
}
