namespace Zorvakar.Game;

/// <summary>Shows a car's fitted parts. Each kind has variants, of which 0 is the stock part.</summary>
public sealed class CarVisualsController : Component
{
    private static readonly CarPart[] Kinds = Enum.GetValues<CarPart>();

    private readonly int[] current = new int[Kinds.Length];
    private readonly PartModels engineModels = new();
    private readonly PartModels tireModels = new();
    private readonly PartModels hoodOrnamentModels = new();
    private readonly PartModels frontBumperModels = new();
    private readonly PartModels exhaustFlames = new();

    public IReadOnlyList<Node> EngineParents { get; init; } = [];

    /// <summary>The mouths of the exhausts. They share a parent, which shows or hides all flames.</summary>
    public IReadOnlyList<Node> ExhaustFlamesParent { get; init; } = [];

    /// <summary>The pipe ends of each exhaust variant. Unlike its flames, they are always seen.</summary>
    public IReadOnlyList<Node> ExhaustTips { get; init; } = [];

    public IReadOnlyList<Node> Spoilers { get; init; } = [];

    /// <summary>Ready-made sets, for the tyre variants that have no model among the car's parts.</summary>
    public IReadOnlyList<TireReferences> Tires { get; init; } = [];

    public MeshRenderer? CarMeshRenderer { get; init; }

    /// <summary>One for each paint job.</summary>
    public IReadOnlyList<Material> Materials { get; init; } = [];

    /// <summary>The body for each paint job, where they differ.</summary>
    public IReadOnlyList<Mesh> CarMeshVariantsOrNull { get; init; } = [];

    /// <summary>What comes with each paint job, such as a racing number.</summary>
    public IReadOnlyList<Node?> PaintJobExtraPropsOrNull { get; init; } = [];

    public IReadOnlyList<Node> WheelParents { get; init; } = [];

    public Node? EngineParent { get; init; }

    public Node? HoodOrnamentParent { get; init; }

    public Node? FrontBumperParent { get; init; }

    /// <summary>What lies under the car and must not be seen under a ghost.</summary>
    public Node? PalikkaPohja { get; init; }

    public Car CarType { get; private set; }

    public Material? CarMaterial => CarMeshRenderer?.Material;

    public int NumberOfPaintJobs => Math.Max(Materials.Count, 1);

    public int NumberOfEngines => EngineParents.Count;

    public int NumberOfSpoilers => Spoilers.Count;

    public int NumberOfTires => Tires.Count;

    /// <summary>Shows what the player has fitted to the car, or in its place any of the given items that fit it.</summary>
    public void Initialize(Car type, int[]? carParts)
    {
        CarType = type;
        var catalogue = CarDataManager.Instance;
        foreach (var kind in Kinds)
            current[(int)kind] = catalogue.GetCurrentCarPart(type, kind);
        if (TestDrive.IsTestDriving)
            current[(int)CarPart.Paintjob] = TestDrive.TestDrivePaintjob;
        foreach (var part in catalogue.GetCarPartDatas(carParts) ?? [])
        {
            if (part.Car == type)
                current[(int)part.CarPart] = part.Index;
        }
        SetVisuals();
    }

    public void SetCarType(Car type) => CarType = type;

    public void SetCarPart(CarPart part, int index)
    {
        if (Enum.IsDefined(part))
            current[(int)part] = index;
        SetVisuals();
    }

    public void SetVisuals()
    {
        ShowMounted(CarPart.Engine, engineModels, EngineParent);
        SetPaintJob();
        SetTires();
        ShowOneOf(Spoilers, CarPart.Spoiler);
        ShowMounted(CarPart.HoodOrnament, hoodOrnamentModels, HoodOrnamentParent);
        ShowMounted(CarPart.FrontBumper, frontBumperModels, FrontBumperParent);
        ShowOneOf(ExhaustTips, CarPart.Exhaust);
        SetExhaustFlames();
    }

    /// <summary>A number beyond the car's paint jobs counts round from the first again.</summary>
    public void SetPaintJob()
    {
        if (CarMeshRenderer is null || Materials.Count == 0)
            return;
        var index = Math.Max(Shown(CarPart.Paintjob), 0) % Materials.Count;
        var paint = CarMeshRenderer.Material = Materials[index];
        if (CarMeshVariantsOrNull.ElementAtOrDefault(index) is { } variant)
        {
            // The plainer body drawn from far off is the stock one's.
            CarMeshRenderer.Mesh = variant;
            CarMeshRenderer.Distant = null;
        }
        foreach (var prop in PaintJobExtraPropsOrNull)
            prop?.Active = false;
        PaintJobExtraPropsOrNull.ElementAtOrDefault(index)?.Active = true;

        // Hidden spoilers too, or one would appear in the wrong colour.
        foreach (var renderer in Spoilers.SelectMany(spoiler => spoiler.FindAll<MeshRenderer>()))
            renderer.Material = paint;
        foreach (var engine in engineModels.All)
            engine.Get<CarPartPaintJobChanger>()?.ChangeBasedOnPaintJob(paint);
    }

    public void ToggleExhaustFlames(bool enabled)
    {
        if (ExhaustFlamesParent is [var first, ..])
            first.Parent?.Active = enabled;
    }

    /// <summary>The model of the engine that is shown; other kinds have none to give.</summary>
    public Node? GetCarPartTransform(CarPart carPart) =>
        carPart == CarPart.Engine ? engineModels.FirstOf(Shown(carPart)) : null;

    public void SetGhostTires()
    {
        current[(int)CarPart.Tire] = 0;
        SetTires();
    }

    public void TogglePalikkapohja(bool enabled) => PalikkaPohja?.Active = enabled;

    private int Shown(CarPart kind) => current[(int)kind];

    private int CountOf(CarPart kind) => CarDataManager.Instance.GetNumberOfCarParts(CarType, kind);

    private Template? ModelOf(CarPart kind) =>
        CarPartInfo.Instance.GetCarPartInfoContainer(CarType, kind, Shown(kind)).prefab;

    private void ShowOneOf(IReadOnlyList<Node> variants, CarPart kind)
    {
        for (var i = 0; i < variants.Count; i++)
            variants[i].Active = i == Shown(kind);
    }

    private void ShowMounted(CarPart kind, PartModels models, Node? mount)
    {
        if (mount is not null && Shown(kind) < CountOf(kind) && ModelOf(kind) is { } model)
            models.Show(Shown(kind), model, [mount]);
    }

    private void SetTires()
    {
        var variant = Shown(CarPart.Tire);
        if (variant >= Math.Max(CountOf(CarPart.Tire), 1))
            return;
        if (ModelOf(CarPart.Tire) is { } model)
        {
            tireModels.Show(variant, model, WheelParents);
            return;
        }
        foreach (var (index, set) in Tires.Index())
        {
            foreach (var tire in set.array)
                tire.Active = index == variant;
        }
    }

    private void SetExhaustFlames()
    {
        var mounts = ExhaustFlamesParent.Where(mount => mount.Active);
        var defaultFlames = GameData.Instance.GetDefaultExhaustFlamesPrefab();
        if (CountOf(CarPart.Exhaust) <= 1)
        {
            exhaustFlames.Show(0, defaultFlames, mounts);
            return;
        }
        exhaustFlames.Show(Shown(CarPart.Exhaust), ModelOf(CarPart.Exhaust) ?? defaultFlames, mounts);
        Node.Get<CarEffectController>()?.OnExhaustFlamesCreated();
    }

    public sealed record TireReferences(IReadOnlyList<Node> array);
}
