namespace Zorvakar.Content;

/// <summary>
/// A design worked out: its surfaces, the places of its parts, and its meshes, which are built once when first needed.
/// It is kept while a copy of its car holds it, so that the garage's cars do not stay in memory after they are left.
/// </summary>
public sealed class CarShape
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Car, WeakReference<CarShape>> Known = [];

    /// <summary>The size of the smallest detail of a body seen from far off, in metres.</summary>
    private const float DistantDetail = 0.16f;

    private readonly Dictionary<object, Mesh> parts = [];

    private CarShape(CarDesign design)
    {
        Design = design;
        Chassis = CarTuning.ChassisOf(design);
        Hull = new Hull(design);
        Cabin = design.Cabin is { } cabin ? new Cabin(cabin, Hull) : null;
    }

    public CarDesign Design { get; }

    public Chassis Chassis { get; }

    public Hull Hull { get; }

    public Cabin? Cabin { get; }

    public BuiltBody Body => field ??= Build();

    /// <summary>One for each paint job.</summary>
    public IReadOnlyList<Material> Paints => field ??= [.. Design.Paints.Select(new Livery(this).MaterialOf)];

    public Vector3 EngineSeat => OnSkyline(Design.EngineAt ?? Design.Wheels.Base / 2 + 0.05f);

    public Vector3 SpoilerSeat => OnSkyline(Design.SpoilerAt ?? Design.Tail + 0.24f);

    public Vector3 OrnamentSeat => Hull.OnTop(Design.Nose - 0.14f);

    public Vector3 BumperSeat => Hull.At(Design.Nose, 0).WithX(0) + Vector3.Up * 0.08f;

    /// <summary>The middle of the whole car, in the space of the rig's body.</summary>
    public Vector3 Centre => new(0, Chassis.Height / 2, (Design.Tail + Design.Nose) / 2);

    public static CarShape Of(Car car)
    {
        lock (Gate)
        {
            if (Known.TryGetValue(car, out var known) && known.TryGetTarget(out var shape))
                return shape;
            shape = new CarShape(CarDesigns.Of(car));
            Known[car] = new WeakReference<CarShape>(shape);
            return shape;
        }
    }

    /// <summary>A mesh that is cut to fit this car, kept under a key.</summary>
    public Mesh Fitted(object key, Action<MeshBuilder> build)
    {
        if (!parts.TryGetValue(key, out var mesh))
            parts[key] = mesh = Livery.InPlainColor(build);
        return mesh;
    }

    private Vector3 OnSkyline(float z)
    {
        var deck = Hull.OnTop(z);
        var isOnCabin = Cabin is not null && z > Cabin.Design.Rear && z < Cabin.Design.Front;
        return isOnCabin ? deck.WithY(Math.Max(deck.Y, Cabin!.At(z, Panels.Middle).Y)) : deck;
    }

    private BuiltBody Build()
    {
        var car = new Coachwork(this);
        if (!Design.IsTwoWheeler)
        {
            car.BothSides(new HullPanels(Design, Hull, car.Model).Build);
            Details.Standard(car);
        }
        if (Cabin is not null)
        {
            Cabin.BuildHalf(car.Model, car.Glass);
            using (car.Model.Scaled(-1, 1, 1))
            using (car.Glass.Scaled(-1, 1, 1))
                Cabin.BuildHalf(car.Model, car.Glass);
        }
        foreach (var feature in Design.Features)
            feature(car);
        var metal = new Livery(this).Unwrap(car.Model.Build());
        return new BuiltBody(metal, CoarseMesh.Of(metal, DistantDetail), car.Glass.Build(), car.Exhausts, car.Beacons);
    }

    /// <param name="DistantMetal">The body with its details merged, for a car seen from far off.</param>
    public sealed record BuiltBody(
        Mesh Metal,
        Mesh DistantMetal,
        Mesh Glass,
        IReadOnlyList<ExhaustMouth> Exhausts,
        IReadOnlyList<(Vector3 Position, Color Color)> Beacons
    );
}
