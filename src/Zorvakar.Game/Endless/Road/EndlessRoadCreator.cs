namespace Zorvakar.Game;

/// <summary>
/// Lays the endless road ahead of the car, from the planks that have fallen behind it. The road lies in the x-y plane;
/// at each biome change it starts again near the origin, where the car follows it.
/// </summary>
public sealed partial class EndlessRoadCreator : Singleton<EndlessRoadCreator>
{
    public const int RoadLayer = CarPhysicsLayers.Platform;

    private const float NoLowestY = 600;

    /// <summary>A segment is complete before the car comes within so many metres, so that all its planks get a countdown.</summary>
    private const float SegmentLead = 50;

    private readonly Queue<EndlessRoadGapManager> pooledGapManagers = [];
    private RoadPlanner planner = null!;
    private PlankStock planks = null!;
    private EndlessDeathBox deathBox = null!;
    private EndlessRoadGapManager? currGapManager;
    private bool dropHappened;
    private float? playerStartX;
    private float lowestY = NoLowestY;

    /// <summary>From the road's new coordinates to the car's, between the laying of a biome change and its crossing.</summary>
    private Vector3 carAhead;

    /// <summary>Raised with the place of each new plank, in the coordinates that the car is in.</summary>
    public Signal<Vector3> OnPlankLaid { get; } = new();

    /// <summary>Metres along x from the car to the last plank.</summary>
    public float RoadAhead => planner.lastRoadPiecePoint.X - CarXOnRoad;

    internal FlameWheelPool Rings { get; private set; } = null!;

    internal int PlanksInSegment => currGapManager?.GetPlankAmount() ?? 0;

    private float CarXOnRoad => (EndlessPlayer.Car?.Position.X ?? 0) - carAhead.X;

    private bool IsCarCatchingUp =>
        RoadAhead < CatchUpDistance || currGapManager?.Node.Position.X - CarXOnRoad < SegmentLead;

    public float GetDroppingPieceChance() =>
        RisingWithDistance(StartChanceOfDropingPiece, EndChanceOfDroppingPiece, DistanceTillMinimumDropTime);

    public float GetGapOdds() => RisingWithDistance(minGapOdds, maxGapOdds, DistanceTillMaxGapOdds);

    public void ResetPassedFlamewheelsOnNewLife(float startX, float endX) => Rings.FreeBetween(startX, endX);

    /// <summary>The car has been carried into the next biome: what is left of the last one is given up.</summary>
    public void ResetAllDroppingPieces()
    {
        carAhead = Vector3.Zero;
        planks.LeaveAllBehind();
        Rings.FreeThoseOfLastBiome();
    }

    public void AddGapManagerToPool(EndlessRoadGapManager manager) => pooledGapManagers.Enqueue(manager);

    /// <summary>Lays on until a new segment has begun, which a car can respawn on.</summary>
    public void LayNextSegment()
    {
        var open = currGapManager;
        while (currGapManager == open)
            SetPiece();
    }

    /// <summary>The road has broken off, and the planks beyond hold so many seconds longer.</summary>
    internal void DelayFall(float seconds)
    {
        currGapManager?.addTimeToIncrement += seconds;
        dropHappened = currGapManager is not null;
    }

    internal void CloseSegment(Vector3 end)
    {
        currGapManager?.endTrans.Position = end;
        currGapManager = null;
        dropHappened = false;
    }

    /// <param name="changeStart">Where the biome-change part begins; it will be moved from there to the origin.</param>
    /// <param name="x">Where the road goes on.</param>
    internal void RestartNearOrigin(Vector3 changeStart, float x)
    {
        carAhead = changeStart.WithZ(0);
        lowestY = NoLowestY;
        deathBox.TeleportToStart();
        BackGround.TeleportToStart(x);
        Rings.BeginBiome();
    }

    protected override void OnStart()
    {
        Listen(LevelController.Instance.OnPlayerCarSet, OnplayerCarSet);
        if (!GameManager.Instance.IsEndless)
        {
            GameManager.Instance.ForceToEndlessMode();
            Log.Info(
                "Forcing game manager boolean to endless mode, should only happen when launching from endless scene"
            );
        }

        deathBox = deathBoxPrefab.Spawn(new(0, -5, 0), Quaternion.Identity, Node).Require<EndlessDeathBox>();
        Rings = new FlameWheelPool(flameWheelPrefab, Node);
        planks = new PlankStock(FallableObjects[usedRoadType], Node);
        planner = new RoadPlanner(this);
        for (var i = 0; i < 2 * PoolSize; i++)
            SetPiece();
    }

    protected override void OnUpdate()
    {
        if (EndlessPlayer.LivingCar is not { } car)
            return;

        for (var freed = planks.TakeBack(car.Position.X); freed > 0; freed--)
            SetPiece();
        if (IsCarCatchingUp)
            Log.Info("Spawning and setting a new roadpiece, player cathing up!");
        while (IsCarCatchingUp)
            SetPiece();
        BackGround.MoveBackGroundTile(CarXOnRoad, lowestY);
    }

    private void OnplayerCarSet() => playerStartX = EndlessPlayer.Car?.Position.X;

    private float RisingWithDistance(float atStart, float atEnd, float distance)
    {
        var driven = EndlessPlayer.Car?.Position.X - playerStartX ?? 0;
        return Scalar.LerpUnclamped(atStart, atEnd, Math.Min(driven / distance, 1));
    }

    private void SetPiece()
    {
        var point = planner.GetNextPosition(planks.unitLenght);
        var plank = planks.Lay(point, planner.Tangent, planner.IsOnLine);
        var position = plank.Node.Position;

        currGapManager ??= OpenSegment(position);
        currGapManager.AddPlank(plank, planner.IsOnLine, dropHappened);
        deathBox.AddToQueue(position.X - planks.Size.X, position.Y, cinematic: false);
        BackGround.AddPlank(position);
        lowestY = Math.Min(lowestY, position.Y);
        SupportHandler.SpawnSupport(EndlessPlayer.Car?.Position.X ?? 0, plank.Node);
        OnPlankLaid.Raise(position + carAhead);
    }

    private EndlessRoadGapManager OpenSegment(Vector3 position)
    {
        if (!pooledGapManagers.TryDequeue(out var segment))
            segment = gapManager.Spawn(Node).Require<EndlessRoadGapManager>();
        segment.Node.Position = position;
        segment.SetGapmanager(firstPlankDropTimeMin, plankDropIncrementMin, GetDroppingPieceChance(), this);
        return segment;
    }
}
