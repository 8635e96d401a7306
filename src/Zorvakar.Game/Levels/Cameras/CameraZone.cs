namespace Zorvakar.Game;

/// <summary>A trigger volume whose own camera takes over while the player's car is inside.</summary>
public sealed class CameraZone : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds over which the aim offset changes without a custom blend time.</summary>
    private const float DefaultBlendTime = 1.5f;

    /// <summary>A car this many metres beyond the zone's size has left it unnoticed.</summary>
    private const float MissedExitMargin = 10;

    private const float MissedExitInterval = 1;

    /// <summary>The side of the cube that a replayed car is taken for, in metres.</summary>
    private const float ReplayCarSize = 4;

    private Node followTarget = null!;
    private Node aimTarget = null!;
    private Collider ownCollider = null!;
    private CameraDamping origDamping;
    private float offsetY;
    private float timer;
    private bool playerHasEntered;
    private bool isChangingOffset;
    private bool isEnabled;

    public required VirtualCamera Cam { get; init; }

    public bool ShouldFollowPlayer { get; init; }

    public bool ShouldLookAtPlayer { get; init; }

    /// <summary>Metres from the car to the point aimed at once fully inside, in world axes.</summary>
    public Vector3 AimOffset { get; init; }

    public Ease AimEasing { get; init; } = Ease.EaseInOutCubic;

    public bool UseCustomEnterBlendTime { get; init; }

    /// <summary>Seconds of the blend into the zone's camera.</summary>
    public float CustomEnterTime { get; init; } = DefaultBlendTime;

    public bool UseCustomExitBlendTime { get; init; }

    /// <summary>Seconds of the blend back.</summary>
    public float CustomExitTime { get; init; } = DefaultBlendTime;

    /// <summary>Knows the player's car by its capsule alone.</summary>
    public bool UseFasterTriggerCheck { get; init; }

    /// <summary>Also films the car of a replay that is being watched.</summary>
    public bool isReplayOn { get; init; }

    private float? EnterTime => UseCustomEnterBlendTime ? CustomEnterTime : null;

    private float? ExitTime => UseCustomExitBlendTime ? CustomExitTime : null;

    private static CarController? PlayerCar => LevelController.Current?.PlayerCar.OrNull();

    public void EnableCamera()
    {
        if (isEnabled)
            return;
        BeginChange(enabled: true);
        CameraController.Instance.SetVirtualCamera(Cam, VirtualCameraType.CameraZone, EnterTime);
    }

    public void DisableCamera()
    {
        BeginChange(enabled: false);
        CameraController.Instance.DisableVirtualCamera(Cam, ExitTime);
    }

    /// <summary>The share of <see cref="AimOffset"/> in force. Each call advances the change by a frame.</summary>
    public float SmoothLerpParameterFrom0To1ForChangingTheAimOffsetWhenEnteringTheZone()
    {
        if (!isChangingOffset)
            return isEnabled ? 1 : 0;

        timer += Clock.Delta;
        var duration = (isEnabled ? EnterTime : ExitTime) ?? DefaultBlendTime;
        isChangingOffset = timer < duration;
        var progress = isChangingOffset ? timer / duration : 1;
        return AimEasing.Evaluate(isEnabled ? progress : 1 - progress);
    }

    protected override void OnStart()
    {
        Cam.Priority = 0;
        Cam.Node.Active = false;
        ownCollider = Node.Require<Collider>();
        followTarget = Node.Child("FollowTarget");
        aimTarget = Node.Child("AimTarget");

        var rig = CameraController.Instance;
        offsetY = rig.OffsetY;
        Cam.FollowOffset -= Vector3.Up * offsetY;
        Cam.Lens = Cam.Lens with { Far = rig.FarClippingPlane };
        origDamping = CameraDamping.Of(Cam);

        Listen(LevelController.Instance.OnPlayerCarSet, OnPlayerCarSet);
        Listen(LevelController.Instance.OnPlayerCarParentedStatusChanged, OnPlayerCarParentedStatusChanged);
        OnPlayerCarSet();
        Run(WatchForMissedExit());
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsPlayer(other))
            return;
        EnableCamera();
        playerHasEntered = true;
    }

    public void OnTriggerExited(Collider other)
    {
        // A car has several colliders, and only the first to leave may start the blend.
        if (playerHasEntered && IsPlayer(other))
            Leave();
    }

    protected override void OnLateUpdate()
    {
        if ((PlayerCar?.Node ?? WatchReplayCar()) is not { } car)
            return;
        var aimShare = SmoothLerpParameterFrom0To1ForChangingTheAimOffsetWhenEnteringTheZone();
        followTarget.Position = car.Position + Vector3.Up * offsetY;
        aimTarget.Position = car.Position + AimOffset * aimShare;
    }

    /// <summary>A replayed car has no collider to set the trigger off.</summary>
    private Node? WatchReplayCar()
    {
        if (!isReplayOn || CameraController.Instance.ReplayCar is not { } car)
            return null;
        var box = ownCollider.Bounds;
        if (Bounds.Around(box.Center, box.Size + new Vector3(ReplayCarSize)).Contains(car.Position))
            EnableCamera();
        else if (isEnabled)
            DisableCamera();
        return car;
    }

    private bool IsPlayer(Collider other) =>
        UseFasterTriggerCheck ? other == PlayerCar?.carCapsuleCollider : Helpers.IsPlayerCar(other);

    private void BeginChange(bool enabled)
    {
        timer = 0;
        isChangingOffset = true;
        isEnabled = enabled;
    }

    private void Leave()
    {
        DisableCamera();
        playerHasEntered = false;
    }

    private IEnumerator<Wait> WatchForMissedExit()
    {
        while (true)
        {
            yield return Wait.Seconds(MissedExitInterval);
            if (!playerHasEntered || PlayerCar is not { } car)
                continue;
            var box = ownCollider.Bounds;
            var size = Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z));
            if (Vector3.Distance(car.Position, box.Center) > size + MissedExitMargin)
                Leave();
        }
    }

    /// <summary>The rig has dropped every camera; a car placed inside enters again through the trigger.</summary>
    private void OnPlayerCarSet()
    {
        if (PlayerCar is not null || isReplayOn)
        {
            Cam.Follow = ShouldFollowPlayer ? followTarget : Cam.Follow;
            Cam.LookAt = ShouldLookAtPlayer ? aimTarget : Cam.LookAt;
        }
        isEnabled = playerHasEntered = false;
        origDamping.ApplyTo(Cam);
        if (PlayerCar is { } car && !ownCollider.Bounds.Contains(car.Position))
            isChangingOffset = false;
    }

    private void OnPlayerCarParentedStatusChanged(bool isParented) =>
        (isParented ? CameraDamping.None : origDamping).ApplyTo(Cam);
}
