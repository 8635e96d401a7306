namespace Zorvakar.Workshop;

/// <summary>Plays the level that is open in a headless game, through the four pedals alone.</summary>
public sealed class Driver
{
    /// <summary>The car is stuck when it has got no further in so many seconds.</summary>
    private const float Patience = 25;

    private const float DawdlingTime = 12;
    private const float LongestRun = 400;

    /// <summary>How long a wreck lies before the continue, in seconds.</summary>
    private const float MourningTime = 0.5f;

    /// <summary>How far beyond a checkpoint the car is crashed, in metres.</summary>
    private const float CheckpointOverrun = 4;

    /// <summary>Metres in which a cruising car gets back up to speed for a jump or a loop.</summary>
    private const float RunUpLength = 45;

    private readonly HeadlessGame game;
    private readonly DriveStyle style;
    private readonly RouteFollower route;
    private readonly Attitude attitude = new();
    private readonly Feet feet;
    private readonly DriveTrace? trace;
    private readonly Queue<float> crashes;
    private float furthest;
    private float progressTime = Clock.Time;

    public Driver(HeadlessGame game, DriveStyle? style = null)
    {
        this.game = game;
        this.style = style ??= new();
        Site = Run.LevelTransform.Require<TrackSite>();
        route = new RouteFollower(Site.Routes[style.Route], Site.Main);
        feet = new Feet(style.LatenessSeed);
        trace = style.Trace is null ? null : new DriveTrace(style.Trace, Site, route);
        crashes = new(style.UsesCheckpoints ? Site.Checkpoints : []);

        // The same level then plays out alike however long it took to load.
        Clock.AlignSteps();
    }

    public TrackSite Site { get; }

    public CarController Car => Run.PlayerCar ?? throw new InvalidOperationException("The level has no player's car.");

    /// <summary>How far the car has come along its route, in metres.</summary>
    public float Distance => route.Point.Distance;

    public bool IsOver => Run.GameState == GameState.GameOver || IsStuck;

    private static LevelController Run => LevelController.Instance;

    private bool IsStuck => Clock.Time - progressTime > Patience || Run.GameTime > LongestRun;

    public void RunFrame()
    {
        if (crashes.TryPeek(out var checkpoint) && Distance > checkpoint + CheckpointOverrun)
        {
            crashes.Dequeue();
            CrashAndContinue();
        }
        route.Follow(Car.Position, Car.IsAnyWheelOnGround);
        if (Distance > furthest)
            (furthest, progressTime) = (Distance, Clock.Time);
        feet.Press(ChoosePedals() & ~style.Unused);
        game.Host.RunFrame();
        trace?.Watch(Car);
    }

    /// <summary>Drives until the condition holds or the run is over, and tells whether the condition holds.</summary>
    public bool DriveUntil(Func<bool> condition)
    {
        while (!condition() && !IsOver)
            RunFrame();
        return condition();
    }

    public DriveResult DriveToEnd()
    {
        DriveUntil(() => false);
        feet.Lift();
        var result = new DriveResult(
            Run.GameTime,
            Run.CoinsCollected,
            Car.Node.Get<CarFlips>() is { } flips ? flips.NumberOfBackFlips + flips.NumberOfForwardFlips : 0,
            SecretCollectibleManager.Instance.GetSecretsFromLevel(GameManager.Instance.SelectedGlobalOrderNumber),
            Run.IsGoalReached ? Run.StarResult : 0,
            Run.IsGoalReached ? null : DescribeFailure()
        );
        trace?.Close(result);

        // The recording is stored a step after the finish, and the rewards a frame after it.
        game.RunSeconds(0.1f);
        return result;
    }

    /// <summary>Wrecks the car unless it is dead already, and continues from the last checkpoint.</summary>
    public void CrashAndContinue()
    {
        var wreck = Car;
        feet.Lift();
        wreck.SetDead(FailReason.Crash);
        game.RunSeconds(MourningTime);
        GameUI.Instance.CheckPointPressed();
        game.RunUntil(() => Car != wreck);
        route.Restart(Car.Position);
        (furthest, progressTime) = (Distance, Clock.Time);
        trace?.Note(Car, "continues from the checkpoint");
    }

    private Pedals ChoosePedals()
    {
        if (style.GasOnly)
        {
            route.Errand = null;
            return Pedals.Gas;
        }
        if (Run.GameTime < (style.Dawdles ? DawdlingTime : style.Hesitation))
            return Pedals.Gas | Pedals.Brake;
        var mayCruise = float.IsFinite(style.CruisingSpeed) && route.IsPlainFor(RunUpLength);
        return Throttle.For(Car, route, mayCruise ? style.CruisingSpeed : float.PositiveInfinity)
            | attitude.Steer(Car, route);
    }

    private string DescribeFailure()
    {
        var reason = Run.FailReason.ToString();
        if (Car.IsAlive)
            reason = route.Errand is DriverHint.Wait ? "Waited in vain" : "Stuck";
        else if (Run.IsRacingLevel && Run.OpponentsInGoal == Run.NumberOfOpponents)
            reason = nameof(FailReason.RaceDefeat);
        return string.Create(CultureInfo.InvariantCulture, $"{reason} at {Distance:0} m, {Run.GameTime:0.0} s");
    }
}
