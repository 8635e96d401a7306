namespace Zorvakar.Game;

/// <summary>Owns the hand-made parts of the endless road, sets them in where the road asks for them, and keeps the biome.</summary>
public sealed class SpecialLevelPartsHandler : Singleton<SpecialLevelPartsHandler>
{
    /// <summary>Metres that the death box is lowered by at a cinematic, which has kill zones of its own.</summary>
    private const float CinematicDepth = 2000;

    /// <summary>Metres by which scenery may stand higher at a cinematic, and lower at a hand-made part.</summary>
    private const float SceneryShift = 50;

    /// <summary>A cinematic waits for a gap, so it comes about so many metres late.</summary>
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

    /// <summary>For each biome, the part that ends it.</summary>
    public required List<Template> changeCinematics { get; init; }

    /// <summary>A run takes all its hand-made parts from one of these lists.</summary>
    public required List<Template>[] SpecialRoadPartsLists { get; init; }

    /// <summary>Replaces those lists, when there is one.</summary>
    public List<Template>? TestSpecialRoadPartsList { get; init; }
    public required InfiniteBackground infBackground { get; init; }
    public required Node Goal { get; init; }

    public int AmountOfBiomes { get; init; } = 2;

    /// <summary>Metres of road before each cinematic.</summary>
    public float DistanceBetweenCinematicParts { get; init; } = 1000;
    public int cinematicsBeforeBiomeChange { get; init; } = 3;

    /// <summary>Where parts wait while they are off the road.</summary>
    public Vector3 spawnPoint { get; init; } = new(-900, -500, 0);

    /// <summary>The biome of the road being laid, which the car may not have reached yet.</summary>
    public int currBiomeInt { get; private set; }

    public EndlessBiome currentEndlessBiome => (EndlessBiome)currBiomeInt;

    /// <summary>The car has been carried into the next biome.</summary>
    public Signal OnBiomeChange { get; } = new();

    /// <summary>The x at which the biome that the car is in should end.</summary>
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

    /// <summary>True once after a biome-change part has been placed.</summary>
    public bool GetChangingBiome()
    {
        var wasChanging = changingBiome;
        changingBiome = false;
        return wasChanging;
    }

    /// <summary>Places the next cinematic, and returns the way from its start to its end.</summary>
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

    /// <summary>Places a hand-made part other than the last, and returns the way from its start to its end.</summary>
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
