namespace Zorvakar.Game;

/// <summary>The views of the endless level: a normal one, one up a steep climb, and one down from a high flight.</summary>
public sealed class EndlessCamera : Singleton<EndlessCamera>
{
    /// <summary>Seconds for which the upward view outlasts the road under the car.</summary>
    private const float UpwardLinger = 1;

    private static readonly LayerSet Road = LayerSet.Of(EndlessRoadCreator.RoadLayer);

    private View[] views = [];
    private View upward = null!;
    private View downward = null!;
    private float? upwardEndsAt;
    private bool noFollow;

    public required VirtualCamera normalCam { get; init; }
    public required VirtualCamera UpwardCam { get; init; }
    public required VirtualCamera DownwardCam { get; init; }

    /// <summary>Metres from the car to where the downward view looks.</summary>
    public Vector3 aimOffsetDownward { get; init; }

    /// <summary>Metres from the car to where the upward view looks.</summary>
    public Vector3 aimOffsetUpward { get; init; }

    /// <summary>Metres added to the height of the point that the downward view follows.</summary>
    public float DowncamOffsetY { get; init; } = 2;

    /// <summary>Metres taken from the height of the point that the upward view follows.</summary>
    public float UpcamOffsetY { get; init; } = -4;

    /// <summary>Metres below the car within which a climb counts.</summary>
    public float minDist { get; init; } = 5;

    /// <summary>Metres above the road from which the view is downward.</summary>
    public float maxDist { get; init; } = 20;

    /// <summary>The road's pitch, in degrees and negative when climbing, below which the view is upward.</summary>
    public float minUpAngle { get; init; } = -40;
    public bool UseCustomEnterBlendTime { get; init; }

    /// <summary>In seconds.</summary>
    public float CustomEnterTime { get; init; } = 1.5f;
    public bool UseCustomExitBlendTime { get; init; }

    /// <summary>In seconds.</summary>
    public float CustomExitTime { get; init; } = 1.5f;

    private static CameraController Rig => CameraController.Instance;

    /// <summary>Cameras that do not follow stay where they are, and watch the wreck go.</summary>
    public void SetFollowTarget(bool state)
    {
        foreach (var view in views)
            view.Camera.Follow = state ? view.FollowTarget : null;
    }

    /// <summary>The car has been teleported by this much; the cameras go along.</summary>
    public void CarJumped(Vector3 jump)
    {
        Rig.CarJumped(jump);
        foreach (var view in views)
            view.Camera.TargetJumped(jump);
        PlaceTargets();
    }

    protected override void OnStart()
    {
        downward = MakeView("Down", DownwardCam, Rig.OffsetY + DowncamOffsetY, aimOffsetDownward);
        upward = MakeView("Up", UpwardCam, Rig.OffsetY - UpcamOffsetY, aimOffsetUpward);
        views = [MakeView("Normal", normalCam, 0, Vector3.Zero), downward, upward];
        SetFollowTarget(true);

        var run = LevelController.Instance;
        Listen(run.OnPlayerCarSet, OnPlayerCarSet);
        Listen(run.OnGameFinished, OnGameFinished);
    }

    protected override void OnUpdate()
    {
        if (noFollow || EndlessPlayer.LivingCar is not { Position: var car })
            return;

        if (Physics.Cast(car, Vector3.Down, minDist, Road, out var near))
            Switch(upward, Scalar.DeltaAngle(0, near.Node.Angles.X) < minUpAngle);
        else if (upward.IsOn)
            upwardEndsAt ??= Clock.Time + UpwardLinger;
        if (Clock.Time >= upwardEndsAt)
        {
            // Off the road the rig's own camera takes over again, not the normal view.
            upwardEndsAt = null;
            upward.IsOn = false;
            SwitchOff(upward.Camera);
        }

        if (Physics.Cast(car, Vector3.Down, 3 * maxDist, Road, out var far))
            Switch(downward, car.Y - far.Node.Position.Y > maxDist);
    }

    protected override void OnLateUpdate()
    {
        if (!noFollow)
            PlaceTargets();
    }

    private View MakeView(string name, VirtualCamera camera, float lift, Vector3 aim)
    {
        camera.LookAt = Node.Child($"AimTarget{name}");
        camera.FollowOffset -= Vector3.Up * lift;
        camera.Lens = camera.Lens with { Far = Rig.FarClippingPlane };
        camera.Node.Active = false;
        return new View(camera, Node.Child($"FollowTarget{name}", default, EndlessPlayer.AlongRoad), lift, aim);
    }

    private void PlaceTargets()
    {
        if (EndlessPlayer.Car is not { Position: var car })
            return;
        foreach (var view in views)
        {
            view.FollowTarget.Position = car + Vector3.Up * view.Lift;
            view.Camera.LookAt?.Position = car + view.Aim;
        }
    }

    /// <summary>The rig drops all added cameras for a new car, and films it with its own until a special view ends.</summary>
    private void OnPlayerCarSet()
    {
        upward.IsOn = downward.IsOn = false;
        SetFollowTarget(true);
    }

    private void OnGameFinished()
    {
        SetFollowTarget(false);
        Switch(upward, false);
        Switch(downward, false);
        SwitchOn(normalCam);
        noFollow = true;
    }

    private void Switch(View view, bool isOn)
    {
        if (view.IsOn == isOn)
            return;

        view.IsOn = isOn;
        if (!isOn)
            SwitchOff(view.Camera);
        SwitchOn(isOn ? view.Camera : normalCam);
    }

    private void SwitchOff(VirtualCamera camera) =>
        Rig.DisableVirtualCamera(camera, UseCustomExitBlendTime ? CustomExitTime : null);

    private void SwitchOn(VirtualCamera camera) =>
        Rig.SetVirtualCamera(camera, VirtualCameraType.CameraZone, UseCustomEnterBlendTime ? CustomEnterTime : null);

    /// <param name="Lift">Metres from the car up to the follow target.</param>
    /// <param name="Aim">Metres from the car to the point looked at.</param>
    private sealed record View(VirtualCamera Camera, Node FollowTarget, float Lift, Vector3 Aim)
    {
        public bool IsOn { get; set; }
    }
}
