namespace Zorvakar.Game;

/// <summary>
/// The endless road comes here whenever it wants a set piece. This keeps the pools of short pieces and showpieces,
/// says when a showpiece is due, and follows the biome that is being laid.
/// </summary>
public sealed class SpecialLevelPartsHandler : Singleton<SpecialLevelPartsHandler>
{
    /// <summary>
    /// A showpiece brings kill zones of its own, so the death box is sent this far down, out of their way.
    /// </summary>
    private const float CinematicDepth = 2000;

    /// <summary>
    /// The background follows the heights it is handed. A showpiece hands one this far above its marker, so that the
    /// scenery rises around it; a short piece hands one below, so that the scenery stays down.
    /// </summary>
    private const float SceneryShift = 50;

    /// <summary>
    /// A showpiece that is due goes in only at the next gap; a biome's length allows this much for each wait.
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

    /// <summary>One closing showpiece per biome, in the biomes' order.</summary>
    public required List<Template> changeCinematics { get; init; }

    /// <summary>
    /// Each run picks one of these at its start and draws all its short pieces from it, so that runs differ.
    /// </summary>
    public required List<Template>[] SpecialRoadPartsLists { get; init; }

    /// <summary>For trying pieces out: when set, every run draws from this list alone.</summary>
    public List<Template>? TestSpecialRoadPartsList { get; init; }
    public required InfiniteBackground infBackground { get; init; }
    public required Node Goal { get; init; }

    public int AmountOfBiomes { get; init; } = 2;

    /// <summary>Generated road laid between one showpiece and the next.</summary>
    public float DistanceBetweenCinematicParts { get; init; } = 1000;
    public int cinematicsBeforeBiomeChange { get; init; } = 3;

    /// <summary>Far below and behind the world, where pooled pieces are parked out of sight.</summary>
    public Vector3 spawnPoint { get; init; } = new(-900, -500, 0);

    /// <summary>Runs ahead of the car: it changes when a closing showpiece is laid, not when it is driven.</summary>
    public int currBiomeInt { get; private set; }

    public EndlessBiome currentEndlessBiome => (EndlessBiome)currBiomeInt;

    /// <summary>Raised once the car itself has crossed into the next biome.</summary>
    public Signal OnBiomeChange { get; } = new();

    /// <summary>How far the biome that the car is driving reaches; the goal marker stands beyond it.</summary>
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
    /// Reads and clears the note that a closing showpiece has just gone in, so that the road reacts once.
    /// </summary>
    public bool GetChangingBiome()
    {
        var wasChanging = changingBiome;
        changingBiome = false;
        return wasChanging;
    }

    /// <summary>Puts the next showpiece at the road's end; the road goes on from the returned offset.</summary>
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
    /// Puts a short piece at the road's end, never the one used last; the road goes on from the returned offset.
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
