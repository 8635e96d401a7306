namespace Zorvakar.Game;

/// <summary>
/// The cameras of a run: a forward and a backward camera that follow the player's car, the sweep before the start, and
/// the cameras that zones and hazards add. It sits beside the <see cref="CameraDirector"/>.
/// </summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    /// <summary>The start sweep is for cars set before this many seconds of the run.</summary>
    private const float LatestSweepTime = 1;

    /// <summary>Seconds for which a newly placed car is followed rigidly.</summary>
    private const float SnapTime = 1;

    /// <summary>A car rolling backwards slower than this many metres a second keeps the forward camera.</summary>
    private const float ReversingSpeed = 5;

    /// <summary>Degrees a frame, so that a crash does not make the lens jump.</summary>
    private const float MaxFovChange = 0.5f;

    private const float KmhPerMetreASecond = 3.6f;

    private CameraDirector cameraBrain = null!;
    private Node target = null!;
    private Node? replayCar;
    private Vector3 prevPos;
    private CameraDamping damping;
    private float lastLerp = 40;
    private bool isForwardCameraOn = true;
    private bool isSnapping;
    private bool isCarried;

    public required VirtualCamera ForwardCamera { get; init; }

    public required VirtualCamera BackwardCamera { get; init; }

    /// <summary>Metres to the farthest thing drawn by any camera of a run.</summary>
    public float FarClippingPlane { get; set; } = 1000;

    /// <summary>Metres to the nearest thing drawn by any camera of a run.</summary>
    public float NearClipPlane { get; set; } = 0.1f;

    /// <summary>Metres above the car of the point that zone cameras follow.</summary>
    public float OffsetY { get; set; } = 3;

    /// <summary>Within this many metres of the ground the camera stops lagging vertically, unless a level says otherwise.</summary>
    public float MinDistanceToGround { get; set; } = 1;

    /// <summary>The distance to the ground in force, in metres.</summary>
    public float minDistanceToGround { get; set; }

    /// <summary>Field of view at rest, in degrees.</summary>
    public float MinFov { get; set; } = 40;

    /// <summary>Field of view at <see cref="SpeedToReachMaxFovKMH"/>, in degrees.</summary>
    public float MaxFov { get; set; } = 60;

    public float SpeedToReachMaxFovKMH { get; set; } = 100;

    /// <summary>The share by which the camera target turns towards the car's heading each frame.</summary>
    public float TESTI { get; set; } = 0.5f;

    /// <summary>Keeps the damping while the car rides on a carrier.</summary>
    public bool ignoreParenting { get; set; }

    public CarController? CarToFollow { get; private set; }

    public Node? ReplayCar => replayCar.OrNull();

    private VirtualCamera LiveCarCamera => isForwardCameraOn ? ForwardCamera : BackwardCamera;

    public float GetOffsetY() => OffsetY;

    public float GetFarClippingPlane() => FarClippingPlane;

    public void SetDistanceToGround(float distance) => minDistanceToGround = distance;

    public void ResetDistanceToGround() => minDistanceToGround = MinDistanceToGround;

    /// <summary>Both car cameras follow and look at something else than the car.</summary>
    public void SetNewTarget(Node newTarget) => SetTargets(newTarget, newTarget);

    public void ClearTarget() => SetTargets(target, LevelController.Instance.PlayerCar.OrNull()?.Node);

    /// <summary>Follows a recorded run until a player's car is next set.</summary>
    public void SetReplayCar(Node car)
    {
        replayCar = car;
        prevPos = car.Position;
        target.Position = car.Position;
        SetTargets(target, car);
        ChooseCarCamera(isForward: true);
        StopTimedEffects();
        Run(Snap(restoring: true));
        StopStartCamera();
    }

    /// <summary>The car has been teleported by this much; the car cameras go along.</summary>
    public void CarJumped(Vector3 jump)
    {
        target.Position += jump;
        ForwardCamera.TargetJumped(jump);
        BackwardCamera.TargetJumped(jump);
    }

    public void EndlessReset()
    {
        StopTimedEffects();
        UpdatePlayerCar(forceUpdate: true);
    }

    public void SetCamerasEnabled(bool enabled) =>
        BackwardCamera.Node.Active = ForwardCamera.Node.Active = CartCamera.Node.Active = enabled;

    public void OnCameraActivated(VirtualCamera camera, VirtualCamera? previous)
    {
        if (camera == previous)
            camera.Snap();
        SetCameraProperties(camera);
        SetCameraProperties(previous);
    }

    protected override void OnCreate()
    {
        cameraBrain = Node.Require<CameraDirector>();
        originalBlendTime = currentBlendTime = cameraBrain.BlendTime;
        damping = CameraDamping.Of(ForwardCamera);
        target = Node.Scene!.Add("CameraTarget");
        ResetDistanceToGround();

        // The director moves this node, so what it films from must not hang on it.
        foreach (var part in (Node[])[ForwardCamera.Node, BackwardCamera.Node, CartCamera.Node, Track, Cart.Node])
            part.SetParent(null);
    }

    protected override void OnEnable() => SetCamerasEnabled(true);

    protected override void OnDisable()
    {
        StopTimedEffects();
        SetCamerasEnabled(false);
    }

    protected override void OnStart()
    {
        var run = LevelController.Instance;
        if (run.PlayerCar.Exists())
            OnPlayerCarSet();
        Listen(run.OnPlayerCarSet, OnPlayerCarSet);
        Listen(run.OnBeforeCheckpointActivated, OnCheckPoint);
        Listen(run.OnGameFinished, OnGameEnded);
        Listen(run.OnPlayerCarParentedStatusChanged, OnPlayerCarParentedStatusChanged);
        SetCameraProperties(ForwardCamera);
        SetCameraProperties(BackwardCamera);
    }

    /// <summary>Late, so that a car carried by a platform or an animation has already moved.</summary>
    protected override void OnLateUpdate()
    {
        UpdatePlayerCar(forceUpdate: false);
        UpdateFov();
        UpdateStartCameraDrive();
        UpdateDamping();
    }

    private void OnPlayerCarSet()
    {
        var run = LevelController.Instance;
        if (run.PlayerCar is not { } car)
            return;

        CarToFollow = car;
        replayCar = null;
        isCarried = false;
        target.SetPose(car.Position, Heading(car.currentYRotation));
        SetTargets(target, car.Node);
        ForwardCamera.Snap();
        BackwardCamera.Snap();
        if (run.GameTime < LatestSweepTime)
            SetStartCameraDrive(car.Node);
        OnCheckPoint();
        Run(Snap(restoring: false));
    }

    private void OnCheckPoint()
    {
        StopTimedEffects();
        DropAddedCameras();
        UpdatePlayerCar(forceUpdate: true);
        Run(SuspendBlending());
    }

    /// <summary>The cameras stay where they are and watch the car roll away.</summary>
    private void OnGameEnded() => ForwardCamera.Follow = BackwardCamera.Follow = null;

    private void OnPlayerCarParentedStatusChanged(bool isParented) => isCarried = isParented && !ignoreParenting;

    private void UpdatePlayerCar(bool forceUpdate)
    {
        if (replayCar.Exists())
        {
            var ownHeading = Heading(Scalar.Atan2(target.Forward.X, target.Forward.Z));
            target.SetPose(replayCar.Position, replayCar.Rotation.LerpTo(ownHeading, TESTI));
        }
        else if (CarToFollow.OrNull() is { } car)
        {
            target.SetPose(car.Position, target.Rotation.LerpTo(Heading(car.currentYRotation), TESTI));
            var wantsForward = car.IsGoingForward || car.Velocity.Length() < ReversingSpeed || !car.IsAnyWheelOnGround;
            if (forceUpdate || wantsForward != isForwardCameraOn)
                ChooseCarCamera(wantsForward);
        }
    }

    private void ChooseCarCamera(bool isForward)
    {
        isForwardCameraOn = isForward;
        ForwardCamera.Priority = isForward ? BaseCarCameraPriority : 0;
        BackwardCamera.Priority = isForward ? 0 : BaseCarCameraPriority;
    }

    private void UpdateFov()
    {
        var fieldOfView = BackwardCamera.Lens.FieldOfView;
        if (replayCar.Exists())
        {
            if (Clock.Delta > 0)
                fieldOfView = FovAt(Vector3.Distance(replayCar.Position, prevPos) / Clock.Delta);
            prevPos = replayCar.Position;
        }
        else if (CarToFollow.Exists() && !cameraBrain.IsBlending)
        {
            fieldOfView = lastLerp = Scalar.MoveTowards(lastLerp, FovAt(CarToFollow.Velocity.Length()), MaxFovChange);
        }
        ForwardCamera.Lens = BackwardCamera.Lens = BackwardCamera.Lens with { FieldOfView = fieldOfView };
    }

    private float FovAt(float speed) => Scalar.Lerp(MinFov, MaxFov, speed * KmhPerMetreASecond / SpeedToReachMaxFovKMH);

    private void UpdateDamping()
    {
        if (isSnapping || isCarried)
        {
            CameraDamping.None.ApplyTo(ForwardCamera);
            return;
        }

        // A camera that lagged on a climb would sink into the road.
        damping.ApplyTo(ForwardCamera);
        if (Physics.Cast(LiveCarCamera.Node.Position, Vector3.Down, minDistanceToGround, out var hit))
            ForwardCamera.FollowDamping = damping.Follow.WithY(damping.Follow.Y * hit.Distance / minDistanceToGround);
    }

    /// <summary>
    /// Follows rigidly and cuts for a while. Without restoring, the blend time is left to the reset that runs beside it.
    /// </summary>
    private IEnumerator<Wait> Snap(bool restoring)
    {
        isSnapping = true;
        cameraBrain.BlendTime = 0;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(SnapTime);
        isSnapping = false;
        if (restoring)
            cameraBrain.BlendTime = originalBlendTime;
    }

    /// <summary>Ends the routines, and with them whatever they would have put back.</summary>
    private void StopTimedEffects()
    {
        StopRoutines();
        StopShaking();
        isSnapping = isResetting = false;
        SetBlendTime(originalBlendTime);
    }

    private void SetTargets(Node? follow, Node? lookAt)
    {
        ForwardCamera.Follow = BackwardCamera.Follow = follow;
        ForwardCamera.LookAt = BackwardCamera.LookAt = lookAt;
    }

    private void SetCameraProperties(VirtualCamera? camera) =>
        camera?.Lens = camera.Lens with { Near = NearClipPlane, Far = FarClippingPlane };

    private static Quaternion Heading(float yaw) => Quaternion.Euler(0, yaw, 0);
}
