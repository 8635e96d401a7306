namespace Zorvakar.Game;

/// <summary>
/// Runs its direct children, the train's cars, along a spline or through a row of points. A car's right axis is its
/// direction of travel.
/// </summary>
public sealed class SplineTrain : Component, ITriggerEnter
{
    /// <summary>From this many metres a second on, cars take the path's heading at once.</summary>
    private const float UnlimitedTurnSpeed = 100;

    private const float KmhPerMetreASecond = 3.6f;

    private TrainRoute? route;
    private Node[] trainCars = [];
    private TrainSoundController? sound;
    private float speed;
    private float currentMaxSpeedKMH;
    private bool started;
    private bool isTriggered;

    public enum StartMethod
    {
        Immediately,
        GameStart,
        Trigger,
    }

    /// <summary>The path, travelled from its end to its start.</summary>
    public Spline? TrainSpline { get; init; }

    /// <summary>Without a spline, the path runs through this node's children.</summary>
    public Node? SplineTransformParent { get; init; }

    public StartMethod StartTrainMethod { get; init; } = StartMethod.GameStart;

    /// <summary>Metres added to every position on the spline.</summary>
    public Vector3 Offset { get; init; }

    public float MaxSpeedKMH { get; init; } = 100;

    /// <summary>Towards the top speed in force, up or down.</summary>
    public float AccelerationMS2 { get; init; } = 5;

    /// <summary>Backs along the spline towards its end.</summary>
    public bool reverseDirection { get; init; }

    /// <summary>A car that would turn by more than this many degrees a second turns by as many radians at most.</summary>
    public float MaxRotateSpeedAnglesPerSecond { get; init; } = 50;

    private bool MayRun =>
        StartTrainMethod switch
        {
            StartMethod.GameStart => LevelController.Instance.GameState is GameState.Running or GameState.GameOver,
            StartMethod.Trigger => isTriggered,
            _ => true,
        };

    public void SetNewMaxSpeedKMH(float speedKMH) => currentMaxSpeedKMH = speedKMH;

    public void OnTriggerEntered(Collider other) => isTriggered |= Helpers.IsPlayerCar(other);

    public void OnCheckPoint()
    {
        speed = 0;
        isTriggered = false;
        currentMaxSpeedKMH = MaxSpeedKMH;
        SetStarted(false);
        for (var i = 0; route is not null && i < trainCars.Length; i++)
        {
            var (position, heading) = route.Restart(i);
            Place(trainCars[i], position, heading);
        }
    }

    protected override void OnStart()
    {
        currentMaxSpeedKMH = MaxSpeedKMH;
        trainCars = [.. Node.Children];
        sound = Node.Find<TrainSoundController>(includeInactive: true);
        SetStarted(false);
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckPoint);
        route = CreateRoute();
    }

    protected override void OnUpdate()
    {
        if (route is null || !MayRun)
            return;
        if (!started)
            SetStarted(true);

        speed = Scalar.MoveTowards(speed, currentMaxSpeedKMH / KmhPerMetreASecond, AccelerationMS2 * Clock.Delta);
        for (var i = 0; i < trainCars.Length; i++)
        {
            var car = trainCars[i];
            var (position, heading) = route.Advance(i, speed * Clock.Delta);
            heading = LimitTurn(car.Right, heading == Vector3.Zero ? car.Right : heading);
            Place(car, position + heading * route.LengthwiseOffset(i), heading);
        }
    }

    /// <summary>Points the car's right axis along the heading and keeps it upright.</summary>
    private static void Place(Node car, Vector3 position, Vector3 heading) =>
        car.SetPose(position, Quaternion.Facing(heading) * Quaternion.Euler(0, -90, 0));

    private TrainRoute CreateRoute()
    {
        if (TrainSpline is null)
        {
            var points = SplineTransformParent ?? throw new InvalidOperationException($"{this} has no path.");
            return new PointRoute(points, trainCars);
        }

        var levelOffset = GameManager.Current is { DEBUG_TESTAUSTILA: true }
            ? Vector3.Zero
            : LevelController.Instance.GetOriginalOffsetOfLevel();
        return new SplineRoute(TrainSpline, trainCars, levelOffset, Offset, reverseDirection);
    }

    private Vector3 LimitTurn(Vector3 current, Vector3 wanted)
    {
        var limit = MaxRotateSpeedAnglesPerSecond * Clock.Delta;
        if (speed >= UnlimitedTurnSpeed || current.AngleTo(wanted) <= limit)
            return wanted;
        var turn = Quaternion.Between(current, wanted);
        return Quaternion.Identity.TurnTowards(turn, limit * Scalar.DegreesPerRadian) * current;
    }

    private void SetStarted(bool isStarted)
    {
        started = isStarted;
        sound?.SetTrainSoundEnabled(isStarted);
    }
}
