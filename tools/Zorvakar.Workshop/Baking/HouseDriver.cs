namespace Zorvakar.Workshop;

/// <summary>A made-up player whose runs fill the replay bank at one pace.</summary>
/// <param name="Slowness">Their time as a multiple of the driver's best.</param>
/// <param name="CruisingSpeeds">In km/h, slowest first: the speeds that they try on plain road.</param>
internal sealed record HouseDriver(string Name, string Flag, Car Car, float Slowness, float[] CruisingSpeeds)
{
    private const float FlatOut = float.PositiveInfinity;

    /// <summary>How far a run may be from the wanted time, as a share of it.</summary>
    private const float Tolerance = 0.025f;

    private static readonly HouseDriver[] Easy =
    [
        Slow("Granny Gearbox", "gb", Car.HippieVan),
        Slow("Sunday Sprocket", "nz", Car.Impala),
        Slow("Professor Putter", "ch", Car.Pickup),
    ];

    private static readonly HouseDriver[] Medium =
    [
        Steady("Captain Camshaft", "br", Car.Camaro),
        Steady("Madame Muffler", "fr", Car.Fastback),
        Steady("Deputy Dipstick", "us", Car.Roadrunner),
    ];

    private static readonly HouseDriver[] Hard =
    [
        Fast("Countess Redline", "it", Car.Mustang),
        Fast("Doctor Downforce", "jp", Car.Demon),
        Fast("Turbo Yeti", "fi", Car.Delorean),
    ];

    /// <summary>The easy, the medium and the hard opponent of a level.</summary>
    public static HouseDriver[] CrewOf(LevelDesign level) =>
        [.. new[] { Easy, Medium, Hard }.Select((pace, shift) => pace[(level.Index + shift) % pace.Length])];

    /// <summary>A real run of about the wanted time; null when none could be driven.</summary>
    public TrackData? Record(LevelDesign level, float bestTime)
    {
        var wanted = bestTime * Slowness;
        foreach (var car in (Car[])[Car, Car.Charger])
        {
            foreach (var speed in CruisingSpeeds)
            {
                var style = new DriveStyle { CruisingSpeed = speed };
                var run = Drive(level, car, style);

                // Jumps leave few places to be slow in, so the rest of the time is lost on the starting line.
                if (run is not null && run.Time < wanted * (1 - Tolerance))
                    run = Drive(level, car, style with { Hesitation = wanted - run.Time });
                if (run is not null && Math.Abs(run.Time - wanted) <= wanted * Tolerance)
                    return run;
            }
        }
        return null;
    }

    private static HouseDriver Slow(string name, string flag, Car car) =>
        new(name, flag, car, 1.25f, [30, 40, 55, 75, FlatOut]);

    private static HouseDriver Steady(string name, string flag, Car car) =>
        new(name, flag, car, 1.13f, [45, 60, 80, FlatOut]);

    private static HouseDriver Fast(string name, string flag, Car car) =>
        new(name, flag, car, 1.04f, [75, 95, FlatOut]);

    private TrackData? Drive(LevelDesign level, Car car, DriveStyle style)
    {
        using var game = LevelTrial.Open(level, car);
        if (
            !new Driver(game, style).DriveToEnd().IsFinished || TrackDataManager.Instance.LoadTrackData() is not { } run
        )
            return null;
        (run.Name, run.Flag) = (Name, Flag);
        return run;
    }
}
