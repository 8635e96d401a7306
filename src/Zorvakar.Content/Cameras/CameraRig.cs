namespace Zorvakar.Content;

/// <summary>The cameras of a run, tuned: behind the car and to its right, with the road ahead filling the picture.</summary>
public static class CameraRig
{
    /// <summary>Degrees of view at rest.</summary>
    public const float RestingView = 47;

    /// <summary>Degrees of view at speed.</summary>
    public const float WidestView = 57;

    /// <summary>In km/h.</summary>
    public const float WidestViewSpeed = 150;

    /// <summary>Seconds of a change of camera.</summary>
    private const float BlendTime = 1.1f;

    /// <summary>Above the menu's camera, which stays on underneath while a level loads.</summary>
    private const int ScreenPriority = 10;

    /// <summary>Adds the rig to the base scene, switched on.</summary>
    public static CameraController Build(Scene scene)
    {
        var rig = new Node("Camera rig");
        rig.Add(new Camera { Priority = ScreenPriority });
        rig.Add<SoundListener>();
        var director = rig.Add(new CameraDirector { BlendTime = BlendTime });

        // It starts short of the start gate, whose tower would otherwise stand beside the lens and fill a wide picture.
        var sweep = StartSweep.Build(rig, new(-7, 3.5f, 7.5f), new(2, 1.4f, 9), new(8, 1.8f, 1), new(9.5f, 3.6f, -7));
        var controller = rig.Add(
            new CameraController
            {
                ForwardCamera = rig.Child("Forward camera").Add(Chasing(new(9.5f, 4.2f, -8.3f), new(-0.3f, -0.27f))),
                BackwardCamera = rig.Child("Backward camera").Add(Chasing(new(15, 4.5f, 1), new(0.15f, -0.25f))),
                CartCamera = sweep.Camera,
                Cart = sweep.Cart,
                Track = sweep.Cart.Track.Node,
                StartCameraDriveTime = 2.6f,
                NearClipPlane = 0.5f,
                FarClippingPlane = 3000,
                MinDistanceToGround = 2.5f,
                MinFov = RestingView,
                MaxFov = WidestView,
                SpeedToReachMaxFovKMH = WidestViewSpeed,
            }
        );
        director.OnCameraActivated.Add(controller.OnCameraActivated);
        scene.Add(rig);
        return controller;
    }

    /// <summary>A camera that travels with the car, damped like the rig's own.</summary>
    /// <param name="offset">Metres right of, above and ahead of the car.</param>
    /// <param name="framing">Where the car stands in the picture, from (-1, -1) at the lower left to (1, 1).</param>
    public static VirtualCamera Chasing(Vector3 offset, Vector2 framing) =>
        new()
        {
            Lens = new Lens(RestingView),
            FollowOffset = offset,
            FollowDamping = new Vector3(0.4f, 0.55f, 0.3f),
            HeadingDamping = 0.3f,
            Framing = framing,
            AimDamping = new Vector2(0.25f, 0.3f),
            MaxAimLag = 0.1f,
            Noise = new CameraNoise(),
        };
}
