namespace Zorvakar.Game;

/// <summary>A car camera for scenes without the rig, with a show before the start and a swing at the end.</summary>
public sealed class CarCamera : Component
{
    private const float ShortestFogDistance = 80;
    private const float DefaultFogDistance = 210;

    /// <summary>The smoothed velocity along x is kept out of this range, in metres a second, so that it has a direction.</summary>
    private const float LeastBackwardSpeed = -0.01f;
    private const float LeastForwardSpeed = 0.05f;

    private static readonly Vector3 StartOffset = new(-10, 0, -10);
    private static readonly Color LightTint = new(1, 0.98f, 0.94f);

    private CarController? car;
    private Vector3 endRunDirection;
    private float endRunElapsed;

    public Signal OnStartShowStarted { get; } = new();

    /// <summary>Metres above the car at the start of the show.</summary>
    public float height { get; set; } = 1;

    /// <summary>How quickly the smoothed velocity follows the car's, per second.</summary>
    public float velocityDamping { get; set; } = 3;

    public bool startWithCameraDrive { get; private set; } = true;

    /// <summary>Metres from the car at which the end run arrives.</summary>
    public Vector3 endCameraPosition { get; set; } = new(5, 4, 3);

    /// <summary>Metres from the car at which the end run begins; zero takes the camera's place at that moment.</summary>
    public Vector3 startCameraPosition { get; set; }

    /// <summary>Real seconds that the end run takes.</summary>
    public float endRunTime { get; set; }

    /// <summary>Four times the metres by which the end run bulges.</summary>
    public float h { get; set; }

    public bool IsDoingStartShow { get; private set; }

    /// <summary>The car's horizontal velocity, smoothed.</summary>
    public Vector3 SmoothedVelocity { get; private set; }

    /// <summary>Follows a moving target smoothly, whatever the frame length.</summary>
    public static Vector3 SmoothApproach(
        Vector3 pastPosition,
        Vector3 pastTargetPosition,
        Vector3 targetPosition,
        float speed
    )
    {
        var decay = Clock.Delta * speed;
        if (decay == 0)
            return pastPosition;
        var lag = (targetPosition - pastTargetPosition) / decay;
        return targetPosition - lag + MathF.Exp(-decay) * (pastPosition - pastTargetPosition + lag);
    }

    public static void SetLights()
    {
        foreach (var light in Stage.FindAll<Light>())
            light.Color = LightTint;
    }

    /// <summary>One frame of the swing round the car at the end of a run.</summary>
    public void EndCameraRun()
    {
        if (!car.Exists())
            return;
        if (startCameraPosition == Vector3.Zero)
        {
            startCameraPosition = Node.Position - car.Position;
            endRunDirection = ((startCameraPosition + endCameraPosition) / 2 - car.Position).Normalized;
        }

        endRunElapsed += Clock.RealDelta;
        var progress = endRunElapsed < endRunTime ? endRunElapsed / endRunTime : 1;
        var bulge = endRunDirection * h * (progress - progress * progress);
        Node.Position = car.Position + startCameraPosition.LerpTo(endCameraPosition, progress) + bulge;
        Node.Face(car.Position);
    }

    protected override void OnStart()
    {
        startWithCameraDrive = GameManager.Instance.shouldShowStartShow;
        IsDoingStartShow = startWithCameraDrive;
        if (IsDoingStartShow)
            OnStartShowStarted.Raise();

        Atmosphere.FogEnd = Stage.FindNamed("FogDistance") is { } marker
            ? Math.Max(marker.LocalPosition.X, ShortestFogDistance)
            : DefaultFogDistance;
        Listen(LevelController.Instance.OnPlayerCarSet, OnPlayerCarSet);
    }

    protected override void OnStep()
    {
        if (!car.Exists())
            return;
        var velocity = SmoothedVelocity.LerpTo(car.RB.Velocity, velocityDamping * Clock.StepLength).WithY(0);
        if (velocity.X is >= LeastBackwardSpeed and < LeastForwardSpeed)
            velocity.X = LeastForwardSpeed;
        SmoothedVelocity = car.IsGoingForward ? velocity.WithX(Math.Abs(velocity.X)) : velocity;
    }

    private void OnPlayerCarSet()
    {
        car = LevelController.Instance.PlayerCar;
        if (car is null || !startWithCameraDrive)
            return;
        Node.Position = startCameraPosition = car.Position + Vector3.Up * height + StartOffset;
        Node.Face(car.Position);
    }
}
