namespace Zorvakar.Content;

/// <summary>A kind of prop in a few variants, which are modelled once, when first needed.</summary>
public sealed class Prop(PropModel model, int variants = 1)
{
    private readonly Lazy<Mesh[]> meshes = new(() =>
        [.. Enumerable.Range(1, variants).Select(seed => Build(model, seed))]
    );

    private Lazy<MovingPart[]> movingParts = new([]);

    public IReadOnlyList<Mesh> Variants => meshes.Value;

    public MovingPart[] MovingParts => movingParts.Value;

    /// <summary>The same prop with something that moves on it.</summary>
    public Prop With(Func<MovingPart[]> parts) => new(model, variants) { movingParts = new(parts) };

    public Bounds RoomFor(Mesh variant) => MovingPart.RoomFor(variant, MovingParts);

    /// <summary>How far a variant reaches from its foot, on the map.</summary>
    public float RadiusOf(Mesh variant)
    {
        var room = RoomFor(variant);
        var reach = Vector3.Max(-room.Min, room.Max);
        return Math.Max(reach.X, reach.Z);
    }

    private static Mesh Build(PropModel model, int seed)
    {
        var builder = new MeshBuilder();
        // Seeds in a row would begin with much the same draws.
        model(builder, new Rng((int)(Noise.Hash(seed, 1) * int.MaxValue)));
        return builder.Build();
    }
}
