namespace Zorvakar.Game;

/// <summary>
/// Hands the endless road its hand-built pieces when it reaches a gap: it owns the pools, decides when a long
/// scripted stretch is due, and tracks which world is being laid.
/// </summary>
public sealed class SpecialLevelPartsHandler : Singleton<SpecialLevelPartsHandler>
{
    /// <summary>
    /// A long stretch has its own places to fall off, so the general floor that loses cars moves this far down.
    /// </summary>
    private const float CinematicDepth = 2000;

    /// <summary>
    /// The scenery behind the road follows the heights it is given: this far above a long stretch's marker, so that it
    /// rises around it, and below a short piece, so that it stays low.
    /// </summary>
    private const float SceneryShift = 50;

    /// <summary>
    /// A long stretch waits for the next gap before it goes in; each world's length leaves this much for that wait.
    /// </summary>
    private const float CinematicDelay = 100;
    private const float GoalHeight = 1000;
    private const float GoalSideways = -100;

    private readonly Queue<SpecialLevelCinematic> toBeRemoved = [];
    private readonly Queue<SpecialEndlessPart> SpecialRoadParts = [];
    private readonly List<SpecialEndlessPart> pooledSpecials = [];
    private List<Template> SpecialListUsed = [];
    private CinematicProgramme programme = null!;
    private float lastCinematicPart;
    private float lastAcceptedSpawnedPartX;
    private int startBiomeInt;
    private int currCinematicIndex;
    private int biomesDriven;
    private bool changingBiome;

    public required List<Template> desertCinematics { get; init; }
    public required List<Template> cityCinematics { get; init; }

    /// <summary>The stretch that ends each world, in the order of the worlds.</summary>
    public required List<Template> changeCinematics { get; init; }

    /// <summary>
    /// A run chooses one of these lists when it starts and takes all its short pieces from it; runs feel different.
    /// </summary>
    public required List<Template>[] SpecialRoadPartsLists { get; init; }

    /// <summary>When set, runs take pieces from this list only: handy when building a new piece.</summary>
    public List<Template>? TestSpecialRoadPartsList { get; init; }
    public required InfiniteBackground infBackground { get; init; }
    public required Node Goal { get; init; }

    public int AmountOfBiomes { get; init; } = 2;

    /// <summary>Metres of generated road between two long stretches.</summary>
    public float DistanceBetweenCinematicParts { get; init; } = 1000;
    public int cinematicsBeforeBiomeChange { get; init; } = 3;

    /// <summary>Where idle copies wait, far out of sight.</summary>
    public Vector3 spawnPoint { get; init; } = new(-900, -500, 0);

    /// <summary>The world being laid, ahead of the car's own: it moves on when a closing stretch is laid.</summary>
    public int currBiomeInt { get; private set; }

    public EndlessBiome currentEndlessBiome => (EndlessBiome)currBiomeInt;

    /// <summary>Raised when the car itself reaches the next world.</summary>
    public Signal OnBiomeChange { get; } = new();

    /// <summary>Where the car's current world ends; the goal marker is placed past it.</summary>
    public float GetCurrBiomeLength() =>
        programme.biomeLengths[Math.Min(biomesDriven, programme.biomeLengths.Count - 1)];

    public void ChangeGoalLocation()
    {
        biomesDriven++;
        PlaceGoal();
        OnBiomeChange.Raise();
    }

    public bool TimeForCinematic(float spawnedPartX)
    {
        if (
            spawnedPartX <= lastCinematicPart + DistanceBetweenCinematicParts
            || programme.CinematicLevelParts.Count == 0
        )
            return false;
        lastAcceptedSpawnedPartX = spawnedPartX;
        return true;
    }

    /// <summary>
    /// True once after a closing stretch is laid; reading it clears it, so that the road restarts only once.
    /// </summary>
    public bool GetChangingBiome()
    {
        var wasChanging = changingBiome;
        changingBiome = false;
        return wasChanging;
    }

    /// <summary>Lays the next long stretch at the end of the road, and returns where the road carries on.</summary>
    public Vector3 SpawnCinematicLevelPart(Vector3 location)
    {
        while (toBeRemoved.TryPeek(out var oldest) && oldest.canBeRemoved)
            toBeRemoved.Dequeue().Park(spawnPoint);

        var part = programme.CinematicLevelParts.Dequeue();
        lastCinematicPart = lastAcceptedSpawnedPartX + part.GetLength();
        part.PlaceAt(location);
        part.ResetCinematicPiece();
        toBeRemoved.Enqueue(part);

        var marker = part.DeathBoxHeight.Position;
        EndlessDeathBox.Instance.AddToQueue(marker.X, marker.Y - CinematicDepth, cinematic: true);
        EndlessNewLife.Instance.AddManager(part.newLifeSpawn, null, part);
        infBackground.AddPlank(marker);
        if (currCinematicIndex++ == cinematicsBeforeBiomeChange)
            BeginNextBiome(part);
        else
            infBackground.AddPlank(marker + Vector3.Up * SceneryShift);
        return part.Span;
    }

    /// <summary>
    /// Lays a short piece at the end of the road, a different one from the last, and returns where the road carries on.
    /// </summary>
    public Vector3 SpawnSpecialRoadPart(Vector3 location)
    {
        var template = FreshDraw.From(SpecialListUsed);
        var part = pooledSpecials.Find(copy => copy.type == template.Name) ?? MakeParked<SpecialEndlessPart>(template);
        pooledSpecials.Remove(part);
        part.PlaceAt(location);
        part.ResetSpecial();
        if (part.Node.Get<EndlessJump>() is { } jump)
        {
            jump.ResetJump();
            jump.CreateJumpAndLanding();
        }

        var marker = part.DeathBoxHeight.Position;
        EndlessDeathBox.Instance.AddToQueue(marker.X, marker.Y, cinematic: false);
        infBackground.AddPlank(marker + Vector3.Down * SceneryShift);
        EndlessNewLife.Instance.AddManager(part.newLifeSpawn, null, null);
        SpecialRoadParts.Enqueue(part);
        return part.Span;
    }

    public void CheckSpecialsToBeRemoved()
    {
        if (!SpecialRoadParts.TryPeek(out var oldest) || !oldest.canBeRemoved)
            return;
        oldest.Park(spawnPoint);
        pooledSpecials.Add(SpecialRoadParts.Dequeue());
    }

    internal T MakeParked<T>(Template template)
        where T : SpecialLevelPartEndless
    {
        var part = template.Build().Require<T>();
        part.Park(spawnPoint);
        Node.Attach(part.Node);
        return part;
    }

    protected override void OnCreate()
    {
        currBiomeInt = startBiomeInt = (int)infBackground.currentBiome;
        programme = new CinematicProgramme(this, startBiomeInt);
        programme.CreateCinematicsAtStart();
        PlaceGoal();

        SpecialListUsed = TestSpecialRoadPartsList ?? Dice.Pick(SpecialRoadPartsLists);
        pooledSpecials.AddRange(SpecialListUsed.Select(MakeParked<SpecialEndlessPart>));
    }

    private void BeginNextBiome(SpecialLevelCinematic change)
    {
        (changingBiome, currCinematicIndex, lastCinematicPart) = (true, 0, change.GetLength());
        currBiomeInt = (currBiomeInt + 1) % AmountOfBiomes;
        if (currBiomeInt == startBiomeInt)
            Run(programme.LayOutCycle());
    }

    private void PlaceGoal() =>
        Goal.Position = new Vector3(
            GetCurrBiomeLength() + cinematicsBeforeBiomeChange * CinematicDelay,
            GoalHeight,
            Node.Position.Z + GoalSideways
        );
}
