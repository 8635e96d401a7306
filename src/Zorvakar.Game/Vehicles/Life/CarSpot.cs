namespace Zorvakar.Game;

/// <summary>Makes a car where it stands when the level starts: the player's, an opponent or traffic.</summary>
public sealed class CarSpot : Component
{
    private const string MissingName = "LISÄÄ NIMI";

    public bool IsPlayerCar { get; set; } = true;

    public DriverDataSO? driverData { get; set; }

    public string AiName { get; set; } = "";

    /// <summary>Makes an <see cref="OverrideCarType"/> instead of the model that the player drives.</summary>
    public bool OverrideCar { get; set; }

    public Car OverrideCarType { get; set; }

    /// <summary>Replaces the template's when above 0.</summary>
    public float EngineForce { get; set; } = -1;

    /// <summary>Replaces the template's when above 0, in km/h.</summary>
    public float MaxSpeedKMH { get; set; } = -1;

    /// <summary>The engine shown, when 0 or more.</summary>
    public int EngineIndex { get; set; } = -1;

    /// <summary>The paint job shown, when 0 or more.</summary>
    public int PaintIndex { get; set; } = -1;

    /// <summary>Touching the car kills, as a train does.</summary>
    public bool TouchKills { get; set; }

    /// <summary>Adds to the car what the level wants on it, such as a driver's behaviour; also after each respawn.</summary>
    public Action<CarController>? Outfit { get; set; }

    public DriverDataSO? GetDriverData => driverData;

    private static GameManager Game => GameManager.Instance;

    private static bool IsAwaitingRace => Game.IsEvent && !EventManager.Instance.IsRaceOn;

    private Car ModelToMake
    {
        get
        {
            if (IsPlayerCar && TestDrive.IsTestDriving)
                return TestDrive.TestDriveCar;
            var isOverridden = OverrideCar && (!IsPlayerCar || Game.DEBUG_TESTAUSTILA);
            return isOverridden ? OverrideCarType : LocalDataManager.Instance.CurrentCar;
        }
    }

    public void CreateCar(bool firstTry)
    {
        if (Node.Children is [var placeholder, ..])
            placeholder.Active = false;
        var model = ModelToMake;
        GameData.Instance.GetCarPrefabAsync(model, template => Make(template, model, firstTry));
    }

    protected override void OnStart()
    {
        if (!IsAwaitingRace)
        {
            CreateCar(true);
            return;
        }
        GameUI.Current?.SetEvent(true);
        Run(CreateOnceRaceIsOn());
    }

    private IEnumerator<Wait> CreateOnceRaceIsOn()
    {
        while (IsAwaitingRace)
            yield return Wait.NextFrame;
        if (SceneController.Instance.IsLevelLoaded)
            CreateCar(true);
    }

    private void Make(Template? template, Car model, bool firstTry)
    {
        if (IsDestroyed || Node.IsDoomed)
            return;
        Node? root = null;
        try
        {
            root = template?.Spawn(Node.Position, Node.Rotation, Node.Parent);
            var car =
                root?.Find<CarController>() ?? throw new InvalidOperationException($"There is no {model} to make.");
            car.InitializeCar(IsPlayerCar, model, null);
            car.SetUp = SetUp;
            SetUp(car);
        }
        catch (Exception exception)
        {
            root?.Active = false;
            root?.Destroy();
            Log.Error("EXCEPTION: " + exception.Message);
            if (firstTry)
                CreateCar(false);
            else if (IsPlayerCar)
                SceneController.Instance.AbandonLevel();
        }
    }

    private void SetUp(CarController car)
    {
        car.driverData = driverData ?? car.driverData;
        if (!IsPlayerCar)
            car.SetName(AiName.Length > 0 ? AiName : MissingName);
        if (EngineForce > 0)
            car.EngineForce = EngineForce;
        if (MaxSpeedKMH > 0)
            car.MaxSpeedKMH = MaxSpeedKMH;

        var visuals = car.Node.Get<CarVisualsController>();
        if (EngineIndex >= 0)
            visuals?.SetCarPart(CarPart.Engine, EngineIndex);
        if (PaintIndex >= 0)
            visuals?.SetCarPart(CarPart.Paintjob, PaintIndex);

        Outfit?.Invoke(car);
        foreach (var node in car.Root.SelfAndDescendants())
        {
            node.Layer = CarPhysicsLayers.Car;
            if (TouchKills)
                node.Tag = Tags.Train;
        }
    }
}
