namespace Zorvakar.Game;

/// <summary>A hand-made piece of the endless road. It is placed again and again, and rests in between.</summary>
public abstract class SpecialLevelPartEndless : Component
{
    /// <summary>Metres beyond its end from which the car has left it.</summary>
    private const float LeftBehind = 50;

    /// <summary>Where it joins the road; a direct child.</summary>
    public required Node StartPoint { get; init; }

    /// <summary>Where the road goes on.</summary>
    public required Node EndPoint { get; init; }

    /// <summary>The road height that the death box keeps below.</summary>
    public required Node DeathBoxHeight { get; init; }
    public required Node newLifeSpawn { get; init; }

    /// <summary>Switched on when a used part is placed again.</summary>
    public List<Node> activatables { get; init; } = [];

    /// <summary>Switched off when a used part is placed again.</summary>
    public List<Node> deactivatables { get; init; } = [];

    /// <summary>The car has left it, and it may be parked.</summary>
    public bool canBeRemoved { get; private set; }

    /// <summary>From its start to its end, in x and y.</summary>
    public Vector3 Span => (EndPoint.Position - StartPoint.Position).WithZ(0);

    /// <summary>The car has come into it since it was placed.</summary>
    private protected bool IsEntered { get; private set; }

    private protected List<FlameWheel> flameWheels { get; private set; } = [];

    /// <summary>What analytics call it.</summary>
    private protected abstract string Title { get; }

    /// <summary>Metres beyond the respawn point from which the car has passed that.</summary>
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

    /// <summary>Called each frame from the car's entering until it has left.</summary>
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
