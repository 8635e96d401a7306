namespace Zorvakar.Game;

/// <summary>
/// The common half of the endless road's hand-built pieces: put in place from a pool, it follows the car across
/// itself and then tells the pool it is free.
/// </summary>
public abstract class SpecialLevelPartEndless : Component
{
    /// <summary>
    /// Metres past the end before the piece is freed, so that nothing vanishes just behind the car.
    /// </summary>
    private const float LeftBehind = 50;

    /// <summary>
    /// The joint with the road before it. <see cref="PlaceAt"/> offsets by its local position, so it must be a direct
    /// child.
    /// </summary>
    public required Node StartPoint { get; init; }

    /// <summary>The joint with the road that follows.</summary>
    public required Node EndPoint { get; init; }

    /// <summary>Below this height a car on the piece is lost.</summary>
    public required Node DeathBoxHeight { get; init; }
    public required Node newLifeSpawn { get; init; }

    /// <summary>Turned back on when a piece that the car has driven through is reused.</summary>
    public List<Node> activatables { get; init; } = [];

    /// <summary>Turned back off when a piece that the car has driven through is reused.</summary>
    public List<Node> deactivatables { get; init; } = [];

    /// <summary>The car is well past, and the copy may be reused.</summary>
    public bool canBeRemoved { get; private set; }

    /// <summary>The stretch of road that the piece covers; its depth plays no part.</summary>
    public Vector3 Span => (EndPoint.Position - StartPoint.Position).WithZ(0);

    /// <summary>Whether this placement has been driven into; only then has a reuse anything to undo.</summary>
    private protected bool IsEntered { get; private set; }

    private protected List<FlameWheel> flameWheels { get; private set; } = [];

    /// <summary>Logged for statistics when the car drives onto the piece.</summary>
    private protected abstract string Title { get; }

    /// <summary>How far past the piece's comeback point the car must get before that point is given up.</summary>
    private protected abstract float RespawnMargin { get; }

    private List<MovingPlatform> movingPlatforms = [];
    private List<BulbArrowEndless> bulbArrows = [];
    private bool removedManager;

    public void PlaceAt(Vector3 location)
    {
        Node.Position = location - StartPoint.LocalPosition;
        Node.Active = true;
    }

    public void Park(Vector3 place)
    {
        Node.Active = false;
        Node.Position = place;
    }

    protected sealed override void OnCreate()
    {
        AwakeFunctions();
        DisableScripts();
    }

    protected sealed override void OnLateUpdate()
    {
        if (!canBeRemoved && EndlessPlayer.LivingCar is { } car)
            CheckToRemoveNewLife(car);
    }

    private protected virtual void AwakeFunctions()
    {
        movingPlatforms = Node.FindAll<MovingPlatform>();
        bulbArrows = Node.FindAll<BulbArrowEndless>();
        flameWheels = Node.FindAll<FlameWheel>();
    }

    private protected virtual void DisableScripts()
    {
        bulbArrows.SetEnabled(false);
        movingPlatforms.SetEnabled(false);
    }

    /// <summary>Runs every frame while the car is on the piece or not yet far enough past it.</summary>
    private protected abstract void WatchCar(CarController car);

    private protected void Rearm()
    {
        if (IsEntered)
        {
            activatables.ForEach(static node => node.Active = true);
            deactivatables.ForEach(static node => node.Active = false);
        }

        IsEntered = removedManager = canBeRemoved = false;
        movingPlatforms.Restart();
        flameWheels.Restart();
        bulbArrows.SetEnabled(true);
    }

    private protected virtual void OnLeft() => DisableScripts();

    private void CheckToRemoveNewLife(CarController car)
    {
        var (start, end) = (StartPoint.Position.X, EndPoint.Position.X);
        if (!IsEntered && car.Position.X > start && car.Position.X < end)
        {
            IsEntered = true;
            EndlessAnalyticsManager.Current?.SetPrefabValues(Title, start, end);
        }

        if (!IsEntered)
            return;

        WatchCar(car);
        if (!removedManager && car.Position.X > newLifeSpawn.Position.X + RespawnMargin)
        {
            removedManager = true;
            EndlessNewLife.Instance.RemoveManager();
        }

        canBeRemoved = car.Position.X > EndPoint.Position.X + LeftBehind;
        if (canBeRemoved)
            OnLeft();
    }
}
