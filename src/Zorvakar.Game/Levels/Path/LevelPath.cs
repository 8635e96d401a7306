namespace Zorvakar.Game;

/// <summary>
/// The way from the start spot to the goal: a straight line, or a polyline through the level's curves. It tells where
/// along the level a position lies, and on a curved level keeps the player's driving plane on the path.
/// </summary>
public sealed partial class LevelPath : Singleton<LevelPath>
{
    /// <summary>A straight level shorter than this many metres has no progress.</summary>
    private const float ShortestLevel = 1;

    private Node? start;
    private Node? goal;
    private PathLine? line;
    private int currentIndex;
    private float currentPercentage01;
    private float totalDistance;
    private int checkpointIndex;
    private float checkpointPercentage01;

    /// <summary>The driving plane of a straight level.</summary>
    public Plane LevelPlane { get; private set; } = new(Vector3.Back, 0);

    /// <summary>The direction from start to goal on a straight level.</summary>
    public Vector3 LevelForward { get; private set; } = Vector3.Right;

    public Curve[] Curves { get; private set; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsCurvedLevel => line is not null;

    public Vector3 StartPosition => start?.Position ?? Vector3.Zero;

    public Vector3 GoalPosition => goal?.Position ?? Vector3.Zero;

    public float LevelProgressPercentage01 =>
        LevelController.Current?.PlayerCar is { } car ? GetPercentageOnPath(car.RacePosition, isPlayer: true) : 0;

    public void InitializePath()
    {
        currentIndex = 0;
        currentPercentage01 = 0;
        IsInitialized = true;

        var landmarks = PathLandmarks.Find();
        (start, goal, Curves) = landmarks;
        line = null;
        if (start is null || goal is null)
            return;

        if (Curves.Length > 0)
        {
            line = PathLine.Through(start.Position, Curves, goal.Position);
            LevelController.Current?.PlayerCar.OrNull()?.SetCurveConstraints();
        }
        else
        {
            var normal = Vector3.Cross(Vector3.Up, start.Forward).Normalized;
            LevelPlane = new Plane(normal, -Vector3.Dot(normal, start.Position));
            // The endless level's goal is only a marker, high in the air.
            var isEndless = LevelController.Current?.MetaData?.Name == LevelMetaData.EndlessName;
            LevelForward = isEndless ? Vector3.Right : (goal.Position - start.Position).Normalized;
            totalDistance = start.Position.DistanceIgnoreY(goal.Position);
        }
        RedrawOverlay();
    }

    /// <summary>The nearest place on the path. The player is searched for from where it was last found.</summary>
    public PathPosition GetPathPosition(Vector3 position, bool isPlayer, bool isCheckpoint)
    {
        if (line is null)
            return StraightPathPosition(position);

        var index = GetIndex(position, searchAll: !isPlayer);
        var found = line.PositionNear(index, position);
        if (isPlayer)
            currentIndex = index;
        if (isCheckpoint)
            (checkpointIndex, checkpointPercentage01) = (index, found.Percentage01);
        return found;
    }

    public int GetIndex(Vector3 position, bool searchAll) =>
        (searchAll ? line?.NearestIndex(position) : line?.NearestIndexFrom(currentIndex, position)) ?? 0;

    public int GetClosestIndexBinary(float percentage01) => line?.IndexAt(percentage01) ?? 0;

    /// <summary>Progress from 0 to 1. On a curved level the player's is that of the last frame.</summary>
    public float GetPercentageOnPath(Vector3 position, bool isPlayer)
    {
        BuildIfMissing();
        if (IsCurvedLevel)
            return isPlayer ? currentPercentage01 : GetPathPosition(position, false, false).Percentage01;
        if (totalDistance < ShortestLevel)
            return 0;

        // Racers drive in lanes of their own.
        if (LevelController.Current is { IsRacingLevel: true })
            position = StartPosition + (position - StartPosition).Along(GoalPosition - StartPosition);
        return Scalar.Clamp01(StartPosition.DistanceIgnoreY(position) / totalDistance);
    }

    /// <summary>Measured along the straight line from start to goal, on curved levels too; never negative.</summary>
    public float GetDistanceToGoal(Vector3 position) =>
        (GoalPosition - position).Along(GoalPosition - StartPosition).WithY(0).Length();

    /// <summary>Moves a point sideways onto the path. On a curved level the result has height 0.</summary>
    public Vector3 PutPointToPath(Vector3 position, bool isCheckpoint)
    {
        BuildIfMissing();
        if (IsCurvedLevel)
            return GetPathPosition(position, false, isCheckpoint).Position;
        var normal = Vector3.Cross(GoalPosition - StartPosition, Vector3.Up);
        return StartPosition + (position - StartPosition).OnPlane(normal);
    }

    public void OnCheckpoint() => (currentIndex, currentPercentage01) = (checkpointIndex, checkpointPercentage01);

    protected override void OnStart()
    {
        if (LevelController.Current is { } run)
        {
            Listen(run.OnCheckpointActivated, OnCheckpoint);
            Listen(run.OnLevelLoaded, InitializePath);
            Listen(run.OnDataReset, ForgetCheckpoint);
        }
        if (GameManager.Current is { DEBUG_TESTAUSTILA: true })
            InitializePath();
    }

    protected override void OnUpdate()
    {
        if (!IsCurvedLevel || LevelController.Current is not { GameState: GameState.Running } run)
            return;
        if (run.PlayerCar.OrNull() is not { IsAlive: true } car)
            return;

        var found = GetPathPosition(car.Position, isPlayer: true, isCheckpoint: false);
        currentPercentage01 = found.Percentage01;
        car.CurvePathDEBUG(found.Angle, found.Position);
    }

    /// <summary>An index into one level's path means nothing in the next.</summary>
    private void ForgetCheckpoint() => (checkpointIndex, checkpointPercentage01) = (0, 0);

    private void BuildIfMissing()
    {
        if (!start.Exists() || !goal.Exists())
            InitializePath();
    }

    private PathPosition StraightPathPosition(Vector3 position) =>
        new(
            PutPointToPath(position, false).WithY(0),
            Scalar.Atan2(LevelForward.X, LevelForward.Z),
            GetPercentageOnPath(position, false)
        );

    /// <param name="Position">The nearest point of the path, at height 0.</param>
    /// <param name="Angle">The path's heading there, in degrees from -180 to 180; 90 along +x.</param>
    /// <param name="Percentage01">Progress there, from 0 at the start to 1 at the goal.</param>
    public readonly record struct PathPosition(Vector3 Position, float Angle, float Percentage01);
}
