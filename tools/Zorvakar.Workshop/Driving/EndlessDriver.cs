namespace Zorvakar.Workshop;

/// <summary>Drives the endless level through the four pedals alone, and continues after every death.</summary>
public sealed class EndlessDriver(HeadlessGame game)
{
    /// <summary>The car is stuck when it has made no headway in so many seconds.</summary>
    private const float Patience = 12;

    /// <summary>How long a wreck lies before the continue, in seconds.</summary>
    private const float MourningTime = 1.5f;

    /// <summary>The speed in km/h above which it brakes on the planks, and on the way into a part.</summary>
    private const float FastestOnPlanks = 150;
    private const float FastestIntoPart = EndlessLevel.SpeedLimit + 6;

    /// <summary>The metres at the start of a part in which it gets down to that speed.</summary>
    private const float RunInLength = 115;

    private readonly Attitude attitude = new();
    private readonly Feet feet = new(null);
    private float lastX;
    private float progressTime = Clock.Time;

    /// <summary>Never brakes or leans, as a beginner would drive.</summary>
    public bool GasOnly { get; init; }

    /// <summary>The trick that it tries to do on the way.</summary>
    public Stunts? Stunts { get; set; }

    /// <summary>A speed to keep below everywhere, as for the low road of a fork.</summary>
    public float CruisingKmh { get; set; } = float.PositiveInfinity;

    public CarController Car =>
        LevelController.Instance.PlayerCar ?? throw new InvalidOperationException("There is no car.");

    /// <summary>Metres driven along the road, through all biomes.</summary>
    public float Distance { get; private set; }

    /// <summary>How and where each car was lost.</summary>
    public List<string> Deaths { get; } = [];

    /// <summary>The hand-made part that the car is in.</summary>
    public SpecialLevelPartEndless? Part { get; private set; }

    /// <summary>Starts a game and goes into the endless level, as the garage's play button does.</summary>
    /// <param name="build">Builds the scene in place of the usual one.</param>
    public static HeadlessGame Open(int seed, Action<Scene>? build = null)
    {
        var game = new HeadlessGame(
            new()
            {
                Seed = seed,
                Content = catalog => catalog.AddScene(SceneNames.Endless, build ?? EndlessLevel.Build),
            }
        );
        GameManager.Instance.ForceToEndlessMode();
        return game.OpenLevel(0);
    }

    public void RunFrame()
    {
        if (Clock.Time - progressTime > Patience)
            Continue("Stuck");
        else if (!Car.IsAlive)
            Continue(LevelController.Instance.FailReason.ToString());

        Part = FindPart();
        var levelling = attitude.Steer(Car, route: null);
        feet.Press(GasOnly ? Pedals.Gas : Throttle() | (Stunts?.Steer(Car) ?? levelling));
        game.Host.RunFrame();

        // A biome change is a jump backwards.
        var headway = Car.Position.X - lastX;
        if (headway is > 0.05f and < 10)
            (Distance, progressTime) = (Distance + headway, Clock.Time);
        lastX = Car.Position.X;
    }

    /// <summary>Drives until the condition holds, and tells whether it did in time.</summary>
    public bool DriveUntil(Func<bool> condition, float withinSeconds = 900)
    {
        var end = Clock.Time + withinSeconds;
        while (!condition() && Clock.Time < end)
            RunFrame();
        return condition();
    }

    /// <summary>Wrecks the car unless it is dead already, and takes a continue.</summary>
    public void Continue(string cause = "Wrecked")
    {
        var wreck = Car;
        var place = Part is null
            ? "on the planks"
            : $"{wreck.Position.X - Part.Node.Position.X:0} m into {Part.Node.Name}";
        Deaths.Add(FormattableString.Invariant($"{cause} at {Distance:0} m, {place}"));
        feet.Lift();
        wreck.SetDead(FailReason.Crash);
        game.RunSeconds(MourningTime);

        var panel = GameUI.Instance.EndlessModePurgatoryUI.Require<EndlessModePurgatory>();
        panel.ResetRespawns();
        panel.OnGemsPaidForRespawn();
        game.RunUntil(() => Car != wreck);
        progressTime = Clock.Time;
    }

    private SpecialLevelPartEndless? FindPart()
    {
        var (nodes, x) = (SpecialLevelPartsHandler.Instance.Node.Children, Car.Position.X);
        for (var i = 0; i < nodes.Count; i++)
        {
            var part = nodes[i].Require<SpecialLevelPartEndless>();
            if (nodes[i].Active && x > part.StartPoint.Position.X && x < part.EndPoint.Position.X)
                return part;
        }

        return null;
    }

    private Pedals Throttle()
    {
        var kmh = Car.RB.Velocity.Length() * CarController.KmhPerMetrePerSecond;
        var limit =
            Part is null ? FastestOnPlanks
            : Car.Position.X - Part.StartPoint.Position.X < RunInLength ? FastestIntoPart
            : float.PositiveInfinity;
        return kmh > Math.Min(limit, CruisingKmh) && !Car.IsAnyWheelOnAir ? Pedals.Brake : Pedals.Gas;
    }
}
