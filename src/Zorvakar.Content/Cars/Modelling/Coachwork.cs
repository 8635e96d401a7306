namespace Zorvakar.Content;

/// <summary>A car's body while it is being built. Features add to it, and find their places on it.</summary>
public sealed class Coachwork(CarShape shape)
{
    public CarShape Shape => shape;

    public CarDesign Design => shape.Design;

    public Hull Hull => shape.Hull;

    public Cabin Cabin => shape.Cabin ?? throw new InvalidOperationException($"The {Design.Car} has no cabin.");

    public MeshBuilder Model { get; } = new();

    public MeshBuilder Glass { get; } = new();

    public List<ExhaustMouth> Exhausts { get; } = [];

    /// <summary>The lamps that flash.</summary>
    public List<(Vector3 Position, Color Color)> Beacons { get; } = [];

    public void BothSides(Action buildRightHalf) => Model.BothSides(buildRightHalf);

    /// <summary>Builds on the flat of the nose: the origin is its middle, +z points out, and its half size is given.</summary>
    public void OnNose(Action<Vector2> build) => OnEnd(Hull.Nose, Design.Rake.Nose, yaw: 0, build);

    /// <summary>The same on the tail.</summary>
    public void OnTail(Action<Vector2> build) => OnEnd(Hull.Tail, Design.Rake.Tail, yaw: 180, build);

    /// <summary>Lays a patch on both sides of the hull, over a range of the way round it.</summary>
    public void Inlay(
        float rear,
        float front,
        Func<float, (float, float)> spanByShare,
        Paint paint,
        float lift = 0.012f
    ) =>
        BothSides(() =>
            Model.Panel(
                Hull.At,
                Panels.Steps(rear, front, 5),
                z => spanByShare(Scalar.InverseLerp(rear, front, z)),
                3,
                paint,
                lift
            )
        );

    /// <summary>An open pipe along a path on the right and its twin on the left. Flames come from their ends.</summary>
    public void ExhaustPair(float radius, params Vector3[] path)
    {
        var direction = (path[^1] - path[^2]).Normalized;
        BothSides(() => Model.Pipe(path, radius));
        Exhausts.Add(new(path[^1], direction, radius));
        Exhausts.Add(new(path[^1].WithX(-path[^1].X), direction.WithX(-direction.X), radius));
    }

    private void OnEnd(float z, float rake, float yaw, Action<Vector2> build)
    {
        var (low, high) = (Hull.At(z, 0), Hull.At(z, Panels.Top).WithY(Hull.Deck(z)));
        using (Model.At(((low + high) / 2).WithX(0), yaw))
        using (Model.At(Matrix4x4.Identity with { M23 = rake }))
            build(new Vector2(Hull.HalfWidth(z) - 0.04f, (high.Y - low.Y) / 2));
    }
}
